namespace Fourlane.Content;

/// <summary>A large button that is a picture, with an icon and a title over its darkened foot.</summary>
internal sealed class PictureCard
{
    public const float Radius = 22;

    private static readonly PanelSprite Shade = new(Radius) { Fill = Theme.Ink.WithAlpha(0), FillBottom = Theme.Ink.WithAlpha(0.97f) };
    private static readonly PanelSprite Outline =
        Theme.Frame with { Radius = Radius, BorderWidth = 2, BorderColor = Theme.White.WithAlpha(0.55f) };

    /// <param name="foot">The height kept free under the title, for <see cref="Foot"/>.</param>
    public PictureCard(UiRect parent, string name, string title, FigureSprite icon, Sprite picture, Color accent, float foot)
    {
        Button = parent.TileButton(name, Theme.Card with { Radius = Radius }).With(button => button.DisabledAlpha = 1);
        Picture = Button.Panel("Picture", picture);

        // Shades laid over each other darken quickly behind the words and leave the picture above them clear.
        foreach (var reach in (float[])[190, 140, 100])
        {
            Button.Panel("Shade", Shade).High(foot + reach).At(Anchor.Bottom);
        }

        Border = Button.Panel("Border", Outline, accent);

        var line = Button.Group("Title").High(64).At(Anchor.Bottom, 0, foot + 34).Inset(28, 0);
        Emblem = line.Panel("Emblem", Theme.Rounded, Theme.Ink.WithAlpha(0.6f)).Wide(64).At(Anchor.Left);
        Icon = Emblem.Icon(icon, 44, accent);
        Title = line.Caption(title, 44).Racing().Left().Inset(80, 0, 0, 0);
        Stripe = Button.Panel("Stripe", Theme.Slanted, accent).Sized(90, 6).At(Anchor.BottomLeft, 30, foot + 14);
        Foot = Button.Group("Foot").High(foot).At(Anchor.Bottom).Inset(28, 0);
    }

    public Button Button { get; }

    public Image Picture { get; }

    public Image Border { get; }

    public Image Emblem { get; }

    public Image Icon { get; }

    public Label Title { get; }

    public Image Stripe { get; }

    public UiRect Foot { get; }

    public PictureCard Described(string english, float height)
    {
        Foot.Paragraph(english, 25).Left().Tinted(Color.Hex(0xC9D3E2)).High(height).At(Anchor.Top);
        return this;
    }

    public SceneObject NewBadge() => Button.Badge("New", "NEW", Theme.Amber, 120).At(Anchor.TopRight, -24, -24).Object;
}
