namespace Fourlane.Tests;

/// <summary>Short forms of <c>./playtest career</c> and <c>./playtest soak</c>.</summary>
public sealed class LongPlayTests
{
    // One level of each kind of goal but checkpoints, and the step from the first car, fully upgraded, to the second.
    [Fact]
    public void CareerLevelsAreWonInTheLeastCarAndPayAndAdvance()
    {
        int[] levels = [16, 17, 18, 19];
        var cars = CarChoice.ForLevels(levels);
        using var game = Driver.Launch();
        var player = new CareerPlayer(game);
        player.SkipTo(levels[0]);

        Assert.All(levels, level => Assert.True(player.Play(level, cars[level]).IsWon));

        Assert.Equal((0, 1), (cars[16].Car, cars[17].Car));
    }

    [Fact]
    public void TripsBetweenHomeAndRaceLeaveNothingBehind()
    {
        using var game = Driver.Launch().GoToMainMenu();

        var (first, second) = (AfterARound(), AfterARound());

        // A delay or a tween may be under way in one count and not in the other.
        Assert.Equal(first, second with { Handlers = first.Handlers });
        Assert.InRange(second.Handlers - first.Handlers, 1 - RoundTrips.Round, RoundTrips.Round - 1);

        Census AfterARound()
        {
            for (var trip = 0; trip < RoundTrips.Round; trip++)
            {
                RoundTrips.Make(game, trip);
            }

            return Census.Take(game);
        }
    }
}
