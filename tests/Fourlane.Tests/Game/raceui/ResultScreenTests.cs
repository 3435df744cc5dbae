/*
 * Follows a race from its end to the way out: the offer to continue, the result with its earnings,
 * and the offers of a rating, a car or an upgrade that may come in between. Races are ended by a
 * crash, by running out of time or by a win, and the tests then wait for the button of the next
 * screen before they go on. Amounts are read from the labels through Number and compared with the
 * player's cash. Counters that steer the offers are written to the store directly.
 */
using System.Globalization;
using static Fourlane.Game.LevelDesing;
using Result = Fourlane.Game.KAVPilorControl.Game.GameOverInfo;

namespace Fourlane.Tests;

public sealed class ResultScreenTests : RaceScreenTest
{
    [Theory]
    [InlineData(EModeType.eINFINITE, "INFINITE", "RESULT!")]
    [InlineData(EModeType.eTIME, "TIME TRIAL", "RESULT!")]
    [InlineData(EModeType.eFREE, "FREE MODE", "CRASHED!")]
    [InlineData(EModeType.eCARRIER, "LEVEL 2", "CRASHED!")]
    public void TheKeyboardAloneLeadsFromACrashThroughTheResultToHome(EModeType mode, string modeLine, string title)
    {
        Start(new RaceChoice { Mode = mode, Level = 2, Car = 8 });
        Game.CrashIntoTraffic();
        Game.WaitUntil(() => Game.CanPress("ContinueRetry"));

        // Escape turns down the offer to continue, which leads to the result. Enter then takes the
        // place of its continue button.
        Game.Tap(Key.Escape);
        Game.WaitUntil(() => Game.CanPress("ResultContinue"));

        Assert.Equal((modeLine, title), (Game.Read("ResultMode"), Game.Read("ResultTitle")));
        string[] rows = ["Distance", "Speeding", "Overtakes", "OppositeLane", "Mission"];
        // The total has to equal the sum of the five rows, with a row that shows "--" counting as
        // 0.
        Assert.Equal(Number("CashEarned"), rows.Sum(row => Number(row + "Money")));
        Game.Tap(Key.Enter);
        Game.WaitForScene(GameLoader.HomeScene);
    }

    [Fact]
    public void TheVideoDoublesTheEarningsOnceAndRestartTakesOnePress()
    {
        Start();
        var cash = Player.Cash;
        Game.Drive(15);
        Game.CrashIntoTraffic();
        DoubleClick("ContinueRetry");
        Game.WaitUntil(() => Game.CanPress("ResultRestart"));
        var total = Number("CashEarned");
        Assert.Equal((100, 2 * total), (Number("MissionMoney"), Number("DoubledEarnings")));
        // Arguments are evaluated from left to right: the first still uses the cash from before
        // the drive, then the second stores the new balance in the variable. The earnings are thus
        // already paid when the result shows, and the checks below build on that balance.
        Assert.Equal(cash + Result.TotalMoneyEarned, cash = Player.Cash);

        Game.Tap(Key.V);
        Game.WaitUntil(() => !Game.Shows("CloseVideo"));
        // The second press must not pay again. With a total of 400, the balance rises by 400 once
        // and the label reads 800.
        Game.Tap(Key.V);
        Game.Wait(8);

        Assert.Equal((cash + total, 2 * total), (Player.Cash, Number("CashEarned")));
        Assert.False(Game.Shows("DoubleEarnings"));
        DoubleClick("ResultRestart");
        Game.WaitUntil(() => !Scenes.IsLoading && Game.Race.IsRacing);
        Assert.Equal(cash + total, Player.Cash);
    }

    [Fact]
    public void TheNoticeOfAMissingPageCoversNoneOfTheButtonsInAnyWindow()
    {
        Start();
        Game.CrashIntoTraffic();
        DoubleClick("ContinueRetry");
        Game.WaitUntil(() => Game.CanPress("ResultContinue"));
        string[] buttons = ["ResultHome", "ResultRestart", "DoubleEarnings", "ResultContinue"];

        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
        {
            // The window is resized before the notice is raised, so both the notice and the
            // buttons are measured in the new size.
            Screen.Resize(width, height);
            Device.OpenPage(null);
            Game.Wait(0.5f);
            var screen = new WidgetList().CollectScreen();
            var notice = screen.Items.ToArray().Single(item => item.Widget.Object.Name == "Plate").Placement.Shown;
            Assert.All(buttons, button => Assert.False(
                screen.Stops.ToArray().Single(stop => stop.Rect.Object.Name == button).Placement.Shown.Overlaps(notice),
                $"The notice covers {button} in {width} x {height}."));
        }
    }

    /// <summary>
    /// A limit belongs to the band above it: 59.9 seconds bring 100, but exactly 60 bring 250. Only
    /// the row with 0 seconds gives nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(59.9f, 100)]
    [InlineData(60, 250)]
    [InlineData(300, 500)]
    [InlineData(1200, 700)]
    public void ATimeOnABoundaryTakesTheHigherBonus(float seconds, int bonus) =>
        Assert.Equal(bonus, GameEndManager.TimeBonus(seconds));

    [Fact]
    public void AFirstWinAsksForARatingThenOffersACarAndASecondWinDoesNeither()
    {
        Player.Language = 2;
        var cheapest = KAVPlayerData.VehicleInfo.GetVehicleInfoByName(CarFigures.All[1].Name)!;
        // The cash equals the price of the second car in the list, which makes it affordable and
        // so the one to be offered.
        Player.Cash = cheapest.Price;
        Start(RaceChoice.Career(1));
        Game.WinLevel();
        Game.Tap(Key.Escape);
        Assert.False(Game.Shows("Resume"));

        // The windows come one after another: the car is offered only when the rating is closed,
        // and the result can be used only when the offer is closed too.
        Game.Press("CloseRateUs");
        Assert.Equal(CarFigures.All[1].DisplayName, Game.Read("OfferedCar"));
        Game.Press("CloseCarOffer");
        Game.WaitUntil(() => Game.CanPress("ResultContinue"));
        Assert.Equal((Theme.Mint, false), (Game.Find<Label>("ResultTitle").Color, Game.Shows("ResultRestart")));

        // Without cash or gold the player can afford no car. Winning the same level again must
        // lead straight to the result and pay nothing for the mission.
        Player.Cash = 0;
        Player.Gold = 0;
        Start(RaceChoice.Career(1));
        Game.WinLevel();
        Game.WaitUntil(() => Game.CanPress("ResultContinue"));
        Assert.Equal(("--", 1, 1),
            (Game.Read("MissionMoney"), Store.GetInt("TempCurrentLevel"), Store.GetInt("CarAvailableClosed1")));
    }

    /// <summary>
    /// The failure in the test is added to the stored ones. Two become 3 and nothing is offered;
    /// three make the fourth, which brings the offer and sets the counter back to 0. With 9999 as
    /// the needed rating no offer is made, and the counter stays at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 3)]
    [InlineData(3, 0, true, 0)]
    [InlineData(3, 9999, false, 3)]
    public void TheFourthFailureSuggestsAnUpgradeThatWouldHelp(int failures, int ratingNeeded, bool isOffered, int failuresAfter)
    {
        Start(RaceChoice.Career(4));
        Store.SetInt("UpgradeCheck", failures);
        Store.SetInt("UpgradeCarIndex", 0);
        Store.SetInt("CurrentLevelPR", ratingNeeded);
        Game.RunOutOfTime();
        Game.Press("ContinueDecline");
        // Two of the rows expect no offer, so there is nothing to wait for and a fixed time has to
        // pass instead.
        Game.Wait(4);

        Assert.Equal((isOffered, failuresAfter), (Game.Texts().Contains("UPGRADE YOUR CAR"), Store.GetInt("UpgradeCheck")));
        if (isOffered)
        {
            Game.Press("GoToGarage");
            Assert.Equal((0, 1), (Store.GetInt("AvailableCarIndex", -1), Store.GetInt("IsUpgrade")));
            Game.WaitForScene(GameLoader.HomeScene);
        }
    }

    [Fact]
    public void TheFifthLevelPlayedIsReportedOnce()
    {
        // The first attempt raises 4 to 5 and must write the report; the second goes beyond 5 and
        // must not add another line. A lost race counts as played.
        RateusClickVariables.LevelsPlayed = 4;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Start(RaceChoice.Career(2, car: 8));
            Game.CrashIntoTraffic();
            Game.Press("ContinueDecline");
            Game.Wait(1);
        }

        Assert.Single(File.ReadLines(Path.Combine(Game.Folder, "analytics.jsonl")), line => line.Contains("\"Finished\""));
    }

    /// <summary>
    /// Reads "--" as 0. Other text must be a plain whole number, since int.Parse throws on anything
    /// else, including a thousands separator.
    /// </summary>
    private int Number(string label) => Game.Read(label) is var text and not "--" ? int.Parse(text, CultureInfo.InvariantCulture) : 0;
}
