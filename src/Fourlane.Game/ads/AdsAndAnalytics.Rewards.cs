namespace Fourlane.Game;

// Rewarded videos: the request, and the hand-over of what was earned.
public sealed partial class AdsAndAnalytics
{
    public const string NoInternetText = "No Internet.";
    public const string NoVideoText = "Rewarded Video Not Available!!!";

    /// <summary>The pending reward: that of the last request, until it is granted.</summary>
    public RewardType rewardType { get; private set; }

    public void ShowRewardedAd(SetAdRewardType type)
    {
        if (state_AllAds)
        {
            rewardType = type.type;
        }

        if (state_AllAds && !Device.IsOnline)
        {
            Toast.Show(NoInternetText);
        }
        else if (state_AllAds && state_RewardedAds && Units is not null)
        {
            Units.ShowRewardAd(type.type);
        }
        else
        {
            Toast.Show(NoVideoText);
        }
    }

    /// <summary>A video was watched to its end.</summary>
    public void Ad_OnUserEarnedRewardEvent() => EarningReward();

    /// <summary>Has the current scene grant the pending reward, once.</summary>
    public void EarningReward()
    {
        var earned = rewardType;
        rewardType = RewardType.None;
        if (RewardedAdsManager.instance.Exists())
        {
            RewardedAdsManager.instance.Grant(earned);
        }
    }
}
