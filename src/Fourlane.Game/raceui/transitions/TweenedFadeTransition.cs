/*
 * Applies the final alpha within the constructor when time and delay are both negligible, and
 * otherwise leaves it to a tween that Cancel can stop.
 */
namespace Fourlane.Game;

/// <summary>Fades a rectangle with everything on it.</summary>
public sealed class TweenedFadeTransition : Transition
{
    private readonly Tween? mTween;

    public TweenedFadeTransition(UiRect? widget, float from, float to, float time, float delay, Action? onComplete)
        : base(onComplete)
    {
        if (!widget.Exists())
        {
            return;
        }

        // A time of 0.02 with a delay of 0.5 still takes a tween, which holds the start alpha and
        // then jumps.
        var isInstant = time < InstantBelow;
        if (isInstant && delay <= InstantBelow)
        {
            widget.Alpha = to;
            Completed();
            return;
        }

        widget.Alpha = from;
        mTween = Tween.Value(widget.Object, from, to, isInstant ? 0 : time, alpha => widget.Alpha = alpha)
            .Eased(Ease.Linear).After(delay).InRealTime().OnComplete(Completed);
    }

    public void Cancel() => mTween?.Stop();
}
