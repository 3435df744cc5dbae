namespace Fourlane.Game;

/// <summary>The settings screen as its presenter sees it. An event without an argument means that the setting was flipped.</summary>
public interface BoiSettingsM
{
    event Action<float>? OnMusicLevelChangedEvent;
    event Action<float>? OnSoundEffectLevelChangedEvent;
    event Action? OnAutomaticGearEnabledEvent;
    event Action<int>? OnLanguageChangedEvent;
    event Action? OnAutomaticThrottleEnabledEvent;
    event Action<float>? OnSetsitivityChangedEvent;

    /// <summary>Carries the control type: 0 tilt, 1 buttons, 2 wheel.</summary>
    event Action<int>? OnControllerChangedEvent;

    /// <summary>0 is km/h, 1 mph.</summary>
    event Action<int>? OnUnitsChangedEvent;
    event Action? OnShowBloodEvent;
    event Action? OnShowFPSCounterEvent;
    event Action? OnLeftSideTrafficEvent;
    event Action? OnMirrorsEnabledEvent;
    event Action? OnFloatingDahsboardEnabledEvent;

    void Initialize(
        float musicLevel, float soundEffectLevel, float sensitivity, int language, bool automaticGear, bool automaticThrottle,
        int controllerMode, int units, bool showBlood, bool showFPS, bool leftSideTraffic, bool mirrorsEnabled, bool floatingDashboard);

    void UpdateCotrollerModePopUp(int controllerMode, bool automaticThrottle);
}
