namespace Fourlane.Engine;

/// <summary>The run's clocks, in seconds. Real time counts logic frames, so it replays exactly; game time is real time, scaled.</summary>
public static class Time
{
    /// <summary>The real time of every logic frame.</summary>
    public const float RealDelta = 1f / 60;

    /// <summary>The game time of every physics step.</summary>
    public const float FixedDelta = 0.02f;

    private static float frameDelta = RealDelta;
    private static double steppedUntil;

    /// <summary>Game seconds per real second. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time of this frame, or of this physics step during one.</summary>
    public static float Delta { get; private set; } = RealDelta;

    public static long Frame { get; private set; }

    /// <summary>Real time since launch.</summary>
    public static float RealNow => (float)RealElapsed;

    /// <summary>The local date and time.</summary>
    public static DateTime Date => Device.Host.Now.DateTime;

    public static DateTime UtcDate => Device.Host.Now.UtcDateTime;

    /// <summary>Game time since launch.</summary>
    internal static double Elapsed { get; private set; }

    internal static double RealElapsed => Frame / 60.0;

    internal static void BeginFrame()
    {
        Frame++;
        Delta = frameDelta = RealDelta * Scale;
        Elapsed += Scale / 60.0;
    }

    /// <summary>Begins the next physics step, if one is due.</summary>
    internal static bool NextFixedStep()
    {
        var isDue = steppedUntil + FixedDelta <= Elapsed;
        steppedUntil += isDue ? FixedDelta : 0;
        Delta = isDue ? FixedDelta : frameDelta;
        return isDue;
    }
}
