/*
 * Holds the selected car's index and the garage entry points that menu code calls; the methods
 * have empty bodies, so calling them changes nothing.
 */
namespace Fourlane.Game;

// PENDING
public sealed class GarageManager : QuvSingleManager<GarageManager>
{
    /// <summary>
    /// Static, so HomeManager.CheckForUpgrade can read it without a garage instance.
    /// </summary>
    public static int carIndex;
    public int mCurrentVehicleIndex;
    public GarageManagerInfo garageNotificationManager = new();
    public void GetSelectedCarIndex() { }
    public void GetSpeed() { }
    public void CheckUpgradeForAllCars() { }
    public void OnGameLoadedFromCloud() { }
}
public sealed class UIGarage : Component { public void UnlockCar(int index) { } }
