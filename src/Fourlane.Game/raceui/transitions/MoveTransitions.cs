namespace Fourlane.Game;

/// <summary>What the two moving transitions share.</summary>
public abstract class MoveTransition(Action? onComplete, Action? onStart) : Transition(onComplete, onStart)
{
    protected void Jump(Transform target, Vector3 to, bool isLocal)
    {
        if (isLocal)
        {
            target.LocalPosition = to;
        }
        else
        {
            target.Position = to;
        }

        Completed();
    }

    protected void Move(Transform target, Vector3 to, float time, float delay, Ease ease, bool isLocal) =>
        (isLocal ? Tween.MoveLocal(target, to, time) : Tween.Move(target, to, time))
            .Eased(ease).After(delay).InRealTime().OnStart(Started).OnComplete(Completed);
}

/// <summary>Moves a rectangle, in place of any move under way. Type -1 eases in, 1 out, 2 not at all, others in and out.</summary>
public sealed class TweenedPositionTransition : MoveTransition
{
    public TweenedPositionTransition(
        UiRect? widget, Vector3 to, float time, float delay, Action? onComplete, Action? onStart, int type, bool isLocal)
        : base(onComplete, onStart)
    {
        if (!widget.Exists())
        {
            return;
        }

        if (time < InstantBelow)
        {
            Jump(widget, to, isLocal);
            return;
        }

        Tween.StopAll(widget.Object, Tween.Moving);
        Move(widget, to, time, delay, EaseOf(type), isLocal);
    }
}

/// <summary>Moves any object. A negative type eases in, a positive one out, and 0 not at all.</summary>
public sealed class TweenedPositionObjectTransition : MoveTransition
{
    private const float ObjectInstantBelow = 0.05f;

    public TweenedPositionObjectTransition(
        SceneObject? aObject, Vector3 to, float time, float delay, Action? onComplete, Action? onStart, int type, bool isLocal)
        : base(onComplete, onStart)
    {
        if (!aObject.Exists())
        {
            return;
        }

        if (time < ObjectInstantBelow)
        {
            Jump(aObject.Transform, to, isLocal);
        }
        else
        {
            Move(aObject.Transform, to, time, delay, type == 0 ? Ease.Linear : EaseOf(Math.Sign(type)), isLocal);
        }
    }
}
