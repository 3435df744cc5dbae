/*
 * Runs the player's car through its life. OnCreate gathers the components on the car's object and
 * relays the motor's events, OnStart settles lights, sound and gear, and OnUpdate runs a frame.
 * Outside the garage, a frame goes to Drive or, while Crashed is set, to StandStill; the wheels
 * then read the speed, throttle and brake that are left behind. StartRace ends the pre-race state
 * and clears the crash and pause flags, and PauseRace sets the pause flags again.
 */
namespace Fourlane.Game;

/// <summary>
/// The player car. It has no rigid body: the engine model gives it its speed along world z, smoothed steering slides it
/// across the road, and rays tell it what it touches. This file holds its life cycle and the order of a frame.
/// </summary>
public sealed partial class KAV_CarMechanism : Component, KAVIVehicleControlInterface, KAVCarvalues
{
    /// <summary>
    /// The motor's simpler shift rule tells only eD apart: it divides the rpm limit by 2.3, so with
    /// a MaxEngineRPM of 3000 the limit is about 1261 rpm instead of 2900.
    /// </summary>
    public enum EAutomaticGearMode { eR, eN, eD, eS }

    /// <summary>The speeds, in m/s, below which no player car falls.</summary>
    public static class Conf
    {
        /// <summary>Before the race has started.</summary>
        public const float AwakeSpeedMS = 12;
        /// <summary>
        /// About 40 km/h (11.111 × 3.6). It stays constant, so the usual floor is still known while
        /// MinSpeedMs holds another value.
        /// </summary>
        public const float RacingMinSpeedMs = 11.111f;

        /// <summary>Once it has started. The slow-down after a won race lowers it for a while.</summary>
        public static float MinSpeedMs = RacingMinSpeedMs;
    }

    public SceneObject? PlayerBody;
    public Transform LateralRotationPoint = null!;
    public Transform LongitudalRotationPoint = null!;
    public Transform SteeringRotationPoint = null!;
    public Transform TopCamRefPos = null!;
    public Transform DriverPos = null!;
    public Transform HoodPos = null!;
    public Transform BackPos = null!;
    public BoxCollider MainCollider = null!;
    public Transform? ShadowPlane;

    /// <summary>
    /// These three come through Require and are used without a check once OnCreate has run. The
    /// nullable ones below may be missing on a car, so their uses need a null check.
    /// </summary>
    private KAV_CarMotor mMotor = null!;
    private KAV_WheelController mWheels = null!;
    private KAV_CarSetup mSetup = null!;
    private KAV_CarInnerPartControl? mCockpit;
    private KAV_CarLightChange? mLights;
    private KAV_CarPartControl? mParts;
    private HandsAnimator? mHands;
    internal KAVExhaustFire? mExhaust;

    private Vector3 mSize;
    private bool mGarageMode;
    private bool mPreRace = true;
    private bool mPaused;
    private bool mPausedAtMinimumSpeed;

    public int CameraMode { get; set; }
    public bool Crashed { get; private set; }
    public KAVSCarDesing VehicleSetup => mSetup;
    public float Mass => mSetup.Mass;

    /// <summary>The frame time with the game's usual time scale taken out.</summary>
    private static float RealisticDelta => Time.Delta / KAVPilorControl.Game.TimeScale;

    /// <summary>
    /// The floor is static: it holds for any car, and stays as set until something sets it again.
    /// </summary>
    public static void SetSpeed(float speed) => Conf.MinSpeedMs = speed;

    public Vector3 GetSize() => mSize;
    public BoxCollider GetMainCollider() => MainCollider;
    public Transform GetDriverTransform() => DriverPos;
    public Transform GetHoodTransform() => HoodPos;
    public Transform GetBackTransform() => BackPos;
    public Transform GetTopCamTransform() => TopCamRefPos;
    public Transform GetTrasnform() => Transform;

    public void InitVehicle(bool resetSpeed)
    {
        ResetVehicle(resetSpeed);
        CarSound.FadeMaster(1, 0.7f);
    }

    public void ResetVehicle(bool resetSpeed)
    {
        Crashed = false;
        if (resetSpeed)
        {
            CurrentSpeedMs = Conf.MinSpeedMs;
        }

        // Gears are indices with reverse at 0 and neutral at 1, so a restart from minimum speed
        // takes index 2, first gear, and otherwise index 3, second gear. GearRatio therefore needs
        // at least four entries.
        mGear = resetSpeed ? KAV_CarMotor.FirstGear : KAV_CarMotor.FirstGear + 1;
        // SetGear would not do here: with an automatic it ignores a change that comes within 0.6
        // simulated seconds of the last one.
        mMotor.ResetGear(mGear);
        mSteer = 0;
        mCockpitSteer = 0;
        mCockpit?.SetSteer(0);
    }

    public void StartRace(bool resetDistanceMeter)
    {
        Crashed = false;
        if (resetDistanceMeter)
        {
            // Takes the position only while none is held, so a repeated start goes on measuring
            // from the earlier point.
            mRaceStartZ ??= Transform.PrecisePosition.Z;
        }

        mPreRace = false;
        mPaused = false;
        mPausedAtMinimumSpeed = false;
        ExplostionTransform?.Object.SetActive(false);
        CarSound.FadeMaster(1, 0.6f);
    }

    public void PauseRace(bool applyMinimumSpeed)
    {
        mPaused = true;
        mPausedAtMinimumSpeed = applyMinimumSpeed;
        CarSound.FadeMaster(0, 0.2f);
    }

    /// <summary>A routine that dips the time scale to a half and brings it back to 1.</summary>
    public IEnumerable<Wait> SlowMo()
    {
        // Steps by real time, since scaled time would slow the dip itself. At 1 per second, going
        // from 1 to 0.5 takes about half a second, and so does the way back.
        for (; Time.Scale > 0.5f; Time.Scale -= Time.RealDelta)
        {
            yield return Wait.EndOfFrame;
        }

        for (; Time.Scale < 1; Time.Scale += Time.RealDelta)
        {
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnCreate()
    {
        mGarageMode = KAVPilorControl.GameUtils.IsGarageScene();
        mMotor = Object.Require<KAV_CarMotor>();
        mWheels = Object.Require<KAV_WheelController>();
        mSetup = Object.Require<KAV_CarSetup>();
        mCockpit = Object.Get<KAV_CarInnerPartControl>();
        mLights = Object.Get<KAV_CarLightChange>();
        mParts = Object.Get<KAV_CarPartControl>();
        mHands = Object.GetBelow<HandsAnimator>(includeInactive: true);
        mExhaust = Object.GetBelow<KAVExhaustFire>(includeInactive: true);

        // The lambdas look up this car's event when the motor raises its own, so listeners that
        // join later are reached too.
        mMotor.OnNitroAvailableEvent += available => OnNitroAvailableEvent?.Invoke(available);
        mMotor.OnShiftGearEvent += gear => OnShiftGearEvent?.Invoke(gear);
        mMotor.OnShiftGearEvent += MimeAutomaticShift;
        mMotor.OnNitroEvent += burning => OnNitroEvent?.Invoke(burning);
        // Init is handed the motor and the wheels, so both must have been fetched by now.
        mSetup.Init(mMotor, mWheels);
        mExhaust?.Init(this);

        // Scales the collider by its own local scale only: a length of 4 at a z scale of 1.1 gives
        // 4.4.
        mSize = MainCollider.Size * MainCollider.Transform.LocalScale;
        ExplostionTransform?.Object.SetActive(false);
        mExplosionStartZ = ExplostionTransform?.LocalPosition.Z ?? 0;
    }

    protected override void OnStart()
    {
        PlayerBody?.SetActive(false);
        if (!mGarageMode)
        {
            SetLights(LevelDesing.Instance.TimeOfDayType != LevelDesing.ETimeOfDayType.eMORNING);
        }
        else if (ShadowPlane is { } shadow)
        {
            MirrorShadow(shadow);
        }

        mWheels.SetRadius(mSetup.WheelRadius);
        ChangeVolume();
        // These events belong to the PauseManager type and would keep a destroyed car subscribed,
        // so OnDestroy must remove whatever is added here.
        PauseManager.OnSoundChanged += ChangeVolume;
        PauseManager.OnMirrorsEnabledChanged += SetMirror;
        ResetCounters();
        InitVehicle(resetSpeed: false);
    }

    protected override void OnDestroy()
    {
        PauseManager.OnSoundChanged -= ChangeVolume;
        PauseManager.OnMirrorsEnabledChanged -= SetMirror;
    }

    protected override void OnUpdate()
    {
        if (mGarageMode)
        {
            return;
        }

        var dt = Time.Delta;
        UpdateSteeringResponse();
        if (!mPreRace)
        {
            // Still updated after a crash, but held before the race. Without a start position it
            // counts from z = 0.
            mDistance = Transform.PrecisePosition.Z - mRaceStartZ.GetValueOrDefault();
        }

        if (Crashed)
        {
            StandStill();
        }
        else
        {
            Drive(dt);
        }

        // IsGearChanged clears its flag when read. A second reader in the same frame would take
        // the shift away from the wheels, or lose it to them.
        mWheels.HandleWheelSkidmarks2(dt, CurrentSpeedMs, mThrottle, mBrake, mLateralSteer, mAcceleration, mMotor.IsGearChanged());
        UpdateInteriorSound();
    }

    private void Drive(float dt)
    {
        TrackReverseLane(dt);
        FeelForContacts(dt);
        if (IsFastEnoughToOvertake)
        {
            CountOvertakes();
        }

        MoveSideways(dt);
        TurnCockpitWheel();
        MoveForward(dt);
        UpdateScrapeSound();
    }

    /// <summary>
    /// Runs in every frame of a crash, so the zeros hold. Repeating UseNitro(false) is harmless to
    /// listeners: the end of a burn is raised once, and later calls raise nothing.
    /// </summary>
    private void StandStill()
    {
        CurrentSpeedMs = 0;
        mAcceleration = 0;
        mLateralSteer = 0;
        ScrapeSoundstop();
        UseNitro(false);
    }

    /// <summary>The showroom is lit from the other side.</summary>
    private static void MirrorShadow(Transform shadow)
    {
        // Negating x flips both side and shape: a position of 0.5 becomes -0.5 and a scale of 1
        // becomes -1. A second call would undo the first.
        var acrossX = new Vector3(-1, 1, 1);
        shadow.LocalPosition *= acrossX;
        shadow.LocalScale *= acrossX;
    }
}
