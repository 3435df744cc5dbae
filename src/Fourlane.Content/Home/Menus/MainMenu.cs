/*
 * Builds the opening screen from back to front: a dark wash, the logo, the column of buttons and
 * the plate with the car's name and rating. The buttons call straight into the view and the
 * animations, except that the garage is brought in through the view's OnGarageEnter event. Build
 * returns the group, which HomeMenus passes on to MenuCover.
 */
namespace Fourlane.Content;

/// <summary>The first screen: the logo and the main buttons to the left of the car, and the car's name under it.</summary>
internal static class MainMenu
{
    private const float Left = 96;
    private const float ColumnWidth = 500;

    public static UiRect Build(HomeFrame home)
    {
        var menu = home.Menu.Group("MainMenu").Tracked("Home");
        // Fades from nearly opaque at the window's edge to nothing, which keeps the words readable
        // over the showroom without a visible border.
        menu.Wash(Theme.Ink.WithAlpha(0.9f), Theme.Ink.WithAlpha(0), UiAxis.Horizontal).Wide(950).At(Anchor.Left);
        menu.GameLogo(84).At(Anchor.Left, Left - 8, 330);
        Buttons(home, menu.Column("Buttons", 18, align: 0.5f).Wide(ColumnWidth).At(Anchor.Left, Left, -60));
        CarPlate(menu.Group("CarPlate").Sized(760, 130).At(Anchor.BottomRight, -72, 56));

        var version = menu.Readout("Version", "", 20).Left().Tinted(Theme.Faint).Sized(ColumnWidth, 30).At(Anchor.BottomLeft, Left, 40);
        version.Object.Add(new VersionNoUpdate { VersionNo = version });
        return menu;
    }

    private static void Buttons(HomeFrame home, UiRect column)
    {
        var (view, animations) = (home.View, home.Animations);
        var play = column.PrimaryButton("Play", "RACE", Icons.Flag).High(140).Tracked("Home", "Play")
            .OnClick(animations.OnModeSelectionOpen).OnClick(view.AD_Home2Mode);
        play.Words().FontSize = 64;
        play.Face().Shines = true;

        var garage = Entry(column, "OpenGarage", "GARAGE", Icons.Garage, Theme.Mint).OnClick(home.OpenGarage);
        // The frame's GarageBadge is null until this line runs, so whatever reads it must be built
        // after the main menu.
        home.GarageBadge = garage.Alert().Hidden().Object;
        // The transition hangs on the event and not on this button, so the career page's garage
        // button, which also calls OpenGarage, brings the garage in the same way.
        view.OnGarageEnter += () =>
        {
            animations.Garage();
            view.AD_Home2Garage();
        };

        Entry(column, "OpenStatistics", "STATISTICS", Icons.Chart, Theme.Mint).OnClick(view.OnStatsButtonClicked);
        home.CashRewards.Add(Entry(column, "FreeCash", "", Icons.Video, Theme.Amber).With(cash => cash.Words().Tinted(Theme.Amber)));
    }

    /// <summary>
    /// The name serves as both object name and tracking label. The caption's insets clear the
    /// icons: the left one ends at 32 + 50 = 82, before 108, and the chevron takes 26 + 32 = 58 of
    /// the 70 on the right.
    /// </summary>
    private static Button Entry(UiRect column, string name, string english, FigureSprite icon, Color accent)
    {
        var button = column.TileButton(name).High(100).Tracked("Home", name);
        button.Caption(english, 38).Racing().Left().Inset(108, 0, 70, 0);
        button.Icon(icon, 50, accent).At(Anchor.Left, 32);
        button.Icon(Icons.ChevronRight, 32, Theme.Faint).At(Anchor.Right, -26);
        return button;
    }

    /// <summary>
    /// The rating is 170 wide and the texts stop 200 from the right, which leaves 30 between them.
    /// </summary>
    private static void CarPlate(UiRect plate)
    {
        plate.Panel("Shade", Theme.Halo, Theme.Ink).Sized(1100, 460).At(Anchor.Right, 300, -10);
        var rating = plate.Panel("Rating", Theme.Card with { Radius = 16 }).Wide(170).At(Anchor.Right);
        rating.Note("RATING").High(30).At(Anchor.Top, 0, -14).Inset(12, 0);
        plate.Note("YOUR CAR").Right().High(30).At(Anchor.Top, 0, -14).Inset(0, 0, 200, 0);
        plate.Object.Add(new SelectedCarDisplay
        {
            Name = plate.Readout("CarName", "", 60).Racing().Right().Outlined().Inset(0, 40, 200, 10),
            Rating = rating.Readout("Value", "", 60).Racing().Tinted(Theme.Mint).Inset(10, 40, 10, 10),
            Names = CarFigures.DisplayNames,
        });
    }
}
