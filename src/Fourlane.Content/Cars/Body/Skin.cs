namespace Fourlane.Content;

/// <summary>
/// One stage of pressing a shape into a skin: how its points move, and the wall that this leaves (null keeps the finish).
/// </summary>
internal readonly record struct Pressing(Func<Vector3, Vector3> Move, Finish? Wall = null)
{
    /// <summary>
    /// A duct with dark walls, which is level with the skin at one z and has moved by the whole offset at another.
    /// </summary>
    public static Pressing Ramp(Vector3 offset, float levelZ, float deepZ) =>
        new(point => point + offset * Maths.InverseLerp(levelZ, deepZ, point.Z), Finish.Hollow);
}

/// <summary>
/// A curved surface that shapes are cut out of, to be repainted, sunk or raised. Nothing is laid on top of anything else,
/// so lamps and grilles have crisp edges on however coarse a body, and nothing flickers far away.
/// </summary>
internal sealed class Skin
{
    private const float Tolerance = 2e-5f;
    private readonly List<Facet> facets = [];

    /// <summary>Takes the cells of a grid, given their finish by row and column; a cell without one is left open.</summary>
    public Skin(Vertex[][] grid, Func<int, int, Finish?> finishAt)
    {
        for (var i = 0; i + 1 < grid.Length; i++)
        {
            for (var j = 0; j + 1 < grid[i].Length; j++)
            {
                Vertex[] corners = [grid[i][j], grid[i + 1][j], grid[i + 1][j + 1], grid[i][j + 1]];
                if (finishAt(i, j) is { } finish && NormalOf(corners) != Vector3.Zero)
                {
                    facets.Add(new Facet(corners, finish));
                }
            }
        }
    }

    /// <summary>Gives what lies in the stencil another finish, or only what has a certain finish now.</summary>
    public void Paint(Stencil stencil, Finish finish, Finish? over = null) =>
        facets.AddRange(Lift(stencil, over).Select(facet => facet with { Finish = finish }));

    public void Stroke(View view, IReadOnlyList<Vector2> path, float width, Finish finish, Finish? over = null)
    {
        for (var i = 1; i < path.Count; i++)
        {
            Paint(Stencil.Line(view, path[i - 1], path[i], width), finish, over);
        }
    }

    public void Remove(Stencil stencil) => Lift(stencil, null);

    /// <summary>Moves what lies in the stencil stage by stage, and walls the gap that each stage opens.</summary>
    public void Press(Stencil stencil, Finish? floor, params Pressing[] stages)
    {
        foreach (var (corners, finish) in Lift(stencil, null))
        {
            var current = corners;
            foreach (var (move, wall) in stages)
            {
                var moved = Array.ConvertAll(current, corner => corner with { Position = move(corner.Position) });
                for (var i = 0; i < corners.Length; i++)
                {
                    var next = (i + 1) % corners.Length;
                    if (LiesOnAWall(stencil, corners[i].Position, corners[next].Position))
                    {
                        AddWall([current[i], current[next], moved[next], moved[i]], wall ?? finish);
                    }
                }

                current = moved;
            }

            facets.Add(new Facet(current, floor ?? finish));
        }
    }

    /// <summary>Gives every facet a back, for a surface that is seen from both sides.</summary>
    public void Line(Finish lining) => facets.AddRange(facets.ConvertAll(facet => new Facet(
        [.. Enumerable.Reverse(facet.Corners).Select(corner => corner with { Normal = -corner.Normal })],
        facet.Finish == Finish.Glass ? Finish.Glass : lining)));

    public void AddTo(Func<Finish, MeshBuilder> builderFor)
    {
        foreach (var (corners, finish) in facets)
        {
            foreach (ref var corner in corners.AsSpan())
            {
                corner.Color = finish.Color;
            }

            builderFor(finish).Face(corners);
        }
    }

    private void AddWall(Vertex[] corners, Finish finish)
    {
        var normal = NormalOf(corners);
        facets.Add(new Facet(Array.ConvertAll(corners, corner => corner with { Normal = normal }), finish));
    }

    /// <summary>Takes out what lies in the stencil. Facets that it misses stay whole.</summary>
    private List<Facet> Lift(Stencil stencil, Finish? only)
    {
        List<Facet> lifted = [];
        List<Facet> offcuts = [];
        for (var i = facets.Count - 1; i >= 0; i--)
        {
            var facet = facets[i];
            if ((only is { } wanted && facet.Finish != wanted) || IsClearOf(stencil, facet.Corners))
            {
                continue;
            }

            offcuts.Clear();
            var inside = facet.Corners;
            foreach (var wall in stencil.Walls)
            {
                if (Clip(inside, new Plane(-wall.Normal, -wall.D)) is { Length: > 0 } outside)
                {
                    offcuts.Add(facet with { Corners = outside });
                    inside = Clip(inside, wall);
                }
            }

            if (inside.Length > 0)
            {
                lifted.Add(facet with { Corners = inside });
                facets[i] = facets[^1];
                facets.RemoveAt(facets.Count - 1);
                facets.AddRange(offcuts);
            }
        }

        return lifted;
    }

    /// <summary>The part of a facet in front of a plane, or nothing.</summary>
    private static Vertex[] Clip(Vertex[] corners, Plane plane)
    {
        if (IsBehind(corners, plane))
        {
            return [];
        }

        Span<Vertex> kept = stackalloc Vertex[2 * corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var (toA, toB) = (Plane.DotCoordinate(plane, a.Position), Plane.DotCoordinate(plane, b.Position));
            if (toA >= -Tolerance)
            {
                kept[count++] = a;
            }

            if (MathF.Min(toA, toB) < -Tolerance && MathF.Max(toA, toB) > Tolerance)
            {
                // Always from the same end, so that the facets on both sides of an edge meet in the very same point.
                kept[count++] = Vector3.Dot(b.Position - a.Position, new Vector3(0.61f, 0.37f, 0.83f)) > 0
                    ? Between(a, b, toA / (toA - toB))
                    : Between(b, a, toB / (toB - toA));
            }
        }

        return kept[..count].ToArray();
    }

    private static bool IsClearOf(Stencil stencil, Vertex[] corners)
    {
        foreach (var wall in stencil.Walls)
        {
            if (IsBehind(corners, wall))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsBehind(Vertex[] corners, Plane plane)
    {
        foreach (ref readonly var corner in corners.AsSpan())
        {
            if (Plane.DotCoordinate(plane, corner.Position) > Tolerance)
            {
                return false;
            }
        }

        return true;
    }

    private static bool LiesOnAWall(Stencil stencil, Vector3 a, Vector3 b) => Array.Exists(stencil.Walls, wall =>
        MathF.Abs(Plane.DotCoordinate(wall, a)) < 2 * Tolerance && MathF.Abs(Plane.DotCoordinate(wall, b)) < 2 * Tolerance);

    private static Vertex Between(in Vertex a, in Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t));

    private static Vector3 NormalOf(Vertex[] quad) =>
        Geometry.NormalOf([quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position]);

    private readonly record struct Facet(Vertex[] Corners, Finish Finish);
}
