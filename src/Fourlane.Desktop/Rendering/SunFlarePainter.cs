using Raylib_cs;
using Color = Fourlane.Engine.Color;

namespace Fourlane.Desktop;

/// <summary>Draws the sun's glare and its ghosts over the picture, as far as nothing stands before the sun.</summary>
internal sealed unsafe class SunFlarePainter(SpritePainter sprites)
{
    /// <summary>Pixels along the edge of the square that is searched for open sky.</summary>
    private const int Probe = 12;

    /// <summary>Where each lies between the sun (1) and the picture's centre (0), its size against the glare's, and its colour.</summary>
    private static readonly (float Along, float Size, Color Tint)[] Ghosts =
    [
        (1, 1, new Color(1, 1, 1, 1)),
        (0.55f, 0.14f, new Color(1, 0.8f, 0.5f, 0.3f)),
        (0.25f, 0.3f, new Color(0.6f, 1, 0.7f, 0.14f)),
        (-0.3f, 0.18f, new Color(1, 0.6f, 0.6f, 0.25f)),
        (-0.75f, 0.45f, new Color(0.6f, 0.7f, 1.6f, 0.16f)),
    ];

    public void Paint(View view)
    {
        foreach (var flare in view.Scene.Flares)
        {
            if (flare.IsDistant)
            {
                Paint(view, flare);
            }
        }
    }

    /// <summary>The sun may first come out in the middle of a race.</summary>
    public void Rehearse(View view)
    {
        if (view.Scene.Flares.Exists(flare => flare.IsDistant))
        {
            sprites.AddGlow(view, view.Forward, 0, Color.Clear);
            FlushOverEverything();
        }
    }

    private void Paint(View view, LensFlare flare)
    {
        var toSun = -flare.Transform.Forward;
        var open = OpenSkyTowards(toSun, view);
        if (open == 0)
        {
            return;
        }

        var onPane = toSun / Vector3.Dot(toSun, view.Forward);
        foreach (var (along, size, tint) in Ghosts)
        {
            var color = flare.Color * tint * new Color(1, 1, 1, open);
            sprites.AddGlow(view, Vector3.Lerp(view.Forward, onPane, along), size * flare.Size * flare.Brightness, color);
        }

        FlushOverEverything();
    }

    private void FlushOverEverything()
    {
        Gl.Switch(Gl.DepthTest, false);
        sprites.FlushGlows();
        Gl.Switch(Gl.DepthTest, true);
    }

    /// <summary>The share of the pixels around a direction in which nothing was drawn but sky.</summary>
    private static float OpenSkyTowards(Vector3 direction, View view)
    {
        var clip = Vector4.Transform(new Vector4(direction, 0), view.ViewProjection);
        var x = (int)((clip.X / clip.W + 1) / 2 * view.Width) - Probe / 2;
        var y = (int)((clip.Y / clip.W + 1) / 2 * view.Height) - Probe / 2;
        if (clip.W <= 0 || x < 0 || y < 0 || x > view.Width - Probe || y > view.Height - Probe)
        {
            return 0;
        }

        var depths = stackalloc float[Probe * Probe];
        Gl.ReadPixels(x, y, Probe, Probe, Gl.DepthComponent, Rlgl.FLOAT, depths);
        return new ReadOnlySpan<float>(depths, Probe * Probe).Count(1f) / (float)(Probe * Probe);
    }
}
