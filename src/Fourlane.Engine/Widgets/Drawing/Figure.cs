namespace Fourlane.Engine;

/// <summary>
/// A flat shape on a grid of 24 x 24, y down, known by the distance to its edge. Figures join with +, cut with - and
/// overlap with &amp;. Lists of points are x, y, x, y and so on.
/// </summary>
public sealed class Figure(Func<Vector2, float> distance)
{
    public const float Grid = 24;
    private const float Pen = 2.2f;
    private static readonly Vector2 Middle = new(Grid / 2);

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point) => distance(point);

    public static Figure Disc(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Figure Ring(float x, float y, float radius, float width = Pen) => Disc(x, y, radius).Outline(width);

    public static Figure Box(float left, float top, float width, float height, float radius = 0) => new(p =>
    {
        var half = new Vector2(width, height) / 2;
        var q = Vector2.Abs(p - new Vector2(left, top) - half) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    });

    /// <summary>A pen stroke through the points; <see cref="Grow"/> makes it thicker or thinner.</summary>
    public static Figure Line(params float[] points) => Stroke(Pairs(points));

    /// <summary>A pen stroke along a circle, in degrees clockwise from the top.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to) =>
        Stroke([.. Enumerable.Range(0, 25).Select(i => OnCircle(new Vector2(x, y), radius, from + (to - from) * i / 24))]);

    public static Figure Polygon(params float[] points) => Filled(Pairs(points));

    /// <summary>A polygon with its corners smoothed away; a point given twice stays sharp.</summary>
    public static Figure Blob(params float[] points) => Filled(Smoothed(Smoothed(Smoothed(Pairs(points)))));

    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Filled([.. Enumerable.Range(0, 2 * points)
            .Select(i => OnCircle(new Vector2(x, y), i % 2 == 0 ? outer : inner, 180f * i / points))]);

    public static Figure operator +(Figure a, Figure b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Figure operator &(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    /// <summary>Thicker all round, which also rounds the corners; thinner when negative.</summary>
    public Figure Grow(float margin) => new(p => distance(p) - margin);

    public Figure Outline(float width = Pen) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Figure Move(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>About the grid's centre.</summary>
    public Figure Scale(float factor) => new(p => distance((p - Middle) / factor + Middle) * factor);

    /// <summary>Clockwise about the grid's centre.</summary>
    public Figure Turn(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), Middle);
        return new Figure(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>The figure together with its left-right mirror image.</summary>
    public Figure Mirrored() => new(p => MathF.Min(distance(p), distance(p with { X = Grid - p.X })));

    /// <summary>Copies spread evenly around the grid's centre.</summary>
    public Figure Around(int copies) => Enumerable.Range(1, copies - 1).Aggregate(this, (all, i) => all + Turn(360f * i / copies));

    private static Vector2[] Pairs(float[] values) => [.. values.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2 OnCircle(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    private static Vector2[] Smoothed(Vector2[] corners) =>
        [.. corners.SelectMany((corner, i) => new[] { 0.25f,
            0.75f }.Select(t => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], t)))];

    private static Figure Stroke(Vector2[] points) => new(p => DistanceToPath(p, points, closed: false) - Pen / 2);

    private static Figure Filled(Vector2[] corners) =>
        new(p => DistanceToPath(p, corners, closed: true) * (Encloses(corners, p) ? -1 : 1));

    private static float DistanceToPath(Vector2 point, Vector2[] path, bool closed)
    {
        var least = float.MaxValue;
        for (var i = closed ? 0 : 1; i < path.Length; i++)
        {
            var from = path[i == 0 ? path.Length - 1 : i - 1];
            var side = path[i] - from;
            var along = Maths.Clamp01(Vector2.Dot(point - from, side) / MathF.Max(side.LengthSquared(), 1e-9f));
            least = MathF.Min(least, Vector2.DistanceSquared(point, from + side * along));
        }

        return MathF.Sqrt(least);
    }

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        var inside = false;
        var a = corners[^1];
        foreach (var b in corners)
        {
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
            {
                inside = !inside;
            }

            a = b;
        }

        return inside;
    }
}
