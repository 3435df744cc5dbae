namespace Fourlane.Content;

/// <summary>Cuts lamps, grilles and plates into a nose or a tail.</summary>
internal sealed class Fascia(Skin skin, View view, Detail detail)
{
    public static Vector2 PlateSize => new(0.46f, 0.11f);

    public void Cut(Lamp lamp, Finish housing, Finish lit)
    {
        var stencil = Shape(lamp.Corners, lamp.Rounding);
        if (detail < Detail.Near)
        {
            skin.Paint(stencil, lit);
            return;
        }

        skin.Press(stencil, lamp.Glow == Glow.Solid ? lit : housing, new Pressing(stencil.Sink(0.007f), Finish.Hollow));
        var placed = lamp with { Corners = view.ToMetres(lamp.Corners) };
        float height = Vector2.Distance(At(new Vector2(0.5f, 0)), At(new Vector2(0.5f, 1)));
        float width = Math.Clamp(height * 0.2f, 0.018f, 0.026f) * (detail == Detail.Show ? 1 : 1.9f);
        foreach (var line in lamp.Lines)
        {
            skin.Stroke(view, [.. line.Select(At)], width, lit, over: housing);
        }

        foreach (var lens in lamp.Lenses)
        {
            float radius = MathF.Min(0.05f, height * (lamp.Glow == Glow.Eyes ? 0.3f : 0.19f));
            skin.Paint(new Stencil(view, Outline.Circle(At(lens), radius, detail == Detail.Show ? 10 : 5)), lit, over: housing);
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
        skin.Press(
            stencil, Finish.Hollow, detail == Detail.Show ? [new(stencil.Sink(0.006f, 0.013f), opening.Frame), depth] : [depth]);
        var (min, max) = (stencil.Min, stencil.Max);
        float pitch = detail == Detail.Show ? 0.045f : 0.075f;
        if (opening.Grating is Grating.Slats or Grating.Lattice)
        {
            foreach (float y in Spread(min.Y, max.Y, opening.Grating == Grating.Slats ? pitch : 1.3f * pitch))
            {
                Bar(new(min.X, y), new(max.X, y));
            }
        }

        if (opening.Grating is Grating.Bars or Grating.Lattice && detail == Detail.Show)
        {
            foreach (float x in Spread(min.X, max.X,
                opening.Grating == Grating.Bars ? 1.4f * pitch : 3 * pitch).Where(x => x > -0.01f))
            {
                Bar(new(x, min.Y), new(opening.Grating == Grating.Bars ? x : x + 0.5f * x * (max.Y - min.Y), max.Y));
            }
        }

        void Bar(Vector2 from, Vector2 to) =>
            skin.Paint(Stencil.Line(view, from, to, pitch * 0.27f),
                opening.Frame == Finish.Chrome ? Finish.Steel : Finish.Slat, Finish.Hollow);
    }

    /// <summary>Covers everything below a height of the view.</summary>
    public void Valance(float height, float halfWidth, Finish finish)
    {
        var stencil =
            Shape(Outline.Of(-halfWidth, -0.5f, -halfWidth + 0.12f, height, halfWidth - 0.12f, height, halfWidth + 0.2f, -0.5f), 0);
        skin.Paint(stencil, finish, over: Finish.Paint);
    }

    /// <summary>A rear plate with its face at the given point: blank for a label, or with marks that pass for letters.</summary>
    public static void AddPlate(Panels panels, Vector3 face, bool isLettered)
    {
        var size = new Vector3(PlateSize.X / 2, PlateSize.Y, 0.07f);
        panels[Finish.White with { Color = Color.Grey(1, alpha: 0.1f) }]
            .Box(face + new Vector3(size.X / 2, 0, size.Z / 2), size);
        foreach (float x in isLettered ? (float[])[0.02f, 0.085f, 0.15f] : [])
        {
            var corner = face + new Vector3(x, -0.03f, -0.003f);
            panels[Finish.Slat].Quad(corner, corner + new Vector3(0, 0.06f, 0),
                corner + new Vector3(0.04f, 0.06f, 0), corner + new Vector3(0.04f, 0, 0));
        }
    }

    private static IEnumerable<float> Spread(float from, float to, float pitch)
    {
        int gaps = Math.Max(2, (int)MathF.Round((to - from) / pitch));
        return Enumerable.Range(1, gaps - 1).Select(i => float.Lerp(from, to, i / (float)gaps));
    }

    private Stencil Shape(Vector2[] corners, float rounding)
    {
        var outline = view.ToMetres(corners);
        bool isRounded = detail == Detail.Show && rounding > 0.012f;
        return new Stencil(view, isRounded ? Outline.Rounded(outline, rounding, rounding > 0.045f ? 4 : 2) : outline);
    }
}
