namespace Fourlane.Engine;

/// <summary>A mono sound at the mixer's sample rate. Its samples are never changed, so scenes and runs share it.</summary>
public sealed class SoundClip(float[] samples)
{
    public float[] Samples { get; } = samples;

    public float Seconds => Samples.Length / (float)Mixer.SampleRate;
}
