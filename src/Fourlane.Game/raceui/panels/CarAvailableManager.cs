/*
 * Two checks, one for a car to buy and one for an upgrade, fill the same panel and end in Open,
 * which slides it in. The player leaves through GoToGarage, which stores the choice, or through
 * Close, which slides the panel out. carIndex and isUpgrade carry the current offer from the check
 * to those exits. Failure counts and closed offers live in Store, so they outlast this object.
 */
namespace Fourlane.Game;

/// <summary>After a career race, points out a car that the player can now afford or, after four failures, an upgrade.</summary>
public sealed class CarAvailableManager : Component
{
    private const string FailuresKey = "UpgradeCheck";
    private const int FailuresBeforeOffer = 3;

    /// <param name="Picture">Made only for the car that is offered.</param>
    /// <param name="MaxRating">The performance rating when fully upgraded.</param>
    public sealed record Car(string Name, KAVPlayerData.VehicleInfo.BuyType Currency, int Price, int MaxRating, Func<Sprite> Picture);

    public ButtonUIClick uiEventForwarder = null!;
    public BannerShowUIHidde? bannerShowUIHidde;

    /// <summary>In the garage's order.</summary>
    public Car[] cars = [];
    public Label titleText = null!;
    public Label carName = null!;
    public Label buttonText = null!;
    public Image carImage = null!;
    public UiRect carAvailablePanel = null!;
    public UiRect carAvailableImage = null!;
    public SceneObject congratsText = null!;
    public Color upgradePRTextColor;
    public SceneObject rateUsPanel = null!;

    private int carIndex;
    private bool isUpgrade;

    public void CheckForAvailableCar()
    {
        // The first car is the one that every player starts with.
        var index = Enumerable.Range(1, cars.Length - 1).FirstOrDefault(IsWorthOffering);
        // The search starts at 1, so 0 can only mean that no car qualified; otherwise the lowest
        // qualifying index wins.
        if (index == 0)
        {
            return;
        }

        carName.Text = cars[index].Name;
        Open(index);
    }

    public void CheckForUpgrade()
    {
        var failures = Store.GetInt(FailuresKey, 0);
        // The first three calls raise the count from 0 to 3, and the fourth finds 3 and goes on to
        // the offer.
        if (failures != FailuresBeforeOffer)
        {
            Store.SetInt(FailuresKey, failures + 1);
            return;
        }

        var index = Store.GetInt("UpgradeCarIndex", 0);
        // Leaving here keeps the count at 3, so the next call tries again at once.
        if (!CanBeUpgradedEnough(index))
        {
            return;
        }

        Store.SetInt(FailuresKey, 0);
        AdsAndAnalytics.instance?.HideBanner(0);
        titleText.Text = "UPGRADE YOUR CAR";
        buttonText.Text = "UPGRADE";
        carName.Text = "LOW PR";
        carName.Color = upgradePRTextColor;
        // Set before Open, which reads it to leave out the congratulations.
        isUpgrade = true;
        Open(index);
    }

    public void GoToGarage()
    {
        AdsAndAnalytics.instance?.HideBanner(0);
        uiEventForwarder.OnGameOverMainMenuButtonClicked();
        Store.SetInt("AvailableCarIndex", carIndex);
        Store.SetInt("IsUpgrade", isUpgrade ? 1 : 0);
        Store.SetInt("IsGarage", 1);
        RetireCarOffer();
    }

    public void Close()
    {
        StartRoutine(SlideOut());
        RetireCarOffer();
    }

    private bool IsWorthOffering(int index)
    {
        var player = KAVPlayerData.Instance;
        var balance = cars[index].Currency == KAVPlayerData.VehicleInfo.BuyType.Gold ? player.Gold : player.Cash;
        // A car qualifies if it is not unlocked, its price is below the balance in its own
        // currency, and its offer was not retired earlier.
        return Store.GetInt(GarageManagerInfo.UnlockedKey(index), 0) != 1
            && cars[index].Price < balance
            && Store.GetInt($"CarAvailableClosed{index}", 0) == 0;
    }

    /// <summary>
    /// The index comes from Store, so its range is checked before it is used. A car whose best
    /// rating is 400 is not offered for a level that asks 420, since upgrades could not reach it.
    /// </summary>
    private bool CanBeUpgradedEnough(int index) =>
        index >= 0 && index < cars.Length
        && !UpgradeKind.AreAllComplete(index)
        && cars[index].MaxRating >= Store.GetInt("CurrentLevelPR", 0);

    private void RetireCarOffer()
    {
        // A car offer is made until the player answers it once, by either exit. An upgrade offer
        // leaves no mark, so it can return after further failures.
        if (!isUpgrade)
        {
            Store.SetInt($"CarAvailableClosed{carIndex}", 1);
        }
    }

    private void Open(int index)
    {
        carIndex = index;
        carImage.Sprite = cars[index].Picture();
        congratsText.SetActive(!isUpgrade);
        StartRoutine(SlideIn());
    }

    private IEnumerable<Wait> SlideIn()
    {
        PanelMotion.Scatter([carAvailableImage], 0.5f);
        // Passing on each wait holds the sound and the picture's entrance back until the panel has
        // slid in.
        foreach (var wait in PanelMotion.SlideIn(carAvailablePanel))
        {
            yield return wait;
        }

        SoundController.Instance.PlaySetupSound();
        Tween.Scale(carAvailableImage, Vector3.One, PanelMotion.Seconds).Eased(Ease.OutBack).InRealTime();
        carAvailableImage.FadeTo(1, PanelMotion.Seconds).InRealTime();
    }

    private IEnumerable<Wait> SlideOut()
    {
        foreach (var wait in PanelMotion.SlideOut(carAvailablePanel))
        {
            yield return wait;
        }

        // The banner waits for the panel to leave, and stays away while the rating panel is up.
        if (!rateUsPanel.IsActive)
        {
            bannerShowUIHidde?.BannerOpenAndClose();
        }
    }
}
