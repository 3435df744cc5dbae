namespace Fourlane.Desktop;

/// <summary>The graphics card's copies of the engine's meshes or textures, made on first use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            if (!copies.TryGetValue(source, out var copy))
            {
                copy = upload(source);
                copies.Add(source, copy);
            }

            return copy;
        }
    }

    /// <summary>Runs an action, and frees every copy that it did not ask for.</summary>
    public void KeepOnlyWhatIsUsedBy(Action action)
    {
        used.Clear();
        action();
        foreach (var source in copies.Keys.Except(used).ToList())
        {
            copies[source].Dispose();
            copies.Remove(source);
        }
    }
}
