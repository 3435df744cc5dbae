/*
 * Links the controls of the pause screen to the stored player settings. Initialize copies the
 * stored values into the sliders, toggles and controller cards. After that each handler stores its
 * change, redraws its control and raises a static event that the race can listen to. The control
 * type and the automatic throttle share one stored number, so changing either rewrites it.
 */
namespace Fourlane.Game;

/// <summary>The settings of the pause screen. Each change is stored first and then announced to the running race.</summary>
public sealed class PauseManager : Component
{
    /// <summary>
    /// The events are static and outlive this component, so a listener has to unsubscribe when it
    /// goes or it will be kept alive and still be called.
    /// </summary>
    public static event Action? OnMusicChanged;
    public static event Action? OnSoundChanged;
    public static event Action? OnSensitivityChanged;
    public static event Action? OnAutoThrottleChanged;
    public static event Action? OnControllerChanged;
    public static event Action? OnUnitChanged;
    public static event Action? OnRedCrashEffectChanged;
    public static event Action? OnMirrorsEnabledChanged;
    public static event Action? OnFloatingDashboardChanged;

    /// <summary>Never raised, since the gearbox is always automatic.</summary>
    public static event Action? OnAutoGearChanged
    {
        add { }
        remove { }
    }

    /// <summary>The card of one control type, in the settings or on the first-race panel.</summary>
    public sealed record ControllerCard(int Type, Image Background, Widget Title, Image Icon, SceneObject Tick);

    public Slider musicSlider = null!;
    public Label musicText = null!;
    public Slider soundFXSlider = null!;
    public Label soundText = null!;
    public Slider sensitivitySlider = null!;
    public Label sensitivityText = null!;
    public Color onColor;
    public Color offColor;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public List<ControllerCard> controllerCards = [];
    public Sprite? controllerBGOnSprite;
    public Sprite? controllerBGOffSprite;
    public SceneObject selectControllerGoButton = null!;
    public List<Toggle> gearToggle = [];
    public List<Toggle> throttleToggle = [];
    public Toggle unitToggle = null!;
    public Toggle bloodToggle = null!;
    public Toggle mirrorToggle = null!;
    public Toggle dashboardToggle = null!;

    /// <summary>0 tilt, 1 buttons, 2 steering wheel.</summary>
    private int controllerIndex;

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    public static int GetControllerModePopUpIndex(int controllerMode, bool automaticThrottle) =>
        SettingsMenuManager.GetControllerModePopUpIndex(controllerMode, automaticThrottle);

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        // The assignment yields the value it sets, so the slider and its label both start from the
        // same stored level.
        SetSliderUI(musicText, musicSlider.Value = Player.MusicLevel);
        SetSliderUI(soundText, soundFXSlider.Value = Player.SoundLevel);
        SetSliderUI(sensitivityText, sensitivitySlider.Value = Player.ControllerSensitivity);
        gearToggle.ForEach(row => SetToggleUI(row, Player.AutomaticTransmission));
        throttleToggle.ForEach(row => SetToggleUI(row, Player.AutomaticThrottle));
        // The toggle is on for units 0. The result screen treats 1 as miles, so on means
        // kilometres.
        SetToggleUI(unitToggle, Player.Units == 0);
        SetToggleUI(bloodToggle, Player.ShowBlood);
        SetToggleUI(mirrorToggle, Player.MirrorsEnabled);
        SetToggleUI(dashboardToggle, Player.FloatingDashboardEnabled);
        // Turns the stored mode back into a card index, since ControllerMode also carries the
        // throttle choice. UpdateControllerUI needs this index set first.
        controllerIndex = GetControllerModePopUpIndex(Player.ControllerMode, Player.AutomaticThrottle);
        UpdateControllerUI();
    }

    public void OnMusicLevelChanged()
    {
        SoundController.Instance.SetMusicLevel(musicSlider.Value);
        OnMusicChanged?.Invoke();
        SetSliderUI(musicText, musicSlider.Value);
    }

    public void OnSoundFXLevelChanged()
    {
        SoundController.Instance.SetSoundEffectLevel(soundFXSlider.Value);
        OnSoundChanged?.Invoke();
        SetSliderUI(soundText, soundFXSlider.Value);
    }

    public void OnSensitivityLevelChanged()
    {
        Player.ControllerSensitivity = sensitivitySlider.Value;
        OnSensitivityChanged?.Invoke();
        SetSliderUI(sensitivityText, sensitivitySlider.Value);
    }

    /// <summary>
    /// Changes no setting, as the gearbox stays automatic; it only brings up the go button.
    /// </summary>
    public void OnAutomaticGearChanged() => selectControllerGoButton.SetActive(true);

    public void OnAutomaticThrottleChanged()
    {
        // Flipped before OnControllerModeChanged runs, because that method reads it to build the
        // stored mode.
        Player.AutomaticThrottle = !Player.AutomaticThrottle;
        Log.Error($"tempOnAutomaticThrottleChanged{Player.AutomaticThrottle}");
        throttleToggle.ForEach(row => SetToggleUI(row, Player.AutomaticThrottle));
        // Passes the same control type again to rewrite the stored number with the new throttle
        // bit. Listeners therefore hear OnControllerChanged first and OnAutoThrottleChanged after
        // it.
        OnControllerModeChanged(controllerIndex);
        OnAutoThrottleChanged?.Invoke();
    }

    public void OnControllerModeChanged(int mode)
    {
        controllerIndex = mode;
        // Packs both choices into 0 to 5: the control type times two, plus one for automatic
        // throttle. The steering wheel (2) with automatic throttle gives 5, and tilt (0) without
        // it gives 0.
        Player.ControllerMode = mode * 2 + (Player.AutomaticThrottle ? 1 : 0);
        UpdateControllerUI();
        OnControllerChanged?.Invoke();
        selectControllerGoButton.SetActive(true);
    }

    public void OnShowBloodChanged()
    {
        Player.ShowBlood = Flip(bloodToggle);
        OnRedCrashEffectChanged?.Invoke();
    }

    public void OnMirrorsChanged()
    {
        Player.MirrorsEnabled = Flip(mirrorToggle);
        OnMirrorsEnabledChanged?.Invoke();
    }

    public void OnFloatingDashboardChaned()
    {
        Player.FloatingDashboardEnabled = Flip(dashboardToggle);
        OnFloatingDashboardChanged?.Invoke();
    }

    public void OnUnitsChanged()
    {
        // Inverse of the mapping in Initialize: a toggle that is now on stores 0, and one that is
        // off stores 1. The two must change together.
        Player.Units = Flip(unitToggle) ? 0 : 1;
        OnUnitChanged?.Invoke();
    }

    public void PrivacyPolicy() => Device.OpenPage(AdsAndAnalytics.instance?.url_Policy);

    private static void SetSliderUI(Label text, float value) => text.ShowPercent(value);

    private void SetToggleUI(Toggle toggle, bool isOn)
    {
        // The state is kept on the toggle as well as drawn, because Flip works from it.
        toggle.isTrue = isOn;
        toggle.Draw(onColor, offColor, onSprite, offSprite);
    }

    /// <summary>
    /// Inverts what the toggle shows, not the stored setting, and returns the new state for the
    /// caller to store. It relies on Initialize having matched the two.
    /// </summary>
    private bool Flip(Toggle toggle)
    {
        SetToggleUI(toggle, !toggle.isTrue);
        return toggle.isTrue;
    }

    private void UpdateControllerUI()
    {
        foreach (var card in controllerCards)
        {
            // Several cards may carry the same type, as on the settings and the first-race panel,
            // and they are then marked together. If no type matches, all cards are drawn as off.
            var isSelected = card.Type == controllerIndex;
            card.Background.Sprite = isSelected ? controllerBGOnSprite : controllerBGOffSprite;
            card.Title.Color = card.Icon.Color = isSelected ? onColor : offColor;
            card.Tick.SetActive(isSelected);
        }
    }
}
