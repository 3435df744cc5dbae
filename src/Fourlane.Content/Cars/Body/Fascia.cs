/*
 * Works on one skin through one view, which turns the given corners into metres. Below near detail
 * a lamp or an opening is a flat painted patch. From there up it is pressed in first, and its
 * lines, lenses or bars are then painted over the finish that the pressing left on its floor, so
 * that order must stay. AddPlate needs no skin and adds straight to the panels.
 */
namespace Fourlane.Content;

/// <summary>Cuts lamps, grilles and plates into a nose or a tail.</summary>
internal sealed class Fascia(Skin skin, View view, Detail detail)
{
    public static Vector2 PlateSize => new(0.46f, 0.11f);

    /// <summary>Whether the fascia is the player's car's, with rounded lamps and framed grilles.</summary>
    private bool IsFine => detail >= Detail.Chase;

    public void Cut(Lamp lamp, Finish housing, Finish lit)
    {
        var stencil = Shape(lamp.Corners, lamp.Rounding);
        if (detail < Detail.Near)
        {
            skin.Paint(stencil, lit);
            return;
        }

        // A solid lamp's floor is lit all over, which leaves no housing for the lines and lenses
        // below to cover.
        skin.Press(stencil, lamp.Glow == Glow.Solid ? lit : housing, new Pressing(stencil.Sink(0.007f), Finish.Hollow));
        var placed = lamp with { Corners = view.ToMetres(lamp.Corners) };
        var height = Vector2.Distance(At(new Vector2(0.5f, 0)), At(new Vector2(0.5f, 1)));
        var width = Math.Clamp(height * 0.2f, 0.018f, 0.026f) * (IsFine ? 1 : 1.9f);
        foreach (var line in lamp.Lines)
        {
            skin.Stroke(view, [.. line.Select(At)], width, lit, over: housing);
        }

        foreach (var lens in lamp.Lenses)
        {
            // At a height of 0.1 the radius is 0.03 for eyes and 0.019 otherwise; the cap of 0.05
            // keeps tall lamps from growing huge lenses.
            var radius = MathF.Min(0.05f, height * (lamp.Glow == Glow.Eyes ? 0.3f : 0.19f));
            skin.Paint(new Stencil(view, Outline.Circle(At(lens), radius, IsFine ? 10 : 5)), lit, over: housing);
        }

        Vector2 At(Vector2 share) => placed.At(share);
    }

    public void Cut(Opening opening)
    {
        var stencil = Shape(opening.Corners, opening.Rounding);
        if (detail < Detail.Near)
        {
            skin.Paint(stencil, Finish.Carbon);
            return;
        }

        var depth = new Pressing(stencil.Sink(0.035f), Finish.Hollow);
        var frame = new Pressing(stencil.Sink(0.006f, 0.013f), opening.Frame);
        // The pressings run from the outside in: the frame's shallow step, then the deep floor.
        skin.Press(stencil, Finish.Hollow, IsFine ? [frame, depth] : [depth]);
        // Fill gets the bounding box, not the outline. Bars that overshoot a slanted edge are held
        // back because they cover nothing but Finish.Hollow.
        Fill(stencil.Min, stencil.Max, opening.Grating, opening.Frame == Finish.Chrome ? Finish.Steel : Finish.Slat);
    }

    /// <summary>Covers everything below a height of the view.</summary>
    public void Valance(float height, float halfWidth, Finish finish)
    {
        var stencil =
            Shape(Outline.Of(-halfWidth, -0.5f, -halfWidth + 0.12f, height, halfWidth - 0.12f, height, halfWidth + 0.2f, -0.5f), 0);
        // Covering paint alone lets lamps and openings that are already cut keep their finishes.
        skin.Paint(stencil, finish, over: Finish.Paint);
    }

    /// <summary>A rear plate with its face at the given point: blank for a label, or with marks that pass for letters.</summary>
    public static void AddPlate(Panels panels, Vector3 face, bool isLettered)
    {
        // The box is the right half of the plate, from the face's x outwards, and its depth runs
        // forward from the face. The marks sit 0.003 behind the face, clear of its surface.
        var size = new Vector3(PlateSize.X / 2, PlateSize.Y, 0.07f);
        panels[Finish.White with { Color = Color.Grey(1, alpha: 0.1f) }]
            .Box(face + new Vector3(size.X / 2, 0, size.Z / 2), size);
        foreach (var x in isLettered ? (float[])[0.02f, 0.085f, 0.15f] : [])
        {
            var mark = Outline.Rectangle(x, -0.03f, x + 0.04f, 0.03f);
            panels[Finish.Slat].Polygon([.. mark.Select(corner => face + new Vector3(corner, -0.003f))]);
        }
    }

    /// <summary>Draws a grating on the floor of the opening between two corners.</summary>
    private void Fill(Vector2 min, Vector2 max, Grating grating, Finish finish)
    {
        var pitch = IsFine ? 0.045f : 0.075f;
        if (grating is Grating.Slats or Grating.Lattice)
        {
            foreach (var y in Spread(min.Y, max.Y, grating == Grating.Slats ? pitch : 1.3f * pitch))
            {
                Bar(new(min.X, y), new(max.X, y));
            }
        }

        // The detail test applies to both gratings: at near detail an opening with bars stays a
        // plain hollow, and a lattice keeps just its level lines.
        if (grating is Grating.Bars or Grating.Lattice && IsFine)
        {
            var (gap, splay) = grating == Grating.Bars ? (1.4f * pitch, 0) : (3 * pitch, 0.5f * (max.Y - min.Y));
            foreach (var x in Spread(min.X, max.X, gap).Where(x => x > -0.01f))
            {
                // Bars lean outwards in proportion to x. In an opening 0.2 high, one that starts
                // at 0.4 ends at 0.44, and one on the centre line stays upright.
                Bar(new(x, min.Y), new(x + x * splay, max.Y));
            }
        }

        void Bar(Vector2 from, Vector2 to) => skin.Paint(Stencil.Line(view, from, to, pitch * 0.27f), finish, over: Finish.Hollow);
    }

    private static IEnumerable<float> Spread(float from, float to, float pitch)
    {
        // A span of 0.2 at a pitch of 0.045 rounds to 4 gaps, giving lines at 0.05, 0.1 and 0.15
        // and none on the edges. The minimum of 2 gaps ensures one line in even the smallest
        // opening.
        var gaps = Math.Max(2, (int)MathF.Round((to - from) / pitch));
        return Enumerable.Range(1, gaps - 1).Select(i => float.Lerp(from, to, i / (float)gaps));
    }

    private Stencil Shape(Vector2[] corners, float rounding)
    {
        var outline = view.ToMetres(corners);
        // Roundings up to 0.012 keep sharp corners, which saves points where the curve would
        // hardly show.
        var isRounded = IsFine && rounding > 0.012f;
        return new Stencil(view, isRounded ? Outline.Rounded(outline, rounding, rounding > 0.045f ? 4 : 2) : outline);
    }
}
