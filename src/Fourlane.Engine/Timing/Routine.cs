/*
 * Runs iterator methods as work spread over frames. Routines.Start runs the first step at once, up
 * to its first yield; after that, each Routines.Resume pass moves on the routines whose current
 * Wait is due at that point of the frame. Ended routines leave the list only after a pass.
 */
namespace Fourlane.Engine;

/// <summary>Work spread over frames. It ends when its host's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Component host;
    private readonly int epoch;
    private readonly IEnumerator<Wait> steps;
    private bool hasEnded;
    private long lastFrame;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        (this.host, epoch, this.steps) = (host, host.RoutineEpoch, steps.GetEnumerator());
        hasEnded = host.IsGone || !host.Object.IsActive;
    }

    public bool IsRunning => !hasEnded && epoch == host.RoutineEpoch;

    public void Stop() => hasEnded = true;

    internal void Resume(bool isEndOfFrame, bool isFirstStep = false)
    {
        try
        {
            if (IsRunning && (isFirstStep || IsDue(isEndOfFrame)))
            {
                lastFrame = Time.Frame;
                // The step runs before hasEnded is read on the right, so a Stop called from within
                // the step holds.
                hasEnded = !steps.MoveNext() || hasEnded;
            }
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Failure(exception);
        }
    }

    private bool IsDue(bool isEndOfFrame) =>
        steps.Current.IsEndOfFrame ? isEndOfFrame : !isEndOfFrame && Time.Frame > lastFrame && steps.Current.IsOver;
}

/// <summary>The running routines, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        Running.Add(routine);
        routine.Resume(isEndOfFrame: false, isFirstStep: true);
        return routine;
    }

    public static void Resume(bool isEndOfFrame)
    {
        // The count is taken first: a step may start routines, which grow the list and have
        // already had their first step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(isEndOfFrame);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
