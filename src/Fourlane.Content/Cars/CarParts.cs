namespace Fourlane.Content;

/// <summary>What player cars and traffic are both fitted with: shadows, beams on the road and flares.</summary>
internal static class CarParts
{
    public static readonly Color HeadLight = new(0.86f, 0.92f, 1);
    public static readonly Color TailLight = new(1, 0.1f, 0.06f);

    // Nothing changes these, so every car shares them, and the renderer can draw one after another without switching.
    private static readonly Material ShadowMaterial = new(Shaders.Transparent);
    private static readonly Material BeamMaterial = new(Shaders.Additive);

    private static readonly Mesh ShortBeamMesh = Beam(length: 26, halfWidth: 4.2f, strength: 0.19f);
    private static readonly Mesh LongBeamMesh = Beam(length: 60, halfWidth: 5.5f, strength: 0.3f);

    /// <summary>Adds a child that draws a mesh.</summary>
    public static MeshRenderer Part(
        this SceneObject parent, string name, Mesh mesh, Material material, bool castsShadows = false) =>
        parent.Child(name).Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = castsShadows });

    /// <summary>Adds a child at a position, turned by Euler angles.</summary>
    public static SceneObject Turned(this SceneObject parent, string name, Vector3 position, Vector3 degrees)
    {
        var child = parent.Child(name, position);
        child.Transform.LocalEuler = degrees;
        return child;
    }

    public static SceneObject SwitchedOff(this SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    /// <summary>A point on the right, after its mirror image on the left.</summary>
    public static Vector3[] Pair(Vector3 right) => [right with { X = -right.X }, right];

    /// <summary>A lamp's glow, aimed forward from the front half of the car and backward from the rear.</summary>
    public static LensFlare Flare(this SceneObject parent, Vector3 position, Color color, float size) =>
        parent.Turned("Flare", position, new Vector3(0, position.Z < 0 ? 180 : 0, 0))
            .Add(new LensFlare { Color = color, Size = size, IsAimed = true });

    public static SceneObject Shadow(this SceneObject parent, Mesh mesh) =>
        parent.Part("Shadow", mesh, ShadowMaterial).Object;

    public static Transform ShortBeam(this SceneObject parent, float noseZ) => parent.Beam("ShortBeam", ShortBeamMesh, noseZ);

    public static Transform LongBeam(this SceneObject parent, float noseZ) => parent.Beam("LongBeam", LongBeamMesh, noseZ);

    /// <summary>Dark under the body, and fading out beyond its edge: four rings, each rounded at the corners by three points.</summary>
    public static Mesh ShadowMesh(Vector3 size)
    {
        (float Reach, float Darkness)[] rings = [(0, 0.88f), (0.3f, 0.82f), (0.56f, 0.28f), (0.85f, 0)];
        const int PerCorner = 3;
        var core = new Vector2(size.X, size.Z) / 2 - new Vector2(0.42f, 0.5f);
        var grid = rings.Select(ring => Enumerable.Range(0, 4 * PerCorner + 1).Select(i =>
        {
            var corner = i % (4 * PerCorner) / PerCorner;
            var (sin, cos) = float.SinCosPi((corner + i % PerCorner / (PerCorner - 1f)) / 2);
            var point = core * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1) + new Vector2(sin, cos) * ring.Reach;
            return new Vertex(new Vector3(point.X, 0.012f, point.Y), Vector3.UnitY, default, Color.Black.WithAlpha(ring.Darkness));
        }).ToArray()).ToArray();
        var centre = grid[0];
        return new MeshBuilder().Grid(grid)
            .Face(centre[0], centre[PerCorner], centre[2 * PerCorner], centre[3 * PerCorner]).ToMesh();
    }

    private static Transform Beam(this SceneObject parent, string name, Mesh mesh, float noseZ)
    {
        var beam = parent.Part(name, mesh, BeamMaterial).Object.SwitchedOff().Transform;
        beam.LocalPosition = new Vector3(0, 0.03f, noseZ);
        return beam;
    }

    private static Mesh Beam(float length, float halfWidth, float strength) => new MeshBuilder().Grid(Geometry.Steps(7, step =>
    {
        var along = step * step;
        var brightness = strength * Geometry.Ramp(0, 0.1f, along) * (1 - along) * (1 - along);
        return Geometry.Steps(6, across => new Vertex(
            new Vector3((2 * across - 1) * float.Lerp(1.1f, halfWidth, MathF.Sqrt(along)), 0, along * length),
            Vector3.UnitY,
            default,
            HeadLight.WithAlpha(brightness * Geometry.Ramp(0.5f, 0.1f, MathF.Abs(across - 0.5f)))));
    })).ToMesh();
}
