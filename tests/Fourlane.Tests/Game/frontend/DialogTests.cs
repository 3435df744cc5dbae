/*
 * Checks the dialogs over the home screen: queued messages, cloud save and load, the
 * not-enough-money notice, the statistics and the coin animation of a rewarded video. The tests
 * open a dialog through its own class or by a button, press its controls by name, and read back
 * labels and the player's data. Callbacks made by Note record in answers which of them ran and in
 * what order.
 */
namespace Fourlane.Tests;

public sealed class DialogTests : HomeTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> answers = [];

    [Fact]
    public void MessagesWaitTheirTurnAndEachHearsItsOwnAnswer()
    {
        var box = UIMessageBox.Instance;
        // All three are shown at once, but the second and third wait until the one before is gone.
        box.ShowWithOneButton("", "first", "OK", Note("first done"), Note("first closed"), false);
        box.ShowWithTwoButton("", "second", "YES", "NO", Note("second yes"), Note("second no"), Note("second closed"), false);
        box.ShowWithTwoButton("", "third", "YES", "NO", Note("third yes"), Note("third no"), Note("third closed"),
            closeOnlyCloseButton: true);

        Game.Press("MessageDone");
        Game.WaitUntil(() => Game.Read("MessageText") == "second");
        // Going back answers the second message as its No button would, and does not run its
        // closed callback.
        Game.GoBack();
        // With closeOnlyCloseButton the third message stays open after its answer, so it needs a
        // second press; that adds no further answer.
        Game.PressInTurn("MessageOk", "CloseMessage");
        Game.WaitUntil(() => Game.CanPress("Play"));

        Assert.Equal(["first done", "second no", "third yes"], answers);
    }

    [Fact]
    public void ASaveOnlyNotesItsDate()
    {
        var dialog = UISaveLoad.Instance;
        dialog.Show(Note("closed"));
        dialog.ShowWidget(0, 0, null);
        var never = Player.SavedToCloudDate;

        dialog.OnSaveButtonClicked();
        Game.Press("CancelSaveLoad");
        // Cancelling says so and leaves the date as it was.
        Assert.Equal(("CANCELLED", never), (Game.Read("SaveLoadMessage"), Player.SavedToCloudDate));

        Game.Wait(0.5f);
        dialog.OnSaveButtonClicked();
        Game.Press("ConfirmSaveLoad");
        Game.GoBack();
        Assert.NotEqual(never, Player.SavedToCloudDate);
        // The callback given to Show runs once, although a save was cancelled and another
        // confirmed before the dialog was left.
        Assert.Equal(["closed"], answers);
    }

    [Fact]
    public void ALoadedGameIsShownInTheWalletAndOnTheShowroomFloor()
    {
        var car = GarageManager.RecordAt(2);
        (Player.Cash, car.Owned, Player.SelectedVehicleName) = (4321, true, car.Name);

        // The values above were written straight to the player; this call is what makes the
        // wallet, the showroom and the setup take them up.
        UISaveLoad.Instance.Testing();
        Game.Wait(1);

        Assert.Equal(("4321", car.Name, car.Name), (Game.Read("CashBalance"), GarageManager.Instance.mVehicle!.Name, Setup.Vehicle));
        Assert.Equal(HomeManager.EMenuState.eMainMenu, View.MenuState);
    }

    [Fact]
    public void TheMoneyDialogNamesWhatIsShort()
    {
        foreach (var (isGold, title) in new[] { (true, "[FFB900]NOT ENOUGH GOLD ![-]"), (false, "[00ff00]NOT ENOUGH CASH ![-]") })
        {
            View.OnNotEnoughCashDialog("", false, isGold);
            // The bracketed codes are colour markup inside the label's text, so they belong to the
            // exact comparison.
            Assert.Equal(title, Game.Read("NoCashTitle"));
            Assert.Equal(isGold, View.NotEnoughCash.CoinIcons.Object.IsActive);
            Game.Press("CloseNoCash");
            Game.WaitForMenus();
        }
    }

    [Fact]
    public void StatisticsShowMilesButScoreKilometres()
    {
        (Player.Units, Player.GameStat.TotalDistanceTravelled, Player.GameStat.TotalRaceTime) = (1, 16, 3725.9f);
        Game.Press("OpenStatistics");

        // With units 1 the distance is divided by 1.6, so 16 gives 10.00 miles, while
        // ScoreDistance keeps the 16 kilometres. The time of 3725.9 seconds is 3600 + 2 × 60 + 5,
        // and its fraction is cut off, not rounded.
        Assert.Equal(
            ["10.00", "10.00", "16", "1:02:05", "216"],
            ((string[])["StatDistance", "ScoreDistanceValue", "ScoreDistance", "StatRaceTime", "DriverScore"]).Select(Game.Read));
    }

    [Fact]
    public void AVideoForCashPaysOnceAndLeavesNoIconsBehind()
    {
        // The objects under Home are counted before the animation adds its icons; the same number
        // at the end shows that they were removed.
        var (cash, objects) = (Player.Cash, Stage.Find("Home")!.Tree().Count);
        RewardedCoinAnimation.instance!.ShowAnimation(1000);
        Game.Wait(0.8f);
        // After 0.8 seconds the animation is still running and the cash has not been added yet.
        Assert.Equal(cash, Player.Cash);

        Game.Wait(2);
        Assert.Equal((cash + 1000, objects), (Player.Cash, Stage.Find("Home")!.Tree().Count));
    }

    /// <summary>
    /// The text is added when the returned action runs, not when it is made, so a callback that is
    /// never called leaves no trace.
    /// </summary>
    private Action Note(string answer) => () => answers.Add(answer);
}
