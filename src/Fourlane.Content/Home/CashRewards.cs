namespace Fourlane.Content;

/// <summary>The buttons that offer cash for a video, and the fly-in that pays it.</summary>
public sealed class CashRewards(HomeFrame home)
{
    private readonly RewardedCoinAnimation animation = home.Managers.Add(new RewardedCoinAnimation
    {
        cashPrefab = home.Curtains.Icon(Icons.Cash, 72).Hidden().Rect,
        endPosition = home.Wallet.Cash.Rect,
        presenter = home.Presenter,
    });

    /// <summary>The amount on offer is written into the button's first label.</summary>
    public void Add(Button button)
    {
        var index = animation.buttonList.Length;
        animation.buttonList = [.. animation.buttonList, button.Rect];
        animation.coinText = [.. animation.coinText, button.Words()];
        button.OnClick(() => animation.OnClick(index)).Rewards(RewardType.Cash);
    }
}
