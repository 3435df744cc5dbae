namespace Fourlane.Game;

/// <summary>
/// The game's one way to its ads, its analytics and its remote configuration. It lives for the whole run. This file has the
/// start-up: until that has parsed the configuration, no ad is offered, and until a fetch has succeeded, little is reported.
/// </summary>
public sealed partial class AdsAndAnalytics : Component
{
    public static AdsAndAnalytics? instance;

    /// <summary>The built-in defaults are installed.</summary>
    public static bool isRemoteChecked;

    /// <summary>A fetched configuration has been activated in this run.</summary>
    public static bool isAnalyticsInitialized;

    /// <summary>A fetch of this run has come to its end, whether it succeeded or not.</summary>
    public static bool HasHandledFetch { get; private set; }

    public string url_Policy => Settings.Current.PrivacyPage;

    /// <summary>Checks the services, then fetches and parses the configuration. Each later scene has it done again.</summary>
    public void InitializeServicesAndStart() => StartRoutine(CheckServices());

    protected override void OnCreate()
    {
        LastingService.Register(ref instance, this);
        Services.Play.Start();
    }

    protected override void OnStart()
    {
        Log.IsEnabled = false;
        InitializeServicesAndStart();
    }

    private static Wait Completion(Task task) => Wait.Until(() => task.IsCompleted);

    private IEnumerable<Wait> CheckServices()
    {
        var check = Services.RemoteConfig.CheckAvailable();
        yield return Completion(check);
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            Log.Error("The services are not available.");
        }

        InitializeServiceComponents();
    }

    private void InitializeServiceComponents()
    {
        InitializeRemoteConfig();
        InitializeAnalytics();
    }

    private static void InitializeAnalytics() => Services.Events.IsCollecting = true;

    private void InitializeRemoteConfig()
    {
        Services.RemoteConfig.SetDefaults(BuiltInDefaults());
        if (isRemoteChecked)
        {
            StartRoutine(FetchDataAsync());
        }

        isRemoteChecked = true;
        StartRoutine(FetchDataAsync());
    }

    private IEnumerable<Wait> FetchDataAsync()
    {
        Log.Info("Fetching Remote Data ");
        var fetch = Services.RemoteConfig.Fetch();
        yield return Completion(fetch);

        // What the service already holds is parsed first, so that a bad value in the fetch leaves its field at the default.
        StartGame();
        if (FetchComplete(fetch))
        {
            yield return Completion(Services.RemoteConfig.Activate());
            Log.Info($"Remote data loaded and ready (last fetch time {fetch.Result.Time:s}).");
            isAnalyticsInitialized = true;
            StartGame();
        }

        HasHandledFetch = true;
    }

    /// <summary>Logs how a fetch ended, and tells whether it brought values to activate.</summary>
    private static bool FetchComplete(Task<FetchResult> fetchTask)
    {
        if (!fetchTask.IsCompletedSuccessfully)
        {
            Log.Info(fetchTask.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");
            return false;
        }

        Log.Info("Fetch completed successfully!");
        (var status, var time) = fetchTask.Result;
        if (status != FetchStatus.Success)
        {
            Log.Info(status switch
            {
                FetchStatus.Throttled => $"Fetch throttled until {time:s}",
                FetchStatus.Pending => "Latest Fetch call still pending.",
                _ => "Fetch failed for unknown reason",
            });
        }

        return status == FetchStatus.Success;
    }
}
