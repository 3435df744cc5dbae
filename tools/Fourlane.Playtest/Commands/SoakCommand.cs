/*
 * Takes the same measurements again and again over a long session, so that growth shows as a
 * trend. The trips and the endless drive use separate games, and the first is disposed before the
 * second is launched. Both tell each measurement on standard error as it is made and return the
 * list for the final outcome. No limit is checked here: the reader judges the figures.
 */
using System.CommandLine;

namespace Fourlane.Playtest;

/// <summary>Shows that the game lasts: one long endless run from the driver's seat, and many trips between home and race.</summary>
public static class SoakCommand
{
    private const int Stretches = 8;

    private static long ProcessMiB => Environment.WorkingSet >> 20;

    public static Command Define()
    {
        var minutes = Commands.Option("--minutes", "the length of the endless run", 40f);
        var trips = Commands.Option("--trips", "how many times to go into a race and back", 50);
        var window = Commands.Option("--window", "draws some frames of each trip, and counts the graphics card's textures", false);
        return Commands.Define("soak", "Measures what grows in a long session.", [minutes, trips, window], arguments =>
        {
            var seed = arguments.GetValue(Commands.Seed);
            var afterTrips = MakeTrips(seed, arguments.GetValue(trips), arguments.GetValue(window));
            // Zero minutes skips the endless run and leaves its list empty.
            var stretches = arguments.GetValue(minutes) > 0 ? DriveOn(seed, arguments.GetValue(minutes)) : [];
            return new Outcome(new { afterTrips, stretches });
        });
    }

    private static List<object> MakeTrips(int seed, int count, bool inWindow)
    {
        using var game = Driver.Launch(seed).GoToMainMenu();
        if (inWindow)
        {
            game.OpenWindow();
        }

        List<object> figures = [];
        for (var trip = 1; trip <= count; trip++)
        {
            RoundTrips.Make(game, trip);
            // Samples lie a whole round apart and end on the last trip, so they compare like with
            // like. With a round of 8, 50 trips would be sampled at 2, 10, 18 and so on up to 50.
            if (trip % RoundTrips.Round == count % RoundTrips.Round)
            {
                figures.Add(Told(new { trip, held = Census.Take(game), heapMiB = HeapMiB(), processMiB = ProcessMiB }));
            }
        }

        return figures;
    }

    private static List<object> DriveOn(int seed, float minutes)
    {
        using var game = Driver.Launch(seed);
        game.StartRace(new RaceChoice { Car = CarFigures.All.Count - 1, View = KAVCameraController.ECameraMode.Inside });
        // The stretches run one after another in the same race, so what builds up carries over.
        // The default 40 minutes make 8 stretches of 300 seconds.
        return [.. Enumerable.Range(0, Stretches).Select(_ => Told(DriveStretch(game, minutes * 60 / Stretches)))];
    }

    private static object DriveStretch(Driver game, float seconds)
    {
        var cockpit = new CockpitWatch(game);
        game.BeforeFrame += cockpit.Look;
        var run = MeasuredRun.Drive(game, seconds);
        // Without this, earlier watches would go on looking during later stretches and be kept
        // alive by the game, adding to the growth being measured.
        game.BeforeFrame -= cockpit.Look;
        return new
        {
            metres = game.Car.GetDistanceMeters(),
            crashes = run.Crashes,
            trembleMmMedian = cockpit.Strays.Percentile(0.5),
            logicMsMedian = run.LogicMs.Percentile(0.5),
            logicMsP99 = run.LogicMs.Percentile(0.99),
            objects = Census.Take(game).Objects,
            heapMiB = HeapMiB(),
            processMiB = ProcessMiB,
        };
    }

    /// <summary>
    /// A full collection comes first, so that garbage waiting to be freed isn't taken for growth.
    /// Callers read the process size after it.
    /// </summary>
    private static double HeapMiB() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1);

    private static object Told(object figures)
    {
        Commands.Progress(figures);
        return figures;
    }
}
