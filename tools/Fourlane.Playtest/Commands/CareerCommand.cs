/*
 * Plays a range of career levels in order and reports how many were won, how many of those needed
 * no continue, and which were lost. The cars are worked out first, in a run that has ended before
 * the game is launched. One player then carries its garage and progress from level to level. A
 * lost level doesn't stop the rest, but an exception does.
 */
using System.CommandLine;

namespace Fourlane.Playtest;

/// <summary>Plays career levels in order, each in the least car that meets its rating.</summary>
public static class CareerCommand
{
    private const int LastLevel = 100;

    public static Command Define()
    {
        var range = Commands.Option("--levels", "the first and the last level, as A-B", $"1-{LastLevel}");
        return Commands.Define("career", "Plays career levels in order, through the menus.", [range], arguments =>
        {
            var levels = LevelsIn(arguments.GetValue(range)!);
            var cars = CarChoice.ForLevels(levels);
            using var game = Driver.Launch(arguments.GetValue(Commands.Seed));
            var player = new CareerPlayer(game);
            player.SkipTo(levels[0]);

            List<LevelResult> results = [];
            foreach (var level in levels)
            {
                results.Add(player.Play(level, cars[level]));
                // Told as soon as the level ends, so finished levels stay on record if a later one
                // throws.
                Commands.Progress(results[^1]);
            }

            int[] lost = [.. results.Where(result => !result.IsWon).Select(result => result.Level)];
            var withoutContinue = results.Count(result => result is { IsWon: true, Continues: 0 });
            return new Outcome(new { won = results.Count - lost.Length, withoutContinue, lost }, HasFaults: lost.Length > 0);
        });
    }

    private static int[] LevelsIn(string range)
    {
        // A lone number is both ends: "7" gives level 7 only, while "9-3" and "0-5" are refused.
        var ends = range.Split('-', 2);
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            && first >= 1 && first <= last && last <= LastLevel
            ? [.. Enumerable.Range(first, last - first + 1)]
            : throw new PlaytestException($"'{range}' is no range of levels within 1-{LastLevel}.");
    }
}
