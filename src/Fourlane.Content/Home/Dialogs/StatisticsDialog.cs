/*
 * Builds the statistics dialog in two halves and hands the labels for its figures to one
 * KAVStatData. Score fills the first half with the driver's header and a line from Part for each
 * share of the score. Lifetime fills the second with cells from Figure, some of them given a unit
 * by InUnits. The figures start blank, and the page object is what holds their labels for filling.
 */
namespace Fourlane.Content;

/// <summary>The driver score with its parts, beside the lifetime statistics.</summary>
internal static class StatisticsDialog
{
    public static void Build(HomeFrame home)
    {
        var dialog = home.Dialogs.Group("Statistics").Hidden().Tracked("Statistics");
        var body = dialog.Dialog("Statistics", "STATISTICS", 1740, 900, home.View.OnCloseStatsButtonClicked).Row("Halves", 36);
        // The home view keeps this tween for the dialog, as it also handles the close button.
        home.View.mStatsMenuAnimEn = new PositionTweenEnable(dialog);

        // The page sits with the home screen's managers and not on the dialog, so it does not
        // become inactive when the dialog is hidden.
        var page = home.Managers.Add(new KAVStatData());
        Score(body.Column("Score", 8).Wide(740), page);
        Lifetime(body.Grid("Lifetime", columns: 2, gap: 12), page);
    }

    private static void Score(UiRect lines, KAVStatData page)
    {
        var head = lines.Panel("Driver", Theme.ChosenTile).High(170);
        // The portrait is 104 wide and starts 30 from the left, so it ends at 134, clear of the
        // name at 156.
        head.Panel("Portrait", Theme.Pill, Theme.Mint).Sized(104, 104).At(Anchor.Left, 30).Icon(Icons.Person, 64, Theme.Ink);
        page.PlayerNameLabel = head.Readout("PlayerName", "", 38).Left().Sized(230, 60).At(Anchor.Left, 156);
        head.Note("DRIVER SCORE").Right().Sized(320, 30).At(Anchor.Right, -32, 42);
        page.PointTotalPointLabel =
            head.Readout("DriverScore", "", 76).Racing().Right().Tinted(Theme.Mint).Sized(310, 84).At(Anchor.Right, -32, -18);
        lines.Space(6);

        (page.PointTotalDistanceValueLabel, page.PointTotalDistanceLabel) = Part(lines, "Distance", "TOTAL DISTANCE");
        (page.PointTotalOvertakesValueLabel, page.PointTotalOvertakesLabel) = Part(lines, "Overtakes", "OVERTAKES");
        (page.PointTotalComboValueLabel, page.PointTotalComboLabel) = Part(lines, "Combo", "BEST COMBO");
        (page.PointReverseDirTimeValueLabel, page.PointReverseDirTimeLabel) = Part(lines, "OppositeLane", "OPPOSITE LANE");
        (page.PointCarrierLevelValueLabel, page.PointCarrierLevelLabel) = Part(lines, "Level", "CAREER LEVEL");
        (page.PointMoneyEarnedValueLabel, page.PointMoneyEarnedLabel) = Part(lines, "Cash", "CASH EARNED");
        (page.PointCoinEarnedValueLabel, page.CoinEarnedSpendLabel) = Part(lines, "Gold", "GOLD EARNED");
    }

    /// <summary>
    /// The figure comes first and the points it earned second. Both are plain labels, so a swapped
    /// pair would compile and show the numbers in each other's place.
    /// </summary>
    private static (Label Value, Label Points) Part(UiRect lines, string name, string english)
    {
        var line = lines.Panel(name, Theme.Well).Row("Cells").Inset(24, 0);
        line.Caption(english, 26).Left();
        // For "Combo" the labels are named ScoreComboValue and ScoreCombo.
        return (
            line.Readout($"Score{name}Value", "", 26).Right().Tinted(Theme.Muted).Wide(150),
            line.Readout($"Score{name}", "", 30).Racing().Right().Tinted(Theme.Mint).Wide(150));
    }

    /// <summary>
    /// The 14 figures fill two columns in seven rows, in the order of the calls. Distance and
    /// speeds go through InUnits, as their unit can change; times, counts and sums do not.
    /// </summary>
    private static void Lifetime(UiRect grid, KAVStatData page)
    {
        page.StatsTotalDistanceValueLabel = Figure(grid, "Distance", "TOTAL DISTANCE", Icons.Road).InUnits(isSpeed: false);
        page.StatsTotalRaceTimeValueLabel = Figure(grid, "RaceTime", "TIME RACED", Icons.Stopwatch);
        page.StatsMaxSpeedValueLabel = Figure(grid, "TopSpeed", "TOP SPEED", Icons.Bolt).InUnits(isSpeed: true);
        page.StatsAverageSpeedValueLabel = Figure(grid, "AverageSpeed", "AVERAGE SPEED", Icons.Gauge).InUnits(isSpeed: true);
        page.StatsTotalOvertakesValueLabel = Figure(grid, "Overtakes", "OVERTAKES", Icons.Overtake);
        page.StatsTotalComboValueLabel = Figure(grid, "Combo", "BEST COMBO", Icons.Star);
        page.StatsHighSpeedTimeValueLabel = Figure(grid, "HighSpeed", "HIGH SPEED", Icons.Flame);
        page.StatsReverseDirTimeValueLabel = Figure(grid, "OppositeLane", "OPPOSITE LANE", Icons.TwoWay);
        page.StatsNumberOfGamesPlayedValueLabel = Figure(grid, "Races", "RACES", Icons.Flag);
        page.StatsNumberOfCrashesValueLabel = Figure(grid, "Crashes", "CRASHES", Icons.Crash);
        page.StatsMoneyEarnedValueLabel = Figure(grid, "CashEarned", "CASH EARNED", Icons.Cash);
        page.StatsMoneySpendValueLabel = Figure(grid, "CashSpent", "CASH SPENT", Icons.Cash);
        page.StatsCoinEarnedValueLabel = Figure(grid, "GoldEarned", "GOLD EARNED", Icons.Gold);
        page.StatsNumberOfNitroUsedValueLabel = Figure(grid, "Nitro", "NITRO USED", Icons.Nitro);
    }

    private static Label Figure(UiRect grid, string name, string english, FigureSprite icon)
    {
        var cell = grid.Panel(name, Theme.Well);
        cell.Icon(icon, 44).At(Anchor.Left, 22);
        // The left inset of 86 keeps the text clear of the icon, which starts at 22 and is 44
        // wide, so ends at 66. The value below uses the same inset to line up.
        cell.Note(english).Left().High(26).At(Anchor.Top, 0, -12).Inset(86, 0, 14, 0).FontSize = 21;
        // The prefix keeps these names apart from those in the score half, where Distance,
        // Overtakes, Combo and OppositeLane occur as well.
        return cell.Readout("Stat" + name, "", 34).Left().High(44).At(Anchor.Bottom, 0, 9).Inset(86, 0, 14, 0);
    }

    /// <summary>
    /// The unit is a label of its own inside the value's label, so the number can be rewritten
    /// without touching it. The value's label is returned, so that the call can end an assignment.
    /// </summary>
    private static Label InUnits(this Label value, bool isSpeed)
    {
        var unit = value.Readout("Unit", "", 22).Right().Tinted(Theme.Muted).Inset(0, 8, 8, 0);
        // The component gets the unit's label, not the value's, and isSpeed tells it whether to
        // write a unit of speed or of distance.
        unit.Object.Add(new UIKMButton { unitText = unit, isSpeed = isSpeed, changeOnEnable = true });
        return value;
    }
}
