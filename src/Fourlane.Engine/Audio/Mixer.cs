using System.Runtime.InteropServices;

namespace Fourlane.Engine;

/// <summary>Mixes every voice into one stereo stream, which the audio device pulls from its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;

    /// <summary>The limiter's recovery per sample: about a quarter of a second.</summary>
    private const float Release = 1e-4f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float limit = 1;
    private static bool hasOutput;

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Fills a buffer of interleaved left and right samples. Any thread may call it.</summary>
    public static void Render(Span<float> buffer)
    {
        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (Gate)
        {
            hasOutput = true;
            foreach (var voice in Voices)
            {
                voice.AddTo(frames);
            }

            foreach (ref var frame in frames)
            {
                var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
                limit = MathF.Min(limit + (1 - limit) * Release, Ceiling / MathF.Max(peak, Ceiling));
                frame *= limit;
            }
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Hands this frame's volumes, pitches and places to the voices.</summary>
    internal static void EndFrame()
    {
        lock (Gate)
        {
            Voices.ForEach(static voice => voice.Follow());
            Voices.RemoveAll(static voice => voice.HasEnded && (voice.IsSpent || !hasOutput));
        }
    }
}
