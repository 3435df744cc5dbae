/*
 * Checks screen pieces on a bare stage, without the home scene: the notch margin, the loading bar
 * and the orbiting camera. Each test builds the few objects it needs, lets frames pass and
 * measures positions, fill or angles. The camera tests depend on Time.Scale, which they set before
 * creating the camera.
 */
namespace Fourlane.Tests;

public sealed class LayoutTests : ScreenTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void OnlyANotchMovesTheLeftEdgeAndNothingMovesTheRight(bool hasNotch, float margin)
    {
        // Edges are taken in world space and compared with their values before the component was
        // added, so the test holds whatever the screen's width.
        var panel = Root.Group("Panel");
        (float Left, float Right) Edges() => (EdgeAt(panel.Bounds.Min), EdgeAt(panel.Bounds.Max));
        float EdgeAt(Vector2 corner) => panel.ToWorld(new Vector3(corner, 0)).X;
        Game.Step();
        var (left, right) = Edges();

        // With false, the |= leaves the flag at the value the component already has.
        panel.Object.Add(new UIIOS { ParentAnchor = panel }).isIphone8 |= hasNotch;
        Game.Wait(0.1f);

        Assert.Equal((left + margin, right), Edges());
    }

    /// <summary>
    /// After one second a bar that follows the load stands at the reported 0.5, while one that runs
    /// by itself ignores that figure and has reached 0.1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.1f)]
    public void TheLoadingBarFollowsTheLoadOrRunsByItself(bool runsByItself, float fill)
    {
        var screen = Root.LoadingScreen();
        (screen.TempLoading, screen.fillImage!.Fill) = (runsByItself, 0);
        Assert.False(screen.loadingPanel.IsActive);

        screen.LoadingAction(0.5f);
        Game.Wait(1);

        Assert.True(screen.loadingPanel.IsActive);
        Assert.Equal(fill, screen.fillImage.Fill, 0.01f);
    }

    [Fact]
    public void TheOrbitingCameraStopsItsIdleTurnForADragAndLaterResumesIt()
    {
        Time.Scale = KAVPilorControl.Game.TimeScale;
        var pad = Root.Group("Pad").Object;
        pad.Add<PointerArea>();
        pad.Add<UIDragDetector>();
        var pivot = Stage.Create("Pivot");
        var orbit = pivot.Child("Orbit").Add<QUVRTS>();
        // Waits, then returns how far the pivot turns in the next second. DeltaAngle keeps the
        // result right when the yaw passes 360.
        float TurnAfter(float seconds)
        {
            Game.Wait(seconds);
            var yaw = pivot.Transform.Euler.Y;
            Game.Wait(1);
            return Maths.DeltaAngle(yaw, pivot.Transform.Euler.Y);
        }

        Assert.Equal(3, TurnAfter(0), 0.1f);
        Game.Drag("Pad", new Vector2(20, -500));
        // The camera must be still from 3 to 4 seconds after the drag, and back at 3 degrees per
        // second from 8 to 9 seconds after it.
        Assert.Equal(0, TurnAfter(3), 0.1f);
        Assert.Equal(orbit.maxRotX, pivot.Transform.Euler.X, 0.1f);
        Assert.Equal(3, TurnAfter(4), 0.1f);
    }

    [Fact]
    public void TheOrbitingCameraMovesEvenlyInRealTimeWhateverTheGamesPace()
    {
        Time.Scale = 0.01f;
        var orbit = Stage.Create("Pivot").Child("Orbit").Add<QUVRTS>();
        Game.Step();
        var from = orbit.Transform.LocalPosition;
        var to = new Vector3(1, 2, -3);

        // The arguments come in the order Z, X, Y. The move takes 0.2 seconds, so 0.05 seconds
        // make a quarter of the way; at the game's pace of 0.01 it would hardly have begun.
        orbit.SetDistance(to.Z, to.X, to.Y);
        Game.Wait(0.05f);
        var quarter = orbit.Transform.LocalPosition;
        Game.Wait(0.15f);

        Assert.Equal(0, (Vector3.Lerp(from, to, 0.25f) - quarter).Length(), 0.02f);
        Assert.Equal(to, orbit.Transform.LocalPosition);
    }
}
