/*
 * Takes one launched game through five stages, photographing the interface at each. The pause and
 * crash stages carry on the race that the first stage starts, so those three must keep their
 * order. The won level and the time-up stage start races of their own, but share the same game and
 * player data. Most pictures follow either a fixed wait, for animation, or a condition on what is
 * shown or can be pressed.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>The tour's leg through everything that is shown during and after a race.</summary>
public static class RaceInterfaceLeg
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch().GoToMainMenu();
        FirstRace(tour, game);
        PauseScreen(tour, game);
        CrashAndResult(tour, game);
        WonLevel(tour, game);
        TimeUp(tour, game);
    }

    private static void FirstRace(Tour tour, Driver game)
    {
        game.StartMode(EModeType.eINFINITE, way: EWayType.eTWO_WAY);
        game.WaitUntil(() => game.CanPress("ChooseButtons"));
        game.Press("ChooseButtons");
        tour.Shot("race-control-choice");
        game.Tap(Key.Enter);
        game.Wait(1);
        tour.Shot("race-countdown");
        game.Drive(12);
        // Aims for a combo timer that is nearly full, above 0.98, so that it is still well filled
        // after the extra quarter second of driving.
        game.TryDriveUntil(() => game.Shows("Combo") && game.Find<Image>("ComboTime").Fill > 0.98f, 60);
        game.Drive(0.25f);
        tour.Shot("race-gauges");
    }

    private static void PauseScreen(Tour tour, Driver game)
    {
        game.ContinueRace();
        game.Press("Pause");
        Settle(tour, game, "race-pause");
        game.Press("PauseSettings");
        Settle(tour, game, "race-settings-general");
        game.Press("ControlsTab");
        game.Press("UseWheel");
        Settle(tour, game, "race-settings-controls");
        game.Press("AdvancedTab");
        game.Press("CrashEffect");
        Settle(tour, game, "race-settings-advanced");
        game.Press("CloseRaceSettings");
        game.Press("OpenNitroShop");
        Settle(tour, game, "race-nitro-shop");
        game.Press("CloseNitroShop");
        game.Press("Resume");
        // Taps the key just before a short drive, so the picture falls 1.5 seconds into its
        // effect, with the wheel chosen earlier in the settings.
        game.Tap(Key.F);
        game.Drive(1.5f);
        tour.Shot("race-nitro-and-wheel");
        game.Drive(5);
    }

    private static void CrashAndResult(Tour tour, Driver game)
    {
        game.CrashIntoTraffic();
        game.Wait(0.4f);
        tour.Shot("race-crash");
        game.WaitUntil(() => game.CanPress("ContinueRetry"));
        tour.Shot("race-continue");
        game.Press("ContinueRetry");
        game.WaitUntil(() => game.CanPress("ResultContinue"));
        tour.Shot("race-result");
    }

    private static void WonLevel(Tour tour, Driver game)
    {
        KAVPlayerData.Instance.Cash = 60000;
        // The pause stage pressed UseWheel in this same game, so the mode is set again here to
        // keep that choice out of the career pictures.
        KAVPlayerData.Instance.ControllerMode = 0;
        game.StartRace(RaceChoice.Career(1));
        game.Drive(4);
        tour.Shot("race-objective");
        game.TryDriveUntil(() => game.Shows("SecondsAdded"), 90);
        game.Drive(0.5f);
        tour.Shot("race-checkpoint");
        game.WinLevel();
        game.WaitUntil(() => game.Shows("LevelComplete"));
        game.Wait(0.6f);
        tour.Shot("race-level-complete");
        // The rating panel, the car offer and the result come one after another, and each has to
        // be closed before the next is awaited.
        game.WaitUntil(() => game.CanPress("CloseRateUs"));
        tour.Shot("race-rate-us");
        game.Press("CloseRateUs");
        Settle(tour, game, "race-car-offer");
        game.Press("CloseCarOffer");
        game.WaitUntil(() => game.CanPress("ResultContinue"));
        tour.Shot("race-result-won");
    }

    private static void TimeUp(Tour tour, Driver game)
    {
        game.StartRace(new RaceChoice { Mode = EModeType.eTIME, Track = City, View = KAVCameraController.ECameraMode.Inside });
        game.Drive(8);
        tour.Shot("race-time-trial");
        // The time trial is still running here, so it is left through the pause menu before the
        // next race is chosen.
        game.Press("Pause");
        game.Press("PauseHome");
        game.GoToMainMenu();
        // The with expression copies the choice for career level 7 and changes only its view.
        game.StartRace(RaceChoice.Career(7) with { View = KAVCameraController.ECameraMode.Inside });
        game.Drive(8);
        tour.Shot("race-objective-cockpit");
        game.RunOutOfTime();
        game.Wait(1);
        tour.Shot("race-time-up");
        game.WaitUntil(() => game.CanPress("ContinueDecline"));
        tour.Shot("race-continue-career");
    }

    /// <summary>
    /// Gives a panel 1.3 seconds to finish moving before its picture is taken.
    /// </summary>
    private static void Settle(Tour tour, Driver game, string shot)
    {
        game.Wait(1.3f);
        tour.Shot(shot);
    }
}
