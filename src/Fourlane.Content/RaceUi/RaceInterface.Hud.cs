/*
 * Builds the readouts shown while driving and hands the finished labels, images and objects to the
 * components that fill, move or hide them: ui, input, race, animations and continuePopup. Hud
 * makes one group, and its helpers hang the score, clock, objective, streaks, dial and corner
 * buttons on it, except the pause button, which goes on the screen itself. The values shown here
 * are just starting ones. Hud has to run before ResultScreen, which reads the race.inGameUIPanel
 * and continuePopup.pauseButton set here.
 */
using Channel = Fourlane.Game.OutputManager.EOutputChannel;

namespace Fourlane.Content;

// The readouts around the edges of the picture.
public sealed partial class RaceInterface
{
    /// <summary>
    /// Two boxes and the gap of 12 between them give ObjectiveWidth, 2 * 212 + 12 = 436, so the
    /// right-hand objective is as wide as the two boxes it hangs under.
    /// </summary>
    private const float StatWidth = 212;
    /// <summary>
    /// Also the side of the corner buttons and the height of a streak's tag, so a change here moves
    /// those too.
    /// </summary>
    private const float StatHeight = 92;
    private const float DialSize = 340;
    /// <summary>
    /// In degrees, split evenly about the top: the scales run from -135 to 135 and leave a gap of
    /// 90 at the bottom, where the gear box sits.
    /// </summary>
    private const float DialSweep = 270;

    private void Hud()
    {
        var hud = screen.Group("Hud");
        race.inGameUIPanel = ui.StartTimer.inGameUI = hud.Object;
        Stats(hud);
        Clock(hud);
        Objective(hud);
        Streaks(hud);
        Dashboard(hud);
        ViewButtons(hud);
    }

    private void Stats(UiRect hud)
    {
        var stats = hud.Row("Stats", 12, align: 1, collapses: true).Sized(3 * StatWidth, StatHeight)
            .At(Anchor.TopRight, -Edge, -Edge);
        var score = stats.Panel("ScoreBox", Plate).Wide(StatWidth);
        input.scoreText = Stat(score, "Score", "SCORE", "0");
        Multiplier(score);
        var distance = stats.Panel("DistanceBox", Plate).Wide(StatWidth);
        input.distanceText = Stat(distance, "Distance", "DISTANCE", "00.00");
        UnitLabel(distance, isSpeed: false).Right().Sized(56, 40).At(Anchor.BottomRight, -16, 4);
        (ui.scoreImage, ui.distanceImage) = (score.Object, distance.Object);
    }

    /// <summary>A caption with a large value under it. Returns the value.</summary>
    private static Label Stat(IHasRect box, string name, string english, string value)
    {
        box.Note(english).Left().With(note => note.FontSize = 20).High(30).At(Anchor.Top, 0, -8).Inset(18, 0);
        // The inset of 58 on the right keeps the value clear of the small label that shares the
        // bottom right corner, which is the multiplier or the unit.
        return box.Readout(name, value, 44).Racing().Left().High(54).At(Anchor.Bottom, 0, 4).Inset(18, 0, 58, 0);
    }

    private static void Multiplier(IHasRect box)
    {
        var label = box.Readout("Multiplier", "", 28).Racing().Right().Sized(50, 40).At(Anchor.BottomRight, -16, 6).Object;
        // The first two colours are clear, so the label cannot be seen while either of them is in
        // force.
        label.Add(new BELColorChange { Colors = [Color.Clear, Color.Clear, Theme.Amber, Theme.Amber, Theme.Red] });
        // This output and the next listen to the same channel, so the text and its colour follow
        // one value. The property names are plain strings: renaming Text or Value on those
        // components would not be caught by the compiler.
        label.Add(new OutputN { channel = Channel.SEVENTEEN, componentName = nameof(Label), PropertyName = "Text", prefix = "x" });
        label.Add(new OutputN { channel = Channel.SEVENTEEN, componentName = nameof(BELColorChange), PropertyName = "Value" });
    }

    /// <summary>
    /// The text starts empty because UIKMButton is given the label to write the unit in. It is
    /// attached inside With because it needs the very label it sits on.
    /// </summary>
    private static Label UnitLabel(IHasRect parent, bool isSpeed) =>
        parent.Readout(isSpeed ? "SpeedUnit" : "DistanceUnit", "", 22).Tinted(Theme.Muted)
            .With(unit => unit.Object.Add(new UIKMButton { unitText = unit, isSpeed = isSpeed, changeOnEnable = true }));

    /// <summary>The time trial's clock. Its caption turns red in the last ten seconds, and its number in the last five.</summary>
    private void Clock(UiRect hud)
    {
        var box = hud.Panel("ClockBox", Plate).Sized(280, 124).At(Anchor.Top, 0, -Edge);
        ui.timeImage = box.Object;
        ui.timeText = box.Note("TIME").Tinted(Theme.Mint).WithIcon(Icons.Stopwatch).High(32).At(Anchor.Top, 0, -8).Inset(16, 0);
        ui.timePFText = box.Readout("Seconds", "s", 32).Tinted(Theme.Mint).Sized(36, 44).At(Anchor.BottomRight, -14, 14);
        // The right inset of 56 leaves room for the "s", which takes 36 and stands 14 from the
        // edge, 50 in all.
        var clock = box.Readout("Clock", "", 72).Racing().Right().High(84).At(Anchor.Bottom, 0, 4).Inset(16, 0, 56, 0);
        // Both fields hold the same label, so a write through either one replaces what the other
        // wrote.
        input.timerText = input.timeTrialAndTimeAttackText = clock;
        input.timeTrialAndTimeAttack = clock.Object;
    }

    private void Streaks(UiRect hud)
    {
        // Room for three tags and the two gaps between them: 3 * 92 + 2 * 12 = 300.
        var streaks = hud.Column("Streaks", 12).Sized(288, 3 * StatHeight + 24).At(Anchor.TopLeft, Edge, -190);
        var (combo, count) = Streak(streaks, "Combo", "COMBO", Icons.Overtake, Theme.Mint);
        // The left inset of 84 matches the one in Streak, so the bar starts under the words and
        // not under the icon.
        var drain = combo.Group("Drain").High(6).At(Anchor.Bottom, 0, 8).Inset(84, 0, 18, 0).Bar("ComboTime", Theme.Mint, 6);
        ui.mOvertakeCombo = logic.Add(new UIOverButton { combo = combo, comboText = count, comboFillImage = drain });
        input.speedPopUp = SecondsStreak(streaks, "HighSpeed", "HIGH SPEED", Icons.Gauge, Theme.Amber);
        input.reversePopUP = SecondsStreak(streaks, "OppositeLane", "OPPOSITE LANE", Icons.TwoWay, Theme.Red);
    }

    /// <summary>
    /// Unlike the combo, whose component lives on logic, PopUpUI sits on the tag that it is given
    /// to move.
    /// </summary>
    private static PopUpUI SecondsStreak(UiRect streaks, string name, string english, FigureSprite icon, Color accent)
    {
        var (tag, seconds) = Streak(streaks, name, english, icon, accent);
        return tag.Object.Add(new PopUpUI { animRectTranform = tag, valueText = seconds });
    }

    /// <summary>
    /// Makes two layers. The outer, hidden group holds the place in the column, while the tag
    /// inside starts at PopUpUI.HiddenX and can slide without disturbing its neighbours. A streak
    /// is seen once the group is shown and the tag has also been moved. The tag returned is the
    /// inner one.
    /// </summary>
    private static (UiRect Tag, Label Value) Streak(UiRect streaks, string name, string english, FigureSprite icon, Color accent)
    {
        var tag = streaks.Group(name).High(StatHeight).Hidden().Panel("Tag", Plate).At(Anchor.Centre, PopUpUI.HiddenX);
        tag.Icon(icon, 50, accent).At(Anchor.Left, 18);
        tag.Note(english).Left().With(note => note.FontSize = 20).High(30).At(Anchor.Top, 0, -6).Inset(84, 0, 14, 0);
        return (tag.Rect, tag.Readout(name + "Value", "", 42).Racing().Left().Tinted(accent).Inset(84, 30, 14, 10));
    }

    private void Dashboard(UiRect hud)
    {
        ui.ExterriorGauges = hud.Group("ExteriorGauges").Object;
        var place = hud.Group("InteriorGauges").Sized(DialSize, DialSize).At(Anchor.BottomRight, -Edge, Edge);
        // A circle needs a radius of half the side, 170. The full 340 is more than enough to round
        // the corners completely.
        var dial = place.Panel("Dial", Plate with { Radius = DialSize });
        ui.InterriorGauges = place.Object;
        ui.AcceleratedUIs1 = [dial.Object];

        Arc(dial, "SpeedTrack", inset: 12, width: 16, Theme.White.WithAlpha(0.14f));
        // Shares its inset and width with the track, so the lit part lies exactly over the faint
        // one.
        var speedArc = Arc(dial, "SpeedArc", inset: 12, width: 16, Theme.Mint);
        dial.Panel("Marks", RaceIcons.DialMarks, Theme.White.WithAlpha(0.55f)).Inset(32);
        RevCounter(dial);
        // The outer group holds the fixed turn to the start of the scale, 270 / 2 = 135 degrees.
        // The inner one therefore starts at zero, and SpeedoMeter can turn it through maxAngle
        // without knowing about the offset.
        var sweep = dial.Group("NeedleRest").With(rest => rest.LocalEuler = new Vector3(0, 0, DialSweep / 2)).Group("Needle");
        // Runs from 4 to 52 in from the dial's edge, across the speed arc at 12 to 28 and short of
        // the rev ring at 58.
        sweep.Panel("Tip", Theme.Pill).Sized(8, 48).At(Anchor.Top, 0, -4);

        UnitLabel(dial, isSpeed: true).Sized(120, 30).At(Anchor.Centre, 0, -46);
        var gearBox = dial.Panel("GearBox", Theme.SwitchOn with { Radius = 14 }).Sized(76, 62).At(Anchor.Bottom, 0, 22);

        // Not on the dial, which is hidden in the countdown: the cockpit's readout copies it even then.
        input.speedoMeter = logic.Add(new SpeedoMeter
        {
            speedText = dial.Readout("Speed", "0", 88).Racing().Sized(186, 104).At(Anchor.Centre, 0, 14),
            gearText = gearBox.Readout("Gear", "N", 44).Racing().Tinted(Theme.Mint),
            needle = sweep,
            fillImage = speedArc,
            maxAngle = DialSweep,
            maxFill = 1,
        });

        // The cockpit has readouts of its own, so these two are kept out of sight.
        var spare = place.Group("CockpitReadouts").Hidden();
        (input.insideSpeedText, input.insideGearText) = (spare.Readout("InsideSpeed"), spare.Readout("InsideGear"));
    }

    private void RevCounter(IHasRect dial)
    {
        const float inset = 58;
        const float width = 7;
        Arc(dial, "RevTrack", inset, width, Theme.White.WithAlpha(0.1f));
        // Starts from the far end of the scale and runs backwards, so as its fill grows from 0 it
        // eats into the top of the range while the revs climb towards it.
        var redLine = Arc(dial, "RedLine", inset, width, Theme.Red)
            .With(arc => (arc.FillDirection, arc.FillStart, arc.Fill) = (FillDirection.Anticlockwise, DialSweep / 2, 0));
        var revs = Arc(dial, "Revs", inset, width, Theme.Amber);
        // One component serves both fields, so a change made through either is seen by the other.
        input.insideRpmMeter = ui.InterriorRPMMeter =
            revs.Object.Add(new KAV_RmpControl { fillImages = [revs], RedLineSprite = redLine, maxValue = 8000, MaxSpeed = 14000 });
    }

    /// <summary>
    /// A ring that fills clockwise from -135 degrees over a sweep of 270. A fill of 0.5 ends at
    /// -135 + 135 = 0, the top of the dial, and a fill of 1 ends at 135.
    /// </summary>
    private static Image Arc(IHasRect dial, string name, float inset, float width, Color color) =>
        dial.Panel(name, Theme.Ring(width), color).Inset(inset)
            .With(arc => (arc.FillDirection, arc.FillStart, arc.FillSweep) = (FillDirection.Clockwise, -DialSweep / 2, DialSweep));

    private void ViewButtons(UiRect hud)
    {
        // The pause button stands outside the readouts, which the countdown hides.
        var pause = CornerButton(screen, "Pause", Icons.Pause, place: 0).OnClick(buttons.OnPauseButtonClicked)
            .WithKey(Key.Escape, "ESC");
        // Kept on continuePopup because ResultScreen has to hide this button by itself: it is not
        // under the group that goes with the other readouts.
        continuePopup.pauseButton = pause.OnClick(buttons.PauseAd).WarnsOfAds().Tracked("Race", "Pause");
        CornerButton(hud, "Camera", Icons.Camera, place: 1).OnClick(buttons.OnChangeCameraClicked).KeyHint("C").Below();
        // CornerButton gives the face Plate, and normalSprite is that same Plate, so switching the
        // lights off brings back the look the button started with.
        var lights = CornerButton(hud, "Lights", Icons.Headlamp, place: 2).OnClick(animations.OnLightButtonClicked)
            .WithKey(Key.L, "L");
        (animations.lightButtonImage, animations.normalSprite, animations.pressedSprite) =
            (lights.Face(), Plate, Theme.TileIn(Theme.Amber));
    }

    /// <summary>
    /// Places count from the left in steps of 92 + 12 = 104: place 0 is at Edge, 1 at Edge + 104
    /// and 2 at Edge + 208. Pause hangs on the screen and the others on the readouts' group, so
    /// they line up as long as both parents share a top left corner.
    /// </summary>
    private static Button CornerButton(IHasRect parent, string name, FigureSprite icon, int place) =>
        parent.IconButton(name, icon, StatHeight).With(button => button.Face().Sprite = Plate)
            .At(Anchor.TopLeft, Edge + place * (StatHeight + 12), -Edge);
}
