namespace Fourlane.Engine;

public readonly struct Ray(Vector3d origin, Vector3 direction)
{
    public Vector3d Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = direction.Normalized();
}

/// <summary>What a ray met. A miss has no collider and the distance 0.</summary>
public readonly record struct RayHit(BoxCollider? Collider, float Distance, Vector3 Point, Vector3 Normal);
