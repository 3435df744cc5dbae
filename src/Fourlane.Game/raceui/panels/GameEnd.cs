namespace Fourlane.Game;

/// <summary>The popup after a crash or a time-up: go on for gold or a video, or decline and see the result.</summary>
public sealed partial class GameEnd : RacePopup
{
    private const float ButtonDelay = 2;

    private sealed record Offer(Action? Accept, Action? Reject, Action? WatchVideo);

    public Label titleText = null!;
    public Image iconImage = null!;
    public Sprite? crashedSprite;
    public Sprite? timeOutSprite;
    public SceneObject gameOverContinuePanel = null!;
    public Label coinPriceText = null!;
    public SceneObject goldButton = null!;
    public SceneObject homeButton = null!;

    /// <summary>Restarts a career race, and declines in the other modes.</summary>
    public SceneObject retryButton = null!;
    public Label nextButtonText = null!;

    /// <summary>Declines in the career.</summary>
    public SceneObject declineButton = null!;
    public UiRect timeUpPopUp = null!;
    public UiRect timeAdded = null!;
    public Button pauseButton = null!;

    /// <summary>Held until the first answer.</summary>
    private Offer? offer;
    private Routine? opening;
    private InvokeDelay? closing;
    private bool isTimeUp;
    private bool hasContinued;

    public bool IsActive() => gameOverContinuePanel.IsActive;

    public void ShowGameOverContinueMenu(bool isTimeUp, int coinCount, Action? onAccept, Action? onReject, Action? onWatchVideo)
    {
        // The clock can run out again before the last popup has closed.
        closing?.Cancel();
        opening?.Stop();
        var isEndless = LevelDesing.Instance.ModeType == LevelDesing.EModeType.eINFINITE;
        this.isTimeUp = isTimeUp && !isEndless;
        hasContinued = false;
        offer = new Offer(onAccept, onReject, onWatchVideo);
        titleText.Text = this.isTimeUp ? "TIME'S UP!" : "CRASHED!";
        iconImage.Sprite = this.isTimeUp ? timeOutSprite : crashedSprite;

        if (!isTimeUp && !isEndless && AdsAndAnalytics.instance?.IsReviveControlActive() == true)
        {
            OnWatchVideoButtonClicked();
        }
        else
        {
            opening = StartRoutine(Open(coinCount));
        }
    }

    /// <summary>The popup goes at once, whatever the times.</summary>
    public void HideGameOverContinueMenu(float duration, float delay, Action? onComplete, bool canShow) =>
        HideGameOverContinueMenu(onComplete);

    public void HideGameOverContinueMenu(Action? onComplete)
    {
        opening?.Stop();
        pauseButton.Interactable = true;
        offer = null;
        onComplete?.Invoke();
        gameOverContinuePanel.SetActive(false);
        timeUpPopUp.Object.SetActive(false);
        Store.SetInt(ButtonUIClick.FailBannerDueKey, 0);
        if (hasContinued && isTimeUp)
        {
            StartRoutine(ShowTimeAdded());
        }

        AdsAndAnalytics.instance?.ShowSmartBannerGamePlay();
        if (hasContinued && tempRevive)
        {
            Revive();
        }

        hasContinued = false;
    }

    public void OnAcceptButtonClicked()
    {
        if (TakeOffer() is not { } taken)
        {
            return;
        }

        Continue(taken.Accept);
        AdsAndAnalytics.instance?.HideBanner(0);
    }

    public void OnRejectButtonClicked()
    {
        TakeOffer()?.Reject?.Invoke();
        HideEdgeBanners();
    }

    /// <summary>The video was watched, or the revive is free.</summary>
    public void OnWatchVideoButtonClicked()
    {
        if (TakeOffer() is not { } taken)
        {
            return;
        }

        tempRevive = true;
        Continue(taken.WatchVideo);
    }

    /// <summary>
    /// The popup is answered once its video has played, so it stays out of sight from the card's last picture on, while the
    /// reward is on its way.
    /// </summary>
    internal void OnVideoWatched() => ((UiRect)gameOverContinuePanel.Transform).Alpha = 0;

    private Offer? TakeOffer()
    {
        var taken = offer;
        offer = null;
        if (taken != null)
        {
            PlayButtonSound();
        }

        return taken;
    }

    private void Continue(Action? resume)
    {
        hasContinued = true;
        resume?.Invoke();
        closing = new InvokeDelay(this, ClosingDelay, () => HideGameOverContinueMenu(null));
    }

    private IEnumerable<Wait> Open(int coinCount)
    {
        var isCareer = LevelDesing.Instance.ModeType == LevelDesing.EModeType.eCARRIER;

        // Each way on or out that will show keeps its place from the first frame, unseen until its time, so nothing moves.
        HoldPlace(goldButton, KAVPlayerData.Instance.Gold >= coinCount);
        HoldPlace(retryButton, true);
        HoldPlace(declineButton, isCareer);
        HoldPlace(homeButton, isCareer);

        AdsAndAnalytics.lc_ReviveControl = 1;
        ((UiRect)gameOverContinuePanel.Transform).Alpha = 1;
        gameOverContinuePanel.SetActive(true);
        HideEdgeBanners();
        AdsAndAnalytics.instance?.ShowSqBan_Fail();
        pauseButton.Interactable = false;
        if (isTimeUp)
        {
            foreach (var wait in ShowTimeUp())
            {
                yield return wait;
            }
        }

        Store.SetInt(ButtonUIClick.FailBannerDueKey, 1);
        coinPriceText.SetNumber(coinCount, prefix: "X ");
        Reveal(homeButton);
        if (isCareer)
        {
            nextButtonText.Text = "RETRY";
        }

        yield return Wait.RealSeconds(ButtonDelay);
        Reveal(goldButton);
        Reveal(retryButton);
        Reveal(declineButton);
    }

    /// <summary>Lays a button out, or takes it out of its row, and keeps it unseen and out of reach.</summary>
    private static void HoldPlace(SceneObject button, bool willShow)
    {
        button.SetActive(willShow);
        ((UiRect)button.Transform).Alpha = 0;
    }

    private static void Reveal(SceneObject button) => ((UiRect)button.Transform).Alpha = 1;

    private IEnumerable<Wait> ShowTimeUp()
    {
        Tween.StopAll(timeUpPopUp.Object);
        timeUpPopUp.PlaceX(-PanelMotion.Parked);
        timeUpPopUp.Object.SetActive(true);
        timeUpPopUp.SlideXTo(0, PanelMotion.Seconds).InRealTime();
        yield return Wait.RealSeconds(PanelMotion.Seconds + 1);
        timeUpPopUp.SlideXTo(PanelMotion.Parked, PanelMotion.Seconds).InRealTime();
        yield return Wait.RealSeconds(PanelMotion.Seconds);
        timeUpPopUp.Object.SetActive(false);
    }

    private IEnumerable<Wait> ShowTimeAdded()
    {
        timeAdded.Alpha = 0;
        timeAdded.PlaceX(-PanelMotion.Parked);
        timeAdded.Object.SetActive(true);
        GlideTimeAdded(x: 0, alpha: 1);
        yield return Wait.Seconds(2.2f);
        GlideTimeAdded(x: PanelMotion.Parked, alpha: 0);
        yield return Wait.Seconds(PanelMotion.Seconds);
        timeAdded.Object.SetActive(false);
    }

    private void GlideTimeAdded(float x, float alpha)
    {
        timeAdded.SlideXTo(x, PanelMotion.Seconds).Eased(Ease.Linear);
        timeAdded.FadeTo(alpha, PanelMotion.Seconds).Eased(Ease.Linear);
    }
}
