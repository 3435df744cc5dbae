using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>Gathers polygons and draws them in their order, one call for each run of the same shader and texture.</summary>
internal sealed unsafe class WidgetBatch
{
    private readonly ShaderProgram[] programs =
        [.. Enum.GetNames<BrushKind>().Select(kind => new ShaderProgram("Widget", $"#define {kind.ToUpperInvariant()}"))];

    private readonly List<Corner> corners = [];
    private readonly List<(BrushKind Kind, uint Texture, int First)> runs = [];
    private readonly uint array = Rlgl.LoadVertexArray();

    public void Add(in Polygon polygon, in Brush brush)
    {
        var shown = polygon.Transformed(brush.ToTarget).Within(brush.Clip);
        if (shown.Count < 3 || !Matrix3x2.Invert(brush.ToTarget, out var back))
        {
            return;
        }

        if (runs.Count == 0 || runs[^1].Kind != brush.Kind || runs[^1].Texture != brush.Texture)
        {
            runs.Add((brush.Kind, brush.Texture, corners.Count));
        }

        var first = CornerAt(shown[0], back, brush);
        var last = CornerAt(shown[1], back, brush);
        for (var i = 2; i < shown.Count; i++)
        {
            corners.Add(first);
            corners.Add(last);
            corners.Add(last = CornerAt(shown[i], back, brush));
        }
    }

    public void Draw(in Matrix4x4 toClip)
    {
        if (corners.Count == 0)
        {
            return;
        }
        // In this order, because a change of blending unbinds the vertex array.
        Gl.Blending(BlendMode.AlphaPremultiply);
        var buffer = Upload();
        Gl.Switch(Gl.CullFace, false);
        Gl.DepthMask(false);
        Gl.ActiveSlot(0);
        foreach (var program in programs)
        {
            program.Use();
            program.Set("toClip", toClip);
        }

        for (var i = 0; i < runs.Count; i++)
        {
            var (kind, texture, first) = runs[i];
            programs[(int)kind].Use();
            if (texture != 0)
            {
                Gl.BindTexture(texture);
            }

            Gl.DrawCorners(first, (i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first);
        }

        Gl.BindVertexArray(0);
        Rlgl.UnloadVertexBuffer(buffer);
        Gl.DepthMask(true);
        Gl.Switch(Gl.CullFace, true);
        Gl.Blending(BlendMode.Alpha);
        corners.Clear();
        runs.Clear();
    }

    private static Corner CornerAt(Vector2 target, in Matrix3x2 back, in Brush brush)
    {
        var point = Vector2.Transform(target, back);
        return new Corner(
            target, Vector2.Transform(point, brush.ToShader), brush.Tint.At(point) * brush.Alpha, brush.Fill.At(point),
            brush.Edge, brush.Glow, brush.Shape, brush.Style);
    }

    private uint Upload()
    {
        Gl.BindVertexArray(array);
        uint buffer;
        fixed (Corner* first = CollectionsMarshal.AsSpan(corners))
        {
            buffer = Rlgl.LoadVertexBuffer(first, corners.Count * sizeof(Corner), false);
        }

        Traffic.Sent(corners.Count * sizeof(Corner));

        for (uint i = 0; i < sizeof(Corner) / sizeof(Vector4); i++)
        {
            Rlgl.SetVertexAttribute(i, 4, Rlgl.FLOAT, false, sizeof(Corner), (int)i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute(i);
        }

        return buffer;
    }

    /// <summary>The inputs of Widget.vert, in order.</summary>
    private readonly record struct Corner(
        Vector2 Position, Vector2 Point, Vector4 Tint, Vector4 Fill, Vector4 Edge, Vector4 Glow, Vector4 Shape, Vector4 Style);
}
