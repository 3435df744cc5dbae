/*
 * Runs one wheel collider from stored commands, which Tick turns into friction, torques and
 * steering. On the ground Tick's order matters: it looks up the surface and reads the slips before
 * it shapes the two friction curves and lays marks, as both steps use them. TickNonPhysical does
 * the same for a replayed car without touching friction or torque, and takes its ground from the
 * hit last given to SetWheelTransformRaycastHit. Init must have supplied the car before either of
 * them meets ground.
 */
namespace Fourlane.Game;

/// <summary>A wheel of the physical car: it shapes its friction by slip, speed, brakes and surface, and lays skid marks.</summary>
public sealed class KAVWheelDemo : Component
{
    private const int NoSurface = -1;
    private const int NoSkidmark = -1;

    /// <summary>The friction curves' extremum and asymptote values, in newtons.</summary>
    public float LonGrip = 2000, LonDrift = 1000, LatGrip = 2000, LatDirft = 1500;
    public bool SkidmarkEnabled = true;
    public float SkidStartLateralSlip = 5;
    public float AdditionalLatStiffness = 1;

    private KAVControllerCar mCarController = null!;
    private WheelCollider mWheelCollider = null!;
    private RigidBody? mVehicleBody;
    private WheelHitInfo wheelHitInfo = null!;
    private RayHit mWheelTransformRaycastHit;
    private Vector3 mVehicleVelocity;
    private float mMotorTorque, mBrakeTorque, mHandBrakeTorque, mSteer;
    private float mLonSlip, mLatSlip, mInitialLonStiffness, mInitialLatStiffness;
    private bool mWheelColliderIsOnGround;
    private bool mSkidmarkEnabledInternal = true;
    /// <summary>
    /// The mark that the next one is joined to; NoSkidmark starts a new trail.
    /// </summary>
    private int mLastSkidmark = NoSkidmark;

    /// <summary>The surface's ID or -1, the total slip, and the rpm.</summary>
    public event Action<int, float, float>? WheelSoundEvent;

    public bool ParticleEmissionsEnabled { get; private set; } = true;

    /// <summary>A spinning wheel counts for more than a locked one.</summary>
    private float TotalSlip => (mLonSlip < 0 ? -1.7f * mLonSlip : mLonSlip) + MathF.Abs(mLatSlip);

    /// <summary>
    /// Needs the surface, the public setting and the runtime switch to agree. Of the known
    /// surfaces, asphalt alone takes marks.
    /// </summary>
    private bool LaysMarks => wheelHitInfo.SkidEnabled && SkidmarkEnabled && mSkidmarkEnabledInternal;

    public void Init(KAVControllerCar carController) => mCarController = carController;

    public void SetMotorTorque(float torque) => mMotorTorque = torque;

    public void SetBrakeTorque(float torque) => mBrakeTorque = torque;

    public void SetHandBrakeTorque(float torque) => mHandBrakeTorque = torque;

    public void SetSteer(float degrees) => mSteer = degrees;

    public void SetSuspensionSpring(float spring) => mWheelCollider.Spring = spring;

    public void SetSuspensionDamper(float damper) => mWheelCollider.Damper = damper;

    public void SetSuspensionTargetPosition(float targetPosition) => mWheelCollider.TargetPosition = targetPosition;

    public void SetSuspensionDistance(float distance) => mWheelCollider.SuspensionDistance = distance;

    public void SetWheelTransformRaycastHit(RayHit hit) => mWheelTransformRaycastHit = hit;

    public void SetSkidmarkEnabled(bool enabled) => mSkidmarkEnabledInternal = enabled;

    public void SetParticleEmissionsEnabled(bool enabled) => ParticleEmissionsEnabled = enabled;

    public float getRPM() => mWheelCollider.Rpm;

    /// <summary>
    /// Gives 2 for a drifting wheel, otherwise 0. The slip is weighed against rpm: a sideways slip
    /// of 3 gives 6 at 500 rpm, which counts, but 3 at 1000 rpm, which does not. The rpm limit is
    /// tested first and keeps the division away from zero.
    /// </summary>
    public float GetDrift() => mWheelColliderIsOnGround && MathF.Abs(getRPM()) > 50 && MathF.Abs(mLatSlip / getRPM() * 1000) > 5 ? 2 : 0;

    public void Tick(float dt)
    {
        var spinFactor = 1f;
        mWheelColliderIsOnGround = mWheelCollider.Contact is not null;
        if (mWheelCollider.Contact is { } contact)
        {
            FollowSurface(contact.Ground);
            (mLonSlip, mLatSlip) = (Math.Clamp(contact.ForwardSlip, -20, 20), contact.SidewaysSlip);
            // Grows with slip below 2: a slip of -10 gives 3, which triples the motor torque below
            // and cuts the forward friction values to a third. From 2 upwards it stays 1.
            spinFactor += mLonSlip < 2 ? MathF.Abs(mLonSlip) / 5 : 0;
            ShapeForwardFriction(spinFactor, mCarController.GetSpeed());
            ShapeSidewaysFriction(mCarController.GetSpeed());
            mVehicleVelocity = mVehicleBody?.Velocity ?? Vector3.Zero;
            // Puts the mark ahead of the contact point by two steps of travel: 1.2 m at 30 m/s
            // with a step of 0.02.
            HandleWheelSkidmarks(contact.Ground.Point + 2 * dt * mVehicleVelocity, contact.Ground.Normal, LaysMarks, TotalSlip);
        }

        WheelSoundEvent?.Invoke(mWheelColliderIsOnGround ? wheelHitInfo.ID : NoSurface, TotalSlip, getRPM());
        mWheelCollider.MotorTorque = mMotorTorque * spinFactor;
        // The stronger brake wins and the two are not added: 800 and 1500 give 1500.
        mWheelCollider.BrakeTorque = MathF.Max(mBrakeTorque, mHandBrakeTorque);
        mWheelCollider.SteerAngle = mSteer;
    }

    /// <summary>A replayed car has no slips, so they are estimated from its sideways motion.</summary>
    public void TickNonPhysical(float dt)
    {
        if (mWheelTransformRaycastHit is { Collider: not null } ground)
        {
            FollowSurface(ground);
            var velocity = mCarController.GetLocalVelocity() * 0.79f;
            // Guards the division by forward speed. With a scaled velocity of 3 sideways and 10
            // forward, the slip is 9 + 6.6 = 15.6; half of it, 7.8, is over the default threshold
            // of 5 and leaves a mark.
            var isRolling = MathF.Abs(velocity.Z) > 0.01f;
            (mLonSlip, mLatSlip) = (0, isRolling ? 3 * velocity.X + 22 * velocity.X / MathF.Abs(velocity.Z) : 0);
            mVehicleVelocity = mCarController.Transform.DirectionToWorld(velocity);
            HandleWheelSkidmarks(ground.Point + 2 * dt * mVehicleVelocity, ground.Normal, LaysMarks, 0.5f * TotalSlip);
        }

        WheelSoundEvent?.Invoke(NoSurface, TotalSlip, getRPM());
    }

    protected override void OnCreate()
    {
        mWheelCollider = Object.Require<WheelCollider>();
        // Both stiffnesses are kept from the start because shaping overwrites the collider's own
        // at each contact. Scaling the current value instead would compound the surface's
        // multiplier step by step.
        mInitialLonStiffness = mWheelCollider.ForwardFriction.Stiffness;
        mInitialLatStiffness = mWheelCollider.SidewaysFriction.Stiffness;
        wheelHitInfo = WheelHitInfoManager.Instance.getWheelHitInfo(WheelHitInfo.Gravel);
        mVehicleBody = Object.GetAbove<RigidBody>();
    }

    /// <summary>
    /// Despite its name, latSlip receives the total slip, lengthwise part included. At or below the
    /// threshold the trail is broken, so the next mark is not joined to the last; above it, a slip
    /// of 10 gives a strength of 0.4.
    /// </summary>
    private void HandleWheelSkidmarks(Vector3 point, Vector3 normal, bool enabled, float latSlip) =>
        mLastSkidmark = enabled && latSlip > SkidStartLateralSlip
            ? SkidInfoControl.Instance.AddSkidMark(point, normal, latSlip / 25, mLastSkidmark)
            : NoSkidmark;

    private void FollowSurface(RayHit ground) => wheelHitInfo = WheelHitInfoManager.Instance.getWheelHitInfo(ground.Collider!.Object.Layer);

    private void ShapeForwardFriction(float spinFactor, float speed)
    {
        // The handbrake takes precedence over the brake, and each counts above a torque of 1.
        // Braking at 12 or faster loses grip with steering: 0.5 straight ahead, but 60 / 180 =
        // 0.33 at 30 degrees. Without brakes a negative slip adds grip: -5 gives 1.4.
        var grip = mHandBrakeTorque > 1 ? 0.5f
            : mBrakeTorque > 1 ? speed switch { < 7 => 4.5f, < 12 => 2.5f, _ => (90 - MathF.Abs(mSteer)) / 180 }
            : 1 - 0.08f * MathF.Min(mLonSlip, 0);
        mWheelCollider.ForwardFriction = mWheelCollider.ForwardFriction with
        {
            ExtremumValue = grip * LonGrip / spinFactor,
            AsymptoteValue = grip * LonDrift / spinFactor,
            Stiffness = mInitialLonStiffness * wheelHitInfo.LonFrictionMultiplier,
        };
    }

    private void ShapeSidewaysFriction(float speed)
    {
        var curve = mWheelCollider.SidewaysFriction;
        var (grip, drift) = (2f, 2f);
        // Below this speed both factors stay at 2, whatever the slips are.
        if (speed >= 8)
        {
            // Lengthwise slip uses up sideways grip: a slip of 5 leaves 0.5, and 20 leaves -1,
            // which is why both factors have a floor.
            var leftOver = 1 - 0.1f * MathF.Abs(mLonSlip);
            (grip, drift) = (MathF.Max(leftOver, mLonSlip < 1 ? 0.25f : 1 / 3f), MathF.Max(leftOver, 0.25f));
            if (MathF.Abs(mLatSlip) > curve.AsymptoteSlip)
            {
                var least = mHandBrakeTorque > 1 ? 1 / 8f : 1 / 5f;
                // Sliding past the asymptote lowers the factor further. With an asymptote slip of
                // 0.5 and a drift of 1, a sideways slip of 4 gives 0.25; a slip of 16 gives 0.125,
                // which is raised to 0.2 unless the handbrake is on.
                drift = Math.Clamp(drift * curve.AsymptoteSlip / MathF.Sqrt(MathF.Abs(mLatSlip)), least, 1);
            }
        }

        mWheelCollider.SidewaysFriction = curve with
        {
            ExtremumValue = grip * LatGrip,
            AsymptoteValue = drift * LatDirft,
            Stiffness = mInitialLatStiffness * wheelHitInfo.LatFrictionMultiplier * AdditionalLatStiffness,
        };
    }
}
