/*
 * Checks the career list on the home screen: which level is current, how levels are coloured
 * against the car's rating, and what starting a level does. Most tests go through OpenCareerAfter,
 * which marks the first levels as done, relaunches and opens the list. From there they press
 * NextLevel or a line of the list and look at the scene, the player's chosen stage and the figures
 * left in the store. A car rated too low leads to a message and the garage instead of a race.
 */
using static Fourlane.Game.KAVPlayerData;

namespace Fourlane.Tests;

public sealed class CareerListTests : HomeTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(57, 58)]
    public void TheListOpensOnTheLevelAfterTheLastOneDone(int done, int current)
    {
        OpenCareerAfter(done);

        Assert.Equal($"LEVEL {current}", Player.CurrentCarrierStage);
        Assert.True(Game.Shows($"Level{current}/Current"));
        Assert.Equal($"LEVEL {current:00}", Game.Read($"Level{current}/Objective/Title/Number"));
        // With nothing done this asks for Level0, and no mark may be shown for it.
        Assert.Equal(done > 0, Game.Shows($"Level{done}/Mark/Done"));
        Assert.False(Game.Shows($"Level{current + 1}/Current") || Game.Shows($"Level{current}/Mark/Done"));
    }

    [Fact]
    public void AFinishedCareerStaysOnItsLastLevel()
    {
        // There is no level after the hundredth to move on to, so it stays current and keeps its
        // mark.
        OpenCareerAfter(100);

        Assert.Equal("LEVEL 100", Player.CurrentCarrierStage);
        Assert.True(Game.Shows("Level100/Mark/Done"));
    }

    [Fact]
    public void ALineOfTheListStartsItsLevel()
    {
        Game.StartCareerLevel(7);

        var level = CarrierInfo.GetCarrierInfoByName("LEVEL 7")!;
        // The scene's name only has to begin with the level's track type, as it may go on after
        // it.
        Assert.StartsWith(level.LevelType, Scenes.Current!.Name);
        Assert.Equal(("LEVEL 7", "Level_7"), (Player.SelectedCarrierStage, HomeManager.LevelName));
        // The level's number and its required rating are left in the store when the level starts.
        Assert.Equal((7, level.PerformanceRating), (Store.GetInt("RateUsLevelIndex"), Store.GetInt("CurrentLevelPR")));
    }

    [Fact]
    public void TheRaceButtonStartsTheCurrentLevelWhenTheShownRatingIsEnough()
    {
        OpenCareerAfter(2);
        // The requirement is set to exactly the figure on the panel, the limit at which a car is
        // just strong enough.
        CarrierInfo.GetCarrierInfoByName("LEVEL 3")!.PerformanceRating = int.Parse(View.levelPanelPR.Text, null);

        Game.Press("NextLevel");

        Game.WaitForRaceScene();
        Assert.Equal(("LEVEL 3", 3), (Player.SelectedCarrierStage, Store.GetInt("RateUsLevelIndex")));
    }

    [Fact]
    public void ACarTooWeakIsToldSoAndTakenToTheGarage()
    {
        OpenCareerAfter(60);

        Game.Press("NextLevel");
        Game.WaitUntil(() => Game.Texts().Contains("UPDATE NEEDED !"), 1);
        // Going back only closes the message, and the list stays usable; confirming it, as below,
        // leads to the garage.
        Game.GoBack();
        Assert.True(Game.CanPress("NextLevel"));

        Game.PressInTurn("NextLevel", "MessageOk");
        Game.WaitUntil(() => Game.Find<UIAnimationManager>("Managers").garage.IsActive, 2);
        Assert.Equal(HomeScene.Name, Scenes.Current!.Name);
    }

    [Fact]
    public void ACarBoughtOnTheWayIsTheOneThatTheListAndTheRaceGoBy()
    {
        // The cash is set before the relaunch in OpenCareerAfter and has to outlast it to pay for
        // Car2.
        Player.Cash = 18000;
        OpenCareerAfter(0);
        // The first car's figure is read before the purchase, since buying replaces it in the
        // store.
        var firstTopSpeed = Store.GetFloat("TopSpeed");

        Game.PressInTurn("CareerGarage", "Car2", "BuyCar");
        Game.WaitUntil(() => Game.CanPress("BackFromGarage"));
        Game.Press("BackFromGarage");
        Game.WaitForMenus();

        // The panel must show the new car's rating on the way back, without a relaunch.
        Assert.Equal(CarFigures.All[2].StartRating, int.Parse(View.levelPanelPR.Text, null));
        Assert.Equal((true, 2, 2), (Game.CanPress("NextLevel"), GarageManager.carIndex, Store.GetInt("UpgradeCarIndex")));
        Assert.True(Store.GetFloat("TopSpeed") > firstTopSpeed);
    }

    [Fact]
    public void NoLevelShowsAWrongColourWhileTheCarIsStillBeingMeasured()
    {
        Store.SetInt("IsFromCarrier", 1);
        Game.Step();
        Game.Relaunch();
        Game.WaitForScene(HomeScene.Name);
        var (first, last) = (Game.Find<UIvButton>("Level1"), Game.Find<UIvButton>("Level100"));
        // Colour 2 marks a level that the car is too weak for. Level 1 must never show it, not
        // even for a frame.
        var tooWeak = first.prBGImageColors[2];

        // One second is checked frame by frame, because a wrong colour that is soon corrected
        // would be missed by a look at the end.
        for (var frame = 0; frame < Driver.FramesPerSecond; frame++)
        {
            Game.Step();
            Assert.NotEqual(tooWeak, first.prBGImage.Color);
        }

        Assert.Contains(first.prBGImage.Color, first.prBGImageColors);
        // That the last level does end on this colour shows that the list was really coloured in
        // the meantime.
        Assert.Equal(tooWeak, last.prBGImage.Color);
    }

    [Theory]
    [InlineData(134, 0)]
    [InlineData(135, 1)]
    [InlineData(144, 1)]
    [InlineData(145, 2)]
    public void ALevelIsColouredAgainstTheRatingThatThePlayerIsShown(int required, int colour)
    {
        var button = Game.Find<UIvButton>("Level9");

        // Against the 120 passed here, the colour changes 15 and 25 points higher: 134 still gives
        // colour 0, 135 to 144 give 1, and 145 gives 2.
        button.SetPerformanceRating(required, 120, 0);

        Assert.Equal(button.prBGImageColors[colour], button.prBGImage.Color);
    }

    private void OpenCareerAfter(int levelsDone)
    {
        // Only the first levels are marked, so the current one is the next; with 0 nothing is
        // marked.
        RelaunchWith(() => CarrierInfo.GetCarrierInfoList().Take(levelsDone).ToList().ForEach(level => level.Done = true));
        Game.ChooseMode(LevelDesing.EModeType.eCARRIER);
        Game.Wait(2);
    }
}
