/*
 * Checks the tab controls, range slider, toggles and clip starter of the race screens. Each test
 * adds the component under test to a small tree of widgets, drives it through clicks or its
 * properties, and steps simulated frames until its animation should be at a known point. Several
 * assertions are made part-way through an animation on purpose, because the controls change their
 * reported state only when the movement or fade has ended.
 */
namespace Fourlane.Tests;

public sealed class WidgetKitTests : ScreenTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TabsKeepAtMostOnePageOpen(bool hasHighlight)
    {
        UiRect[] pages = [Root.Group("First"), Root.Group("Second")];
        var highlight = hasHighlight ? Root.Group("Highlight") : null;
        var tabs = Root.Object.Add(new UITabControl { Widgets = pages, ButtonTransforms = pages, CurrentActiveSprite = highlight });
        Game.Step();

        // The clicks of one entry come without a frame between them. In the first, the click on
        // tab 0 arrives while tab 1 is still opening and is ignored; in the last, clicking the
        // open tab closes it and leaves no page.
        foreach (var (clicks, open) in (ReadOnlySpan<(int[], string)>)[([1, 0], "Second"), ([0], "First"), ([0], "")])
        {
            Array.ForEach(clicks, tabs.Handle);
            Game.Wait(0.6f);
            Assert.Equal(open, string.Concat(pages.Where(page => page.Object.IsActive).Select(page => page.Object.Name)));
            Assert.Equal(hasHighlight && open != "", highlight?.Object.IsActive ?? false);
        }
    }

    [Fact]
    public void ARangeSliderPlacesItsMarksAndWidensItsRange()
    {
        var slider = Root.SliderBar("Slider").Wide(200);
        var range = new UISliderMinMax
        {
            Slider = slider,
            MinSprite = slider.Group("Min").Wide(1),
            MaxSprite = slider.Group("Max"),
            Range = 50
        };

        range.MaxValue = 25;
        // Half the range gives 8 and the full range below gives 106, so the whole range spans 196
        // of the slider's 200 units.
        Assert.Equal(8, range.MaxSprite.LocalPosition.X, 3);
        (range.MaxValue, range.MinValue, range.Value) = (80, 20, 40);
        // A maximum of 80 exceeds the range of 50 and widens it, so a value of 40 reads 40 / 80 =
        // 0.5. The minimum at a quarter of the range is 196 / 4 + 8 = 57 wide.
        Assert.Equal((106, 57, 0.5f), (range.MaxSprite.LocalPosition.X, range.MinSprite.Width, slider.Value));
    }

    [Fact]
    public void PlainTabsShowOnePageAndColourItsButton()
    {
        var strip = Root.Row("Tabs").High(100);
        UiRect[] pages = [Root.Group("FirstPage"), Root.Group("SecondPage")];
        Button[] buttons = [strip.TileButton("First"), strip.TileButton("Second")];
        var tabs = Root.Object.Add(
            new UITabControlType2 { Widgets = pages, Buttons = buttons, ActivatedColor = Theme.Mint, DisabledColor = Theme.Red });
        buttons[1].Clicked += tabs.OnButton2Clicked;
        Game.Step(2);
        AssertChosen(0);

        Game.Press("Second");
        AssertChosen(1);
        // There is no fourth page, so this click must leave the second one chosen.
        tabs.OnButton4Clicked();
        AssertChosen(1);

        void AssertChosen(int tab)
        {
            Game.Step();
            Assert.Equal((true, false), (pages[tab].Object.IsActive, pages[1 - tab].Object.IsActive));
            Assert.Equal((Theme.Mint, Theme.Red), (buttons[tab].Face().Color, buttons[1 - tab].Face().Color));
        }
    }

    [Fact]
    public void AMarkerStartsAtTheCheckedChoiceAndSlidesToTheClickedOne()
    {
        var strip = Root.Row("Choices").High(100);
        var marker = Root.Group("Scaled").With(parent => parent.LocalScale = new Vector3(0.5f)).Group("Marker").Sized(40, 40);
        Button[] buttons = [strip.TileButton("Left"), strip.TileButton("Right")];
        var left = buttons[0].Object.Add(new ToggleAnimation { ToggleSprite = marker });
        var right = buttons[1].Object.Add(new ToggleAnimation { ToggleSprite = marker, Checked = true });
        // No frame has passed yet: the checked choice claims the marker as soon as it is added.
        Assert.Equal((false, true), (left.IsChecked, right.IsChecked));

        Game.Press("Left");
        Game.Step();
        // While the marker is sliding, neither choice counts as checked; the clicked one does once
        // it arrives.
        Assert.Equal((false, false), (left.IsChecked, right.IsChecked));
        Game.Wait(0.15f);
        Assert.Equal((true, false), (left.IsChecked, right.IsChecked));
    }

    [Fact]
    public void ASwitchSwapsItsObjectsOnlyAfterItsKnobHasFadedAndTheLastWordHolds()
    {
        var (knob, on, off) = (Root.Group("Knob"), Root.Group("On"), Root.Group("Off"));
        var seat = Root.Group("Seat").Sized(40, 40).At(Anchor.Left);
        var toggle = Root.Object.Add(
            new ToggleOnOff { ToggleSprite = knob, ReferenceWidgetTransform = seat, EnableList = [on], DisableList = [off] });
        Assert.Equal((seat.Position, 0f), (knob.Position, knob.Alpha));

        // The objects swap when the knob has faded out, so three frames in the knob is half
        // transparent and the state is still off. Reversing the request twice before the end
        // leaves just the last one in force.
        toggle.SetState(true);
        Game.Step(3);
        Assert.InRange(knob.Alpha, 0.2f, 0.8f);
        AssertState(false);
        toggle.SetState(false);
        Game.Step(4);
        AssertState(false);
        toggle.SetState(true);
        Game.Wait(0.15f);
        AssertState(true);

        void AssertState(bool isOn) => Assert.Equal((isOn, isOn, !isOn), (toggle.Checked, on.Object.IsActive, off.Object.IsActive));
    }

    [Fact]
    public void ClipsWaitForTheirStarterAndPlayAgainEachTimeTheirObjectIsShown()
    {
        var panel = Root.Group("Panel");
        panel.Object.Add(new ClipPlayer { Clip = new MotionClip(0.5f, (_, phase) => panel.Alpha = phase) });
        var starter = panel.Object.Add(new UITweenStarter { IsEnabled = false });
        Game.Step(5);
        // Alpha would follow the clip's phase if it played; it keeps its initial 1 because the
        // starter is disabled.
        Assert.Equal(1, panel.Alpha);

        starter.IsEnabled = true;
        Game.Wait(1);
        panel.Object.SetActive(false);
        panel.Object.SetActive(true);
        // Showing the panel rewinds the clip at once, before a frame runs. A quarter of a second
        // later the half-second clip is at 0.5.
        Assert.Equal(0, panel.Alpha);
        Game.Wait(0.25f);
        Assert.Equal(0.5f, panel.Alpha, 0.05f);
    }
}
