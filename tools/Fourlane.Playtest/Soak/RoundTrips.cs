using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>Trips from the main menu into a race and back, by each of the ways out of a race in turn.</summary>
public static class RoundTrips
{
    private static readonly Action<Driver>[] Trips = [WinALevel, CrashInTheEndlessMode, RestartAndGiveUp];

    /// <summary>After this many trips they repeat, so that the game should hold the same again.</summary>
    public static int Round => Trips.Length;

    /// <summary>With a window, both the race and the menu are drawn.</summary>
    public static void Make(Driver game, int trip)
    {
        Trips[trip % Round](game);
        game.GoToMainMenu().Window?.Draw();
    }

    private static void WinALevel(Driver game)
    {
        game.StartCareerLevel(5);
        Start(game);
        KAVPlayerData.Instance.Gold += 10;
        game.WinLevel();
        game.WaitForResult();
        game.Window?.Draw();
        game.Press("ResultContinue");
    }

    private static void CrashInTheEndlessMode(Driver game)
    {
        game.StartMode(EModeType.eINFINITE, ETimeOfDayType.eMIDNIGHT, EWayType.eTWO_WAY);
        Start(game);
        game.CrashIntoTraffic();
        game.Press("ContinueRetry");
        game.WaitForResult();
        game.Press("ResultContinue");
    }

    private static void RestartAndGiveUp(Driver game)
    {
        game.StartCareerLevel(1);
        Start(game);
        game.PressInTurn("Pause", "PauseRestart");
        var left = Scenes.Root;
        game.WaitUntil(() => Scenes.Root != left);
        Start(game);
        game.PressInTurn("Pause", "PauseHome");
    }

    private static void Start(Driver game)
    {
        game.WaitForGreenLight();
        game.Tap(Key.C);
        game.Drive(2);
        game.Window?.Draw();
    }
}
