/*
 * Turns the car's speed into wheel rpm and a rotation angle, poses the wheels, and lays skid marks
 * with their sound. Simulate sets the rpm that GetWheelRPM returns. The two skid methods are
 * alternative rules that pass each tyre through Mark, which keeps the index of the last section so
 * that the next one joins on. The spin state and the gear change timer carry over between calls,
 * so the skid rule expects to be called frame by frame.
 */
namespace Fourlane.Game;

/// <summary>The player car's four wheels: their speed for the engine, their spin and steer for the eye, and their skids.</summary>
public sealed class KAV_WheelController : Component
{
    /// <summary>
    /// Has to equal the chain start value of SkidInfoControl, which takes and returns it as a
    /// section index.
    /// </summary>
    private const int NoChain = -1;
    /// <summary>100 km/h. Below it neither braking nor steering leaves a mark.</summary>
    private const float SkidSpeed = 27.77777f;
    private const float FirmPedal = 0.4f;
    private const float HardSteering = 0.8f;
    private const float GearChangeSpinSeconds = 0.5f;

    /// <summary>Whether the front and the rear axle are driven.</summary>
    public bool fwd = true, rwd;
    public Transform? FrontLeftAxis, FrontRightAxis, RearLeftAxis, RearRightAxis;
    public Transform FrontLeftSkidPosition = null!, FrontRightSkidPosition = null!;
    public Transform RearLeftSkidPosition = null!, RearRightSkidPosition = null!;
    public SoundSource? WheelSKidSoundSource;
    public float WheelSkidSoundLevel;
    public bool mSkidEnabled = true;

    private float mWheelRadius = 0.32f;
    private float mWheelRPM;
    /// <summary>Degrees.</summary>
    private float mWheelRotation;
    private float mSkidSoundLevel;
    private bool mSpinning;
    private float mGearChangeSpinTimer;
    /// <summary>The mark section that each wheel continues.</summary>
    private int mFrontLeftChain = NoChain, mFrontRightChain = NoChain, mRearLeftChain = NoChain, mRearRightChain = NoChain;

    // The accelerations, in m/s², above which the driven wheels spin.
    private float PowerSpinThreshold => fwd && rwd ? 5 : 4.2f;
    /// <summary>
    /// Front drive is tested first: 2.3 without a driven rear axle, 3.2 with both driven, 2.7 with
    /// the rear alone.
    /// </summary>
    private float GearChangeSpinThreshold => !rwd ? 2.3f : fwd ? 3.2f : 2.7f;

    /// <summary>
    /// Speed is in m/s and 6.28 stands for two pi. At 27.78 m/s and a radius of 0.32 m that is
    /// about 829 rpm. The radius must not be 0.
    /// </summary>
    public static float RpmAt(float speed, float radius) => speed / (radius * 6.28f) * 60;

    public float GetWheelRPM() => mWheelRPM;

    public void SetRadius(float radius) => mWheelRadius = radius;

    public void ChangeVolume() => mSkidSoundLevel = KAVPlayerData.Instance.SoundLevel;

    public void Simulate(float dt, float speed, float steerAngle, bool simulateOnly)
    {
        mWheelRPM = RpmAt(speed, mWheelRadius);
        // One turn a minute is 6 degrees a second.
        mWheelRotation = (mWheelRotation + mWheelRPM * 6 * dt) % 360;
        // The engine still needs the rpm, so only the posing of the wheels is skipped.
        if (simulateOnly)
        {
            return;
        }

        // The front wheels are shown turned four times as far as the angle passed in.
        TurnAxle(FrontLeftAxis, FrontRightAxis, steerAngle * 4);
        TurnAxle(RearLeftAxis, RearRightAxis, 0);
    }

    /// <summary>Lays this frame's marks: from braking or steering hard at speed, and from wheel spin.</summary>
    public void HandleWheelSkidmarks2(
        float dt, float speed, float throttle, float brake, float steering, float acceleration, bool gearChanged)
    {
        if (!mSkidEnabled)
        {
            return;
        }

        var fast = speed > SkidSpeed;
        // Null means no mark. A full pedal gives a strength of 0.45.
        float? braking = fast && brake > FirmPedal ? brake * 0.45f : null;
        // IsSpinning still sees the previous mSpinning while it runs. With the throttle at 0.4 or
        // less it is not called, so its timer stands still.
        mSpinning = throttle > FirmPedal && IsSpinning(dt, acceleration, gearChanged);
        // Spin replaces the braking mark on driven axles; the other axle keeps its own.
        var front = mSpinning && fwd ? throttle * 0.9f : braking;
        var rear = mSpinning && rwd ? throttle * 0.9f : braking;

        Mark(ref mFrontLeftChain, FrontLeftSkidPosition, front);
        Mark(ref mFrontRightChain, FrontRightSkidPosition, front);
        // Hard steering marks one rear wheel, chosen by its sign, and overrides that wheel's spin
        // or braking mark.
        Mark(ref mRearLeftChain, RearLeftSkidPosition, fast && steering > HardSteering ? steering * 0.9f : rear);
        Mark(ref mRearRightChain, RearRightSkidPosition, fast && steering < -HardSteering ? -steering * 0.9f : rear);
        // Both front wheels get the same strength, so the left chain speaks for the right one too.
        SoundSkid(mFrontLeftChain != NoChain || mRearLeftChain != NoChain || mRearRightChain != NoChain);
    }

    /// <summary>A simpler rule: only the outer rear wheel marks, in a hard swerve.</summary>
    public void HandleWheelSkidmarks(float dt, float speed, float lateralSpeed, float lateralAcceleration)
    {
        if (!mSkidEnabled || speed <= 30)
        {
            return;
        }

        // The sideways speed must still be growing: -2 with an acceleration of -1 counts, -2 with
        // +1 does not.
        var swerving = MathF.Abs(lateralSpeed) > 0.5f && MathF.Sign(lateralSpeed) * lateralAcceleration > 0.6f;
        // The front left chain serves whichever rear wheel marks, so it is shared with
        // HandleWheelSkidmarks2.
        Mark(ref mFrontLeftChain, lateralSpeed > 0 ? RearLeftSkidPosition : RearRightSkidPosition, swerving ? 0.8f : null);
    }

    protected override void OnCreate()
    {
        ChangeVolume();
        PauseManager.OnSoundChanged += ChangeVolume;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => PauseManager.OnSoundChanged -= ChangeVolume;

    /// <summary>
    /// A null intensity ends the chain, so the next mark starts afresh instead of being joined to
    /// the old one across the gap.
    /// </summary>
    private static void Mark(ref int chain, Transform tyre, float? intensity) =>
        chain = intensity is { } strength ? SkidInfoControl.Instance.AddSkidMark(tyre.Position, Vector3.UnitY, strength, chain) : NoChain;

    private void TurnAxle(Transform? left, Transform? right, float steerDegrees)
    {
        if (left is not null && right is not null)
        {
            left.LocalRotation = right.LocalRotation = Rotations.Euler(mWheelRotation, steerDegrees, 0);
        }
    }

    private bool IsSpinning(float dt, float acceleration, bool gearChanged)
    {
        // A gear change starts the timer, which then runs by itself to half a second and resets.
        // Another change meanwhile does not restart it.
        if (mGearChangeSpinTimer > 0 || gearChanged)
        {
            mGearChangeSpinTimer += dt;
        }

        if (mGearChangeSpinTimer >= GearChangeSpinSeconds)
        {
            mGearChangeSpinTimer = 0;
        }

        // Rear drive spins above 4.2, or above 2.7 just after a gear change. Once spinning it
        // holds down to 4.0, which keeps the marks from flickering around the threshold.
        return (mGearChangeSpinTimer > 0 && acceleration > GearChangeSpinThreshold)
            || acceleration > PowerSpinThreshold - (mSpinning ? 0.2f : 0);
    }

    private void SoundSkid(bool skidding)
    {
        var level = skidding ? mSkidSoundLevel * WheelSkidSoundLevel * CarSound.Master : 0;
        // No skid gives level 0, which is meant to fall in this branch and silence the source.
        if (level < CarSound.QuietestLevel)
        {
            WheelSKidSoundSource?.Stop();
        }
        else if (WheelSKidSoundSource is { IsPlaying: false })
        {
            // Reached only while the source is idle, so the level is set once as the sound begins.
            WheelSKidSoundSource.Sound(level);
        }
    }
}
