using System.Runtime.InteropServices;

namespace Fourlane.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the texture's bottom left corner.</summary>
    public Vector2 Uv;

    private Pixel packedColor;
    private Pixel packedLight;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        Color = color;
    }

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Color.White)
    {
    }

    /// <summary>Multiplies the material's colour.</summary>
    public Color Color
    {
        readonly get => packedColor.ToColor();
        set => packedColor = new Pixel(value);
    }

    /// <summary>
    /// Lamplight worked out beforehand; 0.5 shows a surface in its own colour. Alpha is the share of daylight that is shut out.
    /// The lamplight counts by that share or by <see cref="Atmosphere.LampLevel"/>, whichever is more.
    /// </summary>
    public Color BakedLight
    {
        readonly get => packedLight.ToColor();
        set => packedLight = new Pixel(value);
    }
}
