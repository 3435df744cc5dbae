namespace Fourlane.Content;

/// <summary>Shapes that scenery is made of, each in as few triangles as will show from the road.</summary>
internal static class Shapework
{
    private const float Golden = 1.618f;

    private static readonly Vector3[] GemCorners =
    [
        .. from a in new[] { -1f, 1 }
           from b in new[] { -Golden, Golden }
           from corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) }
           select corner,
    ];

    /// <summary>The twenty faces of an icosahedron: every three corners that are all neighbours, in the order that faces outward.</summary>
    private static readonly int[][] GemFaces =
    [
        .. from a in Enumerable.Range(0, 12)
           from b in Enumerable.Range(a + 1, 11 - a)
           from c in Enumerable.Range(a + 1, 11 - a)
           where AreNeighbours(a, b) && AreNeighbours(b, c) && AreNeighbours(a, c)
           where Vector3.Dot(Geometry.NormalOf([GemCorners[a], GemCorners[b], GemCorners[c]]), GemCorners[a]) > 0
           select new[] { a, b, c },
    ];

    /// <summary>Makes the shapes that an action adds shine in their own colours after dark.</summary>
    public static MeshBuilder Glowing(this MeshBuilder shape, Action<MeshBuilder> add, float strength = 0.7f)
    {
        var first = shape.VertexCount;
        add(shape);
        return shape.Adjust(vertex => vertex with { BakedLight = Color.Grey(strength, 0) }, first);
    }

    /// <summary>A square post without ends, standing on a point.</summary>
    public static MeshBuilder Pillar(this MeshBuilder shape, Vector3 foot, float width, float height) =>
        shape.Beam(foot, foot + Vector3.UnitY * height, width);

    /// <summary>A square bar without ends, tapering if an end width is given.</summary>
    public static MeshBuilder Beam(this MeshBuilder shape, Vector3 from, Vector3 to, float width, float? endWidth = null)
    {
        using var frame = shape.At(Geometry.Upright(from, to - from));
        var (foot, head, up) = (width / 2, (endWidth ?? width) / 2, Vector3.UnitY * Vector3.Distance(from, to));
        Vector3[] corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(-1, 0, -1)];
        foreach (var (a, b) in corners.Zip(corners.Skip(1)))
        {
            shape.Polygon(a * foot, a * head + up, b * head + up, b * foot);
        }

        return shape;
    }

    /// <summary>A box that stands on a point.</summary>
    public static MeshBuilder Block(this MeshBuilder shape, Vector3 foot, float width, float height, float length) =>
        shape.Box(foot + Vector3.UnitY * height / 2, new Vector3(width, height, length));

    /// <summary>An uneven lump of twenty facets: a crown of leaves, a boulder.</summary>
    public static MeshBuilder Lump(this MeshBuilder shape, Vector3 centre, Vector3 radii, int seed)
    {
        var turn = Rotations.Euler(seed * 47, seed * 101, seed * 13);
        Vector3[] corners = [.. GemCorners.Select((corner, i) =>
            centre + turn.Turn(corner.Normalized()) * radii * (0.9f + 0.3f * Noise.Hash(i, seed)))];
        Array.ForEach(GemFaces, face => shape.Polygon(corners[face[0]], corners[face[1]], corners[face[2]]));
        return shape;
    }

    /// <summary>A flat rectangle that faces the oncoming driver.</summary>
    public static MeshBuilder Plate(this MeshBuilder shape, Vector3 centre, float width, float height)
    {
        var (right, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        return shape.Polygon(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
    }

    /// <summary>Darkens a model towards its foot, as the ground and its own bulk would.</summary>
    public static MeshBuilder Shaded(this MeshBuilder shape, float height, float darkest = 0.6f) =>
        shape.Adjust(vertex => vertex with { Color = vertex.Color * Maths.Lerp(darkest, 1, vertex.Position.Y / height) });

    private static bool AreNeighbours(int a, int b) => MathF.Abs(Vector3.Distance(GemCorners[a], GemCorners[b]) - 2) < 0.01f;
}
