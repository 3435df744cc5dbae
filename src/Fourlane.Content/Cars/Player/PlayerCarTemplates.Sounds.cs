/*
 * Gives a player car its sounds by filling in components that are already on it. AddSounds hangs
 * the sources under one Sounds child and hands each, with its loudness, to the mechanism, motor or
 * wheels that will play it. Sounds that last, such as wind, skid and burning nitrous, come from
 * Loop, and single events from Sound. EngineSound then makes the component for the engine note,
 * which mixes three voices.
 */
namespace Fourlane.Content;

// What a player car sounds like, and how loud each sound is in the mix.
public static partial class PlayerCarTemplates
{
    private static void AddSounds(
        SceneObject root, KAV_CarMechanism car, KAV_CarMotor motor, KAV_WheelController wheels, EngineFigures engine)
    {
        var sounds = root.Child("Sounds");
        car.InterriorSound = sounds.Loop(CarSounds.Wind);
        (car.InterriorSoundMinVolume, car.InterriorSoundMaxVolume, car.InterriorSoundMaxPitch) = (0, 0.45f, 1.6f);
        (car.ScrapeSound, car.ScrapeSoundVolume) = (sounds.Loop(CarSounds.Scrape), 0.45f);
        (car.HornaSound, car.HornaSoundVolume) = (sounds.Loop(CarSounds.Horns[1]), 0.4f);
        (car.SmallCrashSound, car.SmallCrashSoundVolume) = (sounds.Sound(CarSounds.Bump), 0.7f);
        (car.BigCrashSound, car.BigCrashSoundVolume) = (sounds.Sound(CarSounds.Crashes[0]), 0.8f);
        (car.OvertakeSound, car.OvertakeSoundVolume) = (sounds.Sound(CarSounds.Pass), 0.6f);
        (motor.GearChangeSound, motor.GearChangeSoundVolume) = (sounds.Sound(CarSounds.GearChange), 0.3f);
        (motor.NitrousStartSound, motor.NitrousStartSoundVolume) = (sounds.Sound(CarSounds.NitroStart), 0.45f);
        (motor.NitrousMiddleSound, motor.NitrousMiddleSoundVolume) = (sounds.Loop(CarSounds.NitroBurn), 0.35f);
        (motor.NitrousEndSound, motor.NitrousEndSoundVolume) = (sounds.Sound(CarSounds.NitroEnd), 0.35f);
        (wheels.WheelSKidSoundSource, wheels.WheelSkidSoundLevel) = (sounds.Loop(CarSounds.Skid), 0.2f);
        // The idle speed and rev limit are read back from the motor, so its figures must be set
        // before this runs. Only the cylinder count picks the note.
        root.Add(EngineSound(sounds, EngineNote.Of(engine.Cylinders), motor.MinEngineRPM, motor.MaxEngineRPM));
    }

    private static KAV_MotorSound EngineSound(SceneObject sounds, EngineNote note, float idle, float limit)
    {
        var sound = new KAV_MotorSound
        {
            EngineLowRPMMaxVol = 0.4f,
            EngineLowRPMMinVol = 0.03f,
            EngineHighRPMMinVol = 0,
            EngineHighRPMMaxVol = 0.18f,
            EngineThrottleMinVol = 0.12f,
            EngineThrottleMaxVol = 0.28f,
        };
        // Each voice is a source with its lowest and highest pitch, in that order. The volumes
        // above are the same for all engines, so cars differ here by source and pitch alone.
        var (low, high, throttle) = note.Voice(sounds, idle, limit);
        (sound.EngineLowRPMSource, sound.EngineLowRPMMinPitch, sound.EngineLowRPMMaxPitch) = low;
        (sound.EngineHighRPMSource, sound.EngineHighRPMMinPitch, sound.EngineHighRPMMaxPitch) = high;
        (sound.EngineThrottleSource, sound.EngineThrottleMinPitch, sound.EngineThrottleMaxPitch) = throttle;
        return sound;
    }
}
