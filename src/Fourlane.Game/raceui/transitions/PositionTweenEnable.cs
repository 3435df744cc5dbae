namespace Fourlane.Game;

/// <summary>
/// Shows and hides by sliding from and to an offset. The shown place is the one that the rectangle has when this is made.
/// </summary>
public sealed class PositionTweenEnable(UiRect? aRect, float aDuration, float aDelay, Vector3? aHideOffset = null)
    : Enabler(aRect, aDuration, aDelay)
{
    // Measured from the anchor, so that it stays right when the window is resized.
    private Vector3 mStartPosition = new(aRect?.AnchoredPosition ?? default, 0);
    private bool mShowing;
    private bool mHiding;

    public PositionTweenEnable(UiRect? aRect, Vector3? aHideOffset = null)
        : this(aRect, Unset, Unset, aHideOffset)
    {
    }

    public Vector3 HideOffset { get; set; } = aHideOffset ?? new Vector3(-2000, 0, 0);

    private Vector3 ShownPosition => Rect!.LocalPosition - new Vector3(Rect.AnchoredPosition, 0) + mStartPosition;

    public void SetExtraOffset(Vector3 offset) => mStartPosition += offset;

    public void Show(Action? onComplete = null) => Show(ResolvedDuration, ResolvedDelay, onComplete);

    public void Hide(Action? onComplete = null) => Hide(ResolvedDuration, ResolvedDelay, onComplete);

    public void Show(float aDuration, float aDelay, Action? onComplete, Action? onStart = null, int type = 0, bool isLocal = true)
    {
        if (!NeedsChange(wantsShown: true, onComplete) || mShowing)
        {
            return;
        }

        (mShowing, mHiding) = (true, false);
        Rect.Object.SetActive(true);
        Rect.LocalPosition = ShownPosition + HideOffset;
        _ = new TweenedPositionTransition(Rect, ShownPosition, aDuration, aDelay, Arrive, onStart, type, isLocal);

        void Arrive()
        {
            mShowing = false;
            onComplete?.Invoke();
        }
    }

    /// <summary>It never calls <paramref name="onStart"/>.</summary>
    public void Hide(float aDuration, float aDelay, Action? onComplete, Action? onStart = null, int type = 0, bool isLocal = true)
    {
        if (!NeedsChange(wantsShown: false, onComplete) || mHiding)
        {
            return;
        }

        (mShowing, mHiding) = (false, true);
        _ = new TweenedPositionTransition(Rect, ShownPosition + HideOffset, aDuration, aDelay, Leave, null, type, isLocal);

        void Leave()
        {
            mHiding = false;
            Rect.Object.SetActive(false);
            onComplete?.Invoke();
        }
    }
}
