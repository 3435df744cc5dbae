namespace Fourlane.Engine;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along the rectangle's width.</summary>
public sealed class Slider : PointerArea
{
    /// <summary>Raised when the player moves the slider, not when code sets it.</summary>
    public event Action<float>? Changed;

    /// <summary>Above 0, the player's values are so far apart.</summary>
    public float Step { get; set; }

    public float Value { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Foreground { get; set; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? Knob { get; set; }

    internal override bool KeepsDrag => true;

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        MoveTo(pointer.Position);
    }

    internal override void Drag(PointerEvent pointer)
    {
        base.Drag(pointer);
        MoveTo(pointer.Position);
    }

    protected override void OnLateUpdate()
    {
        var fraction = Maths.Clamp01(Value);
        Foreground?.Fill = fraction;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(fraction, 0.5f);
    }

    private void MoveTo(Vector2 pixel)
    {
        var bounds = Rect.Bounds;
        var along = Maths.Clamp01((ToLocal(pixel).X - bounds.Min.X) / bounds.Width);
        // In decimals, so that 29 steps of 0.01 make 0.29 and not a hair less.
        var value = Step > 0 ? (float)((int)MathF.Round(along / Step) * (decimal)Step) : along;
        if (value == Value)
        {
            return;
        }

        Value = value;
        Changed?.Invoke(value);
    }
}
