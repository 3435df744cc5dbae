/*
 * Checks what becomes of a race or the menu when the app goes to the background, the connection is
 * lost or an app-open ad appears. Each test starts the interruption itself, lets time pass and
 * then looks at the car, the sound or the buttons that can be pressed. After the background and
 * the ad a race comes back paused, while a successful retry of the connection lets it go on
 * directly.
 */
namespace Fourlane.Tests;

/// <summary>What can break into play. The game itself never starts the connection watch or these ads, so the tests do.</summary>
public sealed class InterruptionTests : HomeTest
{
    private static AppOpenAdManager AppOpen => AppOpenAdManager.Instance;

    [Fact]
    public void AMinimisedRaceIsStillAndSilentAndComesBackPausedWithoutAnAd()
    {
        Game.StartRace(new RaceChoice());
        Assert.Equal(1, AdsAndAnalytics.instance!.Placements["BannerGamePlay"].Transitions);
        Game.Drive(2);
        Assert.True(IsAudible());
        // The exact position is compared twice below, so even a single frame of driving in the
        // background would show.
        var place = Game.Car.Transform.PrecisePosition.Z;

        Device.ReportBackground(true);
        Game.Wait(2);
        Assert.Equal((place, false), (Game.Car.Transform.PrecisePosition.Z, IsAudible()));

        Device.ReportBackground(false);
        Game.Wait(1);
        Assert.Equal((place, true, false), (Game.Car.Transform.PrecisePosition.Z, Game.CanPress("Resume"), Game.Shows("CloseVideo")));

        Game.Tap(Key.Escape);
        Game.WaitUntil(() => Game.Race.IsRacing);
        Game.Wait(1);
        Assert.True(Game.Car.Transform.PrecisePosition.Z > place && IsAudible());

        static bool IsAudible()
        {
            // Holds half a second of stereo sound. Only the end of it is examined, which gives a
            // sound that is fading out time to die away.
            var samples = new float[Mixer.SampleRate];
            Mixer.Render(samples);
            return samples.TakeLast(2000).Any(sample => MathF.Abs(sample) > 0.001f);
        }
    }

    [Fact]
    public void ALostConnectionPausesTheRaceUntilARetryFindsOne()
    {
        Game.StartRace(new RaceChoice());
        Stage.Find<NoInternet>()!.CheckInternetDelay();
        Settings.Current = new Settings { Offline = true };
        Game.WaitUntil(() => Game.Shows("NoConnection"));
        // Marks the failure banner as due, so that the failed retry below shows it once.
        Store.SetInt(ButtonUIClick.FailBannerDueKey, 1);

        Game.Press("RetryConnection");
        Game.Wait(4);
        // Escape resumes a paused race elsewhere, but here it must not get past the lost
        // connection.
        Game.Tap(Key.Escape);
        Game.Wait(5);
        Assert.Equal((false, 1), (Game.Race.IsRacing, AdsAndAnalytics.instance!.Placements["Fail_SqBan"].Transitions));
        // With the notice up, the pause menu and the race controls must be out of reach, leaving
        // the retry as the one way on.
        Assert.Equal(["RetryConnection"], Game.Pressable().Select(area => area.Object.Name));

        Settings.Current = new Settings();
        Game.Press("RetryConnection");
        Game.WaitUntil(() => Game.Race.IsRacing);
        Assert.Equal((false, false), (Game.Shows("NoConnection"), Game.Shows("PauseScreen")));
    }

    [Fact]
    public void TheAdForLeavingTheGameGivesAMenuBackAsItWasAndARacePaused()
    {
        AppOpen.StartRoutine(AppOpen.ShowAppOpenAd());
        Game.Press("CloseVideo");
        Assert.True(Game.CanPress("Play"));

        Game.StartRace(new RaceChoice());
        AppOpen.StartRoutine(AppOpen.ShowAppOpenAD_Gameplay());
        Game.Press("CloseVideo");
        Game.Wait(1);
        Assert.Equal((false, true), (Game.Race.IsRacing, Game.Shows("PauseScreen")));

        Game.Tap(Key.Escape);
        Game.WaitUntil(() => Game.Race.IsRacing);
        // One report for the ad over the menu and one for the ad in the race, so neither close was
        // missed or counted twice.
        Assert.Equal(2, Reports.Starting("ad Close AppOpen").Count);
    }
}
