namespace Fourlane.Engine;

public enum LightKind
{
    /// <summary>Parallel light along the object's z axis. A scene has one.</summary>
    Sun,

    /// <summary>A cone along the object's z axis.</summary>
    Spot,
    Point,
}

/// <summary>A source of light. A surface takes the nearest four lamps: scenery at every pixel, all else at its vertices.</summary>
public sealed class Light : Component
{
    public LightKind Kind = LightKind.Point;
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>Metres at which a spot or point light has faded out.</summary>
    public float Range = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle = 55;

    /// <summary>The scenery has this light in its vertices, so it shines only on other things.</summary>
    public bool IsBaked;

    /// <summary>Whether a sun casts shadows on the highest quality.</summary>
    public bool CastsShadows = true;
}
