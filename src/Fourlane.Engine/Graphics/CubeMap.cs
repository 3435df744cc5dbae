namespace Fourlane.Engine;

/// <summary>
/// The surroundings as seen from one point, for reflections: six square faces stacked as +x, -x, +y, -y, +z, -z.
/// The shaders darken what lies below the horizon themselves, so that a map may turn.
/// </summary>
public sealed class CubeMap : Texture
{
    private const int Faces = 6;

    /// <param name="size">Pixels along a face's edge; 64 is enough for paint.</param>
    /// <param name="colorTowards">The colour seen along a unit direction.</param>
    public CubeMap(int size, Func<Vector3, Color> colorTowards)
        : base(size, size * Faces, () => PaintPixels(size, size * Faces, (u, v) => colorTowards(Direction(u, v))))
    {
    }

    private static Vector3 Direction(float u, float v)
    {
        var face = (int)(v * Faces);
        var s = u * 2 - 1;
        var t = (v * Faces - face) * 2 - 1;
        return Vector3.Normalize(face switch
        {
            0 => new Vector3(1, -t, -s),
            1 => new Vector3(-1, -t, s),
            2 => new Vector3(s, 1, t),
            3 => new Vector3(s, -1, -t),
            4 => new Vector3(s, -t, 1),
            _ => new Vector3(-s, -t, -1),
        });
    }
}
