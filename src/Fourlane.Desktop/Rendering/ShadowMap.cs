using Raylib_cs;
using Mesh = Fourlane.Engine.Mesh;

namespace Fourlane.Desktop;

/// <summary>The sun's view of the ground just ahead of the camera.</summary>
internal sealed class ShadowMap(GpuCache<Mesh, GpuMesh> meshes, int size)
{
    /// <summary>Metres ahead of the camera within which shadows fall.</summary>
    public const float Reach = Lead + HalfWidth;

    private const float Lead = 38;
    private const float HalfWidth = 50;
    private const float HalfDepth = 160;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly ShaderProgram program = new("Shadow");

    public GpuTexture Depths { get; } = GpuTexture.DepthTarget(size);

    /// <summary>Takes a point relative to the camera to its place in the map.</summary>
    public Matrix4x4 Lookup { get; private set; }

    public void Render(View view)
    {
        var sunView = SunView(view);
        Lookup = sunView * ClipToTexture;
        Gl.BindFramebuffer(Depths.Framebuffer, size, size);
        Gl.Clear(Gl.DepthBufferBit);
        Gl.Switch(Gl.DepthTest, true);
        Gl.Switch(Gl.CullFace, true);
        Gl.Switch(Gl.PolygonOffsetFill, true);
        Gl.PolygonOffset(2, 4);
        program.Use();
        foreach (var renderer in view.Scene.Renderers)
        {
            if (renderer.CastsShadows && Draw.PassOf(renderer.DrawnMaterial!) == Pass.Opaque)
            {
                Cast(renderer, view.ModelOf(renderer.Transform), sunView);
            }
        }

        Gl.Switch(Gl.PolygonOffsetFill, false);
    }

    private void Cast(MeshRenderer renderer, in Matrix4x4 model, in Matrix4x4 sunView)
    {
        var bounds = Box.Around(renderer.Mesh!, model);
        if (bounds.MayShowIn(sunView) && renderer.MeshAt(bounds.DistanceTo(Vector3.Zero)) is { } mesh)
        {
            Gl.FrontFace(model.GetDeterminant() > 0 ? Gl.Clockwise : Gl.CounterClockwise);
            program.Set("uMatrix", model * sunView);
            meshes[mesh].Draw();
        }
    }

    private Matrix4x4 SunView(View view)
    {
        var sun = view.Scene.Sun!.Transform;
        var centre = view.Forward with { Y = 0 } * Lead;

        // A low sun sees the ground foreshortened, so the map need not be as tall as it is wide.
        var halfHeight = HalfWidth * MathF.Min(1, MathF.Abs(sun.Forward.Y) + 0.25f);
        var shift = new Vector3(Snapped(sun.Right, HalfWidth), Snapped(sun.Up, halfHeight), Vector3.Dot(centre, sun.Forward));
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Rotation))
            * Matrix4x4.CreateTranslation(-shift)
            * Matrix4x4.CreateScale(1 / HalfWidth, 1 / halfHeight, 1 / HalfDepth);

        // The map moves over the world in whole texels, or every shadow's edge would crawl.
        float Snapped(Vector3 axis, float halfExtent)
        {
            var texel = 2.0 * halfExtent / size;
            var camera = view.Origin.X * axis.X + view.Origin.Y * axis.Y + view.Origin.Z * axis.Z;
            return (float)(Math.Round((camera + Vector3.Dot(centre, axis)) / texel) * texel - camera);
        }
    }
}
