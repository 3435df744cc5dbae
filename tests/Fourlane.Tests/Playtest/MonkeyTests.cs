/*
 * Checks the monkey both ways: random play from launch must find no fault, and a trap built on
 * purpose must be reported as a dead end.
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
        Assert.InRange(monkey.Screens.Count, 10, int.MaxValue);
    }

    [Fact]
    public void TwoPagesThatLeadOnlyToEachOtherAreADeadEnd()
    {
        using var game = Driver.Launch().GoToMainMenu();
        var trap = Ui.NewScreen("Trap", sortOrder: 5000);
        var (there, back) = (trap.TileButton("There"), trap.TileButton("Back"));
        // One button shows Back and the other hides it, so the screen keeps changing but leads
        // nowhere.
        there.OnClick(() => back.Object.SetActive(true));
        back.OnClick(() => back.Object.SetActive(false));
        Stage.Place(trap.Object);
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(minutes: 4.5f);

        Assert.Contains(HomeScene.Name, Assert.Single(monkey.DeadEnds));
    }
}
