/*
 * Turns the player's stored levels into volumes and on/off flags, and plays the scene's sounds by
 * them. OnStart applies the stored levels through the same setters that later changes use. Those
 * setters write to the player data, set the sources' volumes and refresh the flags that the play
 * methods check. Until they have run, both flags are false and the effects stay silent.
 */
namespace Fourlane.Game;

/// <summary>Plays a scene's music and every effect that no car makes, at the player's levels, and stores those levels.</summary>
public sealed partial class SoundController : QuvSingleManager<SoundController>, QUVSoundInterface
{
    /// <summary>
    /// Music needs more than 0.01, so exactly 0.01 is off, while effects are on from 0.05 itself.
    /// </summary>
    private const float MusicOnAbove = 0.01f;
    private const float EffectsOnFrom = 0.05f;

    /// <summary>
    /// The level in use, which is 0 while effects are off; the player data keeps the level as it
    /// was set.
    /// </summary>
    private float mSoundEffectLevel;
    private bool mMenuMusicEnabled;
    private bool mSoundEffectEnabled;

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    public void SetMusicLevel(float level)
    {
        Player.MusicLevel = level;
        MenuBackGroundMusic?.Volume = level * MenuBackGroundMusicLevel;
        musicSound?.Volume = level * MenuBackGroundMusicLevel;
        // In a scene without music sources, the stored on/off state is left as it was.
        if (MenuBackGroundMusic is not null || musicSound is not null)
        {
            SetMusicEnabledState(level > MusicOnAbove);
        }
    }

    public void SetMusicEnabledState(bool enabled)
    {
        // Play and Stop are called only when the state has to change, so a run of level changes
        // doesn't call Play again on music that is already sounding. PlayMusicSound is what starts
        // musicSound.
        if (enabled && MenuBackGroundMusic is { IsPlaying: false })
        {
            MenuBackGroundMusic.Play();
        }
        else if (!enabled && MenuBackGroundMusic is { IsPlaying: true })
        {
            MenuBackGroundMusic.Stop();
            musicSound?.Stop();
        }

        Player.MusicEnabled = mMenuMusicEnabled = enabled;
        Log.Info("Music Enabled " + enabled);
    }

    public void SetSoundEffectLevel(float level)
    {
        Player.SoundLevel = level;
        Player.SoundEnabled = mSoundEffectEnabled = level >= EffectsOnFrom;
        // A level of 0.04 is stored as 0.04, but every source in the table gets volume 0.
        mSoundEffectLevel = mSoundEffectEnabled ? level : 0;
        foreach ((var source, var sourceLevel) in Effects)
        {
            source?.Volume = mSoundEffectLevel * sourceLevel;
        }
    }

    public void PlayButtonSound() => Play(ButtonSoundEffect);
    public void PlayCashRegisterSound() => Play(CashRegisterSound);
    public void PlaySetupSound() => Play(VehicleSetupSound);
    public void PlayGoldSound(float time) => PlayFor(CoinSound, time);
    public void PlayTypingSound(float time) => PlayFor(TypingSound, time);
    public void PlayAchievementSound() => Play(AchievementSound);
    public void PlayApplauseSound() => Play(ApplauseSound);
    public void PlayPopUpSound() => Play(PopUpSound);
    public void PlayConfettiSound() => Play(confettiSound);
    public void PlayCameraTransitionSound() => Play(cameraTransitionSound);
    public void PlayEngineUpgradeSound() => Play(engineUpgradeSound);
    public void PlayBrakeUpgradeSound() => Play(brakeUpgradeSound);
    public void PlayGameOverTranstitionSound() => Play(GameOverTranstitionSound);
    public void PlayGameOverGo() => Play(GoSound);
    public void PlayEngineSound() => Play(EngineSound);
    public void PlayCheckPointSound() => Play(CheckPointSound);
    public void PlayCountDownSound() => Play(CountDownSound);
    public void PlayCountDownLastSound() => Play(CountDownLastSound);
    public void PlayImpactSound() => Play(ImpactSound);

    /// <returns>False when the sound was already playing or cannot be played.</returns>
    public bool PlayCarPassSound() => CarPassSound is { IsPlaying: false } && Play(CarPassSound);

    /// <inheritdoc cref="PlayCarPassSound"/>
    public bool PlayCarPassSound2() => CarPassSound2 is { IsPlaying: false } && Play(CarPassSound2);

    /// <summary>Plays the whole clip, over any earlier one that still sounds.</summary>
    public void PlayCashSound(float time)
    {
        if (mSoundEffectEnabled)
        {
            CashSound?.PlayOneShot(CashSound.Clip);
        }
    }

    public void PlayMusicSound()
    {
        if (mMenuMusicEnabled)
        {
            musicSound?.Play();
        }
    }

    public void PlayCoinCountSound(bool play)
    {
        if (play)
        {
            PlayLooped(CoinCountSound);
        }
        else
        {
            // Stopping doesn't depend on the effects flag, so a loop can be ended after effects
            // were turned off.
            CoinCountSound?.Stop();
        }
    }

    /// <summary>
    /// Keeps the last seconds' tick-tock going, or stops it. Volume 0 stops it too; a negative one is left as it is.
    /// </summary>
    public void PlayLoopedTikTakSound(bool play, float volume)
    {
        // With effects off, a request to play ends here, but a request to stop still goes through.
        if (TikTakSound is null || (play && !mSoundEffectEnabled))
        {
            return;
        }

        if (!play || volume == 0)
        {
            TikTakSound.Stop();
            return;
        }

        if (volume > 0)
        {
            // An effect level of 0.5, a source level of 0.8 and a volume of 0.5 give 0.2. The next
            // SetSoundEffectLevel sets the volume without the caller's factor.
            TikTakSound.Volume = mSoundEffectLevel * TikTakSoundLevel * volume;
        }

        // Repeated calls may change the volume of a running loop without starting it again.
        if (!TikTakSound.IsPlaying)
        {
            PlayLooped(TikTakSound);
        }
    }

    protected override void OnStart()
    {
        // Writes back the same level, but the call is needed to set the flags and the volumes.
        SetMusicLevel(Player.MusicLevel);
        SetSoundEffectLevel(Player.SoundLevel);
    }

    /// <summary>
    /// Returns whether the source was told to play, so that PlayFor and the car pass methods can
    /// act on it.
    /// </summary>
    private bool Play(SoundSource? source)
    {
        if (!mSoundEffectEnabled || source is null)
        {
            return false;
        }

        source.Play();
        return true;
    }

    private void PlayLooped(SoundSource? source)
    {
        // Set before playing, and it stays set on the source afterwards.
        source?.Loop = true;
        Play(source);
    }

    private void PlayFor(SoundSource? source, float seconds)
    {
        // A true result means that the source is present, so its Stop can be handed to the delay;
        // without a start, no stop is scheduled.
        if (Play(source))
        {
            _ = new InvokeDelay(this, seconds, source!.Stop);
        }
    }
}
