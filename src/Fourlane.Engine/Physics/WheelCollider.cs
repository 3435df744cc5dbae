namespace Fourlane.Engine;

/// <summary>Where a wheel meets the ground.</summary>
/// <param name="Ground">The hit of the wheel's ray.</param>
/// <param name="Force">The suspension's push, in newtons.</param>
/// <param name="ForwardSlip">Metres per second: negative for a spinning wheel, positive for a locked one going forwards.</param>
/// <param name="SidewaysSlip">Metres per second to the wheel's right.</param>
public readonly record struct WheelContact(RayHit Ground, float Force, float ForwardSlip, float SidewaysSlip);

/// <summary>A sprung wheel that carries the rigid body above it on a ray. Its object marks the top of its travel.</summary>
public sealed class WheelCollider : Component
{
    /// <summary>The rate of the stop at the end of the travel, in newtons per metre for each kilogram carried.</summary>
    private const float BumpStop = 500;

    public float Radius = 0.33f;
    public float Mass = 20;
    public float SuspensionDistance = 0.2f;

    /// <summary>Newtons at full compression.</summary>
    public float Spring = 4000;

    /// <summary>Newtons when the whole travel passes in one second.</summary>
    public float Damper = 500;

    /// <summary>The spring's preload, as a share of the travel.</summary>
    public float TargetPosition;

    public FrictionCurve ForwardFriction = new(1, 2000, 2, 1000, 1);
    public FrictionCurve SidewaysFriction = new(1, 2000, 2, 1000, 1);

    /// <summary>Newton metres.</summary>
    public float MotorTorque, BrakeTorque;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle;

    private RigidBody? body;

    /// <summary>Radians per second.</summary>
    private float spin;

    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>As of the last physics step; null in the air.</summary>
    public WheelContact? Contact { get; private set; }

    /// <summary>The ground under the wheel, within its travel.</summary>
    public bool FindGround(out RayHit hit, int layerMask = Layers.Everything) =>
        Physics.Raycast(new Ray(Transform.PrecisePosition, -Transform.Up), out hit, SuspensionDistance + Radius, layerMask);

    internal void Step()
    {
        if (body is not { IsKinematic: false })
        {
            return;
        }

        var carried = body.Mass / 4;
        if (!FindGround(out var ground))
        {
            Contact = null;
            Roll(groundSpeed: 0, ForwardFriction with { Stiffness = 0 }, carried);
            return;
        }

        var heading = Transform.DirectionToWorld(Rotations.Euler(0, SteerAngle, 0).Turn(Vector3.UnitZ));
        var right = Vector3.Cross(ground.Normal, heading).Normalized();
        var forward = Vector3.Cross(right, ground.Normal);
        var velocity = body.VelocityAt(ground.Point);
        var (ahead, aside) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, right));
        var lift = Lift(SuspensionDistance + Radius - ground.Distance, Vector3.Dot(velocity, ground.Normal), carried);
        var drive = Roll(ahead, ForwardFriction, carried);
        var grip = Resistance(SidewaysFriction.RateAt(aside), aside, carried);
        body.AddForce(ground.Normal * lift + forward * drive + right * grip, ground.Point);
        Contact = new WheelContact(ground, lift, ahead - spin * Radius, aside);
    }

    protected override void OnEnable()
    {
        body = Object.GetAbove<RigidBody>();
        Dynamics.Add(this);
    }

    protected override void OnDisable() => Dynamics.Remove(this);

    /// <summary>A force against a speed, taken at the end of the step so that no rate can make it overshoot.</summary>
    private static float Resistance(float rate, float speed, float mass) => -rate * speed / (1 + Time.FixedDelta * rate / mass);

    private float Lift(float compression, float risingSpeed, float carried)
    {
        var spring = Spring * (compression / SuspensionDistance + TargetPosition);
        var stop = BumpStop * carried * MathF.Max(0, compression - SuspensionDistance);
        return MathF.Max(0, spring + stop + Resistance(Damper / SuspensionDistance, risingSpeed, carried));
    }

    /// <summary>Turns the wheel for one step, and returns the tyre's push on the body.</summary>
    private float Roll(float groundSpeed, FrictionCurve friction, float carried)
    {
        const int Refinements = 6;

        var inertia = Mass * Radius * Radius / 2;
        var push = Resistance(friction.RateAt(groundSpeed), groundSpeed, carried);
        var holdingTorque = push * Radius - MotorTorque - spin * inertia / Time.FixedDelta;
        if (MathF.Abs(holdingTorque) <= BrakeTorque)
        {
            spin = 0;
            return push;
        }

        // The force depends on the slip that it leaves, so the two are refined together.
        spin += (MotorTorque + MathF.CopySign(BrakeTorque, holdingTorque)) / inertia * Time.FixedDelta;
        var freeSlip = groundSpeed - spin * Radius;
        var slipMass = 1 / (1 / carried + Radius * Radius / inertia);
        var slip = 0f;
        for (var i = 0; i < Refinements; i++)
        {
            push = Resistance(friction.RateAt(slip), freeSlip, slipMass);
            slip = freeSlip + push / slipMass * Time.FixedDelta;
        }

        spin -= push * Radius / inertia * Time.FixedDelta;
        return push;
    }
}
