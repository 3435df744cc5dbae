namespace Fourlane.Engine;

/// <summary>One slot for each type, emptied by a <see cref="FreshRun"/>, which cannot find the statics of a generic class.</summary>
public static class PerRun<T>
    where T : class
{
    private static T? slot;
    private static object? run;

    public static T? Value
    {
        get => run == CurrentRun.Token ? slot : null;
        set => (slot, run) = (value, CurrentRun.Token);
    }
}

internal static class CurrentRun
{
    /// <summary>A different object in each run.</summary>
    public static object Token => field ??= new object();
}
