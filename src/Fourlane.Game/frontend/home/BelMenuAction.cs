namespace Fourlane.Game;

/// <summary>The home menu as the presenter, the garage, the shops and the dialogs see it.</summary>
public interface BelMenuAction
{
    HomeManager.EMenuState MenuState { get; }

    /// <summary>A race is to be loaded; the argument takes the progress of the load.</summary>
    event Action<Action<float>>? OnLoadGameEvent;

    event Action? OnGarageEnter;

    /// <summary>The garage was left; the argument, if any, is to be run afterwards.</summary>
    event Action<Action?>? OnGarageExit;

    event Action? OnDisableMainCamera;

    event Action? OnEnableMainCamera;

    /// <summary>0 is morning, 1 evening, 2 midnight.</summary>
    event Action<int>? OnTimeOfDayChanged;

    event Action? OnCarrierModeSelected;

    event Action? OnModeSelected;

    event Action? OnTrackSelected;

    event Action? OnStatsOpened;

    event Action<bool>? OnDailyBonusShowHide;

    void SetAuthenticatedAndInternetConnectionOK(bool ok);

    void SetLoadedVehicleInfo(string aName, bool aOwned, Action? onHide);

    /// <summary>While an override is set, Next runs it in place of its own step.</summary>
    void SetNextButtonState(bool aEnabled, Action? aOverrideFunction);

    void InitializeToggles(string aSelectedVehicle, int aTimeOfDay, int aWayType, int aRaceMode, int aLevel, float aTrafficDens);

    void SetScenarioInfo(int aTimeOfDay, int aWayType, int aRaceMode, int aLevel, bool withAnimation, Action? onSet);

    void SetCarrierRaceInfo(string aMainText, string aPriceText, string aPrice, string aBonusText, string aBonus);

    void SetTrackEnabled(
        bool aDesertEnabled, bool aCityEnabled, bool aHighwayEveningEnabled, bool aHighwayNightEnabled,
        bool aDesertEveningEnabled, bool aDesertNightEnabled, bool aCityEveningEnabled, bool aCityNightEnabled);

    void SetTrackPrices(
        int aDesertPrice, int aCityPrice, int aHighwayEveningPrice, int aHighwayNightPrice,
        int aDesertEveningPrice, int aDesertNightPrice, int aCityEveningPrice, int aCityNightPrice);

    bool IsGarageEnabled();

    /// <summary>Shows the cash balance; with the effect it rolls up from the number on show.</summary>
    void SetCash(int aCash, bool withEffect, bool withSound, float animationTime);

    /// <summary>Shows the gold balance; with the effect it rolls up from the number on show.</summary>
    void SetGold(int aGold, bool withEffect, bool withSound, float animationTime);

    void SetNitroUsage(bool aEnabled);

    /// <summary>The best scores of the chosen mode; -1 is none.</summary>
    void SetHighScores(int aOneWay, int aTwoWay);

    void OnNotEnoughCashDialog(string text, bool inventoryloaded, bool isGold);

    void OnGarageButtonClicked();

    void SetInitialState(HomeManager.EMenuState aState);

    /// <summary>Changes the state at once; nothing slides.</summary>
    void SetState(HomeManager.EMenuState aState);

    void LoadGame();

    void CloseSettingsThenGoHome();

    void SetNextPrevChangeVehicleButtonsState(bool prevEnabbled, bool nextEnabled);
}
