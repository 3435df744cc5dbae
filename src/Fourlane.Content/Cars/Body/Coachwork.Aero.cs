/*
 * Adds the aerodynamic parts that a styling asks for, after measuring the finished shapes of the
 * hull and the glasshouse. AddAero picks at most one spoiler and then each extra on its own; the
 * helpers below it build the shapes as slabs or lofts in the shared panels. They lay out only the
 * half from the centre line outwards. Since the car faces +z, adding to z moves a part forward,
 * and most feet are sunk a little into the body so that no gap shows.
 */
namespace Fourlane.Content;

// Wings, fins and blades.
internal sealed partial class Coachwork
{
    /// <summary>A wing's section, one unit deep, with its trailing edge at the origin.</summary>
    private static readonly Vector2[] Aerofoil =
        Outline.Of(0, 0.14f, 0.4f, 0.07f, 0.9f, 0.06f, 1, 0, 0.85f, -0.06f, 0.4f, -0.04f, 0, 0.1f);

    private void AddAero()
    {
        // 6 cm ahead of the tail's end; the spoilers on the tail are placed from here.
        var z = 0.06f - plan.NoseZ;
        var deck = hull.Top(0, z + 0.15f);
        var roofEnd = glasshouse.OnTop(1, 0);
        switch (styling.Spoiler)
        {
            case Spoiler.Visor:
                AddPeak(place => glasshouse.OnTop(1.05f, place), new Vector3(0, -0.012f, -0.21f), Finish.Paint);
                break;
            case Spoiler.Blade:
                AddPeak(place => TailEdge(place) + Vector3.UnitZ * 0.16f, new Vector3(0, 0.085f, -0.17f), Finish.GlossBlack);
                break;
            case Spoiler.RoofWing:
                // The trailing edge is 0.36 m behind the roof's end and the chord 0.3 m, so the
                // wing's front clears the roof by 6 cm.
                AddWing(new Vector2(roofEnd.Z - 0.36f, roofEnd.Y + 0.07f), 0.3f, plan.HalfWidth - 0.24f, roofEnd.Y - 0.12f);
                break;
            case Spoiler.Bridge:
                AddBridge(z, deck + 0.13f);
                break;
            case Spoiler.Hoop:
                // The least height is that of the whole car, so the hoop stands level with the
                // roof.
                AddBridge(z, plan.Size.Y);
                break;
            case Spoiler.Wing:
                AddWing(new Vector2(z, deck + 0.16f), 0.26f, plan.HalfWidth - 0.17f, deck - 0.06f);
                break;
            case Spoiler.RaceWing:
                // The trailing edge hangs 6 cm behind the tail.
                AddWing(new Vector2(z - 0.12f, deck + 0.27f), 0.36f, plan.HalfWidth - 0.06f, deck - 0.06f);
                break;
            case Spoiler.Biplane:
                AddWing(new Vector2(z - 0.14f, deck + 0.36f), 0.46f, plan.HalfWidth - 0.04f, deck - 0.06f);
                AddPlane(new Vector2(z - 0.08f, deck + 0.15f), 0.34f, plan.HalfWidth - 0.2f);
                break;
        }

        if (styling.Has(Extras.Fin))
        {
            var root = glasshouse.OnTop(1.2f, 0);
            panels.Slab(Finish.Paint,
                Outline.Of(root.Z, root.Y, z + 0.16f, root.Y + 0.03f, z + 0.32f, deck - 0.04f, root.Z, deck), 0, 0.012f);
        }

        if (styling.Has(Extras.TailFins))
        {
            var x = hull.TopHalfWidth(z + 0.4f) - 0.08f;
            var root = hull.Top(x, plan.RearAxleZ);
            var tip = plan.Size.Y + 0.1f;
            // Runs from the rear axle to z - 0.06, which is exactly the tail's end, and rises 10
            // cm above the car's height.
            var fin = Outline.Of(plan.RearAxleZ, root - 0.03f, z + 0.22f, tip - 0.02f, z - 0.06f, tip, z + 0.34f, deck - 0.08f);
            panels.Slab(Finish.Paint, fin, x - 0.012f, x + 0.012f);
        }

        if (styling.Has(Extras.Splitter))
        {
            AddSplitter();
        }

        if (styling.Has(Extras.Diffuser))
        {
            AddDiffuser();
        }
    }

    private Vector3 TailEdge(float across)
    {
        var z = views.OnTail(new Vector2(across * 0.8f, 1)).Z;
        var x = across * 0.78f * views.Tail.Scale.X;
        // The height is taken 16 cm ahead of the edge, where the blade spoiler moves the point
        // back to, so its root lies 5 mm under the skin there.
        return new Vector3(x, hull.Top(x, z + 0.16f) - 0.005f, z);
    }

    /// <summary>A thin lip that grows out of a line across the car.</summary>
    private void AddPeak(Func<float, Vector3> root, Vector3 reach, Finish finish)
    {
        var line = Geometry.Steps(IsShow ? 5 : 2, root);
        // Adds a last point further out and lower, which closes the lip's open end down into the
        // body.
        Vector3[] Row(Vector3 offset) =>
            [.. line.Select(point => point + offset), line[^1] + new Vector3(0.03f, -0.04f, reach.Z * 0.4f)];
        var (tip, under) = (Row(reach), Row(reach - Vector3.UnitY * 0.018f));
        // Goes from a root under the skin, out along the underside, and back over the top. The
        // doubled rows keep the 18 mm edge from blending into the faces beside it.
        panels[finish].Loft([Row(new Vector3(0, -0.08f, reach.Z * 0.35f)), under, under, tip, tip, Row(Vector3.Zero)]);
    }

    private void AddWing(Vector2 trailingEdge, float chord, float halfSpan, float footY)
    {
        var (z, y) = (trailingEdge.X, trailingEdge.Y);
        AddPlane(trailingEdge, chord, halfSpan);
        var plate = Outline.Of(-0.1f, 0.26f, 0.75f, 0.14f, 1.05f, -0.04f, 0.9f, -0.16f, 0.05f, -0.14f);
        panels.Slab(Finish.Paint, [.. plate.Select(point => trailingEdge + point * chord)], halfSpan, halfSpan + 0.014f);
        // The struts lean forward on their way down, so a wing that hangs behind the tail still
        // stands on the deck: the race wing's feet land 0.26 to 0.42 m ahead of the tail's end.
        var strut = Outline.Of(z + chord * 0.35f, y, z + chord * 0.7f, y, z + chord + 0.12f, footY, z + chord - 0.04f, footY);
        panels.Slab(Finish.Carbon, strut, halfSpan * 0.5f, halfSpan * 0.5f + 0.018f);
    }

    private void AddPlane(Vector2 trailingEdge, float chord, float halfSpan) =>
        panels.Slab(Finish.Carbon, [.. Aerofoil.Select(point => trailingEdge + point * chord)], 0, halfSpan, smooth: true);

    private void AddBridge(float z, float leastHeight)
    {
        var span = hull.TopHalfWidth(z + 0.42f);
        var foot = hull.Top(span, z + 0.4f) - 0.05f;
        // Keeps the legs at least 14 cm tall where the body's shoulder is higher than the height
        // asked for.
        var y = MathF.Max(leastHeight, foot + 0.14f);
        (Vector3 Place, float Roll, float Chord)[] ribs =
        [
            (new(span, foot, z + 0.25f), 85, 0.48f),
            (new(span - 0.02f, y - 0.05f, z + 0.1f), 65, 0.36f),
            (new(span - 0.1f, y, z + 0.05f), 12, 0.3f),
            (new(span * 0.5f, y + 0.008f, z - 0.01f), 0, 0.29f),
            (new(0, y + 0.01f, z - 0.03f), 0, 0.29f),
        ];
        // Turns each section about the car's length: at roll 0 its thickness points up, as across
        // the top, and near 90 it points outwards, as in the legs.
        panels[Finish.Paint].Loft([.. ribs.Select(rib => Aerofoil.Select(point => rib.Place + rib.Chord * new Vector3(
            point.Y * float.SinPi(rib.Roll / 180), point.Y * float.CosPi(rib.Roll / 180), point.X)).ToArray())], closed: true);
    }

    private void AddSplitter()
    {
        // The sine crowds the points towards the corner, where the nose curves back: halfway along
        // the steps it has already covered 0.69 of the width.
        var edge = Geometry.Steps(8, t => views.OnNose(new Vector2(0.97f * float.SinPi(t / 2), 0.06f)));
        var floor = hull.Floor(plan.NoseZ);
        Vector3[] Row(float reach, float y) =>
            [.. edge.Select(point => new Vector3(point.X * (1 + reach / 2), floor + y, point.Z + reach))];
        var (top, bottom) = (Row(0.045f, 0.008f), Row(0.045f, -0.014f));
        // From 10 cm inside the nose round the 22 mm lip and back under it.
        panels[Finish.Carbon].Loft([Row(-0.1f, 0.02f), top, top, bottom, bottom, Row(-0.1f, -0.014f)]);
    }

    private void AddDiffuser()
    {
        foreach (var across in (float[])[0.16f, 0.34f, 0.5f])
        {
            // Each fin starts from the tail's surface at its own distance from the centre, so the
            // row follows the tail's curve.
            var tip = views.OnTail(new Vector2(across, 0.16f));
            var fin = Outline.Of(tip.Z + 0.02f, tip.Y, tip.Z - 0.02f, plan.Clearance + 0.03f,
                tip.Z + 0.45f, plan.Clearance + 0.02f, tip.Z + 0.45f, tip.Y);
            panels.Slab(Finish.Carbon, fin, tip.X - 0.007f, tip.X + 0.007f);
        }
    }
}
