/*
 * Builds player cars and traffic vehicles by index and measures their meshes: outer size, triangle
 * count, lamp area and the space at the number plate, for several qualities or viewing distances.
 * The size checks go through AssertFits and the lamp checks through AreaSeenFrom, which rests on
 * the mesh helpers Triangles and Facing. One further test drives a race through the inherited Game
 * and compares the driver's hands with their places on the wheel.
 */
namespace Fourlane.Tests;

public sealed class CarModelTests : GameTest
{
    /// <summary>
    /// Counted from CarFigures.All but used as an index into PlayerCars.All, so the second list
    /// must be at least as long as the first.
    /// </summary>
    public static TheoryData<int> GaragePlaces => [.. Enumerable.Range(0, CarFigures.All.Count)];

    public static TheoryData<int> PoolPlaces => [.. Enumerable.Range(0, KAV_CarManager.TemplateNames.Count)];

    [Theory]
    [MemberData(nameof(GaragePlaces))]
    public void APlayerCarFillsItsColliderAndShowsItsLampsAndPlate(int place)
    {
        var car = new CarExterior(PlayerCars.All[place]);

        AssertFits(car.Design.Size, car.Paintwork.Mesh!, car.Trim.Mesh!);
        Assert.InRange(car.Root.AllBelow<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount), 0, 15_000);
        Assert.InRange(AreaSeenFrom(Vector3.UnitZ, car.HeadLamps.Mesh!), 0.004f, 0.2f);
        Assert.InRange(AreaSeenFrom(-Vector3.UnitZ, car.TailLamps.Mesh!), 0.05f, 0.6f);

        // A car's rear looks towards -Z. Paintwork within 0.2 of the centre line and 0.05 of the
        // plate's height must therefore have a greater Z than the plate, or it would cover it.
        var plate = car.Plates[0].Transform.Position;
        var behindPlate = car.Paintwork.Mesh!.Vertices.ToArray()
            .Where(vertex => MathF.Abs(vertex.Position.X) < 0.2f && MathF.Abs(vertex.Position.Y - plate.Y) < 0.05f);
        Assert.All(behindPlate, vertex => Assert.True(vertex.Position.Z > plate.Z));
    }

    [Theory]
    [MemberData(nameof(GaragePlaces))]
    public void BelowHighAPlayerCarKeepsItsSizeAndLampsInFewerTriangles(int place)
    {
        var car = new CarExterior(PlayerCars.All[place]);
        var parts = car.Root.AllBelow<MeshRenderer>().Where(part => part.Object.Name != "Shadow").ToArray();

        // Calipers may lack a LowMesh, but Nearest must still find a mesh for them in the sum
        // below.
        Assert.All(parts.Where(part => part.Object.Name != "Caliper"), part => Assert.NotNull(part.LowMesh));
        AssertFits(car.Design.Size, car.Paintwork.LowMesh!, car.Trim.LowMesh!);
        Assert.InRange(AreaSeenFrom(Vector3.UnitZ, car.HeadLamps.LowMesh!), 0.004f, 0.2f);
        Assert.InRange(AreaSeenFrom(-Vector3.UnitZ, car.TailLamps.LowMesh!), 0.05f, 0.6f);
        Assert.InRange(
            parts.Sum(part => part.Nearest(QualityLevel.Medium)!.TriangleCount),
            0,
            0.75f * parts.Sum(part => part.Mesh!.TriangleCount));
    }

    [Theory]
    [MemberData(nameof(GaragePlaces))]
    public void AtLowAPlayerCarKeepsItsSizeLampsAndBlankPlateInFarFewerTrianglesStill(int place)
    {
        var car = new CarExterior(PlayerCars.All[place]);
        var parts = car.Root.AllBelow<MeshRenderer>().Where(part => part.Object.Name != "Shadow").ToArray();

        AssertFits(car.Design.Size, car.Paintwork.LowestMesh!, car.Trim.LowestMesh!);
        Assert.InRange(AreaSeenFrom(Vector3.UnitZ, car.HeadLamps.LowestMesh!), 0.004f, 0.2f);
        Assert.InRange(AreaSeenFrom(-Vector3.UnitZ, car.TailLamps.LowestMesh!), 0.05f, 0.6f);
        // This limit multiplies with the 0.75 that the test above allows at Medium: of 10,000
        // triangles in the full meshes, 7,500 may be left at Medium and 4,875 at Low.
        Assert.InRange(TrianglesAt(QualityLevel.Low), 0, 0.65f * TrianglesAt(QualityLevel.Medium));

        // Nothing may lie on the plate's face, where its label is.
        var plate = car.Plates[0].Transform.Position;
        var onPlate = car.Trim.LowestMesh!.Vertices.ToArray()
            .Where(vertex => MathF.Abs(vertex.Position.X) < 0.2f && MathF.Abs(vertex.Position.Y - plate.Y) < 0.05f);
        Assert.All(onPlate, vertex => Assert.True(vertex.Position.Z > plate.Z));

        int TrianglesAt(QualityLevel quality) => parts.Sum(part => part.Nearest(quality)!.TriangleCount);
    }

    [Theory]
    [MemberData(nameof(PoolPlaces))]
    public void ATrafficVehicleKeepsItsSizeAsItGetsCheaperWithDistance(int place)
    {
        var vehicle = TrafficModel.Build(place);

        foreach (var (metres, mostTriangles, mostDraws) in new[] { (5, 3600, 4), (40, 1400, 4), (100, 500, 1) })
        {
            // MeshAt gives null for a part that is not drawn at this distance, and OfType drops
            // it. Each mesh left counts as one draw, and the first, in the order of AllBelow, must
            // have the vehicle's full size by itself.
            var drawn = vehicle.Root.AllBelow<MeshRenderer>()
                .Where(part => part.Object != vehicle.Shadow).Select(part => part.MeshAt(metres)).OfType<Mesh>().ToArray();
            AssertFits(vehicle.Size, drawn[0]);
            Assert.InRange(drawn.Sum(mesh => mesh.TriangleCount), 0, mostTriangles);
            Assert.InRange(drawn.Length, 1, mostDraws);
        }
    }

    [Theory]
    [MemberData(nameof(PoolPlaces))]
    public void FarOffTrafficIsDrawnCoarserInTheSameBoxColoursAndLamps(int place)
    {
        var shell = TrafficModel.Build(place).Root.AllBelow<MeshRenderer>().First();
        var (far, distant) = (shell.MeshAt(100)!, shell.MeshAt(200)!);

        Assert.InRange(distant.TriangleCount, 1, far.TriangleCount / 2);
        Assert.InRange(Vector3.Distance(distant.Min, far.Min) + Vector3.Distance(distant.Max, far.Max), 0, 0.001f);
        var farColors = far.Vertices.ToArray().Select(vertex => vertex.Color).ToHashSet();
        Assert.All(distant.Vertices.ToArray(), vertex => Assert.Contains(vertex.Color, farColors));
        Assert.Contains(distant.Vertices.ToArray(), vertex => vertex.BakedLight != default);

        // No triangle turns its back on the way that its corners face: it would show as a hole, or as an inside.
        var (corners, indices) = (distant.Vertices.ToArray(), distant.Indices.ToArray());
        Assert.All(indices.Chunk(3), triangle =>
        {
            var (a, b, c) = (corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
            // With a = (0,0,0), b = (1,0,0) and c = (0,1,0) this is (0,0,1), so three normals
            // along +Z give 3 and pass, while swapping b and c gives -3. A triangle without area
            // gives 0 and fails as well.
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0);
        });
    }

    [Fact]
    public void TheHandsChangeGearAndThenTurnWithTheWheel()
    {
        Game.StartRace(new RaceChoice { View = KAVCameraController.ECameraMode.Inside, Mode = LevelDesing.EModeType.eFREE });
        var hands = Game.Car.Object.GetBelow<HandsAnimator>()!;
        Assert.True(Game.TryDriveUntil(hands.IsHandOnGear, 10));
        Game.Drive(25);
        foreach (var key in new[] { Key.Left, Key.Right })
        {
            Game.Hold(key);
            Game.Wait(0.35f);
            Game.Release(key);
            Assert.InRange(Vector3.Distance(hands.LeftArm!.Hand.Position, hands.leftHandSteer.Position), 0, 0.01f);
            Assert.InRange(Vector3.Distance(hands.RightArm!.Hand.Position, hands.rightHandSteer.Position), 0, 0.01f);
            // A turn to the right lifts the left hand's place above the right hand's, and a turn
            // to the left does the reverse. The positions are read with no Wait after the release,
            // while the wheel is still turned.
            Assert.Equal(key == Key.Right, hands.leftHandSteer.Position.Y > hands.rightHandSteer.Position.Y);
        }
    }

    /// <summary>Mirrors, wings and roof rails may stand out a little.</summary>
    private static void AssertFits(Vector3 size, params Mesh[] meshes)
    {
        var min = meshes.Select(mesh => mesh.Min).Aggregate(Vector3.Min);
        var max = meshes.Select(mesh => mesh.Max).Aggregate(Vector3.Max);
        Assert.InRange(max.X - min.X - size.X, -0.1f, 0.4f);
        // Height is measured from zero, not from the lowest vertex, because the underside may hang
        // up to 0.4 above the ground. A car 1.4 high may thus have its top between 1.3 and 1.6.
        Assert.InRange(max.Y - size.Y, -0.1f, 0.2f);
        Assert.InRange(max.Z - min.Z - size.Z, -0.1f, 0.25f);
        Assert.InRange(min.Y, -0.01f, 0.4f);
    }

    /// <summary>
    /// Facing is twice as long as the triangle's area, so its dot product with a unit vector is
    /// twice the area seen from that side; hence the final halving. Triangles turned away count as
    /// zero. A unit square facing the side gives (1 + 1) / 2 = 1, and one tilted by 60 degrees
    /// gives 0.5.
    /// </summary>
    private static float AreaSeenFrom(Vector3 side, Mesh mesh) =>
        mesh.Triangles().Sum(corners => MathF.Max(0, Vector3.Dot(corners.Facing(), side))) / 2;
}
