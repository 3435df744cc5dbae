namespace Fourlane.Content;

/// <summary>Flat figures as lists of points, to be extruded, turned or cut out.</summary>
public static class Outline
{
    /// <summary>Points from their coordinates in turn: x, y, x, y.</summary>
    public static Vector2[] Of(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Part of a circle; angles are degrees from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) => Geometry.Steps(steps, t =>
    {
        var (sin, cos) = float.SinCosPi(float.Lerp(from, to, t) / 180);
        return centre + new Vector2(cos, sin) * radius;
    });

    /// <summary>A circle, clockwise.</summary>
    public static Vector2[] Circle(Vector2 centre, float radius, int sides = 16) => Arc(centre, radius, 90, -270, sides)[..^1];

    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        Of(left, bottom, left, top, right, top, right, bottom);

    /// <summary>Rounds every corner of a closed figure, starting so far from the corner.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float reach, int steps = 3) => [.. outline.SelectMany((corner, i) =>
    {
        var from = Towards(corner, outline[(i + outline.Length - 1) % outline.Length], reach);
        var to = Towards(corner, outline[(i + 1) % outline.Length], reach);
        return Geometry.Steps(steps, t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    })];

    /// <summary>Cuts the corners of an open path; its ends stay.</summary>
    public static Vector2[] Eased(Vector2[] path, float reach) => [path[0], .. Rounded(path, reach, 2)[3..^3], path[^1]];

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area > 0 ? [.. outline.Reverse()] : [.. outline];
    }

    /// <summary>Splits a clockwise figure into clockwise triangles, by cutting off one corner after another.</summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IEnumerable<Vector2> outline)
    {
        var left = outline.ToList();
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        for (var i = 0; i < left.Count && left.Count >= 3; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            bool Covers(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0;
            if (Turn(a, b, c) <= 0 && !left.Exists(Covers))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                i = -1;
            }
        }

        return triangles;
    }

    /// <summary>Positive where the path a, b, c bends to the left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Lerp(from, to, MathF.Min(0.45f, reach / Vector2.Distance(from, to)));
}
