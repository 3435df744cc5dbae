namespace Fourlane.Engine;

/// <summary>The properties of <see cref="Shaders.CarPaint"/>, with their defaults.</summary>
public static class PaintProperties
{
    /// <summary>Colour: the paint that faces the eye; the main colour by default.</summary>
    public const string ColorA = "_ColorA";

    /// <summary>Colour: the paint at grazing angles; <see cref="ColorA"/> by default.</summary>
    public const string ColorB = "_ColorB";

    /// <summary>Float 0..1, 0.5: how far the grazing colour goes towards <see cref="ColorB"/>.</summary>
    public const string ColorLerp = "_ColorLerp";

    /// <summary>Colour, black: lifts the shadows, times <see cref="AmbientIntensity"/>.</summary>
    public const string AmbientColor = "_AmbientColorCar";

    /// <summary>Float 0..1, 0.</summary>
    public const string AmbientIntensity = "_AmbientInt";

    /// <summary>Float 0..1, 0.6: the highlight's strength.</summary>
    public const string SpecShininess = "_SpecShininess";

    /// <summary>Float 0..1, 0.7: the highlight's sharpness.</summary>
    public const string SpecSmoothness = "_SpecSmoothnes";

    /// <summary>Float 0..1, 0.15: the clear coat's reflection head-on.</summary>
    public const string FresnelSurface = "_Fresnel_S";

    /// <summary>Float 0..1, 0.8: the clear coat's reflection at grazing angles.</summary>
    public const string FresnelIntensity = "_Fresnel_I";

    /// <summary>Float 0..1, 0: turns plain colour into tinted reflection.</summary>
    public const string MetallicAmount = "_MetallicAmount";

    /// <summary>Float 0..2, 1: how bright the metallic reflection is.</summary>
    public const string MetallicIntensity = "_MetallicIntensity";
}
