/*
 * Makes the clips for buttons, rewards, countdowns and upgrades, mostly from the hits in
 * Instruments. They are static values made together on first use of the class, and
 * SoundBoard.Build hands them to the sound controller. Clips peak at 0.9 unless ToClip is told
 * otherwise, so their balance is left to the levels set there.
 */
using static Fourlane.Content.Instruments;

namespace Fourlane.Content;

/// <summary>The sounds of the screens.</summary>
public static class InterfaceSounds
{
    public static SoundClip Button { get; } = Wave.Shot(0.09f).Tone(time => 620 + 3600 * time).Struck(0.022f)
        .Add(Click(2400, 0.003f), 0.3f).ToClip();

    /// <summary>
    /// SoundBoard sets no level for this one, so its quietness is in the clip: a peak of 0.35.
    /// </summary>
    public static SoundClip PopUp { get; } = Wave.Shot(0.22f).Tone(time => 330 + 2200 * time).Struck(0.06f, 0.01f).ToClip(0.35f);

    /// <summary>
    /// Three clicks climb from 1200 to 2200 Hz in 0.08 s, and two bells a fifth apart follow.
    /// </summary>
    public static SoundClip CashRegister { get; } = Wave.Shot(1.1f)
        .Repeated(3, 0.04f, i => Click(1200 + 500 * i), 0.8f).Add(Bell(93, 0.2f), 0.6f, 0.14f).Add(Bell(100, 0.18f), 0.4f, 0.2f)
        .ToClip();

    public static SoundClip Cash { get; } = Wave.Shot(0.5f).Add(Bell(83, 0.03f)).Add(Bell(88, 0.08f), 1, 0.07f).ToClip();

    /// <summary>Coins pouring. A loop.</summary>
    public static SoundClip Coins { get; } = Wave.Loop(1.2f)
        .Scattered(22, 0, 1.2f, random => Metal(0.04f, random.Between(2600, 3600), random.Between(5200, 6800)))
        .ToClip();

    /// <summary>A counter running. A loop.</summary>
    public static SoundClip Counting { get; } = Wave.Loop(0.48f).Repeated(8, 0.06f, i => Click(i % 2 == 0 ? 2100 : 2600)).ToClip();

    /// <summary>A loop.</summary>
    public static SoundClip TickTock { get; } = Wave.Loop(0.8f).Add(Metal(0.015f, 1500, 3700), 1, 0.01f)
        .Add(Metal(0.015f, 1050, 2600), 1, 0.41f).ToClip();

    /// <summary>
    /// Seven clicks rise to 2240 Hz by 0.24 s, and the clank at 0.29 s ends just before the shot
    /// does.
    /// </summary>
    public static SoundClip Ratchet { get; } = Wave.Shot(0.45f).Repeated(7, 0.04f, i => Click(1700 + 90 * i))
        .Add(Metal(0.03f, 620, 1650), 0.7f, 0.29f).ToClip();

    public static SoundClip Achievement { get; } = Arpeggio(0.09f, 0.25f, 72, 76, 79, 84).Echoed(0.18f, 0.3f).ToClip();

    public static SoundClip Checkpoint { get; } = Arpeggio(0.08f, 0.14f, 81, 88).ToClip();

    /// <summary>
    /// The swell comes last so that it fades the echoes along with the claps.
    /// </summary>
    public static SoundClip Applause { get; } = Wave.Shot(3.2f)
        .Scattered(520, 0, 3.1f, random => Click(random.Between(800, 2600), 0.008f)).Echoed(0.047f, 0.4f).Swelling(0.5f)
        .ToClip();

    public static SoundClip Confetti { get; } = Wave.Shot(0.9f)
        .Add(Thump(150, 0.03f)).Add(Click(1300, 0.015f))
        .Scattered(40, 0.05f, 0.8f, random => Click(random.Between(4000, 9000), 0.003f), 0.15f)
        .ToClip();

    /// <summary>
    /// Note 69 is 440 Hz; Go is the same beep an octave higher and longer.
    /// </summary>
    public static SoundClip Count { get; } = Beep(69, 0.28f).ToClip();

    public static SoundClip Go { get; } = Beep(81, 0.8f).ToClip();

    public static SoundClip Swoosh { get; } = Whoosh(0.6f, 350, 2200, 0.32f).ToClip();

    public static SoundClip Impact { get; } = Thump(52, 0.18f).Add(Click(700, 0.03f), 0.6f).Driven(2).ToClip();

    /// <summary>A blip of the throttle.</summary>
    public static SoundClip Rev { get; } = Wave.Shot(1.1f)
        .Tone(time => 2 * Revs(time), Wave.Saw).Tone(Revs, Wave.Saw, 0.6f).Noise(1, 0.25f)
        .LowPass(time => 14 * Revs(time), 1.5f).Driven(3).Swelling(0.3f)
        .ToClip();

    public static SoundClip AirBrake { get; } = Whoosh(0.55f, 5200, 3000, 0.03f).Add(Metal(0.04f, 480, 1310), 0.6f).ToClip();

    /// <summary>
    /// Firing frequency in hertz: 38 at rest, 133 at the peak at 0.38 s, and about 73 at 0.28 s to
    /// either side. Rev takes its tones and its cutoff from this one curve, so they rise together.
    /// </summary>
    private static float Revs(float time) => 38 + 95 * MathF.Exp(-MathF.Pow((time - 0.38f) / 0.28f, 2));

    /// <summary>
    /// The decay equals the length, so the beep still has over a third of its level when Struck's
    /// closing fade begins.
    /// </summary>
    private static Wave Beep(int note, float seconds) =>
        Wave.Shot(seconds).Tone(Wave.Note(note)).Tone(Wave.Note(note), Wave.Square, 0.25f).LowPass(3000).Struck(seconds, 0.005f);

    /// <summary>
    /// One interval per note plus five decays leaves room for the last bell: four notes at 0.09 s
    /// with a decay of 0.25 take 1.61 s, and the last rings from 0.27 to 1.52 s.
    /// </summary>
    private static Wave Arpeggio(float interval, float decay, params int[] notes) =>
        Wave.Shot(notes.Length * interval + 5 * decay).Repeated(notes.Length, interval, i => Bell(notes[i], decay));
}
