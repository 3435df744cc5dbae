/*
 * Builds a coach's mesh by painting and cutting one full-length slab. ShapeFront does the nose,
 * and BuildBody adds side windows, stripe and tail, cuts the wheel arches and merges the panels.
 * Side outlines are pairs of z and height, with z running from -NoseZ at the tail to NoseZ.
 */
namespace Fourlane.Content;

/// <summary>A touring coach, with one band of glass and a stripe.</summary>
internal sealed record Coach(BodyPlan Plan, Color Paint, Color Stripe) : HeavyVehicle(Plan, Paint)
{
    private static readonly Lamp TailLamp = new(Outline.Rectangle(0.7f, 0.16f, 0.9f, 0.36f), 0);

    /// <summary>
    /// The tail point's 0.8 is the middle of TailLamp's 0.7 to 0.9, so move both together.
    /// </summary>
    public override (Vector3 Head, Vector3 Tail) Lamps =>
        (new(Plan.HalfWidth * 0.72f, Plan.Clearance + 0.42f, Plan.NoseZ), new(Plan.HalfWidth * 0.8f, 1.15f, -Plan.NoseZ));

    public override MeshBuilder BuildBody(Detail detail)
    {
        var body = Slab(Plan.Size.Y, Plan.Size.Z);
        var (skin, views, panels) = ShapeFront(body, detail, screenFrom: 0.36f, screenTo: 0.9f);
        var (nose, top, stripe) = (Plan.NoseZ, Plan.Size.Y - 0.36f, new Finish(Coat.Trim, Stripe));
        // The lower edge falls from 1.95 at the back to 1.55 at the front.
        var windows = Outline.Of(0.7f - nose, 1.95f, 0.9f - nose, top, nose - 0.6f, top, nose - 0.55f, 1.55f);
        var flash = Outline.Of(0.6f - nose, 1.3f, 0.6f - nose, 1.8f, nose - 0.7f, 1.38f, nose - 0.7f, 1.3f);
        skin.Paint(new Stencil(views.Side, windows), Finish.Glass);
        skin.Paint(new Stencil(views.Side, flash), stripe);
        skin.Paint(OnTail(0.62f, 0.88f, 0.8f), Finish.Glass);
        skin.Paint(OnTail(0.42f, 0.55f, 0.9f), stripe);
        var tail = new Fascia(skin, views.Tail, detail);
        tail.Cut(TailLamp, Finish.TailLampHousing, Finish.TailLamp);
        if (detail > Detail.Far)
        {
            tail.Cut(Opening.Centre(0.02f, Grating.Slats, 0.52f, 0.17f, 0.52f, 0.35f));
            tail.Valance(0.06f, 1.3f, Finish.Plastic);
            Fascia.AddPlate(panels, views.OnTail(new Vector2(0, 0.11f)) - Vector3.UnitZ * 0.02f, detail == Detail.Near);
            // Pillars are drawn only at the nearest detail, and after the glass, since they are
            // limited to it. They start at height 1, below the windows, and so end at the sloping
            // sill.
            foreach (var z in detail == Detail.Near ? Geometry.Steps(5, t => float.Lerp(2 - nose, nose - 1.9f, t)) : [])
            {
                skin.Stroke(views.Side, [new(z, 1), new(z, top)], 0.07f, Finish.Slat, over: Finish.Glass);
            }
        }

        Arches.Cut(skin, body, Axles, detail, lip: null);
        panels.Add(skin);
        // Centred on the roof line, so 0.12 of its 0.24 height shows.
        panels[Finish.Paint].Box(new Vector3(0.4f, Plan.Size.Y, -1), new Vector3(0.8f, 0.24f, 2.6f));
        return panels.Merged(Paint);

        Stencil OnTail(float from, float to, float halfWidth) =>
            new(views.Tail, views.Tail.ToMetres(Outline.Rectangle(-1, from, halfWidth, to)));
    }
}
