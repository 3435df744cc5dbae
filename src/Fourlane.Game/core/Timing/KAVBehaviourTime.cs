namespace Fourlane.Game;

/// <summary>Repeats an action for a span of real time, then runs a last one. Cancel a run before starting another.</summary>
public sealed class KAVBehaviourTime
{
    private const float EveryFrame = -1;

    private float mRunTime;
    private bool mCancelled;
    private float mTargetDeltaTime = EveryFrame;
    private Routine? mRoutine;

    public bool IsRunning { get; private set; }

    private Wait NextStep => mTargetDeltaTime > 0 ? Wait.RealSeconds(mTargetDeltaTime) : Wait.Frame;

    public static KAVBehaviourTime GetNewInstance() => new();

    /// <summary>Runs the action every frame, the first time inside this call.</summary>
    public void Tick(Component host, float runTime, Action action, Action? onLastTick = null) =>
        TickWithDelta(host, runTime, EveryFrame, action, onLastTick);

    /// <summary>
    /// Runs the action every <paramref name="delta"/> seconds. Each step still counts as one frame of the run time.
    /// </summary>
    public void TickWithDelta(Component host, float runTime, float delta, Action action, Action? onLastTick = null)
    {
        mRunTime = 0;
        mTargetDeltaTime = delta;
        mRoutine = host.StartRoutine(Repeat(runTime, action, onLastTick));
    }

    /// <summary>Ends the run at once, without its last action.</summary>
    public void Cancel()
    {
        mCancelled = true;
        IsRunning = false;
        mRoutine?.Stop();
    }

    private IEnumerable<Wait> Repeat(float runTime, Action action, Action? onLastTick)
    {
        mCancelled = false;
        do
        {
            action();
            mRunTime += Time.RealDelta;
            IsRunning = !mCancelled;
            yield return NextStep;
        }
        while (mRunTime < runTime && !mCancelled);

        yield return NextStep;
        onLastTick?.Invoke();
        IsRunning = false;
    }
}
