/*
 * Checks rotations, precision far from the origin, ray casts, triggers and tweens against values
 * worked out by hand. Each test places a few objects on the stage and either asks for a result at
 * once or steps the game until physics or a tween has acted. Box puts its collider under a holder,
 * so that moving a parent can be tested as well.
 */
namespace Fourlane.Tests;

public sealed class SpaceTests : GameTest
{
    /// <summary>
    /// In the third row the turn about Z leaves the forward axis alone, 30 degrees about X tip it
    /// down to (0, -0.5, 0.866), and 90 degrees about Y swing that to (0.866, -0.5, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 70, 0.866f, -0.5f, 0)]
    [InlineData(330, 180, 200, 0, 0.5f, -0.866f)]
    public void EulerAnglesApplyZThenXThenYAndReadBack(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var rotation = Rotations.Euler(x, y, z);

        Assert.Equal(0, Vector3.Distance(new Vector3(forwardX, forwardY, forwardZ), rotation.Turn(Vector3.UnitZ)), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), rotation.ToEuler()), 0.05);
    }

    [Fact]
    public void MillimetresSurviveAHundredKilometresDownTheRoad()
    {
        var car = Stage.Create("car");
        var seat = car.Child("seat", new Vector3(0, 0, 0.1234f)).Transform;
        var camera = Stage.Create("camera").Transform;
        camera.Position = car.Transform.Position = new Vector3(0, 0, 100_000);

        // Neighbouring floats near 100,000 lie about 0.008 apart, so a step of 0.001 would vanish
        // in a float position. Taking the difference of precise positions keeps it: 0.1234 + 0.001
        // = 0.1244.
        car.Transform.Translate(new Vector3(0, 0, 0.001f));

        Assert.Equal(0.1244, seat.RelativeTo(camera.PrecisePosition).Translation.Z, 1e-6);
    }

    [Fact]
    public void ARayHitsTheNearestBoxOfItsMaskThatItDoesNotStartIn()
    {
        // The ray starts inside this box and so passes it over. The next one is on a layer outside
        // the mask, which leaves the box at 10, whose near face is at 9.5.
        Box(z: 0, "Road");
        Box(z: 5, "Tunnel");
        var far = Box(z: 20, "Road");
        var near = Box(z: 10, "Road");
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var hit, 100, Layers.MaskOf("Road")));
        Assert.Equal((near, 9.5f, -Vector3.UnitZ), (hit.Collider, hit.Distance, hit.Normal));
        Assert.False(Physics.Raycast(ray, out _, 9, Layers.MaskOf("Road")));

        // Moving the holder by 1 puts the near box at x 0.5 to 1.5, out of the ray's way. The far
        // box, turned by 45 degrees, meets the ray with an edge half a diagonal, about 0.707,
        // before its centre.
        near.Object.Parent!.Transform.Translate(Vector3.UnitX);
        far.Transform.Rotate(0, 45, 0);
        Physics.Raycast(ray, out hit, 100, Layers.MaskOf("Road"));
        Assert.Same(far, hit.Collider);
        Assert.Equal(20 - Math.Sqrt(0.5), hit.Distance, 0.001);
    }

    [Fact]
    public void ATriggerFiresOnceForEachEntry()
    {
        var gate = Stage.Create("gate");
        gate.Add(new BoxCollider { IsTrigger = true });
        var counter = gate.Add<VisitCounter>();
        var car = Box(z: -5, "PlayerVehicle");

        // The car enters at the first 0, stays inside at 0.2, leaves at 5 and enters again at the
        // last 0, which makes two visits.
        foreach (var z in new[] { -5, 0, 0.2f, 5, 0 })
        {
            car.Transform.Position = new Vector3(0, 0, z);
            // Fixed steps are rarer than frames, so a single frame might pass without one and miss
            // the new position.
            Game.Step(3);
        }

        Assert.Equal([car, car], counter.Visitors);
    }

    [Fact]
    public void ATweenWaitsLoopsCompletesOnceAndDiesWithItsTarget()
    {
        var (first, second) = (Stage.Create("first").Transform, Stage.Create("second").Transform);
        var completions = 0;
        Time.Scale = 0;
        // After one second of waiting, each leg takes one second. At 1.25 seconds the first leg is
        // a quarter done; by 4.25 both legs are over and the object is back at 0.
        Tween.Move(first, Vector3.UnitX, 1).Eased(Ease.Linear).After(1).Looped(2, backAndForth: true).InRealTime()
            .OnComplete(() => completions++);
        Tween.Move(second, Vector3.UnitX, 2).InRealTime().OnComplete(() => completions++);

        Game.Wait(1.25f);
        Assert.Equal(0.25, first.Position.X, 0.001);
        // The second tween would need two seconds, so its target goes before it can complete and
        // the count stays at 1.
        second.Object.Destroy();
        Game.Wait(3);
        Assert.Equal((0f, 1), (first.Position.X, completions));
    }

    private static BoxCollider Box(float z, string layer)
    {
        var box = Stage.Create("holder").Child("box", new Vector3(0, 0, z));
        box.Layer = Layers.IndexOf(layer);
        return box.Add<BoxCollider>();
    }

    private sealed class VisitCounter : Component
    {
        public List<BoxCollider> Visitors { get; } = [];

        protected override void OnTriggerEnter(BoxCollider other) => Visitors.Add(other);
    }
}
