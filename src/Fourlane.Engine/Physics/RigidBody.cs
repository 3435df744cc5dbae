using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fourlane.Engine;

/// <summary>Two colliders that touch.</summary>
public readonly record struct Contact(BoxCollider Own, BoxCollider Other);

/// <summary>
/// Has its object moved by gravity, forces and contacts, in the shape of the boxes that are below it when it starts.
/// Only bodies collide, so ground and walls carry kinematic ones. Units are kilograms, metres, seconds and newtons.
/// </summary>
public sealed class RigidBody : Component, IMovingBody
{
    public float Mass = 1;

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag = 0.05f;

    /// <summary>Stays where its transform puts it, and pushes others aside.</summary>
    public bool IsKinematic;

    private readonly Dictionary<ulong, BoxCollider> collidersByShape = [];
    private HashSet<RigidBody> touching = [];
    private SolverBody? solved;
    private Vector3 force;
    private Vector3 torque;

    /// <summary>Raised when it starts to touch another body, with all their touching colliders.</summary>
    public event Action<IReadOnlyList<Contact>>? Collided;

    /// <summary>In the object's own axes.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            field = value;
            Leave();
        }
    }

    /// <summary>The moments of inertia about the object's axes. At first those of a solid box like its largest collider.</summary>
    public Vector3 Inertia { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    private Vector3 WorldCenter => Transform.Position + Transform.DirectionToWorld(CenterOfMass);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenter);

    /// <summary>Pushes for the length of the coming physics step.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    public void AddForce(Vector3 newtons, Vector3 point)
    {
        force += newtons;
        torque += Vector3.Cross(point - WorldCenter, newtons);
    }

    /// <summary>Hands the pose, and the velocity with this step's forces in it, to the solver.</summary>
    internal void BeforeSolving(Jitter2.World world)
    {
        if (IsKinematic)
        {
            (Velocity, AngularVelocity) = (default, default);
        }
        else
        {
            Velocity += (Dynamics.Gravity + force / Mass) * Time.FixedDelta;
            AngularVelocity += Transform.DirectionToWorld(Transform.DirectionToLocal(torque) / Inertia) * Time.FixedDelta;
            AngularVelocity /= 1 + AngularDrag * Time.FixedDelta;
        }

        (force, torque) = (default, default);
        solved ??= Enter(world);
        solved.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        solved.SetMassInertia(new JSymmetricMatrix { M11 = Inertia.X, M22 = Inertia.Y, M33 = Inertia.Z }, Mass);
        (solved.Position, solved.Orientation) = (WorldCenter, Transform.Rotation);
        (solved.Velocity, solved.AngularVelocity) = (Velocity, AngularVelocity);
    }

    internal void AfterSolving()
    {
        if (solved is null || IsKinematic)
        {
            return;
        }

        (Velocity, AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
        Transform.Rotation = solved.Orientation;
        Transform.Position = (Vector3)solved.Position - Transform.DirectionToWorld(CenterOfMass);
        if (Collided is not null)
        {
            ReportNewContacts(solved);
        }
    }

    protected override void OnCreate()
    {
        var size = Colliders().Select(box => box.Size).DefaultIfEmpty(Vector3.One).MaxBy(box => box.X * box.Y * box.Z);
        Inertia = Mass / 12 * (new Vector3(size.LengthSquared()) - size * size);
    }

    protected override void OnEnable() => Dynamics.Add(this);

    protected override void OnDisable()
    {
        Leave();
        Dynamics.Remove(this);
    }

    private IEnumerable<BoxCollider> Colliders() => Object.AllBelow<BoxCollider>().Where(box => !box.IsTrigger);

    private SolverBody Enter(Jitter2.World world)
    {
        var body = world.CreateRigidBody();
        (body.Tag, body.AffectedByGravity, body.Damping) = (this, false, (0, 0));
        foreach (var box in Colliders())
        {
            var offset = Transform.DirectionToLocal(box.Transform.ToWorld(box.Center) - WorldCenter);
            var turn = JMatrix.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation) * box.Transform.Rotation);
            var shape = new TransformedShape(new BoxShape(box.Size * box.Transform.LocalScale), offset, turn);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            collidersByShape[shape.ShapeId] = box;
        }

        return body;
    }

    /// <summary>Leaves the solver's world. The next step enters it again, with the shapes as they then lie.</summary>
    private void Leave()
    {
        solved?.World.Remove(solved);
        solved = null;
        collidersByShape.Clear();
    }

    private void ReportNewContacts(SolverBody body)
    {
        var now = body.Contacts.ToLookup(arbiter => (RigidBody)(arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1).Tag!);
        var begun = now.Where(pair => !touching.Contains(pair.Key))
            .Select(pair => pair.Select(arbiter => new Contact(ColliderIn(arbiter), pair.Key.ColliderIn(arbiter))).ToList())
            .ToList();
        touching = [.. now.Select(pair => pair.Key)];
        begun.ForEach(contacts => Log.Guard(Collided, contacts));
    }

    private BoxCollider ColliderIn(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        return collidersByShape.GetValueOrDefault(key.Key1) ?? collidersByShape[key.Key2];
    }
}
