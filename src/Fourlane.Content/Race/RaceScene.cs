namespace Fourlane.Content;

/// <summary>A race scene: one track's scenery, the race's managers, its cameras and its interface.</summary>
public static class RaceScene
{
    // The pools hold fewer copies than the longest runs of one piece. With 400 m pieces, this keeps 470 m of road ahead.
    private const float LookAhead = 700;
    private const float BeyondTheFog = 450;

    /// <summary>A track's day scene, which serves morning and evening, and its night scene.</summary>
    public static Scene[] DayAndNight(string track) => [Of(track, night: false), Of(track, night: true)];

    private static Scene Of(string track, bool night) =>
        new(GameLoader.SceneOf(track, night), root => Build(root, track), () => TrackScenery.Preparations(track)) { MustNotStall = true };

    private static void Build(SceneObject root, string track)
    {
        var sounds = SoundBoard.Build(root, withMenuMusic: false);
        root.Child("Flares and volume").Add<KAVbrightness>();
        root.Adopt(SkidMarks.Build());

        var view = RaceCameras.Build(root);
        var camera = view.Object.Require<Camera>();
        var race = BuildManagers(root.Child("Race"), view);
        TrackScenery.Build(root, track, camera);
        root.Adopt(RaceInterface.Build(race, root.Child("Input").Add<InputManager>(), sounds, camera));
        GameServices.Join(root, isMenu: false);
    }

    private static GameManager BuildManagers(SceneObject host, KAVCameraController view)
    {
        var traffic = host.Child("Traffic").Transform;
        host.Add(new KAVTrackData
        {
            SceneObjects = host.Child("Road").Transform,
            PoolObjects = host.Child("Parked road").Transform,
            PlaceDistance = LookAhead,
        });
        host.Add(new KAV_CarManager
        {
            AliveObjects = traffic,
            PoolObjects = host.Child("Parked traffic").Transform,
            PlaceDistance = BeyondTheFog,
            HornSpread = 30,
        });
        host.Add<CurrentGameMode>();
        return host.Add(new GameManager
        {
            PlayCamera = view.Object,
            virtualCameraTPS = view.FollowCameras[0],
            virtualCameraTOP = view.FollowCameras[1],
            vehicleAlive = traffic,
        });
    }
}
