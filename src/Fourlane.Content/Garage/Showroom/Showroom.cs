namespace Fourlane.Content;

/// <summary>The round hall in which the car on show stands, on a lit stage in a polished floor.</summary>
internal static class Showroom
{
    private const float Radius = 14;
    private const float Height = 9;
    private const float StageRadius = 3.5f;
    private const int Bays = 21;
    private const int Sides = 72;

    private static readonly Color Night = Color.Hex(0x070B13);
    private static readonly Color WallGlow = Color.Hex(0x2A4468);
    private static readonly Color Daylight = Color.Hex(0xEAF4FF);

    private static readonly Mesh Hall = new(BuildHall);
    private static readonly Mesh Lights = new(BuildLights);
    private static readonly Mesh Floor = new(BuildFloor);
    private static readonly CubeMap Reflection = new(128, SeenFromTheCar);

    public static void Build(SceneObject world)
    {
        var room = world.Child("Showroom", GarageManager.ShowPosition);
        room.Add(new Atmosphere
        {
            AmbientColor = new Color(0.6f, 0.63f, 0.7f),
            GroundTint = new Color(0.62f, 0.66f, 0.74f),
            Reflection = Reflection,
            HasMirrorFloor = true,
        });
        room.Child("KeyLight").Add(new Light { Kind = LightKind.Sun, Color = new Color(1, 0.97f, 0.92f), Intensity = 0.68f })
            .Transform.LocalEuler = new Vector3(48, 172, 0);

        room.Child("Hall").Add(new MeshRenderer { Mesh = Hall, Material = new Material(Shaders.Unlit), CastsShadows = false });
        // The floor goes down over the mirror images, and under the car's shadow.
        room.Child("Lights").Add(new MeshRenderer { Mesh = Lights, Material = new Material(Shaders.Additive) { Order = -20 } });
        room.Child("Floor").Add(new MeshRenderer { Mesh = Floor, Material = new Material(Shaders.GlossyFloor) { Order = -10 } });
    }

    private static Mesh BuildHall()
    {
        var wall = new MeshBuilder();
        Band(wall,
            (Radius, 0, WallGlow), (Radius, 0.08f, Color.Lerp(WallGlow, Theme.Mint, 0.6f)), (Radius, 0.24f, WallGlow),
            (Radius, 1.6f, WallGlow * 0.55f), (Radius, 4.5f, WallGlow * 0.24f), (Radius, Height, Night));
        return WithMirrorImage(wall, Night);
    }

    /// <summary>Leaning bars of light round the wall; every third is a pair of racing stripes.</summary>
    private static Mesh BuildLights()
    {
        var lights = new MeshBuilder();
        for (var bay = 0; bay < Bays; bay++)
        {
            using var _ = lights.At(default, new Vector3(0, 360f * bay / Bays, 0));
            var isStriped = bay % 3 == 0;
            LightBar(lights, x: 0, halfWidth: isStriped ? 0.12f : 0.025f, isStriped ? Theme.Mint : Daylight);
            if (isStriped)
            {
                LightBar(lights, x: 0.4f, halfWidth: 0.04f, Theme.Amber);
            }
        }

        return WithMirrorImage(lights, Color.Black);
    }

    /// <summary>A bar with soft edges and a halo, fading out before it reaches the screens' headers.</summary>
    private static void LightBar(MeshBuilder lights, float x, float halfWidth, Color color)
    {
        const float lean = 0.23f, softness = 0.05f, halo = 0.5f;
        (float X, float Glow)[] half = [(halfWidth, 0.9f), (halfWidth + softness, 0.14f), (halfWidth + halo, 0)];
        (float X, float Glow)[] across = [.. half.Reverse().Select(point => point with { X = -point.X }), .. half];
        (float Y, float Glow)[] up = [(0.4f, 0), (0.55f, 1), (1.5f, 0.8f), (4.2f, 0)];

        Vertex At(int column, int row) => new(
            new Vector3(x + across[column].X + lean * up[row].Y, up[row].Y, Radius - 0.3f), -Vector3.UnitZ, default,
            color * (across[column].Glow * up[row].Glow));

        for (var column = 1; column < across.Length; column++)
        {
            for (var row = 1; row < up.Length; row++)
            {
                lights.Face(At(column - 1, row - 1), At(column - 1, row), At(column, row), At(column, row - 1));
            }
        }
    }

    /// <summary>Adds the shapes again under the floor, where they fade to a dark colour as a polished floor would blur them.</summary>
    private static Mesh WithMirrorImage(MeshBuilder shapes, Color dark)
    {
        var both = new MeshBuilder().Add(shapes);
        using (both.At(default, default, new Vector3(1, -1, 1)))
        {
            both.Add(shapes);
        }

        return both.Adjust(vertex => vertex with { Color = Color.Lerp(vertex.Color, dark, -vertex.Position.Y / 4.5f) }).ToMesh();
    }

    /// <summary>A pale stage with a lit rim, in a dark floor. Alpha is how little each part mirrors.</summary>
    private static Mesh BuildFloor()
    {
        Color stage = Color.Hex(0x52617A, 0.68f), surround = Color.Hex(0x1A2538, 0.66f);
        Color Glow(float share) => Color.Lerp(surround, Theme.Mint, share);

        var floor = new MeshBuilder();
        Band(floor,
            (0, 0, stage), (StageRadius * 0.55f, 0, stage * 0.8f), (StageRadius - 0.25f, 0, stage * 0.42f),
            (StageRadius - 0.07f, 0, Glow(0.14f)), (StageRadius, 0, Glow(0.72f)), (StageRadius + 0.07f, 0, Glow(0.18f)),
            (StageRadius + 0.5f, 0, surround), (Radius * 0.6f, 0, surround * 0.6f), (Radius, 0, surround.WithAlpha(0.35f) * 0.6f));
        return floor.ToMesh();
    }

    /// <summary>A surface right round the hall through circles of their own colours, facing inward or up.</summary>
    private static void Band(MeshBuilder mesh, params (float Radius, float Y, Color Color)[] circles)
    {
        static Vertex On((float Radius, float Y, Color Color) circle, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            return new Vertex(new Vector3(sin * circle.Radius, circle.Y, cos * circle.Radius), Vector3.UnitY, default, circle.Color);
        }

        foreach (var (near, far) in circles.Zip(circles.Skip(1)))
        {
            for (var side = 0; side < Sides; side++)
            {
                mesh.Face(On(near, side), On(far, side), On(far, side + 1), On(near, side + 1));
            }
        }
    }

    /// <summary>What paint and glass reflect: long soft lights overhead, and a bright band of wall crossed by its bars.</summary>
    private static Color SeenFromTheCar(Vector3 direction)
    {
        var fromStrip = MathF.Abs(MathF.Abs(direction.X) - 0.3f);
        var ceiling = Geometry.Ramp(0.6f, 0.68f, direction.Y) * Geometry.Ramp(0.2f, 0.16f, fromStrip);
        var band = Geometry.Ramp(0.1f, 0.14f, direction.Y) * Geometry.Ramp(0.56f, 0.3f, direction.Y);
        var bars = Geometry.Ramp(-0.5f, 0.2f, MathF.Cos(4 * MathF.Atan2(direction.X, direction.Z)));
        return Color.Lerp(Color.Lerp(WallGlow, Night, direction.Y * 0.6f), Daylight, MathF.Max(ceiling, band * (0.55f + 0.42f * bars)));
    }
}
