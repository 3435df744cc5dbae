using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Fourlane.Desktop;

// Textures for the widget painter, and the rendering of those that are portraits.
internal sealed partial class Renderer
{
    /// <summary>A portrait is rendered this many times larger each way, and shrunk to smooth its edges.</summary>
    private const int Oversampling = 2;

    private readonly ConditionalWeakTable<Portrait, PackedPicture> portraits = [];

    /// <summary>The OpenGL name of a texture, good for this frame. It may draw, so ask before batching vertices.</summary>
    public uint IdOf(Texture texture) => textures[texture].Id;

    private Texture PictureOf(Portrait portrait) => new(portrait.Width, portrait.Height, Develop(portrait).Unpack());

    /// <summary>Renders portraits ahead of their use, with only a few of their models in memory at a time.</summary>
    private void DevelopAll(IEnumerable<Portrait> series)
    {
        foreach (var portrait in series)
        {
            Develop(portrait);
            meshes.Sweep(patience: 1);
        }
    }

    private PackedPicture Develop(Portrait portrait)
    {
        if (!portraits.TryGetValue(portrait, out var picture))
        {
            Rlgl.DrawRenderBatchActive();
            Gl.Forget();
            picture = new PackedPicture(Shrink(Photograph(portrait), portrait.Width, portrait.Height));
            portraits.Add(portrait, picture);
        }

        return picture;
    }

    private unsafe Pixel[] Photograph(Portrait portrait)
    {
        var (width, height) = (portrait.Width * Oversampling, portrait.Height * Oversampling);
        var set = new SceneContents();
        set.Collect([portrait.BuildSet()]);
        using var film = GpuTexture.Target(width, height);
        var wasClipping = Gl.IsEnabled(Gl.ScissorTest);
        Rlgl.DisableScissorTest();
        view.Aim(set.Cameras[0], set, width, height, isPortrait: true);
        RenderView(film.Framebuffer, clears: true);
        var pixels = new Pixel[width * height];
        fixed (Pixel* first = pixels)
        {
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Rlgl.UNSIGNED_BYTE, first);
        }

        if (wasClipping)
        {
            Rlgl.EnableScissorTest();
        }

        ReturnToWindow(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return pixels;
    }

    /// <summary>Averages blocks of premultiplied pixels into plain ones.</summary>
    private static Pixel[] Shrink(Pixel[] large, int width, int height)
    {
        var small = new Pixel[width * height];
        Parallel.For(0, small.Length, i =>
        {
            var corner = (i / width * width * Oversampling + i % width) * Oversampling;
            var sum = Vector4.Zero;
            for (var j = 0; j < Oversampling * Oversampling; j++)
            {
                var (r, g, b, a) = large[corner + j / Oversampling * width * Oversampling + j % Oversampling];
                sum += new Vector4(r, g, b, a);
            }

            var color = sum / MathF.Max(sum.W, 1);
            small[i] = new Pixel(new Engine.Color(color.X, color.Y, color.Z, sum.W / (byte.MaxValue * Oversampling * Oversampling)));
        });
        return small;
    }
}
