namespace Fourlane.Content;

public static partial class Ui
{
    /// <summary>Any sprite in any colour; a plain rectangle without a sprite.</summary>
    public static Image Panel(this IHasRect parent, string name, Sprite? sprite = null, Color? color = null) =>
        parent.Group(name).Object.Add(new Image { Sprite = sprite, Color = color ?? Theme.White });

    /// <summary>The dark panel that a screen's content stands on. It stops the pointer.</summary>
    public static Image Card(this IHasRect parent, string name) => parent.Panel(name, Theme.Card).Blocking();

    public static Image Icon(this IHasRect parent, FigureSprite icon, float size = 48, Color? color = null) =>
        parent.Panel("Icon", icon, color).Sized(size, size);

    /// <summary>A picture, cropped to cover its rectangle.</summary>
    public static Image Picture(this IHasRect parent, string name, Texture texture) =>
        parent.Panel(name, new PictureSprite(texture));

    /// <summary>Darkens everything behind it and stops the pointer.</summary>
    public static Image Dimmer(this IHasRect parent, string name = "Dimmer", float alpha = 0.72f) =>
        parent.Panel(name, null, Theme.Ink.WithAlpha(alpha)).Blocking();

    /// <summary>Stops the pointer and shows nothing.</summary>
    public static UiRect Blocker(this IHasRect parent, string name = "Blocker") => parent.Group(name).Blocking();

    /// <summary>A gradient from left to right, or from top to bottom.</summary>
    public static Image Wash(this IHasRect parent, Color from, Color to, UiAxis axis) =>
        parent.Panel("Wash", null, from).With(image => (image.GradientTo, image.GradientAxis) = (to, axis));

    /// <summary>A bar on its track, filling the parent. Returns the bar, whose <see cref="Image.Fill"/> is the value.</summary>
    public static Image Bar(this IHasRect parent, string name, Color color, float height = 12) =>
        parent.Panel(name + "Track", Theme.Pill, Theme.White.WithAlpha(0.13f)).High(height)
            .Panel(name, Theme.Pill, color).With(bar => bar.Fill = 0);

    /// <summary>A small leaning tag with a caption, such as NEW.</summary>
    public static Image Badge(this IHasRect parent, string name, string english, Color color, float width = 110) =>
        parent.Panel(name, Theme.Slanted, color).Sized(width, 36)
            .With(badge => badge.Caption(english, Theme.SmallSize).Racing().Tinted(Theme.Ink).Inset(10, 0));

    /// <summary>A red dot on the parent's top right corner that asks for attention.</summary>
    public static Image Alert(this IHasRect parent, string name = "Alert") =>
        parent.Panel(name, Theme.Pill with { Glow = 10, GlowColor = Theme.White.WithAlpha(0.5f) }, Theme.Red)
            .Sized(34, 34).At(Anchor.TopRight, 10, 10).With(dot => dot.Readout("Mark", "!", 24));

    /// <summary>A key cap with a key's name on it.</summary>
    public static Image KeyHint(this IHasRect parent, string key) =>
        KeyCap(parent, MathF.Max(36, 20 + 14 * key.Length)).With(cap => cap.Readout("Key", key, 20).Inset(4, 0));

    /// <summary>A key cap with an icon on it, for the arrow keys.</summary>
    public static Image KeyHint(this IHasRect parent, FigureSprite key) => KeyCap(parent, 36).With(cap => cap.Icon(key, 22));

    /// <summary>
    /// A card with a heading and, when given an action, a close button named after it. Returns the room under the heading.
    /// </summary>
    public static UiRect Dialog(this IHasRect parent, string name, string title, float width, float height, Action? close = null)
    {
        var card = parent.Card(name + "Card").Sized(width, height);
        card.Heading(title, 52).At(Anchor.Top, 0, -30).Inset(Theme.Margin, 0, close is null ? Theme.Margin : 130, 0);
        if (close != null)
        {
            card.IconButton("Close" + name, Icons.Close, 68).At(Anchor.TopRight, -36, -30).OnClick(close);
        }

        return card.Group("Body").Inset(Theme.Margin, 126, Theme.Margin, Theme.Margin);
    }

    /// <summary>A list that scrolls by wheel and drag. Its items go into its <c>Content</c>, each with a size along the axis.</summary>
    public static ScrollView ScrollList(this IHasRect parent, string name, UiAxis axis, float gap = Theme.Gap)
    {
        var view = parent.Group(name).Object.Add(new ScrollView { Axis = axis });
        var content = view.Group("Content").Flowing(new Flow(axis, gap) { Fits = true, Padding = gap });
        view.Content = axis == UiAxis.Horizontal ? content.Wide(1).At(Anchor.Left) : content.High(1).At(Anchor.Top);
        return view;
    }

    /// <summary>A thin bar that shows and moves a list; place it beside the list.</summary>
    public static ScrollBar ScrollBarFor(this IHasRect parent, ScrollView view)
    {
        const float reach = 28;
        const float thickness = 8;
        var across = view.Axis == UiAxis.Horizontal ? Vector2.UnitY : Vector2.UnitX;
        var bar = parent.Group(view.Object.Name + "Bar").Sized(across.X * reach, across.Y * reach);
        var track = bar.Panel("Track", Theme.Pill, Theme.White.WithAlpha(0.1f)).Sized(across.X * thickness, across.Y * thickness);
        return bar.Object.Add(new ScrollBar { View = view, Thumb = track.Panel("Thumb", Theme.Pill, Theme.Mint).Rect });
    }

    private static Image KeyCap(IHasRect parent, float width) =>
        parent.Panel("KeyHint", Theme.Glass with { Radius = 8, Fill = Theme.Ink.WithAlpha(0.8f), BorderColor = Theme.Muted })
            .Sized(width, 36);
}
