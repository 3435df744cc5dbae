namespace Fourlane.Game;

/// <summary>For components of which the run keeps one, across scenes.</summary>
internal static class LastingService
{
    /// <summary>The first candidate takes the slot and outlives its scene. A later one removes itself before it starts.</summary>
    public static void Register<T>(ref T? slot, T candidate)
        where T : Component
    {
        if (slot is null)
        {
            slot = candidate;
            Stage.Keep(candidate.Object);
        }
        else
        {
            candidate.IsEnabled = false;
            candidate.Remove();
        }
    }
}
