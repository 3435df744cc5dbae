/*
 * Builds the upgrade tab and stores its parts on garage.Panel and garage.Animations. Row is called
 * once each for engine, brake and handling; it makes the button with its level, steps and gauge,
 * and calls Offers for the panel with the two ways to pay. Clicking the row's button runs the open
 * handler, while the buy handler belongs to the cash button in the offers. ScaleFigures sets the
 * maximums for the panel, and the card of figures comes from FiguresCardLayout.
 */
namespace Fourlane.Content;

/// <summary>The upgrade tab: the car's figures on the right, and a row for each upgrade along the bottom.</summary>
internal static class UpgradeTab
{
    private const float RowHeight = 164;

    /// <summary>Returns the card of the car's figures.</summary>
    public static FiguresCard Build(GarageScene garage)
    {
        var (panel, animations) = (garage.Panel, garage.Animations);
        var tab = garage.Tab("Upgrades", carX: -200, carY: 100, back: 0.7f);
        var card = tab.Card("UpgradeCard").Sized(504, FiguresCardLayout.Height).At(Anchor.Right, -Theme.Margin, 120)
            .PivotAt(Anchor.Centre);
        var figures = FiguresCardLayout.Build(card);
        ScaleFigures(panel);

        var rows = tab.Row("UpgradeRows", 24).Inset(Theme.Margin, 0);
        (panel.engineRow, panel.engineSlider) = Row<UpgradeSlider>(
            rows, UpgradeKind.Engine, RewardType.Engine, Icons.Engine, panel.OnEngineButtonClicked, panel.OnEngineUpgradeButtonClicked);
        (panel.brakeRow, panel.brakeSlider) = Row<UpgradeSlider>(
            rows, UpgradeKind.Brake, RewardType.Brake, Icons.Brake, panel.OnBrakeButtonClicked, panel.OnBrakeUpgradeButtonClicked);
        (panel.handlingRow, panel.handlingSlider) = Row<UpgradeSliderHandling>(
            rows, UpgradeKind.Handling, RewardType.Handling, Icons.SteeringWheel,
            panel.OnHandlingButtonClicked, panel.OnHandlingUpgradeButtonClicked);

        // Both arrays below are made from this one, so an upgrade's button and its offers panel
        // have the same index: 0 for engine, 1 for brake, 2 for handling.
        UpgradeRow[] all = [panel.engineRow, panel.brakeRow, panel.handlingRow];
        (animations.upgradePanel, animations.upgradeInfoImage) = (tab.Object, card.Rect);
        animations.upgradeSlots = [.. all.Select(row => row.Button.Rect)];
        animations.upgradeSlotsImages = [.. all.Select(row => row.Panel)];
        return figures;
    }

    private static void ScaleFigures(UIGarage panel)
    {
        // The list holds one entry for each car, in the order of CarFigures.All.
        panel.maxPrList = [.. CarFigures.All.Select(car => car.BestRawRating)];

        // Scaled so that only the best car, fully upgraded, fills these two bars.
        (panel.maxAcceleration, panel.maxBrake) = (2.15f, 0.725f);
    }

    /// <summary>
    /// Returns the row and its gauge as a pair, which the caller stores in two fields of the panel.
    /// The type parameter lets handling use its own slider class with the same layout, and new()
    /// allows it to be created here.
    /// </summary>
    private static (UpgradeRow, TSlider) Row<TSlider>(
        UiRect rows, UpgradeKind kind, RewardType reward, FigureSprite icon, Action open, Action buy)
        where TSlider : UpgradeSlider, new()
    {
        // The enum member's name becomes part of the object names and, in capitals, the caption:
        // Engine gives EngineRow and ENGINE. Renaming the member would change what the player
        // reads and what is tracked.
        var name = reward.ToString();
        var cell = rows.Group(name + "Row");
        var row = cell.Object.Add(new UpgradeRow { Kind = kind });
        Offers(cell, row, name, reward, buy);

        var button = row.Button = cell.TileButton(name + "Upgrade").High(RowHeight).At(Anchor.Bottom, 0, 20.5f).PivotAt(Anchor.Centre);
        // With an alpha of 1 the button does not fade when it is disabled.
        button.OnClick(open).DisabledAlpha = 1;
        row.IconBackground = button.Panel("IconPlate", Theme.Lit).Sized(116, 116).At(Anchor.Left, 24);
        row.IconBackground.Icon(icon, 76, Theme.Ink);

        // The left inset clears the icon plate, which ends at 24 + 116 = 140, and leaves a gap of
        // 24.
        var lines = button.Column("Lines", 8).Inset(164, 20, 28, 22);
        var title = lines.Group("Title").High(44);
        title.Caption(name.ToUpperInvariant(), 36).Racing().Left().Inset(0, 0, 160, 0);
        row.LevelText = title.Readout(name + "Level", "", 24).Right().Tinted(Theme.Muted).Wide(150).At(Anchor.Right);
        // The badge and the level text share the right end of the title, so they would overlap if
        // both were shown.
        row.MaxReached = title.Badge(name + "Max", "MAX", Theme.Amber).At(Anchor.Right).Object;
        row.LevelImages = Steps(lines.Row("Steps", 8).High(24));

        var gauge = lines.Group("Gauge");
        return (row, gauge.Object.Add(new TSlider
        {
            fillImage = gauge.Group("Scale").Inset(0, 0, 150, 0).Bar(name + "Gauge", Theme.White, 8),
            valueText = gauge.Readout(name + "Figure", "", 26).Right().Wide(140).At(Anchor.Right),
        }));
    }

    /// <summary>
    /// Each step is a faint panel with a mint one inside it. Only the inner ones are returned, so
    /// switching one off leaves the empty step in view.
    /// </summary>
    private static SceneObject[] Steps(UiRect line) =>
    [
        .. Enumerable.Range(0, CarFigures.UpgradeSteps)
            .Select(_ => line.Panel("Step", Theme.Slanted, Theme.White.WithAlpha(0.13f)).Panel("Bought", Theme.Slanted, Theme.Mint).Object),
    ];

    /// <summary>The two ways to the next step: for cash, or for a video.</summary>
    private static void Offers(UiRect cell, UpgradeRow row, string name, RewardType reward, Action buy)
    {
        var offers = cell.Card(name + "Offers").High(RowHeight + 6).At(Anchor.Bottom).PivotAt(Anchor.Top).Hidden();
        row.Panel = offers.Rect;
        // The gain ends 8 + 48 = 56 below the top, just above the buttons, which start at 62.
        row.GainText = offers.Readout(name + "Gain", "", 34).Racing().Tinted(Theme.Mint).High(48).At(Anchor.Top, 0, -8);
        row.GainImage = row.GainText.Object;

        var buttons = offers.Row("Buttons").Inset(20, 62, 20, 20);
        var pay = buttons.TileButton("Buy" + name, Theme.ChosenTile).OnClick(buy).Tracked("Upgrades", name);
        row.PriceText = pay.Amount(name + "Price", Icons.Cash, size: 38).Inset(12, 0);
        // This button has no buy handler; it is tied to the reward instead, the same RewardType
        // that names the row.
        buttons.SecondaryButton("Watch" + name, "FREE", Icons.Video).Rewards(reward).Tracked("Upgrades", name + "Video")
            .Words().Tinted(Theme.Amber);
    }
}
