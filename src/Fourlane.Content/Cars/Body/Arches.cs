/*
 * Presses a wheel arch into the body's skin at each axle, in stages that each work on what the one
 * before left. Far bodies get none, and Middle ones only a coarse hole with its well. Finer ones
 * start from a wider outline, which is drawn in to form the lip before the well is sunk.
 */
namespace Fourlane.Content;

/// <summary>Cuts wheel arches, with a lip and a dark well.</summary>
internal static class Arches
{
    private const float WellDepth = 0.27f;
    private const float Lip = 0.04f;

    public static void Cut(Skin skin, BodyPlan plan, IEnumerable<float> axles, Detail detail, Finish? lip)
    {
        if (detail == Detail.Far)
        {
            return;
        }

        var wellX = plan.HalfWidth - WellDepth;
        var view = new View(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, wellX);
        var well = new Pressing(point => point with { X = wellX }, Finish.Hollow);
        foreach (var z in axles)
        {
            var hub = new Vector2(z, plan.WheelRadius);
            if (detail == Detail.Middle)
            {
                skin.Press(new Stencil(view, Arch(hub, plan.ArchRadius, 4)), Finish.Hollow, well);
                continue;
            }

            var radius = plan.ArchRadius + (lip is null ? Lip : 1.6f * Lip);
            // Draws the outline in by 22 mm, and the edge then takes it on to exactly the plan's
            // arch radius.
            var swell = new Pressing(point => Narrow(point, 1 - 0.022f / radius) with { X = Proud(point.X) }, lip);
            var edge = new Pressing(point => Narrow(point, plan.ArchRadius / (radius - 0.022f)), lip);
            var steps = detail switch { Detail.Show => 14, Detail.Chase => 9, _ => 6 };
            // The plain body's arches go without the swell, which stands only millimetres proud and costs a third of the arch.
            Pressing[] pressings = detail == Detail.Plain ? [edge, well] : [swell, edge, well];
            skin.Press(new Stencil(view, Arch(hub, radius, steps)), Finish.Hollow, pressings);

            // Shrinks towards the hub, but never lifts a point: the arch's feet lie below the hub,
            // and would otherwise rise off the sill.
            Vector3 Narrow(Vector3 point, float share) =>
                new(point.X, MathF.Min(point.Y, float.Lerp(hub.Y, point.Y, share)), float.Lerp(z, point.Z, share));
        }

        // Brings a point 60% of the way to the full half width, plus 6 mm: one 50 mm inside ends
        // 14 mm inside.
        float Proud(float x) => float.Lerp(x + 0.006f, plan.HalfWidth + 0.006f, 0.6f);
    }

    /// <summary>
    /// The feet go down to y = -0.1, below the road, so that the cut runs out through the body's
    /// lower edge.
    /// </summary>
    private static Vector2[] Arch(Vector2 hub, float radius, int steps) =>
        [new(hub.X + radius, -0.1f), .. Outline.Arc(hub, radius, 0, 180, steps), new(hub.X - radius, -0.1f)];
}
