/*
 * Runs the rewarded videos over two static slots, one for the revive and one for all other
 * rewards. ShowRewardAd plays the slot's video if it is ready, and otherwise starts a load that
 * does not show itself when it completes. An earned reward goes to RewardedAdsManager at once and
 * to AdsAndAnalytics after a short delay. Closing or a failed show clears the app-open flag and
 * requests the next video.
 */
namespace Fourlane.Game;

// Rewarded videos. The revive has a unit of its own; every other reward shares one.
public sealed partial class AdSourceManager
{
    /// <summary>
    /// In seconds, counted from the reward callback.
    /// </summary>
    private const float RewardDelay = 0.2f;

    public static IFullScreenAd? rewardedAd, reviveAd;

    /// <summary>A video is showing, so app-open ads are held back.</summary>
    public static bool AppOpenAdControlWithrewardedAds;

    /// <summary>
    /// The reward type named by the latest ShowRewardAd. Events of a showing video report it in
    /// place of the placement given at loading: one preloaded under "InitialAd" and shown for Nitro
    /// reports its opening as "Nitro".
    /// </summary>
    private static string rewardedAdPlacement = "";

    public bool IsRewardedAdAvailable(RewardType type) => SlotOf(type) is { CanShow: true };

    /// <summary>Loads the type's unit, unless it holds a video that can still show. A failed load is not tried again.</summary>
    public void RequestRewardedAd(RewardType rewardType, string placement)
    {
        if (!Vacate(ref SlotOf(rewardType)))
        {
            return;
        }

        ReportVideo(AdStep.Request, placement, "Loading the rewarded ad.");
        Services.Ads.Load(AdKind.RewardedVideo, UnitIdOf(rewardType), CreateAdRequest(), (ad, error) =>
        {
            if (ad is null)
            {
                Log.Error($"Rewarded ad failed to load an ad with error : {error}");
                return;
            }

            ReportVideo(AdStep.Loaded, placement, $"Rewarded ad loaded with response : {ad.Response}");
            // Stored before the handlers are attached, and found through the type, since a lambda
            // cannot capture a ref.
            SlotOf(rewardType) = ad;
            RewardedAdRegisterEventHandlers(rewardType, ad);
        });
    }

    /// <summary>Shows the type's video if it is ready. Otherwise it starts loading one and tells the player.</summary>
    public void ShowRewardAd(RewardType rewardtype)
    {
        rewardedAdPlacement = rewardtype.ToString();
        Log.Info(rewardtype == RewardType.Revive ? "Revive AD" : "Rewarded AD");
        // Set before Show, so that the flag already holds when the video opens. When nothing is
        // ready it becomes false and the load below is tried.
        AppOpenAdControlWithrewardedAds = IsRewardedAdAvailable(rewardtype);
        if (AppOpenAdControlWithrewardedAds)
        {
            SlotOf(rewardtype)?.Show(reward =>
            {
                // Passes on the type of this show, not of the load. A video requested for Cash and
                // shown for Nitro counts as watched for Nitro, since both use the same slot.
                RewardedAdsManager.instance?.Watched(rewardtype);
                StartRoutine(RewardedAdDelay(reward));
            });
            return;
        }

        RequestRewardedAd(rewardtype, rewardedAdPlacement);
        Toast.Show(AdsAndAnalytics.NoVideoText);
        Log.Info(AdsAndAnalytics.NoVideoText);
    }

    /// <summary>
    /// Must agree with UnitIdOf on which types are a revive, so that each slot holds only videos of
    /// its own unit.
    /// </summary>
    private static ref IFullScreenAd? SlotOf(RewardType type) => ref type == RewardType.Revive ? ref reviveAd : ref rewardedAd;

    private static string UnitIdOf(RewardType type) =>
        Settings.Current.AdUnit(type == RewardType.Revive ? "ReviveVideo" : "RewardedVideo");

    private static void ReportVideo(AdStep step, string placement, string logLine)
    {
        Log.Info(logLine);
        AdsAndAnalytics.ReportRewardedAdEvent(step, AdKind.RewardedVideo, placement);
    }

    /// <summary>
    /// As an iterator it does nothing when called: the log line and the wait run only once
    /// StartRoutine steps through it.
    /// </summary>
    private static IEnumerable<Wait> RewardedAdDelay(AdReward reward)
    {
        Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        yield return Wait.RealSeconds(RewardDelay);
        AdsAndAnalytics.instance?.Ad_OnUserEarnedRewardEvent();
    }

    private void RewardedAdRegisterEventHandlers(RewardType rewardType, IFullScreenAd ad)
    {
        ad.Paid += (value, currency) => Log.Info($"Rewarded ad paid {value} {currency}.");
        ad.Seen += () => Log.Info("Rewarded ad recorded an impression.");
        ad.Clicked += () => ReportVideo(AdStep.Clicked, rewardedAdPlacement, "Rewarded ad was clicked.");
        ad.Opened += () => ReportVideo(AdStep.Open, rewardedAdPlacement, "Rewarded ad full screen content opened.");
        // The identifier is read from the settings when the video opens, not kept from the load.
        ad.Opened += () => Services.Play.WatchRevenue(UnitIdOf(rewardType), ad);
        ad.Closed += () => Reload(AdStep.Close, "Rewarded ad full screen content closed.");
        ad.ShowFailed += error => Reload(AdStep.FailedShow, $"Rewarded ad failed to open full screen content with error : {error}");

        void Reload(AdStep step, string logLine)
        {
            // Cleared first, so app-open ads are released whether or not a new load follows.
            // RequestRewardedAd loads nothing if the slot still holds a video that can show. Here
            // rewardType only picks the slot and the unit; the reward itself was passed on by the
            // show callback.
            AppOpenAdControlWithrewardedAds = false;
            RequestRewardedAd(rewardType, rewardedAdPlacement);
            ReportVideo(step, rewardedAdPlacement, logLine);
        }
    }
}
