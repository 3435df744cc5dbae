namespace Fourlane.Game;

/// <summary>Shared utilities without state: rays, objects and images here; texts and matrices in the other files.</summary>
public sealed partial class QuvUtils : QUVSingletone<QuvUtils>
{
    /// <summary>Finds the nearest hit of all the rays.</summary>
    public bool RaycastMulti(ReadOnlySpan<Ray> rays, out RayHit hit, float maxDistance, int layerMask)
    {
        Span<float> maxDistances = stackalloc float[rays.Length];
        maxDistances.Fill(maxDistance);
        RaycastMulti(rays, out hit, maxDistances, layerMask);
        return hit.Distance > 0;
    }

    /// <summary>Finds the nearest hit of rays that each have their own reach. Ties go to the earlier ray.</summary>
    /// <returns>The index of that ray, or -1.</returns>
    public int RaycastMulti(ReadOnlySpan<Ray> rays, out RayHit hit, ReadOnlySpan<float> maxDistances, int layerMask)
    {
        hit = new RayHit { Distance = -1 };
        var nearest = -1;
        for (var i = 0; i < rays.Length; i++)
        {
            if (Physics.Raycast(rays[i], out var candidate, maxDistances[i], layerMask)
                && (hit.Distance <= 0 || candidate.Distance < hit.Distance))
            {
                (hit, nearest) = (candidate, i);
            }
        }

        return nearest;
    }

    /// <summary>Writes each ray's hit, or an empty one, at the ray's index. True when any ray hits.</summary>
    public bool RaycastMulti(ReadOnlySpan<Ray> rays, Span<RayHit> hits, float maxDistance, int layerMask)
    {
        var anyHit = false;
        for (var i = 0; i < rays.Length; i++)
        {
            anyHit |= Physics.Raycast(rays[i], out hits[i], maxDistance, layerMask);
        }

        return anyHit;
    }

    /// <summary>Places a template, named after the last part of its path. None where there is no such template.</summary>
    public SceneObject? LoadItem(string resourceName, Vector3 position, Vector3 eulerRotation)
    {
        var item = Templates.Build(resourceName);
        item?.Name = resourceName[(resourceName.LastIndexOf('/') + 1)..];
        return Place(item, position, eulerRotation);
    }

    public void LoadItem(string resourceName, Vector3 position, Vector3 eulerRotation, out SceneObject? item) =>
        item = LoadItem(resourceName, position, eulerRotation);

    /// <summary>Places a copy of an object tree under the same name.</summary>
    public SceneObject? DuplicateItem(SceneObject? source, Vector3 position, Vector3 eulerRotation) =>
        Place(source?.Copy(), position, eulerRotation);

    public void DeleteItem(SceneObject item) => item.DestroyNow();

    public void SetLayerRecursively(SceneObject? item, int layer) => item?.Tree().ForEach(part => part.Layer = layer);

    /// <summary>None for a file that is missing or is no picture.</summary>
    public Texture? LoadPNG(string path) => File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;

    /// <summary>Where screens hand their diagnostic notes. It keeps none of them.</summary>
    public void Log(string message)
    {
    }

    private static SceneObject? Place(SceneObject? item, Vector3 position, Vector3 eulerRotation) =>
        item is null ? null : Stage.Place(item, position, Rotations.Euler(eulerRotation));
}
