using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>A piece of the atlas: the area that it covers in its owner's space, and the way from there into the texture.</summary>
internal readonly record struct Patch(Area Area, Matrix3x2 ToTexture);

/// <summary>
/// One texture that holds letters and figures as distances to their edges, from which they are drawn sharp at any size.
/// Each is added when it is first shown.
/// </summary>
internal sealed unsafe class DistanceAtlas
{
    /// <summary>Texels from an edge at which the distances run out.</summary>
    public const int Spread = 8;

    /// <summary>The distance from value 0 to value 1, in texture coordinates.</summary>
    public const float Span = 2f * Spread / Side;

    private const int Side = 2048;
    private const int TexelsPerGridUnit = 4;
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    private readonly Dictionary<Figure, Patch> figures = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public DistanceAtlas()
    {
        Texture = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Gl.ForgetTextures();
    }

    public uint Texture { get; }

    /// <summary>Counts the times that the atlas was full and started over, which voids the patches handed out before.</summary>
    public int Generation { get; private set; }

    /// <summary>A figure's patch, in a space where its grid is the unit square around the origin, y up.</summary>
    public Patch PatchOf(Figure figure)
    {
        const int size = (int)Figure.Grid * TexelsPerGridUnit + 2 * Spread;
        if (figures.TryGetValue(figure, out var patch))
        {
            return patch;
        }

        var distances = new float[size * size];
        Fill(distances, size, figure);
        return figures[figure] = Add(distances, size, Area.Around(Vector2.Zero, new Vector2(size / (Figure.Grid * TexelsPerGridUnit))));
    }

    /// <param name="distances">In texels, negative inside, in rows from the top.</param>
    /// <param name="width">The length of a row.</param>
    /// <param name="area">What the rows cover in their owner's space.</param>
    public Patch Add(float[] distances, int width, Area area)
    {
        var height = distances.Length / width;
        var (x, y) = Reserve(width, height);
        fixed (byte* values = Array.ConvertAll(distances, d => (byte)Math.Clamp(128 - d * 127.5f / Spread, 0, 255)))
        {
            Rlgl.UpdateTexture(Texture, x, y, width, height, Format, values);
            Traffic.Sent(width * height);
            Gl.ForgetTextures();
        }

        var texel = area.Size / new Vector2(width, height);
        var toTexture = Matrix3x2.CreateTranslation(-area.At(Vector2.UnitY)) * Matrix3x2.CreateScale(1 / texel.X, -1 / texel.Y)
            * Matrix3x2.CreateTranslation(x, y) * Matrix3x2.CreateScale(1f / Side);
        // The outermost texels would blend with the neighbours'.
        return new Patch(area.Grow(-texel.X), toTexture);
    }

    private static void Fill(float[] distances, int size, Figure figure) => Parallel.For(0, size, row =>
    {
        for (var column = 0; column < size; column++)
        {
            var point = (new Vector2(column, row) + new Vector2(0.5f - Spread)) / TexelsPerGridUnit;
            distances[row * size + column] = figure.DistanceTo(point) * TexelsPerGridUnit;
        }
    });

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + height > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
            figures.Clear();
            Generation++;
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfX += width;
        return (shelfX - width, shelfY);
    }
}
