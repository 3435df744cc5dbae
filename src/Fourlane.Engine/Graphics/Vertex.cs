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

    private Pixel _color;
    private Pixel _bakedLight;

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
        readonly get => _color.ToColor();
        set => _color = new Pixel(value);
    }

    /// <summary>
    /// Lamplight worked out beforehand; 0.5 shows a surface in its own colour. Alpha is the share of daylight that is shut out.
    /// The lamplight counts by that share or by <see cref="Atmosphere.LampLevel"/>, whichever is more.
    /// </summary>
    public Color BakedLight
    {
        readonly get => _bakedLight.ToColor();
        set => _bakedLight = new Pixel(value);
    }
}
