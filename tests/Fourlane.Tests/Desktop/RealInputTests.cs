/*
 * Sends a click and a key press through xdotool to a real window, and reads one corner pixel of
 * the drawn picture to see that each button's handler ran.
 */
namespace Fourlane.Tests;

[Trait("Needs", "Xvfb")]
public sealed class RealInputTests : ScreenTest
{
    [Fact]
    public void AClickAndAKeyFromTheDisplayChangeThePicture()
    {
        VirtualDisplay.Use();
        Game.BeforeFrame = Game.OpenWindow(640, 360).PollInput;
        var backdrop = Root.Panel("Backdrop", null, Color.Black);
        Root.PrimaryButton("Clicked", "OK").Sized(400, 200).At(Anchor.TopLeft).OnClick(() => backdrop.Color = new Color(1, 0, 0));
        Root.PrimaryButton("Keyed", "OK").Sized(400, 200).At(Anchor.TopRight).WithKey(Key.F)
            .OnClick(() => backdrop.Color = new Color(0, 0, 1));
        Assert.Equal(0, Corner().R);

        Send("mousemove --window %1 60 30 mousedown 1 sleep 0.1 mouseup 1");
        Assert.Equal(255, Corner().R);

        // The click left the backdrop pure red, so blue in the corner can come from the key's
        // handler alone.
        Send("windowfocus %1 keydown --window 0 f sleep 0.1 keyup --window 0 f");
        Assert.Equal(255, Corner().B);
    }

    private Pixel Corner() => Game.Picture().Pixels[0];

    /// <summary>The game runs on meanwhile, as it must to see a button go down before it is up again.</summary>
    private void Send(string commands)
    {
        // The closing sleep keeps xdotool alive for another 0.2 seconds, so that the loop below
        // steps more frames after the last event.
        using var sender = Hands.Start($"{commands} sleep 0.2");
        while (!sender.WaitForExit(5))
        {
            Game.Step();
        }

        Game.Step(3);
    }
}
