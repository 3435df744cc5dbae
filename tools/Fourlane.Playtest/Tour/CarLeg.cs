using static Fourlane.Game.KAVCameraController;
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>Every player car in the showroom and on the road, and the lights and effects of one of them.</summary>
internal static class CarLeg
{
    public static void Showroom(Tour tour)
    {
        var game = tour.Launch().GoToMainMenu();
        for (int car = 0; car < PlayerCars.All.Count; car++)
        {
            game.PressInTurn(car == 0 ? "OpenGarage" : "NextCar");
            game.Wait(car == 0 ? 2.5f : 1);
            tour.Shot($"car-{car:00}-showroom");
        }
    }

    /// <summary>The cars take turns at the tracks and the times of day.</summary>
    public static void Road(Tour tour)
    {
        var game = tour.Launch();
        KAVPlayerData.Instance.MirrorsEnabled = true;
        string[] tracks = [Highway, City, Desert];
        var times = Enum.GetValues<ETimeOfDayType>();
        for (int car = 0; car < PlayerCars.All.Count; car++)
        {
            game.StartRace(new RaceChoice { Car = car, Track = tracks[car / 3 % 3], Time = times[car % 3], Way = EWayType.eTWO_WAY });
            game.Drive(4);
            tour.Shot($"car-{car:00}-outside");
            LookFrom(game, ECameraMode.Inside);
            tour.Shot($"car-{car:00}-inside");
        }
    }

    public static void Effects(Tour tour)
    {
        var game = tour.Launch();
        KAVPlayerData.Instance.MirrorsEnabled = true;
        game.StartRace(new RaceChoice { Car = 18, Time = ETimeOfDayType.eMIDNIGHT });
        game.Drive(6);
        Holding(Key.E, 0.3f, "high-beam");
        Holding(Key.Down, 0.5f, "braking");
        LookFrom(game, ECameraMode.Hood);
        tour.Shot("effect-bonnet");
        LookFrom(game, ECameraMode.Inside);
        Holding(Key.Right, 0.25f, "steering");
        LookFrom(game, ECameraMode.Outside);
        Holding(Key.Right, 1.6f, "sparks");
        game.Tap(Key.F);
        game.Drive(1);
        tour.Shot("effect-nitro");
        game.TryDriveUntil(() => game.Car.Object.Find("ShiftFlames")!.IsActive, 20);
        game.Step(4);
        tour.Shot("effect-gear-change");
        game.CrashIntoTraffic();
        game.Wait(0.15f);
        tour.Shot("effect-crash");

        void Holding(Key key, float seconds, string name)
        {
            game.Hold(key);
            game.Wait(seconds);
            tour.Shot($"effect-{name}");
            game.Release(key);
        }
    }

    private static void LookFrom(Driver game, ECameraMode view)
    {
        for (int press = 0; press < 4 && KAVPlayerData.Instance.CameraMode != (int)view; press++)
        {
            game.Tap(Key.C);
        }

        game.Drive(0.5f);
    }
}
