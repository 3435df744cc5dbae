/*
 * Hollows an open cabin out of the hull's skin and adds what stands in it. The head rest's place,
 * worked out from the plan, fixes where the well ends, where the seat stands and where the fairing
 * starts. The well is pressed into the skin itself, while seat and fairing go to the panels.
 */
namespace Fourlane.Content;

// The cabin of a car without a roof.
internal sealed partial class Coachwork
{
    private static readonly Finish Upholstery = new(Coat.Trim, new Color(0.5f, 0.27f, 0.14f, 0.1f));

    /// <summary>The middle of the right-hand head rest.</summary>
    public static Vector3 HeadRest(BodyPlan plan) => new(0.33f, plan.Size.Y - 0.14f, plan.Station(plan.Roofline.Cowl) - 1.55f);

    private void OpenTheCabin()
    {
        var rest = HeadRest(plan);
        var floor = plan.Profile.Cowl - 0.32f;
        // The skin is a right half, so the edge at x = -1 lies clear of it and leaves no wall
        // along the centre line.
        var well = Outline.Rounded(Outline.Rectangle(-1, rest.Z - 0.05f, hull.TopHalfWidth(0) - 0.1f, CowlZ - 0.45f), 0.2f);
        var tub = new Stencil(views.Above, well);
        skin.Press(
            tub, Finish.Plastic, new(tub.Sink(0, 0.025f), Finish.Carbon), new(point => point with { Y = floor }, Finish.Plastic));

        using (panels[Upholstery].At(rest, new Vector3(-14, 0, 0)))
        {
            panels[Upholstery].RoundedBox(Vector3.Zero, new Vector3(0.22f, 0.2f, 0.1f), 0.045f)
                .RoundedBox(new Vector3(0, -0.34f, 0), new Vector3(0.46f, 0.52f, 0.13f), 0.06f);
        }

        // A fairing runs back from each head rest and sinks into the deck.
        var arch = Outline.Arc(Vector2.Zero, 1, 180, 0, 6);
        var length = rest.Z + plan.NoseZ - 0.4f;
        // As t grows the ribs come forward. At t = 0 the height is 0 and the rib lies 0.03 under
        // the deck; at 0.5 it has three quarters of its height.
        var ribs = Geometry.Steps(4, t =>
        {
            var z = rest.Z - 0.07f - length * (1 - t);
            var foot = hull.Top(0, z) - 0.03f;
            var height = (rest.Y + 0.12f - foot) * t * (2 - t);
            return arch.Select(point => new Vector3(rest.X + point.X * (0.12f + 0.1f * t), foot + point.Y * height, z)).ToArray();
        });
        panels[Finish.Paint].Loft(ribs);
        panels[Finish.Carbon].Polygon([.. Enumerable.Reverse(ribs[^1])]);
    }
}
