/*
 * Offers a second chance for a limited time and reports no more than one outcome for each offer.
 * Showing it stores the callbacks, fills the bar and starts a timer. Accept, reject and the timer
 * then compete for the stored offer through TakeOffer, and whichever comes later finds null.
 * Accepting also schedules the closing, while after a rejection or a lapse the panel stays up
 * until HideExtraLifeMenu is called.
 */
namespace Fourlane.Game;

/// <summary>The offer of an extra life after a crash, which lapses when its bar has drained.</summary>
public sealed class UIExtraLife : RacePopup
{
    /// <summary>A slower frame drains the bar no more than one of this length.</summary>
    private const float LongestFrame = 0.032f;

    /// <summary>Seconds.</summary>
    public static class Config
    {
        public const float MenuTranstitionTime = 0.18f;
        public const float MenuDelayTime = 0;
    }

    private sealed record Offer(Action? Accept, Action? Reject, Action? TimeOut);

    public required SceneObject extraLifePanel;
    public required Image fillImage;

    private Offer? offer;
    private InvokeDelay? mTimeOutDelayedInvoke;
    private float mSeconds;

    protected override void OnUpdate()
    {
        // The timer decides when the offer lapses, not the bar. With 5.18 seconds in all, a frame
        // of 0.1 drains only 0.032 / 5.18, about 0.006.
        if (offer != null)
        {
            fillImage.Fill -= Math.Min(Time.RealDelta, LongestFrame) / mSeconds;
        }
    }

    public bool IsActive() => extraLifePanel.IsActive;

    public void ShowExtraLifeMenu(float timeOut, Action? onAccept, Action? onReject, Action? onTimeOut)
    {
        mSeconds = timeOut + Config.MenuTranstitionTime + Config.MenuDelayTime;
        offer = new Offer(onAccept, onReject, onTimeOut);
        fillImage.Fill = 1;
        extraLifePanel.SetActive(true);
        // An older timer left running would take the new offer too early.
        mTimeOutDelayedInvoke?.Cancel();
        mTimeOutDelayedInvoke = new InvokeDelay(this, mSeconds, () => TakeOffer()?.TimeOut?.Invoke());
    }

    /// <summary>The popup goes at once, whatever the times.</summary>
    public void HideExtraLifeMenu(float duration, float delay, Action? onComplete) => HideExtraLifeMenu(onComplete);

    public void HideExtraLifeMenu(Action? onComplete)
    {
        offer = null;
        mTimeOutDelayedInvoke?.Cancel();
        extraLifePanel.SetActive(false);
        onComplete?.Invoke();
    }

    public void OnAcceptButtonClicked()
    {
        PlayButtonSound();
        TakeOffer()?.Accept?.Invoke();
        _ = new InvokeDelay(this, ClosingDelay, () => HideExtraLifeMenu(null));
    }

    public void OnRejectButtonClicked()
    {
        PlayButtonSound();
        TakeOffer()?.Reject?.Invoke();
    }

    private Offer? TakeOffer()
    {
        var taken = offer;
        // Cleared before the caller invokes anything, so that an offer shown from within a
        // callback is kept.
        offer = null;
        return taken;
    }
}
