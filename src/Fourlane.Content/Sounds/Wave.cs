namespace Fourlane.Content;

/// <summary>
/// A sound in the making. Times are in seconds and frequencies in hertz. Each operation changes the wave and hands it back.
/// A loop has no seam by construction: what is added past its end wraps round, and its filters run in a circle.
/// </summary>
internal sealed class Wave
{
    private const int Rate = Mixer.SampleRate;

    private readonly float[] samples;
    private readonly bool isLoop;

    private Wave(float seconds, bool isLoop) => (samples, this.isLoop) = (new float[Maths.RoundToInt(seconds * Rate)], isLoop);

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public float Seconds => samples.Length / (float)Rate;

    public static Wave Shot(float seconds) => new(seconds, isLoop: false);

    public static Wave Loop(float seconds) => new(seconds, isLoop: true);

    /// <summary>The frequency of a note, counted in semitones with middle C as 60.</summary>
    public static float Note(float number) => 440 * MathF.Pow(2, (number - 69) / 12);

    public static float Sine(float phase) => float.SinPi(2 * phase);

    public static float Saw(float phase) => 2 * phase - 1;

    public static float Square(float phase) => phase < 0.5f ? 1 : -1;

    /// <summary>An empty wave of the same length and kind, for a layer of this one.</summary>
    public Wave Layer() => new(Seconds, isLoop);

    public Wave Noise(int seed = 1, float level = 1)
    {
        var random = new Random(seed);
        return Each((_, sample) => sample + level * (2 * random.NextSingle() - 1));
    }

    /// <summary>Adds a tone. In a loop it must make a whole number of cycles.</summary>
    public Wave Tone(float frequency, Func<float, float>? shape = null, float level = 1) => Tone(_ => frequency, shape, level);

    public Wave Tone(Func<float, float> frequencyAt, Func<float, float>? shape = null, float level = 1)
    {
        shape ??= Sine;
        var phase = 0.0;
        return Each((time, sample) =>
        {
            phase += frequencyAt(time) / Rate;
            phase -= Math.Floor(phase);
            return sample + level * shape((float)phase);
        });
    }

    public Wave Add(Wave other, float level = 1, float at = 0)
    {
        var index = Maths.RoundToInt(at * Rate);
        foreach (var sample in other.samples)
        {
            if (index >= samples.Length && !isLoop)
            {
                break;
            }

            samples[index++ % samples.Length] += sample * level;
        }

        return this;
    }

    public Wave Shaped(Func<float, float> levelAt) => Each((time, sample) => sample * levelAt(time));

    /// <summary>Rises in <paramref name="attack"/>, falls to a third in every <paramref name="decay"/>, and ends on zero.</summary>
    public Wave Struck(float decay, float attack = 0.002f) =>
        Shaped(time => MathF.Min(1, time / attack) * MathF.Exp(-time / decay) * MathF.Min(1, 8 * (1 - time / Seconds)));

    /// <summary>Grows until <paramref name="peakAt"/> and dies away over the rest.</summary>
    public Wave Swelling(float peakAt) =>
        Shaped(time => Maths.SmoothStep(0, 1, time < peakAt ? time / peakAt : (Seconds - time) / (Seconds - peakAt)));

    public Wave LowPass(float cutoff, float resonance = 0.7f) => Filter(Band.Low, _ => cutoff, resonance);

    public Wave LowPass(Func<float, float> cutoffAt, float resonance = 0.7f) => Filter(Band.Low, cutoffAt, resonance);

    public Wave HighPass(float cutoff) => Filter(Band.High, _ => cutoff, 0.7f);

    public Wave BandPass(float centre, float resonance) => Filter(Band.Middle, _ => centre, resonance);

    public Wave BandPass(Func<float, float> centreAt, float resonance) => Filter(Band.Middle, centreAt, resonance);

    /// <summary>Adds the ring of a cavity at a frequency.</summary>
    public Wave Ringing(float frequency, float resonance, float level) => Add(Copy().BandPass(frequency, resonance), level);

    public Wave Echoed(float delay, float level)
    {
        var dry = Copy().LowPass(3500);
        return Add(dry, level, delay).Add(dry, level * level, 2 * delay).Add(dry, level * level * level, 3 * delay);
    }

    /// <summary>Overdrives the wave, which thickens it.</summary>
    public Wave Driven(float gain) => Peaking(gain).Each((_, sample) => sample / MathF.Sqrt(1 + sample * sample));

    public Wave Peaking(float peak)
    {
        var factor = peak / samples.Max(MathF.Abs);
        return Each((_, sample) => sample * factor);
    }

    /// <summary>Takes out any offset, fades the ends of a one-shot so that they do not click, and sets the peak.</summary>
    public SoundClip ToClip(float peak = 0.9f)
    {
        HighPass(20);
        if (!isLoop)
        {
            Shaped(time => MathF.Min(1, MathF.Min(time / 0.001f, (Seconds - time) / 0.02f)));
        }

        return new SoundClip(Peaking(peak).samples);
    }

    private Wave Copy() => Layer().Add(this);

    private Wave Each(Func<float, float, float> change)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = change(i / (float)Rate, samples[i]);
        }

        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Wave Filter(Band band, Func<float, float> frequencyAt, float resonance)
    {
        const int SamplesPerTuning = 32;

        // A loop's filter first runs over the loop's end, so that it starts in the state it ends in.
        var leadIn = isLoop ? Math.Min(samples.Length, Rate / 4) : 0;
        var damping = 1 / resonance;
        float g = 0, first = 0, second = 0;
        for (var step = -leadIn; step < samples.Length; step++)
        {
            var i = step < 0 ? step + samples.Length : step;
            if ((step + leadIn) % SamplesPerTuning == 0)
            {
                g = MathF.Tan(MathF.PI * Math.Clamp(frequencyAt(i / (float)Rate), 10, Rate * 0.45f) / Rate);
            }

            // The tiny offset keeps a dying state clear of denormal numbers, which are slow.
            var high = (samples[i] + 1e-15f - (damping + g) * first - second) / (1 + g * (damping + g));
            var middle = g * high + first;
            var low = g * middle + second;
            (first, second) = (g * high + middle, g * middle + low);
            if (step >= 0)
            {
                samples[i] = band == Band.Low ? low : band == Band.High ? high : middle * damping;
            }
        }

        return this;
    }
}
