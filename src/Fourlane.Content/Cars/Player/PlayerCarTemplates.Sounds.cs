namespace Fourlane.Content;

// The sound sources of a player car.
public static partial class PlayerCarTemplates
{
    private static void AddSounds(SceneObject root, KAV_CarMechanism mechanism, KAV_CarMotor motor, KAV_WheelController wheels)
    {
        var sounds = root.Child("Sounds");
        SoundSource Once(string name) => sounds.Child(name).Add<SoundSource>();
        SoundSource Loop(string name) => sounds.Child(name).Add(new SoundSource { Loop = true });

        mechanism.InterriorSound = Loop("Wind");
        mechanism.ScrapeSound = Loop("Scrape");
        mechanism.HornaSound = Loop("Horn");
        mechanism.SmallCrashSound = Once("Knock");
        mechanism.BigCrashSound = Once("Crash");
        mechanism.OvertakeSound = Once("NearMiss");
        motor.GearChangeSound = Once("GearChange");
        motor.NitrousStartSound = Once("NitroStart");
        motor.NitrousMiddleSound = Loop("NitroBurn");
        motor.NitrousEndSound = Once("NitroEnd");
        (wheels.WheelSKidSoundSource, wheels.WheelSkidSoundLevel) = (Loop("Skid"), 0.5f);
        root.Add(new KAV_MotorSound
        {
            EngineLowRPMSource = Loop("EngineLow"),
            EngineHighRPMSource = Loop("EngineHigh"),
            EngineThrottleSource = Loop("EngineThrottle"),
        });
    }
}
