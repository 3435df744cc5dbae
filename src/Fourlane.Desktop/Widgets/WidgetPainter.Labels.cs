/*
 * Paints a label's characters as patches from the atlas, and its icon as a figure. Paint arranges
 * the text, then draws outlines in a first pass and faces and icons in a second. PaintLetter and
 * PaintIcon scale by layout.Size, not by the label's FontSize, and read it after Arrange has run
 * for this label.
 */
namespace Fourlane.Desktop;

internal sealed partial class WidgetPainter
{
    private const float ItalicSlant = 0.19f;
    private const float WidestOutline = 0.1f;

    /// <summary>The heaviest weight is thickened by this fraction of its size where it leans, to make it a display face.</summary>
    private const float ItalicWeight = 0.012f;

    private void Paint(Label label, in Placement placement)
    {
        // Letters can reach past the bounds, so a margin of one font size is tested too.
        if (!placement.Bounds.Grow(label.FontSize).Transformed(placement.Matrix).Overlaps(placement.Clip))
        {
            return;
        }

        var characters = layout.Arrange(label, placement.Bounds);
        var brush = Brush.For(placement);
        var weight = label is { IsItalic: true, Weight: FontWeight.Bold } ? ItalicWeight : 0;
        if (label.OutlineWidth > 0)
        {
            brush.Tint = label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha);
            // All outlines come before any face, so that none covers a neighbouring letter.
            foreach (var placed in characters)
            {
                PaintLetter(label, placed, ref brush, weight + MathF.Min(label.OutlineWidth, WidestOutline));
            }
        }

        foreach (var placed in characters)
        {
            brush.Tint = placed.Color;
            if (placed.Character == TextLayout.IconCharacter)
            {
                PaintIcon(label.Icon, placed.Pen, brush);
            }
            else
            {
                PaintLetter(label, placed, ref brush, weight);
            }
        }
    }

    private void PaintLetter(Label label, in PlacedCharacter placed, ref Brush brush, float thicken)
    {
        // Leaves icons without an outline.
        if (placed.Character == TextLayout.IconCharacter)
        {
            return;
        }

        var size = layout.Size;
        var slant = label.IsItalic ? ItalicSlant * size : 0;
        // The lean pivots at half the height of a capital: tops move right and feet left, so the
        // letter stays centred on its upright place.
        var place = new Matrix3x2(size, 0, slant, size, placed.Pen.X - slant * TextLayout.CapHeight / 2, placed.Pen.Y);
        batch.Add(Load(ref brush, typeface.GlyphOf(placed.Character, label.Weight).Patch, place, thicken), brush);
    }

    private void PaintIcon(FigureSprite? icon, Vector2 pen, Brush brush)
    {
        // Half an icon to the right of the pen and half a capital above the baseline, which lines
        // the icon up with capitals.
        var centre = pen + new Vector2(TextLayout.IconSize, TextLayout.CapHeight) / 2 * layout.Size;
        var place = Matrix3x2.CreateScale(TextLayout.IconSize * layout.Size) * Matrix3x2.CreateTranslation(centre);
        foreach (var (figure, color) in icon?.Layers ?? [])
        {
            brush.Fill = color;
            batch.Add(Load(ref brush, atlas.PatchOf(figure), place), brush);
        }
    }
}
