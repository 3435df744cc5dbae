/*
 * Fades a rectangle in or out and tracks which way it is going. Show activates the object first,
 * and Hide deactivates it only at the end, so it counts as shown until then. A Hide therefore
 * takes over from a running Show, whose callback is lost, but a Show during a Hide only reports
 * completion at once.
 */
namespace Fourlane.Game;

/// <summary>Shows and hides by fading. The shown alpha is the one that the rectangle has when this is made.</summary>
public sealed class BelTweenEnable(UiRect? aRect, float aDuration, float aDelay, float aDisabledAlpha = 0)
    : Enabler(aRect, aDuration, aDelay)
{
    /// <summary>
    /// Read once, so this has to be made while the rectangle has its full alpha, not in mid-fade.
    /// </summary>
    private readonly float mStartAlpha = aRect?.Alpha ?? 1;
    private TweenedFadeTransition? mShowAnimation;
    private TweenedFadeTransition? mHideAnimation;

    public BelTweenEnable(UiRect? aRect, float aDisabledAlpha = 0)
        : this(aRect, Unset, Unset, aDisabledAlpha)
    {
    }

    public float DisabledAlpha { get; set; } = aDisabledAlpha;

    public bool IsShowing { get; private set; }

    public bool IsHiding { get; private set; }

    public bool IsRunning => IsShowing || IsHiding;

    public void Show(Action? onComplete = null) => Show(ResolvedDuration, ResolvedDelay, onComplete);

    public void Hide(Action? onComplete = null) => Hide(ResolvedDuration, ResolvedDelay, onComplete);

    /// <summary>A fade-out under way is not turned round; <see cref="Cancel"/> it first.</summary>
    public void Show(float aDuration, float aDelay, Action? onComplete = null)
    {
        if (!NeedsChange(wantsShown: true, onComplete) || IsShowing)
        {
            return;
        }

        Rect.Object.SetActive(true);
        (IsShowing, IsHiding) = (true, false);
        mHideAnimation?.Cancel();
        // The flags are set before this, since a fade of 0.02 seconds without delay completes
        // inside the constructor and clears them there.
        mShowAnimation = new TweenedFadeTransition(Rect, DisabledAlpha, mStartAlpha, aDuration, aDelay, () =>
        {
            IsShowing = false;
            onComplete?.Invoke();
        });
    }

    public void Hide(float aDuration, float aDelay, Action? onComplete = null)
    {
        if (!NeedsChange(wantsShown: false, onComplete) || IsHiding)
        {
            return;
        }

        (IsShowing, IsHiding) = (false, true);
        mShowAnimation?.Cancel();
        // Starts from the shown alpha, even where the cancelled show had got only halfway.
        mHideAnimation = new TweenedFadeTransition(Rect, mStartAlpha, DisabledAlpha, aDuration, aDelay, () =>
        {
            // Flag and object are settled before the callback, so that it may call Show.
            IsHiding = false;
            Rect.Object.SetActive(false);
            onComplete?.Invoke();
        });
    }

    /// <summary>Stops at the present alpha, active or not, and calls nobody back.</summary>
    public void Cancel(bool aOnEnabledState)
    {
        mShowAnimation?.Cancel();
        mHideAnimation?.Cancel();
        Rect?.Object.SetActive(aOnEnabledState);
        IsShowing = IsHiding = false;
    }
}
