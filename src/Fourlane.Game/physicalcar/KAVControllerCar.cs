/*
 * Finds the car's companion components, then runs either a full simulation or a replay in each
 * physics step. OnCreate links the parts and copies the base values, OnStart puts the car in
 * neutral with its counters at 0, and OnFixedStep hands on to Simulate or StepNonPhysical.
 * Simulate measures motion first, lets gearbox, brakes, steering and engine work from it through
 * shared fields, and ends by ticking the wheels and sounds. The getters for speed, velocity and
 * acceleration choose simulated or recorded values by IsNonPhysical.
 */
using Fourlane.Game.Recording;

namespace Fourlane.Game;

/// <summary>
/// A car on a rigid body and four wheel colliders. It needs a wheel set, sounds and anti-roll bars on its object.
/// With a record player beside it, it is not simulated and only turns its wheels.
/// </summary>
public sealed partial class KAVControllerCar : Component
{
    private const float Kmh = 3.6f;

    public WheelCollider WheelCollFL = null!, WheelCollFR = null!, WheelCollRL = null!, WheelCollRR = null!;
    public Transform COM = null!, DriverPos = null!, HoodPos = null!;
    public bool Rwd, Fwd;
    public float DriftCoefficient = 1;
    public List<SceneObject?> InterriorList = [], ExterriorList = [];

    /// <summary>
    /// Stays null when a record player is there from the start, so check IsNonPhysical before using
    /// it.
    /// </summary>
    private RigidBody mBody = null!;
    private KAVCTrysController? mCarWheelController;
    private KAVSoundSetting? mCarSoundController;
    private KAV_CarInnerPartControl? mInterriorController;
    private HandsAnimator? mHands;
    private KAVRecorderCar2? mCarRecorder;
    private Vector3 mVelocity, mAcceleration;
    private float mSpeed, mSignedSpeed, mDistanceMeters, mRaceTime, mInitialAngularDrag;

    public KavRe? CurrentRecordData => mCarRecorder?.RecordData;

    /// <summary>
    /// For code that cannot work without wheels; the field itself is used where their absence is
    /// allowed.
    /// </summary>
    private KAVCTrysController WheelSet => mCarWheelController ?? throw new InvalidOperationException($"'{Object.Path}' has no wheel set.");

    /// <summary>In km/h.</summary>
    public float GetSpeed() => IsNonPhysical ? GetNonPhysicalSpeed() : mSpeed;

    public float GetSignedSpeed() => IsNonPhysical ? GetNonPhysicalSignedSpeed() : mSignedSpeed;

    /// <summary>Of the simulation only: 0 for a car that replays.</summary>
    public float GetSpeedMs() => mSpeed / Kmh;

    public Vector3 GetLocalVelocity() => IsNonPhysical ? GetNonPhysicalLocalVelociy() : mVelocity;

    public Vector3 GetLocalAcceleration() => IsNonPhysical ? GetNonPhysicalLocalAcceleration() : mAcceleration;

    public int GetDistanceMeters() => (int)mDistanceMeters;

    public float GetRaceTime() => mRaceTime;

    public float GetInstantDirft() => WheelSet.GetAllWheelDriftSum() * DriftCoefficient;

    public Transform GetDriverTransform() => DriverPos;

    public Transform GetHoodTransform() => HoodPos;

    public Transform GetBackTransform() => HoodPos;

    public void ResetCounters() => (mDistanceMeters, mRaceTime, mCollisionCount) = (0, 0, 0);

    public void SetInterriorEnabled(bool enabled)
    {
        InterriorList.ForEach(part => part?.SetActive(enabled));
        // Looked up afresh because mInterriorController stays null on a car that replays from the
        // start.
        Get<KAV_CarInnerPartControl>()?.IsEnabled = enabled;
    }

    public void SetExterriorEnabled(bool enabled) => ExterriorList.ForEach(part => part?.SetActive(enabled));

    public void SetParticleEmissionsEnabled(bool enabled) => WheelSet.SetParticleEmissionsEnabled(enabled);

    public void SetEnableSoundState(bool enable) => mCarSoundController?.SetEnableState(enable);

    public void SetSoundEffectLevel(float level) => mCarSoundController?.SetSoundEffectLevel(level);

    public void StartRecord() => mCarRecorder?.StartRecord();

    /// <summary>With saving enabled, the run is written when the caller insists or when it is the first of this track and car.</summary>
    public KavRe? StopRecord(bool aSaveToDisk, bool aSaveToDiskEnabled) =>
        mCarRecorder?.StopRecord(aSaveToDiskEnabled && (aSaveToDisk || !mCarRecorder.IsRecordedBefore()), GetDistanceMeters());

    protected override void OnCreate()
    {
        FindCompanions();
        if (IsNonPhysical)
        {
            return;
        }

        mBody = Object.Require<RigidBody>();
        mCarSoundController = Get<KAVSoundSetting>();
        mInterriorController = Get<KAV_CarInnerPartControl>();
        mHands = Object.GetBelow<HandsAnimator>(includeInactive: true);
        mCarRecorder = Get<KAVRecorderCar2>();
        mCarSoundController?.ListenTo(WheelSet);
        mTurboCharger.OnDischargeEvent += drop => OnTurboDischargedEvent?.Invoke(drop);
        mBody.Collided += OnCollided;
        (InitialMaxEngineTorque, InitialBrakeTorque, InitalHandlingCoefficient) = (MaxEngineTorque, BrakeTorque, HandlingCoefficient);
        mInitialAngularDrag = mBody.AngularDrag;
    }

    protected override void OnStart()
    {
        // Looks again for companions added since OnCreate; a player found only now still turns the
        // car into a replay.
        FindCompanions();
        if (IsNonPhysical)
        {
            return;
        }

        SetGear(Neutral);
        ResetCenterOfMass();
        ResetCounters();
        // Scales in place, so a second run would leave only 0.49 of the yaw inertia. The lower
        // value lets the car turn more readily about its vertical axis.
        mBody.Inertia *= new Vector3(1, 0.7f, 1);
        BrakeLightMaterial?.Floats[ShaderProperties.Intensity] = BrakeLightStartValue;
        mCarSoundController?.Init();
    }

    /// <summary>
    /// A kinematic body is not simulated at all, so distance and race time stand still too.
    /// </summary>
    protected override void OnFixedStep()
    {
        if (IsNonPhysical)
        {
            StepNonPhysical();
        }
        else if (!mBody.IsKinematic)
        {
            Simulate(Time.FixedDelta);
        }
    }

    private void Simulate(float dt)
    {
        WheelSet.DiffType = (Fwd, Rwd) switch
        {
            (true, true) => KAVCTrysController.AllWheels,
            (true, false) => KAVCTrysController.Front,
            (false, true) => KAVCTrysController.Rear,
            _ => WheelSet.DiffType,
        };
        // Goes first, since the speed it measures decides shifting, braking, steering and drag
        // below.
        MeasureMotion(dt);
        // The limit of 2 keeps the divisor away from 0. With X = 3, Z = 15 and 1200 kg the force
        // is 0.01 * 480 = 4.8.
        if (MathF.Abs(mVelocity.Z) > 2)
        {
            // Gives back a little of the speed that a slide scrubs off.
            mBody.AddForce(Transform.Forward * (0.01f * MathF.Abs(2 * mVelocity.X * mBody.Mass / mVelocity.Z)));
        }

        if (AutomaticTransmission)
        {
            AutomaticGear();
        }

        UpdateWheelTransforms(nonPhysical: false);
        HandleBraking();
        HandleSteering();
        HandleEngineSimulation(dt);
        HandleLights();
        // Above 50 km/h the base drag grows by a fifth of itself per km/h, so 100 km/h gives 11
        // times as much. StepContactDrag counts down its timer, so it must be called only once a
        // step.
        mBody.AngularDrag = mInitialAngularDrag * (1 + 0.2f * MathF.Max(0, mSpeed - 50)) + StepContactDrag(dt);
        var handling = mSpeed < 8.5f ? InitalHandlingCoefficient : HandlingCoefficient;
        WheelSet.ForEach(handling, static (wheel, factor) => wheel.AdditionalLatStiffness = factor);
        // Brakes and engine have already run, so an upgrade level written to its field reaches
        // their torque one step later.
        if (HandeCarSetup)
        {
            HandleSuspensionSetup();
            HandleAntiRollBarSetup();
            HandleUpgrades();
        }

        mTurboCharger.FeedTurbo(dt, mInputThrottle, turboDelay: 10);
        // Neutral has no branch of its own: only a ratio of 0 in its slot keeps the engine from
        // driving the wheels. GearRatio must hold an entry for the current gear.
        WheelSet.SetMotorTorque(EngineTorqueConstant * mEngineProducedTorque * GearRatio[mCurrentGear] * GetFinalRatio());
        WheelSet.Tick(dt);
        mCarSoundController?.Tick(dt);
    }

    /// <summary>Speeds are those that the player sees at the game's time scale.</summary>
    private void MeasureMotion(float dt)
    {
        var velocity = Transform.DirectionToLocal(mBody.Velocity) * KAVPilorControl.Game.TimeScale;
        (mAcceleration, mVelocity) = ((velocity - mVelocity) / dt, velocity);
        // Takes in sideways and vertical motion, so a car sliding sideways still has speed; the
        // sign below comes from Z alone.
        mSpeed = velocity.Length() * Kmh;
        mSignedSpeed = velocity.Z < 0 ? -mSpeed : mSpeed;
        mDistanceMeters += dt * mSpeed / Kmh;
        mRaceTime += dt;
    }

    /// <summary>
    /// Keeps what was found before, so it can be called again; the wheel set's Init runs on each
    /// call.
    /// </summary>
    private void FindCompanions()
    {
        mCarEntity ??= Get<KAVEntityCar>();
        mCarPlayer ??= Get<KavPlayercar>();
        mGhostVehicleController ??= Get<KAVGhostController>();
        mCarWheelController ??= Get<KAVCTrysController>();
        mCarWheelController?.Init(this);
    }
}
