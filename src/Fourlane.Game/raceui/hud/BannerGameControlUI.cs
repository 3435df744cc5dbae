namespace Fourlane.Game;

/// <summary>Places the panel of driving controls for a screen without a banner.</summary>
public sealed class BannerGameControlUI : UiComponent
{
    public static BannerGameControlUI? instance;

    protected override void OnCreate() => instance = this;

    public void SetUI() => Rect.AnchoredPosition = new Vector2(0, 10);
}
