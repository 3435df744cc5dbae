/*
 * Shows the settings on sliders, toggles, a language flag and control-type icons, and turns the
 * player's input into events. Initialize fills the widgets from the values it is given; after that
 * each handler reads or changes a widget and raises the matching event. Besides the widgets' own
 * state, the screen remembers just the language index and the control type. The control setting
 * arrives packed with the throttle flag, so the two have to be handed over together.
 */
namespace Fourlane.Game;

/// <summary>
/// The home scene's settings screen. It stores nothing: it shows what it is given and raises an event for each change.
/// </summary>
public sealed class SettingsMenuManager : Component, BoiSettingsM
{
    public Transform? SoundController;
    public Slider soundFxLevelSlider = null!;
    public Label soundFxLevelText = null!;
    public Slider musicLevelSlider = null!;
    public Label musicLevelText = null!;
    public Slider sensitivitySlider = null!;
    public Label sensitivityText = null!;
    public Image LanguageSprite = null!;

    /// <summary>The flags, each named as <see cref="GetLanguageString"/> names its language.</summary>
    public Sprite[] languageSprites = [];
    public Color onColor;
    public Color offColor;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public Toggle gearToggle = null!;
    public Toggle throttleToggle = null!;
    public Toggle unitToggle = null!;
    public Toggle bloodToggle = null!;
    public Toggle mirrorToggle = null!;
    public Toggle dashboardToggle = null!;
    public Image[] controllerBGImages = [];
    public Widget[] ControllerTitleImages = [];
    public Widget[] controllerIconImages = [];
    public Sprite? controllerBGOnSprite;
    public Sprite? controllerBGOffSprite;

    private QUVSoundInterface? mSound;
    private int mControllerPopupIndex;
    private int mLanguageIndex;

    public event Action<float>? OnMusicLevelChangedEvent;
    public event Action<float>? OnSoundEffectLevelChangedEvent;
    public event Action<int>? OnLanguageChangedEvent;
    public event Action? OnAutomaticThrottleEnabledEvent;
    public event Action<float>? OnSetsitivityChangedEvent;
    public event Action<int>? OnControllerChangedEvent;
    public event Action<int>? OnUnitsChangedEvent;
    public event Action? OnShowBloodEvent;
    public event Action? OnShowFPSCounterEvent;
    public event Action? OnLeftSideTrafficEvent;
    public event Action? OnMirrorsEnabledEvent;
    public event Action? OnFloatingDahsboardEnabledEvent;

    /// <summary>Never raised: the transmission is always automatic.</summary>
    public event Action? OnAutomaticGearEnabledEvent { add { } remove { } }

    /// <summary>
    /// Type 2 packs to 5 with automatic throttle and to 4 without.
    /// </summary>
    public static int GetControllerMode(int popUpIndex, bool automaticThrottle) => popUpIndex * 2 + (automaticThrottle ? 1 : 0);

    /// <summary>
    /// Undoes the packing: 5 with the flag on gives (5 - 1) / 2 = 2. The flag has to be the one
    /// that was packed in, because 4 with the flag on would give 1 instead of 2.
    /// </summary>
    public static int GetControllerModePopUpIndex(int controllerMode, bool automaticThrottle) =>
        (controllerMode - (automaticThrottle ? 1 : 0)) / 2;

    /// <summary>
    /// An index without a language gives an empty name and does not fail.
    /// </summary>
    public static string GetLanguageString(int index) => Languages.Of(index)?.Name ?? "";

    public void Initialize(
        float musicLevel, float soundEffectLevel, float sensitivity, int language, bool automaticGear, bool automaticThrottle,
        int controllerMode, int units, bool showBlood, bool showFPS, bool leftSideTraffic, bool mirrorsEnabled, bool floatingDashboard)
    {
        // The value of the inner assignment is the level passed in, so slider and label are set
        // from the same number.
        soundFxLevelText.ShowPercent(soundFxLevelSlider.Value = soundEffectLevel);
        musicLevelText.ShowPercent(musicLevelSlider.Value = musicLevel);
        sensitivityText.ShowPercent(sensitivitySlider.Value = sensitivity);
        Show(gearToggle, true);
        Show(throttleToggle, automaticThrottle);
        // On stands for km/h, which is unit 0; OnUnitTypeChanged uses the same mapping.
        Show(unitToggle, units == 0);
        Show(bloodToggle, showBlood);
        Show(mirrorToggle, mirrorsEnabled);
        Show(dashboardToggle, floatingDashboard);
        ShowLanguage(language);
        UpdateCotrollerModePopUp(controllerMode, automaticThrottle);
    }

    public void UpdateCotrollerModePopUp(int controllerMode, bool automaticThrottle)
    {
        // Kept because OnAutomaticThrottleClicked sends the type again later.
        mControllerPopupIndex = GetControllerModePopUpIndex(controllerMode, automaticThrottle);
        RefreshControllerPreview(mControllerPopupIndex);
    }

    public void OnMusicLevelChanged() => Report(OnMusicLevelChangedEvent, musicLevelSlider, musicLevelText);

    public void OnSoundFXLevelChanged() => Report(OnSoundEffectLevelChangedEvent, soundFxLevelSlider, soundFxLevelText);

    public void OnSensitivityChanged() => Report(OnSetsitivityChangedEvent, sensitivitySlider, sensitivityText);

    public void OnLanguageChanged()
    {
        // Wraps after the last language: with three of them, index 2 goes to 0. ShowLanguage also
        // stores the new index, so it has to run before the event that reports it.
        ShowLanguage((mLanguageIndex + 1) % Languages.All.Count);
        OnLanguageChangedEvent?.Invoke(mLanguageIndex);
        PlayButtonSound();
    }

    public void OnControllerTypeChanged(int index)
    {
        PlayButtonSound();
        mControllerPopupIndex = index;
        // Carries the bare type and not the packed value.
        OnControllerChangedEvent?.Invoke(index);
        RefreshControllerPreview(index);
    }

    /// <summary>
    /// Raises the throttle event first and then repeats the unchanged control type, so a listener
    /// can pack the type with the new flag. For type 1, switching the throttle on takes the packed
    /// value from 2 to 3.
    /// </summary>
    public void OnAutomaticThrottleClicked()
    {
        Flip(throttleToggle, OnAutomaticThrottleEnabledEvent);
        // The stored control setting packs the throttle flag with the control type.
        OnControllerChangedEvent?.Invoke(mControllerPopupIndex);
    }

    public void OnShowBloodClicked() => Flip(bloodToggle, OnShowBloodEvent);

    public void OnMirrorsEnabledClicked() => Flip(mirrorToggle, OnMirrorsEnabledEvent);

    public void OnFloatingDahsboardClicked() => Flip(dashboardToggle, OnFloatingDahsboardEnabledEvent);

    /// <summary>
    /// The lambda runs after the toggle has flipped, so it reports the new unit: leaving km/h sends
    /// 1.
    /// </summary>
    public void OnUnitTypeChanged() => Flip(unitToggle, () => OnUnitsChangedEvent?.Invoke(unitToggle.isTrue ? 0 : 1));

    public void OnShowFPSCounterClicked() => OnShowFPSCounterEvent?.Invoke();

    public void OnLeftSideTrafficClicked() => OnLeftSideTrafficEvent?.Invoke();

    public void OnCalibrateButtonClicked() => PlayButtonSound();

    public void PrivacyPolicy() => Device.OpenPage(AdsAndAnalytics.instance?.url_Policy ?? "");

    public void SetToggleUI(Toggle toggle)
    {
        PlayButtonSound();
        Show(toggle, toggle.isTrue);
    }

    public void RefreshControllerPreview(int index)
    {
        // The background array sets the count, so the icon and title arrays need at least as many
        // entries. An index that matches none leaves them all drawn as off.
        for (var type = 0; type < controllerBGImages.Length; type++)
        {
            controllerBGImages[type].Sprite = type == index ? controllerBGOnSprite : controllerBGOffSprite;
            controllerIconImages[type].Color = ControllerTitleImages[type].Color = type == index ? onColor : offColor;
        }
    }

    /// <summary>
    /// Silent until OnStart has found the sound interface, and for good if there is none.
    /// </summary>
    public void PlayButtonSound() => mSound?.PlayButtonSound();

    protected override void OnStart() => mSound = SoundController?.Object.Get<QUVSoundInterface>();

    private static void Report(Action<float>? changed, Slider slider, Label label)
    {
        // The slider is read again after the event, so the label also follows a listener that
        // moves it.
        changed?.Invoke(slider.Value);
        label.ShowPercent(slider.Value);
    }

    /// <summary>
    /// Toggles, draws and then notifies, so listeners find the new state in the widget. Most of
    /// these events carry no value and only mean that the setting was flipped, so each flip has to
    /// raise its event exactly once or the screen and the stored setting drift apart.
    /// </summary>
    private void Flip(Toggle toggle, Action? flipped)
    {
        toggle.isTrue = !toggle.isTrue;
        SetToggleUI(toggle);
        flipped?.Invoke();
    }

    private void Show(Toggle toggle, bool isTrue)
    {
        toggle.isTrue = isTrue;
        toggle.Draw(onColor, offColor, onSprite, offSprite);
    }

    private void ShowLanguage(int index)
    {
        mLanguageIndex = index;
        // Flags are matched by name, so their order in the array does not matter. Without a match
        // the image gets no sprite.
        LanguageSprite.Sprite = Array.Find(languageSprites, flag => flag.Name == GetLanguageString(index));
    }
}
