namespace Fourlane.Content;

/// <summary>The round hall in which the car on show stands, on a polished floor under a ring of light.</summary>
internal static class Showroom
{
    private const float Radius = 12;
    private const float Height = 9;
    private const float StageRadius = 3.5f;
    private const int Bays = 18;
    private const int Sides = 72;

    private static readonly Color Night = Color.Hex(0x070B13);
    private static readonly Color WallGlow = Color.Hex(0x2A4468);
    private static readonly Color Daylight = Color.Hex(0xEAF4FF);

    private static readonly Lazy<Mesh> Hall = new(BuildHall);
    private static readonly Lazy<Mesh> Floor = new(BuildFloor);
    private static readonly CubeMap Reflection = new(128, SeenFromTheCar);

    public static void Build(SceneObject world)
    {
        var room = world.Child("Showroom", GarageManager.ShowPosition);
        room.Add(new Atmosphere
        {
            AmbientColor = new Color(0.52f, 0.55f, 0.62f),
            GroundTint = new Color(0.5f, 0.54f, 0.62f),
            Reflection = Reflection,
            HasMirrorFloor = true,
        });
        room.Child("KeyLight").Add(new Light { Kind = LightKind.Sun, Color = new Color(1, 0.97f, 0.92f), Intensity = 0.68f })
            .Transform.LocalEuler = new Vector3(58, 168, 0);

        room.Child("Hall").Add(new MeshRenderer { Mesh = Hall.Value, Material = new Material(Shaders.Unlit), CastsShadows = false });
        // The floor goes down before the car's shadow, and over the mirror images.
        room.Child("Floor").Add(new MeshRenderer { Mesh = Floor.Value, Material = new Material(Shaders.GlossyFloor) { Order = -10 } });
    }

    /// <summary>The wall with its leaning bars of light, and below the floor their mirror image.</summary>
    private static Mesh BuildHall()
    {
        var wall = new MeshBuilder();
        Band(wall, (Radius, 0, WallGlow), (Radius, 1.6f, WallGlow * 0.55f), (Radius, 4.5f, WallGlow * 0.24f), (Radius, Height, Night));
        Band(wall, (Radius - 0.1f, 0.06f, Theme.Mint), (Radius - 0.1f, 0.11f, Theme.Mint));
        for (int bay = 0; bay < Bays; bay++)
        {
            using var _ = wall.At(default, new Vector3(0, 360f * bay / Bays, 0));
            bool isAccent = bay % 3 == 0;
            LightBar(wall, x: 0, width: isAccent ? 0.3f : 0.1f, isAccent ? Theme.Mint : Daylight);
            if (isAccent)
                LightBar(wall, x: 0.42f, width: 0.14f, Theme.Amber);
        }

        var hall = new MeshBuilder().Add(wall);
        using (hall.At(default, default, new Vector3(1, -1, 1)))
            hall.Add(wall);
        // A polished floor blurs what is far from it, which here is a fade into the dark.
        return hall.Adjust(vertex => vertex with { Color = Color.Lerp(vertex.Color, Night, -vertex.Position.Y / 4.5f) }).ToMesh();
    }

    private static void LightBar(MeshBuilder wall, float x, float width, Color color)
    {
        const float bottom = 0.55f, top = 4.4f, lean = 0.9f, z = Radius - 0.25f;
        float left = x - width / 2 - lean / 2, right = left + width;
        wall.Paint(color).Polygon(new(left, bottom, z), new(left + lean, top, z), new(right + lean, top, z), new(right, bottom, z));
    }

    /// <summary>A pale stage with a lit rim, in a dark floor. Alpha is how little each part mirrors.</summary>
    private static Mesh BuildFloor()
    {
        Color stage = Color.Hex(0x66748A, 0.7f), surround = Color.Hex(0x1E2A3E, 0.72f), rim = Theme.Mint;
        var floor = new MeshBuilder();
        Band(floor, (0, 0, stage), (StageRadius * 0.6f, 0, stage * 0.85f), (StageRadius, 0, stage * 0.55f));
        Band(floor, (StageRadius, 0, rim), (StageRadius + 0.04f, 0, rim));
        Band(floor,
            (StageRadius + 0.04f, 0, Color.Lerp(surround, rim, 0.22f)), (StageRadius + 0.45f, 0, surround),
            (Radius * 0.6f, 0, surround * 0.6f), (Radius, 0, surround.WithAlpha(0.45f) * 0.6f));
        return floor.Adjust(vertex => vertex with { Normal = Vector3.UnitY }).ToMesh();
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
            for (int side = 0; side < Sides; side++)
                mesh.Face(On(near, side), On(far, side), On(far, side + 1), On(near, side + 1));
        }
    }

    /// <summary>What paint and glass reflect: long soft lights overhead, and a bright band of wall crossed by its bars.</summary>
    private static Color SeenFromTheCar(Vector3 direction)
    {
        float ceiling = Geometry.Ramp(0.6f, 0.68f, direction.Y) * Geometry.Ramp(0.12f, 0.08f, MathF.Abs(MathF.Abs(direction.X) - 0.3f) - 0.08f);
        float band = Geometry.Ramp(0.1f, 0.14f, direction.Y) * Geometry.Ramp(0.42f, 0.2f, direction.Y);
        float bars = Geometry.Ramp(-0.5f, 0.2f, MathF.Cos(4 * MathF.Atan2(direction.X, direction.Z)));
        return Color.Lerp(Color.Lerp(WallGlow, Night, direction.Y * 0.6f), Daylight, MathF.Max(ceiling, band * (0.3f + 0.65f * bars)));
    }
}
