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
            game.StartRace(
                new RaceChoice { Car = car, Track = tracks[car / 3 % 3], Time = times[car % 3], Way = EWayType.eTWO_WAY });
            game.Drive(4);
            tour.Shot($"car-{car:00}-outside");
            LookFrom(game, ECameraMode.Inside);
            tour.Shot($"car-{car:00}-inside");
        }
    }

    public static void Effects(Tour tour)
    {
        var game = tour.Launch();
        game.StartRace(new RaceChoice { Car = 18, Time = ETimeOfDayType.eMIDNIGHT, Way = EWayType.eTWO_WAY });
        Holding(Key.Right, 1.5f, "sparks");
        game.Drive(4);
        Holding(Key.E, 0.3f, "high-beam");
        Holding(Key.Down, 0.5f, "braking");
        game.TryDriveUntil(() => game.Car.Object.Find("ShiftFlames")!.IsActive, 20);
        game.Drive(0.1f);
        tour.Shot("effect-gear-change");
        LookFrom(game, ECameraMode.Hood);
        tour.Shot("effect-bonnet");
        LookFrom(game, ECameraMode.Outside);
        game.Tap(Key.F);
        game.Drive(0.8f);
        tour.Shot("effect-nitro");
        game.TryDriveUntil(() => game.Traffic.AliveObjects.Object.AllBelow<KAVAICar>().Any(IsIndicatingJustAhead), 60);
        tour.Shot("effect-indicator");
        game.CrashIntoTraffic();
        game.Wait(0.12f);
        tour.Shot("effect-crash");

        bool IsIndicatingJustAhead(KAVAICar other) => other.Transform.Position.Z - game.Car.Transform.Position.Z is > 8 and < 25
            && other.Object.GetBelow<KAV_AILight>() is { } lights
            && lights.LeftSignals.Concat(lights.RightSignals).Any(flare => flare.IsEnabled) && !other.IsInverse;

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
