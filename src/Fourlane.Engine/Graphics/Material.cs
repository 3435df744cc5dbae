namespace Fourlane.Engine;

/// <summary>
/// How a surface looks: one of the <see cref="Shaders"/> and values for its properties. A property that the shader does not know
/// is kept and has no effect. Materials can be changed, so one that the game writes to must not live in a static.
/// </summary>
public sealed class Material(string shader)
{
    public string Shader { get; } = shader;

    public string Name { get; set; } = shader;

    /// <summary>The main colour.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>See-through surfaces are drawn by rising order, and within one order from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Set like <c>new Material(Shaders.Emissive) { Floats = { ["_Intensity"] = 1 } }</c>.</summary>
    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, Color> Colors { get; private init; } = [];

    public Dictionary<string, Texture> Textures { get; private init; } = [];

    public Dictionary<string, Matrix4x4> Matrices { get; private init; } = [];

    public Material Copy() => new(Shader)
    {
        Name = Name,
        Color = Color,
        MainTexture = MainTexture,
        IsTwoSided = IsTwoSided,
        Order = Order,
        Floats = new(Floats),
        Colors = new(Colors),
        Textures = new(Textures),
        Matrices = new(Matrices),
    };
}
