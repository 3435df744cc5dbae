/*
 * Renders two looping pieces from short text patterns and note lists. Each piece is made by
 * Arrange when first read and then kept. Arrange lays drums, bass and pads straight into the mix,
 * but gathers arpeggio and melody on a second layer, which is echoed once complete and then added.
 */
using static Fourlane.Content.Instruments;

namespace Fourlane.Content;

/// <summary>The two pieces of music. A pattern has one character for each sixteenth of a bar.</summary>
public static class Music
{
    /// <summary>
    /// A pattern longer than this would spill into the next bar, since Play only counts characters.
    /// </summary>
    private const int Sixteenths = 16;

    /// <summary>A night drive in A minor.</summary>
    public static SoundClip Menu => field ??= Arrange(new Tune(
        BeatsPerMinute: 105,
        Chords: [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62], [57, 60, 64], [53, 57, 60], [53, 57, 62], [52, 56, 59]],
        Roots: [33, 29, 36, 31, 33, 29, 38, 28],
        Kick: "x...x...x...x...",
        Snare: "....x.......x...",
        Bass: "x.x.x.xox.x.x.xo",
        Arpeggio: "0.1.2.1.0.2.1.2.",
        Melody: [(64, 76, 6), (70, 74, 2), (72, 72, 4), (76, 71, 4), (80, 72, 6), (86, 69, 10), (96, 74, 6), (102, 77, 2),
            (104, 76, 4), (108, 74, 4), (112, 76, 8), (120, 71, 8)]));

    /// <summary>A lap of honour in C major.</summary>
    public static SoundClip Result => field ??= Arrange(new Tune(
        BeatsPerMinute: 120,
        Chords: [[55, 60, 64], [55, 59, 62], [57, 60, 64], [57, 60, 65]],
        Roots: [36, 31, 33, 29],
        Kick: "x.....x.x.......",
        Snare: "....x.......x..x",
        Bass: "x..x..x.x..x..o.",
        Arpeggio: "012.012.012.0120",
        Melody: [(0, 76, 3), (3, 79, 3), (6, 84, 8), (16, 83, 3), (19, 79, 3), (22, 74, 8), (32, 76, 3), (35, 81, 3), (38, 84, 6),
            (44, 83, 4), (48, 81, 6), (54, 77, 4), (58, 79, 6)]));

    /// <summary>
    /// The number of chords sets the number of bars, and Roots needs an entry for each.
    /// </summary>
    private static SoundClip Arrange(Tune tune)
    {
        // A sixteenth is a quarter of a beat, 60 / 4 = 15 seconds over the tempo: 0.125 s at 120.
        var step = 15 / tune.BeatsPerMinute;
        var bar = Sixteenths * step;
        var mix = Wave.Loop(tune.Chords.Length * bar);
        var echoing = mix.Layer();
        // Add only reads the wave it is given, so one copy of each drum serves the whole piece.
        var (kick, snare, hat, openHat) = (Kick(), Snare(), Hat(0.015f), Hat(0.05f));
        foreach (var (number, chord) in tune.Chords.Index())
        {
            var start = number * bar;
            var (root, octave) = (Bass(tune.Roots[number], 1.8f * step), Bass(tune.Roots[number] + 12, step));
            // Digits in the arpeggio index this array, so a three-note chord allows only 0 to 2.
            var plucks = Array.ConvertAll(chord, note => Pluck(note + 12));
            // The pad outlasts its bar by 12%, covering the slow attack of the next; the last one
            // wraps round to the first bar.
            mix.Add(Pad(chord, bar * 1.12f), 0.075f, start);
            Play(mix, tune.Kick, _ => kick, 0.6f);
            Play(mix, tune.Snare, _ => snare, 0.45f);
            Play(mix, "x.o.x.o.x.o.x.ox", mark => mark == 'o' ? openHat : hat, 0.09f);
            Play(mix, tune.Bass, mark => mark == 'o' ? octave : root, 0.3f);
            Play(echoing, tune.Arpeggio, mark => plucks[mark - '0'], 0.14f);

            void Play(Wave track, string pattern, Func<char, Wave> soundOf, float level)
            {
                foreach (var (position, mark) in pattern.Index().Where(entry => entry.Item != '.'))
                {
                    track.Add(soundOf(mark), level, start + position * step);
                }
            }
        }

        // Melody times count from the start of the piece, not of a bar: 64 is the start of the
        // fifth bar.
        foreach (var (at, note, length) in tune.Melody)
        {
            echoing.Add(Lead(note, length * step), 0.2f, at * step);
        }

        // Repeats come three sixteenths apart at 0.35, 0.12 and 0.04 of the level, and those past
        // the end wrap round to the beginning.
        return mix.Add(echoing.Echoed(3 * step, 0.35f)).ToClip();
    }

    /// <param name="Bass">An x plays the bar's root, and an o the octave above it.</param>
    /// <param name="Arpeggio">A digit plays that note of the bar's chord.</param>
    /// <param name="Melody">Start and length are in sixteenths.</param>
    private sealed record Tune(
        float BeatsPerMinute, int[][] Chords, int[] Roots, string Kick, string Snare, string Bass, string Arpeggio,
        (int At, int Note, int Length)[] Melody);
}
