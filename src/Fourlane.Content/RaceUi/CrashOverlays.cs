/*
 * Paints two textures in code: a red vignette and a web of cracked glass. For the glass, Web
 * scatters knots along rays and joins them, and Crack draws each join into a brightness buffer
 * that both webs share, one float per pixel, row by row. Only at the end does brightness become
 * alpha. Both webs draw from one seeded Random, so changing the order or number of draws alters
 * everything painted after it.
 */
namespace Fourlane.Content;

/// <summary>The pictures that cover the window after a crash.</summary>
internal static class CrashOverlays
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Rays = 17;
    private const int Rings = 11;

    /// <summary>
    /// The middle stays clear up to a distance of 0.25. Halfway along an edge (0.5) alpha is 0.8 *
    /// 0.55 = 0.44, and in a corner (0.707) the clamp holds it at 0.8.
    /// </summary>
    public static readonly Texture RedEdges = Texture.Paint(128, 72, (u, v) =>
        Color.Hex(0xD00020, 0.8f * Maths.Clamp01((new Vector2(u - 0.5f, v - 0.5f).Length() - 0.25f) * 2.2f)));

    /// <summary>A web of cracks around the point of impact, and a smaller one beside it.</summary>
    public static readonly Texture CrackedGlass = new(Width, Height, () =>
    {
        var brightness = new float[Width * Height];
        // A fixed pattern, which must not draw on the run's random numbers.
        var random = new Random(7);
        Web(brightness, random, new Vector2(820, 430), reach: 950);
        Web(brightness, random, new Vector2(250, 230), reach: 260);
        return [.. brightness.Select(level => new Pixel(new Color(0.93f, 0.97f, 1, MathF.Min(level, 0.9f))))];
    });

    private static void Web(float[] brightness, Random random, Vector2 centre, float reach)
    {
        var knots = new Vector2[Rays, Rings];
        for (var ray = 0; ray < Rays; ray++)
        {
            var angle = MathF.Tau * (ray + 0.7f * random.NextSingle()) / Rays;
            for (var ring = 0; ring < Rings; ring++)
            {
                angle += 0.12f * (random.NextSingle() - 0.5f);
                // With a reach of 950, ring 10 lies about 950 out and ring 0 about 11. The jitter
                // of 0.8 to 1.2 cannot swap neighbouring rings, as 0.64 * 1.2 = 0.77 stays below
                // 0.8.
                var radius = reach * MathF.Pow(0.64f, Rings - 1 - ring) * (0.8f + 0.4f * random.NextSingle());
                knots[ray, ring] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            }
        }

        for (var ray = 0; ray < Rays; ray++)
        {
            for (var ring = 0; ring < Rings; ring++)
            {
                var strength = 1 - 0.85f * ring / Rings;
                Crack(brightness, ring == 0 ? centre : knots[ray, ring - 1], knots[ray, ring], strength + 0.1f);
                // Rings 0 to 3 are joined all the way round, since strength + 0.25 exceeds 1; at
                // ring 8 the chance is about 63%.
                if (ring < Rings - 2 && random.NextSingle() < strength + 0.25f)
                {
                    Crack(brightness, knots[ray, ring], knots[(ray + 1) % Rays, ring], 0.8f * strength);
                }
            }
        }
    }

    /// <summary>A bright line in a faint band of frosted glass.</summary>
    private static void Crack(float[] brightness, Vector2 from, Vector2 to, float strength)
    {
        const float frost = 6;
        // Outer knots can lie outside the picture. Clamping keeps the buffer index in range, and a
        // box wholly outside leaves low above high, so nothing is drawn.
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(frost), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(frost), new Vector2(Width - 1, Height - 1));
        var line = to - from;
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var point = new Vector2(x, y) - from;
                // The clamp picks the nearest point of the segment, not of the endless line, so a
                // crack stops at its knots.
                var distance = (point - line * Maths.Clamp01(Vector2.Dot(point, line) / line.LengthSquared())).Length();
                var level = strength * (Maths.Clamp01(1.3f - distance) + 0.18f * Maths.Clamp01(1 - distance / frost));
                // Taking the maximum, not the sum, keeps the knots where cracks meet from piling
                // up brightness.
                brightness[y * Width + x] = MathF.Max(brightness[y * Width + x], level);
            }
        }
    }
}
