using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fourlane.Desktop;

/// <summary>The graphics card's copies of the engine's meshes or textures, made on first use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUse)> copies = new(ReferenceEqualityComparer.Instance);
    private long sweeps;

    public TCopy this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(copies, source);
            if (Unsafe.IsNullRef(ref entry))
            {
                var copy = upload(source);
                copies.Add(source, (copy, sweeps));
                return copy;
            }

            entry.LastUse = sweeps;
            return entry.Copy;
        }
    }

    /// <summary>Frees every other copy.</summary>
    public void HoldOnly(IReadOnlyCollection<TSource> sources) => copies.Keys.Except(sources).ToList().ForEach(Free);

    /// <summary>Frees what has not been asked for since so many calls of this.</summary>
    public void Sweep(int patience)
    {
        sweeps++;
        foreach (var (source, entry) in copies)
        {
            if (sweeps - entry.LastUse > patience)
            {
                Free(source);
            }
        }
    }

    public void Upload(IEnumerable<TSource> sources)
    {
        foreach (var source in sources)
        {
            _ = this[source];
        }
    }

    private void Free(TSource source)
    {
        copies[source].Copy.Dispose();
        copies.Remove(source);
    }
}
