namespace Fourlane.Playtest;

/// <summary>The ways in which a player brings a race to its end, and the steps through the screens that follow.</summary>
public static class RaceEndSteps
{
    private const float AimTolerance = 0.5f;
    private const float LookAheadSeconds = 0.35f;
    private const float PromptSeconds = 4;
    private const float LongestRunSeconds = 300;

    /// <summary>Steers at the traffic ahead, at full throttle, until a crash ends the run.</summary>
    public static void CrashIntoTraffic(this Driver game)
    {
        game.HuntTraffic(LongestRunSeconds);
        ExpectEnd(game);
    }

    /// <summary>Steers at the traffic ahead, at full throttle, for some seconds or until the run ends.</summary>
    public static void HuntTraffic(this Driver game, float seconds)
    {
        var car = game.Race.PlayerVehicle.Transform;
        var lastX = car.Position.X;
        Work(game, Key.Up, seconds, () =>
        {
            var target = game.Race.vehicleAlive.Children
                .Where(other => other.Object.IsActive && other.Position.Z > car.Position.Z + 3)
                .MinBy(other => other.Position.Z);
            var drift = (car.Position.X - lastX) * Driver.FramesPerSecond * LookAheadSeconds;
            var miss = (target?.Position.X ?? lastX) - car.Position.X - drift;
            lastX = car.Position.X;
            Input.ReportKey(Key.Left, miss < -AimTolerance);
            Input.ReportKey(Key.Right, miss > AimTolerance);
        });
    }

    /// <summary>Crawls along until the clock has run out.</summary>
    public static void RunOutOfTime(this Driver game)
    {
        Work(game, Key.Down, LongestRunSeconds, () => { });
        ExpectEnd(game);
    }

    /// <summary>Drives a career level to its goal, paying to go on after any mishap, and stops as the celebration starts.</summary>
    public static void WinLevel(this Driver game)
    {
        for (game.Drive(300); !game.Race.hasCompleted; game.Drive(300))
        {
            game.ContinueRace();
        }
    }

    /// <summary>Waits until the result screen can be left, closing the prompts and offers that come over it.</summary>
    public static void WaitForResult(this Driver game)
    {
        string[] prompts = ["CloseRateUs", "CloseCarOffer"];
        game.WaitUntil(() => game.Shows("ResultCard"));
        while (game.TryWaitUntil(() => prompts.Any(game.CanPress), PromptSeconds))
        {
            game.Press(prompts.First(game.CanPress));
            game.Wait(PanelMotion.Seconds);
        }

        game.WaitUntil(() => game.CanPress("ResultContinue"));
    }

    /// <summary>Presses a reward button and sits through the video.</summary>
    public static void WatchVideoOn(this Driver game, string button)
    {
        game.Press(button);
        game.SitThroughVideo();
    }

    public static void SitThroughVideo(this Driver game)
    {
        game.WaitUntil(() => game.Shows("CloseVideo"), 2);
        game.WaitUntil(() => !game.Shows("CloseVideo"), 10);
        game.Wait(0.35f);
    }

    private static void ExpectEnd(Driver game) => game.WaitUntil(() => !game.Race.IsRacing, 1, "the run to end");

    private static void Work(Driver game, Key pedal, float seconds, Action steer)
    {
        game.Hold(pedal);
        game.BeforeFrame += steer;
        game.TryWaitUntil(() => !game.Race.IsRacing, seconds);
        game.BeforeFrame -= steer;
        foreach (var key in new[] { pedal, Key.Left, Key.Right })
        {
            game.Release(key);
        }
    }
}
