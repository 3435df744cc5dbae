/*
 * Copies the window's finished picture into a texture, then blends a ring-shaped mesh over it with
 * the blur program. The ring is built once and reaches the graphics card through the shared mesh
 * cache at the first Paint, while the copy is remade whenever the view's size changes.
 */
using Raylib_cs;
using Color = Fourlane.Engine.Color;
using Mesh = Fourlane.Engine.Mesh;

namespace Fourlane.Desktop;

/// <summary>Smears the window's picture outwards. The middle stays sharp, and costs nothing.</summary>
internal sealed class BlurPainter(GpuCache<Mesh, GpuMesh> meshes)
{
    /// <summary>The smear grows from nothing to this many times its nominal length at the picture's edge.</summary>
    private const float EdgeGain = 2;

    private const float SharpMiddle = 0.4f;

    private readonly ShaderProgram program = new("Blur");
    private readonly Mesh frame = Frame();
    private (int Width, int Height) size;
    private GpuTexture? copy;

    public void Paint(View view, float intensity)
    {
        if (copy is null || size != (view.Width, view.Height))
        {
            copy?.Dispose();
            copy = GpuTexture.Blank(view.Width, view.Height);
            size = (view.Width, view.Height);
        }

        // The copy has to be taken before the ring is drawn, or it would hold the smear itself.
        copy.CopyFromWindow(view.Width, view.Height);
        Gl.Switch(Gl.DepthTest, false);
        Gl.Switch(Gl.CullFace, false);
        Gl.Switch(Gl.Blend, true);
        program.Use();
        program.Set("uLength", intensity * EdgeGain);
        meshes[frame].Draw();
    }

    private static Mesh Frame()
    {
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        Vertex[] vertices =
        [
            .. corners.Select(corner => new Vertex(corner, default, default, Color.White)),
            .. corners.Select(corner => new Vertex(corner * SharpMiddle, default, default, default)),
        ];
        // Two triangles join each outer edge to its inner one: side 0 gives 0, 1, 4 and 4, 1, 5.
        // The remainder closes the ring, so side 3 gives 3, 0, 7 and 7, 0, 4.
        int[] indices = [.. Enumerable.Range(0, 4).SelectMany(i => new[] { i, (i + 1) % 4, 4 + i, 4 + i, (i + 1) % 4, 4 + (i + 1) % 4 })];
        return new Mesh(vertices, indices);
    }
}
