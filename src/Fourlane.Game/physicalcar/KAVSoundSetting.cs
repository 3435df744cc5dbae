/*
 * Turns the car controller's speed, revs, throttle and events into sound. OnCreate starts silent
 * and takes the player's volume; Init must then find the controller before Tick can run, and
 * SetEnableState opens the gate that the looping and the one-shot sounds check. Each Tick
 * refreshes the engine and wheel loops, while gear shifts, turbo discharges and cone hits come in
 * as events. Volumes are scaled by mSoundEffectLevel times the level of their group.
 */
namespace Fourlane.Game;

/// <summary>The physical car's engine, transmission and one-shot sounds. It is silent until it is enabled.</summary>
public sealed partial class KAVSoundSetting : Component
{
    public float EngineSoundLevel = 1, WheelSoundLevel = 1, OtherSoundLevel = 1;

    public SoundSource? EngineThrottleSource;
    public float EngineThrottleMinPitch, EngineThrottleMaxPitch, EngineThrottleMinVol, EngineThrottleMaxVol;
    public SoundSource EngineLowRPMSource = null!;
    public float EngineLowRPMMinPitch, EngineLowRPMMaxPitch, EngineLowRPMMinVol, EngineLowRPMMaxVol;
    public SoundSource EngineHighRPMSource = null!;
    public float EngineHighRPMMinPitch, EngineHighRPMMaxPitch, EngineHighRPMMinVol, EngineHighRPMMaxVol;

    public SoundSource TransmissionSource = null!;
    public float TransmissionMinSpeed, TransmissionMaxSpeed;
    public float TransmissionMinVol, TransmissionMaxVol, TransmissionMinPitch, TransmissionMaxPitch;

    public SoundSource GearShiftSource = null!, TurboDischargeSource = null!;
    public float GearShiftPitch = 1, GearShiftVol = 1, TurboDischargePitch = 1, TurboDischargeVol = 1;
    public SoundSource Crash1Source = null!, Crash2Source = null!, Crash3Source = null!;
    public float Crash1Vol = 1, Crash2Vol = 1, Crash3Vol = 1;

    private KAVControllerCar mCarController = null!;
    private float mVehicleSPeedKMH, mSoundEffectLevel;
    private bool mVehicleSoundEnabled;

    /// <summary>
    /// Enabling starts no sound by itself: the loops come back with the next Tick. Disabling has to
    /// stop them here, because Tick then no longer touches the sources.
    /// </summary>
    public void SetEnableState(bool enable)
    {
        mVehicleSoundEnabled = enable;
        if (!enable)
        {
            SoundSource?[] sources =
            [
                EngineHighRPMSource, EngineLowRPMSource, EngineThrottleSource, TransmissionSource, SkidAsphaltSource, SkidGravelSource,
                Crash1Source, Crash2Source, Crash3Source, GravelSource, AsphaltSource, GrassSource, TurboDischargeSource, GearShiftSource,
            ];
            // The null check matters, as the throttle source is optional and OnCreate comes here
            // whether or not the other sources have been set.
            Array.ForEach(sources, source => source?.Stop());
        }
    }

    /// <summary>
    /// Holds until the next ChangeVolume, which puts the player's setting back.
    /// </summary>
    public void SetSoundEffectLevel(float val) => mSoundEffectLevel = val;

    public float GetEngineSoundLevel() => mSoundEffectLevel * EngineSoundLevel;

    public float GetWheelSoundLevel() => mSoundEffectLevel * WheelSoundLevel;

    public float GetOtherSoundLevel() => mSoundEffectLevel * OtherSoundLevel;

    public void ChangeVolume() => mSoundEffectLevel = KAVPlayerData.Instance.SoundLevel;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and one gear shift would
    /// sound twice.
    /// </summary>
    public void Init()
    {
        mCarController = Object.Require<KAVControllerCar>();
        mCarController.OnShiftGear += OnShiftGearSound;
        mCarController.OnTurboDischargedEvent += OnTurboDischargedSound;
        mCarController.OnConeHitEvent += OnConeHitSound;
        InitSound();
    }

    public void Tick(float dt)
    {
        // Without the sign, so that the car sounds the same in reverse.
        mVehicleSPeedKMH = MathF.Abs(mCarController.GetSpeed());
        if (mVehicleSoundEnabled)
        {
            HandleEngineSound();
            HandleWheelSound(dt);
        }

        // Also while silent, or the reports would pile up into one loud step.
        (mAsphalt, mGravel, mGrass) = (default, default, default);
    }

    public void OnShiftGearSound(int gear)
    {
        if (mVehicleSoundEnabled)
        {
            GearShiftSource.Volume = GearShiftVol * GetEngineSoundLevel();
            GearShiftSource.PlayOneShot(GearShiftSource.Clip);
        }
    }

    public void OnTurboDischargedSound(float val) => Play(TurboDischargeSource, TurboDischargeVol * GetEngineSoundLevel(), delay: 0.15f);

    public void OnConeHitSound() => Play(Crash3Source, Crash3Vol * GetOtherSoundLevel());

    public void OnCollisionSound(float val)
    {
        // A hard hit of 500 plays at 500 / 1000, or 0.5, before the levels, and is capped at 0.9.
        // A softer one of 100 plays at 100 / 400 + 0.35, or 0.6; the 0.35 keeps light touches
        // audible.
        if (val > 350)
        {
            Play(Crash1Source, MathF.Min(Crash1Vol * GetEngineSoundLevel() * val / 1000, 0.9f));
        }
        else
        {
            Play(Crash2Source, MathF.Min((val / 400 + 0.35f) * GetEngineSoundLevel() * Crash2Vol, 0.95f));
        }
    }

    protected override void OnCreate()
    {
        SetEnableState(false);
        ChangeVolume();
        PauseManager.OnSoundChanged += ChangeVolume;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and keep alive, a destroyed component.
    /// </summary>
    protected override void OnDestroy() => PauseManager.OnSoundChanged -= ChangeVolume;

    private static void Sustain(SoundSource? source, float volume, float pitch)
    {
        source?.Pitch = pitch;
        source?.Sound(volume);
    }

    /// <summary>
    /// Drops the sound while disabled, so a hit or discharge in that time is not made up for later.
    /// </summary>
    private void Play(SoundSource source, float volume, float delay = 0)
    {
        if (mVehicleSoundEnabled)
        {
            source.Volume = volume;
            source.Play(delay);
        }
    }

    /// <summary>
    /// The two pitches are applied here and not at each shot, so a later change to GearShiftPitch
    /// or TurboDischargePitch is not heard until this runs again. The volumes are set anew with
    /// each shot.
    /// </summary>
    private void InitSound()
    {
        (GearShiftSource.Volume, GearShiftSource.Pitch) = (GearShiftVol, GearShiftPitch);
        (TurboDischargeSource.Volume, TurboDischargeSource.Pitch) = (TurboDischargeVol, TurboDischargePitch);
        EngineHighRPMSource.Loop = EngineLowRPMSource.Loop = true;
        EngineThrottleSource?.Loop = true;
    }

    private void HandleEngineSound()
    {
        var level = GetEngineSoundLevel();
        // The place between idle and the limit: with 800 and 6800 as the ends, 3800 rpm gives 0.5.
        // It is not clamped, and float.Lerp goes on past its ends, so revs over the limit raise
        // pitch and volume further. The two ends must differ.
        var revs = (mCarController.GetRPM() - mCarController.MinEngineRPM) / (mCarController.MaxEngineRPM - mCarController.MinEngineRPM);
        Sustain(
            EngineHighRPMSource,
            ByRevs(EngineHighRPMMinVol, EngineHighRPMMaxVol) * level,
            ByRevs(EngineHighRPMMinPitch, EngineHighRPMMaxPitch));
        // The volumes are passed in reverse, maximum first, so this sound fades out with rising
        // revs while the high one fades in.
        Sustain(
            EngineLowRPMSource,
            ByRevs(EngineLowRPMMaxVol, EngineLowRPMMinVol) * level,
            ByRevs(EngineLowRPMMinPitch, EngineLowRPMMaxPitch));
        // Scaled by the throttle too, so it falls silent when the pedal is released.
        Sustain(
            EngineThrottleSource,
            ByRevs(EngineThrottleMinVol, EngineThrottleMaxVol) * level * mCarController.GetThrottleInput(),
            ByRevs(EngineThrottleMinPitch, EngineThrottleMaxPitch));

        var pace = Maths.InverseLerp(TransmissionMinSpeed, TransmissionMaxSpeed, mVehicleSPeedKMH);
        // Past TransmissionMaxSpeed the pitch climbs by a further 0.001 per km/h, which is 0.05 at
        // 50 km/h above it.
        var whine = float.Lerp(TransmissionMinPitch, TransmissionMaxPitch, pace)
            + 0.001f * MathF.Max(0, mVehicleSPeedKMH - TransmissionMaxSpeed);
        // At or below the minimum speed both volume and pitch become 0, whatever
        // TransmissionMinVol says.
        var turning = mVehicleSPeedKMH > TransmissionMinSpeed ? 1 : 0;
        Sustain(TransmissionSource, turning * float.Lerp(TransmissionMinVol, TransmissionMaxVol, pace) * level, turning * whine);

        float ByRevs(float atIdle, float atLimit) => float.Lerp(atIdle, atLimit, revs);
    }
}
