/*
 * Checks the order and limits of component callbacks, routines, tweens, scene loads and restarts.
 * Several tests attach a Probe, which writes its object's name and the callback into a shared
 * list; they then step the game by hand and compare the list or the state left behind. Time passes
 * in whole frames, so waits can be checked as exact frame counts.
 */
namespace Fourlane.Tests;

public sealed class LifeCycleTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneLoadCreatesAndEnablesThenGivesNoticeThenStarts()
    {
        Scenes.Loaded += scene => calls.Add($"{scene.Name} loaded");
        var load = Scenes.Load(new Scene("Yard", root =>
        {
            AddProbe(root.Child("a"));
            // An object that is inactive from the start gets no callbacks, not even create, so its
            // name is missing from the expected list.
            AddProbe(root.Child("asleep").Inactive());
            AddProbe(root.Child("b"));
        }));
        Game.WaitUntil(() => load.IsDone);

        Assert.Equal(
            [
                "a create", "a enable", "b create", "b enable", "Yard loaded",
                "a start", "b start", "a update", "b update", "a late", "b late",
            ],
            calls);
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = AddProbe(Stage.Create("a"));
        // This frame gets create, enable and start out of the way, so that the list below holds
        // one ordinary frame.
        Game.Step();
        calls.Clear();
        probe.StartRoutine(Steps());
        Tween.Value(probe.Object, 0, 1, 1, _ => calls.Add("tween"));
        // Destruction waits for the end of the frame: the object still updates and runs its
        // routine and tween, and is disabled and destroyed after the last routine step.
        probe.Object.Destroy();
        Game.Draw = () => calls.Add("draw");
        Game.Step();

        Assert.Equal(["first step", "a update", "routine", "tween", "a late", "draw", "end of frame", "a disable", "a destroy"], calls);
        Assert.False(probe.Exists() || probe.Object.Exists());

        IEnumerable<Wait> Steps()
        {
            calls.Add("first step");
            yield return Wait.Frame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    [Fact]
    public void OnlyKeptObjectsOutliveASceneLoad()
    {
        var (kept, lost) = (Stage.Create("kept"), Stage.Create("lost"));
        Stage.Keep(kept);
        Scenes.Load(new Scene("Next", _ => { }));
        Game.WaitForScene("Next");

        Assert.Equal((true, false), (kept.Exists(), lost.Exists()));
    }

    [Fact]
    public void ARoutineOutlastsDisablingButNotDeactivation()
    {
        var probe = AddProbe(Stage.Create("parent").Child("a"));
        // A hundred seconds cannot run out in this test's single frame, so if the routine ends,
        // something stopped it.
        var routine = probe.StartRoutine([Wait.Seconds(100)]);
        probe.IsEnabled = false;
        Game.Step();
        Assert.True(routine.IsRunning);

        // Switching the parent off ends the routine on the child, and switching it on again does
        // not bring the routine back.
        probe.Object.Parent!.SetActive(false);
        probe.Object.Parent.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void OnlyGameTimeFollowsTheTimeScale()
    {
        Time.Scale = 2;
        var probe = AddProbe(Stage.Create("a"));
        var (scaled, real) = (probe.StartRoutine([Wait.Seconds(1)]), probe.StartRoutine([Wait.RealSeconds(1)]));

        Game.WaitUntil(() => !scaled.IsRunning);
        // One game second at double speed takes 30 frames, and one real second takes 60. Those 60
        // frames hold two game seconds, hence 100 fixed steps, 50 to a game second.
        Assert.Equal(30, Time.Frame);
        Game.WaitUntil(() => !real.IsRunning);
        Assert.Equal((60, 100), (Time.Frame, probe.FixedSteps));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesTheRest()
    {
        var outside = Stage.Create("outside");
        var original = new SceneObject("car");
        AddProbe(original).Parts = [original.Child("wheel", Vector3.UnitX).Transform, outside.Transform];

        var copy = original.Copy();

        // A reference into the copied tree is turned to the matching part of the copy, while one
        // to an object outside it stays as it was.
        Assert.Equal([copy.Find("wheel")!.Transform, outside.Transform], copy.Require<Probe>().Parts);
        Assert.Equal(Vector3.UnitX, copy.Find("wheel")!.Transform.LocalPosition);
        Assert.Same(original, original.Require<Probe>().Parts[0].Object.Parent);
    }

    [Fact]
    public void AFailureIsLoggedWhileTheLogIsOffAndTheFrameGoesOn()
    {
        Log.IsEnabled = false;
        Stage.Create("faulty").Add<Faulty>();
        AddProbe(Stage.Create("a"));

        // Step throws only after the healthy probe has had its late update, so one faulty
        // component does not cut the frame short for the others.
        Assert.Throws<PlaytestException>(() => Game.Step());
        Assert.Contains("a late", calls);
        Assert.Contains("Faulty.OnUpdate", File.ReadAllText(DataFolder.PathOf(Log.FileName)));
    }

    [Fact]
    public void ATweenThatFailsDoesSoOnce()
    {
        Tween.Custom(Stage.Create("a"), 1, () => throw new InvalidOperationException("broken"));

        Assert.Throws<PlaytestException>(() => Game.Step());
        Assert.Equal(0, Tween.Count());
    }

    [Fact]
    public void AFreshRunForgetsTheLastOneAndRepeatsItsRandomNumbers()
    {
        // Drawing a number moves the generator on, so the same value comes again only if the
        // relaunch seeds it afresh.
        var first = Rng.Value;
        Stage.Create("left over");
        PerRun<string>.Value = "left over";
        Time.Scale = 3;

        Game.Relaunch();

        Assert.Equal((first, null, null, 1f), (Rng.Value, Stage.Find("left over"), PerRun<string>.Value, Time.Scale));
    }

    [Fact]
    public void AKeyTapShorterThanAFrameIsSeen()
    {
        Game.Hold(Key.C);
        Game.Release(Key.C);

        // The press and the release both fall between two frames. The next frame must still report
        // the press, and the one after it finds the key up.
        Game.Step();
        Assert.True(Input.WentDown(Key.C));
        Game.Step();
        Assert.False(Input.IsHeld(Key.C));
    }

    /// <summary>
    /// Note is set before Add, because the create and enable callbacks can already run inside that
    /// call.
    /// </summary>
    private Probe AddProbe(SceneObject host) => host.Add(new Probe { Note = call => calls.Add($"{host.Name} {call}") });

    private sealed class Probe : Component
    {
        public Action<string>? Note;
        public Transform[] Parts = [];

        public int FixedSteps { get; private set; }

        protected override void OnCreate() => Note?.Invoke("create");

        protected override void OnEnable() => Note?.Invoke("enable");

        protected override void OnStart() => Note?.Invoke("start");

        protected override void OnFixedStep() => FixedSteps++;

        protected override void OnUpdate() => Note?.Invoke("update");

        protected override void OnLateUpdate() => Note?.Invoke("late");

        protected override void OnDisable() => Note?.Invoke("disable");

        protected override void OnDestroy() => Note?.Invoke("destroy");
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }
}
