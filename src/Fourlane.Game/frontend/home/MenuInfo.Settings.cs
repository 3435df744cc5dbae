/*
 * Carries changes from the settings screen to the player data and the sound controller.
 * ConnectSettings fills the screen and then attaches one handler for each setting. A change of
 * language or units also rewords the career list and the race info, since both contain text that
 * depends on it.
 */
namespace Fourlane.Game;

// The settings screen stores nothing itself: each of its events is written to the player data here.
public sealed partial class MenuInfo
{
    private BoiSettingsM? mSettingsMenuManagerInterface;

    /// <summary>
    /// Looked up on first use; while the component is absent the field stays null and the next
    /// access looks again.
    /// </summary>
    private BoiSettingsM? Settings => mSettingsMenuManagerInterface ??= Object.Get<BoiSettingsM>();

    private void ShowStoredSettings() =>
        Settings?.Initialize(
            Player.MusicLevel, Player.SoundLevel, Player.ControllerSensitivity, Player.Language, Player.AutomaticTransmission,
            Player.AutomaticThrottle, Player.ControllerMode, Player.Units, Player.ShowBlood, Player.ShowFPS, Player.DriveOnLeft,
            Player.MirrorsEnabled, Player.FloatingDashboardEnabled);

    private void ConnectSettings()
    {
        if (Settings is not { } settings)
        {
            return;
        }

        // Comes before the handlers are attached, so an event raised by this first filling cannot
        // flip a stored switch.
        ShowStoredSettings();
        // The two volumes go through SoundController, not straight to Player.
        settings.OnMusicLevelChangedEvent += level => SoundController.Instance.SetMusicLevel(level);
        settings.OnSoundEffectLevelChangedEvent += level => SoundController.Instance.SetSoundEffectLevel(level);
        settings.OnSetsitivityChangedEvent += sensitivity => Player.ControllerSensitivity = sensitivity;
        // The switch events carry no value, so the handlers invert what is stored. Screen and
        // player data must therefore start out equal, which ShowStoredSettings sees to.
        settings.OnAutomaticGearEnabledEvent += () => Player.AutomaticTransmission = !Player.AutomaticTransmission;
        settings.OnAutomaticThrottleEnabledEvent += () => Player.AutomaticThrottle = !Player.AutomaticThrottle;
        settings.OnShowBloodEvent += () => Player.ShowBlood = !Player.ShowBlood;
        settings.OnShowFPSCounterEvent += () => Player.ShowFPS = !Player.ShowFPS;
        settings.OnLeftSideTrafficEvent += () => Player.DriveOnLeft = !Player.DriveOnLeft;
        settings.OnMirrorsEnabledEvent += () => Player.MirrorsEnabled = !Player.MirrorsEnabled;
        settings.OnFloatingDahsboardEnabledEvent += () => Player.FloatingDashboardEnabled = !Player.FloatingDashboardEnabled;
        settings.OnLanguageChangedEvent += OnLanguageChanged;
        settings.OnControllerChangedEvent += type =>
            Player.ControllerMode = SettingsMenuManager.GetControllerMode(type, Player.AutomaticThrottle);
        settings.OnUnitsChangedEvent += OnUnitsChanged;
    }

    private void OnLanguageChanged(int language)
    {
        // Stored before the refreshes, which take no language argument.
        Player.Language = language;
        if (mMenuCarrierManager is { } list)
        {
            list.SetLevelNames();
            list.AdjustCarrierModeUI();
            SetCarrierRaceInfo();
            Settings?.UpdateCotrollerModePopUp(Player.ControllerMode, Player.AutomaticThrottle);
        }
    }

    private void OnUnitsChanged(int units)
    {
        Player.Units = units;

        // The level buttons word their objectives in the player's units.
        mMenuCarrierManager?.AdjustCarrierModeUI();
        SetCarrierRaceInfo();
        Get<UIGarage>()?.ShowFiguresInChosenUnits();
    }
}
