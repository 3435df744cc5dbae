/*
 * Runs scene loads as routines and reports their progress to the caller's callback once a frame.
 * LoadGame first settles the shared LevelDesing setup and then turns its track and time of day
 * into a scene name, while LoadMenu sets which menu is wanted and loads the home scene. Both end
 * in Load, which waits for the scene and then deals with the splash flag.
 */
namespace Fourlane.Game;

/// <summary>Loads the home scene and the race scenes. One loader lives for the whole run.</summary>
public sealed class GameLoader : QuvSingleManager<GameLoader>
{
    public const string HomeScene = "Home";
    public const string FromSplashKey = "FromSplash";
    private const string NightSuffix = "Night";

    private static GameLoader? thisRef;

    /// <summary>The track that a race scene belongs to: its day and night scenes share one.</summary>
    public static string TrackOf(string sceneName) =>
        sceneName.EndsWith(NightSuffix, StringComparison.Ordinal) ? sceneName[..^NightSuffix.Length] : sceneName;

    /// <summary>
    /// An existing suffix is stripped first, so a track given as "CityNight" yields "CityNight" by
    /// night and not "CityNightNight".
    /// </summary>
    public static string SceneOf(string track, bool night) => night ? TrackOf(track) + NightSuffix : track;

    /// <summary>A load's progress as a loading bar shows it, 0..1.</summary>
    public static float ShownProgress(SceneLoad load) => MathF.Min(load.Progress / SceneLoad.Prepared, 1f);

    public void LoadGame(Action<float>? onProgress)
    {
        var setup = LevelDesing.Instance;
        if (setup.ModeType == LevelDesing.EModeType.eCARRIER && GameManager.SelectedLevel is { } level)
        {
            // A career level's own settings must replace those in the setup before the scene name
            // below is built from them.
            setup.TrafficDensity = level.TrafficDensity;
            setup.WayType = (LevelDesing.EWayType)level.WayType;
            setup.TimeOfDayType = (LevelDesing.ETimeOfDayType)level.TimeOfDayType;
            setup.Level = level.LevelType;
        }

        StartRoutine(Load(SceneOf(setup.Level, setup.TimeOfDayType == LevelDesing.ETimeOfDayType.eMIDNIGHT), onProgress));
    }

    public void LoadMenu(Action<float>? onProgress, bool aLoadCarrierMenu)
    {
        KAVPilorControl.Menu.LoadCarrierMenu = aLoadCarrierMenu;
        StartRoutine(Load(HomeScene, onProgress));
    }

    protected override void OnCreate()
    {
        // A later copy removes itself, so the first one, kept across scene changes, goes on
        // running its load routines.
        if (thisRef.Exists())
        {
            Object.DestroyNow();
            return;
        }

        thisRef = this;
        Stage.Keep(Object);
    }

    private static IEnumerable<Wait> Load(string sceneName, Action<float>? onProgress)
    {
        var load = Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            onProgress?.Invoke(ShownProgress(load));
            yield return Wait.Frame;
        }

        // Read only after the load is done, because GameOpen stores the flag just after calling
        // LoadMenu. Clearing it keeps later returns home from showing the splash ad.
        if (sceneName == HomeScene && Store.GetInt(FromSplashKey, 0) == 1)
        {
            Store.SetInt(FromSplashKey, 0);
            AdsAndAnalytics.instance?.ShowInterstitial_Splash2Home();
        }
    }
}
