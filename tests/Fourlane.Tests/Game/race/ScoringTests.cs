/*
 * Checks how points, seconds and difficulty grow during a race. Tests fix the car's speed or stage
 * near misses through the game driver, let the race clock run, and then compare the score, the
 * combo, the remaining time or the text on screen with worked values. Two further tests cover the
 * growth of endless traffic and the rounding of a level's distance in miles.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// Points per second follow the cube of the speed plus 40: at 90 km/h in the oncoming lane,
    /// 4e-6 × 130³ × 2.5 is about 22. The factor that is paid, 2.5 or 5, can differ from the
    /// multiplier shown, 2 or 4.
    /// </summary>
    [Theory]
    [InlineData(EModeType.eTIME, 65, 1.67f, 0, 1)]
    [InlineData(EModeType.eTIME, 90, -1.67f, 4e-6 * 130 * 130 * 130 * 2.5, 2)]
    [InlineData(EModeType.eTIME, 150, 1.67f, 4e-6 * 190 * 190 * 190 * 2, 2)]
    [InlineData(EModeType.eINFINITE, 150, -1.67f, 2.6e-6 * 190 * 190 * 190 * 5, 4)]
    public void SpeedAndTheOppositeLaneEarnPoints(EModeType mode, float kmh, float x, double pointsPerSecond, int multiplier)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = mode, Way = EWayType.eTWO_WAY });
        var shown = 1;
        game.Race.OnScoreMultiplied += value => shown = value;
        game.MoveCarTo(x);
        game.BeforeFrame = game.ClearTraffic;
        game.BeforeFrame += () => game.Car.CurrentSpeedMs = kmh / 3.6f;

        // Dividing by the time scale makes this ten seconds on the race's clock.
        game.Wait(10 / KAVPilorControl.Game.TimeScale);

        Assert.InRange(game.Race.Score, pointsPerSecond * 9.8, pointsPerSecond * 10.1);
        Assert.Equal(multiplier, shown);
    }

    /// <summary>
    /// The reward grows with the combo: 1 + 2 + 3 seconds give the 6, and 100 + 200 + 300 points
    /// give the 600 expected below.
    /// </summary>
    [Theory]
    [InlineData(EModeType.eTIME, "NEAR MISS +3s.", 6)]
    [InlineData(EModeType.eINFINITE, "NEAR MISS +300", 0)]
    public void NearMissesInARowMakeACombo(EModeType mode, string third, float secondsGained)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = mode });
        game.NearMiss();
        game.NearMiss();
        game.NearMiss();
        game.ClearTraffic();
        game.Wait(0.2f);

        Assert.Contains(third, game.Texts());
        Assert.Equal(3, game.Race.OvertakeCombo);
        Assert.InRange(game.Race.Score, 600, 800);
        // Only the timed mode runs its clock down, so the time spent is added back before
        // comparing with the starting 100 s.
        var spent = mode == EModeType.eTIME ? game.Race.RaceTime : 0;
        Assert.Equal(100 + secondsGained, game.Race.RemainingRaceTime + spent, 0.3f);
        game.Wait(4);
        Assert.Equal(0, game.Race.OvertakeCombo);
    }

    [Fact]
    public void AMultiplierReachedDuringTheCountdownShowsAfterIt()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad);
        game.Car.CurrentSpeedMs = 50;

        game.Wait(2.5f);
        Assert.Equal("2x", game.Read("Multiplier"));
    }

    [Fact]
    public void EndlessTrafficThickensWithTime()
    {
        using var game = RaceSteps.Racing(new RaceChoice());
        game.BeforeFrame = game.ClearTraffic;
        // At this scale a frame of 1/60 s lasts one game second, so the step counts below are
        // seconds; they add up to 200, 400, 800 and 1300.
        Time.Scale = 60;
        foreach (var (gameSeconds, least, most) in new[] { (200, 4, 4), (200, 6, 6), (400, 7, 9), (500, 10, 13) })
        {
            game.Step(gameSeconds);
            Assert.InRange(LevelDesing.Instance.TrafficDensity, least, most);
        }
    }

    [Fact]
    public void InMilesADistanceLevelRunsToWholeTenths()
    {
        using var game = Driver.Empty();
        KAVPlayerData.Instance.Units = 1;
        game.LoadRace(RaceChoice.Career(28));
        // The second load shows that a distance already rounded is not shifted again. 4960 m is
        // 3.1 miles at 1600 m to the mile.
        game.LoadRace(RaceChoice.Career(28));

        Assert.Equal(4960, GameManager.SelectedLevel!.Distance);
    }
}
