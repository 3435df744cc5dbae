/*
 * Checks what stops a race and what lets it go on: Escape, the pause button, the settings opened
 * from the pause panel, and a window that loses the focus. Most tests note the car's place or the
 * remaining time, let time pass, and expect the same value until Resume is pressed.
 * AssertRaceRunsFreely then shows that the car moves again and nothing dims the screen. LoseFocus
 * leaves the focus away until a test reports it back, while LookAway does both.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class PauseScreenTests : RaceScreenTest
{
    [Fact]
    public void EscapePausesClosesWhatIsOnTopAndResumes()
    {
        Start(new RaceChoice { Mode = EModeType.eTIME });
        Game.Tap(Key.Escape);
        // Read once the pause has begun and compared after two seconds of waiting, so a clock that
        // ran on under the settings would show.
        var left = Game.Race.RemainingRaceTime;
        Game.Press("PauseSettings");
        Game.Wait(1);

        // With the settings open, Escape closes only them and the pause panel stays. The next
        // Escape resumes.
        Game.Tap(Key.Escape);
        Game.Wait(1);
        Assert.True(Game.CanPress("Resume") && !Game.Shows("RaceSettings"));
        Assert.Equal(left, Game.Race.RemainingRaceTime);

        Game.Tap(Key.Escape);
        AssertRaceRunsFreely();
    }

    [Fact]
    public void APauseDuringTheCountdownEndsInARaceWithItsControls()
    {
        Game.LoadRace(new RaceChoice());
        Game.Wait(1);
        // The second click lands where the pause button was and must not undo the pause.
        DoubleClick("Pause");
        Game.Wait(4);
        Assert.False(Game.Race.IsRacing);

        DoubleClick("Resume");
        AssertRaceRunsFreely();
        // The race can be under way before the countdown is over, so the controls and the dial get
        // up to 5 more seconds to appear.
        Game.WaitUntil(() => Game.CanPress("Nitro") && Game.CanPress("Brake") && Game.Shows("Dial"), 5);
    }

    [Fact]
    public void ARaceWhoseWindowLosesTheFocusWaitsPausedUntilThePlayerResumes()
    {
        Start(new RaceChoice { Mode = EModeType.eTIME });
        Game.Wait(1);
        // Both values are taken before the focus goes and compared exactly, so not even the frame
        // that LoseFocus steps may move the car or the clock.
        var (place, left) = (Game.Car.Transform.PrecisePosition.Z, Game.Race.RemainingRaceTime);

        LoseFocus();
        Game.Wait(3);
        // The focus coming back does not resume the race; only the button does.
        Device.ReportFocus(true);
        Game.Wait(1);

        Assert.True(Game.CanPress("Resume") && Game.Shows("Dimmer"));
        Assert.Equal((place, left), (Game.Car.Transform.PrecisePosition.Z, Game.Race.RemainingRaceTime));
        Game.Press("Resume");
        AssertRaceRunsFreely();
    }

    /// <summary>A race that is loading, or that a video holds, cannot pause yet, and pauses as soon as it can.</summary>
    [Theory]
    [InlineData("load")]
    [InlineData("video")]
    public void ARaceThatTheFocusLeavesBeforeItCanPauseWaitsPausedOnceItCould(string moment)
    {
        // Here the focus goes before the race is loaded. In the other case it goes while the video
        // is showing, and the video is left to end by itself. Both times the pause has to be
        // remembered until it is possible.
        if (moment == "load")
        {
            LoseFocus();
            Game.LoadRace(new RaceChoice());
        }
        else
        {
            Start();
            Game.CrashIntoTraffic();
            Game.Press("ContinueByVideo");
            Game.WaitUntil(() => Game.Shows("CloseVideo"), 2);
            LoseFocus();
            Game.WaitUntil(() => !Game.Shows("CloseVideo"), 10);
        }

        Game.WaitUntil(() => Game.CanPress("Resume"), 8);
        // The car may have moved before the pause took hold, so its place is read only when Resume
        // can be pressed.
        var place = Game.Car.Transform.PrecisePosition.Z;
        Game.Wait(2);
        Assert.Equal((place, false), (Game.Car.Transform.PrecisePosition.Z, Game.Race.IsRacing));

        Device.ReportFocus(true);
        Game.Press("Resume");
        AssertRaceRunsFreely();
    }

    [Fact]
    public void LookingAwayInTheMenusTheCrashTheOfferOrTheResultChangesNothing()
    {
        // The focus is back before this race starts, so the earlier loss must not be kept as a
        // pending pause. The later looks fall on the crash, the offer to continue and the result,
        // which must stay as they are without a pause panel on top.
        LookAway();
        Start();
        Game.CrashIntoTraffic();
        LookAway();
        Game.WaitUntil(() => Game.CanPress("ContinueByGold"));
        LookAway();
        Assert.True(Game.CanPress("ContinueByGold") && !Game.Shows("Resume"));
        Game.Press("ContinueByGold");
        AssertRaceRunsFreely();

        Game.CrashIntoTraffic();
        Game.WaitUntil(() => Game.CanPress("ContinueRetry"));
        Game.Press("ContinueRetry");
        Game.WaitUntil(() => Game.CanPress("ResultContinue"));
        LookAway();
        Assert.True(Game.CanPress("ResultContinue") && !Game.Shows("Resume"));
    }

    [Fact]
    public void EverySettingIsStoredAndActsOnTheRunningRace()
    {
        Start();
        Game.Press("Pause");
        Game.Press("PauseSettings");
        Game.Slide("MusicSlider", 0.25f);
        Game.Slide("SoundSlider", 0.75f);
        Game.Press("Units");
        Assert.Equal(("25%", "75%", "MPH"), (Game.Read("MusicValue"), Game.Read("SoundValue"), Game.Read("UnitsValue")));
        Game.Press("ControlsTab");
        Game.Slide("SensitivitySlider", 1);
        // Buttons with automatic throttle make control mode 3, as asserted below. The throttle
        // also puts the gear setting out of reach and leaves the automatic transmission on.
        Game.Press("UseButtons");
        Game.Press("AutoThrottle");
        Assert.False(Game.CanPress("AutoGears"));
        Game.Press("AdvancedTab");
        // The rows switch a setting over, so the mirrors are compared with their state before the
        // press and not with a fixed value.
        var hadMirrors = Player.MirrorsEnabled;
        foreach (var row in new[] { "CrashEffect", "Mirrors", "Dashboard" })
        {
            Game.Press(row);
        }

        Game.Press("CloseRaceSettings");
        Game.Press("Resume");
        // No pedal is held in the next two seconds, so a gain of more than 5 can only come from
        // the automatic throttle chosen during the pause.
        var speed = Game.Car.GetSpeed();
        Game.Wait(2);

        Assert.Equal((0.25f, 0.75f, 1f, 3),
            (Player.MusicLevel, Player.SoundLevel, Player.ControllerSensitivity, Player.ControllerMode));
        Assert.Equal((true, !hadMirrors), (Player.AutomaticTransmission, Player.MirrorsEnabled));
        Assert.Equal(("MPH", "MIL"), (Game.Read("SpeedUnit"), Game.Read("DistanceUnit")));
        Assert.True(Game.CanPress("TurnLeft") && !Game.CanPress("Acceleration") && Game.Car.GetSpeed() > speed + 5);
        Assert.NotEqual(Vector3.Zero, Game.Find<Image>("Dial").Rect.LocalPosition);
        Game.CrashIntoTraffic();
        Game.Wait(0.3f);
        Assert.True(Game.Shows("RedCrashEffect") && Game.Shows("CrackedGlass"));
    }

    /// <summary>
    /// As a float, 0.53 times 100 lies just below 53, so merely cutting off the fraction could show
    /// 52%. Rounding to the nearest whole number would turn 0.996 into 100%, but 99% is expected.
    /// The two rows together rule out both simple ways.
    /// </summary>
    [Theory]
    [InlineData(0.53f, "53%")]
    [InlineData(0.996f, "99%")]
    public void TheHomeSettingsAndThePausePanelShowALevelAsTheSameWholePercent(float level, string percent)
    {
        Player.MusicLevel = level;
        // The level is set before the relaunch, so the home screen has to read it from what was
        // stored.
        Game.Relaunch();
        Game.GoToMainMenu();
        Game.Press("OpenSettings");
        var atHome = Game.Read("MusicValue");
        Game.GoBack();

        Start();
        Game.PressInTurn("Pause", "PauseSettings");

        Assert.Equal((percent, percent), (atHome, Game.Read("MusicValue")));
    }

    [Fact]
    public void TheHeadlightsOfANightRaceStayOnThroughAPause()
    {
        Start(new RaceChoice { Time = ETimeOfDayType.eMIDNIGHT });
        // The first Escape pauses and the second resumes. The lights have to be on after that, and
        // a single press of L then turns them off.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);
        Game.Step();
        Assert.True(Game.Car.GetSelector());

        Game.Tap(Key.L);
        Assert.False(Game.Car.GetSelector());
    }

    [Fact]
    public void TheMenuButtonLeadsHomeAtNormalSpeed()
    {
        Start();
        Game.Press("Pause");
        DoubleClick("PauseHome");

        Game.WaitForScene(GameLoader.HomeScene);
        // A time scale lowered for the pause and not restored would slow the home screen down.
        Assert.True(Time.Scale >= 1);
    }

    /// <summary>As the window reports it: whatever was held is let go.</summary>
    private void LoseFocus()
    {
        Input.ReleaseAll();
        Device.ReportFocus(false);
        Game.Step();
    }

    /// <summary>Another window has the focus for a moment.</summary>
    private void LookAway()
    {
        LoseFocus();
        Game.Wait(0.5f);
        Device.ReportFocus(true);
        Game.Step();
    }
}
