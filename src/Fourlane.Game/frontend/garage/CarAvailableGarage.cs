namespace Fourlane.Game;

/// <summary>Opens the garage on the car, or the upgrades, that the result of a race has offered.</summary>
public sealed class CarAvailableGarage : Component
{
    private const string CarKey = "AvailableCarIndex";
    private const string UpgradeKey = "IsUpgrade";

    public UIAnimationManager uiAnimationManager = null!;
    public GarageCamAnims garageCamAnims = null!;
    public GarageManager garageManager = null!;

    /// <summary>The garage index on offer, or -1.</summary>
    public static int OfferedCar => Store.GetInt(CarKey, -1);

    protected override void OnStart() => StartRoutine(FollowOffer());

    private IEnumerable<Wait> FollowOffer()
    {
        yield return Wait.Seconds(0.1f);
        if (OfferedCar < 0)
        {
            yield break;
        }

        uiAnimationManager.Garage();
        uiAnimationManager.SettingAndRewards(false);
        garageCamAnims.GarageAnim();
        garageManager.SelectCar(OfferedCar);
        Store.SetInt(CarKey, -1);
        yield return Wait.Seconds(0.5f);

        if (Store.GetInt(UpgradeKey) != 1)
        {
            yield break;
        }

        uiAnimationManager.OpenTab(UIAnimationManager.UpgradeTab);
        garageCamAnims.UpgradeAnim();
        Store.SetInt(UpgradeKey, 0);
    }
}
