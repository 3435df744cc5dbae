/*
 * Runs the proving ground drive and its playback in an otherwise empty game, and prints the four
 * figures that come back.
 */
using System.CommandLine;

namespace Fourlane.Playtest;

public static class GroundCommand
{
    public static Command Define()
    {
        var window = Commands.Option("--window", "shows the run in a window", false);
        var shot = Commands.Option<string?>("--shot", "a file for a picture of the playback", null);
        const string Purpose = "Drives the physical car on the proving ground, and plays the run back.";
        return Commands.Define("ground", Purpose, [window, shot], arguments =>
        {
            using var game = Driver.Empty(arguments.GetValue(Commands.Seed));
            if (arguments.GetValue(window))
            {
                // Drawing is hooked up before the run starts, so that the window can show it from
                // its first frame.
                game.Draw = game.OpenWindow().Draw;
            }

            var (topSpeed, stopMetres, samples, ghostMaxOffPath) = new GroundRun(game).Run(arguments.GetValue(shot));
            return new Outcome(new { topSpeed, stopMetres, samples, ghostMaxOffPath });
        });
    }
}
