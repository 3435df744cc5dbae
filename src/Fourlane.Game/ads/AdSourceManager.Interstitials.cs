/*
 * Runs the interstitials as a cycle over three static slots: win and fail, splash, and one shared
 * by all other types. A request empties the slot, loads an ad and stores it there with its event
 * handlers. Showing uses the slot if its ad is ready and otherwise starts a load; closing or
 * failing to show requests the next ad. The flag that holds back app-open ads is set just before
 * showing and cleared by either of those two endings.
 */
namespace Fourlane.Game;

public sealed partial class AdSourceManager
{
    public static IFullScreenAd? interstitial, interstitialWinAndFail, interstitialSplash;

    /// <summary>An interstitial is showing, so app-open ads are held back.</summary>
    public static bool AppOpenAdControlWithInterstitialAds;

    /// <summary>
    /// The placement of the latest show call, shared by the three slots. Click, open, close and
    /// show-failure reports use it, because an ad may be shown at another placement than the one it
    /// was loaded for.
    /// </summary>
    private static string interstitialPlacement = "";

    public bool IsAInterstitialdAvailable => interstitial is { CanShow: true };

    public void RequestInterstitial(InterstitialTypes type, string placement) =>
        CheckRequestInterstitial(UnitIdOf(type), type, placement);

    /// <summary>Loads the type's unit, unless it holds an ad that can still show. A failed load is not tried again.</summary>
    public void CheckRequestInterstitial(string adUnitId, InterstitialTypes type, string placement)
    {
        if (!Vacate(ref SlotOf(type)))
        {
            return;
        }

        Log.Info("Loading the interstitial ad.");
        ReportInterstitial(AdStep.Request, placement);
        Services.Ads.Load(AdKind.Interstitial, adUnitId, CreateAdRequest(), (ad, error) =>
        {
            if (ad is null)
            {
                Log.Info($"interstitial ad failed to load an ad with error : {error}");
                // The slot stays null, so the next ShowInterstitial of this type starts a new
                // load.
                return;
            }

            Log.Info($"Interstitial ad loaded with response : {ad.Response}");
            ReportInterstitial(AdStep.Loaded, placement);
            // The slot is looked up again because a lambda cannot capture a ref, only the type
            // that leads to it.
            SlotOf(type) = ad;
            InterstitialRegisterEventHandlers(ad, type, adUnitId);
        });
    }

    /// <summary>Shows the type's unit if it is ready, and otherwise starts loading it.</summary>
    public void ShowInterstitial(InterstitialTypes type, string placement)
    {
        interstitialPlacement = placement;
        // A refusal stops both the showing and the loading, and leaves the app-open flag as it
        // was.
        if (Consent == 1)
        {
            return;
        }

        AppOpenAdControlWithInterstitialAds = SlotOf(type) is { CanShow: true };
        if (AppOpenAdControlWithInterstitialAds)
        {
            Log.Info("Showing interstitial ad.");
            SlotOf(type)?.Show();
        }
        else
        {
            RequestInterstitial(type, placement);
            Log.Info("Interstitial ad is not ready yet.");
        }
    }

    /// <summary>
    /// Returns the field itself, so callers can assign to it or pass it on to Vacate.
    /// GameOver2Menu, for example, lands in the shared slot. UnitIdOf must split the types in the
    /// same way, or an ad would be stored in the slot of another unit.
    /// </summary>
    private static ref IFullScreenAd? SlotOf(InterstitialTypes type) =>
        ref type == InterstitialTypes.WinFail ? ref interstitialWinAndFail
        : ref type == InterstitialTypes.Splash2Home ? ref interstitialSplash
        : ref interstitial;

    private static string UnitIdOf(InterstitialTypes type) => Settings.Current.AdUnit(type switch
    {
        InterstitialTypes.WinFail => "WinFailInterstitial",
        InterstitialTypes.Splash2Home => "SplashInterstitial",
        _ => "Interstitial",
    });

    private static void ReportInterstitial(AdStep step, string placement) =>
        AdsAndAnalytics.ReportInterstitialAdEvent(step, AdKind.Interstitial, placement);

    private void InterstitialRegisterEventHandlers(IFullScreenAd ad, InterstitialTypes type, string adUnitId)
    {
        ad.Clicked += () => ReportInterstitial(AdStep.Clicked, interstitialPlacement);
        ad.Opened += () => ReportInterstitial(AdStep.Open, interstitialPlacement);
        ad.Opened += () => Services.Play.WatchRevenue(adUnitId, ad);
        ad.Closed += () => Reload(AdStep.Close);
        ad.ShowFailed += _ => Reload(AdStep.FailedShow);

        void Reload(AdStep step)
        {
            AppOpenAdControlWithInterstitialAds = false;
            // Goes back to the identifier from the settings, even if this ad was loaded with one
            // given by the caller. Vacate destroys the spent ad here, and the Request step of the
            // next ad is reported before the Close or FailedShow of this one.
            RequestInterstitial(type, interstitialPlacement);
            ReportInterstitial(step, interstitialPlacement);
        }
    }
}
