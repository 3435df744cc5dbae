/*
 * Sends ad reports along two paths. The steps of banner, interstitial, rewarded and app-open units
 * go through ReportAd to the play analytics, which only needs that service to be started. The
 * placement events and frequency figures go through Events, and are dropped until a configuration
 * is active. Rewardedcomplete uses the second path for both services.
 */
namespace Fourlane.Game;

// What the game reports of its ads. The steps of the ad units are sent even while no configuration is active.
public sealed partial class AdsAndAnalytics
{
    public static void ReportBannerAdEvent(AdStep step, AdKind kind, string placement) => ReportAd(step, kind, placement);
    public static void ReportInterstitialAdEvent(AdStep step, AdKind kind, string placement) => ReportAd(step, kind, placement);
    public static void ReportRewardedAdEvent(AdStep step, AdKind kind, string placement) => ReportAd(step, kind, placement);
    public static void ReportAppOpenAdEvent(AdStep step) => ReportAd(step, AdKind.AppOpen, "AppOpen");

    /// <summary>
    /// Sets a property, whereas the method below sends an event that also names the placement.
    /// </summary>
    public static void AdFrequency(int value) => Events?.Property("Ad_Frequency", $"{value}");

    public static void AdFrequncyAtPlacement(string placement, int value) =>
        Events?.Event("ad_frequency_at_placement", ("placement", placement), ("Ad_Frequency", $"{value}"));

    public static void RewardedAvailable(string placement) => PlacementEvent("rewarded_available", placement);
    public static void RewardedOpened(string placement) => PlacementEvent("rewarded_opt_in", placement);
    public static void RewardedFailed(string placement) => PlacementEvent("rewarded_failed", placement);
    public static void IntertialAdAvailable(string placement) => PlacementEvent("intertialAd_available", placement);
    public static void IntertialAdLoadFailed(string placement) => PlacementEvent("intertialAd_loadfailed", placement);
    public static void IntertialAdShowSucceed(string placement) => PlacementEvent("intertialAd_showsucceed", placement);
    public static void IntertialAdShowFailed(string placement) => PlacementEvent("intertialAd_showfailed", placement);
    public static void IntertialAdOpened(string placement) => PlacementEvent("intertialAd_opened", placement);
    public static void IntertialAdClosed(string placement) => PlacementEvent("intertialAd_closed", placement);

    /// <summary>
    /// The play analytics gets the last tracked button as its placement, while the event carries
    /// the placement that was passed in. Set buttonName before calling this.
    /// </summary>
    public static void Rewardedcomplete(string placement)
    {
        PlacementEvent("rewarded_completed", placement);
        Play?.Ad(AdStep.RewardReceived, AdKind.RewardedVideo, mediationType, buttonName);
    }

    private static void PlacementEvent(string name, string placement) => Events?.Event(name, ("placement", placement));

    /// <summary>
    /// Takes Services.Play directly, because the Play property is null until a configuration is
    /// active and would lose the steps of the first loads. A step that comes before the service has
    /// started is dropped here, not kept for later.
    /// </summary>
    private static void ReportAd(AdStep step, AdKind kind, string placement)
    {
        if (Services.Play.IsStarted)
        {
            Services.Play.Ad(step, kind, mediationType, placement);
        }
    }
}
