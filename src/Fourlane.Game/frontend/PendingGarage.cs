namespace Fourlane.Game;

// PENDING
public sealed class GarageManager : QuvSingleManager<GarageManager>
{
    public static int carIndex;
    public int mCurrentVehicleIndex;
    public GarageManagerInfo garageNotificationManager = new();
    public void GetSelectedCarIndex() { }
    public void GetSpeed() { }
    public void OnGameLoadedFromCloud() { }
}
