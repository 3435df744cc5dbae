namespace Fourlane.Game;

/// <summary>Scales an object to a target, in place of any scaling under way. It starts once, however many runs it has.</summary>
public sealed class TweenedScaleToTransition : Transition
{
    public TweenedScaleToTransition(
        SceneObject? go, Vector3 to, float time, float delay, int numRepeat, int type, Action? onComplete, Action? onStart)
        : base(onComplete, onStart)
    {
        if (!go.Exists())
        {
            return;
        }

        Tween.StopAll(go, Tween.Scaling);
        var timedRuns = Math.Max(numRepeat, 1) - (time < InstantBelow ? 1 : 0);
        if (timedRuns == 0)
        {
            Started();
            Finish();
            return;
        }

        var run = 0;
        Repeat(timedRuns, delay, () => Tween.Scale(go.Transform, to, time).Eased(EaseOf(type))
            .OnStart(run++ == 0 ? Started : null), Finish);

        void Finish()
        {
            go.Transform.LocalScale = to;
            Completed();
        }
    }
}

/// <summary>Scales an object from a start scale back to the one it has. The ease is named as "linear" or "easeOutCubic" are.</summary>
public sealed class TweenedScaleFromTransition : Transition
{
    public TweenedScaleFromTransition(
        SceneObject? go, Vector3 from, float time, float delay, int numRepeat, string easeType, Action? onComplete, Action? onStart)
        : base(onComplete, onStart)
    {
        if (!go.Exists())
        {
            return;
        }

        Tween.StopAll(go, Tween.Scaling);
        var initialScale = go.Transform.LocalScale;
        var ease = Enum.TryParse(easeType.Replace("ease", ""), ignoreCase: true, out Ease named) ? named : Ease.OutCubic;
        Repeat(numRepeat, delay, Run, Completed);

        Tween Run()
        {
            go.Transform.LocalScale = from;
            return Tween.Scale(go.Transform, initialScale, time).Eased(ease).OnStart(Started);
        }
    }
}

/// <summary>Shakes the scale of a rectangle and makes it opaque. It does not start while anything else is being scaled.</summary>
public sealed class TweenedPunchScaleTransition : Transition
{
    private Tween? mTween;

    public TweenedPunchScaleTransition(UiRect? widget, Vector3 amount, float time, float delay, int numRepeat, Action? onComplete)
        : base(onComplete)
    {
        if (!widget.Exists())
        {
            return;
        }

        Tween.StopAll(widget.Object, Tween.Scaling);
        widget.Alpha = 1;
        if (Tween.Count(kind: Tween.Scaling) == 0)
        {
            Repeat(numRepeat, delay, () => mTween = Tween.PunchScale(widget, amount, time), Completed);
        }
    }

    public bool IsRunning() => mTween?.IsRunning ?? false;

    public void Cancel() => mTween?.Stop();
}
