using System.Diagnostics;
using Fourlane.Desktop;

namespace Fourlane.Playtest;

/// <summary>A stretch of racing on autopilot. Its figures are the game's own: the autopilot's thinking is left out of them.</summary>
public sealed class MeasuredRun
{
    private TimeSpan drawTime;
    private TimeSpan drawProcessorTime;
    private long drawBytes;
    private long logicBytes;

    public int Crashes { get; private set; }

    /// <summary>In metres.</summary>
    public float LeastRoadAhead { get; private set; } = float.MaxValue;

    public List<double> LogicMs { get; } = [];

    /// <summary>Logic and drawing together.</summary>
    public List<double> FrameMs { get; } = [];

    /// <summary>The processor time of each drawn frame's drawing, on the thread that draws.</summary>
    public List<double> DrawCpuMs { get; } = [];

    /// <summary>What each drawn frame asked of the graphics driver.</summary>
    public List<FrameTraffic> Traffic { get; } = [];

    public long BytesPerFrame => logicBytes / Math.Max(1, LogicMs.Count);

    /// <summary>Races the loaded race for so many seconds, with gold enough to continue after every stop.</summary>
    public static MeasuredRun Drive(Driver game, float seconds)
    {
        var run = new MeasuredRun();
        var pilot = new Autopilot(DrivingStyle.ForThisRace());
        game.WaitUntil(() => game.Race.IsRacing);
        game.Window?.Draw();
        game.Window?.Show();
        for (var frame = 0; frame < seconds * Driver.FramesPerSecond; frame++)
        {
            pilot.Drive();
            run.MeasureFrame(game);
            if (!game.Race.IsRacing)
            {
                run.Crashes += game.Car.Crashed ? 1 : 0;
                pilot.LetGo();
                KAVPlayerData.Instance.Gold++;
                game.ContinueRace();
            }
        }

        return run;
    }

    private void MeasureFrame(Driver game)
    {
        game.Draw = game.Window is { } window ? () => (drawTime, drawBytes, drawProcessorTime) = Measure(window.Draw) : null;
        var (time, bytes, _) = Measure(() => game.Step());
        game.Draw = null;

        if (game.Window is { } drawn)
        {
            Traffic.Add(drawn.Traffic);
            DrawCpuMs.Add(drawProcessorTime.TotalMilliseconds);
        }

        FrameMs.Add(time.TotalMilliseconds);
        LogicMs.Add((time - drawTime).TotalMilliseconds);
        logicBytes += bytes - drawBytes;
        LeastRoadAhead = MathF.Min(LeastRoadAhead, game.Road.RoadEnd.Z - game.Car.Transform.Position.Z);
    }

    private static (TimeSpan Time, long Bytes, TimeSpan ProcessorTime) Measure(Action work)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var processorTime = ThreadClock.Elapsed;
        var start = Stopwatch.GetTimestamp();
        work();
        return (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes, ThreadClock.Elapsed - processorTime);
    }
}
