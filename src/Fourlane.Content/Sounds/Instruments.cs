/*
 * Shapes noise and tones into short one-shot waves, which the music, interface and car sounds
 * place in longer ones with Wave.Add. Most lengths are a multiple of the decay, so that a hit has
 * all but vanished when its wave ends. Each call returns a new wave that the caller may change.
 * The extension methods instead add hits to the wave they are given and hand it back.
 */
namespace Fourlane.Content;

/// <summary>Single notes and hits, for the music and the jingles. Notes are numbered as in <see cref="Wave.Note"/>.</summary>
internal static class Instruments
{
    /// <summary>
    /// The pitch drops from 156 Hz towards 46 Hz and passes 86 Hz after 26 ms. Driving comes after
    /// the decay, so it flattens the loud start more than the tail.
    /// </summary>
    public static Wave Kick() => Wave.Shot(0.3f).Tone(time => 46 + 110 * MathF.Exp(-time * 38)).Struck(0.11f).Driven(1.6f);

    public static Wave Snare() => Wave.Shot(0.3f).Noise().BandPass(2600, 0.6f).Struck(0.07f)
        .Add(Wave.Shot(0.15f).Tone(185).Struck(0.04f), 0.6f);

    /// <summary>
    /// Five decays leave under 1% of the level, so a decay of 0.05 gives a quarter of a second.
    /// </summary>
    public static Wave Hat(float decay) => Wave.Shot(5 * decay).Noise(2).HighPass(7500).Struck(decay);

    /// <summary>
    /// The sine is added after the filter, so the closing cutoff dulls only the saw and the root
    /// stays firm.
    /// </summary>
    public static Wave Bass(int note, float seconds) => Wave.Shot(seconds)
        .Tone(Wave.Note(note), Wave.Saw)
        .LowPass(time => 220 + 900 * MathF.Exp(-time * 16), 1.2f)
        .Tone(Wave.Note(note), level: 0.6f)
        .Struck(0.5f, 0.004f);

    /// <summary>
    /// The saw sits 0.08 semitones above the square, so at 440 Hz the two beat about twice a
    /// second.
    /// </summary>
    public static Wave Pluck(int note, float seconds = 0.4f) => Wave.Shot(seconds)
        .Tone(Wave.Note(note), Wave.Square, 0.5f)
        .Tone(Wave.Note(note + 0.08f), Wave.Saw, 0.5f)
        .LowPass(time => 600 + 3200 * MathF.Exp(-time * 14), 1.1f)
        .Struck(seconds / 3);

    /// <summary>
    /// The vibrato takes half a second to reach its full 0.6%, so short notes stay nearly straight.
    /// </summary>
    public static Wave Lead(int note, float seconds) => Wave.Shot(seconds)
        .Tone(time => Wave.Note(note) * (1 + 0.006f * MathF.Min(time * 2, 1) * Wave.Sine(5.5f * time)), Wave.Saw, 0.5f)
        .Tone(Wave.Note(note), level: 0.7f)
        .LowPass(2300)
        .Struck(1.2f, 0.015f);

    /// <summary>A chord of slightly detuned pairs.</summary>
    public static Wave Pad(int[] notes, float seconds) => notes
        .Aggregate(Wave.Shot(seconds), (chord, note) =>
            chord.Tone(Wave.Note(note - 0.07f), Wave.Saw).Tone(Wave.Note(note + 0.07f), Wave.Saw))
        .LowPass(1200)
        .Struck(6, 0.25f);

    public static Wave Bell(float note, float decay) =>
        Metal(decay, Wave.Note(note), Wave.Note(note) * 2, Wave.Note(note) * 3.01f, Wave.Note(note) * 4.2f);

    /// <summary>Struck metal: each further mode is weaker and dies sooner.</summary>
    public static Wave Metal(float decay, params float[] modes)
    {
        var wave = Wave.Shot(5 * decay);
        for (var i = 0; i < modes.Length; i++)
        {
            // Each mode is struck on its own layer, because Struck shapes a whole wave and would
            // damp the modes already added. With a decay of 0.2, the third mode decays in 0.09 s
            // at a third of the level.
            wave.Add(wave.Layer().Tone(modes[i]).Struck(decay / (1 + 0.6f * i), 0.001f), 1f / (1 + i));
        }

        return wave;
    }

    /// <summary>
    /// Filtering takes away much of the noise's level, so the peak is set back to 1 and callers'
    /// levels mean the same at any frequency.
    /// </summary>
    public static Wave Click(float frequency, float decay = 0.006f) =>
        Wave.Shot(8 * decay).Noise(3).BandPass(frequency, 3).Struck(decay, 0.0005f).Peaking(1);

    public static Wave Thump(float frequency, float decay) =>
        Wave.Shot(5 * decay).Tone(time => frequency * (1 + MathF.Exp(-time * 30))).Struck(decay);

    /// <summary>Air rushing past, its pitch gliding between two frequencies.</summary>
    public static Wave Whoosh(float seconds, float from, float to, float peakAt) =>
        Wave.Shot(seconds).Noise(4).BandPass(time => from * MathF.Pow(to / from, time / seconds), 1.4f).LowPass(5000).Swelling(peakAt)
            .Peaking(1);

    /// <summary>Adds hits at random times within a span, each at a random level.</summary>
    public static Wave Scattered(this Wave wave, int count, float from, float to, Func<Random, Wave> hit, float level = 1, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // The hit draws from the same random sequence before its level and time, so an extra
            // draw inside it shifts what follows.
            wave.Add(hit(random), level * random.Between(0.3f, 1), random.Between(from, to));
        }

        return wave;
    }

    /// <summary>Adds hits at even intervals.</summary>
    public static Wave Repeated(this Wave wave, int count, float interval, Func<int, Wave> hit, float level = 1) =>
        Enumerable.Range(0, count).Aggregate(wave, (all, i) => all.Add(hit(i), level, i * interval));

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
