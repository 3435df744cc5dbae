/*
 * Lets the autopilot race by the keys, first to win hard career levels, then on a measured run
 * through dense traffic.
 */
namespace Fourlane.Tests;

public sealed class AutopilotTests
{
    // Overtakes, points in oncoming traffic, and the last level: the densest traffic of the career.
    [Theory]
    [InlineData(98)]
    [InlineData(99)]
    [InlineData(100)]
    public void ItWinsTheHardestLevelsWithOneContinueAtMost(int level)
    {
        using var game = RaceSteps.Racing(RaceChoice.Career(level, car: 22));

        game.Drive(300);
        if (!game.Race.hasCompleted)
        {
            game.ContinueRace();
            game.Drive(300);
        }

        Assert.True(game.Race.hasCompleted);
    }

    [Fact]
    public void AMeasuredRunGoesOnAfterACrashAndDenseTrafficAllocatesLittle()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Density = 30, Car = 10 });
        game.ClearTraffic();
        // Lined up behind a car just put on the cleared road, the player at 60 metres a second
        // meets the one crash expected below.
        game.MoveCarTo(game.PutCar(3, 9).Transform.Position.X);
        game.Car.CurrentSpeedMs = 60;

        var run = MeasuredRun.Drive(game, 30);

        // MeasuredRun continues the race after a stop, so it must still be running here.
        Assert.Equal((1, true), (run.Crashes, game.Race.IsRacing));
        Assert.InRange(run.BytesPerFrame, 0, 8000);
    }
}
