namespace Fourlane.Game;

/// <summary>
/// The garage's panel for the car on show: its price, upgrades, figures, tuning and paint.
/// This file binds it to a car and sells that car.
/// </summary>
public sealed partial class UIGarage : Component
{
    public HomeManager menuManager = null!;
    public GarageCamAnims garageCamAnims = null!;
    public GarageManagerInfo garageNotificationManager = null!;
    public UIAnimationManager uiAnimationManager = null!;
    public Transform? SoundController;

    /// <summary>The colours of cash and of gold, which also tell an open upgrade from a finished one.</summary>
    public Color iconOnColor, iconOffColor;
    public Image priceImage = null!;
    public Sprite? cashPriceImage, goldPriceImage;
    public SceneObject cashIcon = null!, goldIcon = null!;
    public Label buyText = null!, vehiclePriceText = null!;

    /// <summary>Holds the purchase cinematic.</summary>
    public SceneObject buyAnimation = null!;
    /// <summary>Blocks the pointer.</summary>
    public SceneObject emptyPanel = null!;
    public SceneObject[] onAnimationHideObjects = [];

    private KAVIVehicleControlInterface mVehicle = null!;
    private KAVSCarDesing mVehicleSetup = null!;
    private KAVPlayerData.VehicleInfo mVehicleInfo = null!;
    private QUVReflSetup? mReflectionVehicleSetup;
    private int vehicleIndex;

    public event Action<string>? OnVehiclePurchasedEvent;

    /// <summary>The catalogue name of the car on show.</summary>
    public string CurrentVehicle { get; private set; } = "";

    private static KAVPlayerData Player => KAVPlayerData.Instance;
    private SoundController? Sound => SoundController?.Object.Get<SoundController>();

    public static bool CanPayFor(KAVPlayerData.VehicleInfo car) => car.Price <= (CostsGold(car) ? Player.Gold : Player.Cash);

    public void SetVehicle(
        KAV_CarMechanism player, KAVIVehicleControlInterface aVehicle, KAVPlayerData.VehicleInfo aVehicleInfo,
        QUVReflSetup? aReflectionVehicleSetup, bool fistVehicleOnSceneLoad, int index, string currentVehicle)
    {
        TakeBodyToBounce(player.LongitudalRotationPoint);
        (mVehicle, mVehicleSetup, mVehicleInfo) = (aVehicle, aVehicle.VehicleSetup, aVehicleInfo);
        (mReflectionVehicleSetup, vehicleIndex, CurrentVehicle) = (aReflectionVehicleSetup, index, currentVehicle);
        mVehicleSetup.Load(aVehicleInfo, withColor: false);
        mReflectionVehicleSetup?.Load(aVehicleInfo);
        SetSliderMaxima();
        RefreshVehiclePropertiesUIData(fistVehicleOnSceneLoad);
    }

    public void RefreshUIData(bool fistVehicleOnSceneLoad)
    {
        RefreshVehicleTunningUIData();
        RefreshVehiclePropertiesUIData(fistVehicleOnSceneLoad);
    }

    public void RefreshVehicleTunningUIData()
    {
        DrawPrice();
        DrawUpgradeRows();
        DrawTuningRows();
        DrawAppliedPaint();
    }

    public void OnPurchaseVehicleButtonClicked()
    {
        if (mVehicleInfo.Owned || !TryPay(mVehicleInfo.Price, "VehiclePurchase", $"Vehicle{vehicleIndex}", CostsGold(mVehicleInfo)))
        {
            return;
        }

        Sound?.PlayCashRegisterSound();
        Store.SetInt(GarageManagerInfo.UnlockedKey(vehicleIndex), 1);
        HandOverCar();
        garageNotificationManager.CheckForAvailableCar();
        BuyAnimation();
    }

    /// <summary>Gives the player a car, and presents it in the garage.</summary>
    public void UnlockCar(int index)
    {
        // An open tab would go on showing the paints and figures of the car before.
        if (uiAnimationManager.backButton.IsActiveSelf)
        {
            ResetSlot();
            uiAnimationManager.CloseTab();
        }

        GarageManager.Instance.SelectCar(index);
        HandOverCar();
        GarageManager.Instance.ShowAnimation();

        // The view opens the garage only from some of its menus.
        menuManager.OnGarageButtonClicked();
        if (!uiAnimationManager.garage.IsActiveSelf)
        {
            uiAnimationManager.Garage();
        }

        menuManager.InGarage(true);
        uiAnimationManager.SettingAndRewards(false);
        garageCamAnims.GarageAnim();
        BuyAnimation();
    }

    public void BuyAnimation() => ShowCinematic(true);

    public void DisableBuyAnimation() => ShowCinematic(false);

    private static bool CostsGold(KAVPlayerData.VehicleInfo car) => car.PriceType == KAVPlayerData.VehicleInfo.BuyType.Gold;

    /// <summary>Takes the price from the wallet, or else tells the player that it is too much.</summary>
    private bool TryPay(int price, string itemType, string itemId, bool inGold = false)
    {
        if (price > (inGold ? Player.Gold : Player.Cash))
        {
            menuManager.OnNotEnoughCashDialog("", false, inGold);
            return false;
        }

        if (inGold)
        {
            menuManager.SetGold(Player.Gold -= price, false, false, 1);
        }
        else
        {
            menuManager.SetCash(Player.Cash -= price, false, false, 1);
        }

        Player.GameStat.MoneySpend += price;
        AdsAndAnalytics.SpendVirtualCurrency(inGold ? "Gold" : "Coin", price, itemType, itemId);
        return true;
    }

    private void HandOverCar()
    {
        mVehicleInfo.Owned = true;
        OnVehiclePurchasedEvent?.Invoke(CurrentVehicle);
        // This shows the car anew, as an owned one.
        GarageManager.Instance.OnPurchase();
    }

    private void DrawPrice()
    {
        var gold = CostsGold(mVehicleInfo);
        priceImage.Sprite = gold ? goldPriceImage : cashPriceImage;
        goldIcon.SetActive(gold);
        cashIcon.SetActive(!gold);
        buyText.Color = vehiclePriceText.Color = gold ? iconOffColor : iconOnColor;
        vehiclePriceText.SetNumber(mVehicleInfo.Price);
    }

    private void ShowCinematic(bool shown)
    {
        buyAnimation.SetActive(shown);
        emptyPanel.SetActive(shown);
        Array.ForEach(onAnimationHideObjects, hidden => hidden.SetActive(!shown));
    }
}
