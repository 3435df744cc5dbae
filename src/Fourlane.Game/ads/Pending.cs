/*
 * Gives the ad, reward and rating types a surface that callers can compile against, with no
 * behaviour behind it. Methods have empty bodies or return false, so no call here shows an ad,
 * reports an event or grants a reward. State lives in plain fields that change only when a caller
 * assigns them.
 */
namespace Fourlane.Game;

// PENDING
public enum RewardType { Revive, Nitro, Cash, PlayInfinite }

/// <summary>
/// An unassigned type reads as Revive, the enum's first member, whose value is 0.
/// </summary>
public sealed class SetAdRewardType : Component { public RewardType type; }

public sealed class BannerShowUIHidde : Component { public void BannerOpenAndClose() { } }

public sealed class AppOpenAdManager : QUVSingletone<AppOpenAdManager> { public void ShowAppOpenAd_ToPause() { } }

public static class RateusClickVariables
{
    /// <summary>
    /// Held in memory only, so both counts start at 0 in each run.
    /// </summary>
    public static int RateUs5StarsClicked, LevelsPlayed;
    /// <summary>
    /// Stays false even after SetLevelPlayed for the same level, which records nothing and leaves
    /// LevelsPlayed alone.
    /// </summary>
    public static bool HasLevelPlayed(string level) => false;
    public static void SetLevelPlayed(string level) { }
}

public sealed class RewardedAdsManager : Component
{
    /// <summary>
    /// Not assigned in this class, so it is null until other code sets it.
    /// </summary>
    public static RewardedAdsManager? instance;
    public NitroFill? nitroFill;
}

public sealed class AdSourceManager : Component
{
    public static AdSourceManager? instance;
    public void HideBanner() { }
    public void SmartHideBanner() { }
    public void RequestRewardedAd(RewardType type, string place) { }
    /// <summary>
    /// False for each type, also after RequestRewardedAd.
    /// </summary>
    public bool IsRewardedAdAvailable(RewardType type) => false;
}

public sealed class AdsAndAnalytics : Component
{
    public static AdsAndAnalytics? instance;
    public static bool state_AllAds, showingRateUs;
    /// <summary>
    /// Starts at 0, and IsReviveControlActive does not change it.
    /// </summary>
    public static int lc_ReviveControl;
    public static string? url_Policy;
    public static void EarnVirtualCurrency(string currency, float amount, string itemType, string itemId) { }
    public static void SpendVirtualCurrency(string currency, float amount, string itemType, string itemId) { }
    public static void LevelStart(string mode, string level, string car) { }
    public static void LevelWin(string mode, string level, int car, int money) { }
    public static void LevelFail(string mode, string level, int car, int money) { }
    public static void FiveLevelsFinished() { }
    public void ShowSmartBan2() { }
    public void ShowSmartBannerGamePlay() { }
    public void ShowInterstitial_WinTo() { }
    public void ShowSqBan_Fail() { }
    public void ShowSqBan_Win() { }
    public void HideBanner(int which) { }
    /// <summary>
    /// Returns at once without a callback, so a caller must not wait on it for a reward.
    /// </summary>
    public void ShowRewardedAd(SetAdRewardType type) { }
    public bool IsReviveControlActive() => false;
    public void ShowInterstitial_DailyRewardsToHome() { }
    public void ShowInterstitial_Garage2Mode() { }
    public void ShowInterstitial_GarageToHome() { }
    public void ShowInterstitial_Home2Garage() { }
    public void ShowInterstitial_Home2Mode() { }
    public void ShowInterstitial_HomeToDailyRewards() { }
    public void ShowInterstitial_HomeToSettings() { }
    public void ShowInterstitial_Mode2Garage() { }
    public void ShowInterstitial_Mode2Home() { }
    public void ShowInterstitial_ModeToTrack() { }
    public void ShowInterstitial_SettingsToHome() { }
    public void ShowInterstitial_TrackToMode() { }
    public void ShowSmartBanner(int type) { }
    /// <summary>
    /// Leaves showingRateUs untouched, so the two agree only while that field is false.
    /// </summary>
    public bool ShowRateUs() => false;
}
