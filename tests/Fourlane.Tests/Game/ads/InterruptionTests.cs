namespace Fourlane.Tests;

/// <summary>What can break into play unasked. The game as it is configured starts none of it, so these tests do.</summary>
public sealed class InterruptionTests : HomeTest
{
    private static AppOpenAdManager AppOpen => AppOpenAdManager.Instance;

    [Fact]
    public void ALostConnectionPausesTheRaceUntilARetryFindsOne()
    {
        Game.StartRace(new RaceChoice());
        Stage.Find<NoInternet>()!.CheckInternetDelay();
        Settings.Current = new Settings { Offline = true };
        Game.WaitUntil(() => Game.Shows("NoConnection"));
        Store.SetInt(ButtonUIClick.FailBannerDueKey, 1);

        Game.Press("RetryConnection");
        Game.Wait(4);
        Game.Tap(Key.Escape);
        Game.Wait(5);
        Assert.Equal((false, 1), (Game.Race.IsRacing, AdsAndAnalytics.instance!.Placements["Fail_SqBan"].Transitions));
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
        Assert.Equal(2, Reports.Starting("ad Close AppOpen").Count);
    }
}
