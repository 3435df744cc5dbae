/*
 * Opens a real window on the virtual display, takes the keyboard focus from it during a race, and
 * checks that the pause comes and outlasts the focus's return.
 */
namespace Fourlane.Tests;

/// <summary>The player switches to another window mid-race.</summary>
[Trait("Needs", "Xvfb")]
public sealed class FocusLossTests : RaceScreenTest
{
    [Fact]
    public void ARaceWhoseWindowLosesTheFocusPausesStandsStillAndStaysPausedWhenItIsBack()
    {
        VirtualDisplay.Use();
        Game.BeforeFrame = Game.OpenWindow(640, 360).PollInput;
        Hands.Do("windowfocus --sync %1");
        Start();
        AssertRaceRunsFreely();

        Hands.FocusElsewhere();
        Game.WaitUntil(() => Game.CanPress("Resume"), 1);
        // The place is read after the pause has come, since the car may still move in the frames
        // before it.
        var place = Game.Car.Transform.PrecisePosition.Z;
        Hands.Do("windowfocus --sync %1");
        Game.Wait(1);

        Assert.True(Game.CanPress("Resume") && !Game.Race.IsRacing);
        Assert.Equal(place, Game.Car.Transform.PrecisePosition.Z);
    }
}
