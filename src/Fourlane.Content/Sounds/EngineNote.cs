namespace Fourlane.Content;

/// <summary>
/// The three loops of an engine's sound, made from its firing pulses and the resonances of its exhaust.
/// A loop played at the pitch rpm / its own rpm fires as often as the engine does.
/// </summary>
public sealed record EngineNote(SoundClip Low, SoundClip High, SoundClip Throttle)
{
    public const float LowRpm = 2400;
    public const float HighRpm = 4800;

    private const float LoopSeconds = 1.5f;

    private static readonly Dictionary<int, EngineNote> Made = [];

    /// <summary>By cylinder count. The uneven pulses of an eight give its burble; a twelve is even and high.</summary>
    private static readonly Dictionary<int, Character> Characters = new()
    {
        [4] = new([1, 0.8f, 0.95f, 0.75f], Pipe: 170, Rasp: 0.5f),
        [6] = new([1, 0.85f, 0.92f, 0.97f, 0.8f, 0.9f], Pipe: 240, Rasp: 0.35f),
        [8] = new([1, 0.45f, 0.95f, 0.5f, 0.4f, 1, 0.5f, 0.9f], Pipe: 115, Rasp: 0.3f),
        [10] = new([1, 0.65f, 0.95f, 0.7f, 1, 0.6f, 0.9f, 0.7f, 1, 0.65f], Pipe: 310, Rasp: 0.25f),
        [12] = new([1, 0.9f, 0.96f, 0.88f, 1, 0.92f, 0.95f, 0.9f, 0.98f, 0.86f, 0.97f, 0.9f], Pipe: 420, Rasp: 0.15f),
    };

    /// <summary>The note of the engine with the nearest number of cylinders.</summary>
    public static EngineNote Of(int cylinders)
    {
        cylinders = Characters.Keys.MinBy(count => Math.Abs(count - cylinders));
        return Made.TryGetValue(cylinders, out var note) ? note : Made[cylinders] = Make($"{cylinders} cylinders", Characters[cylinders]);
    }

    /// <summary>
    /// An engine's voice: the three loops on the object, each with the pitches at which it fires as often as the engine
    /// does at idle and at the rev limit.
    /// </summary>
    public (EngineLoop Low, EngineLoop High, EngineLoop Throttle) Voice(SceneObject sounds, float idleRpm, float limitRpm) => (
        new(sounds.Loop(Low), idleRpm / LowRpm, limitRpm / LowRpm),
        new(sounds.Loop(High), idleRpm / HighRpm, limitRpm / HighRpm),
        new(sounds.Loop(Throttle), idleRpm / HighRpm, limitRpm / HighRpm));

    private static EngineNote Make(string name, Character engine) => new(
        Exhaust(engine, LowRpm, rasp: 0.5f).LowPass(900).Driven(1.3f).ToClip(),
        Exhaust(engine, HighRpm, rasp: 0.8f).LowPass(2200).Driven(1.5f).ToClip(),
        Exhaust(engine, HighRpm, rasp: 1.6f).Ringing(engine.Pipe * 4.3f, 2, 1.5f).Driven(3.5f).LowPass(3600).ToClip());

    private static Wave Exhaust(Character engine, float rpm, float rasp)
    {
        // A four-stroke engine fires every cylinder once in two turns.
        var interval = 120 / rpm / engine.Pulses.Length;
        var random = new Random(engine.Pulses.Length);
        var wave = Wave.Loop(LoopSeconds);
        for (var i = 0; i < Maths.RoundToInt(LoopSeconds / interval); i++)
        {
            var pulse = Wave.Shot(2 * interval).Noise(random.Next(), engine.Rasp * rasp).Tone(0, _ => 1)
                .Struck(interval * 0.28f, interval * 0.08f);
            wave.Add(pulse, engine.Pulses[i % engine.Pulses.Length] * random.Between(0.88f, 1), (i + random.Between(0, 0.03f)) * interval);
        }

        return wave.HighPass(35).Ringing(engine.Pipe, 2.5f, 1.2f).Ringing(engine.Pipe * 2.7f, 3, 1);
    }

    /// <param name="Pulses">The strength of each cylinder's pulse, in firing order.</param>
    /// <param name="Pipe">The exhaust's lowest resonance, in hertz.</param>
    /// <param name="Rasp">How much noise rides on a pulse.</param>
    private sealed record Character(float[] Pulses, float Pipe, float Rasp);
}

/// <summary>One loop of an engine's sound, and its pitch at idle and at the rev limit.</summary>
public readonly record struct EngineLoop(SoundSource Source, float IdlePitch, float LimitPitch);
