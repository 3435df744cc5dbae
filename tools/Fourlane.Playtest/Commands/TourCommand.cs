/*
 * Turns the command line's picture folder, window size, language and legs into a Tour, walks it,
 * and hands back its shots as the outcome.
 */
using System.CommandLine;
using System.Globalization;

namespace Fourlane.Playtest;

public static class TourCommand
{
    public static Command Define()
    {
        var folder = Commands.Option("--out", "the folder for the pictures", "shots");
        var size = Commands.Option("--size", "the window's size", "1280x720");
        var language = Commands.Option("--language",
            string.Join(", ", Languages.All.Select(language => $"{language.Index} {language.Name}")), 0);
        var legs = Commands.Option("--legs", "the legs to walk, joined by commas", string.Join(',', Tour.Legs.Keys));
        return Commands.Define("tour", "Takes a picture of every screen, track, view and car.", [folder, size, language, legs], arguments =>
        {
            // "1280x720" becomes 1280 and 720; the separator is a lower-case x, and a part that is
            // not a whole number throws before the tour is made.
            var sides = Array.ConvertAll(arguments.GetValue(size)!.Split('x'), side => int.Parse(side, CultureInfo.InvariantCulture));
            var tour = new Tour(arguments.GetValue(folder)!, sides[0], sides[1], arguments.GetValue(language),
                arguments.GetValue(Commands.Seed));
            // Spaces around the commas stay in the names.
            tour.Walk(arguments.GetValue(legs)!.Split(','));
            return new Outcome(new { shots = tour.Shots });
        });
    }
}
