using Fourlane.Desktop;

namespace Fourlane.Tests;

[Trait("Needs", "Xvfb")]
public sealed class PacerTests : GameTest
{
    [Fact]
    public void APictureIsDrawnWithoutWaitingAndShownOnceThereIsTimeToSpare()
    {
        VirtualDisplay.Use();
        var window = Game.OpenWindow(320, 180);
        var yard = new WindowScene();
        Stage.Place(yard.Root);
        var pacer = new Pacer(window);

        // The first pictures compile the yard's shaders, after which the loop catches up.
        Thread.Sleep(20);
        Assert.True(pacer.Turn());
        while (pacer.Turn())
        {
        }

        Assert.True(IsRed(ShownPicture.At(160, 90)));
        yard.Ball.Material!.Color = Color.Hex(0x1020E0);
        Thread.Sleep(20);
        Assert.True(pacer.Turn());
        Assert.True(IsRed(ShownPicture.At(160, 90)));

        while (pacer.Turn())
        {
        }

        Assert.True(IsBlue(ShownPicture.At(160, 90)));
    }

    private static bool IsRed(Pixel pixel) => pixel.R > 0x40 && pixel.R > 3 * pixel.B;

    private static bool IsBlue(Pixel pixel) => pixel.B > 0x40 && pixel.B > 3 * pixel.R;
}
