/*
 * Checks MeshBuilder's solids against volumes known from geometry, and the normals of a loft. Each
 * solid is built turned, moved and mirrored, so that faults in those steps show as well.
 */
namespace Fourlane.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Six corners given as x, y pairs: a foot of 2 by 1 and an upright of 1 by 2, so the area is 4
    /// and the extrusion from 3 to 1 encloses 8.
    /// </summary>
    private static readonly Vector2[] LetterL = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 3, 0, 3);

    /// <summary>
    /// The leaning cylinder's axis is (0, 3, 4), so its length is 5; the tube's is half a circle of
    /// radius 4, so 4π long. Rounded edges and 64-sided circles lose well under the 1% that the
    /// test allows.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (shape => shape.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["rounded box"] = (shape => shape.RoundedBox(Vector3.One, new Vector3(1, 2, 3), 0.05f), 6),
        ["leaning cylinder"] = (shape => shape.Cylinder(Vector3.One, new Vector3(1, 4, 5), 1, sides: 64), 5 * MathF.PI),
        ["cone"] = (shape => shape.Cone(Vector3.One, new Vector3(1, -2, 1), 1, sides: 64), MathF.PI),
        ["ellipsoid"] = (shape => shape.Sphere(Vector3.One, new Vector3(1, 1, 3), sides: 64), 4 * MathF.PI),
        ["concave extrusion"] = (shape => shape.Extrude(LetterL, 3, 1), 8),
        ["bent tube"] = (shape => shape.Tube(
            [.. Outline.Arc(Vector2.Zero, 4, 0, 180, 32).Select(point => new Vector3(point, 1))], 1, sides: 64),
                4 * MathF.PI * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, an overlap or a face turned inward all change the volume that the faces enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidAndItsMirrorImageAreClosedAndFaceOutward(string name)
    {
        var (add, volume) = Solids[name];
        var shape = new MeshBuilder();
        using (shape.At(new Vector3(2, 1, 0), new Vector3(20, 30, 40)))
        {
            shape.Mirror(() => add(shape));
        }

        var triangles = shape.ToMesh().Triangles();
        // Each triangle spans a tetrahedron with the origin, whose signed volume is this dot
        // product divided by 6. On a closed surface the parts outside the solid cancel out. The
        // mirror image doubles the expected volume.
        var enclosed = triangles.Sum(corners => Vector3.Dot(corners[0].Position, corners.Facing())) / 6;
        Assert.InRange(enclosed / (2 * volume), 0.99f, 1.01f);
        Assert.All(
            triangles, corners => Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, corners.Facing()) > 0)));
    }

    [Fact]
    public void ALoftIsSmoothButWhereAPointIsGivenTwice()
    {
        Vector3[] Roof(float z) => [new(-2, 0, z), new(-1, 1, z), new(1, 1, z), new(1, 1, z), new(2, 0, z)];
        var vertices = new MeshBuilder().Loft([Roof(0), Roof(1)]).ToMesh().Vertices.ToArray();

        // Equal normals count once, so a smooth edge gives 1 and a crease 2, one for each side.
        int NormalsAt(float x) => vertices.Where(vertex => vertex.Position.X == x).DistinctBy(vertex => vertex.Normal).Count();
        Assert.Equal((1, 2), (NormalsAt(-1), NormalsAt(1)));
    }
}
