using Fourlane.Desktop;

namespace Fourlane.Tests;

[Trait("Needs", "Xvfb")]
public sealed class PacerTests : GameTest
{
    private static readonly Color Blue = Color.Hex(0x1020E0);

    private readonly WindowScene yard = new();
    private readonly Pacer pacer;

    public PacerTests()
    {
        VirtualDisplay.Use();
        pacer = new Pacer(Game.OpenWindow(320, 180));
        Stage.Place(yard.Root);

        // The first pictures compile the yard's shaders, after which the loop catches up.
        Thread.Sleep(20);
        Assert.True(pacer.Turn());
        TurnUntilThereIsTimeToSpare();
    }

    [Fact]
    public void APictureIsDrawnWithoutWaitingAndShownOnceThereIsTimeToSpare()
    {
        Assert.True(IsRed(ShownInTheMiddle()));
        yard.Ball.Material!.Color = Blue;
        Thread.Sleep(20);
        Assert.True(pacer.Turn());
        Assert.True(IsRed(ShownInTheMiddle()));

        TurnUntilThereIsTimeToSpare();
        Assert.True(IsBlue(ShownInTheMiddle()));
    }

    /// <summary>Each turn comes when a frame is due, as on a machine that cannot keep up.</summary>
    [Fact]
    public void WhileASceneLoadsEachPictureIsShownBeforeTheNextFrameDoesItsShareOfTheWork()
    {
        Pixel? seen = null;
        Scenes.Load(new Scene("Next", _ => { }, () => [() => yard.Ball.Material!.Color = Blue, () => seen = ShownInTheMiddle()]));
        for (var turns = 0; seen is null; turns++)
        {
            Assert.True(turns < 100, "the second preparation never ran");
            Thread.Sleep(20);
            Assert.True(pacer.Turn());
        }

        Assert.True(IsBlue(seen.Value));
    }

    private static Pixel ShownInTheMiddle() => ShownPicture.At(160, 90);

    private static bool IsRed(Pixel pixel) => pixel.R > 0x40 && pixel.R > 3 * pixel.B;

    private static bool IsBlue(Pixel pixel) => pixel.B > 0x40 && pixel.B > 3 * pixel.R;

    private void TurnUntilThereIsTimeToSpare()
    {
        for (var turns = 0; pacer.Turn(); turns++)
        {
            Assert.True(turns < 600, "the loop never had time to spare");
        }
    }
}
