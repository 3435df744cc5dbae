/*
 * Checks button sounds, music, the tick-tock, the master fade and light flares. Controller builds
 * a sound controller with silent clips, while KAVbrightness holds the master level and the list of
 * flares.
 */
namespace Fourlane.Tests;

public sealed class SoundTests : GameTest
{
    [Theory]
    [InlineData(0.04f, false)]
    [InlineData(0.05f, true)]
    public void TheStoredEffectLevelDecidesWhetherAndHowLoudEffectsPlay(float level, bool isOn)
    {
        KAVPlayerData.Instance.SoundLevel = level;
        var sounds = Controller();

        // The threshold lies at 0.05. An enabled sound plays at the stored level times the
        // button's 0.5, and a level of 0.04 is kept in the store although it mutes effects.
        sounds.PlayButtonSound();
        sounds.PlayApplauseSound();

        Assert.Equal((isOn, isOn ? level * 0.5f : 0), (sounds.ButtonSoundEffect!.IsPlaying, sounds.ButtonSoundEffect.Volume));
        Assert.Equal((level, isOn), (KAVPlayerData.Instance.SoundLevel, KAVPlayerData.Instance.SoundEnabled));
    }

    [Fact]
    public void TheMusicStopsAtItsLowestLevelAndStaysOffInTheNextLaunch()
    {
        var sounds = Controller();
        Assert.True(sounds.MenuBackGroundMusic!.IsPlaying);

        sounds.SetMusicLevel(0.01f);
        Assert.False(sounds.MenuBackGroundMusic.IsPlaying);

        // The new controller has only the stored level to go by.
        Game.Relaunch();
        Assert.False(Controller().MenuBackGroundMusic!.IsPlaying);
    }

    [Fact]
    public void TheTickTockFollowsTheMasterVolumeAndStopsWithIt()
    {
        var sounds = Controller();

        sounds.PlayLoopedTikTakSound(true, 0.5f);
        Game.Wait(3);
        Assert.Equal((true, 0.5f), (sounds.TikTakSound!.IsPlaying, sounds.TikTakSound.Volume));

        sounds.PlayLoopedTikTakSound(true, 0);
        Assert.False(sounds.TikTakSound.IsPlaying);
    }

    [Fact]
    public void ANewFadeReplacesTheRunningOneAndEndsExactlyWhilePaused()
    {
        // Game time almost stands still, so the fade can finish only by real time.
        Time.Scale = 0.00001f;
        var master = KAVbrightness.Instance;
        master.SetSoundLevelSmoothly(1, 0.6f);
        Game.Wait(0.3f);
        Assert.InRange(master.GetSmoothSoundLevel(), 0.1f, 0.6f);

        master.SetSoundLevelSmoothly(0, 0.2f);
        Game.Wait(1);

        // After a second the first fade would long have reached 1, so an exact 0 shows that it was
        // dropped.
        Assert.Equal(0, master.GetSmoothSoundLevel());
    }

    [Fact]
    public void AFlareIsAdjustedOnceAFrameUntilItIsDestroyed()
    {
        var flare = Stage.Create("Lamp").Add<Flare>();
        KAVbrightness.Instance.Add(flare);
        // Added twice but adjusted once a frame: two frames give 2, and the two after its
        // destruction add nothing.
        KAVbrightness.Instance.Add(flare);

        Game.Step(2);
        flare.Object.DestroyNow();
        Game.Step(2);

        Assert.Equal(2, flare.Adjustments);
    }

    private SoundController Controller()
    {
        var host = Stage.Create("Sounds");
        var sounds = host.Add(new SoundController
        {
            MenuBackGroundMusic = Source(),
            TikTakSound = Source(),
            ButtonSoundEffect = Source(),
            ButtonSoundLevel = 0.5f,
        });
        // One frame lets the controller start up before a test looks at it.
        Game.Step();
        return sounds;

        SoundSource Source() => host.Add(new SoundSource { Clip = new SoundClip(new float[Mixer.SampleRate]) });
    }

    private sealed class Flare : Component, QUVLightFlare
    {
        public bool AdjustmentEnabled { get; set; }
        public int Adjustments { get; private set; }

        public void AdjustBrightness() => Adjustments++;
    }
}
