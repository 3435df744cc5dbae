namespace Fourlane.Game;

/// <summary>
/// The full-screen ad for leaving the game or pausing a race. It is kept loaded, though the placement rule never shows it.
/// </summary>
public sealed class AppOpenAdManager : Component
{
    /// <summary>Stored as 1 while a menu scene is in play.</summary>
    internal const string IsMenuKey = "isMenu";

    private const float BackgroundDelay = 0.15f;
    private const float PauseDelay = 0.5f;

    public static AppOpenAdManager? instance;

    /// <summary>The game itself holds app-open ads back.</summary>
    public static bool AppOpenAdControlWithGame;

    /// <summary>Covers the race while the pause button's ad shows.</summary>
    public SceneObject? loading;

    private IFullScreenAd? appOpenAd;

    public static AppOpenAdManager Instance => instance ?? Stage.Create(nameof(AppOpenAdManager)).Add<AppOpenAdManager>();

    public bool IsAdAvailable => appOpenAd is { CanShow: true };

    private static string UnitId => Settings.Current.AdUnit("AppOpen");

    private static bool MayShowAds => Device.IsOnline && AdsAndAnalytics.state_AllAds;

    private static bool IsHeldBack =>
        AdSourceManager.AppOpenAdControlWithInterstitialAds || AdSourceManager.AppOpenAdControlWithrewardedAds
            || AppOpenAdControlWithGame;

    public void LoadAppOpenAd()
    {
        if (!AdSourceManager.Vacate(ref appOpenAd))
        {
            return;
        }

        Log.Info("Loading the app open ad.");
        AdsAndAnalytics.ReportAppOpenAdEvent(AdStep.Request);
        Services.Ads.Load(AdKind.AppOpen, UnitId, new AdRequest(), (ad, error) =>
        {
            if (ad is null)
            {
                Log.Error($"app open ad failed to load an ad with error : {error}");
                return;
            }

            Log.Info($"App open ad loaded with response : {ad.Response}");
            AdsAndAnalytics.ReportAppOpenAdEvent(AdStep.Loaded);
            appOpenAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void DestroyedAppOpenAd() => appOpenAd?.Destroy();

    /// <summary>A request with one empty keyword. The unit's own loads use none.</summary>
    public AdRequest CreateAdRequest() => new("");

    /// <summary>Shows the pause button's ad, if its placement allows it and nothing holds it back.</summary>
    public void ShowAppOpenAd_ToPause()
    {
        if (MayShowAds && AdsAndAnalytics.instance?.CheckAppOpen2Pause() == true && !IsHeldBack)
        {
            StartRoutine(showAppOpenAd_ToPause());
        }
    }

    public IEnumerable<Wait> showAppOpenAd_ToPause()
    {
        LoadAppOpenAd();
        yield return Wait.RealSeconds(PauseDelay);
        if (IsAdAvailable)
        {
            loading?.SetActive(true);
            AppOpenAdControlWithGame = true;
        }

        ShowOrLoad();
    }

    public IEnumerable<Wait> ShowAppOpenAd()
    {
        yield return Wait.Seconds(BackgroundDelay);
        ShowOrLoad();
    }

    /// <summary>The race is paused behind the ad, so that the player does not come back to a moving car.</summary>
    public IEnumerable<Wait> ShowAppOpenAD_Gameplay()
    {
        yield return Wait.RealSeconds(BackgroundDelay);
        if (ShowOrLoad() && RewardedAdsManager.instance.Exists())
        {
            RewardedAdsManager.instance.PauseRaceForAd();
        }
    }

    protected override void OnCreate() => LastingService.Register(ref instance, this);

    protected override void OnEnable() => Device.BackgroundChanged += OnBackgroundChanged;

    protected override void OnDisable() => Device.BackgroundChanged -= OnBackgroundChanged;

    private static IEnumerable<Wait> DelayFalse()
    {
        yield return Wait.RealSeconds(PauseDelay);
        AppOpenAdControlWithGame = false;
    }

    private void OnBackgroundChanged(bool pause)
    {
        if (!MayShowAds || AdsAndAnalytics.instance?.CheckAppOpen() != true || IsHeldBack || !pause)
        {
            return;
        }

        if (Store.GetInt(IsMenuKey) == 1)
        {
            StartRoutine(ShowAppOpenAd());
            Log.Info($"{AdSourceManager.AppOpenAdControlWithInterstitialAds} Interstitial ads");
            Log.Info($"{AdSourceManager.AppOpenAdControlWithrewardedAds} Rewarded ads");
            Log.Info($"{AppOpenAdControlWithGame} appopenadcontrol ads");
        }
        else if (AdSourceManager.Consent != 1)
        {
            StartRoutine(ShowAppOpenAD_Gameplay());
        }
    }

    private bool ShowOrLoad()
    {
        if (appOpenAd is not { CanShow: true })
        {
            LoadAppOpenAd();
            Log.Info("App open ad is not ready yet.");
            return false;
        }

        Log.Info("Showing app open ad.");
        appOpenAd.Show();
        return true;
    }

    private void RegisterEventHandlers(IFullScreenAd ad)
    {
        ad.Clicked += () => AdsAndAnalytics.ReportAppOpenAdEvent(AdStep.Clicked);
        ad.Opened += () => AdsAndAnalytics.ReportAppOpenAdEvent(AdStep.Open);
        ad.Opened += () => Services.Play.WatchRevenue(UnitId, ad);
        ad.Closed += () => Reload(AdStep.Close);
        ad.ShowFailed += _ => Reload(AdStep.FailedShow);

        // Also after a failure: the cover would otherwise stay over the race for good.
        void Reload(AdStep step)
        {
            LoadAppOpenAd();
            StartRoutine(DelayFalse());
            loading?.SetActive(false);
            AdsAndAnalytics.ReportAppOpenAdEvent(step);
        }
    }
}
