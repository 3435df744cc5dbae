using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>
/// Gathers polygons and draws them in their order, one call for each run of the same shader and texture. A polygon joins an
/// earlier run of its kind where nothing drawn since lies under it, so that text and panels take a few calls, not one each.
/// </summary>
internal sealed unsafe class WidgetBatch
{
    private readonly ShaderProgram[] programs =
        [.. Enum.GetNames<BrushKind>().Select(kind => new ShaderProgram("Widget", $"#define {kind.ToUpperInvariant()}"))];

    /// <summary>Kept from frame to frame with their lists, so that a frame allocates nothing; the first <see cref="used"/> are live.</summary>
    private readonly List<Run> runs = [];
    private readonly List<Corner> corners = [];
    private readonly bool[] isAimed = new bool[Enum.GetValues<BrushKind>().Length];
    private readonly uint array = Rlgl.LoadVertexArray();
    private int used;

    public void Add(in Polygon polygon, in Brush brush)
    {
        var shown = polygon.Transformed(brush.ToTarget).Within(brush.Clip);
        if (shown.Count < 3 || !Matrix3x2.Invert(brush.ToTarget, out var back))
        {
            return;
        }

        var run = RunFor(brush, Bounds(shown));
        var first = CornerAt(shown[0], back, brush);
        var last = CornerAt(shown[1], back, brush);
        for (var i = 2; i < shown.Count; i++)
        {
            run.Corners.Add(first);
            run.Corners.Add(last);
            run.Corners.Add(last = CornerAt(shown[i], back, brush));
        }
    }

    public void Draw(in Matrix4x4 toClip)
    {
        if (used == 0)
        {
            return;
        }

        // In this order, because a change of blending unbinds the vertex array.
        Gl.Blending(BlendMode.AlphaPremultiply);
        var buffer = Upload();
        Gl.Switch(Gl.CullFace, false);
        Gl.DepthMask(false);
        Gl.ActiveSlot(0);
        Array.Clear(isAimed);
        var first = 0;
        for (var i = 0; i < used; i++)
        {
            var run = runs[i];
            var program = programs[(int)run.Kind];
            program.Use();
            if (!isAimed[(int)run.Kind])
            {
                isAimed[(int)run.Kind] = true;
                program.Set("toClip", toClip);
            }

            if (run.Texture != 0)
            {
                Gl.BindTexture(run.Texture);
            }

            Gl.DrawCorners(first, run.Corners.Count);
            first += run.Corners.Count;
            run.Corners.Clear();
        }

        Gl.BindVertexArray(0);
        Rlgl.UnloadVertexBuffer(buffer);
        Gl.DepthMask(true);
        Gl.Switch(Gl.CullFace, true);
        Gl.Blending(BlendMode.Alpha);
        used = 0;
    }

    private static Area Bounds(in Polygon shown)
    {
        var (min, max) = (shown[0], shown[0]);
        for (var i = 1; i < shown.Count; i++)
        {
            (min, max) = (Vector2.Min(min, shown[i]), Vector2.Max(max, shown[i]));
        }

        return new Area(min, max);
    }

    /// <summary>The latest run of the brush's kind that nothing drawn after it overlaps, or a new one.</summary>
    private Run RunFor(in Brush brush, Area bounds)
    {
        for (var i = used - 1; i >= 0; i--)
        {
            var run = runs[i];
            if (run.Kind == brush.Kind && run.Texture == brush.Texture)
            {
                run.Bounds = new Area(Vector2.Min(run.Bounds.Min, bounds.Min), Vector2.Max(run.Bounds.Max, bounds.Max));
                return run;
            }

            if (run.Bounds.Overlaps(bounds))
            {
                break;
            }
        }

        if (used == runs.Count)
        {
            runs.Add(new Run());
        }

        var next = runs[used++];
        (next.Kind, next.Texture, next.Bounds) = (brush.Kind, brush.Texture, bounds);
        return next;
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
        corners.Clear();
        for (var i = 0; i < used; i++)
        {
            corners.AddRange(runs[i].Corners);
        }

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

    /// <summary>Polygons of one shader and texture, drawn in the order in which they came.</summary>
    private sealed class Run
    {
        public List<Corner> Corners { get; } = [];

        public BrushKind Kind { get; set; }

        public uint Texture { get; set; }

        /// <summary>Around all its polygons, in the target's space.</summary>
        public Area Bounds { get; set; }
    }

    /// <summary>The inputs of Widget.vert, in order.</summary>
    private readonly record struct Corner(
        Vector2 Position, Vector2 Point, Vector4 Tint, Vector4 Fill, Vector4 Edge, Vector4 Glow, Vector4 Shape, Vector4 Style);
}
