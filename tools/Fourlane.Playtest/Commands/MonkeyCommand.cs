/*
 * Lets a seeded player press things at random for a set time, and reports the errors and dead ends
 * it met. Either kind makes the command fail. The rich start first gives money and skips ahead
 * through the career player, and the random play then goes on in that same game.
 */
using System.CommandLine;

namespace Fourlane.Playtest;

public static class MonkeyCommand
{
    /// <summary>Too much for the first car as bought, and past the levels in which a crash is forgiven.</summary>
    private const int RichLevel = 13;

    public static Command Define()
    {
        var minutes = Commands.Option("--minutes", "how long to play, on the game's clock", 5f);
        var rich = Commands.Option("--rich", "starts in mid-career, with money for everything", false);
        return Commands.Define("monkey", "Presses widgets and keys at random.", [minutes, rich], arguments =>
        {
            // One seed feeds both the game and the monkey, so a failing run can be tried again
            // with the same number.
            var seed = arguments.GetValue(Commands.Seed);
            using var game = Driver.Launch(seed);
            if (arguments.GetValue(rich))
            {
                game.WaitForScene(GameLoader.HomeScene);
                (KAVPlayerData.Instance.Cash, KAVPlayerData.Instance.Gold) = (20_000_000, 20_000);
                new CareerPlayer(game).SkipTo(RichLevel);
            }

            var monkey = new Monkey(game, seed);
            monkey.Play(arguments.GetValue(minutes));
            monkey.Errors.Concat(monkey.DeadEnds).ToList().ForEach(Console.Error.WriteLine);
            // Known screens that the run didn't reach are only reported; they don't count as a
            // fault.
            var missed = KnownScreens.All.Except(monkey.Screens);
            return new Outcome(
                new { errors = monkey.Errors.Count, stuck = monkey.DeadEnds.Count, screens = monkey.Screens, missed },
                HasFaults: monkey.Errors.Count + monkey.DeadEnds.Count > 0);
        });
    }
}
