namespace Fourlane.Game;

/// <summary>Lays its screen out without a banner, which is how every screen of this game is shown.</summary>
public sealed class BannerShowUIHidde : Component
{
    private const float SecondItemHeight = -73;

    public UiRect? itemObject, itemObject2;
    public Vector2 noBanner;

    public void BannerOpenAndClose()
    {
        itemObject?.AnchoredPosition = noBanner;
        itemObject2?.AnchoredPosition = noBanner with { Y = SecondItemHeight };
        HideBanner();
    }

    public void HideBanner()
    {
        AdSourceManager.instance?.HideBanner();
        AdSourceManager.instance?.SquareHideBanner();
        AdSourceManager.instance?.SmartHideBanner();
    }
}
