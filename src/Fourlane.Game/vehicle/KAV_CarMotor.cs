namespace Fourlane.Game;

/// <summary>
/// The player car's engine: it takes the speed of the driven wheels and answers with the torque that drives them.
/// Speeds are in rpm, torques in N·m and power in horsepower.
/// </summary>
public sealed partial class KAV_CarMotor : Component
{
    public const float RpmPerRadian = 9.5493f;
    /// <summary>Rpm times N·m per horsepower.</summary>
    public const float RpmTorquePerHorsepower = 7120.4785f;

    private const float LimiterCutSeconds = 0.2f;
    private const float OfflineGearChangeTime = 0.03f;

    public float MaxEngineRPM = 3000;
    public float MinEngineRPM = 1000;
    /// <summary>The torque at every 1000 rpm from 0 up, or at every 500 with <see cref="TorqueCurve500"/>.</summary>
    public float[] EngineTorqueCurve = [];
    public bool TorqueCurve500;
    /// <summary>Multiplies the curve when driving, but not the figures that the garage shows.</summary>
    public float TorqueCoefficient = 2;
    /// <summary>The share of the torque that reaches the wheels.</summary>
    public float EngineToWheelTorqueLoseRatio = 0.9f;
    public float EngineFriction = 0.2f;
    public float EngineInertia = 0.5f;
    public float MaxGaugeRPM;
    public float RedLineRPM;

    public string TorqueRPM = "";
    public string PowerRPM = "";
    public string EngineType = "";
    public string EngineCylinder = "";
    public string EngineSize = "";
    public int EngineCylinderType;
    public int EngineCylinderCount;
    public bool IsTurbo;

    private QUVSmoothDamp mRadDiffDamp = new();
    private float mPreviousEngineRPM;
    private float mGearboxRpm;
    private float mInputThrottle;
    private float mMotorInput;
    private float mCurrentEnginePureTorque;
    private float mEngineProducedTorque;
    private float mEngineEngineRadDiff;
    private float mEngineCutOffTimer = 1;
    private float mMaxStandartPower;
    private float mMaxStandartTorque;
    private int mMaxStandartPowerRPMIndex;
    private float mSimulationTime;
    private bool mSimulateOnly;
    private float mSoundEffectVolume;

    public float RPM { get; private set; }
    public float AdditionalPower { get; private set; }
    public float AdditionalTorque { get; private set; }

    private float CurveStep => TorqueCurve500 ? 500 : 1000;

    public static float rpmToRds(float rpm) => rpm / RpmPerRadian;
    public static float RdsToRpm(float radiansPerSecond) => radiansPerSecond * RpmPerRadian;

    public float GetStandartPower() => mMaxStandartPower;
    public float GetStandartTorque() => mMaxStandartTorque;
    public float GetPower() => mMaxStandartPower + AdditionalPower;
    public float GetTorque() => mMaxStandartTorque + AdditionalTorque;
    public float GetUnrealTorque() => 0;
    /// <summary>The throttle as the engine sound hears it, with the blips and lifts of gear changes and of the limiter.</summary>
    public float GetMotorInput() => mMotorInput;
    public bool IsEngineCutOff() => RPM > MaxEngineRPM - 50;
    public bool IsEngineCutOff2() => RPM > MaxEngineRPM - 250 && mInputThrottle > 0.01f;

    public void SetThrottle(float throttle) => mInputThrottle = throttle;

    public void ChangeVolume() => mSoundEffectVolume = CarSound.EffectLevel();

    protected override void OnCreate()
    {
        mNitriousMiddlePitchStart = NitrousMiddleSound?.Pitch ?? 1;
        // The burn swells from wherever its volume stands.
        NitrousMiddleSound?.Silence();
        ChangeVolume();
        PauseManager.OnSoundChanged += ChangeVolume;
    }

    protected override void OnEnable() => mFirstShot = true;

    protected override void OnDestroy() => PauseManager.OnSoundChanged -= ChangeVolume;

    /// <summary>Steps the engine and the gearbox, and returns the drive torque at the wheels.</summary>
    public float Simulate(float dt, float gearboxRpm, bool simulateOnly)
    {
        if (simulateOnly)
        {
            GearChangeTime = OfflineGearChangeTime;
        }

        mGearboxRpm = gearboxRpm;
        mSimulateOnly = simulateOnly;

        RPM = MathF.Max(GetEngineRPM(dt), MinEngineRPM);
        var speedChange = Math.Clamp(rpmToRds(RPM - mPreviousEngineRPM), -10, 10);
        mEngineEngineRadDiff = mCurrentGear == Neutral
            ? 0
            : mRadDiffDamp.SmoothDamp(mEngineEngineRadDiff, speedChange, 0.2f, float.PositiveInfinity, dt);
        mEngineProducedTorque = CalculateEngineTorque(dt);
        mPreviousEngineRPM = RPM;

        // This step still drives through the gear that it began in.
        var ratio = GearRatio[mCurrentGear];
        var clutchOpen = ClutchEffect;
        HandleAutomaticGearMaxPowerMode();
        HandleNitro(dt);
        mSimulationTime += dt;

        if (clutchOpen && mCurrentGear >= FirstGear)
        {
            return 0;
        }

        return EngineToWheelTorqueLoseRatio * mEngineProducedTorque * ratio * GetFinalRatio();
    }

    public float GetEngineTorqeAtRMP(float rpm)
    {
        var position = Math.Clamp(rpm / CurveStep, 0, EngineTorqueCurve.Length - 1);
        var below = (int)position;
        var above = Math.Min(below + 1, EngineTorqueCurve.Length - 1);
        return float.Lerp(EngineTorqueCurve[below], EngineTorqueCurve[above], position - below) * TorqueCoefficient;
    }

    /// <summary>Upgrades the engine by the constant torque that yields this much more at the speed of peak power.</summary>
    public void ApplyAdditionalPower(float horsepower)
    {
        AdditionalPower = horsepower;
        CalculateMaxPowerTorque();
        AdditionalTorque = horsepower * RpmTorquePerHorsepower / (mMaxStandartPowerRPMIndex * CurveStep);
    }

    public void CalculateMaxPowerTorque()
    {
        float power = 0, torque = 0;
        mMaxStandartPowerRPMIndex = 0;
        for (var i = 1; i < EngineTorqueCurve.Length; i++)
        {
            torque = MathF.Max(torque, EngineTorqueCurve[i]);
            if (EngineTorqueCurve[i] * i > power)
            {
                power = EngineTorqueCurve[i] * i;
                mMaxStandartPowerRPMIndex = i;
            }
        }

        mMaxStandartPower = MathF.Round(power * CurveStep / RpmTorquePerHorsepower);
        mMaxStandartTorque = MathF.Round(torque);
    }

    private float CalculateEngineTorque(float dt)
    {
        var idling = RPM < MinEngineRPM + 20;
        var damping = idling ? 0 : EngineFriction * 1.5f + EngineFriction * rpmToRds(RPM) * 0.7f;
        var inertial = mCurrentGear == Neutral ? 0 : mEngineEngineRadDiff / dt * 0.5f;

        var cut = RunRevLimiter(dt);
        var throttle = cut ? 0 : mInputThrottle;
        mMotorInput = cut ? 0 : HeelAndToeInput ?? throttle;
        if (UsingNitro)
        {
            throttle *= NitroConstant;
        }

        mCurrentEnginePureTorque = GetEngineTorqeAtRMP(RPM);
        return throttle * (mCurrentEnginePureTorque + damping + AdditionalTorque) - damping - inertial;
    }

    /// <summary>True while the limiter holds the throttle shut.</summary>
    private bool RunRevLimiter(float dt)
    {
        if (RPM > MaxEngineRPM)
        {
            mEngineCutOffTimer = 0;
        }

        if (mEngineCutOffTimer >= LimiterCutSeconds)
        {
            return false;
        }

        mEngineCutOffTimer += dt;
        return true;
    }
}
