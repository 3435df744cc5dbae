/*
 * Grows a rectangle from HideScale to a scale of one, and shrinks it back before deactivating it.
 * The shorter overloads end in the two long ones, which keep the state. As the rectangle stays
 * active until it has shrunk, a Show during a Hide is dropped, whereas a Hide during a Show
 * replaces it and the show's callback never comes.
 */
namespace Fourlane.Game;

/// <summary>
/// Shows and hides by scaling, always linearly. Unlike the other enablers, it does not call back when there is nothing to
/// do.
/// </summary>
public sealed class KAVTweenEnables(UiRect? aRect, float aDuration, float aDelay, Vector3 aHideScale = default)
    : Enabler(aRect, aDuration, aDelay)
{
    private const int Linear = 2;

    public KAVTweenEnables(UiRect? aRect, Vector3 aHideScale = default)
        : this(aRect, Unset, Unset, aHideScale)
    {
    }

    public Vector3 HideScale { get; set; } = aHideScale;

    public bool Showing { get; private set; }

    public bool Hiding { get; private set; }

    public void Show(Action? onComplete, bool ignorePreviosShowState) =>
        Show(ResolvedDuration, ResolvedDelay, onComplete, null, Linear, true, ignorePreviosShowState);

    public void Hide(Action? onComplete, bool ignorePreviosHideState) =>
        Hide(ResolvedDuration, ResolvedDelay, onComplete, null, Linear, true, ignorePreviosHideState);

    public void Show(float aDuration, float aDelay, bool ignorePreviosShowState) =>
        Show(aDuration, aDelay, null, null, Linear, true, ignorePreviosShowState);

    public void Hide(float aDuration, float aDelay, bool ignorePreviosHideState) =>
        Hide(aDuration, aDelay, null, null, Linear, true, ignorePreviosHideState);

    public void Show(
        float aDuration, float aDelay, Action? onComplete, Action? onStart, int type, bool isLocal, bool ignorePreviosShowState)
    {
        if (!NeedsChange(wantsShown: true, null) || (Showing && !ignorePreviosShowState))
        {
            return;
        }

        (Showing, Hiding) = (true, false);
        Rect.Object.SetActive(true);
        // The tween runs from the present scale, so this sets where the growth begins and what is
        // seen during the delay.
        Rect.LocalScale = HideScale;
        _ = new TweenedScaleToTransition(Rect.Object, Vector3.One, aDuration, aDelay, 1, Linear, Grown, onStart);

        void Grown()
        {
            Showing = false;
            onComplete?.Invoke();
        }
    }

    public void Hide(
        float aDuration, float aDelay, Action? onComplete, Action? onStart, int type, bool isLocal, bool ignorePreviosHideState)
    {
        // With the flag set, a hide under way starts anew from the present scale, and its earlier
        // callback is lost.
        if (!NeedsChange(wantsShown: false, null) || (Hiding && !ignorePreviosHideState))
        {
            return;
        }
        // This stops a show under way, which would otherwise count as running for ever.
        (Showing, Hiding) = (false, true);
        // Below 0.03 seconds the scaling skips its delay and calls Shrunk inside this constructor,
        // so the flags have to be set before it.
        _ = new TweenedScaleToTransition(Rect.Object, HideScale, aDuration, aDelay, 1, Linear, Shrunk, onStart);

        void Shrunk()
        {
            Hiding = false;
            Rect.Object.SetActive(false);
            onComplete?.Invoke();
        }
    }
}
