namespace Fourlane.Content;

/// <summary>The main menu and the panels on the way to a race, and what those panels have in common.</summary>
internal static class HomeMenus
{
    /// <summary>Cards are centred in the room under the header, which shifts them down by this much.</summary>
    public const float BodyDrop = -50;

    /// <summary>Far enough to the left to be out of sight on the widest window.</summary>
    private static readonly Vector3 OffScreen = new(-2600, 0, 0);

    public static void Build(HomeFrame home)
    {
        var mainMenu = MainMenu.Build(home);
        var backdrop = Backdrop(home.Menu);
        UiRect[] panels =
        [
            ModePanel.Build(home), CareerPanel.Build(home), TimeOfDayPanel.Build(home), .. TrackMenus.Build(home),
        ];
        WayPanel.Build(home);
        home.Managers.Add(new MenuCover { MainMenu = mainMenu, Backdrop = backdrop, Panels = panels, Showroom = home.GarageObjects });
    }

    /// <summary>A full-window panel with a back button, named BackFromNAME, and a heading beside the top bar.</summary>
    public static (UiRect Page, Button Back) Page(this HomeFrame home, string name, string title)
    {
        var page = home.Menu.Group(name).Hidden().Tracked(name);
        var header = page.Row("Header", 28).High(WalletBar.Height).At(Anchor.Top, 0, -WalletBar.Top)
            .Inset(Theme.Margin, 0, WalletBar.Width + Theme.Margin + Theme.Gap, 0);
        var back = header.IconButton("BackFrom" + name, Icons.ArrowLeft, WalletBar.Height);
        header.Heading(title, 56);
        return (page, back);
    }

    public static PositionTweenEnable Sliding(this UiRect page) => new(page, OffScreen);

    private static UiRect Backdrop(UiRect menu)
    {
        var backdrop = menu.Group("Backdrop").With(rect => rect.IgnoresPointer = true);
        backdrop.Wash(Color.Hex(0x101B30), Theme.Ink, UiAxis.Vertical);
        backdrop.Panel("Glow", Theme.Halo, Theme.Blue.WithAlpha(0.1f)).Sized(1900, 1100).At(Anchor.Centre, -300, 120);
        foreach (var (x, width, alpha) in new[] { (-520f, 260f, 0.022f), (-330f, 70f, 0.03f), (-240f, 24f, 0.04f) })
        {
            backdrop.Panel("Stripe", Theme.Slanted, Theme.Mint.WithAlpha(alpha)).Wide(width).At(Anchor.Right, x + width / 2);
        }

        return backdrop;
    }
}
