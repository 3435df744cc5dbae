namespace Fourlane.Engine;

/// <summary>The property names that several shaders share. Those of body paint are <see cref="PaintProperties"/>.</summary>
public static class ShaderProperties
{
    /// <summary>Float, 0 by default: a lamp's glow.</summary>
    public const string Intensity = "_Intensity";

    /// <summary>Colour, white by default.</summary>
    public const string TintColor = "_TintColor";

    /// <summary>Float 0..1, 1 by default.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>Float 0..1, 0 by default.</summary>
    public const string Metal = "_Metal";

    /// <summary>The cube map that a shiny surface reflects; <see cref="Atmosphere.Reflection"/> by default.</summary>
    public const string Cube = "_Cube";

    /// <summary>Matrix that turns the reflection.</summary>
    public const string Rotation = "_Rotation";
}
