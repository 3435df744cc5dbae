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
    private Vector3 min;
    private Vector3 max;
    private Func<Mesh>? build;
    private bool isBuilt;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Rewrite(vertices, indices);

    /// <summary>The mesh is built when it is first looked at, which without a window is usually never.</summary>
    public Mesh(Func<Mesh> build) => this.build = build;

    public ReadOnlySpan<Vertex> Vertices => Built().vertexRoom.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => Built().indexRoom.AsSpan(0, indexCount);

    public int TriangleCount => Built().indexCount / 3;

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Min => Built().min;

    public Vector3 Max => Built().max;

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
        build = null;
        vertexCount = Store(vertices, ref vertexRoom);
        indexCount = Store(indices, ref indexRoom);
        min = max = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Version++;
    }

    /// <summary>Frees the memory of a mesh that knows how to build itself again. Any other stays as it is.</summary>
    public void Forget()
    {
        if (build is not null)
        {
            (vertexRoom, indexRoom, isBuilt) = ([], [], false);
        }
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

    private Mesh Built()
    {
        if (!isBuilt && build?.Invoke() is { } made)
        {
            (vertexRoom, vertexCount, indexRoom, indexCount) = (made.vertexRoom, made.vertexCount, made.indexRoom, made.indexCount);
            (min, max, isBuilt) = (made.min, made.max, true);
        }

        return this;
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
