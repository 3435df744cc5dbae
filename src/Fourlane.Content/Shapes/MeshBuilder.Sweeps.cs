namespace Fourlane.Content;

// Surfaces stretched over rows of points. They are smooth; give a point or a whole section twice to crease them there.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Skins sections that have equally many points. Sections that advance along +z with points that run towards +x face up,
    /// so a closed section runs clockwise as seen from behind. The texture's u follows the points, its v the sections.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool closed = false, bool capped = false)
    {
        Grid(Geometry.SmoothGrid(closed ? [.. sections.Select(Geometry.Close)] : sections, Color));
        return capped ? Polygon(sections[0]).Polygon([.. Enumerable.Reverse(sections[^1])]) : this;
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis. A profile that climbs faces outward.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 12) => Loft(Geometry.Steps(sides, turn =>
    {
        var (sin, cos) = MathF.SinCos(turn % 1 * MathF.Tau);
        return profile.Select(point => new Vector3(point.X * cos, point.Y, -point.X * sin)).ToArray();
    }));

    /// <summary>Pushes an outline in x and y, which may be concave, along z. Its corners stay sharp unless it is smooth.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float fromZ, float toZ, bool smooth = false)
    {
        var points = Outline.Clockwise(outline);
        var (near, far) = (MathF.Min(fromZ, toZ), MathF.Max(fromZ, toZ));
        Loft([Wall(near), Wall(far)], closed: true);
        foreach (var (a, b, c) in Outline.Triangulate(points))
        {
            Polygon(new Vector3(a, near), new Vector3(b, near), new Vector3(c, near));
            Polygon(new Vector3(c, far), new Vector3(b, far), new Vector3(a, far));
        }

        return this;

        Vector3[] Wall(float z) => [.. points.SelectMany(point => Enumerable.Repeat(new Vector3(point, z), smooth ? 1 : 2))];
    }

    /// <summary>Adds a pipe along a path, tapering to the end radius if one is given.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, float? endRadius = null, bool capped = true)
    {
        var sections = new Vector3[path.Count][];
        var across = Geometry.Perpendicular(path[1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            var along = Geometry.Direction(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Geometry.Direction(across - along * Vector3.Dot(across, along));
            var size = float.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f));
            var (centre, right, up) = (path[i], across * size, Vector3.Cross(along, across) * size);
            sections[i] = [.. Outline.Circle(Vector2.Zero, 1, sides).Select(point => centre + right * point.X + up * point.Y)];
        }

        return Loft(sections, closed: true, capped);
    }

    /// <summary>As <see cref="Loft"/>, for points that bring their own normals and colours.</summary>
    public MeshBuilder Grid(Vertex[][] grid)
    {
        var first = vertices.Count;
        var width = grid[0].Length;
        if (!Faceted)
        {
            Array.ForEach(grid, row => Array.ForEach(row, vertex => AddVertex(vertex)));
        }

        for (var i = 0; i + 1 < grid.Length; i++)
        {
            for (var j = 0; j + 1 < width; j++)
            {
                if (Faceted)
                {
                    Facet(grid[i][j], grid[i + 1][j], grid[i + 1][j + 1]);
                    Facet(grid[i][j], grid[i + 1][j + 1], grid[i][j + 1]);
                    continue;
                }

                var corner = first + i * width + j;
                AddTriangle(corner, corner + width, corner + width + 1);
                AddTriangle(corner, corner + width + 1, corner + 1);
            }
        }

        return this;
    }

    private void Facet(in Vertex a, in Vertex b, in Vertex c)
    {
        var normal = Geometry.NormalOf([a.Position, b.Position, c.Position]);
        Face(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
    }
}
