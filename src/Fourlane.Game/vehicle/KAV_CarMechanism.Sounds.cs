/*
 * Keeps the car's looping sounds in step with its state. Road noise follows speed, the scrape loop
 * follows the flag that the steering code sets, and the horn follows its switch. The two update
 * methods work out loudness anew at each call, so the master fade begun by a crash reaches them,
 * while the horn takes its loudness once, when switched on.
 */
namespace Fourlane.Game;

// The car's sounds other than its engine and tyres: road noise, scraping and the horn.
public sealed partial class KAV_CarMechanism
{
    public SoundSource? InterriorSound;
    public float InterriorSoundMinVolume = 1, InterriorSoundMaxVolume = 1;
    public float InterriorSoundMinPitch = 1, InterriorSoundMaxPitch = 1.3f;
    /// <summary>In m/s.</summary>
    public float InterriorSoundMinSpeed, InteriorSoundMaxSpeed = 70;

    public SoundSource? SmallCrashSound;
    public SoundSource? BigCrashSound;
    public SoundSource? ScrapeSound;
    public SoundSource? OvertakeSound;
    public SoundSource? HornaSound;
    public float SmallCrashSoundVolume = 1;
    public float BigCrashSoundVolume = 1;
    public float ScrapeSoundVolume = 1;
    public float OvertakeSoundVolume = 1;
    public float HornaSoundVolume = 1;

    private float mEffectVolume;
    /// <summary>
    /// Also read when casting the front rays, which reach 40 m plus 1.3 times the speed further
    /// while it is set.
    /// </summary>
    private bool mHornOn;

    private float LoopVolume => mEffectVolume * CarSound.Master;

    public void ChangeVolume() => mEffectVolume = CarSound.EffectLevel();

    public void ScrapeSoundstop() => ScrapeSound?.Silence();

    /// <summary>Sets how loud gear changes and crashes are.</summary>
    public void GearSound(float sound) => mMotor.GearChangeSoundVolume = SmallCrashSoundVolume = BigCrashSoundVolume = sound;

    public void SetSelector(bool enabled)
    {
        mHornOn = enabled;
        if (enabled)
        {
            HornaSound?.Sound(HornaSoundVolume * LoopVolume);
        }
        else
        {
            HornaSound?.Silence();
        }
    }

    private void UpdateInteriorSound()
    {
        if (InterriorSound is null)
        {
            return;
        }

        // With the default range of 0 to 70 m/s, 35 m/s gives a share of 0.5 and a pitch of 1.15.
        // At or below the minimum speed both pitch and volume drop to 0; past the maximum only
        // pitch climbs, to 1.32 at 90 m/s.
        var share = MathF.Min((CurrentSpeedMs - InterriorSoundMinSpeed) / (InteriorSoundMaxSpeed - InterriorSoundMinSpeed), 1);
        var beyondRange = MathF.Max(CurrentSpeedMs - InteriorSoundMaxSpeed, 0);
        InterriorSound.Pitch = share > 0 ? float.Lerp(InterriorSoundMinPitch, InterriorSoundMaxPitch, share) + beyondRange * 0.001f : 0;
        InterriorSound.Sound(share > 0 ? float.Lerp(InterriorSoundMinVolume, InterriorSoundMaxVolume, share) * LoopVolume : 0);
    }

    private void UpdateScrapeSound()
    {
        if (!mScraping)
        {
            ScrapeSoundstop();
        }
        else if (ScrapeSound is { IsPlaying: true })
        {
            // Moves by a limited step per call, so the loop swells instead of jumping to full
            // loudness.
            ScrapeSound.Volume = Maths.MoveTowards(ScrapeSound.Volume, ScrapeSoundVolume * LoopVolume, RealisticDelta / Time.Scale);
        }
        else
        {
            ScrapeSound?.Play(delay: 0.1f);
        }
    }
}
