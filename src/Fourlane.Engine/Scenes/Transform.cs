namespace Fourlane.Engine;

/// <summary>An object's place in the tree and in space. Positions are held in doubles; the float ones are rounded views.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3d offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool isStale = true;
    private Vector3d position;
    private Quaternion rotation;
    private Matrix4x4 basis;

    /// <summary>Raised at the first move, its own or an ancestor's, after the world pose was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    /// <summary>Loop by index where allocation matters.</summary>
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => (Vector3)(offset + AnchorOffset);
        set => Offset = value - AnchorOffset;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3d PrecisePosition
    {
        get => Refreshed().position;
        set => Offset = (Parent?.ToLocalPrecise(value) ?? value) - AnchorOffset;
    }

    public Vector3 Position
    {
        get => (Vector3)PrecisePosition;
        set => PrecisePosition = value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>World rotation and scale, without the translation.</summary>
    public Matrix4x4 Basis => Refreshed().basis;

    public Matrix4x4 LocalToWorld => RelativeTo(default);

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>The stored position, measured from <see cref="AnchorOffset"/>.</summary>
    protected Vector3d Offset
    {
        get => offset;
        set
        {
            offset = value;
            Invalidate();
        }
    }

    /// <summary>The point of the parent that the stored position is measured from.</summary>
    protected virtual Vector3 AnchorOffset => default;

    /// <summary>False where the anchor can move without notice, so that the world pose is worked out at every read.</summary>
    protected virtual bool KeepsPose => true;

    /// <summary>The local-to-world matrix of a world whose origin is <paramref name="origin"/>, such as the camera.</summary>
    public Matrix4x4 RelativeTo(Vector3d origin)
    {
        var matrix = Basis;
        matrix.Translation = position - origin;
        return matrix;
    }

    /// <summary>Moves by an offset in world space, without rounding the position.</summary>
    public void Translate(Vector3 worldOffset) => PrecisePosition += worldOffset;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(x, y, z));

    public void LookAt(Vector3d point) => Rotation = Rotations.Look(point - PrecisePosition);

    public Vector3 ToWorld(Vector3 localPoint) => (Vector3)ToWorldPrecise(localPoint);

    public Vector3d ToWorldPrecise(Vector3 localPoint) => PrecisePosition + Vector3.TransformNormal(localPoint, basis);

    public Vector3 ToLocal(Vector3d worldPoint) => (Vector3)ToLocalPrecise(worldPoint);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Turn(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Turn(direction);

    /// <summary>Moves the object in the tree. Under a parent that is on stage it comes on stage too.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"'{Object.Name}' cannot be put inside itself.", nameof(parent));
        }

        var (worldPosition, worldRotation) = (PrecisePosition, Rotation);
        var wasOnStage = Object.IsOnStage;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            PrecisePosition = worldPosition;
            Rotation = worldRotation;
        }

        Object.OnReparented(wasOnStage);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Later siblings are drawn over earlier ones. An index past the end means last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    internal void ForgetChildren() => children.Clear();

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>A transform of the same kind and local pose, not yet part of an object.</summary>
    protected internal virtual Transform CopyPose() => CopyPoseTo(new Transform());

    protected T CopyPoseTo<T>(T copy)
        where T : Transform
    {
        (copy.offset, copy.localRotation, copy.localScale) = (offset, localRotation, localScale);
        return copy;
    }

    /// <summary>Marks the world pose of this object and of all below it as out of date.</summary>
    protected void Invalidate()
    {
        // Reading a pose refreshes its ancestors first, so nothing below a stale transform is fresh.
        if (isStale)
        {
            return;
        }

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private Transform Refreshed()
    {
        if (!isStale && KeepsPose)
        {
            return this;
        }

        position = offset + AnchorOffset;
        rotation = localRotation;
        basis = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        if (Parent?.Refreshed() is { } parent)
        {
            var turned = Multiply(position, parent.basis);
            position = new Vector3d(parent.position.X + turned.X, parent.position.Y + turned.Y, parent.position.Z + turned.Z);
            rotation = parent.rotation * rotation;
            basis *= parent.basis;
        }

        isStale = false;
        return this;
    }

    private Vector3d ToLocalPrecise(Vector3d point)
    {
        var origin = PrecisePosition;
        var fromOrigin = new Vector3d(point.X - origin.X, point.Y - origin.Y, point.Z - origin.Z);
        return Matrix4x4.Invert(basis, out var inverse) ? Multiply(fromOrigin, inverse) : default;
    }

    private static Vector3d Multiply(Vector3d v, in Matrix4x4 m) => new(
        v.X * m.M11 + v.Y * m.M21 + v.Z * m.M31,
        v.X * m.M12 + v.Y * m.M22 + v.Z * m.M32,
        v.X * m.M13 + v.Y * m.M23 + v.Z * m.M33);
}
