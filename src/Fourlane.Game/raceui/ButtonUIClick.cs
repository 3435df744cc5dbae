namespace Fourlane.Game;

/// <summary>Hands the race's button presses on to the input manager, the race manager or the interface.</summary>
public sealed class ButtonUIClick : Component
{
    public const string FailBannerDueKey = "NOinternetSquarefailed";
    public const string WinBannerDueKey = "NOinternetSquareWIN";

    /// <summary>Tells the home scene which panel to open: 0 the main menu, 1 the career, 2 the other modes.</summary>
    private const string CameFromKey = "IsFromCarrier";
    private const int SquareBanners = 3;

    public UIManager UIManager = null!;
    public Transform? SoundControllerObject;
    public SceneObject? noInternetPanel;
    public GameEnd? uIGameOverContinue;
    public SceneObject revivePanel = null!;
    public SceneObject gameOverPanel = null!;
    public SceneObject selectorPanel = null!;

    private QUVSoundInterface? mSound;

    /// <summary>The scene is being left, so further presses are ignored.</summary>
    private bool hasClicked;

    private static InputManager Controls => InputManager.Instance;

    private static GameManager Race => GameManager.Instance;

    private static bool IsCareer => LevelDesing.Instance.ModeType == LevelDesing.EModeType.eCARRIER;

    protected override void OnStart() => mSound = SoundControllerObject?.Object.Get<SoundController>();

    // A race that nobody watches would drive on into the traffic, so it waits behind the pause panel until the player resumes it.
    protected override void OnEnable() => Device.FocusLost += OnPauseButtonClicked;

    protected override void OnDisable() => Device.FocusLost -= OnPauseButtonClicked;

    public void OnThrottlePressed() => Controls.OnThrottlePressed();
    public void OnThrottleReleased() => Controls.OnThrottleReleased();
    public void OnBrakePressed() => Controls.OnBrakePressed();
    public void OnBrakeReleased() => Controls.OnBrakeReleased();
    public void OnHandBrakePressed() => Controls.OnHandBrakePressed();
    public void OnHandBrakeReleased() => Controls.OnHandBrakeReleased();
    public void OnTurnLeftPressed() => Controls.OnTurnLeftPressed();
    public void OnTurnLeftReleased() => Controls.OnTurnLeftReleased();
    public void OnTurnRightPressed() => Controls.OnTurnRightPressed();
    public void OnTurnRightReleased() => Controls.OnTurnRightReleased();
    public void OnShiftUpButtonPressed() => Controls.OnShiftUpButtonPressed();
    public void OnShiftUpButtonReleased() => Controls.OnShiftUpButtonReleased();
    public void OnShiftDownButtonPressed() => Controls.OnShiftDownButtonPressed();
    public void OnShiftDownButtonReleased() => Controls.OnShiftDownButtonReleased();
    public void OnSelectorButtonPressed() => Controls.OnSelectorButtonPressed();
    public void OnSelectorButtonReleased() => Controls.OnSelectorButtonReleased();
    public void OnNitroButtonPressed() => Controls.OnNitroButtonPressed();
    public void OnNitroButtonReleased() => Controls.OnNitroButtonReleased();
    public void OnLightButtonClicked() => Controls.OnLightButtonClicked();

    public void OnChangeCameraClicked()
    {
        Controls.ChangeNextCamera();
        PlayButtonSound();
    }

    public void OnPauseButtonClicked()
    {
        // Resuming starts the race, which must not cut into a crash, an offer, a celebration or the first control choice.
        if (!Race.CanPause || revivePanel.IsActive || gameOverPanel.IsActive || selectorPanel.IsActive)
        {
            return;
        }

        UIManager.OnPauseButtonClicked();
        Race.PauseRace();
        Race.SetPausedState(true);
        AdsAndAnalytics.instance?.ShowSmartBan2();
    }

    public void OnPauseButtonClickedAppOpen() => OnPauseButtonClicked();

    public void PauseAd() => AppOpenAdManager.Instance.ShowAppOpenAd_ToPause();

    public void OnPauseContinueButtonClicked()
    {
        // A video's reward resumes through here too, and may arrive after the player has.
        if (hasClicked || !UIManager.pausePanel.IsActiveSelf)
        {
            return;
        }

        PlayButtonSound();
        UIManager.OnPauseResumeButtonCliced();
        Race.StartRace();
        AdsAndAnalytics.instance?.ShowSmartBannerGamePlay();
    }

    public void OnPauseMenuButtonClicked()
    {
        if (BeginLeaving())
        {
            Race.LoadMainMenu(false);
        }
    }

    public void OnPauseRestartButtonClicked()
    {
        if (BeginLeaving())
        {
            Race.ReloadGame();
        }
    }

    public void OnGameOverMainMenuButtonClicked()
    {
        Store.SetInt(FailBannerDueKey, 0);
        Store.SetInt(WinBannerDueKey, 0);
        if (!BeginLeaving())
        {
            return;
        }

        AdsAndAnalytics.instance?.ShowInterstitial_WinTo();
        Store.SetInt(CameFromKey, 0);
        Race.LoadMainMenu(false);
    }

    public void OnGameOverCarrierContinueButtonClicked()
    {
        if (!BeginLeaving())
        {
            return;
        }

        Store.SetInt(CameFromKey, IsCareer ? 1 : 2);
        Race.LoadMainMenu(true);
        Store.SetInt(WinBannerDueKey, 0);
        AdsAndAnalytics.instance?.HideBanner(SquareBanners);
    }

    /// <summary>Outside the career, a press on the continue popup declines it instead, so that the race is paid first.</summary>
    public void OnGameOverRestartButtonClicked()
    {
        if (!hasClicked && !IsCareer && uIGameOverContinue?.IsActive() == true)
        {
            Store.SetInt(WinBannerDueKey, 1);
            uIGameOverContinue.OnRejectButtonClicked();
        }
        else if (BeginLeaving())
        {
            Store.SetInt(FailBannerDueKey, 0);
            Race.ReloadGame();
            AdsAndAnalytics.instance?.HideBanner(SquareBanners);
        }
    }

    public void OnGameOverWatchVideoButtonClicked() => UIManager.HideGameOverWatchVideoButton();

    public void OnNoInternetRetry() => noInternetPanel?.SetActive(false);

    public void PlayButtonSound() => mSound?.PlayButtonSound();

    /// <summary>True, with a click, for the first press that leaves the scene; false ever after.</summary>
    private bool BeginLeaving()
    {
        if (hasClicked)
        {
            return false;
        }

        hasClicked = true;
        PlayButtonSound();
        return true;
    }
}
