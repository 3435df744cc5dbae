namespace Fourlane.Engine;

/// <summary>A scene's ambient light, fog and default reflection. A scene holds at most one; without it these defaults apply.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The light from the sky, on surfaces that face up.</summary>
    public Color AmbientColor = new(0.5f, 0.52f, 0.56f, 1);

    /// <summary>
    /// The ambient light and the sunlight on open scenery, where they differ from the scene's: while those are dimmed for a car
    /// in a tunnel, the land beyond its mouth stays bright.
    /// </summary>
    public Color? OpenAirAmbient;

    /// <inheritdoc cref="OpenAirAmbient"/>
    public Color? OpenAirSunlight;

    /// <summary>Tints the ambient light on surfaces that face down.</summary>
    public Color GroundTint = new(0.55f, 0.52f, 0.48f, 1);

    public Color FogColor = Color.Black;

    /// <summary>Metres ahead of the camera at which the fog begins.</summary>
    public float FogStart;

    /// <summary>Metres ahead of the camera at which it hides everything.</summary>
    public float FogEnd = float.PositiveInfinity;

    /// <summary>How far street lamps and windows are lit, 0 to 1.</summary>
    public float LampLevel;

    /// <summary>What shiny materials without a cube map of their own reflect. Null gives a plain studio.</summary>
    public CubeMap? Reflection;

    /// <summary>Lights whatever lies below y = 0 as the mirror image of something above it, for a glossy floor.</summary>
    public bool HasMirrorFloor;

    /// <summary>That of the running scene.</summary>
    public static Atmosphere? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }
}
