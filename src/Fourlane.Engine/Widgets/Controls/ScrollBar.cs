/*
 * Keeps a thumb in step with a scroll view, in both directions. A press or drag turns the
 * pointer's place into the view's progress, and each late update turns that progress back into the
 * thumb's anchors.
 */
namespace Fourlane.Engine;

/// <summary>Shows how far a scroll view has moved, and moves it.</summary>
public sealed class ScrollBar : PointerArea
{
    private const float LeastThumb = 0.08f;

    public ScrollView View { get; set; } = null!;
    public UiRect Thumb { get; set; } = null!;

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Value
    {
        get => View?.Progress ?? 0;
        set => View?.Progress = value;
    }

    internal override bool KeepsDrag => true;

    private float ThumbFraction
    {
        get
        {
            var shown = View.Rect.Bounds.Size[(int)View.Axis];
            // With 300 of 1200 units shown, Range is 900 and the thumb takes 0.25 of the bar. With
            // nothing to scroll it takes all of it.
            return MathF.Max(shown / (shown + View.Range), LeastThumb);
        }
    }

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    internal override void Drag(PointerEvent pointer)
    {
        var fractions = (ToLocal(pointer.Position) - Rect.Bounds.Min) / Rect.Bounds.Size;
        var along = View.Axis == UiAxis.Horizontal ? fractions.X : 1 - fractions.Y;
        if (ThumbFraction < 1)
        {
            // Puts the thumb's middle at the pointer: for a thumb of 0.2, a press at 0.1 gives 0
            // and one at 0.9 gives 1. The view clamps what lies beyond.
            Value = (along - ThumbFraction / 2) / (1 - ThumbFraction);
        }
    }

    protected override void OnLateUpdate()
    {
        var length = ThumbFraction;
        var start = Value * (1 - length);
        Rect.Alpha = length < 1 ? 1 : 0;
        (Thumb.AnchorMin, Thumb.AnchorMax) = View.Axis == UiAxis.Horizontal
            ? (new Vector2(start, 0), new Vector2(start + length, 1))
            : (new Vector2(0, 1 - start - length), new Vector2(1, 1 - start));
    }
}
