namespace Fourlane.Game;

/// <summary>Runs its object's animations only while a camera has it in view, each time from a random point.</summary>
public sealed class KAVTweenDelay : Component
{
    public List<ClipPlayer> animators = [];

    private bool mStarted;

    private bool IsInView => Camera.Main?.WorldToScreen(Transform.Position) is { Z: > 0 } point
        && new Area(Vector2.Zero, Screen.Size).Contains(new Vector2(point.X, point.Y));

    public void StartAnimations()
    {
        if (mStarted)
        {
            return;
        }

        mStarted = true;
        _StartAnimations(Rng.Range(0f, 1f));
    }

    public void StopAnimations()
    {
        animators.ForEach(animator => animator.IsEnabled = false);
        mStarted = false;
    }

    public void _StartAnimations(float aSeekTime)
    {
        if (mStarted)
        {
            animators.ForEach(animator => animator.PlayFrom(aSeekTime));
        }
    }

    public IEnumerable<Wait> InvokeStartAnimation(float aDelay)
    {
        yield return Wait.Seconds(aDelay);
        _StartAnimations(0);
    }

    protected override void OnCreate() => StopAnimations();

    protected override void OnDisable() => StopAnimations();

    protected override void OnUpdate()
    {
        if (IsInView)
        {
            StartAnimations();
        }
        else if (mStarted)
        {
            StopAnimations();
        }
    }
}
