/*
 * Plays through the daily bonus, the first career level, videos for cash, a car with its upgrade,
 * paint and tuning, and the unlocking of a track, then relaunches and looks for all of it again.
 * The helpers depend on each other's order: each leaves the game on the screen that the next step
 * starts from, and each purchase needs the cash earned before it. The last part starts an endless
 * race to see that the choices also reach the car on the road.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

/// <summary>A new player's first session from end to end, by clicks alone: nothing is put into the store.</summary>
public sealed class FirstSessionTests : HomeTest
{
    [Fact]
    public void AllThatIsEarnedAndBoughtOutlastsARelaunch()
    {
        Game.PressInTurn("OpenDailyBonus", "ClaimDailyBonus");
        Game.WaitUntil(() => Game.CanPress("Play"));
        // A new player starts with 1000, so anything above it comes from the bonus.
        Assert.True(Player.Cash > 1000);

        WinTheFirstLevel();
        EarnByVideo(cash: 12000);
        // The helper returns with the garage open, which is where RaceFromGarage is pressed.
        var rating = BuyAndImproveTheSecondCar();
        Game.PressInTurn("RaceFromGarage", "ModeFreeRide", "ChooseTrack", "UnlockDesert");
        // Taken after the last purchase, so the balance after the relaunch must match to the coin.
        var cash = Player.Cash;

        Game.Relaunch();
        Game.GoToMainMenu();
        Assert.Equal((CarFigures.All[1].DisplayName, rating), (Game.Read("CarName"), ShownRating()));
        Assert.Equal(cash, Game.ReadNumber("CashBalance"));
        Game.Press("OpenDailyBonus");
        // No time was added at the relaunch, so today's bonus must still count as claimed.
        Assert.False(Game.WaitForMenus().CanPress("ClaimDailyBonus"));
        Game.ChooseMode(EModeType.eCARRIER);
        AssertLevelTwoIsCurrent();

        // TrackDesert is chosen without another unlock, so the race starts only if the earlier
        // purchase was kept.
        Game.PressInTurn("BackFromCareer", "ModeEndless", "ChooseTrack", "TrackDesert", "StartRace");
        Game.WaitForRaceScene();
        var car = Game.Car.Object.Require<KAV_CarSetup>();
        Assert.Equal((Desert, CarFigures.All[1].Name), (Scenes.Current!.Name, car.Object.Name));
        Assert.Equal(("LANE 4", -5), (car.Plate, car.RideHeightAdjusment));
        // Paint5 is entry 4 because the list counts from zero. The colour is read from the
        // material drawn, not from the saved choice.
        Assert.Equal(Paints.Body.Solid[4].BodyColor_A, car.BodyRenderers[0].DrawnMaterial!.Colors[PaintProperties.ColorA]);
    }

    private void WinTheFirstLevel()
    {
        Game.StartCareerLevel(1);
        Game.Press("StartDriving");
        Game.WaitUntil(() => Game.Race.IsRacing);
        Game.WinLevel();
        // The rating prompt comes up after the win and has to be closed before the result can be
        // left.
        Game.WaitUntil(() => Game.CanPress("CloseRateUs"));
        Game.Press("CloseRateUs");
        Game.Press("ResultContinue");
        Game.WaitForHome();
        AssertLevelTwoIsCurrent();
    }

    private void AssertLevelTwoIsCurrent()
    {
        // The button and the marks are read a second after arriving, once the list has been filled
        // in.
        Game.Wait(1);
        Assert.Equal((true, true, "LEVEL 02"), (Game.Shows("Level1/Mark/Done"), Game.Shows("Level2/Current"), Game.Read("NextLevel")));
    }

    private void EarnByVideo(int cash)
    {
        Game.GoToMainMenu();
        // Videos are watched until the sum is reached, so the balance may end above it; with
        // enough cash at the start none is watched. The wait makes sure that one payment has
        // arrived before the next video is begun.
        while (Player.Cash < cash)
        {
            var before = Player.Cash;
            Game.WatchVideoOn("FreeCash");
            Game.WaitUntil(() => Player.Cash > before);
        }
    }

    private int BuyAndImproveTheSecondCar()
    {
        Game.PressInTurn("OpenGarage", "Car1", "BuyCar");
        // The upgrades can be opened only once the car has become the player's own.
        Game.WaitUntil(() => Game.CanPress("OpenUpgrades"));
        Game.PressInTurn("OpenUpgrades", "EngineUpgrade", "BuyEngine", "CloseTab", "OpenPaint", "Paint5", "BuyPaint", "CloseTab");
        Game.PressInTurn("OpenTuning", "RideHeightPrevious");
        Game.Type("PlateField", "LANE 4");
        Game.PressInTurn("CloseTab", "BackFromGarage");
        Game.WaitForMenus();
        // The rating is read on the main menu, after the garage is closed, to compare with the
        // same display after the relaunch. A value above the car's starting rating shows that the
        // engine upgrade counts. The garage is then opened again for the caller.
        var rating = ShownRating();
        Assert.True(rating > CarFigures.All[1].StartRating);
        Game.Press("OpenGarage");
        return rating;
    }

    private int ShownRating() => Game.ReadNumber("CarPlate/Rating/Value");
}
