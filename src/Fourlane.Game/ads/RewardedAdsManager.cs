namespace Fourlane.Game;

/// <summary>
/// Where a scene's reward buttons ask for their videos, and what grants the rewards through that scene's screens.
/// A reward whose screen is not in this scene grants nothing.
/// </summary>
public sealed class RewardedAdsManager : Component
{
    private const float GrantDelay = 0.1f;
    private const int NitroCharges = 2;
    private const int NitroShopVideoSlot = 2;
    private const int EndlessModeChoice = 1;
    private const string ApplicationId = "fourlane";

    public static RewardedAdsManager? instance;

    public NitroFill? nitroFill;
    public NitroShop? nitroShop;
    public GameEnd? uIGameOverContinue;
    public UIGarage? uIGarage;
    public HomeManager? menuManager;
    public UIAnimationManager? uIAnimationManager;

    public void WatchRewardedAd(SetAdRewardType type) => AdsAndAnalytics.instance?.ShowRewardedAd(type);

    public void WatchReviveAD(SetAdRewardType type) => WatchRewardedAd(type);

    /// <summary>The shop refuses the video when there is no room for its charges.</summary>
    public void WatchAd_NitroMenu(SetAdRewardType type) => nitroShop?.WatchAdNitro(type);

    /// <summary>Endless mode needs no video.</summary>
    public void WatchAd_InfiniteMode(SetAdRewardType type) => InfiniteMode();

    public void False_AppOPenBool() => AppOpenAdManager.AppOpenAdControlWithGame = false;

    public void RateUsButton()
    {
        RateusClickVariables.RateUs5StarsClicked = 1;
        GameEndManager.instance?.rateUsPanel.SetActive(false);
        var store = Settings.Current.StorePage;
        Device.OpenPage(store == "" ? null : $"{store}{(store.Contains('?') ? '&' : '?')}id={ApplicationId}");
    }

    public void AD_Cash(int cash) => RewardedCoinAnimation.instance?.ShowAnimation(cash);

    public void AD_3xGameover() => GameEndManager.instance?.DoubleRewards();

    /// <summary>Adds the charges and resumes the race, which the nitro button paused for the video.</summary>
    public void AD_Nitro()
    {
        for (var i = 0; i < NitroCharges; i++)
        {
            nitroFill?.NitroAdd();
        }

        nitroFill?.uiEventForwarder.OnPauseContinueButtonClicked();
    }

    public void AD_NitroMenu() => nitroShop?.AddNitro(NitroCharges, NitroShopVideoSlot);

    public void EngineUpgrade() => uIGarage?.AD_upgradeEngine();

    public void BrakeUpgrade() => uIGarage?.AD_upgradeBrake();

    public void HandlingUpgrade() => uIGarage?.AD_UpgradeHandling();

    public void AD_Revive() => StartRoutine(delay());

    public void AD_PlayInfinite() => StartRoutine(infiniteDelay());

    public void InfiniteMode()
    {
        menuManager?.SelectMode(EndlessModeChoice);
        uIAnimationManager?.OnDayNightOpen();
    }

    internal void Grant(RewardType reward)
    {
        Action? grant = reward switch
        {
            RewardType.Cash => () => AD_Cash(AdsAndAnalytics.CoinRewardAdAmt),
            RewardType.GameOver => AD_3xGameover,
            RewardType.Nitro => AD_Nitro,
            RewardType.NitroMenu => AD_NitroMenu,
            RewardType.Engine => EngineUpgrade,
            RewardType.Brake => BrakeUpgrade,
            RewardType.Handling => HandlingUpgrade,
            RewardType.Revive => AD_Revive,
            RewardType.PlayInfinite => AD_PlayInfinite,
            _ => null,
        };
        grant?.Invoke();
    }

    /// <summary>A video has just been watched to its end, and its reward follows a moment later.</summary>
    internal void Watched(RewardType reward)
    {
        if (reward == RewardType.Revive)
        {
            uIGameOverContinue?.OnVideoWatched();
        }
    }

    internal void PauseRaceForAd() => nitroFill?.uiEventForwarder.OnPauseButtonClickedAppOpen();

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    private IEnumerable<Wait> delay()
    {
        yield return Wait.RealSeconds(GrantDelay);
        uIGameOverContinue?.OnWatchVideoButtonClicked();
        AdSourceManager.instance?.SquareHideBanner();
    }

    private IEnumerable<Wait> infiniteDelay()
    {
        yield return Wait.Seconds(GrantDelay);
        InfiniteMode();
    }
}
