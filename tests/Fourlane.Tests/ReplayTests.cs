/*
 * Plays the same race from a seed several times and compares where each run ends, with another
 * seed's run in between.
 */
namespace Fourlane.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void ASeedReplaysAfterAnotherRunAndInAWindow()
    {
        var first = Play(seed: 1);

        Assert.NotEqual(first, Play(seed: 2));
        Assert.Equal(first, Play(seed: 1, inWindow: true));
    }

    private static (float NextRandom, Vector3d Place) Play(int seed, bool inWindow = false)
    {
        using var game = Driver.Launch(seed);
        game.StartRace(new RaceChoice());
        if (inWindow)
        {
            game.Picture();
        }
        else
        {
            game.Step();
        }

        game.Drive(20);
        // The next random number exposes a draw too many or too few, even where the car ends in
        // the same place.
        return (Rng.Value, game.Car.Transform.PrecisePosition);
    }
}
