/*
 * Plays six minutes at random from a fixed seed, expecting no errors, no dead ends and at least
 * five screens.
 */
namespace Fourlane.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void RandomPlayBreaksNothing()
    {
        using var game = Driver.Launch();
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(minutes: 6);

        Assert.Empty(monkey.Errors.Concat(monkey.DeadEnds));
        Assert.InRange(monkey.Screens.Count, 5, int.MaxValue);
    }
}
