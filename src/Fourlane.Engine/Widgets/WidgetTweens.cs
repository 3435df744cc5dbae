/*
 * Builds tweens that move one number of a widget to a target. Each hands Tween.Value the owning
 * object, a getter, the target, the duration and a setter, then marks the result with a kind. Both
 * slides go through SlideAlong and share Tween.Moving; both fades share Fading, though one writes
 * the rectangle's alpha and the other the widget's own.
 */
namespace Fourlane.Engine;

/// <summary>The tweens of widgets. Moves are in anchored positions.</summary>
public static class WidgetTweens
{
    public const string Fading = "fade";
    public const string Filling = "fill";

    public static Tween SlideXTo(this UiRect rect, float x, float seconds) => SlideAlong(rect, 0, x, seconds);

    public static Tween SlideYTo(this UiRect rect, float y, float seconds) => SlideAlong(rect, 1, y, seconds);

    /// <summary>Fades the rectangle with everything below it.</summary>
    public static Tween FadeTo(this UiRect rect, float alpha, float seconds) =>
        Tween.Value(rect.Object, () => rect.Alpha, alpha, seconds, value => rect.Alpha = value).OfKind(Fading);

    /// <summary>Fades this widget alone.</summary>
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Tween.Value(widget.Object, () => widget.Alpha, alpha, seconds, value => widget.Alpha = value).OfKind(Fading);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Value(image.Object, () => image.Fill, fill, seconds, value => image.Fill = value).OfKind(Filling);

    /// <summary>
    /// Axis 0 is x and 1 is y. The setter reads the position afresh and replaces one element, so
    /// whatever has meanwhile been written to the other axis is kept.
    /// </summary>
    private static Tween SlideAlong(UiRect rect, int axis, float to, float seconds) => Tween
        .Value(rect.Object, () => rect.AnchoredPosition[axis], to, seconds, value => rect.AnchoredPosition =
            rect.AnchoredPosition.WithElement(axis, value))
        .OfKind(Tween.Moving);
}
