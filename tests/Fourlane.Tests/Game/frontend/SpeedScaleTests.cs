/*
 * Walks the menus by button name, as a player would, and compares the figures that describe one
 * car's top speed. The theory takes several routes into a race, some with a change of car or an
 * engine upgrade, and checks the stored "TopSpeed" against a rating measured from the car in the
 * race. The fact switches units in the garage and then drives, to see that the dial still sweeps
 * by the same scale.
 */
namespace Fourlane.Tests;

/// <summary>The garage's top speed and the race's dial agree with the car that is driven, in either unit.</summary>
public sealed class SpeedScaleTests : HomeTest
{
    [Theory]
    [InlineData("Play ModeCareer NextLevel")]
    [InlineData("OpenGarage Car2 RaceFromGarage ModeEndless Morning OneWay")]
    [InlineData("OpenGarage Car2 Car5 BackFromGarage Play ModeFreeRide Evening TwoWay")]
    [InlineData("Play ModeCareer CareerGarage Car2 Car5 BackFromGarage NextLevel")]
    [InlineData("Play ModeCareer CareerGarage OpenUpgrades EngineUpgrade BuyEngine BuyEngine CloseTab BackFromGarage Level3")]
    public void EveryWayToARaceLeavesTheDialTheTopSpeedOfItsCar(string presses)
    {
        RelaunchWith(() => GarageManager.RecordAt(2).Owned = true);

        Game.PressInTurn(presses.Split(' '));
        Game.WaitForRaceScene();
        Game.Step(5);

        // The rating is rounded first because the stored figure is a whole number and the
        // comparison has no tolerance.
        Assert.Equal(MathF.Round(CarRating.Measure(Game.Car).TopSpeed), Store.GetFloat("TopSpeed"));
    }

    [Fact]
    public void MilesChangeTheFiguresAtOnceButNotTheSweepOfTheDial()
    {
        Game.Press("OpenGarage");
        var kmh = int.Parse(Game.WaitForMenus().Read("TopSpeed"), null);
        Assert.Equal("km/h", Game.Read("TopSpeedLine/Words/Unit"));

        Game.PressInTurn("OpenSettings", "UnitsNext", "CloseSettings");
        var mph = int.Parse(Game.Read("TopSpeed"), null);
        // 200 km/h should read 125 mph; the tolerance of 1 absorbs the rounding of both displayed
        // figures.
        Assert.Equal(kmh / 1.6f, mph, tolerance: 1);
        Assert.Equal("mph", Game.Read("TopSpeedLine/Words/Unit"));
        Game.Press("OpenTuning");
        Assert.Equal((mph.ToString(null, null), "mph"), (Game.WaitForMenus().Read("TopSpeed"), Game.Read("TopSpeedLine/Words/Unit")));

        Game.PressInTurn("CloseTab", "RaceFromGarage", "ModeFreeRide", "Morning", "OneWay", "StartDriving");
        Game.Drive(10);
        var dial = SpeedoMeter.instance!;
        // The meter now counts in miles, so its speed is turned back to km/h before it is divided
        // by the garage figure: 50 mph in a 200 km/h car is 80 / 200, or 0.4 of the full sweep.
        Assert.Equal(dial.currentSpeed * 1.6f / kmh, dial.fillImage.Fill / dial.maxFill, tolerance: 0.02f);
    }
}
