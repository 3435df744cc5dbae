/*
 * Passes menu moves on to the ads service, which is looked up afresh on each use. Two flags steer
 * the rest: inGarage picks the ad for leaving the mode choice, and isShowing keeps the banner from
 * being asked for twice.
 */
namespace Fourlane.Game;

// The home screen's ad placements. Without the ads service they do nothing.
public sealed partial class HomeManager
{
    /// <summary>The player came to the mode choice from the garage.</summary>
    public bool inGarage;

    private bool isShowing;

    /// <summary>
    /// Turns an instance that fails Exists into a plain null, so the callers need only a null
    /// check.
    /// </summary>
    private static AdsAndAnalytics? Ads => AdsAndAnalytics.instance.Exists() ? AdsAndAnalytics.instance : null;

    public void InGarage(bool state) => inGarage = state;

    public void AD_Home2Garage() => Ads?.ShowInterstitial_Home2Garage();

    public void AD_Garage2Home() => Ads?.ShowInterstitial_GarageToHome();

    public void AD_Mode2Home() => Ads?.ShowInterstitial_Mode2Home();

    public void AD_Garage2Mode() => Ads?.ShowInterstitial_Garage2Mode();

    public void AD_Home2Mode() => Ads?.ShowInterstitial_Home2Mode();

    public void AD_Settings2Home() => Ads?.ShowInterstitial_SettingsToHome();

    public void AD_Home2Settings() => Ads?.ShowInterstitial_HomeToSettings();

    public void AD_Home2DailyReward() => Ads?.ShowInterstitial_HomeToDailyRewards();

    public void AD_DailyReward2Home() => Ads?.ShowInterstitial_DailyRewardsToHome();

    public void AD_Track2Mode() => Ads?.ShowInterstitial_TrackToMode();

    public void AD_Mode2Track() => Ads?.ShowInterstitial_ModeToTrack();

    public void AD_Mode2()
    {
        // The flag is spent only when the garage ad is really asked for; without the service it
        // stays set.
        if (inGarage && Ads is { } ads)
        {
            ads.ShowInterstitial_Mode2Garage();
            inGarage = false;
        }
        else
        {
            AD_Mode2Home();
        }
    }

    public void WatchRewardedAd(SetAdRewardType type) => Ads?.ShowRewardedAd(type);

    public void ShowBanner()
    {
        // The flag is set only if the service was there, so an earlier call without it can be
        // repeated.
        if (!isShowing && Ads is { } ads)
        {
            ads.ShowSmartBanner(default);
            isShowing = true;
        }
    }

    public void HideBanner()
    {
        Ads?.HideBanner(0);
        isShowing = false;
    }
}
