/*
 * Walks through the popup that offers to continue after a crash or a time-up, and through the
 * extra life offer. Each test starts a race on the shared Game, brings about the ending, answers
 * by gold, video, retry or not at all, and checks that the race goes on, restarts or shows its
 * result. After a crash the revived car blinks while GameEnd.tempRevive is set. That flag is
 * static, so it has to be cleared by the end of the blink or on leaving the race.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class ContinuePopupTests : RaceScreenTest
{
    [Fact]
    public void ACrashCannotBePausedAndGoingOnCostsOneGoldOnce()
    {
        Start();
        var gold = Player.Gold;
        Game.CrashIntoTraffic();
        // Neither key may act during the crash: Escape must not open the pause menu, and F must
        // not use one of the four nitro charges counted below.
        Game.Tap(Key.Escape);
        Game.Tap(Key.F);
        Assert.False(Game.Shows("Resume"));
        Assert.Equal("CRASHED!", Game.Read("ContinueTitle"));
        // The title and price come first; the buttons follow later, so a hurried tap finds nothing
        // to press.
        Assert.False(Game.Shows("ContinueByGold") || Game.Shows("ContinueRetry"));
        Assert.Equal("X 1", Game.Read("ContinuePrice"));

        // The second click must not buy again: exactly one gold goes.
        DoubleClick("ContinueByGold");
        Game.Tap(Key.Escape);

        AssertRaceRunsFreely();
        Assert.Equal((gold - 1, 4), (Player.Gold, NitroCharges.Count));
        Assert.False(Game.Shows("CrackedGlass") || Game.Shows("TimeAdded"));
    }

    [Fact]
    public void TheVideoContinueKeepsItsPlaceWhenTheLaterButtonsShow()
    {
        Start(RaceChoice.Career(2));
        Game.CrashIntoTraffic();
        Game.WaitUntil(() => Game.Shows("ContinueCard"));
        var video = Game.Find<Button>("ContinueByVideo").Rect;
        // Centre and width are copied as values here, because the rect itself would change along
        // with the layout.
        var first = (video.WorldCentre, video.Width);

        Game.WaitUntil(() => Game.CanPress("ContinueRetry") && Game.CanPress("ContinueByGold"));

        Assert.Equal(first, (video.WorldCentre, video.Width));
    }

    [Fact]
    public void GoingOnRightAfterAnAutomaticShiftStartsAgainInFirstGear()
    {
        Start();
        List<int> shifts = [];
        Game.Car.OnShiftGearEvent += shifts.Add;
        Game.Hold(Key.Up);
        // The crash has to fall right after the shift, so the test waits for the event and not for
        // a fixed time.
        Game.WaitUntil(() => shifts.Exists(gear => gear > KAV_CarMotor.FirstGear));
        Game.Crash();
        Game.Release(Key.Up);

        Game.ContinueRace();

        Assert.Equal("S1", Game.Car.GetGearStr());
    }

    [Fact]
    public void WithoutGoldAWholeVideoRevivesTheCarEvenAcrossAPause()
    {
        Player.Gold = 0;
        Start();
        Game.CrashIntoTraffic();
        Game.Press("ContinueByVideo");
        Game.Press("CloseVideo");
        Game.Wait(3);
        // A video closed early earns nothing, and without gold the gold button stays away.
        Assert.False(Game.Race.IsRacing || Game.Shows("ContinueByGold"));

        Game.WatchVideoOn("ContinueByVideo");
        Game.Press("Pause");
        Game.Wait(3);
        // Three seconds would outlast the blink if it ran on, so this shows that the pause holds
        // it.
        Assert.True(GameEnd.tempRevive && !Game.Race.IsRacing);
        Game.Press("Resume");
        Game.WaitUntil(() => !GameEnd.tempRevive, 2);

        AssertRaceRunsFreely();
        // The blink switches parts of the car off and on, so it must end with the body visible and
        // the collider active.
        Assert.True(Game.Car.Transform.Children[0].Object.IsActive && Game.Car.MainCollider.Object.IsActive);
        Assert.Equal((0, 120f), (Player.Gold, Game.Car.tempSqrMagnitude));
    }

    [Fact]
    public void AWatchedVideoLeadsStraightBackIntoTheRace()
    {
        Start();
        Game.CrashIntoTraffic();
        Game.Press("ContinueByVideo");
        Game.WaitUntil(() => Game.Shows("CloseVideo"), 2);
        var framesWithThePopup = 0;

        Game.WaitUntil(() =>
        {
            // A frame with the popup but no video would be a flash of the old screen between the
            // video and the race. The counting sits in the condition because that is checked as
            // the frames pass.
            if (!Game.Shows("CloseVideo") && Game.Shows("ContinueCard"))
            {
                framesWithThePopup++;
            }

            return Game.Race.IsRacing;
        }, 8);

        Assert.Equal(0, framesWithThePopup);

        // The popup hid itself for the video, so the next crash must bring it back into sight and within reach.
        Game.WaitUntil(() => !GameEnd.tempRevive && StartTimer.countDownComplete, 6);
        Game.CrashIntoTraffic();
        Game.WaitUntil(() => Game.CanPress("ContinueRetry"), 6);
    }

    [Fact]
    public void TheFirstLevelRevivesForFreeAndLeavingMidBlinkLeavesNoShieldBehind()
    {
        Start(RaceChoice.Career(1, car: 8));
        Game.CrashIntoTraffic();
        Game.WaitUntil(() => GameEnd.tempRevive && Game.CanPress("Pause"), 4);
        Assert.False(Game.Shows("ContinueCard"));

        // The pause menu is opened during the blink, so the race is left before the blink can
        // clear its own flag.
        Game.Press("Pause");
        Game.Press("PauseHome");
        Game.WaitForScene(GameLoader.HomeScene);

        Assert.False(GameEnd.tempRevive);
    }

    [Theory]
    [InlineData("ContinueByGold", true)]
    [InlineData("ContinueDecline", false)]
    public void OnlyAContinueAfterATimeUpShowsTheTimeAdded(string answer, bool goesOn)
    {
        Start(RaceChoice.Career(4));
        Game.RunOutOfTime();
        Assert.Equal(("TIME'S UP!", "RETRY"), (Game.Read("ContinueTitle"), Game.Read("ContinueRetry")));

        Game.Press(answer);
        Game.Wait(1);

        // One flag serves both: the added time shows exactly when the race goes on.
        Assert.Equal((goesOn, goesOn), (Game.Find<Image>("TimeAdded").Object.IsActive, Game.Race.IsRacing));
        Assert.Equal(!goesOn, Game.Shows("ResultCard"));
    }

    [Fact]
    public void RetryInTheCareerStartsTheLevelAgain()
    {
        Start(RaceChoice.Career(4));
        var first = Game.Race;
        Game.RunOutOfTime();

        DoubleClick("ContinueRetry");

        // The old race must be gone first, or its own state could satisfy the wait before the
        // level has reloaded.
        Game.WaitUntil(() => !first.Exists() && !Scenes.IsLoading && Game.Race.IsRacing);
        AssertRaceRunsFreely();
    }

    [Theory]
    [InlineData("TakeExtraLife", true)]
    [InlineData("DeclineExtraLife", false)]
    [InlineData(null, false)]
    public void TheExtraLifeIsTakenDeclinedOrLapses(string? answer, bool goesOn)
    {
        Start();
        Game.Race.HandleExtraLife();
        Game.WaitUntil(() => Game.Shows("ExtraLifeCard"));
        // The bar is half empty after 1.84 s, so the further 3 s below reach past its end and let
        // an unanswered offer lapse.
        Game.Wait(1.84f);
        Assert.Equal(0.5f, Game.Find<Image>("ExtraLifeCard/Body/Page/TimeLeftTrack/TimeLeft").Fill, 0.03f);

        if (answer != null)
        {
            Game.Press(answer);
        }

        Game.Wait(3);

        Assert.Equal((goesOn, !goesOn, false), (Game.Race.IsRacing, Game.Shows("ResultCard"), Game.Shows("ExtraLifeCard")));
    }
}
