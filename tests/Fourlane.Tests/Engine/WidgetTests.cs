/*
 * Checks the widgets through the same clicks, drags and keys that a player would use, along with
 * layout and text measured by numbers. Each test builds its widgets under Root, drives them
 * through Game and compares the events, positions or text that result. Positions in a layout are
 * centres measured from the middle of the parent, which the worked numbers below rely on.
 */
namespace Fourlane.Tests;

public sealed class WidgetTests : ScreenTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void CornersFollowTheWindowAndParkedPanelsStayOutOfSight(int width, int height)
    {
        var corner = Root.TileButton("Corner").Sized(100, 100).At(Anchor.TopRight);
        var panel = Root.Dimmer("Panel").Rect;
        Screen.Resize(width, height);

        Assert.Equal(new Vector2(width, height), Vector2.Round(Canvas.ToPixels(corner.Rect.Position)));
        // The dimmer would cover the corner button if it still lay over the window, so being able
        // to press the button proves that the panel is out of the way at each window shape.
        foreach (var parked in (Vector2[])[new(2000, 0), new(-2000, 0), new(0, -1200)])
        {
            panel.AnchoredPosition = parked;
            Assert.False(Game.Shows("Panel"));
            Assert.True(Game.CanPress("Corner"));
        }
    }

    [Fact]
    public void ARowGivesFixedChildrenTheirWidthAndSharesOutTheRest()
    {
        var row = Root.Row("Row", gap: 10, collapses: true).Sized(520, 50);
        var (fixedOne, first, second) = (row.Group("A").Wide(100), row.Group("B"), row.Group("C"));
        // Two gaps and the fixed 100 leave 400 of the 520, so the others get 200 each. The row
        // starts at -260, which puts the centres at -210, -50 and 160.
        Assert.Equal([(-210, 100), (-50, 200), (160, 200)],
            new[] { fixedOne, first, second }.Select(cell => (cell.Position.X, cell.Width)));

        // A collapsing row gives up the hidden child's width and its gap: 520 - 10 - 100 = 410,
        // with the centre at -260 + 110 + 205 = 55.
        first.Hidden();
        Assert.Equal((55, 410), (second.Position.X, second.Width));
    }

    [Fact]
    public void OnlyAnUncoveredEnabledButtonAnswersThePointerOrItsKey()
    {
        var clicks = 0;
        var button = Root.PrimaryButton("Go", "OK").Wide(300).WithKey(Key.Enter).OnClick(() => clicks++);
        var cover = Root.Dimmer().Hidden().Rect;
        // Lies over the button but takes no pointer, so the first case still expects two clicks,
        // one by pointer and one by key.
        Root.Panel("Decoration");
        (Action Change, int Clicks)[] cases =
        [
            (() => { }, 2),
            (() => cover.Object.SetActive(true), 0),
            (() => cover.IgnoresPointer = true, 2),
            (() => button.Interactable = false, 0),
        ];

        foreach (var (change, expected) in cases)
        {
            change();
            clicks = 0;
            Game.ClickAt(Screen.Size / 2);
            Game.Tap(Key.Enter);
            Assert.Equal(expected, clicks);
        }

        Assert.Contains("disabled", Assert.Throws<PlaytestException>(() => Game.Press("Go")).Message);
    }

    [Fact]
    public void APressAlwaysEndsButClicksOnlyInside()
    {
        var events = new List<string>();
        var pedal = Root.TileButton("Pedal").Sized(200, 200).WithKey(Key.F).OnClick(() => events.Add("click"));
        pedal.Down += _ => events.Add("down");
        pedal.Up += _ => events.Add("up");

        // The drag of 400 ends well outside the button, which is 200 wide, so the press ends with
        // an up but without a click.
        Game.Drag("Pedal", new Vector2(400, 0));
        Assert.Equal(["down", "up"], events);

        events.Clear();
        Game.Hold(Key.F);
        Game.Step(5);
        // Hiding the button while its key is held must end the press as well, or a pedal would
        // stay down with nothing left to release it.
        pedal.Hidden();
        Game.Step();
        Assert.Equal(["down", "click", "up"], events);
    }

    [Fact]
    public void AListScrollsByWheelAndDragWithoutClickingAndDrawsOnlyWhatShows()
    {
        var clicked = new List<int>();
        var list = Root.ScrollList("List", UiAxis.Vertical, gap: 0).Sized(400, 500);
        foreach (var row in Enumerable.Range(0, 100))
        {
            list.Content.TileButton($"Row{row}").High(100).OnClick(() => clicked.Add(row));
        }

        // Five rows of 100 fill the height of 500, and up to two more may be partly in view, so
        // the other rows must not be drawn.
        Assert.InRange(new WidgetList().CollectScreen().Items.Length, 5, 7);
        // The list ends 250 below its centre, so this click lands 20 beneath it, where a row
        // continues out of sight and must not answer.
        Game.ClickAt(Canvas.ToPixels(new Vector3(0, -270, 0)));
        Game.Drag("Row3", new Vector2(0, 300), letGo: false);
        Assert.Equal(300, list.Offset, tolerance: 31);
        Game.LetGo();
        Assert.Empty(clicked);

        // A scroll far larger than the distance left must stop at the top, not run past it.
        Input.ReportScroll(100);
        Game.Wait(2);
        Assert.Equal(0, list.Offset);

        // The last row is out of sight here, so pressing it has to bring it into view first, which
        // leaves the list at its end.
        Game.Press("Row99");
        Assert.Equal([99], clicked);
        Assert.Equal(1, list.Progress);
    }

    [Fact]
    public void AFieldTakesOnlyItsAlphabetAndKeepsTheKeysFromTheButtons()
    {
        var submitted = new List<string>();
        var field = Root.Field("Plate", maxLength: 4).With(f => (f.Alphabet, f.IsUpperCase) = ("ABC123", true));
        field.Submitted += () => submitted.Add(field.Text);
        Root.TileButton("Back").Sized(50, 50).At(Anchor.TopLeft).WithKey(Key.Escape).OnClick(() => submitted.Add("back"));

        // Small letters are raised, the signs outside the alphabet are dropped and the fifth
        // character is over the limit, so AB12 remains and is submitted.
        Game.Type("Plate", "a;b%123");
        Game.Press("Plate");
        Game.Tap(Key.Backspace);
        // Escape undoes the backspace and submits nothing. The field keeps the key to itself, so
        // the Back button does not fire.
        Game.Tap(Key.Escape);

        Assert.Equal(["AB12"], submitted);
        Assert.Equal("AB12", Game.Read("Plate"));
    }

    [Fact]
    public void ADeveloperButtonShowsWhileItIsAskedForAndReportsAClickOnce()
    {
        var clicks = 0;
        // The button exists only in frames that ask for it, so a long tween serves as a callback
        // in every frame.
        var panel = Tween.Value(Root.Object, 0, 1, 60, _ => clicks += DevGui.Button(10, 10, 100, 30, "Next") ? 1 : 0);
        Game.Press("Next");
        Game.Step(5);
        Assert.Equal(1, clicks);

        panel.Stop();
        Game.Step();
        Assert.False(Game.Shows("Next"));
    }

    [Theory]
    [InlineData("abcd", false, 400, 20, new[] { "abcd" })]
    [InlineData("abcd", false, 20, 10, new[] { "abcd" })]
    [InlineData("ab cd ef", true, 55, 20, new[] { "ab cd", "ef" })]
    [InlineData("a\n[00ff00]b[-] [c]", false, 400, 20, new[] { "a", "b [c]" })]
    public void TextBreaksAndShrinksToStayInItsRectangle(string text, bool wraps, float width, float size, string[] lines)
    {
        // Each character is half the font size wide, so abcd needs 40 at size 20. A width of 20
        // forces size 10, and at a width of 55 the text breaks after ab cd, which needs 50.
        var layout = new TextLayout((_, _) => 0.5f);
        var bounds = new Area(Vector2.Zero, new Vector2(width, 100));
        var placed = layout.Arrange(new Label { Text = text, FontSize = 20, Wraps = wraps }, bounds).ToArray();

        Assert.Equal(size, layout.Size);
        Assert.Equal(lines, placed.GroupBy(c => c.Pen.Y).Select(line => string.Concat(line.Select(c => c.Character)).Trim()));
        Assert.All(placed, c => Assert.True(bounds.Contains(c.Pen)));
        // The colour tag ends at [-], so b alone is green, while [c] is no tag and is printed as
        // it stands.
        Assert.All(placed, c => Assert.Equal(text.Contains("[-]") && c.Character == 'b' ? new Color(0, 1, 0) : Color.White, c.Color));
    }

    [Fact]
    public void SettingANumberAllocatesNothing()
    {
        var label = new Label();
        // The first call may allocate, so it is made before measuring, with a longer text than any
        // in the loop.
        label.SetNumber(1000.5, "0.0", "+", " m");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            label.SetNumber(i + 0.25, "0.0", "+", " m");
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The last value is 99.25, which the format rounds up to 99.3. The string is read after
        // the measurement because making it may allocate.
        Assert.Equal("+99.3 m", label.Text);
    }
}
