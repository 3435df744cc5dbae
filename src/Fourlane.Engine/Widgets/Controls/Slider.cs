namespace Fourlane.Engine;

/// <summary>A value that is set by pressing or dragging along the rectangle's width.</summary>
public sealed class Slider : PointerArea
{
    /// <summary>Raised when the player moves the slider, not when code sets it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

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
        float fraction = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Foreground?.Fill = fraction;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(fraction, 0.5f);
    }

    private void MoveTo(Vector2 pixel)
    {
        var bounds = Rect.Bounds;
        float above = Math.Clamp((ToLocal(pixel).X - bounds.Min.X) / bounds.Width, 0, 1) * (Max - Min);
        // In decimals, so that 29 steps of 0.01 make 0.29 and not a hair less.
        float value = Min + (Step > 0 ? (float)((int)MathF.Round(above / Step) * (decimal)Step) : above);
        if (value == Value)
        {
            return;
        }

        Value = value;
        Changed?.Invoke(value);
    }
}
