/*
 * Works out where each character of a label goes. Arrange first reads the text into coloured
 * characters with their advances, then breaks them into lines and lowers the size until they fit,
 * and last places the pens. Advances and line widths are in font sizes, so they hold at any size
 * and become units only when placed. The lists are reused, which is why a result lasts only until
 * the next call.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Fourlane.Engine;

/// <summary>A character and where its pen stands on the baseline, in the label's own space.</summary>
public record struct PlacedCharacter(char Character, Color Color, float Advance, Vector2 Pen = default);

/// <summary>Sets a label's text in its rectangle: reads the colour tags, breaks the lines, shrinks and aligns.</summary>
/// <param name="advanceOf">A character's width, as a fraction of the font's size.</param>
public sealed class TextLayout(Func<char, FontWeight, float> advanceOf)
{
    /// <summary>Stands for the label's icon.</summary>
    public const char IconCharacter = '\uFFFC';

    // Fractions of the font's size.
    public const float CapHeight = 0.727f;
    public const float IconSize = 1.2f;
    private const float IconGap = 0.38f;
    private const float LineHeight = 1.28f;
    private const float Nestle = 0.08f;

    private const float ShrinkStep = 0.94f;
    private const string EndTag = "[-]";
    private const int ColorTagLength = 8;

    /// <summary>Capitals, Latin and then Cyrillic, whose shapes leave a hole unless they are set closer.</summary>
    private static readonly (string First, string Second)[] NestlingPairs =
        [("AL", "TVWY"), ("FPTVWY", "A"), ("А", "ТУ"), ("ГРТУ", "АД")];

    private readonly List<PlacedCharacter> characters = [];
    /// <summary>
    /// End is the index after the line's last character. Width leaves out the blank at which the
    /// line was broken.
    /// </summary>
    private readonly List<(int End, float Width)> lines = [];
    private readonly Stack<Color> outerColors = [];

    /// <summary>The font's size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>Good until the next call.</summary>
    public ReadOnlySpan<PlacedCharacter> Arrange(Label label, Area bounds)
    {
        Read(label);
        Size = label.FontSize;
        while (true)
        {
            var widest = BreakLines(label.Wraps ? bounds.Width / Size : float.MaxValue);
            // The first line counts as 1 high and each further one as 1.28, so three lines in a
            // height of 100 allow a size of about 28.
            var fitting = MathF.Min(bounds.Width / widest, bounds.Height / (1 + (lines.Count - 1) * LineHeight));
            // Written as a negation so that NaN, from an empty text in a rectangle without width,
            // also ends the loop.
            if (!(fitting < Size) || fitting <= 0)
            {
                break;
            }

            if (!label.Wraps)
            {
                // Without wrapping the breaks do not depend on the size, so one division is exact.
                // Wrapped text must be broken again at each smaller size, as more fits on a line.
                Size = fitting;
                break;
            }

            Size *= ShrinkStep;
        }

        Place(label.Align, bounds);
        return CollectionsMarshal.AsSpan(characters);
    }

    private static bool TryReadColorTag(ReadOnlySpan<char> text, out int rgb)
    {
        rgb = 0;
        return text.Length >= ColorTagLength && text[0] == '[' && text[ColorTagLength - 1] == ']'
            && int.TryParse(text[1..(ColorTagLength - 1)], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
    }

    private float AdvanceAt(ReadOnlySpan<char> text, Label label)
    {
        var advance = advanceOf(text[0], label.Weight) + label.Spacing;
        foreach (var (first, second) in NestlingPairs)
        {
            // Looks at the raw text, so letters with a colour tag between them keep their full
            // advance.
            if (text.Length > 1 && first.Contains(text[0]) && second.Contains(text[1]))
            {
                return advance - Nestle;
            }
        }

        return advance;
    }

    private void Read(Label label)
    {
        characters.Clear();
        outerColors.Clear();
        var text = label.Characters;
        var color = label.Color;
        if (label.Icon != null)
        {
            var iconColor = label.IconColor is { } own ? own.WithAlpha(own.A * color.A) : color;
            characters.Add(new PlacedCharacter(IconCharacter, iconColor, IconSize + (text.IsEmpty ? 0 : IconGap)));
        }

        while (!text.IsEmpty)
        {
            var taken = 1;
            if (TryReadColorTag(text, out var rgb))
            {
                // Tags nest: each end tag returns to the colour before its start tag. An end tag
                // without a start is dropped and changes nothing.
                outerColors.Push(color);
                (color, taken) = (Color.Hex(rgb, color.A), ColorTagLength);
            }
            else if (text.StartsWith(EndTag))
            {
                (color, taken) = (outerColors.TryPop(out var outer) ? outer : color, EndTag.Length);
            }
            else
            {
                characters.Add(new PlacedCharacter(text[0], color, text[0] == '\n' ? 0 : AdvanceAt(text, label)));
            }

            text = text[taken..];
        }
    }

    /// <summary>Breaks at new lines, and at the last blank that fits. Returns the widest line, in font sizes.</summary>
    private float BreakLines(float room)
    {
        lines.Clear();
        float width = 0;
        float widest = 0;
        (int End, float Width)? lastBlank = null;
        for (var i = 0; i < characters.Count; i++)
        {
            var (character, _, advance, _) = characters[i];
            if (character == '\n')
            {
                EndLine((i + 1, width), width);
            }
            else if (character == ' ')
            {
                lastBlank = (i + 1, width);
            }
            else if (width + advance > room && lastBlank is { } blank)
            {
                // The characters after the blank move to the new line with their width. With room
                // for 5 and advances of 1, "aaa bbb" breaks at the second b: the line is 3 wide, 4
                // is taken off, and 1 stays for the first b. A word without a blank before it runs
                // over, and the greater width makes Arrange shrink the text.
                EndLine(blank, blank.Width + characters[blank.End - 1].Advance);
            }

            width += advance;
        }

        EndLine((characters.Count, width), width);
        return widest;

        void EndLine((int End, float Width) line, float used)
        {
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            width -= used;
            lastBlank = null;
        }
    }

    private void Place(TextAlign align, Area bounds)
    {
        // Centres the block from the top of the first line's capitals to the last baseline. A
        // single line thus starts half a capital's height below the centre.
        var baseline = bounds.Centre.Y + ((lines.Count - 1) * LineHeight - CapHeight) / 2 * Size;
        var next = 0;
        foreach (var (end, width) in lines)
        {
            // Relies on the order of TextAlign: Left, Centre and Right as 0, 1 and 2 take none,
            // half or all of the spare width. With 300 spare that is 0, 150 or 300.
            var x = bounds.Min.X + (bounds.Width - width * Size) * (int)align / 2;
            for (; next < end; next++)
            {
                characters[next] = characters[next] with { Pen = new Vector2(x, baseline) };
                x += characters[next].Advance * Size;
            }

            baseline -= LineHeight * Size;
        }
    }
}
