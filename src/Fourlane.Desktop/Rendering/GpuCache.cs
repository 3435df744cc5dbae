namespace Fourlane.Desktop;

/// <summary>The graphics card's copies of the engine's meshes or textures, made on first use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out var copy))
            {
                copy = upload(source);
                copies.Add(source, copy);
            }

            return copy;
        }
    }

    /// <summary>Frees every other copy.</summary>
    public void HoldOnly(IReadOnlyCollection<TSource> sources)
    {
        foreach (var source in copies.Keys.Except(sources).ToList())
        {
            copies[source].Dispose();
            copies.Remove(source);
        }
    }

    public void Upload(IEnumerable<TSource> sources)
    {
        foreach (var source in sources)
        {
            _ = this[source];
        }
    }
}
