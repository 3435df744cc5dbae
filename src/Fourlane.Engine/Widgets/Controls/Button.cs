namespace Fourlane.Engine;

/// <summary>A pointer area that shows, with everything on it, whether it is hovered, pressed or disabled.</summary>
public sealed class Button : PointerArea
{
    private const float HoverLight = 0.12f;
    private const float PressedLight = -0.18f;
    private const float PressedScale = 0.96f;

    /// <summary>Presses the button, as long as the pointer could too.</summary>
    public Key? HotKey { get; set; }

    /// <summary>When set, takes the colour of the button's state.</summary>
    public Widget? Tinted { get; set; }
    public Color NormalColor { get; set; } = Color.White;
    public Color HoverColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = Color.White;
    public Color DisabledColor { get; set; } = Color.White;

    /// <summary>1 for a button whose disabled state has a look of its own, as a chosen tab has.</summary>
    public float DisabledAlpha { get; set; } = 0.4f;

    internal void Dress(ref Placement placement)
    {
        Tinted?.Color = !Interactable ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HoverColor : NormalColor;
        if (!Interactable)
        {
            placement.Alpha *= DisabledAlpha;
        }
        else if (IsPressed)
        {
            placement.Light = PressedLight;
            placement.Matrix = Matrix3x2.CreateScale(PressedScale, placement.Bounds.Centre) * placement.Matrix;
        }
        else if (IsHovered)
        {
            placement.Light = HoverLight;
        }
    }
}
