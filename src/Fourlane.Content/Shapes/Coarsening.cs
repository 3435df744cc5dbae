namespace Fourlane.Content;

/// <summary>Makes a coarser stand-in for a mesh that is only ever seen small.</summary>
public static class Coarsening
{
    /// <summary>
    /// Merges the corners that share a cell of the given size, a colour and a lamplight, and drops the triangles that this
    /// flattens or turns round. Lamps, being small, are merged in cells a quarter the size, so that they keep their shape. The result is
    /// stretched back to the mesh's box, so that it keeps its size exactly.
    /// </summary>
    public static Mesh Clustered(Mesh mesh, Vector3 cell, bool keepsFaces = false)
    {
        var vertices = mesh.Vertices;
        var clusterOf = new int[vertices.Length];
        var places = new Dictionary<(int, int, int, Pixel, Pixel, int), int>();
        var sums = new List<(Vector3 Position, Vector3 Normal, int Count, Vertex First)>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            var at = vertex.Position / (vertex.BakedLight == default ? cell : cell / 4);
            var key = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z),
                new Pixel(vertex.Color), new Pixel(vertex.BakedLight), keepsFaces ? Facing(vertex.Normal) : 0);
            if (!places.TryGetValue(key, out var place))
            {
                places[key] = place = sums.Count;
                sums.Add((default, default, 0, vertex));
            }

            var sum = sums[place];
            sums[place] = (sum.Position + vertex.Position, sum.Normal + vertex.Normal, sum.Count + 1, sum.First);
            clusterOf[i] = place;
        }

        // Where the normals of a cell cancel out, as on a thin fin, its first corner's serves.
        var merged = sums.Select(sum => sum.First with
        {
            Position = sum.Position / sum.Count,
            Normal = Geometry.Direction(sum.Normal) is var normal && normal != Vector3.Zero ? normal : sum.First.Normal,
        }).ToArray();

        // A mean of points on a curved surface lies inside it, where lamps and glass would stand proud of the paint: each
        // corner moves to the nearest of its own, which lie on the surface.
        var nearest = Array.ConvertAll(merged, _ => float.MaxValue);
        var onSurface = Array.ConvertAll(merged, vertex => vertex.Position);
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = clusterOf[i];
            var distance = Vector3.DistanceSquared(vertices[i].Position, merged[place].Position);
            if (distance < nearest[place])
            {
                (nearest[place], onSurface[place]) = (distance, vertices[i].Position);
            }
        }

        for (var i = 0; i < merged.Length; i++)
        {
            merged[i].Position = onSurface[i];
        }

        var (min, max) = merged.Aggregate(
            (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
            (box, vertex) => (Vector3.Min(box.Min, vertex.Position), Vector3.Max(box.Max, vertex.Position)));
        var stretch = (mesh.Max - mesh.Min) / Vector3.Max(max - min, new Vector3(Geometry.Tiny));
        for (var i = 0; i < merged.Length; i++)
        {
            merged[i].Position = mesh.Min + (merged[i].Position - min) * stretch;
        }

        var indices = mesh.Indices;
        var kept = new List<int>(indices.Length);
        var seen = new HashSet<(int, int, int)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (clusterOf[indices[i]], clusterOf[indices[i + 1]], clusterOf[indices[i + 2]]);
            // A triangle that merging has turned to face against its corners would show as a hole, or as an inside.
            var corner = merged[a].Position;
            var facing = Vector3.Cross(merged[b].Position - corner, merged[c].Position - corner);
            var isTurned = Vector3.Dot(facing, merged[a].Normal + merged[b].Normal + merged[c].Normal) <= 0;
            if (a == b || b == c || a == c || facing.LengthSquared() < Geometry.Tiny || isTurned || !seen.Add(Rotated(a, b, c)))
            {
                continue;
            }

            kept.AddRange([a, b, c]);
        }

        return new Mesh(merged, [.. kept]);
    }

    /// <summary>Which of the six ways along an axis a normal leans most: so that a box keeps its flat faces and edges.</summary>
    private static int Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        return 2 * axis + (normal[axis] < 0 ? 1 : 0);
    }

    /// <summary>The same triangle, whichever corner it was given from.</summary>
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
