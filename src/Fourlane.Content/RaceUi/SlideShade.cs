namespace Fourlane.Content;

/// <summary>Fades its rectangle in as the panel that it belongs to slides into place.</summary>
internal sealed class SlideShade : UiComponent
{
    protected override void OnLateUpdate() =>
        Rect.Alpha = 1 - Maths.Clamp01(MathF.Abs(((UiRect)Rect.Parent!).AnchoredPosition.X) / PanelMotion.Parked);
}
