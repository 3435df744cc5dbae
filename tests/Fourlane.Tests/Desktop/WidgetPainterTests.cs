/*
 * Lays out panels and text in a 960 by 540 window and checks the pixels drawn. Places are given in
 * canvas units from the centre, which PixelAt turns into picture pixels.
 */
namespace Fourlane.Tests;

[Trait("Needs", "Xvfb")]
public sealed class WidgetPainterTests : ScreenTest
{
    private static readonly Color Red = new(1, 0, 0);

    public WidgetPainterTests()
    {
        VirtualDisplay.Use();
        Game.OpenWindow(960, 540);
    }

    [Fact]
    public void ImagesAreRoundedFilledClippedAndFaded()
    {
        Root.Panel("Disc", Theme.Pill, Red).Sized(400, 400).At(Anchor.Centre, -600)
            .With(disc => (disc.FillDirection, disc.Fill) = (FillDirection.Clockwise, 0.75f));
        // The bar spans x from -200 to 200, so a quarter of it ends at -100: the probe at -110 is
        // red and the one at -90 is not.
        Root.Panel("Bar", null, Red).Sized(400, 100).With(bar => bar.Fill = 0.25f);
        // The window ends at x = 700 and cuts off its larger child, so 690 shows red at half
        // strength, 128, and 710 shows none.
        Root.Group("Window").Sized(200, 200).At(Anchor.Centre, 600).With(window => (window.ClipsChildren, window.Alpha) = (true, 0.5f))
            .Panel("Large", null, Red).Sized(400, 400);
        var picture = Game.Picture();

        (float X, float Y, int Red)[] probes =
            [(-500, 100, 255), (-700, -100, 255), (-700, 100, 0), (-420, 180, 0), (-110, 0, 255), (-90, 0, 0), (690, 0, 128),
                (710, 0, 0)];
        // The disc's probe at (-420, 180) lies about 255 from its centre, outside the radius of
        // 200, and so checks the rounding. The margin of 2 allows for rounded colour values.
        Assert.All(probes, probe => Assert.InRange(RedAt(picture, probe.X, probe.Y), probe.Red - 2, probe.Red + 2));
    }

    [Theory]
    [InlineData("ĞÜŞİ")]
    [InlineData("ЖЩЮЯ")]
    public void EveryLetterIsDrawnAndLongTextStaysInItsRectangle(string letters)
    {
        var label = Root.Readout("Text", "", 300).Sized(400, 400);
        foreach (var text in letters.Select(letter => $"{letter}").Append(letters + letters))
        {
            label.Text = text;
            var picture = Game.Picture();
            // Scans the row through the middle of the label, well past its edges at -200 and 200,
            // so that text running over is seen.
            var inked = Enumerable.Range(-900, 1800).Where(x => RedAt(picture, x, 0) > 200).ToList();

            Assert.NotEmpty(inked);
            Assert.All(inked, x => Assert.InRange(x, -200, 200));
        }
    }

    [Fact]
    public void WhatIsAddedLaterCoversWhatItOverlaps()
    {
        foreach (var x in new[] { -500, 300 })
        {
            Root.Panel($"Panel {x}", null, Red).Sized(400, 200).At(Anchor.Centre, x);
            Root.Readout($"Text {x}", "MMMM", 150).Sized(400, 200).At(Anchor.Centre, x);
        }

        Root.Panel("Cover", null, new Color(0, 0, 1)).Sized(200, 200).At(Anchor.Centre, 400);
        var picture = Game.Picture();

        bool IsInked(int x, int y) => PixelAt(picture, x, y) is { R: > 200, G: > 200 };
        // A grid 180 wide, with rows from -90 to 90 in steps of 10, which the checks below shift
        // to three places.
        var points = Enumerable.Range(-9, 19).SelectMany(y => Enumerable.Range(0, 180).Select(x => (X: x, Y: y * 10))).ToList();
        // The shifts give x from -690 to -511 on the left panel, 110 to 289 on the right panel
        // beside the cover, and 310 to 489 within the cover, where no text may show through.
        Assert.Contains(points, point => IsInked(point.X - 690, point.Y));
        Assert.Contains(points, point => IsInked(point.X + 110, point.Y));
        Assert.All(points, point => Assert.True(PixelAt(picture, point.X + 310, point.Y) is { R: < 20, B: > 200 }));
    }

    private static int RedAt(Texture picture, float x, float y) => PixelAt(picture, x, y).R;

    private static Pixel PixelAt(Texture picture, float x, float y)
    {
        var pixel = Canvas.ToPixels(new Vector3(x, y, 0));
        return picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X];
    }
}
