namespace Fourlane.Content;

// The career objective's gauges, and the messages that cross the sky.
public sealed partial class RaceInterface
{
    private const float ObjectiveWidth = 2 * StatWidth + 12;
    private const int MostCheckpoints = 6;
    private const int NearMissLabels = 4;

    /// <summary>
    /// The share of the window's height, from the top, above which the cockpit's mirror and its frame end. The view's angle is
    /// fixed from top to bottom, so this holds in any window. The objective hangs below it, clear of the mirror, and the
    /// countdown stands on it, clear of the objective.
    /// </summary>
    private const float MirrorFoot = 0.3f;

    private void Objective(UiRect hud)
    {
        var main = ui.CarrierMultiGauge = logic.Add(new UIGameObjectiveInfo());
        main.RightGauges = logic.Add(new UIGameObjectiveInfo2());
        main.mainSide = ObjectiveGauges(hud, "Objective", main).At(Anchor.Top, 0, -Edge).Object;
        main.rightSide = ObjectiveGauges(hud, "ObjectiveRight", main.RightGauges)
            .At(Anchor.TopRight, -Edge, -Edge - StatHeight - 12).Object;

        // Short, so that under the mirror it still ends above the far end of the road.
        var banner = screen.Panel("ObjectiveBanner", Plate)
            .Sized(800, 92).AtHeight(Anchor.Top, MirrorFoot, -PanelMotion.Parked, -8).Hidden();
        banner.Note("OBJECTIVE").Tinted(Theme.Mint).WithIcon(Icons.Flag).High(30).At(Anchor.Top, 0, -8);
        main.mainObjective = banner.Rect;
        main.mainObjectiveText = banner.Readout("ObjectiveText", "", 38).Racing().Inset(28, 38, 28, 8);
    }

    private UiRect ObjectiveGauges(UiRect hud, string name, ObjectiveGauge gauge)
    {
        var side = hud.Group(name).Sized(ObjectiveWidth, StatHeight);
        (gauge.timeRace, gauge.timeRaceRemainingDistance, gauge.timeRaceRemainingTime) = Goal(side, "Distance", "TO GO", Icons.Flag);
        (gauge.overtakeRace, gauge.overtakeRaceRemainingOvertake, gauge.overtakeRaceRemainingTime) =
            Goal(side, "Overtakes", "OVERTAKES", Icons.Overtake);
        (gauge.pointBasedRace, gauge.pointBasedRaceRemainingPoint, gauge.pointBasedRaceRemainingTime) =
            Goal(side, "Points", "POINTS", Icons.Star);
        CheckpointBar(side, gauge);

        var reached = Ribbon(name + "Checkpoint", "CHECKPOINT", Theme.Mint, Icons.Flag);
        gauge.checkPointReached = reached;
        reached.Words().Inset(0, 0, 150, 0);
        gauge.timeAddedText = reached.Readout("SecondsAdded", "", 68).Racing().Tinted(Theme.Mint).Wide(150).At(Anchor.Right, -36);
        gauge.timeAdded = gauge.timeAddedText.Object;
        gauge.uiGameOverManager = result;
        return side;
    }

    /// <summary>What is left to do, beside the time that is left for it.</summary>
    private static (SceneObject Panel, Label Left, Label Time) Goal(UiRect side, string name, string english, FigureSprite icon)
    {
        var panel = side.Panel(name + "Goal", Plate with { BorderColor = Theme.Mint.WithAlpha(0.6f), BorderWidth = 2 }).Hidden();
        var (goal, time) = (panel.Group("Goal").Spanning(0, 0, 0.5f, 1), panel.Group("Time").Spanning(0.5f, 0, 1, 1));
        goal.Icon(icon, 34, Theme.Mint).At(Anchor.BottomRight, -14, 14);
        time.Icon(Icons.Stopwatch, 34, Theme.Mint).At(Anchor.BottomRight, -16, 14);
        return (panel.Object, Stat(goal, name + "Left", english, ""), Stat(time, name + "TimeLeft", "TIME", ""));
    }

    private static void CheckpointBar(UiRect side, ObjectiveGauge gauge)
    {
        var bar = side.Panel("CheckpointBar", Theme.Pill, Theme.Ink.WithAlpha(0.65f)).Sized(ObjectiveWidth - 28, 12)
            .At(Anchor.Bottom, 0, -28);
        gauge.checkPointRace = bar.Hidden();
        gauge.playerProgressFillImage = bar.Panel("Progress", Theme.Pill).With(fill => fill.Fill = 0);
        gauge.checkPointPassedFillImage = bar.Panel("Passed", Theme.Pill, Theme.Mint).With(fill => fill.Fill = 0);
        gauge.checkPointColor = Theme.Mint;
        var dot = Theme.Pill with { BorderWidth = 3, BorderColor = Theme.Ink };
        gauge.markImages = [.. Enumerable.Range(0, MostCheckpoints)
            .Select(_ => bar.Panel("Mark", dot).Sized(24, 24).At(Anchor.Left).PivotAt(Anchor.Centre))];
    }

    private void Messages()
    {
        // Raised, so that the words stand in the sky and not over the traffic ahead.
        var nearMisses = screen.Group("NearMisses").At(Anchor.Centre, 0, 78);
        var labels = Enumerable.Range(0, NearMissLabels)
            .Select(_ => nearMisses.Group("NearMiss").Readout("NearMissText", "", 50)
                .Racing().Sized(480, 64).With(label => (label.OutlineWidth, label.OutlineColor) = (0.09f, Theme.Ink)))
            .ToArray();
        ui.mOvertake = logic.Add(new UIObutton
        {
            OvertakeLabels = labels,
            Containers = [.. labels.Select(label => (UiRect)label.Rect.Parent!)],
        });

        ui.StartTimer.countDownCG = ui.StartTimer.countDownRect =
            [Countdown("READY", Theme.White), Countdown("SET", Theme.Amber), Countdown("GO!", Theme.Mint)];
        race.levelCompletePopUp = Ribbon("LevelComplete", "LEVEL COMPLETE!", Theme.Mint, Icons.Trophy);
        continuePopup.timeAdded = Ribbon("TimeAdded", "+30 SECONDS", Theme.Mint, Icons.Stopwatch);
    }

    private UiRect Countdown(string english, Color color)
    {
        // Narrow, since it rests at the height of the cockpit's mirror, which stands right of centre.
        var panel = Band("Countdown " + english, color).Sized(460, 150)
            .AtHeight(Anchor.Bottom, MirrorFoot, PanelMotion.Parked, 8);
        panel.Alpha = 0;
        panel.Caption(english, 112).Racing().Tinted(color).Inset(40, 0);
        return panel;
    }

    /// <summary>A hidden, leaning band with a few large words, which slides across above the road.</summary>
    private UiRect Ribbon(string name, string english, Color color, FigureSprite icon, float y = 322)
    {
        var band = Band(name, color).Sized(780, 116).At(Anchor.Centre, 0, y).Hidden();
        band.Caption(english, 68).Racing().WithIcon(icon, color).Inset(48, 0);
        return band;
    }

    private UiRect Band(string name, Color stripes)
    {
        var band = screen.Panel(name, Theme.Slanted with { Fill = Theme.Ink.WithAlpha(0.82f) });
        band.Panel("Stripe", Theme.Slanted, stripes).Wide(18).At(Anchor.Left, -26);
        band.Panel("Stripe", Theme.Slanted, stripes).Wide(18).At(Anchor.Right, 26);
        return band.Rect;
    }
}
