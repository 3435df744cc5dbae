namespace Fourlane.Game;

/// <summary>
/// The engine's sound in a race, as three loops: one that fades as the revs rise, one that swells with them,
/// and one that follows the throttle.
/// </summary>
public sealed class KAV_MotorSound : Component
{
    // Each pair of values holds at idle and at the rev limit, in that order.
    public SoundSource? EngineLowRPMSource;
    public float EngineLowRPMMinPitch, EngineLowRPMMaxPitch;
    public float EngineLowRPMMaxVol, EngineLowRPMMinVol;
    public SoundSource? EngineHighRPMSource;
    public float EngineHighRPMMinPitch, EngineHighRPMMaxPitch;
    public float EngineHighRPMMinVol, EngineHighRPMMaxVol;
    public SoundSource? EngineThrottleSource;
    public float EngineThrottleMinPitch, EngineThrottleMaxPitch;
    public float EngineThrottleMinVol, EngineThrottleMaxVol;
    /// <summary>Random rpm that keep a steady engine from droning.</summary>
    public float RPMNoise = 10;

    private readonly QUVSmoothDamp mMotorInputDamp = new();
    private KAV_CarMotor mMotor = null!;
    private float mEngineRPM;
    private float mOnRpm;
    private float mMotorInput;
    private float mEngineSoundLevel;

    public float EngineRPM => mMotor.RPM;

    public void ChangeVolume() => mEngineSoundLevel = CarSound.EffectLevel();

    protected override void OnCreate()
    {
        mMotor = Object.Require<KAV_CarMotor>();
        ChangeVolume();
        PauseManager.OnSoundChanged += ChangeVolume;
        IsEnabled = !KAVPilorControl.GameUtils.IsGarageScene();
    }

    protected override void OnDestroy() => PauseManager.OnSoundChanged -= ChangeVolume;

    protected override void OnUpdate()
    {
        var steadier = EngineRPM + Rng.Range(-RPMNoise, RPMNoise) / 5;
        mOnRpm = (mOnRpm + steadier) / 2;
        mEngineRPM = (mEngineRPM + steadier + Rng.Range(-RPMNoise, RPMNoise) * 5) / 2;
        mMotorInput = mMotorInputDamp.SmoothDamp(mMotorInput, mMotor.GetMotorInput(), 0.2f);

        var volume = mEngineSoundLevel * CarSound.Master;
        Play(EngineThrottleSource, mOnRpm, volume * mMotorInput,
            (EngineThrottleMinPitch, EngineThrottleMaxPitch), (EngineThrottleMinVol, EngineThrottleMaxVol));
        Play(EngineHighRPMSource, mEngineRPM, volume,
            (EngineHighRPMMinPitch, EngineHighRPMMaxPitch), (EngineHighRPMMinVol, EngineHighRPMMaxVol));
        Play(EngineLowRPMSource, mEngineRPM, volume,
            (EngineLowRPMMinPitch, EngineLowRPMMaxPitch), (EngineLowRPMMaxVol, EngineLowRPMMinVol));
    }

    private void Play(SoundSource? layer, float rpm, float volume, (float Idle, float Limit) pitch, (float Idle, float Limit) level)
    {
        var revs = (rpm - mMotor.MinEngineRPM) / (mMotor.MaxEngineRPM - mMotor.MinEngineRPM);
        layer?.Pitch = float.Lerp(pitch.Idle, pitch.Limit, revs);
        layer?.Sound(volume * float.Lerp(level.Idle, level.Limit, revs));
    }
}
