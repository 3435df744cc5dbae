/*
 * Runs the dimmer, the pause menu, the crash overlays and the interface sounds, and sets up the
 * popups at the start of a scene. OnStart hands the sound interface to the popups, builds the
 * dimmer's fade and then hides what must not be seen yet. Screens share the one dimmer through
 * ShowBackGround and HideBackGround. No record is kept of who asked for it, so a hide takes it
 * from whichever screen is using it. Callers must therefore pass on the flags that keep it up
 * between two screens.
 */
namespace Fourlane.Game;

/// <summary>The one door through which the race manager drives everything the player sees around the race.</summary>
public sealed partial class UIManager : Component
{
    public static class Conf
    {
        /// <summary>
        /// In seconds, like the delay below: ShowCrackedScreen adds the two and waits for the sum.
        /// </summary>
        public const float MenuTranstitionTime = 0.18f;
        public const float MenuDelayTime = 0;
    }

    public Transform? SoundControllerObject;
    public StartTimer StartTimer = null!;
    public UILoadingScene LoadingScene = null!;
    public SceneObject pausePanel = null!;
    public SceneObject nitroStore = null!;
    public NitroShop nitroShop = null!;

    /// <summary>The dimmer, shared by the pause panel, the popups, the crash and the result screen.</summary>
    public UiRect BGSprite = null!;
    public Image bloodScreenImage = null!;
    public Image glassBrakeImage = null!;

    /// <summary>
    /// Null until OnStart. Before that, showing or hiding the dimmer does nothing and drops the
    /// callback.
    /// </summary>
    private BelTweenEnable? mBGSpriteFadeAnimatedEnable;
    /// <summary>
    /// Stays null where the scene has no sound controller object, and the play methods are then
    /// silent.
    /// </summary>
    private QUVSoundInterface? mSound;

    protected override void OnStart()
    {
        mSound = SoundControllerObject?.Object.Get<SoundController>();
        mGameOverManager?.SetSoundInterface(mSound);
        mExtraLifeMenu?.SetSoundInterface(mSound);
        mButNitroMenu?.SetSoundInterface(mSound);
        mGameOverContinue?.SetSoundInterface(mSound);

        // The fade has to exist before the hide calls below, because HideBackGround passes over a
        // null one without a word.
        mBGSpriteFadeAnimatedEnable = new BelTweenEnable(BGSprite, Conf.MenuTranstitionTime, Conf.MenuDelayTime, 0);
        // Zero duration and delay put the dimmer away without the usual fade as the scene opens.
        HideBackGround(0, 0, null);
        CarrierMultiGauge.Hide();
        HideGameOverContinueMenu(0, 0, null, hideOnlyDialog: false, canShow: false);
        HideExtraLifeMenu(0, 0, null, hideOnlyDialog: false);
        // OnDestroy must take this handler off again, or the event would hold on to the destroyed
        // manager and keep calling it.
        PauseManager.OnFloatingDashboardChanged += SteadyDashboard;
    }

    protected override void OnDestroy() => PauseManager.OnFloatingDashboardChanged -= SteadyDashboard;

    public void ShowBackGround(Action? onComplete = null) => ShowBackGround(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete);

    public void ShowBackGround(float aDuration, float aDelay, Action? onComplete)
    {
        // A fade-out under way would take the dimmer from under the screen that now asks for it.
        if (mBGSpriteFadeAnimatedEnable is { IsHiding: true })
        {
            mBGSpriteFadeAnimatedEnable.Cancel(false);
        }

        mBGSpriteFadeAnimatedEnable?.Show(aDuration, aDelay, onComplete);
    }

    public void HideBackGround(Action? onComplete = null) => HideBackGround(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete);

    public void HideBackGround(float aDuration, float aDelay, Action? onComplete) =>
        mBGSpriteFadeAnimatedEnable?.Hide(aDuration, aDelay, onComplete);

    public void OnPauseButtonClicked()
    {
        ShowPauseMenu(null);
        PlayButtonSound();
    }

    /// <summary>Neither form calls <paramref name="onComplete"/>.</summary>
    public void ShowPauseMenu(Action? onComplete)
    {
        pausePanel.SetActive(true);
        nitroStore.SetActive(true);
        // Runs at each opening of the pause menu, after the store is switched on, so Start has to
        // bear being called repeatedly.
        nitroShop.Start();
        ShowPauseMenu(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete);
    }

    /// <summary>The dimmer alone, without the panel.</summary>
    public void ShowPauseMenu(float aDuration, float aDelay, Action? onComplete) => ShowBackGround(aDuration, aDelay, null);

    public void HidePauseMenu(Action? onComplete, bool hideBG)
    {
        // The panel and the store vanish at once, and the zero duration makes the dimmer go with
        // them. With hideBG false the dimmer stays for the screen that comes next.
        pausePanel.SetActive(false);
        nitroStore.SetActive(false);
        HidePauseMenu(0, 0, onComplete, hideBG);
    }

    /// <summary>The dimmer alone; the caller hears back at once.</summary>
    public void HidePauseMenu(float aDuration, float aDelay, Action? onComplete, bool hideBG)
    {
        if (hideBG)
        {
            HideBackGround(aDuration, aDelay, null);
        }

        onComplete?.Invoke();
    }

    public void OnPauseResumeButtonCliced() => HidePauseMenu(null, hideBG: true);

    public void OnPauseMainMenuButtonClicked() => HidePauseMenu(null, hideBG: true);

    public void OnPauseSettingsButtonClicked() => HidePauseMenu(null, hideBG: true);

    public void ShowCrackedScreen(Action? onComplete = null)
    {
        // The glass shows at each crash, the blood only if the player's settings allow it.
        FadeIn(glassBrakeImage);
        if (KAVPlayerData.Instance.ShowBlood)
        {
            FadeIn(bloodScreenImage);
        }

        // One timer reports the end for both overlays, so onComplete runs once whether one or two
        // are fading. It waits 0.18 + 0 = 0.18 seconds, the length of the fade.
        StartRoutine(Wait.Seconds(Conf.MenuTranstitionTime + Conf.MenuDelayTime).Then(onComplete));
    }

    /// <summary>The glass goes at once, whatever the duration.</summary>
    public void HideCrackedScreen(float duration, float delay, Action? onComplete = null)
    {
        glassBrakeImage.Object.SetActive(false);
        // Switched off without asking for the blood setting, which may have changed since the
        // overlay was shown.
        bloodScreenImage.Object.SetActive(false);
        // Only the delay counts here: with a duration of 0.5 and a delay of 0.2, the overlays go
        // at 0 and onComplete runs at 0.2 seconds.
        StartRoutine(Wait.Seconds(delay).Then(onComplete));
    }

    public void PlayButtonSound() => mSound?.PlayButtonSound();

    public void PlayCashSound(float time) => mSound?.PlayCashSound(time);

    public void PlayGoldSound(float time) => mSound?.PlayGoldSound(time);

    private static void FadeIn(Image overlay)
    {
        // An earlier fade left the alpha at 1 and hiding does not reset it, so it is cleared
        // before the object is switched on. Otherwise a second crash would start with the overlay
        // fully visible.
        overlay.Alpha = 0;
        overlay.Object.SetActive(true);
        overlay.FadeTo(1, Conf.MenuTranstitionTime);
    }
}
