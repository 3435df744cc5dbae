namespace Fourlane.Game;

/// <summary>Runs its object's animations only while a camera has it in view, each time from a random point.</summary>
public sealed class KAVTweenDelay : Component
{
    public List<ClipPlayer> animators = [];

    private bool mStarted;

    /// <summary>Metres from the object's origin to the far corner of its mesh.</summary>
    private float Reach => Get<MeshRenderer>()?.Mesh is { } mesh
        ? Vector3.Distance(Transform.ToWorld(Vector3.Max(Vector3.Abs(mesh.Min), Vector3.Abs(mesh.Max))), Transform.Position)
        : 0;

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
        if (Camera.AnySees(Transform.Position, Reach))
        {
            StartAnimations();
        }
        else if (mStarted)
        {
            StopAnimations();
        }
    }
}
