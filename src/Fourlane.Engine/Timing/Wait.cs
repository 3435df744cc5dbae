namespace Fourlane.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Keeps a wait of a whole number of frames from overrunning through rounding.</summary>
    private const double Tolerance = 1e-6;

    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool isEndOfFrame = false) =>
        (this.gameTime, this.realTime, this.condition, IsEndOfFrame) = (gameTime, realTime, condition, isEndOfFrame);

    public static Wait Frame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => Time.Elapsed + Tolerance >= gameTime && Time.RealElapsed + Tolerance >= realTime
        && (condition?.Invoke() ?? true);

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>The steps of a routine that waits and then acts.</summary>
    public IEnumerable<Wait> Then(Action? action)
    {
        yield return this;
        action?.Invoke();
    }
}
