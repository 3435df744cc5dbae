/*
 * Calls Driver.NoteStatics before anything else, then runs the command that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Fourlane.Playtest;

Driver.NoteStatics();
var tool = new RootCommand("Plays Fourlane by script.")
{
    Commands.Seed,
    CarsCommand.Define(),
    TourCommand.Define(),
    GroundCommand.Define(),
    CareerCommand.Define(),
    MonkeyCommand.Define(),
    SoakCommand.Define(),
    DriveCommand.Define(),
};
return tool.Parse(args).Invoke();
