/*
 * Walks the home screens by button, by the back key and by direct calls on HomeManager, and checks
 * where each way leads. Path tests pass control names separated by spaces and judge a screen by
 * which controls can be pressed, while the state walk compares MenuState itself. The wallet tests
 * watch the balance text as it rolls towards a new amount, including the cases where no roll can
 * run. They rely on a fresh install holding 1000 cash and 10 gold.
 */
using static Fourlane.Game.HomeManager;

namespace Fourlane.Tests;

public sealed class HomeNavigationTests : HomeTest
{
    /// <summary>
    /// The second string names one control for each press of the back key. After "Play
    /// ModeTimeTrial Morning" three presses must uncover Morning, ModeCareer and Play in turn.
    /// "Play Play" also covers a press on the main menu itself, which must stay there.
    /// </summary>
    [Theory]
    [InlineData("Play ModeTimeTrial Morning", "Morning ModeCareer Play")]
    [InlineData("Play ModeCareer CareerGarage", "NextLevel ModeCareer Play")]
    [InlineData("Play ModeCareer CareerGarage RaceFromGarage", "Play")]
    [InlineData("Play ModeEndless ChooseTrack TrackHighway", "TrackHighway Morning ModeCareer Play")]
    [InlineData("Play ModeFreeRide ChooseTrack UnlockCity", "UnlockCity Morning ModeCareer Play")]
    [InlineData("Play ModeFreeRide ChooseTrack BackFromTracks", "ModeCareer Play")]
    [InlineData("Play OpenSettings", "ModeCareer Play")]
    [InlineData("OpenGarage AddNitro AddGold", "AddGold AddNitro Play")]
    [InlineData("AddCash GiftDailyBonus", "Play")]
    [InlineData("OpenStatistics", "Play Play")]
    public void EscapeGoesBackOneScreenAtATime(string presses, string reachableAfterEachEscape)
    {
        Game.PressInTurn(presses.Split(' '));
        Game.Wait(0.5f);

        foreach (var name in reachableAfterEachEscape.Split(' '))
        {
            Game.GoBack();
            Assert.True(Game.CanPress(name), name);
        }

        // However deep the path went, the top bar has to be usable again at the end.
        Assert.Equal(EMenuState.eMainMenu, View.MenuState);
        Assert.True(Game.CanPress("OpenSettings") && Game.CanPress("OpenDailyBonus") && Game.CanPress("AddNitro"));
    }

    /// <summary>
    /// The time-of-day panel, not the mode list, must come back, even after a step into the
    /// scenario screen. The second round shows that the chosen mode survives the detour, because
    /// the race starts as eTIME.
    /// </summary>
    [Fact]
    public void BackFromTheTrackListReturnsToTheTimeOfDayPanelThatLedThere()
    {
        Game.PressInTurn("Play", "ModeTimeTrial", "ChooseTrack", "TrackHighway", "BackFromScenario", "BackFromTracks");
        Game.Wait(0.5f);
        Assert.Equal((true, false), (Game.CanPress("Morning"), Game.CanPress("ModeCareer")));

        Game.PressInTurn("ChooseTrack", "BackFromTracks", "Morning", "TwoWay");
        Game.WaitForRaceScene();
        Assert.Equal((LevelDesing.EModeType.eTIME, LevelDesing.EWayType.eTWO_WAY), (Setup.ModeType, Setup.WayType));
    }

    /// <summary>
    /// The rows form one path: each step starts in the state where the row before it came to rest,
    /// so their order matters. Free drive rests in eMainMenu, and the track list is opened from
    /// there.
    /// </summary>
    [Fact]
    public void EveryMenuStateComesToRestAndTakesADialogThatReturnsToIt()
    {
        (Action Step, EMenuState RestsIn)[] walk =
        [
            (View.OnNextButtonClicked, EMenuState.eModeSelecttion),
            (View.OnBackButtonClicked, EMenuState.eMainMenu),
            (View.OnGarageButtonClicked, EMenuState.eGarage),
            (View.OnBackButtonClicked, EMenuState.eMainMenu),
            (View.OnGarageButtonClicked, EMenuState.eGarage),
            (View.OnNextButtonClicked, EMenuState.eModeSelecttion),
            (View.OnFreeDriveModeClicked, EMenuState.eMainMenu),
            (View.OnChooseTrackClicked, EMenuState.eTrackSelection),
            (View.OnNextButtonClicked, EMenuState.eScenerioOptionsSelection),
            (View.GoToMainMenu, EMenuState.eMainMenu),
        ];
        foreach (var (step, rest) in walk)
        {
            Expect(step, rest);
            Expect(() => View.OnNotEnoughCashDialog("", false, false), EMenuState.eNotEnoughCash);
            // Opening the dialog a second time must not record the dialog as the state to return
            // to, or closing it would lead back to itself.
            Expect(() => View.OnNotEnoughCashDialog("", false, false), EMenuState.eNotEnoughCash);
            Expect(View.OnCloseNotEnoughCashButtonClicked, rest);
        }

        void Expect(Action step, EMenuState state)
        {
            step();
            // The state is read only after a wait, so a transition that later slips into another
            // state is caught.
            Game.Wait(1);
            Assert.Equal(state, View.MenuState);
        }
    }

    [Fact]
    public void TheWalletRollsUpAndALaterBalanceWins()
    {
        View.SetCash(5000, true, true, 1);
        Game.Wait(0.5f);
        // Halfway from 1000 to 5000 is 3000, and the range allows 500 on either side.
        Assert.InRange(Game.ReadNumber("CashBalance"), 2500, 3500);

        View.SetCash(300, false, false, 1);
        // By now the first roll would have ended on 5000, so reading 300 shows that it no longer
        // writes.
        Game.Wait(1);
        Assert.Equal("300", Game.Read("CashBalance"));
    }

    /// <summary>A hidden wallet runs no roll, nor does one while time stands still, so the balance is written at once.</summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void AWalletThatCannotRollShowsTheNewBalanceAtOnce(bool isShown, float timeScale)
    {
        var balance = View.cashText;
        balance.Object.SetActive(isShown);
        Time.Scale = timeScale;
        View.SetCash(5000, true, true, 1);
        Game.Step();
        // Read after a single frame, while the label is still hidden or time still stands.
        var shownMeanwhile = balance.Text;

        Time.Scale = 1;
        balance.Object.SetActive(true);
        // Longer than the roll would take, so one that was only put off would show up as a changed
        // text.
        Game.Wait(1.5f);
        Assert.Equal(("5000", "5000"), (shownMeanwhile, balance.Text));
    }

    [Fact]
    public void ACashVideoPaysIntoTheWallet()
    {
        Game.Press("FreeCash");

        Game.WaitUntil(() => Player.Cash == 2000);
        // The player's balance changes first and the text rolls after it.
        Game.Wait(2);
        Assert.Equal("2000", Game.Read("CashBalance"));
    }

    [Theory]
    [InlineData("CashBalance", 1000, 2000, "FreeCash")]
    [InlineData("GoldBalance", 10, 9, "AddNitro BuyOneNitro")]
    public void TheWalletCountsStraightToTheNewBalance(string balance, int before, int after, string presses)
    {
        Game.PressInTurn(presses.Split(' '));

        var shown = new List<int>();
        // Samples the text once per frame for ten seconds, which covers the wait for the video as
        // well as the roll.
        for (var frame = 0; frame < 10 * Driver.FramesPerSecond; frame++)
        {
            shown.Add(Game.ReadNumber(balance));
            Game.Step();
        }

        Assert.Equal((before, after), (shown[0], shown[^1]));
        // A sequence equal to its sorted self never turned back, so a flicker to an older balance
        // or an overshoot fails here.
        Assert.Equal(before < after ? shown.Order() : shown.OrderDescending(), shown);
    }
}
