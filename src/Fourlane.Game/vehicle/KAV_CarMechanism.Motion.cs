namespace Fourlane.Game;

// Speed along the road, and the pitch and roll of the body.
public sealed partial class KAV_CarMechanism
{
    private const float KmhPerMs = 3.6f;
    /// <summary>Metres; keeps one very long frame from throwing the car off the streamed road.</summary>
    private const float LongestMove = 100;
    private const float PedalDeadZone = 0.05f;

    /// <summary>The limits of pitch and roll, in degrees.</summary>
    public float LonRotRange = 25, LatRotRange = 25;
    /// <summary>Degrees of pitch per m/s², and of roll at full steering.</summary>
    public float LonRotCoeff = 0.5f, LatRotCoeff = 5;
    /// <summary>How fast pitch and roll follow, per second.</summary>
    public float LonRotTime = 5, LatRotTime = 5;

    private float mSpeedKmh;
    private float mAcceleration;
    private float mPreviousLateralSpeed;
    private float mLateralAcceleration;

    public float CurrentSpeedMs { get; set; } = Conf.AwakeSpeedMS;

    public float GetSpeed() => mSpeedKmh;
    public float GetSpeedMs() => CurrentSpeedMs;
    public float GetSignedSpeed() => MathF.Abs(CurrentSpeedMs);

    public void SetDeltaTransform(Vector3 aDelta)
    {
        Transform.Translate(aDelta);
        mRaceStartZ += aDelta.Z;
    }

    private void MoveForward(float dt)
    {
        if (mPaused && !mPausedAtMinimumSpeed)
        {
            return;
        }

        if (mPausedAtMinimumSpeed)
        {
            CurrentSpeedMs = Conf.MinSpeedMs;
        }

        mAcceleration = Acceleration(RealisticDelta, mSteer, mPushedFriction, mPushedMass, simulateOnly: false);
        var (moving, pitching) = FeltAccelerations(mAcceleration);
        SwayDashboard(dt, moving);
        UpdateCameraData(dt);
        if (!Crashed)
        {
            var oldKmh = mSpeedKmh;
            Transform.Translate(Vector3.UnitZ * Advance(dt, moving, mPreRace ? Conf.AwakeSpeedMS : Conf.MinSpeedMs));
            TrackSpeed(oldKmh, dt);
        }

        RotateBody(RealisticDelta, pitching);
    }

    /// <summary>Steps the wheels and the engine, and sums drive, drag and brakes to m/s² of game time.</summary>
    private float Acceleration(float dt, float steer, float extraFriction, float extraMass, bool simulateOnly)
    {
        var speed = CurrentSpeedMs;
        mWheels.Simulate(dt, speed, steer * 7, simulateOnly);
        mMotor.AutomaticTransmission = AutomaticTransmission;
        var torque = mMotor.Simulate(dt, mWheels.GetWheelRPM(), simulateOnly);

        float brakeDirection = speed > Conf.MinSpeedMs + 0.2f ? -1 : speed < -0.5f ? 1 : 0;
        var braking = brakeDirection * mBrake * mSetup.Brake / 10;
        var drag = extraFriction * (600 + speed * speed) + mSetup.FrictionDampingCoefficient * speed * (speed + 18);
        var coasting = mMotor.ClutchEffect || mBrake > FirmPress;
        var drive = coasting ? 0 : (torque / mSetup.WheelRadius - drag) / (mSetup.Mass + extraMass);

        mLateralAcceleration = (mLateralSpeed - mPreviousLateralSpeed) / dt / KAVPilorControl.Game.TimeScale;
        mPreviousLateralSpeed = mLateralSpeed;
        return (braking + drive) / KAVPilorControl.Game.TimeScale;
    }

    /// <summary>What moves the car and what pitches it. The body answers only what the driver asked of the pedals.</summary>
    private (float Moving, float Pitching) FeltAccelerations(float acceleration)
    {
        bool throttled = mThrottle >= PedalDeadZone, braked = mBrake >= PedalDeadZone;
        var askedFor = (throttled || braked) && !(throttled && acceleration < 0) && !(braked && acceleration > 0);
        if (mMotor.IsEngineCutOff() || !askedFor)
        {
            return (acceleration, 0);
        }

        if (CurrentSpeedMs < Conf.MinSpeedMs + 0.01f)
        {
            acceleration = Math.Clamp(acceleration, 0, 200);
        }

        return (acceleration, acceleration);
    }

    /// <summary>Changes the speed, and returns the metres covered meanwhile.</summary>
    private float Advance(float dt, float acceleration, float leastSpeed)
    {
        var metres = CurrentSpeedMs * dt + acceleration * dt * dt / 2;
        CurrentSpeedMs = Math.Clamp(CurrentSpeedMs + acceleration * dt, leastSpeed, 100000);
        mSpeedKmh = CurrentSpeedMs * KmhPerMs;
        return MathF.Min(metres, LongestMove);
    }

    private void RotateBody(float dt, float acceleration)
    {
        var lowered = mSetup.RideHeightEffectsSuspensionStiffness && mSetup.RideHeightAdjusment < 0;
        var travel = lowered ? MathF.Max(1 + mSetup.RideHeightAdjusment / 40f, 0) : 1;
        var rollDamping = ChosenView switch
        {
            KAVCameraController.ECameraMode.Outside => 1.75f,
            KAVCameraController.ECameraMode.Inside => 1.16f,
            KAVCameraController.ECameraMode.Hood => 1.4f,
            _ => 1,
        };

        var pitch = -Math.Clamp(LonRotCoeff * acceleration, -LonRotRange * travel, LonRotRange * travel);
        var roll = Math.Clamp(LatRotCoeff / rollDamping * mRollInput, -LatRotRange * travel, LatRotRange * travel);
        Lean(LongitudalRotationPoint, Rotations.Euler(pitch, 0, 0), LonRotTime * dt);
        Lean(LateralRotationPoint, Rotations.Euler(0, 0, roll), LatRotTime * dt);
    }

    private static void Lean(Transform pivot, Quaternion target, float share) =>
        pivot.LocalRotation = Rotations.Slerp(pivot.LocalRotation, target, share);
}
