namespace Fourlane.Content;

/// <summary>The words with which a screen gives its pages and buttons their analytics and their videos.</summary>
public static class AdWiring
{
    /// <summary>Reports the page each time its object is switched on.</summary>
    public static SceneObject Tracked(this SceneObject page, string pageName) =>
        page.Add(new PageAnalytics { pageName = pageName }).Object;

    /// <inheritdoc cref="Tracked(SceneObject, string)"/>
    public static T Tracked<T>(this T page, string pageName)
        where T : IHasRect => page.With(widget => widget.Rect.Object.Tracked(pageName));

    public static Button Tracked(this Button button, string panelName, string buttonName) =>
        button.With(b => b.Object.Add(new ButtonAnalytics { panelName = panelName, buttonName = buttonName }));

    /// <summary>Marks a button that leaves the scene with the interstitial placement of that way out.</summary>
    public static Button Leads(this Button button, InterstitialTypes type) =>
        button.With(b => b.Object.Add(new LoadInterstitialOnClick { interstitialTypes = type }));

    /// <summary>Gives the button a small sign, shown while its next press would bring an ad.</summary>
    public static Button WarnsOfAds(this Button button)
    {
        var sign = button.Icon(Icons.Video, 28, Theme.Amber).At(Anchor.TopRight).Hidden();
        return button.With(b => b.Object.Add(new ApOpenPauseCountCheck { adImage = sign.Object }));
    }

    /// <summary>Makes the button ask for a video that earns this reward.</summary>
    public static Button Rewards(this Button button, RewardType reward)
    {
        var type = button.Object.Add(new SetAdRewardType { type = reward });
        return button.OnClick(() =>
        {
            if (RewardedAdsManager.instance is { } rewards)
            {
                EntryFor(rewards, reward)(type);
            }
        });
    }

    private static Action<SetAdRewardType> EntryFor(RewardedAdsManager rewards, RewardType reward) => reward switch
    {
        RewardType.Revive => rewards.WatchReviveAD,
        RewardType.NitroMenu => rewards.WatchAd_NitroMenu,
        RewardType.PlayInfinite => rewards.WatchAd_InfiniteMode,
        _ => rewards.WatchRewardedAd,
    };
}
