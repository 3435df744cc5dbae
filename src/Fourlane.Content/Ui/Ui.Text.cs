namespace Fourlane.Content;

public static partial class Ui
{
    /// <summary>Text that the game writes, or that is the same in every language.</summary>
    public static Label Readout(this IHasRect parent, string name, string text = "", float size = Theme.BodySize) =>
        parent.Group(name).Object.Add(new Label { Text = text, FontSize = size, Weight = FontWeight.Bold });

    /// <summary>Text of the scene, given in English and shown in the player's language. It needs a line in Ui/Text.</summary>
    public static Label Caption(this IHasRect parent, string english, float size = Theme.BodySize)
    {
        var label = parent.Readout(english, english, size);
        label.Weight = FontWeight.Medium;
        if (english.Length > 0)
        {
            label.Object.Add(new Translated { English = english });
        }

        return label;
    }

    /// <summary>A caption that runs over several lines.</summary>
    public static Label Paragraph(this IHasRect parent, string english, float size = Theme.BodySize) =>
        parent.Caption(english, size).Tinted(Theme.Muted).With(label => (label.Wraps, label.Weight) = (true, FontWeight.Regular));

    /// <summary>A small, widely spaced caption over or beside a value.</summary>
    public static Label Note(this IHasRect parent, string english) =>
        parent.Caption(english, Theme.SmallSize).Tinted(Theme.Muted).With(label => label.Spacing = 0.06f);

    /// <summary>The title of a screen or a card, behind two racing stripes. Returns the whole line; see <see cref="Words"/>.</summary>
    public static UiRect Heading(this IHasRect parent, string english, float size = Theme.TitleSize)
    {
        var line = parent.Group("Heading").High(size * 1.3f);
        line.Panel("Stripe", Theme.Slanted, Theme.Mint).Sized(size * 0.2f, size * 0.74f).At(Anchor.Left, size * 0.1f);
        line.Panel("Stripe", Theme.Slanted, Theme.Amber).Sized(size * 0.1f, size * 0.74f).At(Anchor.Left, size * 0.38f);
        line.Caption(english, size).Racing().Left().Inset(size * 0.82f, 0, 0, 0);
        return line;
    }

    /// <summary>An amount behind its icon, such as a price behind <see cref="Icons.Cash"/>.</summary>
    public static Label Amount(this IHasRect parent, string name, FigureSprite icon, string text = "0", float size = Theme.BodySize) =>
        parent.Readout(name, text, size).WithIcon(icon, Theme.White);

    /// <summary>The first label on a button, a heading or a badge.</summary>
    public static Label Words(this IHasRect widget) =>
        widget.Items().Select(item => item.Object.Get<Label>()).First(label => label != null)!;

    public static T Tinted<T>(this T widget, Color color) where T : Widget => widget.With(w => w.Color = color);

    public static Label Left(this Label label) => label.With(l => l.Align = TextAlign.Left);

    public static Label Right(this Label label) => label.With(l => l.Align = TextAlign.Right);

    public static Label Bold(this Label label) => label.With(l => l.Weight = FontWeight.Bold);

    /// <summary>Bold and leaning: the voice of titles, main buttons and big numbers.</summary>
    public static Label Racing(this Label label) => label.Bold().With(l => (l.IsItalic, l.Spacing) = (true, 0.02f));

    /// <summary>For text that stands directly over the scene.</summary>
    public static Label Outlined(this Label label) => label.With(l => l.OutlineWidth = 0.06f);

    public static Label WithIcon(this Label label, FigureSprite? icon, Color? color = null) =>
        label.With(l => (l.Icon, l.IconColor) = (icon, color));
}
