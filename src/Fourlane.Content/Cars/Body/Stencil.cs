namespace Fourlane.Content;

/// <summary>
/// A straight look at one side of a body. Designs are drawn in its own coordinates, so that one design fits every car;
/// it reaches only what lies further out than its depth.
/// </summary>
internal sealed record View(Vector3 Right, Vector3 Up, Vector3 Outward, float Depth)
{
    public Vector2 Origin { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Metres by which the view's base line is bent up at an x in metres.</summary>
    public Func<float, float>? Bend { get; init; }

    public Vector2 ToMetres(Vector2 point) => Origin + point * Scale + Vector2.UnitY * (Bend?.Invoke(point.X * Scale.X) ?? 0);

    public Vector2[] ToMetres(IEnumerable<Vector2> outline) => [.. outline.Select(ToMetres)];
}

/// <summary>The space behind a convex outline, in metres, as seen in a view.</summary>
internal sealed class Stencil
{
    private readonly View view;

    public Stencil(View view, IReadOnlyList<Vector2> outline)
    {
        this.view = view;
        var points = Outline.Clockwise(outline);
        (Min, Max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Walls = new Plane[points.Length + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var edge = Vector2.Normalize(points[(i + 1) % points.Length] - points[i]);
            var inward = new Vector2(edge.Y, -edge.X);
            Walls[i] = new Plane(view.Right * inward.X + view.Up * inward.Y, -Vector2.Dot(inward, points[i]));
        }

        Walls[^1] = new Plane(view.Outward, -view.Depth);
    }

    /// <summary>Their normals point inward.</summary>
    public Plane[] Walls { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>A straight line with square ends.</summary>
    public static Stencil Line(View view, Vector2 from, Vector2 to, float width)
    {
        var along = Vector2.Normalize(to - from) * width / 2;
        var across = new Vector2(-along.Y, along.X);
        return new Stencil(view, [from - along - across, from - along + across, to + along + across, to + along - across]);
    }

    /// <summary>A move that draws the outline in by a margin and pushes it into the body; a negative depth raises it.</summary>
    public Func<Vector3, Vector3> Sink(float depth, float margin = 0)
    {
        var centre = (Min + Max) / 2;
        var shrink = new Vector2(2 * margin) / (Max - Min);
        return point =>
        {
            var pull = (centre - new Vector2(Vector3.Dot(point, view.Right), Vector3.Dot(point, view.Up))) * shrink;
            return point + view.Right * pull.X + view.Up * pull.Y - view.Outward * depth;
        };
    }
}
