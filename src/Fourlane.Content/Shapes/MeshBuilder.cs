using System.Buffers;
using System.Runtime.InteropServices;

namespace Fourlane.Content;

/// <summary>
/// Collects shapes into one mesh. Each shape takes the current <see cref="Color"/> and stands in the frame opened by
/// <see cref="At(Vector3, Vector3, float)"/>. A face is seen from the side where its corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool isMirrored;

    /// <summary>The vertex colour of the shapes that follow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether curved shapes get one normal for each face, for a chiselled look, in place of smooth ones.</summary>
    public bool Faceted { get; set; }

    public int VertexCount => vertices.Count;

    /// <summary>Sets <see cref="Color"/> in a chain: <c>shape.Paint(red).Box(..).Paint(grey).Cylinder(..)</c>.</summary>
    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Moves, turns (Euler degrees) and scales what is added until the result is disposed. Frames nest.</summary>
    public Frame At(Vector3 position, Vector3 degrees = default, float scale = 1) => At(position, degrees, new Vector3(scale));

    public Frame At(Vector3 position, Vector3 degrees, Vector3 scale)
    {
        var radians = degrees * (MathF.PI / 180);
        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return At(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position));
    }

    public Frame At(Matrix4x4 placement)
    {
        var outer = new Frame(this, frame);
        SetFrame(placement * frame);
        return outer;
    }

    /// <summary>Adds the shapes twice: as described, and mirrored across x = 0.</summary>
    public MeshBuilder Mirror(Action addShapes)
    {
        var color = Color;
        addShapes();
        Color = color;
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            addShapes();
        }

        return this;
    }

    /// <summary>Adds a copy of another builder's shapes, their colours multiplied by the tint.</summary>
    public MeshBuilder Add(MeshBuilder other, Color? tint = null)
    {
        var first = vertices.Count;
        vertices.EnsureCapacity(first + other.vertices.Count);
        indices.EnsureCapacity(indices.Count + other.indices.Count);
        foreach (var vertex in other.vertices)
        {
            AddVertex(tint is { } color ? vertex with { Color = vertex.Color * color } : vertex);
        }

        for (var i = 0; i < other.indices.Count; i += 3)
        {
            AddTriangle(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
        }

        return this;
    }

    /// <summary>Adds a convex face whose corners bring their own normals and colours.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>Adds a flat convex face.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Geometry.NormalOf(corners);
        Span<Vertex> face = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            face[i] = new Vertex(corners[i], normal, Vector2.Zero, Color);
        }

        return Face(face);
    }

    /// <summary>Adds a textured face: bottom left, top left, top right, bottom right. The texture spans the given range.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvFrom = default, Vector2? uvTo = null)
    {
        var normal = Geometry.NormalOf([a, b, c, d]);
        var to = uvTo ?? Vector2.One;
        return Face(
            new Vertex(a, normal, uvFrom, Color),
            new Vertex(b, normal, new Vector2(uvFrom.X, to.Y), Color),
            new Vertex(c, normal, to, Color),
            new Vertex(d, normal, new Vector2(to.X, uvFrom.Y), Color));
    }

    /// <summary>Rewrites the vertices from the given one on, in the mesh's own space: to shade, map or bend them.</summary>
    public MeshBuilder Adjust(Func<Vertex, Vertex> change, int firstVertex = 0)
    {
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }

        return this;
    }

    /// <summary>Makes the mesh. Equal vertices are stored once.</summary>
    public Mesh ToMesh()
    {
        // Vertices are looked up by their number: a table of whole vertices would be several times the size of the mesh.
        var comparer = EqualityComparer<int>.Create((a, b) => vertices[a] == vertices[b], a => vertices[a].Position.GetHashCode());
        var places = new Dictionary<int, int>(vertices.Count, comparer);
        var triangles = new int[indices.Count];
        for (var i = 0; i < triangles.Length; i++)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, indices[i], out var isKnown);
            triangles[i] = place = isKnown ? place : places.Count - 1;
        }

        var kept = ArrayPool<Vertex>.Shared.Rent(places.Count);
        foreach (var (vertex, place) in places)
        {
            kept[place] = vertices[vertex];
        }

        var mesh = new Mesh(kept.AsSpan(0, places.Count), triangles);
        ArrayPool<Vertex>.Shared.Return(kept);
        return mesh;
    }

    private void AddVertex(in Vertex vertex) => vertices.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, frame),
        Normal = Geometry.Direction(Vector3.TransformNormal(vertex.Normal, normalFrame)),
    });

    private void AddTriangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() < Geometry.Tiny)
        {
            return;
        }

        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    private void SetFrame(Matrix4x4 value)
    {
        frame = value;
        isMirrored = value.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    /// <summary>An open frame; disposing it returns to the one before.</summary>
    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
