/*
 * Photographs the whole list of player cars, first in the garage and then in races. LookFrom
 * switches the camera for the road shots and serves EffectsLeg too.
 */
using static Fourlane.Game.KAVCameraController;
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>Every player car in the showroom and on the road.</summary>
internal static class CarLeg
{
    public static void Showroom(Tour tour)
    {
        var game = tour.Launch().GoToMainMenu();
        for (var car = 0; car < PlayerCars.All.Count; car++)
        {
            // Opening the garage stands for the first car, and each later car is one press
            // further.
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
        for (var car = 0; car < PlayerCars.All.Count; car++)
        {
            // The time changes with each car and the track after every three, so nine cars in a
            // row cover all nine pairs. Car 4 gets the second track and the second time.
            game.StartRace(
                new RaceChoice { Car = car, Track = tracks[car / 3 % 3], Time = times[car % 3], Way = EWayType.eTWO_WAY });
            game.Drive(4);
            tour.Shot($"car-{car:00}-outside");
            game.LookFrom(ECameraMode.Inside);
            tour.Shot($"car-{car:00}-inside");
            game.LookFrom(ECameraMode.Hood);
            tour.Shot($"car-{car:00}-bonnet");
        }
    }

    public static void LookFrom(this Driver game, ECameraMode view)
    {
        // Each tap moves the view on, and the limit of four ends the loop even if the wanted view
        // never comes.
        for (var press = 0; press < 4 && KAVPlayerData.Instance.CameraMode != (int)view; press++)
        {
            game.Tap(Key.C);
        }

        game.Drive(0.5f);
    }
}
