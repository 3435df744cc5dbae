/*
 * Keeps a box's pose in the world and tests rays and other boxes against it. While enabled, it is
 * listed in Physics under its object's layer. A change of centre, size or transform only queues it
 * there; Refresh later recomputes the origin, basis and bounds that the tests read, which Physics
 * sees to before it casts a ray or steps. BoundsTouch is the cheap first test, IsEnteredBy and
 * Overlaps the exact ones.
 */
namespace Fourlane.Engine;

/// <summary>A box that rays hit. As a trigger it also tells its object's components when another collider comes into it.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>
    /// The layer it was added under, kept because the object's layer may have changed by the time
    /// it is removed.
    /// </summary>
    private int listedLayer = -1;
    /// <summary>
    /// Set from the first move until the next Refresh, so that many moves in between queue it once.
    /// </summary>
    private bool isQueued;
    private Vector3d origin;
    private Matrix4x4 basis;
    /// <summary>
    /// Null after each Refresh; the first ray that gets past the bounds test computes it.
    /// </summary>
    private Matrix4x4? inverse;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = Vector3.One;

    /// <summary>Read when the collider is enabled.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The world bounds as of the last <see cref="Refresh"/>.</summary>
    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    /// <summary>
    /// Removal uses the remembered layer and enabling reads the new one, so the order matters.
    /// </summary>
    internal void OnLayerChanged()
    {
        if (IsLive)
        {
            OnDisable();
            OnEnable();
        }
    }

    internal void Refresh()
    {
        // Covers the rounding of float bounds far down the road.
        const float Margin = 0.05f;

        isQueued = false;
        (origin, basis, inverse) = (Transform.ToWorldPrecise(Center), Transform.Basis, null);
        // The half axes' absolute values add up to the reach along each world axis. An unscaled
        // unit box turned 45 degrees about y reaches 0.354 + 0.354 = 0.707 in x, plus the margin.
        var reach = Vector3.Abs(HalfAxis(0)) + Vector3.Abs(HalfAxis(1)) + Vector3.Abs(HalfAxis(2)) + new Vector3(Margin);
        (Min, Max) = ((Vector3)origin - reach, (Vector3)origin + reach);
    }

    internal bool BoundsTouch(Vector3 min, Vector3 max) =>
        Min.Z <= max.Z && Max.Z >= min.Z && Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y;

    /// <summary>Where a ray that starts outside enters the box.</summary>
    internal bool IsEnteredBy(in Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        // A basis without an inverse, such as one scaled to zero, gives a zero matrix. The local
        // direction is then zero on each axis, no face is found and the ray misses.
        var toLocal = inverse ??= Matrix4x4.Invert(basis, out var inverted) ? inverted : default;
        var start = Vector3.TransformNormal(ray.Origin - origin, toLocal);
        // Not normalized again, so distances along the ray stay in world units even if the box is
        // scaled.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        // The ray is inside the box from the last entry to the first exit over the three axes. For
        // a unit box centred 5 m straight ahead, enter becomes 4.5 and leave 5.5.
        var (enter, leave, face) = (0f, maxDistance, -1);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = MathF.Abs(Size[axis]) / 2;
            if (direction[axis] == 0)
            {
                // A ray parallel to these faces and outside them can never enter; -1 lies below
                // any value of enter and forces a miss.
                leave = MathF.Abs(start[axis]) > half ? -1 : leave;
                continue;
            }

            var side = MathF.CopySign(half, direction[axis]);
            var near = (-side - start[axis]) / direction[axis];
            (enter, face) = near > enter ? (near, axis) : (enter, face);
            leave = MathF.Min(leave, (side - start[axis]) / direction[axis]);
        }

        // No face means that no entry lies ahead of the start, as when the ray starts inside.
        if (face < 0 || enter > leave)
        {
            return false;
        }

        // A column of the inverse stays perpendicular to its face under uneven scaling, where a
        // basis axis might not. The sign turns it against the ray.
        var normal = new Vector3(toLocal[0, face], toLocal[1, face], toLocal[2, face]).Normalized() * -MathF.Sign(direction[face]);
        hit = new RayHit(this, enter, (Vector3)(ray.Origin + ray.Direction * enter), normal);
        return true;
    }

    /// <summary>Two boxes overlap unless a face direction, or the cross of two edges, separates them.</summary>
    internal bool Overlaps(BoxCollider other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(HalfAxis(i), other) || Separates(other.HalfAxis(i), other))
            {
                return false;
            }

            for (var j = 0; j < 3; j++)
            {
                // Parallel edges give a zero cross product, which separates nothing because 0 > 0
                // is false.
                if (Separates(Vector3.Cross(HalfAxis(i), other.HalfAxis(j)), other))
                {
                    return false;
                }
            }
        }

        return true;
    }

    protected override void OnCreate() => Transform.Moved += OnMoved;

    protected override void OnEnable()
    {
        Physics.Add(this, listedLayer = Object.Layer);
        Refresh();
    }

    protected override void OnDisable() => Physics.Remove(this, listedLayer);

    protected override void OnDestroy() => Transform.Moved -= OnMoved;

    /// <summary>
    /// Moves while it is not live are ignored, since OnEnable refreshes anyway.
    /// </summary>
    private void OnMoved()
    {
        if (IsLive && !isQueued)
        {
            isQueued = true;
            Physics.QueueRefresh(this);
        }
    }

    private Vector3 HalfAxis(int axis) => new Vector3(basis[axis, 0], basis[axis, 1], basis[axis, 2]) * (Size[axis] / 2);

    /// <summary>
    /// Both sides grow with the direction's length, so it need not be a unit vector. Boxes that
    /// just touch are not separated.
    /// </summary>
    private bool Separates(Vector3 direction, BoxCollider other) =>
        MathF.Abs(Vector3.Dot(other.origin - origin, direction)) > ReachAlong(direction) + other.ReachAlong(direction);

    private float ReachAlong(Vector3 direction) =>
        MathF.Abs(Vector3.Dot(HalfAxis(0), direction))
        + MathF.Abs(Vector3.Dot(HalfAxis(1), direction))
        + MathF.Abs(Vector3.Dot(HalfAxis(2), direction));
}
