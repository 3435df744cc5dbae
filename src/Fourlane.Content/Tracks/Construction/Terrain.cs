namespace Fourlane.Content;

/// <summary>A height in metres for every place (x, z) of a piece.</summary>
internal delegate float Relief(float x, float z);

/// <summary>The colour of the ground at a place, given how steep it is there (0 flat, 1 sheer).</summary>
internal delegate Color Cover(Vector3 place, float steepness);

/// <summary>What the pieces of one track share.</summary>
/// <param name="Seam">The lie of the land at both ends of every piece, by the distance from the road, so that any two fit.</param>
/// <param name="Cover">The ground where a piece has none of its own.</param>
/// <param name="Asphalt">The tint of the road.</param>
internal sealed record Landscape(Func<float, float> Seam, Cover Cover, Color Asphalt);

/// <summary>The land beside the road: a grid of flat facets, coarser with the distance.</summary>
internal sealed class Terrain
{
    public const float Waterline = -4;

    /// <summary>Where the roadway's verge ends and the land begins.</summary>
    public const float Edge = 8.6f;

    public static readonly Color Shore = Color.Hex(0xD9CB9A);

    private const float RowLength = 12.5f;
    private const int Rows = (int)(Plot.Length / RowLength);

    /// <summary>Metres from a piece's ends within which its own relief gives way to the seam.</summary>
    private const float Blend = 55;

    private static readonly float[] Distances = [Edge, 12, 17, 24, 33, 45, 61, 82, 110, 148, 200, 280, 400, 620];
    private static readonly float[] Columns = [.. Enumerable.Reverse(Distances).Select(x => -x), .. Distances];
    private static readonly Color Water = Color.Hex(0x3A9BD0);

    private readonly float[,] heights = new float[Columns.Length, Rows + 1];

    private Terrain(Landscape landscape, Relief relief)
    {
        for (var column = 0; column < Columns.Length; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                var (x, z) = (Columns[column], row * RowLength);
                var own = Geometry.Ramp(0, Blend, MathF.Min(z, Plot.Length - z));
                var height = MathF.Max(Waterline, float.Lerp(landscape.Seam(MathF.Abs(x)), relief(x, z), own));
                heights[column, row] = MathF.Abs(x) == Edge ? MathF.Min(0, height) : height;
            }
        }
    }

    /// <summary>Rolling ground that rises from nothing beside the road to about so many metres at that distance from it.</summary>
    public static Relief Hills(float height, float distance, float size, int seed) => (x, z) =>
        Geometry.Ramp(11, distance, MathF.Abs(x)) * height
            * (0.15f + 1.7f * MathF.Pow(Noise.Fractal(x / size + 50, z / size, 3, seed), 1.6f));

    /// <summary>Gives a piece its land, and a hill over its tunnel if it has one.</summary>
    public static void Lay(Plot plot, Relief relief, Cover? cover = null)
    {
        var terrain = plot.Terrain = new Terrain(plot.Landscape, relief);
        var inner = Distances.Length - 1;
        for (var row = 0; row < Rows; row++)
        {
            var z = (row + 0.5f) * RowLength;
            var isRoofed = plot.Lamplight.Tunnel is var (from, to) && z > from && z < to;
            for (var column = 0; column + 1 < Columns.Length; column++)
            {
                if (Math.Abs(column - inner) > (isRoofed ? 1 : 0))
                {
                    terrain.AddCell(plot[Batch.Ground, z], column, column + 1, row, cover ?? plot.Landscape.Cover);
                }
            }

            if (isRoofed)
            {
                terrain.AddCell(plot[Batch.Ground, z], inner - 1, inner + 2, row, cover ?? plot.Landscape.Cover);
            }
        }
    }

    /// <summary>The height of the facets themselves, so that nothing put on them floats.</summary>
    public float HeightAt(float x, float z)
    {
        var column = Math.Clamp(Array.FindLastIndex(Columns, edge => edge <= x), 0, Columns.Length - 2);
        var row = Math.Clamp((int)(z / RowLength), 0, Rows - 1);
        var (u, v) = (Maths.InverseLerp(Columns[column], Columns[column + 1], x), z / RowLength - row);
        var (near, far) = (heights[column, row], heights[column + 1, row + 1]);
        return v > u
            ? near + (heights[column, row + 1] - near) * (v - u) + (far - near) * u
            : near + (heights[column + 1, row] - near) * (u - v) + (far - near) * v;
    }

    private static void AddFacet(MeshBuilder shape, Vector3 a, Vector3 b, Vector3 c, Cover cover)
    {
        var centre = (a + b + c) / 3;
        var color = centre.Y <= Waterline + 0.01f ? Water
            : centre.Y < Waterline + 1.5f ? Shore
            : cover(centre, 1 - Geometry.NormalOf([a, b, c]).Y);
        shape.Paint(color * (0.95f + 0.08f * Noise.Hash((int)(centre.X * 7), (int)(centre.Z * 7)))).Polygon(a, b, c);
    }

    private void AddCell(MeshBuilder shape, int left, int right, int row, Cover cover)
    {
        AddFacet(shape, Corner(left, row), Corner(left, row + 1), Corner(right, row + 1), cover);
        AddFacet(shape, Corner(left, row), Corner(right, row + 1), Corner(right, row), cover);
    }

    private Vector3 Corner(int column, int row) => new(Columns[column], heights[column, row], row * RowLength);
}
