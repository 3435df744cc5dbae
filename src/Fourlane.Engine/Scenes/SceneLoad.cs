namespace Fourlane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which all is prepared and only the change of scene is left.</summary>
    public const float Prepared = 0.9f;

    /// <summary>Enough frames for a loading screen to be drawn before the build holds up the loop.</summary>
    private const int LeastSteps = 6;

    /// <summary>Bytes. Left lying, the garbage of one preparation after another would set the peak of the whole run.</summary>
    private const long MuchGarbage = 12 << 20;

    private readonly List<Action> preparations;
    private int step;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        preparations = [.. scene.Preparations?.Invoke() ?? []];
    }

    public Scene Scene { get; }

    /// <summary>Rises to <see cref="Prepared"/>, and is 1 when the scene is in.</summary>
    public float Progress => IsDone ? 1 : Prepared * step / Steps;

    public bool IsDone { get; internal set; }

    private int Steps => LeastSteps + preparations.Count;

    /// <summary>Does one frame's share; false when nothing was left.</summary>
    internal bool Prepare()
    {
        if (step == Steps)
        {
            return false;
        }

        var before = GC.GetTotalAllocatedBytes();
        Log.Guard(preparations.ElementAtOrDefault(step++ - LeastSteps / 2));
        if (GC.GetTotalAllocatedBytes() - before > MuchGarbage)
        {
            GC.Collect();
        }

        return true;
    }
}
