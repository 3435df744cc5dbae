namespace Fourlane.Engine;

/// <summary>An animation set up in a scene: it poses an object for each moment from 0 to 1.</summary>
public sealed record MotionClip(float Seconds, Action<SceneObject, float> Pose, bool Loops = false);

/// <summary>Plays a clip on its own object, in game time, while it is enabled.</summary>
public sealed class ClipPlayer : Component
{
    public required MotionClip Clip;

    /// <summary>From 0 to 1.</summary>
    public float Phase { get; private set; }

    public void PlayFrom(float phase)
    {
        IsEnabled = true;
        Clip.Pose(Object, Phase = phase);
    }

    protected override void OnUpdate()
    {
        var next = Phase + Time.Delta / Clip.Seconds;
        Clip.Pose(Object, Phase = Clip.Loops ? next % 1 : MathF.Min(next, 1));
    }
}
