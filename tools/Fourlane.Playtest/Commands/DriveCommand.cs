using System.CommandLine;
using System.Diagnostics;
using static Fourlane.Game.KAVCameraController;
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>One race on autopilot, continued after every crash and time-up, and what its frames cost.</summary>
public static class DriveCommand
{
    private const int EmptyFrames = 100;

    private static readonly Choice<EModeType> Mode =
        new("--mode", ("endless", EModeType.eINFINITE), ("time", EModeType.eTIME), ("free", EModeType.eFREE));

    private static readonly Choice<string> Track = new("--track", ("highway", Highway), ("city", City), ("desert", Desert));

    private static readonly Choice<ETimeOfDayType> TimeOfDay =
        new("--time", ("morning", ETimeOfDayType.eMORNING), ("evening", ETimeOfDayType.eEVENING), ("midnight", ETimeOfDayType.eMIDNIGHT));

    private static readonly Choice<EWayType> Way = new("--way", ("1", EWayType.eONE_WAY), ("2", EWayType.eTWO_WAY));

    private static readonly Choice<QualityLevel> Graphics =
        new("--quality", ("medium", QualityLevel.Medium), ("low", QualityLevel.Low), ("high", QualityLevel.High));

    private static readonly Choice<ECameraMode> View =
        new("--view", ("outside", ECameraMode.Outside), ("inside", ECameraMode.Inside), ("hood", ECameraMode.Hood));

    private static readonly Option<int> Car = Commands.Option("--car", "the car in garage order, from 0", 0);
    private static readonly Option<float> Density = Commands.Option("--density", "traffic, 0 to 30; the endless mode has its own", 15f);
    private static readonly Option<float> Seconds = Commands.Option("--seconds", "how long to race, not counting stops", 60f);
    private static readonly Option<bool> Window = Commands.Option("--window", "draws every frame in a window", false);
    private static readonly Option<string?> Shot = Commands.Option<string?>("--shot", "a PNG file for the last frame", null);

    public static Command Define() => Commands.Define(
        "drive",
        "Drives one race on autopilot.",
        [Mode.Option, Track.Option, TimeOfDay.Option, Way.Option, Car, Density, Seconds, Window, Graphics.Option, View.Option, Shot],
        Run);

    private static Outcome Run(ParseResult arguments)
    {
        using var game = Driver.Launch(arguments.GetValue(Commands.Seed));

        // The way to the race is drawn too, or the peak of memory would not be a player's.
        var window = arguments.GetValue(Window) ? game.OpenWindow() : null;
        game.Draw = window is null ? null : window.Draw;
        game.WaitForHome();
        KAVPlayerData.Instance.LastQualityLevel = (int)Graphics.Of(arguments);
        var loading = Stopwatch.StartNew();
        game.LoadRace(new RaceChoice
        {
            Mode = Mode.Of(arguments),
            Track = Track.Of(arguments),
            Time = TimeOfDay.Of(arguments),
            Way = Way.Of(arguments),
            Car = arguments.GetValue(Car),
            Density = arguments.GetValue(Density),
            View = View.Of(arguments),
        });

        var loadSeconds = loading.Elapsed.TotalSeconds;

        var run = MeasuredRun.Drive(game, arguments.GetValue(Seconds));
        var figures = new Dictionary<string, object>
        {
            ["metres"] = game.Car.GetDistanceMeters(),
            ["score"] = game.Race.Score,
            ["nearMisses"] = game.Car.GetTotalOvertake(),
            ["crashes"] = run.Crashes,
            ["leastRoadAhead"] = (int)run.LeastRoadAhead,
            ["fogEnd"] = Atmosphere.Current!.FogEnd,
            ["logicMsP99"] = run.LogicMs.Percentile(0.99),
            ["bytesPerFrame"] = run.BytesPerFrame,

            // By the wall clock, from the start of the load to the first frame of the countdown.
            ["loadSeconds"] = loadSeconds,
        };
        if (arguments.GetValue(Shot) is { } path)
        {
            game.Shot(path);
        }

        if (window is not null)
        {
            figures["frameMsMedian"] = run.FrameMs.Percentile(0.5);
            figures["frameMsP99"] = run.FrameMs.Percentile(0.99);
            // What the drawing costs the main thread by its own clock, which other programs on the machine hardly move.
            figures["drawCpuMsMedian"] = run.DrawCpuMs.Percentile(0.5);
            figures["emptyFrameMs"] = Enumerable.Range(0, EmptyFrames).Select(_ => window.TimeEmptyFrame()).Percentile(0.5);
            figures["peakMiB"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

            // Medians over the run's frames. They hardly vary from run to run, so they measure a step where the times are noisy.
            figures["drawsPerFrame"] = run.Traffic.Select(frame => (double)frame.Draws).Percentile(0.5);
            figures["trianglesPerFrame"] = run.Traffic.Select(frame => (double)frame.Triangles).Percentile(0.5);
            figures["stateChangesPerFrame"] = run.Traffic.Select(frame => (double)frame.StateChanges).Percentile(0.5);
            figures["shaderChangesPerFrame"] = run.Traffic.Select(frame => (double)frame.ShaderChanges).Percentile(0.5);
            figures["uploadBytesPerFrame"] = run.Traffic.Select(frame => (double)frame.UploadBytes).Percentile(0.5);
        }

        return new Outcome(figures);
    }

    /// <summary>An option that takes one of a few words, the first by default.</summary>
    private sealed class Choice<T>(string name, params (string Word, T Value)[] words)
    {
        public Option<string> Option { get; } =
            Commands.Option(name, "", words[0].Word).AcceptOnlyFromAmong([.. words.Select(choice => choice.Word)]);

        public T Of(ParseResult arguments) => words.First(choice => choice.Word == arguments.GetValue(Option)).Value;
    }
}
