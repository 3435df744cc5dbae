using Raylib_cs;
using Mesh = Fourlane.Engine.Mesh;

namespace Fourlane.Desktop;

/// <summary>A mesh on the graphics card, kept in step with its source.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The fields of <see cref="Vertex"/> in order: position, normal, uv, colour, baked light.</summary>
    private static readonly (int Count, int Type, int Offset)[] Attributes =
    [
        (3, Rlgl.FLOAT, 0), (3, Rlgl.FLOAT, 12), (2, Rlgl.FLOAT, 24), (4, Rlgl.UNSIGNED_BYTE, 32), (4, Rlgl.UNSIGNED_BYTE, 36),
    ];

    private readonly Mesh source;
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint indexBuffer;
    private int version;

    public GpuMesh(Mesh source)
    {
        this.source = source;
        Upload();
    }

    public void Draw()
    {
        if (version != source.Version)
        {
            FreeBuffers();
            Upload();
        }

        Gl.BindVertexArray(array);
        Gl.DrawTriangles(source.Indices.Length);
    }

    public void Dispose()
    {
        source.Forget();
        Rlgl.UnloadVertexArray(array);
        Gl.ForgetVertexArray();
        FreeBuffers();
    }

    // A rewritten mesh gets new buffers, so that the driver need not wait for the draws that still read the old ones.
    private void Upload()
    {
        version = source.Version;
        Gl.BindVertexArray(array);
        fixed (Vertex* vertices = source.Vertices)
        fixed (int* indices = source.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, source.Vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, source.Indices.Length * sizeof(int), false);
        }

        Traffic.Sent(((long)source.Vertices.Length * sizeof(Vertex)) + ((long)source.Indices.Length * sizeof(int)));

        for (uint i = 0; i < Attributes.Length; i++)
        {
            var (count, type, offset) = Attributes[i];
            Rlgl.SetVertexAttribute(i, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(i);
        }

        Gl.BindVertexArray(0);
    }

    private void FreeBuffers()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
