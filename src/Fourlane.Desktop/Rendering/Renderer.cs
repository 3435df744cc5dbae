using System.Runtime.CompilerServices;
using Raylib_cs;
using Mesh = Fourlane.Engine.Mesh;

namespace Fourlane.Desktop;

/// <summary>Draws the stage: first the cameras that look into textures, then those of the window.</summary>
internal sealed partial class Renderer
{
    private const int TrianglesPerBatch = 5000;

    /// <summary>What a draw call costs, counted in triangles.</summary>
    private const int TrianglesPerDraw = 100;

    private readonly bool isSoftware;
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly SceneContents scene = new();
    private readonly View view = new();
    private readonly DrawList draws;
    private readonly LampSet lamps = new(isSoft: false);
    private readonly BlurPainter blur;
    private readonly ShadowMap shadows;
    private readonly SurfacePainter surfaces;
    private readonly SpritePainter sprites;
    private readonly SunFlarePainter sunFlare;
    private readonly ConditionalWeakTable<RenderTexture, StrongBox<long>> drawnAt = [];
    private long pictures;
    private int queuedTriangles;

    /// <param name="isSoftware">Whether the processor does the drawing, which calls for cheaper filters and shadows.</param>
    public Renderer(bool isSoftware)
    {
        this.isSoftware = isSoftware;
        textures = new(texture => GpuTexture.From(texture is Portrait portrait ? PictureOf(portrait) : texture, isCheap: isSoftware));
        shadows = new ShadowMap(meshes, isSoftware ? 1024 : 4096);
        var softLamps = new LampSet(isSoft: true);
        draws = new DrawList(lamps, softLamps);
        surfaces = new SurfacePainter(meshes, textures, shadows, lamps, softLamps);
        blur = new BlurPainter(meshes);
        sprites = new SpritePainter(surfaces);
        sunFlare = new SunFlarePainter(sprites);
    }

    /// <summary>Paints the widgets that lie in the world into a view.</summary>
    public Action<View>? PaintWorldWidgets { get; set; }

    public void Render(int width, int height)
    {
        FreeWhatRests();
        scene.Collect(Stage.Roots);
        pictures++;
        foreach (var camera in scene.Cameras)
        {
            if (camera.Target is { } target && IsDue(target))
            {
                RenderInto(target, camera);
            }
        }

        var isFirst = true;
        foreach (var camera in scene.Cameras)
        {
            if (camera.Target is null)
            {
                view.Aim(camera, scene, width, height);
                RenderView(0, clears: isFirst);
                isFirst = false;
            }
        }

        ReturnToWindow(width, height);
        HandOver();
        if (isFirst)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
    }

    /// <summary>On LOW a texture that a camera looks into is drawn every other picture, for it is a whole view more to describe.</summary>
    private bool IsDue(RenderTexture target)
    {
        var last = drawnAt.GetOrCreateValue(target);
        var isDue = last.Value == 0 || pictures - last.Value >= (Quality.Level == QualityLevel.Low ? 2 : 1);
        if (isDue)
        {
            last.Value = pictures;
        }

        return isDue;
    }

    private static void ReturnToWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        Gl.Switch(Gl.DepthTest, false);
    }

    /// <summary>
    /// Draws in a corner of the window, which the window's own cameras then cover, and copies that.
    /// For a framebuffer of its own a software renderer would compile every shader a second time.
    /// </summary>
    private void RenderInto(RenderTexture target, Camera camera)
    {
        view.Aim(camera, scene, target.Width, target.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, target.Width, target.Height);
        RenderView(0, clears: true);
        Rlgl.DisableScissorTest();
        textures[target].CopyFromWindow(target.Width, target.Height);
    }

    private void RenderView(uint framebuffer, bool clears)
    {
        draws.Fill(view);
        if (view.HasShadows)
        {
            shadows.Render(view);
        }

        BeginView(framebuffer, clears);
        var next = 0;
        PaintMeshes(ref next, through: Pass.Floor);
        PaintWidgets();
        PaintMeshes(ref next, through: Pass.SeeThrough);
        sprites.PaintParticles(view);
        sprites.PaintLampGlows(view);
        if (view.IsInWindow)
        {
            sunFlare.Paint(view);
            if (view.Camera.Object.Get<RadialBlur>() is { IsEnabled: true, Intensity: > 0 } smear)
            {
                blur.Paint(view, smear.Intensity);
            }
        }

        surfaces.End();
    }

    private void BeginView(uint framebuffer, bool clears)
    {
        Gl.BindFramebuffer(framebuffer, view.Width, view.Height);
        if (clears)
        {
            var background = view.Camera.Background;
            var (r, g, b, a) = new Pixel(background * background.A);
            Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, a));
        }
        else
        {
            Gl.Clear(Gl.DepthBufferBit);
        }

        surfaces.Begin(view);
    }

    private void PaintMeshes(ref int next, Pass through)
    {
        for (; next < draws.Count && draws[next].Pass <= through; next++)
        {
            surfaces.Paint(draws[next]);
            queuedTriangles += draws[next].Mesh.TriangleCount + TrianglesPerDraw;
            if (queuedTriangles > TrianglesPerBatch)
            {
                HandOver();
            }
        }
    }

    /// <summary>
    /// A software renderer shades vertices on this thread, and fills pixels on its own threads only once it is told to.
    /// Telling it batch by batch lets the two overlap, which saves a third of the frame.
    /// </summary>
    private void HandOver()
    {
        queuedTriangles = 0;
        if (isSoftware)
        {
            Gl.Flush();
        }
    }

    private void PaintWidgets()
    {
        if (view.IsInWindow)
        {
            surfaces.End();
            PaintWorldWidgets?.Invoke(view);
            surfaces.Begin(view);
        }
    }
}
