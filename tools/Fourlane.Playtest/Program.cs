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
    DriveCommand.Command,
};
return tool.Parse(args).Invoke();
