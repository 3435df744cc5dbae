/*
 * Labels the video reward buttons with their cash amount and pays a reward by way of an icon
 * shower. OnClick records the pressed button, and ShowAnimation then sends the icons out from it,
 * so OnClick has to come first; without it the first button is the source.
 */
using static System.FormattableString;

namespace Fourlane.Game;

/// <summary>Labels the cash-for-a-video buttons, and pays their reward with a shower of icons.</summary>
public sealed class RewardedCoinAnimation : Component
{
    public static RewardedCoinAnimation? instance;

    public UiRect cashPrefab = null!;
    public UiRect endPosition = null!;
    public UiRect[] buttonList = [];
    public Label[] coinText = [];
    public MenuInfo presenter = null!;

    /// <summary>The button pressed last.</summary>
    private int index;

    public void OnClick(int index) => this.index = index;

    /// <summary>
    /// The cash is added in the take-off callback, so the wallet does not change while the icons
    /// are still popping up.
    /// </summary>
    public void ShowAnimation(int coin) => StartRoutine(IconShower.Play(cashPrefab, buttonList[index], endPosition, () =>
    {
        presenter.AddCoin(coin);
        AdsAndAnalytics.EarnVirtualCurrency("Coin", coin, "RewardedAd", "Home");
    }));

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        foreach (var label in coinText)
        {
            label.Say("{0} CASH", Invariant($"{AdsAndAnalytics.CoinRewardAdAmt}"));
        }
    }
}
