using Fourlane.Desktop;

namespace Fourlane.Tests;

[Trait("Needs", "Xvfb")]
public sealed class PacerTests : GameTest
{
    private static readonly Color Blue = Color.Hex(0x1020E0);

    private readonly WindowScene yard = new();
    private readonly FrameClock clock = new();
    private readonly Pacer pacer;

    public PacerTests()
    {
        VirtualDisplay.Use();
        pacer = new Pacer(Game.OpenWindow(320, 180), clock);
        Stage.Place(yard.Root);

        // Draw the yard and show it, so that each test starts with the red ball on the screen.
        TurnAFrameLater();
        Assert.False(pacer.Turn());
    }

    [Fact]
    public void APictureIsDrawnWithoutWaitingAndShownOnceThereIsTimeToSpare()
    {
        Assert.True(IsRed(ShownInTheMiddle()));
        yard.Ball.Material!.Color = Blue;
        TurnAFrameLater();
        Assert.True(IsRed(ShownInTheMiddle()));

        Assert.False(pacer.Turn());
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
            TurnAFrameLater();
        }

        Assert.True(IsBlue(seen.Value));
    }

    private static Pixel ShownInTheMiddle() => ShownPicture.At(160, 90);

    private static bool IsRed(Pixel pixel) => pixel.R > 0x40 && pixel.R > 3 * pixel.B;

    private static bool IsBlue(Pixel pixel) => pixel.B > 0x40 && pixel.B > 3 * pixel.R;

    /// <summary>Turns when one frame is due, so that the frame draws.</summary>
    private void TurnAFrameLater()
    {
        clock.Advance(TimeSpan.FromSeconds(Time.RealDelta));
        Assert.True(pacer.Turn());
    }

    /// <summary>A wall clock that moves only when told to.</summary>
    private sealed class FrameClock : TimeProvider
    {
        private long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Advance(TimeSpan time) => ticks += time.Ticks;
    }
}
