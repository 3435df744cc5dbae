/*
 * Works the styling's extras into the hull's skin, the cabin's skin and the panels. Build calls
 * ShapeTop from near detail up, once the cabin exists and before either skin joins the panels,
 * while BuildBonnet calls ShapeBonnet alone. Order counts, because stripes, slats and the lid's
 * line each cover one named finish, and whatever was painted earlier can hold them back.
 * ShapeLoadBed is called separately, at every detail.
 */
namespace Fourlane.Content;

// The bonnet, the roof and the deck.
internal sealed partial class Coachwork
{
    /// <summary>Metres from the tip to the windscreen.</summary>
    private float BonnetLength => plan.NoseZ - CowlZ;

    private void ShapeTop(Skin cabin)
    {
        ShapeBonnet(hasLid: IsShow && !styling.HeadLamps.IsOnWing);
        // ShapeBonnet has already striped the hull. A black or white roof is not Finish.Paint and
        // stays plain, as do the louvres, which are painted in later.
        PaintStripes(cabin);
        if (styling.Has(Extras.OpenTop))
        {
            OpenTheCabin();
        }

        if (styling.Has(Extras.Louvres))
        {
            var (from, to) = (glasshouse.OnTop(0.25f, 0).Z, glasshouse.OnTop(0.8f, 0).Z);
            foreach (var z in Geometry.Steps(4, t => float.Lerp(from, to, t)))
            {
                // Slats start a quarter of the span apart and take 0.13 of it, so nearly half the
                // glass still shows between them.
                var slat = new Stencil(views.Above, Outline.Rectangle(-1, z, 1, z + (to - from) * 0.13f));
                cabin.Paint(slat, Finish.Paint, over: Finish.Glass);
            }
        }

        if (styling.Has(Extras.RoofRails))
        {
            // Both ends dip 0.01 under the roof, which hides the uncapped tube's openings.
            var rail =
                Geometry.Steps(6, t => glasshouse.OnTop(1.1f + 1.7f * t, 0.94f) + Vector3.UnitY * (t is 0 or 1 ? -0.01f : 0.04f));
            panels[Finish.Steel].Tube(rail, 0.017f, sides: 5, capped: false);
        }

        if (styling.Has(Extras.RoofScoop))
        {
            AddScoop(glasshouse.OnTop(2.4f, 0), glasshouse.OnTop(1.05f, 0), 0.14f, 0.07f);
        }

        if (styling.Has(Extras.Snorkel))
        {
            AddScoop(glasshouse.OnTop(1.7f, 0), glasshouse.OnTop(0.1f, 0), 0.13f, 0.18f);
        }
    }

    private void ShapeBonnet(bool hasLid)
    {
        if (styling.Has(Extras.BonnetBulge))
        {
            // On a bonnet of 1.2 metres the shares 0.3 and 1.1 become 0.36 and 1.32, so the bulge
            // runs on past the windscreen's foot.
            var bulge = OnBonnet(-0.26f, 0.3f, -0.46f, 1.1f, 0.46f, 1.1f, 0.26f, 0.3f);
            var sink = bulge.Sink(-0.022f, 0.05f);
            var start = bulge.Max.Y;
            // The negative depth lifts the metal. Its weight is 0 at the front edge and 1 from 0.4
            // behind it, so the bulge rises without a step.
            skin.Press(
                bulge, null, new Pressing(point => Vector3.Lerp(point, sink(point), Geometry.Ramp(start, start - 0.4f, point.Z))));
        }

        if (styling.Has(Extras.BonnetVents))
        {
            var vent = OnBonnet(0.36f, 0.45f, 0.42f, 0.72f, 0.55f, 0.78f, 0.48f, 0.52f);
            skin.Press(vent, Finish.Carbon, new Pressing(vent.Sink(0.015f, 0.006f), Finish.Hollow));
        }

        if (styling.Has(Extras.NoseDuct))
        {
            var duct = OnBonnet(-0.14f, 0.4f, -0.36f, 0.62f, -0.38f, 0.76f, 0.38f, 0.76f, 0.36f, 0.62f, 0.14f, 0.4f);
            skin.Press(duct, Finish.Carbon, Pressing.Ramp(-0.06f * Vector3.UnitY, duct.Min.Y, duct.Max.Y));
        }

        if (styling.Has(Extras.BonnetScoop))
        {
            var (front, back) = (plan.NoseZ - BonnetLength * 0.45f, plan.NoseZ - BonnetLength * 0.92f);
            AddScoop(new Vector3(0, hull.Top(0, front), front), new Vector3(0, hull.Top(0, back), back), 0.25f, 0.07f);
        }

        if (hasLid)
        {
            // Here y is in metres, not in shares as for OnBonnet. The line is left open at the
            // back, beyond the windscreen's foot.
            var lid = views.Bonnet.ToMetres(Outline.Of(-0.01f, 0.21f, 0.64f, 0.27f, 0.76f, BonnetLength + 0.15f));
            skin.Stroke(views.Bonnet, Outline.Eased(lid, 0.22f), ShutLineWidth, Finish.ShutLine, over: Finish.Paint);
        }

        // Striping comes last because the lid's line covers nothing but paint, and stripes laid
        // first would break it.
        PaintStripes(skin);
    }

    private void PaintStripes(Skin surface)
    {
        if (styling.Has(Extras.TwinStripes))
        {
            surface.Paint(new Stencil(views.Above, Outline.Rectangle(0.03f, -9, 0.2f, 9)), Finish.White, over: Finish.Paint);
        }

        // With both extras the white bands hold, and black fills just 0 to 0.03 and 0.2 to 0.22
        // from the centre line.
        if (styling.Has(Extras.BlackStripe))
        {
            surface.Paint(new Stencil(views.Above, Outline.Rectangle(-1, -9, 0.22f, 9)), Finish.Carbon, over: Finish.Paint);
        }
    }

    private void ShapeLoadBed()
    {
        if (styling.Has(Extras.LoadBed))
        {
            var halfWidth = hull.TopHalfWidth(0) - 0.1f;
            var bed = Outline.Rectangle(-1, 0.26f - plan.NoseZ, halfWidth, plan.Station(plan.Roofline.Deck) - 0.06f);
            skin.Press(new Stencil(views.Above, bed), Finish.Plastic,
                new Pressing(point => point with { Y = plan.Profile.Deck - 0.3f }, Finish.Plastic));
        }
    }

    /// <summary>A figure across the bonnet, in shares of its half width and its length.</summary>
    private Stencil OnBonnet(params float[] corners) =>
        new(views.Bonnet, views.Bonnet.ToMetres(Outline.Of(corners).Select(corner => corner with { Y = corner.Y * BonnetLength })));

    private void AddScoop(Vector3 mouth, Vector3 end, float halfWidth, float height)
    {
        // Half a cross-section from crest to foot. The foot lies below the given point, so that no
        // gap opens over a curved surface.
        var half = Outline.Of(0, 1, 0.6f, 0.96f, 0.86f, 0.75f, 1, -0.5f);
        Vector3[] Ring(Vector3 centre, float size) =>
            [.. half.Select(point => centre + new Vector3(point.X * halfWidth * (0.7f + 0.3f * size), point.Y * height * size, 0))];
        // At the end, size 0.05 leaves 5% of the height but 71.5% of the width, so the scoop
        // flattens out instead of narrowing to a point. A black roof turns a bonnet scoop black
        // too.
        panels[styling.Has(Extras.BlackRoof) ? Finish.GlossBlack : Finish.Paint]
            .Loft([Ring(end, 0.05f), Ring(Vector3.Lerp(mouth, end, 0.5f) + Vector3.UnitY * 0.02f, 0.85f), Ring(mouth, 1)]);
        // The extra point lies on the centre line, level with the ring's foot, and closes the half
        // mouth.
        panels[Finish.Hollow].Polygon([mouth - Vector3.UnitY * height / 2, .. Enumerable.Reverse(Ring(mouth, 1))]);
    }
}
