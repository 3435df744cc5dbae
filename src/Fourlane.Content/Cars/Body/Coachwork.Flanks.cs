/*
 * Shapes the sides of the body: the band along the sills, the ducts, the door lines, the handles
 * and the mirrors. ShapeFlanks works from the sill's height and the axles, so the parts follow the
 * plan's proportions. It paints and presses the skin itself, leaving the door lines to DrawDoors
 * and the handles, laid on as panels, to AddHandle. AddMirrors stands apart and hangs from the
 * glasshouse.
 */
namespace Fourlane.Content;

// Doors, sills, ducts and mirrors.
internal sealed partial class Coachwork
{
    private const float ShutLineWidth = 0.012f;

    private void ShapeFlanks()
    {
        // 0.245 m above the road on a saloon.
        var sill = plan.Clearance + 0.085f;
        if (styling.Has(Extras.Cladding | Extras.Splitter))
        {
            // Cladding wins over a splitter when a styling has both, here and in the finish.
            var band =
                Outline.Rectangle(plan.RearAxleZ, 0, plan.FrontAxleZ, sill + (styling.Has(Extras.Cladding) ? 0.06f : -0.01f));
            skin.Paint(new Stencil(views.Side, band), styling.Has(Extras.Cladding) ? Finish.Plastic : Finish.Carbon);
        }

        if (styling.Intake is { } intake)
        {
            var z = plan.RearAxleZ + plan.ArchRadius + 0.1f;
            var origin = new Vector2(z, sill);
            // An intake's corners are metres along the car but shares of the height, from the sill
            // to 16 cm below the deck, so one drawing fits bodies of different heights.
            var scale = new Vector2(1, plan.Profile.Deck - 0.16f - sill);
            // Starts 10 cm ahead of the rear arch and deepens towards it; the vents below lie
            // behind the front arch and deepen forwards.
            Duct([.. intake.Select(corner => origin + corner * scale)], z + intake.Max(corner => corner.X), z);
        }

        if (styling.Has(Extras.WingVents))
        {
            var z = plan.FrontAxleZ - plan.ArchRadius - 0.09f;
            var top = Belt(z) - 0.19f;
            Duct([new(z - 0.04f, top - 0.24f), new(z, top), new(z - 0.2f, top), new(z - 0.1f, top - 0.24f)], z - 0.2f, z);
        }

        var edges = DoorEdges();
        // Skips the first edge, which is the front of a door: each handle sits just ahead of its
        // door's rear edge, so two edges give one handle and three give two.
        for (var i = 1; i < edges.Length; i++)
        {
            AddHandle(edges[i] + (i == 2 ? 0.1f : 0.16f));
        }

        if (IsShow)
        {
            DrawDoors(edges, sill + 0.02f);
        }
    }

    private float Belt(float z) => glasshouse.FootAt(z).Y;

    /// <summary>A duct that deepens from nothing at one z to its mouth at another.</summary>
    private void Duct(Vector2[] outline, float shallowZ, float deepZ)
    {
        var stencil = new Stencil(views.Side, Outline.Rounded(outline, 0.03f, 2));
        skin.Press(stencil, Finish.Carbon, Pressing.Ramp(-0.09f * Vector3.UnitX, shallowZ, deepZ));
    }

    private void DrawDoors(float[] edges, float sill)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var z = edges[i];

            // The last edge steps forward round the rear arch; the others only lean.
            var step = i == 2 ? plan.ArchRadius : i == 0 ? -0.04f : edges.Length == 2 ? 0.22f : 0.03f;
            // The third edge bends 2 cm below the top of the rear arch, at 0.68 m on a saloon, and
            // then runs forward by the arch's radius to clear the wheel.
            var knee = i == 2 ? plan.WheelRadius + plan.ArchRadius - 0.02f : 0.42f;
            Vector2[] line = [new(z - 0.03f, Belt(z) + 0.03f), new(z + (i == 2 ? 0.8f * step : 0), knee), new(z + step, sill)];
            skin.Stroke(views.Side, Outline.Eased(line, 0.2f), ShutLineWidth, Finish.ShutLine, over: Finish.Paint);
        }
    }

    private void AddHandle(float z)
    {
        if (styling.Intake is not null || !IsShow)
        {
            return;
        }

        // Set in by the flare, because the doors lie that much inside the full width, and lowered
        // further where the shoulder's curve is larger.
        var place = new Vector3(plan.HalfWidth - plan.Flare - 0.004f, Belt(z) - 0.15f * plan.Shoulder - 0.012f, z);
        panels[styling.Has(Extras.ChromeFrames) ? Finish.Chrome : Finish.PaintInShade]
            .RoundedBox(place, new Vector3(0.05f, 0.026f, 0.17f), 0.011f, steps: 1);
    }

    private void AddMirrors()
    {
        var foot = glasshouse.FootAt(CowlZ - 0.52f);
        var housing = foot + new Vector3(0.135f, 0.07f, 0);
        var finish = styling.Has(Extras.BlackRoof | Extras.Splitter) ? Finish.GlossBlack : Finish.Paint;
        panels[Finish.Carbon].Cylinder(
            foot + new Vector3(0, -0.01f, 0.03f), housing + new Vector3(-0.03f, -0.02f, 0.02f), 0.016f, 4, false);
        var face =
            Outline.Rounded(Outline.Of(-0.085f, -0.04f, -0.075f, 0.045f, 0.095f, 0.055f, 0.085f, -0.03f), 0.035f, IsShow ? 2 : 1);
        // Slants the ring so that its outer side lies further back, which turns the glass in
        // towards the cabin.
        Vector3[] Ring(float size, float z) => [.. face.Select(point => housing + new Vector3(point * size, z - point.X * 0.25f))];
        // Goes forward from the flat glass end and shrinks to nothing, which rounds off the front
        // of the housing.
        panels[finish].Loft([Ring(1, -0.02f), Ring(1, 0.015f), Ring(0.7f, 0.06f), Ring(0, 0.085f)], closed: true);
        panels[Finish.Glass].Polygon(Ring(1, -0.02f));
    }
}
