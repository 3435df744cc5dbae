/*
 * Turns an image widget into polygons and brushes for the batch. Paint drops what cannot be seen,
 * sets the brush's matrix and tint, and hands over to a method for the sprite's type; a shine
 * comes last, on top. Panels, figures and pictures go through AddFilled, which trims each polygon
 * to the share that Fill shows. The y axis points up, and areas are centred on the origin, which
 * RoundedBox and the cuts rely on.
 */
namespace Fourlane.Desktop;

// An image is painted in a space whose origin is its centre.
internal sealed partial class WidgetPainter
{
    /// <summary>Units around a shape that its smooth edge may reach into.</summary>
    private const float Fringe = 2;

    /// <summary>The middle of a panel with more square units than this is drawn with the plain shader.</summary>
    private const float LargePanel = 40_000;

    private const float ShineSeconds = 2.6f;
    private const float ShineWidth = 70;
    private static readonly Vector2 ShineDirection = Vector2.Normalize(new Vector2(1, -0.35f));

    /// <summary>
    /// As the area is centred, Max is half its size. The radius stops at half the shorter side: 30
    /// on a 100 by 40 box becomes 20.
    /// </summary>
    private static Vector4 RoundedBox(Area area, float radius, float border = 0) =>
        new(area.Max, MathF.Min(radius, MathF.Min(area.Max.X, area.Max.Y)), border);

    private static float InverseOrZero(float value) => value > 0 ? 1 / value : 0;

    /// <summary>
    /// Degrees run clockwise from straight up: 0 gives (0, 1) and 90 gives (1, 0).
    /// </summary>
    private static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    private void Paint(Image image, in Placement placement)
    {
        if (placement.Bounds.IsEmpty || image.Fill <= 0 || !placement.Bounds.Transformed(placement.Matrix).Overlaps(placement.Clip))
        {
            return;
        }

        var area = Area.Around(Vector2.Zero, placement.Bounds.Size);
        var slant = (image.Sprite as PanelSprite)?.Slant ?? 0;
        var centre = placement.Bounds.Centre;
        var brush = Brush.For(placement);
        // Slants and mirrors about the centre before moving into place: with a slant of 0.2, a
        // point 20 above the centre shifts 4 to the right.
        brush.ToTarget = new Matrix3x2(1, 0, slant, image.FlipY ? -1 : 1, centre.X, centre.Y) * placement.Matrix;
        // Color sits at -reach, so the gradient runs from the left or, as Min.Y is negative, from
        // the top.
        var reach = image.GradientAxis == UiAxis.Horizontal ? new Vector2(area.Max.X, 0) : new Vector2(0, area.Min.Y);
        brush.Tint = Ramp.Between(image.Color, image.GradientTo ?? image.Color, -reach, reach);

        switch (image.Sprite)
        {
            case PanelSprite panel:
                PaintPanel(image, panel, area, brush);
                break;
            case FigureSprite figures:
                PaintFigures(image, figures, area, brush);
                break;
            case PictureSprite picture:
                PaintPicture(image, picture, area, brush);
                break;
            default:
                AddFilled(image, area, new Polygon(area), brush);
                break;
        }

        if (image.Shines)
        {
            PaintShine(area, (image.Sprite as PanelSprite)?.Radius ?? 0, brush);
        }
    }

    private void PaintPanel(Image image, PanelSprite panel, Area area, Brush brush)
    {
        brush.Kind = BrushKind.Panel;
        brush.Fill = Ramp.Between(panel.Fill, panel.FillBottom ?? panel.Fill, new Vector2(0, area.Max.Y), new Vector2(0, area.Min.Y));
        // The border laid over the fill, both premultiplied: a clear border leaves the fill's
        // colour, an opaque one hides it.
        brush.Edge = Ramp.Premultiplied(panel.BorderColor) + Ramp.Premultiplied(panel.Fill) * (1 - panel.BorderColor.A);
        brush.Glow = panel.Glow > 0 ? Ramp.Premultiplied(panel.GlowColor) : Vector4.Zero;
        brush.Shape = RoundedBox(area, panel.Radius, panel.BorderWidth);
        var blur = MathF.Min(panel.Blur, MathF.Min(area.Max.X, area.Max.Y));
        (brush.Style.Y, brush.Style.Z) = (InverseOrZero(blur), InverseOrZero(panel.Glow));

        var outer = area.Grow(panel.Glow + Fringe);
        // A rounded corner cuts in by 1 - 1/√2, about 0.29, of its radius along each axis, so an
        // inset of 0.3 keeps the middle clear of the arc.
        var middle = area.Grow(-(0.3f * brush.Shape.Z + panel.BorderWidth + blur + Fringe));
        if (middle.IsEmpty || middle.Width * middle.Height < LargePanel)
        {
            AddFilled(image, area, new Polygon(outer), brush);
            return;
        }

        // Four strips that share their corners with each other and with the middle, so that no seam shows.
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, Vector2.Zero];
        for (var i = 0; i < 4; i++)
        {
            // Each strip goes with the whole panel's area, so that a partial fill cuts them all on
            // one line.
            AddFilled(image, area, new Polygon(outer.At(corners[i]), outer.At(corners[i + 1]), middle.At(corners[i + 1]),
                middle.At(corners[i])), brush);
        }

        brush.Kind = BrushKind.Plain;
        if (panel.Fill.A > 0 || panel.FillBottom != null)
        {
            AddFilled(image, area, new Polygon(middle), brush);
        }
    }

    private void PaintFigures(Image image, FigureSprite sprite, Area area, Brush brush)
    {
        var side = MathF.Min(area.Width, area.Height);
        foreach (var (figure, color) in sprite.Layers)
        {
            brush.Fill = color;
            var polygon = Load(ref brush, atlas.PatchOf(figure), Matrix3x2.CreateScale(side));
            // The fill is measured on the centred square that holds the figure, not on the image's
            // full area.
            AddFilled(image, Area.Around(Vector2.Zero, new Vector2(side)), polygon, brush);
        }
    }

    private void PaintPicture(Image image, PictureSprite picture, Area area, Brush brush)
    {
        var size = new Vector2(picture.Texture.Width, picture.Texture.Height);
        // The larger ratio makes the picture cover the area and overflow in one direction: 400 by
        // 200 on a 100 by 100 area becomes 200 by 100.
        size *= MathF.Max(area.Width / size.X, area.Height / size.Y);
        (brush.Kind, brush.Texture, brush.Shape) = (BrushKind.Picture, idOf(picture.Texture), RoundedBox(area, picture.Radius));
        (brush.Style.Y, brush.Style.Z) = (1 / size.X, 1 / size.Y);
        AddFilled(image, area, new Polygon(area), brush);
    }

    private void PaintShine(Area area, float radius, Brush brush)
    {
        // The box's reach from its centre along the direction, plus half the band, so that at
        // either end of its way the band is out of sight.
        var travel = Vector2.Dot(area.Max, Vector2.Abs(ShineDirection)) + ShineWidth;
        // It crosses in the first third of its period.
        var crest = ShineDirection * travel * (Time.RealNow / ShineSeconds % 1 * 6 - 1);
        (brush.Kind, brush.Shape, brush.Style, brush.Glow) = (BrushKind.Panel, RoundedBox(area, radius), default, default);
        brush.Fill = Color.White;
        for (var side = -1; side <= 1; side += 2)
        {
            var outwards = ShineDirection * side;
            var foot = crest + outwards * ShineWidth;
            brush.Tint = Ramp.Between(Color.White.WithAlpha(0.35f), Color.Clear, crest, foot);
            // Keeps the strip between crest and foot. For the last two thirds of the period the
            // crest is beyond the box, the cuts leave nothing, and the batch drops the polygon.
            batch.Add(new Polygon(area).Cut(crest, outwards).Cut(foot, -outwards), brush);
        }
    }

    /// <summary>Adds as much of a polygon as the image's fill shows.</summary>
    private void AddFilled(Image image, Area area, in Polygon polygon, in Brush brush)
    {
        if (image.FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            var sweep = image.Fill * image.FillSweep;
            // Anticlockwise ends at FillStart: a start of 0 and a sweep of 90 cover -90 to 0.
            var start = image.FillDirection == FillDirection.Clockwise ? image.FillStart : image.FillStart - sweep;
            // In two halves, each of them convex.
            AddWedge(polygon, start, start + sweep / 2, brush);
            AddWedge(polygon, start + sweep / 2, start + sweep, brush);
            return;
        }

        // A fill of 0.25 on a width of 200 cuts at x = -50 and keeps what is left of it.
        batch.Add(image.Fill < 1 ? polygon.Cut(new Vector2(area.Width * (image.Fill - 0.5f), 0), -Vector2.UnitX) : polygon, brush);
    }

    /// <summary>
    /// Keeps what is clockwise of one heading and anticlockwise of the other, around the image's
    /// centre. Two half planes give the right wedge only up to 180 degrees.
    /// </summary>
    private void AddWedge(in Polygon polygon, float from, float to, in Brush brush) =>
        batch.Add(polygon.Cut(Vector2.Zero, Heading(from + 90)).Cut(Vector2.Zero, Heading(to - 90)), brush);
}
