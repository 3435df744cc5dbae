/*
 * Keeps the nitro level and its sounds. UseNitro turns the button into UsingNitro, which the
 * engine's torque step reads to multiply the throttle, and HandleNitro, run from Simulate, drains
 * the level. An empty level therefore ends the burn at the next UseNitro call, not inside the
 * step.
 */
namespace Fourlane.Game;

// Nitro: a level from 0 to 100 that multiplies the throttle while it burns.
public sealed partial class KAV_CarMotor
{
    private const float FullNitro = 100;
    /// <summary>
    /// A full level of 100 lasts 5 seconds.
    /// </summary>
    private const float NitroDrainPerSecond = 20;

    public float NitroConstant = 1.5f;
    public SoundSource? NitrousStartSound;
    public SoundSource? NitrousMiddleSound;
    public SoundSource? NitrousEndSound;
    public float NitrousStartSoundVolume = 1;
    public float NitrousMiddleSoundVolume = 1;
    public float NitrousEndSoundVolume = 1;

    private float mNitroLevel = FullNitro;
    private float mOldNitroLevel = FullNitro;
    private float mNitriousMiddlePitchStart;
    private float mNitroStartTime;

    public event Action<bool>? OnNitroAvailableEvent;
    /// <summary>Raised with true in every frame of a burn, and once with false at its end.</summary>
    public event Action<bool>? OnNitroEvent;

    public bool UsingNitro { get; private set; }

    /// <summary>May end a little below 0.</summary>
    public float GetNitroLevel() => mNitroLevel;

    public void SetNitroLevel(float level)
    {
        // HandleNitro also raises this event when it sees the level cross 0. Once a step has seen
        // an exact 0, a refill is announced twice, so listeners must bear repeats.
        if (level == 0 || mNitroLevel == 0)
        {
            OnNitroAvailableEvent?.Invoke(level != 0);
        }

        mNitroLevel = Math.Clamp(level, 0, FullNitro);
    }

    /// <summary>Called every frame with the state of the nitro button.</summary>
    public void UseNitro(bool use)
    {
        var burns = use && mNitroLevel > 0;
        // UsingNitro still holds the previous call's answer here, which is how the end of a burn
        // is noticed; overwrite it only after this test.
        if (burns || UsingNitro)
        {
            OnNitroEvent?.Invoke(burns);
        }

        UsingNitro = burns;

        if (NitrousStartSound is not { } start || NitrousMiddleSound is not { } middle)
        {
            return;
        }

        if (burns)
        {
            SoundBurn(start, middle);
        }
        else if (middle.IsPlaying)
        {
            SoundEndOfBurn(start, middle);
        }
    }

    private void HandleNitro(float dt)
    {
        if (UsingNitro)
        {
            mNitroLevel -= NitroDrainPerSecond * dt;
        }

        var available = mNitroLevel > 0;
        if (available != mOldNitroLevel > 0)
        {
            OnNitroAvailableEvent?.Invoke(available);
        }

        mOldNitroLevel = mNitroLevel;
    }

    private void SoundBurn(SoundSource start, SoundSource middle)
    {
        var volume = mSoundEffectVolume * CarSound.Master;
        if (!start.IsPlaying && !middle.IsPlaying)
        {
            start.Sound(volume * NitrousStartSoundVolume);
            mNitroStartTime = Time.RealNow;
        }

        // The start sound plays alone for the first 0.2 real seconds. A shorter burn never starts
        // the middle sound, and so gets no end sound either.
        if (Time.RealNow - mNitroStartTime <= 0.2f && !middle.IsPlaying)
        {
            return;
        }

        // Rises by 1/16 a second, so the full 0.3 takes 4.8 seconds, nearly a whole level of
        // nitro.
        middle.Pitch = Maths.MoveTowards(middle.Pitch, mNitriousMiddlePitchStart + 0.3f, Time.Delta / 16);
        middle.Sound(Maths.MoveTowards(middle.Volume, volume * NitrousMiddleSoundVolume, Time.Delta));
    }

    private void SoundEndOfBurn(SoundSource start, SoundSource middle)
    {
        middle.Pitch = mNitriousMiddlePitchStart;
        middle.Silence();
        start.Stop();
        NitrousEndSound?.Sound(mSoundEffectVolume * CarSound.Master * NitrousEndSoundVolume);
    }
}
