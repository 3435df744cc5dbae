namespace Fourlane.Game;

/// <summary>
/// One traffic car. It has no frame step of its own: the traffic manager ticks it. Speeds are in m/s and in the car's own
/// frame, so an oncoming car's are positive too. This file holds its life cycle, its tick and its motion.
/// </summary>
public sealed partial class KAVAICar : Component, KAVCarvalues
{
    private const float TopSpeed = 100f;
    private const float IdleGas = 0.1f;
    private const float KilogramsPerCubicMetre = 35f;
    private const float LaneSlack = 0.3f;

    /// <summary>Shown while the car is near, and hidden by the player's car while it flings this one.</summary>
    public SceneObject ShadowPlane = null!;

    /// <summary>The speed range. Only its width counts: at the first start it is centred on the traffic's average speed.</summary>
    public float mMinSpeed = 50f;
    public float mMaxSpeed = 100f;
    public float mLimitMinSpeed = 11.111f;

    // Measured from the body box when the car is created.
    public float mLength;
    public float mWidth;
    public float mHeight;

    public KAV_AILight mBackLightController = null!;
    public Transform ForwardWheels = null!;
    public Transform BackwardWheels = null!;
    public Transform[] OtherWheels = [];

    /// <summary>Carries the body box, and is the frame of all rays.</summary>
    public Transform ColliderTransform = null!;
    public Transform FrontOvertakeColliderTransform = null!;
    public Transform BackOvertakeColliderTransform = null!;

    /// <summary>The part that yaws with the lateral speed.</summary>
    public Transform? RotationTransform;

    /// <summary>0 in lanes 0 and 1, 1 in lanes 2 and 3, as the car was spawned.</summary>
    public int mMajorLineIndex;

    private Transform[] mWheels = [];
    private Transform? mMainCameraTransform;
    private Vector3 mCurrentPosition;
    private float mTargetAverageSpeed;
    private float mCurrentLateralSpeed;
    private float mCurrentAcceleration;
    private float mGas;
    private float mBrake;
    private float mBrakeUnflickered;
    private float mFrontWheelRotation;
    private float mDt;
    private bool mIsInverse;

    public KAV_CarManager? Manager { get; set; }

    public int ID { get; set; }

    public float Mass { get; private set; }

    public float CurrentSpeed { get; private set; }

    /// <summary>A written speed is passed back to whatever is pushing this car.</summary>
    public float CurrentSpeedMs
    {
        get => CurrentSpeed;
        set
        {
            CurrentSpeed = value;
            if (mEngagedByMode)
            {
                mEngagedByVehicle?.CurrentSpeedMs = value;
            }
        }
    }

    /// <summary>In world axes.</summary>
    public Vector3 CurrentVelocity { get; private set; }

    /// <summary>Near the camera: ticked every frame, and drawn with its wheels and shadow.</summary>
    public bool CloseToPlayerVehicle { get; private set; }

    /// <summary>Oncoming, towards -z.</summary>
    public bool IsInverse
    {
        get => mIsInverse;
        internal set
        {
            mIsInverse = value;
            FrontOvertakeColliderTransform.Object.SetActive(!value);
            BackOvertakeColliderTransform.Object.SetActive(value);
            KeepShadowOnItsSide();
            InitSpeed();
        }
    }

    /// <summary>Turns a world x or z into the car's own frame.</summary>
    private float Heading => mIsInverse ? -1 : 1;

    public bool BehindOfPlayerVehicle() => Manager is not null && Transform.Position.Z < Manager.PlayerVehicle.Position.Z + 2;

    public bool FrontOfPlayerVehicle() => Manager is not null && Transform.Position.Z > Manager.PlayerVehicle.Position.Z - 2;

    /// <summary>The body's yaw in degrees, 0..360.</summary>
    public float GetRotationAngle() => RotationTransform?.Euler.Y ?? 0;

    public void Advance(float dT)
    {
        Transform.Translate(new Vector3(0, 0, Heading * CurrentSpeed * dT));
        mCurrentPosition = Transform.Position;
    }

    public void Tick(float dT)
    {
        mDt = dT;
        LookAround();
        FrontObsticleData(SightAhead, dT);
        ChoosePedals(dT);
        if (!mLateralCollision)
        {
            SteerControl(dT);
        }

        var engaged = IsEngaged(dT);
        if (engaged)
        {
            mBrake = 0.5f;
        }

        UnflicerBrake(dT);
        Move(dT, engaged);
        TurnWheels(dT);
        FlashorBehaviour(dT);
        Horna(dT);
        mBackLightController.SetBrakeLights(mBrakeUnflickered > 0.03f);
        ForgetOldContacts(dT);
    }

    /// <summary>While the race is paused only the horn goes on, to fade out.</summary>
    public void PauseTick(float dT)
    {
        LookAround();
        Horna(dT);
    }

    protected override void OnCreate()
    {
        var size = ColliderTransform.Object.Require<BoxCollider>().Size * ColliderTransform.LocalScale;
        (mWidth, mHeight, mLength) = (size.X, size.Y, size.Z);
        Mass = mWidth * mHeight * mLength * KilogramsPerCubicMetre;
        mWheels = [ForwardWheels, BackwardWheels, .. OtherWheels];
        mMainCameraTransform = Camera.Main?.Transform;
        IsInverse = false;
    }

    protected override void OnEnable()
    {
        mEnabledTime = Time.RealNow;
        Init();
    }

    protected override void OnStart()
    {
        ChangeVolume();
        PauseManager.OnSoundChanged += ChangeVolume;
        mTargetAverageSpeed = (Manager?.AverageSpeedKmh ?? 0) / 3.6f;
        var shift = mTargetAverageSpeed - (mMinSpeed + mMaxSpeed) / 2;
        mMinSpeed += shift;
        mMaxSpeed += shift;
        Init();
    }

    protected override void OnDisable()
    {
        MoveToRoad(null);
        mDoingSelector = mDoingSelector2 = false;
        mHornDashedTimer = 0;
        mExternalBraked = false;
        mExternalCollisionResetCount = 0;
        ClearSideContact();
    }

    protected override void OnDestroy() => PauseManager.OnSoundChanged -= ChangeVolume;

    private void Init()
    {
        InitSpeed();
        mCurrentLateralSpeed = 0;
        mCurrentAcceleration = 0;
        mHeadToHead = false;
        mEngagedMode = false;
        mEngagedByMode = false;
        mEnagagedByModeCancelCount = 0;
        mEngagedByVehicle = null;
        ForgetObstacle();
        EndLaneChange();
        SettleInLane(LineIndex);
        mCurrentPosition = Transform.Position;
    }

    private void InitSpeed() =>
        CurrentSpeed = mTargetSpeed = mIsInverse ? Rng.Range(LowestTargetSpeed, HighestTargetSpeed) : mTargetAverageSpeed;

    // A shadow that is offset to one side stays on that side of the road when the car is turned round.
    private void KeepShadowOnItsSide()
    {
        var shadow = ShadowPlane.Transform;
        if (shadow.LocalPosition.X * Heading < 0)
        {
            var mirror = new Vector3(-1, 1, 1);
            shadow.LocalPosition *= mirror;
            shadow.LocalScale *= mirror;
        }
    }

    private void LookAround()
    {
        mCurrentPosition = Transform.Position;
        var ahead = mCurrentPosition.Z - (mMainCameraTransform?.Position.Z ?? 0);
        CloseToPlayerVehicle = Manager is null
            || (ahead <= Manager.ClosePlayerVehicleFront_ && -ahead <= Manager.ClosePlayerVehicleBack_);
        if (ShadowPlane.IsActive != CloseToPlayerVehicle || ForwardWheels.Object.IsActive != CloseToPlayerVehicle)
        {
            ShadowPlane.SetActive(CloseToPlayerVehicle);
            foreach (var wheel in mWheels)
            {
                wheel.Object.SetActive(CloseToPlayerVehicle);
            }
        }
    }

    // The brake comes on at once and lets go slowly, so that the brake lights do not flicker.
    private void UnflicerBrake(float dT) =>
        mBrakeUnflickered = mBrake > mBrakeUnflickered ? mBrake : float.Lerp(mBrakeUnflickered, mBrake, MathF.Min(1, 4 * dT));

    private void Move(float dT, bool engaged)
    {
        if (!mHeadToHead && !mExternalBraked)
        {
            CurrentSpeed = Math.Clamp(CurrentSpeed, mLimitMinSpeed, TopSpeed);
        }

        var step = CurrentSpeed * dT;
        if (!engaged)
        {
            var stopped = mBrake > 0 && CurrentSpeed <= 0;
            mCurrentAcceleration = stopped ? 0 : (mBrake > 0 ? -10 * mBrakeUnflickered : (mGas - IdleGas) / 1.5f) / Time.Scale;
            step += mCurrentAcceleration * dT * dT / 2;
            CurrentSpeed = MathF.Max(0, CurrentSpeed + mCurrentAcceleration * dT);
        }

        CurrentVelocity = Heading * new Vector3(mCurrentLateralSpeed, 0, CurrentSpeed);
        Transform.Translate(Heading * new Vector3(mCurrentLateralSpeed * dT, 0, step));
        var yaw = Rotations.Euler(0, Math.Clamp(2 * mCurrentLateralSpeed, -4.5f, 4.5f), 0);
        RotationTransform?.LocalRotation = Quaternion.Slerp(RotationTransform.LocalRotation, yaw, MathF.Min(1, 2 * dT));
    }

    private void TurnWheels(float dT)
    {
        if (!CloseToPlayerVehicle)
        {
            return;
        }

        mFrontWheelRotation = (mFrontWheelRotation + CurrentSpeed * 50 * dT) % 360;
        var rotation = Rotations.Euler(mFrontWheelRotation, 0, 0);
        foreach (var wheel in mWheels)
        {
            wheel.LocalRotation = rotation;
        }
    }
}
