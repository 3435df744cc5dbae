namespace Fourlane.Desktop;

/// <summary>The stages of a view, in the order in which they are drawn.</summary>
internal enum Pass
{
    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    Opaque,
    Sky,
    SkyLayers,

    /// <summary>Opaque things that reach the fog's end, where they need the sky behind them. From far to near.</summary>
    Melting,

    /// <summary>Glossy floors and road paint: over what is below them, and under the shadows that lie on them.</summary>
    Floor,
    SeeThrough,
}

/// <summary>One mesh to be drawn in a view.</summary>
internal readonly record struct Draw(Mesh Mesh, Material Material, Matrix4x4 Model, Box Bounds)
{
    public Pass Pass { get; init; } = PassOf(Material);

    /// <summary>Orders the draws of one pass and one material order.</summary>
    public float Rank { get; init; }

    /// <summary>Whether it lies under a mirror floor, and is lit as what it mirrors.</summary>
    public bool IsMirrorImage { get; init; }

    public bool IsShadowed { get; init; }

    public LampChoice Lamps { get; init; }

    public LampChoice SoftLamps { get; init; }

    public bool IsScenery => Material.Shader is Shaders.Scenery or Shaders.Facade or Shaders.RoadPaint;

    public static Pass PassOf(Material material) => material.Shader switch
    {
        Shaders.Sky => Pass.Sky,
        Shaders.SkyLayer => Pass.SkyLayers,
        Shaders.GlossyFloor or Shaders.RoadPaint => Pass.Floor,
        Shaders.Glass or Shaders.Transparent or Shaders.Additive => Pass.SeeThrough,
        _ => Pass.Opaque,
    };
}
