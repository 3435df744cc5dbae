namespace Fourlane.Game;

/// <summary>
/// Calls made after a delay in real time, so also while the race is paused. A delay of 0 calls at once; any other is dropped
/// on an inactive host. One cancel flag governs all of an object's pending calls, and each new call clears it.
/// </summary>
public sealed class InvokeDelay
{
    private bool mCanceled;

    public InvokeDelay()
    {
    }

    public InvokeDelay(Component host, float delay, Action? action) => InvokeLater(host, delay, action);

    public static InvokeDelay GetNewInstance() => new();

    public void InvokeLater(Component host, float delay, Action? action)
    {
        if (action is null)
        {
            return;
        }

        mCanceled = false;
        if (delay == 0)
        {
            action();
        }
        else if (host.Exists() && host.Object.IsActive)
        {
            host.StartRoutine(CallAfter(delay, action));
        }
    }

    public void InvokeLater<T>(Component host, float delay, Action<T>? action, T a) =>
        InvokeLater(host, delay, action is null ? null : () => action(a));

    public void InvokeLater<T1, T2>(Component host, float delay, Action<T1, T2>? action, T1 a, T2 b) =>
        InvokeLater(host, delay, action is null ? null : () => action(a, b));

    public void InvokeLater<T1, T2, T3>(Component host, float delay, Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) =>
        InvokeLater(host, delay, action is null ? null : () => action(a, b, c));

    public void InvokeLater<T1, T2, T3, T4>(Component host, float delay, Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) =>
        InvokeLater(host, delay, action is null ? null : () => action(a, b, c, d));

    public void Cancel() => mCanceled = true;

    private IEnumerable<Wait> CallAfter(float delay, Action action)
    {
        yield return Wait.RealSeconds(delay);
        if (!mCanceled)
        {
            action();
        }
    }
}
