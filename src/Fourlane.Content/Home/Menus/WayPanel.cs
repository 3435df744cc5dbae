/*
 * Builds the hidden dialog that asks for one way or two way traffic, with a tile for each entry of
 * Ways. A tile's click gives the choice to the view, and the panel and its tiles go to the
 * animations, which open and close it. TrackMenus pairs the same Ways with its own actions by
 * position, so their order matters there too.
 */
namespace Fourlane.Content;

/// <summary>One way or two way, over the time-of-day panel: the last click before the race.</summary>
internal static class WayPanel
{
    public static IReadOnlyList<(string Name, string Title, FigureSprite Icon, Color Accent, string Text)> Ways { get; } =
    [
        ("OneWay", "ONE WAY", Icons.OneWay, Theme.Mint, "Four lanes, all going your way."),
        ("TwoWay", "TWO WAY", Icons.TwoWay, Theme.Amber, "Oncoming traffic. Driving against it pays."),
    ];

    public static void Build(HomeFrame home)
    {
        var panel = home.Menu.Group("Way").Hidden().Tracked("Way");
        panel.Dimmer(alpha: 0.8f);
        var row = panel.EscapableDialog("Way", "CHOOSE ROAD", 1100, 660, home.Animations.OnSelectWayClose).Row("Ways", 24);

        foreach (var (index, way) in Ways.Index())
        {
            // SelectWay counts from one: one way is 1 and two way is 2.
            var button = row.TileButton(way.Name).Tracked("Way", way.Name).OnClick(() => home.View.SelectWay(index + 1))
                .Leads(InterstitialTypes.Menu2Game);
            var lines = button.Column("Lines", 8).Inset(32);
            lines.Panel("Glow", Theme.Halo, way.Accent.WithAlpha(0.2f)).Sized(250, 250).Icon(way.Icon, 180, way.Accent);
            lines.Caption(way.Title, 52).Racing().High(70);
            lines.Paragraph(way.Text, 27);
        }

        home.Animations.selectWayPanel = panel;
        home.Animations.selectWaySlots = row.Items();
    }
}
