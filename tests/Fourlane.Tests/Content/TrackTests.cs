/*
 * Builds each track's scenery without driving on it and examines the geometry: clearance over the
 * road, gaps in its surface, the lighter sky and the props left at the lowest quality. The tests
 * create a Driver first, then call Scenery and query the resulting scene. The road test goes
 * through RoadSurfaces, whose records answer how far a surface is from the camera and whether it
 * covers a point. A second class checks the shapes of written characters.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class TrackTests
{
    /// <summary>The room that a coach needs between the two scrape lines.</summary>
    private static readonly Vector2 Clearance = new(6.95f, 4.4f);

    public static TheoryData<string> Tracks => [Highway, City, Desert];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void NothingOfAnyPieceStandsOnTheRoad(string track)
    {
        using var game = Driver.Empty();
        var scene = Scenery(track);

        // Each vertex is taken to world space and reported if it lies inside the clearance and
        // more than 0.05 above the road, which lets the road surface itself pass. Transparent
        // materials are left out.
        var obstacles = from piece in TrackLayout.Of(track).Pieces
                        from renderer in scene.Find(piece.Name)!.AllBelow<MeshRenderer>()
                        where renderer.Material!.Shader != Shaders.Transparent
                        from vertex in renderer.Mesh!.Vertices.ToArray()
                        let place = renderer.Transform.ToWorld(vertex.Position)
                        where MathF.Abs(place.X) < Clearance.X && place.Y > 0.05f && place.Y < Clearance.Y
                        select renderer.Object.Path;

        Assert.Empty(obstacles.Distinct());
    }

    /// <summary>From wherever the camera is, near or far, some surface is drawn under every part of the road.</summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheRoadHasNoHoleAtAnyDistance(string track)
    {
        using var game = Driver.Empty();
        var scene = Scenery(track);
        float[] across = [-7, -3.3f, 0, 1.7f, 5];
        float[] cameras = [-420, -250, -130, -60, -20, 0, 90, 190, 260];

        // Each camera position is tried against 40 steps along the piece, from z -195 to 195, at
        // five places across. MeshAt decides only whether a surface is drawn from there; the area
        // it covers is taken from the flat triangles of its full mesh.
        var holes = from piece in TrackLayout.Of(track).Pieces
                    let surfaces = RoadSurfaces(scene.Find(piece.Name)!)
                    from camera in cameras
                    let eye = new Vector3(1.7f, 2, camera)
                    let drawn = surfaces.Where(surface => surface.Renderer.MeshAt(surface.Bounds.DistanceTo(eye)) is not null).ToList()
                    from z in Enumerable.Range(0, 40).Select(step => -195 + step * 10f)
                    from x in across
                    where !drawn.Any(surface => surface.Covers(x, z))
                    select $"{piece.Name} seen from z {camera}: ({x}, {z})";

        // The query is lazy, so Take also ends the search at the tenth hole.
        Assert.Empty(holes.Take(10));
    }

    /// <summary>
    /// Below the top quality the sky's layers are one cheap draw that still reads the same: stars all over the night sky and
    /// every cloud and tower, while the top quality keeps its finer sky.
    /// </summary>
    [Theory]
    [InlineData(City, ETimeOfDayType.eMIDNIGHT)]
    [InlineData(City, ETimeOfDayType.eMORNING)]
    [InlineData(Highway, ETimeOfDayType.eMIDNIGHT)]
    [InlineData(Highway, ETimeOfDayType.eMORNING)]
    [InlineData(Desert, ETimeOfDayType.eMIDNIGHT)]
    public void TheLighterSkyIsCheapAndStillFull(string track, ETimeOfDayType time)
    {
        using var game = Driver.Empty();
        // The time has to be set before Scenery builds the sky, which depends on it.
        LevelDesing.Instance.TimeOfDayType = time;
        var layers = Scenery(track).Find("Layers")!.Get<MeshRenderer>()!;
        var (full, light) = (layers.Mesh!, layers.LowMesh!);

        Assert.InRange(light.TriangleCount, 1, 1300);
        Assert.True(full.TriangleCount > 1.5f * light.TriangleCount, $"{full.TriangleCount} against {light.TriangleCount}");
        if (time == ETimeOfDayType.eMIDNIGHT)
        {
            // Each star is a small diamond of four corners in its own colour; the sky ahead is split into bands across.
            var bands = light.Vertices.ToArray().Where(vertex => vertex.Color with { A = 1 } == Color.Hex(0xE4ECFF))
                .Select(vertex => MathF.Atan2(vertex.Position.X, vertex.Position.Z) * 180 / MathF.PI)
                .CountBy(azimuth => (int)MathF.Floor(azimuth / 26)).ToDictionary();
            Assert.All(Enumerable.Range(-2, 5), band => Assert.InRange(bands.GetValueOrDefault(band) / 4, 12, 200));
        }
    }

    /// <summary>
    /// The lowest quality does without most of the props that stand off the road, but keeps all that passes close by: the
    /// barriers with their posts, and the lamps, which give the sense of speed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheLowestQualityThinsTheFillerButNotWhatPassesClose(string track)
    {
        using var game = Driver.Empty();
        var lampGlow = Color.Hex(0xFFF0D0);
        // Flattens the props into one entry per triangle, with its distances from the centre line
        // and its top. The ground is left out, as its large share would say nothing about props.
        // Lamps are recognised by their colour alone.
        var triangles = (from renderer in Scenery(track).Find("Road pieces")!.AllBelow<MeshRenderer>()
                         where renderer.Material!.Shader == Shaders.Scenery
                         where !renderer.Object.Name.StartsWith("Ground", StringComparison.Ordinal)
                         from corners in renderer.Mesh!.Triangles()
                         let across = corners.Select(corner => MathF.Abs(corner.Position.X)).ToArray()
                         select (IsLow: renderer.LeastQuality == QualityLevel.Low, Nearest: across.Min(), Farthest: across.Max(),
                             Top: corners.Max(corner => corner.Position.Y), IsLamp: corners[0].Color == lampGlow)).ToList();

        // The share, from 0 to 1, of the matching triangles that the lowest quality still draws.
        // Average throws when nothing matches, so a condition that finds no triangle fails the
        // test instead of passing it.
        float LowShare(Func<(bool IsLow, float Nearest, float Farthest, float Top, bool IsLamp), bool> where) =>
            triangles.Where(where).Average(triangle => triangle.IsLow ? 1f : 0);

        Assert.Equal(1, LowShare(triangle => triangle.Farthest < 7.8f && triangle.Top < 1.6f));
        Assert.Equal(1, LowShare(triangle => triangle.IsLamp));
        Assert.InRange(LowShare(triangle => triangle.Nearest > 40), 0.1f, 0.5f);
    }

    private static SceneObject Scenery(string track)
    {
        var scene = new SceneObject("Scene");
        TrackScenery.Build(scene, track, scene.Add(new Camera()));
        return scene;
    }

    /// <summary>The renderers of a piece that lie flat at the road's height, with their triangles and boxes in world space.</summary>
    private static List<RoadSurface> RoadSurfaces(SceneObject piece) =>
    [
        .. from renderer in piece.AllBelow<MeshRenderer>()
           where renderer.Material!.Shader == Shaders.Scenery
           let corners = renderer.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.ToWorld(vertex.Position)).ToArray()
           let flat = renderer.Mesh!.Indices.ToArray().Chunk(3).Select(triangle => triangle.Select(i => corners[i]).ToArray())
               .Where(triangle => triangle.All(corner => MathF.Abs(corner.Y) < 0.05f)).ToArray()
           where flat.Length > 0
           select new RoadSurface(renderer, flat, new Bounds(
               corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max))),
    ];

    private readonly record struct Bounds(Vector3 Min, Vector3 Max)
    {
        /// <summary>
        /// Clamp gives the point of the box nearest to the given one, so the distance is 0 inside
        /// the box.
        /// </summary>
        public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
    }

    /// <summary>
    /// Triangles holds only the flat ones, while Bounds spans all vertices of the renderer, raised
    /// ones included.
    /// </summary>
    private sealed record RoadSurface(MeshRenderer Renderer, Vector3[][] Triangles, Bounds Bounds)
    {
        public bool Covers(float x, float z) => Triangles.Any(triangle => Inside(new Vector2(x, z), triangle));

        private static bool Inside(Vector2 point, Vector3[] triangle)
        {
            var (a, b, c) = (Flat(triangle[0]), Flat(triangle[1]), Flat(triangle[2]));
            var (d1, d2, d3) = (Side(point, a, b), Side(point, b, c), Side(point, c, a));
            // The point is inside unless the signs are mixed, whichever way the triangle is wound.
            // For (0,0), (4,0), (0,4) the point (1,1) gives 4, 8, 4 and is inside; (5,1) gives 4
            // and -8 and is outside. Zero means on an edge and counts as inside, so no gap appears
            // between neighbouring triangles.
            return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
        }

        /// <summary>
        /// The result's Y is the world's Z.
        /// </summary>
        private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

        private static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
    }
}

public sealed class LetteringTests
{
    [Fact]
    public void EveryDigitHasAShapeOfItsOwn()
    {
        var shapes = "0123456789OI".Select(character => string.Join(";",
            new MeshBuilder().Write(character.ToString(), Vector3.Zero, 6).ToMesh().Vertices.ToArray().Select(vertex => vertex.Position)));

        Assert.Equal(12, shapes.Distinct().Count());
    }

    [Fact]
    public void AMissingCharacterIsNamed() =>
        Assert.Contains("'ß'", Assert.Throws<ArgumentException>(() => new MeshBuilder().Write("STRAßE", Vector3.Zero, 1)).Message);
}
