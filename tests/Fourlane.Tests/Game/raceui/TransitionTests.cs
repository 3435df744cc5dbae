/*
 * Checks the tweens and enablers that fade, slide and scale panels, and the rule that clips run
 * only while a camera sees their object. The panel tests start a transition, let simulated frames
 * pass with Game.Wait, then read the panel's state or the callbacks heard. Order matters in the
 * enabler tests: a Show or Hide follows the previous one with no frame in between, so it meets a
 * transition that is still running.
 */
namespace Fourlane.Tests;

public sealed class TransitionTests : ScreenTest
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.02f, 0.03f, 0)]
    [InlineData(0.02f, 0.5f, 30)]
    [InlineData(0.5f, 0.25f, 45)]
    public void AFadeTakesRealTimeUnlessItIsTooShort(float time, float delay, int frames)
    {
        // Game time all but stands still here, so a fade that counted scaled time would not end
        // within the wait.
        Time.Scale = 0.00001f;
        var panel = Root.Group("Panel");
        var isDone = false;
        _ = new TweenedFadeTransition(panel, 0.2f, 0.8f, time, delay, () => isDone = true);
        Game.WaitUntil(() => isDone, 2);

        // At sixty frames a second, 0.5 + 0.25 seconds makes 45 frames. A time of 0.02 adds
        // nothing: with a delay of 0.5 the fade ends at frame 30, and with 0.03 before a frame has
        // passed.
        Assert.InRange(Time.Frame, frames, frames == 0 ? 0 : frames + 1);
        Assert.Equal(0.8f, panel.Alpha);
    }

    [Fact]
    public void RepeatedScalingsStartAndCompleteAsOftenAsTheirKindSays()
    {
        var events = new List<string>();
        var panel = Root.Group("Panel");
        _ = new TweenedScaleToTransition(panel.Object, new Vector3(2), 0.1f, 0, 3, 0, () => events.Add("to done"),
            () => events.Add("to"));
        Game.Wait(0.25f);
        // The start callback is heard once for the whole series of three, while the scale-from
        // below reports each of its two runs.
        Assert.Equal(["to"], events);

        Game.Wait(0.2f);
        _ = new TweenedScaleFromTransition(panel.Object, Vector3.Zero, 0.1f, 0, 2, "linear", () => events.Add("from done"),
            () => events.Add("from"));
        Game.Wait(0.5f);
        _ = new TweenedPunchScaleTransition(panel, Vector3.One, 0.1f, 0, 2, () => events.Add("punch done"));
        Game.Wait(0.5f);
        Assert.Equal(["to", "to done", "from", "from", "from done", "punch done"], events);
        Assert.Equal(new Vector3(2), panel.LocalScale);
    }

    [Fact]
    public void AFadeOutIsTurnedRoundOnlyByCancelling()
    {
        var panel = Root.Group("Panel");
        var enabler = new BelTweenEnable(panel);
        var hasHeard = false;
        enabler.Hide();
        // The panel is still active during its fade-out, so Show reports done at once and leaves
        // the fade running.
        enabler.Show(() => hasHeard = true);
        Assert.True(hasHeard);
        Game.Wait(0.2f);
        Assert.False(panel.Object.IsActive);

        enabler.Show(0, 0);
        enabler.Hide(() => Assert.Fail("A cancelled fade completed."));
        enabler.Cancel(true);
        Game.Wait(0.2f);
        Assert.True(panel.Object.IsActive && !enabler.IsRunning);
    }

    [Fact]
    public void ASlideCutShortStillReturnsToItsCornerOfAResizedWindow()
    {
        var panel = Root.Group("Panel").Sized(100, 100).At(Anchor.TopRight, -20, -20).Hidden();
        var enabler = new PositionTweenEnable(panel);
        enabler.Show(() => Assert.Fail("A slide that was cut short completed."));
        // The slide starts 2000 units left of its resting place: -20 - 2000.
        Assert.Equal(-2020, panel.AnchoredPosition.X);
        enabler.Hide();
        Game.Wait(0.2f);
        Assert.False(panel.Object.IsActive);

        Screen.Resize(2560, 1080);
        enabler.Show();
        Game.Wait(0.2f);
        Assert.Equal(new Vector2(-20, -20), panel.AnchoredPosition);
    }

    [Fact]
    public void AScaleEnablerHiddenWhileShowingCanShowAgain()
    {
        var panel = Root.Group("Panel").Hidden();
        var enabler = new KAVTweenEnables(panel, new Vector3(1, 0, 1));
        enabler.Show(null, false);
        enabler.Hide(null, false);
        Game.Wait(0.2f);
        enabler.Show(null, false);
        Game.Wait(0.2f);

        Assert.True(panel.Object.IsActive);
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public void AnimationsRunOnlyWhileSomeCameraSeesPartOfTheirObject()
    {
        var world = new SceneObject("World");
        world.Child("Ahead").Add(new Camera());
        var mirror = world.Child("Behind").Add(new Camera { Target = new RenderTexture(64, 32), IsEnabled = false });
        mirror.Transform.LocalEuler = new Vector3(0, 180, 0);
        var mill = world.Child("Mill", new Vector3(0, 0, -50));
        mill.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(20)).ToMesh() });
        var sails = mill.Add(new ClipPlayer { Clip = new MotionClip(1000, (_, _) => { }, Loops: true) });
        mill.Add(new KAVTweenDelay { animators = [sails] });
        Stage.Place(world);

        var phases = new List<float>();
        // At z -50 the mill is behind the first camera, so only the mirror, turned by 180 degrees,
        // sees it; x 200 is out of view, and at 55 part of the box still reaches in.
        foreach (var (x, z, hasMirror, runs) in (ReadOnlySpan<(float, float, bool, bool)>)
            [(0, -50, false, false), (0, -50, true, true), (200, 50, true, false), (55, 50, false, true)])
        {
            (mill.Transform.Position, mirror.IsEnabled) = (new Vector3(x, 0, z), hasMirror);
            Game.Step(2);
            Assert.Equal(runs, sails.IsEnabled);
            phases.Add(sails.Phase);
        }

        // Both samples come from visible spells, so a differing phase shows that the clip moved on
        // and was not merely enabled.
        Assert.NotEqual(phases[1], phases[3], 0.001f);
    }
}
