namespace Fourlane.Content;

/// <summary>The design of one player car, with its factory colours.</summary>
public sealed record PlayerCar(BodyPlan Plan, Styling Styling, Rim Rim, Color Paint, Color RimColor)
{
    /// <summary>Width, height and length.</summary>
    public Vector3 Size => Plan.Size;

    public float WheelRadius => Plan.WheelRadius;

    /// <summary>The colour of the brake calipers and of the cockpit's stitching and trim.</summary>
    public Color Accent { get; init; } = Color.Hex(0xD8232A);
}
