/*
 * Builds car noises by stacking filtered noise, tones and hits on a Wave and closing each with
 * ToClip. The clips are static values, so the first use of the class makes them all together;
 * SoundBoard.Preparations reads Wind to have that done early. Seeds are fixed, so the random parts
 * come out the same each time. In a loop, a tone or wobble must complete whole cycles, or the seam
 * is heard.
 */
using static Fourlane.Content.Instruments;

namespace Fourlane.Content;

/// <summary>What cars sound like, apart from their engines.</summary>
public static class CarSounds
{
    /// <summary>Wind and the roar of the road. A loop.</summary>
    public static SoundClip Wind { get; } = Wave.Loop(4).Noise(1).LowPass(140)
        .Add(Wave.Loop(4).Noise(2)
            .BandPass(time => 620 + 140 * Wave.Sine(time / 2) + 60 * Wave.Sine(time * 1.25f), 0.9f).LowPass(1800), 0.35f)
        .ToClip();

    /// <summary>Squealing tyres. A loop.</summary>
    public static SoundClip Skid { get; } = Wave.Loop(2)
        .Add(Squeal(1, 880), 1).Add(Squeal(2, 1310), 0.7f).Add(Squeal(3, 1790), 0.3f)
        .Add(Wave.Loop(2).Noise(4).BandPass(500, 0.7f), 0.25f)
        .Driven(2).ToClip();

    /// <summary>Bodywork along a barrier. A loop.</summary>
    public static SoundClip Scrape { get; } = Wave.Loop(2).Noise(5).BandPass(1100, 0.6f)
        .Ringing(1730, 18, 5).Ringing(2890, 22, 5).Ringing(640, 12, 4)
        .Shaped(time => 1 + 0.3f * Wave.Sine(23 * time) + 0.25f * Wave.Sine(37.5f * time))
        .Scattered(60, 0, 2, random => Click(random.Between(1500, 5000)))
        .Driven(2).ToClip();

    /// <summary>
    /// The parts last 0.4 s and 0.36 s, so both die away inside the half second; a shot drops
    /// whatever runs past its end.
    /// </summary>
    public static SoundClip Bump { get; } = Wave.Shot(0.5f).Add(Thump(75, 0.08f)).Add(Crunch(1, 0.06f), 0.6f).Driven(2).ToClip();

    /// <summary>
    /// The seeds 1 to 3 also give 11 to 13 for the second crunch, which keeps clear of the 4 and 5
    /// used by the flings.
    /// </summary>
    public static IReadOnlyList<SoundClip> Crashes { get; } = [.. Enumerable.Range(1, 3).Select(Crash)];

    /// <summary>A car knocked into the air under nitro.</summary>
    public static IReadOnlyList<SoundClip> Flings { get; } =
    [
        .. Enumerable.Range(4, 2).Select(seed => Wave.Shot(1.1f)
            .Add(Thump(60, 0.12f)).Add(Crunch(seed, 0.1f), 0.8f).Add(Whoosh(1, 400, 500 * seed, 0.2f), 0.5f)
            .Driven(2).ToClip()),
    ];

    /// <summary>A car passed closely.</summary>
    public static SoundClip Pass { get; } = Whoosh(0.7f, 1500, 260, 0.14f).Add(Whoosh(0.6f, 220, 80, 0.14f), 0.8f).ToClip();

    /// <summary>
    /// A click, then a thump at 0.03 s and air from 0.04 to 0.28 s, just inside the 0.3 s shot.
    /// </summary>
    public static SoundClip GearChange { get; } =
        Wave.Shot(0.3f).Add(Click(900, 0.01f), 0.5f).Add(Thump(95, 0.03f), 1, 0.03f)
            .Add(Whoosh(0.24f, 3800, 2200, 0.03f), 0.25f, 0.04f).ToClip();

    public static SoundClip NitroStart { get; } = Whoosh(0.7f, 300, 3200, 0.18f).Add(Thump(55, 0.12f), 1.2f).Driven(1.5f).ToClip();

    /// <summary>A loop.</summary>
    public static SoundClip NitroBurn { get; } = Wave.Loop(2).Noise(6).LowPass(260).Shaped(time => 1 + 0.3f * Wave.Sine(31 * time))
        .Add(Wave.Loop(2).Noise(7).BandPass(2800, 1.2f), 0.22f)
        .Driven(2).ToClip();

    public static SoundClip NitroEnd { get; } = Whoosh(0.6f, 3400, 600, 0.04f).ToClip();

    /// <summary>Loops, from a small car's to a lorry's.</summary>
    public static IReadOnlyList<SoundClip> Horns { get; } = [Horn(440, 524), Horn(400, 500), Horn(350, 416), Horn(186, 234)];

    /// <summary>
    /// The seed also sets the wobble: seed 1 wobbles 7 times a second, 14 whole cycles in the
    /// two-second loop. The band is so narrow that little of the noise is left, so the peak is set
    /// back to 1 to make the mixing levels in Skid comparable.
    /// </summary>
    private static Wave Squeal(int seed, float frequency) =>
        Wave.Loop(2).Noise(seed).BandPass(time => frequency * (1 + 0.025f * Wave.Sine((6 + seed) * time)), 60).Peaking(1);

    /// <summary>
    /// Half a second holds whole cycles only of even frequencies: 440 Hz makes 220 and 524 Hz makes
    /// 262.
    /// </summary>
    private static SoundClip Horn(float low, float high) =>
        Wave.Loop(0.5f).Tone(low, Wave.Saw).Tone(high, Wave.Saw).Ringing(4.5f * low, 2, 2).Driven(2).LowPass(3200).ToClip();

    /// <summary>Sheet metal giving way.</summary>
    private static Wave Crunch(int seed, float decay) => Wave.Shot(6 * decay)
        .Noise(seed).LowPass(time => 500 + 4000 * MathF.Exp(-time / decay)).Struck(decay)
        .Scattered(8, 0, 2 * decay, random =>
            Metal(0.04f, random.Between(250, 500), random.Between(700, 1100), random.Between(1400, 2300)), 0.3f, seed);

    /// <summary>
    /// The seed varies pitch and timing too: seed 1 thumps at 48 Hz with its second crunch at 0.29
    /// s, seed 3 at 56 Hz and 0.43 s.
    /// </summary>
    private static SoundClip Crash(int seed) => Wave.Shot(1.8f)
        .Add(Thump(44 + 4 * seed, 0.22f), 1.3f)
        .Add(Crunch(seed, 0.2f))
        .Add(Crunch(seed + 10, 0.08f), 0.5f, 0.22f + 0.07f * seed)
        .Scattered(26, 0.04f, 1.1f, random => Metal(0.025f, random.Between(3200, 7800)), 0.12f, seed)
        .Driven(2.5f).ToClip();
}
