namespace Fourlane.Engine;

/// <summary>One playing of a clip. The logic thread follows it by the frame; the audio thread renders it, under the mixer's lock.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool canLoop, float delay)
{
    /// <summary>The share of the way to a new level covered by each sample: about 4 ms, so that nothing clicks.</summary>
    private const float Glide = 0.006f;
    private const float Silence = 1e-4f;

    private float logicSeconds;
    private bool isStopped;

    private Vector2 targetGain;
    private float targetPitch;
    private bool loops;
    private bool isHeld = true;

    private Vector2 gain;
    private float pitch = float.NaN;
    private double cursor;

    public bool HasEnded => isStopped || (!loops && logicSeconds >= clip.Seconds);

    /// <summary>Nothing more will be heard of it.</summary>
    public bool IsSpent => (isStopped && gain.Length() < Silence) || (!loops && cursor >= clip.Samples.Length);

    public void Stop() => isStopped = true;

    public void Follow()
    {
        isStopped |= !source.IsLive;
        isHeld = Mixer.IsPaused || Device.IsInBackground || delay > 0;
        delay -= Time.RealDelta;
        if (isStopped || isHeld)
        {
            targetGain = default;
            return;
        }

        // One sample that is not a number would stay in the limiter, and silence the rest of the run.
        var (left, right, heardPitch) = source.Heard();
        targetPitch = float.IsFinite(left + right + heardPitch) ? heardPitch : 0;
        targetGain = targetPitch > 0 ? new Vector2(left, right) : default;
        pitch = float.IsNaN(pitch) ? targetPitch : pitch;
        loops = canLoop && source.Loop;
        logicSeconds += Time.RealDelta * targetPitch;
    }

    public void AddTo(Span<Vector2> frames)
    {
        var samples = clip.Samples;
        if (samples.Length == 0 || float.IsNaN(pitch) || (isHeld && gain.Length() < Silence))
        {
            return;
        }

        foreach (ref var frame in frames)
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    return;
                }

                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain += (targetGain - gain) * Glide;
            pitch += (targetPitch - pitch) * Glide;
            frame += gain * float.Lerp(samples[index], next, (float)(cursor - index));
            cursor += pitch;
        }

        // A level that only ever nears zero would end in denormal numbers, which are slow.
        gain = gain.Length() < Silence ? default : gain;
    }
}
