namespace Fourlane.Engine;

/// <summary>Which way the shown part of an image grows.</summary>
public enum FillDirection
{
    Right,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite multiplied by a colour, or without a sprite a plain rectangle.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>When set, the colour runs into this one from left to right or from top to bottom.</summary>
    public Color? GradientTo { get; set; }
    public UiAxis GradientAxis { get; set; }

    /// <summary>The shown fraction, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a full radial fill covers.</summary>
    public float FillSweep { get; set; } = 360;

    public bool FlipY { get; set; }

    /// <summary>A band of light crosses the image every few seconds.</summary>
    public bool Shines { get; set; }
}
