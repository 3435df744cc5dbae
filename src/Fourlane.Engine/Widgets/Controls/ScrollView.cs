namespace Fourlane.Engine;

/// <summary>
/// A window onto a longer content, moved by wheel and by drag. The content is anchored at the left or the top, and its
/// anchored position is the scroll position: code may set it, and it is kept within the ends.
/// </summary>
public sealed class ScrollView : PointerArea
{
    private const float WheelStep = 240;
    private const float DefaultStrength = 12;
    private const float FlingSeconds = 0.25f;
    private float? glideTarget;
    private float glideStrength;
    private float dragSpeed;
    private float lastOffset;

    public UiRect Content { get; set; } = null!;
    public UiAxis Axis { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(Content.Bounds.Size[(int)Axis] - Rect.Bounds.Size[(int)Axis], 0);

    /// <summary>Units from the content's start.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)Axis] * Sign;
        set
        {
            var position = Content.AnchoredPosition;
            position[(int)Axis] = Math.Clamp(value, 0, Range) * Sign;
            Content.AnchoredPosition = position;
        }
    }

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    internal override bool KeepsDrag => true;

    private float Sign => Axis == UiAxis.Horizontal ? -1 : 1;

    /// <summary>The scroll view that a rectangle lies in, if any.</summary>
    public static ScrollView? Around(Transform? transform) =>
        transform?.Object.GetAbove<ScrollView>();

    /// <summary>Springs to an offset; the strength is per second of real time.</summary>
    public void GlideTo(float offset, float strength = DefaultStrength)
    {
        glideTarget = Math.Clamp(offset, 0, Range);
        glideStrength = strength;
        lastOffset = Offset;
    }

    /// <summary>The offset at which an item is in the middle of the view, or as near as the ends allow.</summary>
    public float OffsetCentring(UiRect item)
    {
        var centre = Rect.ToLocal(item.WorldCentre);
        return Math.Clamp(Offset - (centre[(int)Axis] - Rect.Bounds.Centre[(int)Axis]) * Sign, 0, Range);
    }

    internal void Wheel(float notches) => GlideTo((glideTarget ?? Offset) - notches * WheelStep);

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        glideTarget = null;
    }

    internal override void Drag(PointerEvent pointer) => Offset += pointer.Delta[(int)Axis] / Canvas.PixelsPerUnit * Sign;

    protected override void OnCreate()
    {
        Rect.ClipsChildren = true;
        Up += _ => GlideTo(Offset + dragSpeed * FlingSeconds, 1 / FlingSeconds);
    }

    protected override void OnLateUpdate()
    {
        dragSpeed = IsPressed ? float.Lerp(dragSpeed, (Offset - lastOffset) / Time.RealDelta, 0.3f) : 0;
        if (Offset != lastOffset)
        {
            glideTarget = null;
        }

        Offset = glideTarget is { } target ? GlideStep(target) : Offset;
        lastOffset = Offset;
    }

    private float GlideStep(float target)
    {
        if (MathF.Abs(target - Offset) > 0.5f)
        {
            return float.Lerp(target, Offset, MathF.Exp(-glideStrength * Time.RealDelta));
        }

        glideTarget = null;
        return target;
    }
}
