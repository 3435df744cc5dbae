using static Fourlane.Game.LevelDesing;

namespace Fourlane.Content;

/// <summary>Pictures of the tracks for the menus, rendered from the real road pieces.</summary>
public static class TrackPictures
{
    private const int Width = 800;
    private const int Height = 450;

    /// <summary>The piece that shows each track best.</summary>
    private static readonly Dictionary<string, string> Showpieces = new() { [Highway] = "Road4", [City] = "CityRoad3", [Desert] = "Road9" };

    private static readonly Dictionary<(string, ETimeOfDayType), Portrait> Pictures = (
        from track in Showpieces.Keys
        from time in Enum.GetValues<ETimeOfDayType>()
        select (track, time)).ToDictionary(key => key, key => new Portrait(Width, Height, () => Still(key.track, key.time)));

    /// <summary>A 16:9 picture.</summary>
    public static Texture Of(string track, ETimeOfDayType time = ETimeOfDayType.eMORNING) => Pictures[(track, time)];

    /// <summary>A still scene: two copies of one piece under their sky, and a camera at the start of the first.</summary>
    public static SceneObject Set(string track, ETimeOfDayType time, string piece)
    {
        var set = new SceneObject("Track picture");
        var light = Daylight.Of(track, time);
        var camera = set.Child("Camera", new Vector3(1.7f, 3, 2)).Add(new Camera { FieldOfView = 50 });
        camera.Transform.Euler = new Vector3(-3, 0, 0);
        var (air, sun) = TrackScenery.AddAir(set, light, camera, Reflections.OpenAir(light, Track.Of(track).Roadside));
        SkyboxSetUp.Apply(light.ToPreset(set.Adopt(SkyDome.Build(track, light)).Transform), air, sun);
        foreach (var z in new[] { 0, Plot.Length })
        {
            set.Adopt(Track.Of(track)[piece].Show(isTwoWay: true, light.LampLevel > 0)).Transform.LocalPosition = new Vector3(0, 0, z);
        }

        return set;
    }

    // Off stage nothing fits the lamps' flares to their distance.
    private static SceneObject Still(string track, ETimeOfDayType time)
    {
        var set = Set(track, time, Showpieces[track]);
        foreach (var flare in set.AllBelow<LensFlare>())
        {
            flare.Brightness = QUVLensFlaregen.FactorAt(flare.Transform.Position.Length());
        }

        return set;
    }
}
