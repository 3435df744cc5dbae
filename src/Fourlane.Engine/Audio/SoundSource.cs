namespace Fourlane.Engine;

/// <summary>Plays a clip, and any number of one-shots beside it. Disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    private const float SpeedOfSound = 343;

    private Voice? voice;
    private float lastDistance;
    private long lastHeardFrame = long.MinValue;
    private float doppler = 1;
    private (float Left, float Right) placement = (1, 1);

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the object is.</summary>
    public float Spatial { get; set; }

    /// <summary>From 0, a placed sound heard from one point, to 1, one that fades with distance but comes from no side.</summary>
    public float Breadth { get; set; }

    /// <summary>Metres within which a placed sound has its full volume.</summary>
    public float MinDistance { get; set; } = 5;

    /// <summary>Metres beyond which it is silent.</summary>
    public float MaxDistance { get; set; } = 150;

    public float DopplerLevel { get; set; } = 1;

    /// <summary>Whether the clip plays or waits for its delay. It follows the logic clock, not the audio device.</summary>
    public bool IsPlaying => voice is { HasEnded: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        voice = IsLive && Clip is not null ? Mixer.Start(new Voice(this, Clip, canLoop: true, delay)) : null;
    }

    public void PlayOneShot(SoundClip? clip)
    {
        if (IsLive && clip is not null)
        {
            Mixer.Start(new Voice(this, clip, canLoop: false, 0));
        }
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    /// <summary>How the listener hears this source in this frame.</summary>
    internal (float Left, float Right, float Pitch) Heard()
    {
        if (lastHeardFrame != Time.Frame && Spatial > 0 && SoundListener.Current is { } listener)
        {
            Place(listener.Transform);
        }

        return (Volume * placement.Left, Volume * placement.Right, MathF.Max(Pitch, 0) * doppler);
    }

    protected override void OnDisable() => Stop();

    private void Place(Transform listener)
    {
        var offset = Transform.PrecisePosition - listener.PrecisePosition;
        var distance = offset.Length();
        var gain = MinDistance / MathF.Max(distance, MinDistance) * (1 - Maths.InverseLerp(MaxDistance * 0.7f, MaxDistance, distance));
        var side = 0.8f * (1 - Breadth) * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 1);
        placement = (float.Lerp(1, gain * MathF.Sqrt(1 - side), Spatial), float.Lerp(1, gain * MathF.Sqrt(1 + side), Spatial));

        // Anything faster than a third of the speed of sound has jumped, not moved.
        var isFollowed = lastHeardFrame == Time.Frame - 1;
        var receding = (distance - lastDistance) / Time.RealDelta;
        var shift = isFollowed && MathF.Abs(receding) < SpeedOfSound / 3
            ? SpeedOfSound / (SpeedOfSound + receding * Maths.Clamp01(DopplerLevel) * Spatial)
            : 1;
        doppler = isFollowed ? float.Lerp(doppler, shift, 0.3f) : 1;
        (lastDistance, lastHeardFrame) = (distance, Time.Frame);
    }
}
