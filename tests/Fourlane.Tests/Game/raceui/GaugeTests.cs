/*
 * Checks the dials, bars and readouts of the dashboard one at a time, without a race. Each test
 * builds its gauge on the shared screen, calls Place to put it on the stage and run one frame,
 * then writes values and reads the angle, fill, colour or text. Many gauges do their work in the
 * setter, so one write counts as one frame of movement or blinking. Other tests send values
 * through the numbered output channels, or slide a popup in and out.
 */
namespace Fourlane.Tests;

public sealed class GaugeTests : GameTest
{
    private readonly UiRect screen;

    public GaugeTests() => screen = Ui.NewScreen("Gauges");

    [Fact]
    public void TheRevCounterClimbsAtALimitedRateAndStopsJustPastItsScale()
    {
        var bar = screen.Panel("Bar");
        var revs = bar.Object.Add(new KAV_RmpControl { fillImages = [bar], maxValue = 8000, maxFill = 0.5f });
        Place();

        // 8000 a second on a race's clock, 1.2 times the real one: 160 in a frame of 1/60 s, a fiftieth of the half bar.
        revs.Value = 20000;
        Assert.Equal(0.01f, bar.Fill, 1e-4f);

        // At 160 a write, 50 writes fill the scale, so 200 are more than enough to reach the stop.
        // It lies 5 % past the full half bar: 0.5 × 1.05 = 0.525.
        for (var i = 0; i < 200; i++)
        {
            revs.Value = 20000;
        }

        Assert.Equal(0.525f, bar.Fill, 1e-4f);
    }

    /// <summary>
    /// The mark shrinks evenly from 1 at 5000 to 0.265 at the end of the scale. With 8000 as the
    /// end, 6000 is a third of the way: 1 - 0.735 / 3 = 0.755. A needle gauge keeps its 10000, so
    /// it is a fifth: 0.853. Below 5000 the mark stays at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 6000, 0.755f)]
    [InlineData(false, 4000, 1)]
    [InlineData(true, 6000, 0.853f)]
    public void TheRedLineFollowsTheScaleWhichOnlyABarGaugeCanChange(bool hasNeedle, float redLine, float fill)
    {
        var (bar, mark) = (screen.Panel("Bar"), screen.Panel("Mark"));
        var revs = bar.Object.Add(new KAV_RmpControl
        {
            fillImages = [bar],
            RedLineSprite = mark,
            needle = hasNeedle ? screen.Group("Needle").Object : null,
            maxValue = 10000,
        });
        Place();

        revs.SetRMPLimit(8000);
        revs.SetRedline(redLine, 5000, 1, 0.265f);

        Assert.Equal(fill, mark.Fill, 1e-3f);
    }

    /// <summary>
    /// The needle has one write to get there, so any damping of the first value would fail. A value
    /// far past the scale, 900, stops at 300 degrees.
    /// </summary>
    [Theory]
    [InlineData(25, 157.5f)]
    [InlineData(65, 190)]
    [InlineData(100, 280)]
    [InlineData(900, 300)]
    public void AThreeSegmentNeedleShowsItsFirstValueAtOnce(float value, float degrees)
    {
        var needle = screen.Object.Child("Needle");
        var gauge = needle.Add(new KAVDiameter3 { needle = needle });
        Place();

        gauge.Value = value;

        AssertAngle(degrees, needle.Transform.LocalEuler.Y);
    }

    [Fact]
    public void ABentNeedleIsDampedExceptForItsFirstValueAfterEnabling()
    {
        var needle = screen.Object.Child("Needle");
        var gauge = needle.Add(new KAV_AnalogGauge { needle = needle, midAngle = 35, maxAngle = -20, MaxSpeed = 600 });
        Place();

        gauge.Value = 80;
        AssertAngle(5, needle.Transform.LocalEuler.Y);
        gauge.Value = 0;
        // At 600 degrees a second, one frame allows 10, so the needle gets from 5 to 15 and no
        // further.
        AssertAngle(15, needle.Transform.LocalEuler.Y);

        gauge.IsEnabled = false;
        // Enabling again makes the next value a first one, so the needle jumps 70 degrees at once.
        gauge.IsEnabled = true;
        gauge.Value = 25;
        AssertAngle(85, needle.Transform.LocalEuler.Y);
    }

    /// <summary>
    /// Values outside the range stop at its ends. The bar is full at 210, so 35 gives a sixth and
    /// 157.5 three quarters, by which point the needle is already at its end of -135.
    /// </summary>
    [Theory]
    [InlineData(-20, 135, 0)]
    [InlineData(35, 45, 1 / 6f)]
    [InlineData(157.5f, -135, 0.75f)]
    [InlineData(900, -135, 1)]
    public void UndampedGaugesFollowAChannelAtOnceWithinTheirRanges(float value, float degrees, float fill)
    {
        const OutputManager.EOutputChannel speed = OutputManager.EOutputChannel.ONE;
        var (needle, bar) = (screen.Group("Needle"), screen.Panel("Bar"));
        needle.Object.Add(new QUVDashboard { gross = needle });
        // The component and its property are named by text, so renaming either breaks the link
        // without a compile error.
        needle.Object.Add(new OutputN { channel = speed, componentName = "QUVDashboard", PropertyName = "Speed" });
        bar.Object.Add(new QUVRPMLinear { needle = bar, maxAngle = 0.5f });
        bar.Object.Add(new OutputN { channel = speed, componentName = "QUVRPMLinear", PropertyName = "Value" });
        Place();

        OutputManager.Instance.SetData(speed, value);

        AssertAngle(degrees, needle.LocalEuler.Z);
        Assert.Equal(fill, bar.Fill, 1e-4f);
    }

    [Fact]
    public void AJitteringNeedleTremblesALittleAndItsLampBlinksAboveBothThresholds()
    {
        var (needle, lamp) = (screen.Group("Needle"), screen.Panel("Lamp"));
        var gauge = needle.Object.Add(new KAV_CAR_rpm { needle = needle, Effect = lamp, color3BlinkTime = 0.11f });
        (gauge.color1, gauge.color2, gauge.color3) = (Theme.Mint, Theme.Amber, Theme.Red);
        (gauge.color1Threshold, gauge.color2Threshold) = (40, 80);
        Place();

        // ToList runs the writes once and in order; left lazy, each of the checks below would
        // write the values again.
        var frames = Enumerable.Repeat(87.5f, 16).Append(60).Append(20).Select(value =>
        {
            gauge.Value = value;
            return (Angle: needle.LocalEuler.Z, Lamp: lamp.Color);
        }).ToList();

        Assert.All(frames[..16], frame => Assert.Equal(0, Maths.DeltaAngle(-90, frame.Angle), 0.07f));
        // Several distinct angles prove the tremble, and fewer than 16 show that it does not
        // change in each frame.
        Assert.InRange(frames[..16].DistinctBy(frame => frame.Angle).Count(), 4, 7);
        // Above 80 the lamp blinks between red and white; 60 lies between the thresholds and gives
        // amber, and 20 lies below both and gives mint.
        Assert.Equal([Theme.Red, Color.White, Theme.Red, Theme.Amber, Theme.Mint],
            new[] { 0, 8, 12, 16, 17 }.Select(frame => frames[frame].Lamp));
    }

    [Fact]
    public void ADampedBarFollowsLaterValuesSlowlyAndBlinksItsWarning()
    {
        var (bar, lamp) = (screen.Panel("Bar"), screen.Panel("Lamp"));
        var gauge = bar.Object.Add(
            new KAVDiameter2 { FilledSprite = bar, EffectSprite1 = lamp, EffectColor1 = Theme.Red, effectValue = 8000 });
        Place();

        var colors = Enumerable.Range(0, 20).Select(_ =>
        {
            gauge.Value = 9000;
            return lamp.Color;
        }).ToList();
        gauge.Value = 0;

        Assert.Equal((Theme.Red, Color.White, Theme.Red), (colors[0], colors[8], colors[15]));
        // The first value filled the bar at once, but the drop to 0 takes only a sixtieth of it in
        // one write.
        Assert.Equal(1 - 1 / 60f, bar.Fill, 1e-4f);
    }

    [Fact]
    public void TheSpeedometerShowsTheDisplaySpeedButSweepsByTheModelSpeed()
    {
        Store.SetFloat("TopSpeed", 200);
        var meter = screen.Object.Add(new SpeedoMeter
        {
            speedText = screen.Readout("Speed"),
            gearText = screen.Readout("Gear"),
            needle = screen.Group("Needle"),
            fillImage = screen.Panel("Arc"),
            maxAngle = 270,
            maxFill = 0.75f,
        });
        screen.Readout("Copy").Object.Add(new DigitalSpeedo());
        Place();

        meter.UpdateSpeedoMeter(100, "3");
        Game.Step();

        // The readouts show 120 for a model speed of 100, while needle and arc use 100 of the top
        // speed of 200: half of 270 degrees and half of 0.75.
        Assert.Equal(("120", "120", "3", 0.375f), (Game.Read("Speed"), Game.Read("Copy"), Game.Read("Gear"), meter.fillImage.Fill));
        AssertAngle(-135, meter.needle.LocalEuler.Z);
    }

    [Fact]
    public void ChannelsConvertWhatTheyCarryForEachMember()
    {
        const OutputManager.EOutputChannel last = OutputManager.EOutputChannel.TWENTYTHREE;
        var (label, bar, button) = (screen.Readout("Label"), screen.Panel("Bar"), screen.TileButton("Button"));
        var labelNode =
            label.Object.Add(new OutputN { channel = last, componentName = "Label", PropertyName = "Text", prefix = " KM" });
        bar.Object.Add(new OutputN { channel = last, componentName = "Image", PropertyName = "Fill" });
        button.Object.Add(new OutputN { channel = last, componentName = "Button", PropertyName = "Interactable" });
        button.Object.Add(new GameObjectDisable());
        button.Object.Add(new OutputN { channel = last, componentName = "GameObjectDisable", MethodName = "Disable" });
        label.Object.Add(new OutputN { channel = last, componentName = "Image", PropertyName = "Fill" });
        Place();
        var channels = OutputManager.Instance;

        channels.SetData(last, 0.3456f);
        // Text is rounded to two decimals and gets the unit after it, the fill takes the number as
        // it is, and a number other than 0 makes the button interactable.
        Assert.Equal(("0.35 KM", 0.3456f, true), (label.Text, bar.Fill, button.Interactable));
        channels.SetData(last, 0);
        Assert.Equal(("0 KM", 0f, false), (label.Text, bar.Fill, button.Interactable));
        channels.SetData(last, true);
        // A truth value reaches only the member that can hold one; text and fill keep what they
        // had.
        Assert.Equal(("0 KM", 0f, true), (label.Text, bar.Fill, button.Interactable));

        labelNode.IsEnabled = false;
        // Data sent while the node is disabled is dropped and not kept for later.
        channels.SetData(last, "off");
        Assert.Equal("0 KM", label.Text);
        labelNode.IsEnabled = true;
        channels.SetData(last, "on");
        Assert.Equal(("on KM", true), (label.Text, button.Object.IsActive));

        // A call without a value runs the named method, which the values sent before did not do.
        channels.SetData(last);
        Assert.False(button.Object.IsActive);
    }

    [Fact]
    public void APopUpThatIsToldEveryFrameSlidesOnceAndSurvivesItsOldSlideOut()
    {
        var tag = screen.Group("Holder").Hidden().Panel("Tag").Sized(200, 80).At(Anchor.Centre, PopUpUI.HiddenX);
        var popup = tag.Object.Add(new PopUpUI { animRectTranform = tag.Rect, valueText = tag.Readout("Seconds") });
        Place();

        for (var frame = 0; frame < 10; frame++)
        {
            popup.SetStatus(true);
        }

        // Repeating the same status must not start the slide anew, or the tag would never arrive.
        Assert.Equal(1, Tween.Count(tag.Object));

        Game.Wait(0.5f);
        popup.SetStatus(false);
        Game.Wait(0.2f);
        // The tag is called back 0.2 s into its slide out. The end of that old slide would hide
        // it, so the wait of a second checks that it no longer does.
        popup.SetStatus(true);
        Game.Wait(1);
        Assert.Equal((true, 0f), (tag.Object.IsActive, tag.Rect.AnchoredPosition.X));

        popup.SetStatus(false);
        Game.Wait(0.5f);
        Assert.False(tag.Object.IsActive);
    }

    /// <summary>
    /// Compares around the circle, so that -135 and 225 count as the same angle.
    /// </summary>
    private static void AssertAngle(float expected, float actual) => Assert.Equal(0, Maths.DeltaAngle(expected, actual), 0.05f);

    /// <summary>
    /// To be called after the gauges are added and before values are written, so that they have
    /// been through a frame on the stage.
    /// </summary>
    private void Place()
    {
        Stage.Place(screen.Object);
        Game.Step();
    }
}
