namespace Fourlane.Engine;

/// <summary>
/// Triangles, three indices each. Space is left-handed (x right, y up, z forward) and a triangle shows from the side on which
/// its corners run CLOCKWISE: for corners a, b, c that is the side towards which <c>Vector3.Cross(b - a, c - a)</c> points.
/// An object with a mirroring scale still shows its outside.
/// </summary>
public sealed class Mesh
{
    private Vertex[] vertexRoom = [];
    private int[] indexRoom = [];
    private int vertexCount;
    private int indexCount;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Rewrite(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertexRoom.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indexRoom.AsSpan(0, indexCount);

    public int TriangleCount => indexCount / 3;

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    /// <summary>Grows with every rewrite, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>One mesh out of several, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, placement) in parts)
        {
            mesh.AppendTo(vertices, indices, placement);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Replaces the content. Allocates only when the mesh outgrows its room.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        vertexCount = Store(vertices, ref vertexRoom);
        indexCount = Store(indices, ref indexRoom);
        Min = Max = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        foreach (ref readonly var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }

        Version++;
    }

    /// <summary>Adds a moved copy of this mesh to the lists of a mesh in the making.</summary>
    public void AppendTo(List<Vertex> vertices, List<int> indices, Matrix4x4 placement)
    {
        var first = vertices.Count;
        var turnNormals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        foreach (var vertex in Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, turnNormals);
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal),
            });
        }

        // A mirror image runs the other way round.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indexCount; i += 3)
        {
            indices.Add(first + indexRoom[i]);
            indices.Add(first + indexRoom[i + second]);
            indices.Add(first + indexRoom[i + third]);
        }
    }

    private static int Store<T>(ReadOnlySpan<T> items, ref T[] room)
    {
        if (items.Length > room.Length)
        {
            room = new T[Math.Max(items.Length, room.Length * 2)];
        }

        items.CopyTo(room);
        return items.Length;
    }
}
