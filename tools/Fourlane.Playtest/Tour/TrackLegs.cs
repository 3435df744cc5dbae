/*
 * Photographs the tracks in two independent walks, each with its own launch. Race drives nine
 * races, one for each pair of track and time, and shoots three views in each, 27 pictures in all.
 * Pieces starts no race: it loads each track piece as a scene by itself and shoots it by morning
 * and midnight.
 */
using static Fourlane.Game.KAVCameraController;
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>The three tracks: raced at every time of day in every view, and piece by piece.</summary>
public static class TrackLegs
{
    private static readonly (string Name, string Track)[] Tracks = [("highway", Highway), ("city", City), ("desert", Desert)];

    private static readonly (string Name, ETimeOfDayType Time)[] Times =
        [("morning", ETimeOfDayType.eMORNING), ("evening", ETimeOfDayType.eEVENING), ("midnight", ETimeOfDayType.eMIDNIGHT)];

    private static readonly (string Name, ECameraMode View)[] Views =
        [("outside", ECameraMode.Outside), ("inside", ECameraMode.Inside), ("hood", ECameraMode.Hood)];

    public static void Race(Tour tour)
    {
        var game = tour.Launch();
        game.GoToMainMenu();
        var car = 0;
        foreach (var (trackName, track) in Tracks)
        {
            foreach (var (timeName, time) in Times)
            {
                // The counter runs from 0 to 8 over the nine races, so even ones are two-way and
                // odd ones one-way.
                var way = car % 2 == 0 ? EWayType.eTWO_WAY : EWayType.eONE_WAY;
                KAVPlayerData.Instance.LastQualityLevel = (int)QualityLevel.High;
                var choice = new RaceChoice { Mode = EModeType.eFREE, Track = track, Time = time, Way = way, Density = 12 };
                // Uses the counter, then raises it: the races get cars 0, 2, 4 and so on up to 16.
                game.StartRace(choice with { Car = 2 * car++ });
                game.Drive(6);
                foreach (var (viewName, view) in Views)
                {
                    game.Race.SetCameraMode((int)view);
                    game.Drive(1.5f);
                    tour.Shot($"track-{trackName}-{timeName}-{viewName}");
                }
            }
        }
    }

    public static void Pieces(Tour tour)
    {
        var game = tour.Launch();
        game.WaitForScene(GameLoader.HomeScene);
        Quality.Level = QualityLevel.High;
        var sights = from track in Tracks
                     from time in Times.Where(time => time.Time != ETimeOfDayType.eEVENING)
                     from piece in TrackLayout.Of(track.Track).Pieces
                     select (track, time, piece.Name);
        foreach (var (track, time, piece) in sights)
        {
            var load = Scenes.Load(new Scene(piece, root => root.Adopt(TrackPictures.Set(track.Track, time.Time, piece))));
            // Loading may take several frames, and the main camera is looked up only once the
            // piece's scene is in place.
            game.WaitUntil(() => load.IsDone);
            Camera.Main!.Transform.Translate(Vector3.UnitZ * 55);
            tour.Shot($"piece-{track.Name}-{time.Name}-{piece}");
        }
    }
}
