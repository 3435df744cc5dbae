namespace Fourlane.Content;

/// <summary>The nitro shop as an overlay of the home scene, opened from the top bar.</summary>
internal static class HomeNitroShop
{
    public static void Build(HomeFrame home)
    {
        var animations = home.Animations;
        var shop = NitroShopPanel.Build(home.Overlays);
        shop.menu = home.View;
        shop.nitroCountTexts.Add(home.Wallet.Nitro);

        // The top bar is lifted to the panel's own place among the overlays, which must stay under the shop's blocker.
        shop.nitroPanel.SetParent(home.Overlays, keepWorldPose: false);
        shop.nitroPanel.SetSiblingIndex(shop.Transform.SiblingIndex);
        animations.nitroPanel = shop.nitroPanel;

        home.Wallet.NitroButton.OnClick(animations.OpenNitroShop).OnClick(shop.OpenNitroShop);
        shop.nitroPanel.Object.Find("CloseNitroShop")!.Require<Button>().OnClick(animations.CloseNitroShop);
    }
}
