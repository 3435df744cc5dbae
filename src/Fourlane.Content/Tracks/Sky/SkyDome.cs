namespace Fourlane.Content;

/// <summary>The sky: a gradient, and over it stars, the sun or the moon, clouds and a far skyline. Angles are in degrees.</summary>
internal static class SkyDome
{
    /// <summary>The width of the soft rim that keeps an edge from looking jagged.</summary>
    private const float Feather = 0.16f;

    private static readonly Material Gradient = new(Shaders.Sky);
    private static readonly Material Layers = new(Shaders.SkyLayer);
    private static readonly float[] Elevations = [-89, -2, 0, 2, 5, 8.5f, 12, 16, 21, 27, 35, 55, 89];

    // Finer ahead, where the sun's glow lies.
    private static readonly float[] Azimuths =
        [-180, -140, -100, -70, -52, -40, -30, -22, -15, -8, -1, 6, 13, 21, 30, 40, 52, 70, 100, 140, 180];

    public static SceneObject Build(string track, Daylight light)
    {
        var dome = new SceneObject($"Sky {light.Time}");
        dome.Add(new MeshRenderer { Mesh = GradientOf(light), Material = Gradient });
        dome.Child("Layers").Add(new MeshRenderer
        {
            Mesh = new Mesh(() => LayersOf(track, light, SkyDetail.Full)),
            LowMesh = new Mesh(() => LayersOf(track, light, SkyDetail.Light)),
            Material = Layers,
        });
        return dome;
    }

    /// <summary>A corner of the sky. Azimuth 0 is down the road.</summary>
    public static Vertex At(float azimuth, float elevation, Color color) => new(Direction(azimuth, elevation), default, default, color);

    /// <summary>Fills the space under a line of (azimuth, elevation) points, down to a level, and feathers the line.</summary>
    /// <param name="isFeathered">Whether the line gets its soft rim.</param>
    public static void Silhouette(
        MeshBuilder shape, IReadOnlyList<Vector2> line, float foot, Func<Vector2, Color> colorAt, bool isFeathered = true)
    {
        foreach (var (a, b) in line.Zip(line.Skip(1)))
        {
            shape.Face(Corner(a with { Y = foot }), Corner(a), Corner(b), Corner(b with { Y = foot }));
            if (isFeathered)
            {
                shape.Face(Corner(a), At(a.X, a.Y + Feather, colorAt(a).WithAlpha(0)),
                    At(b.X, b.Y + Feather, colorAt(b).WithAlpha(0)), Corner(b));
            }
        }

        Vertex Corner(Vector2 point) => At(point.X, point.Y, colorAt(point));
    }

    public static void Speck(MeshBuilder shape, float azimuth, float elevation, float size, Color color) => shape.Face(
        At(azimuth - size, elevation, color), At(azimuth, elevation + size, color), At(azimuth + size, elevation, color),
        At(azimuth, elevation - size, color));

    private static Vector3 Direction(float azimuth, float elevation) => Rotations.Euler(-elevation, azimuth, 0).Turn(Vector3.UnitZ * 100);

    private static Mesh GradientOf(Daylight light) => new MeshBuilder()
        .Loft([.. Elevations.Select(elevation => Azimuths.Select(azimuth => Direction(azimuth, elevation)).ToArray())])
        .Adjust(vertex => vertex with { Color = light.SkyTowards(vertex.Position.Normalized()) })
        .ToMesh();

    private static Mesh LayersOf(string track, Daylight light, SkyDetail detail)
    {
        var shape = new MeshBuilder();
        for (var star = 0; light.IsNight && star < 320; star++)
        {
            if (Noise.Hash(star, 3) * Noise.Hash(star, 4) >= detail.FaintestStar)
            {
                var color = Color.Hex(0xE4ECFF, 0.25f + 0.75f * Noise.Hash(star, 3) * Noise.Hash(star, 4));
                Speck(shape, Noise.Hash(star, 1) * 130 - 65, 5 + Noise.Hash(star, 2) * 32, 0.075f + 0.06f * Noise.Hash(star, 3), color);
            }
        }

        AddDisc(shape, light);
        var clouds = track == LevelDesing.Desert || light.IsNight ? 7 : 11;
        for (var cloud = 0; cloud < clouds; cloud++)
        {
            var height = Noise.Hash(cloud, 7, track.Length);
            var foot = new Vector2((cloud + Noise.Hash(cloud, 8)) / clouds * 130 - 65, 6 + 15 * height);
            AddCloud(shape, foot, 4 + 6 * height, cloud, light,
                light.Time == LevelDesing.ETimeOfDayType.eMORNING ? detail.CloudSteps : detail.BarSteps);
        }

        Skylines.Add(shape, track, light, detail);
        return shape.ToMesh();
    }

    private static void AddDisc(MeshBuilder shape, Daylight light)
    {
        var centre = new Vector2(light.DiscAngles.Y - 180, light.DiscAngles.X);
        var color = Color.Hex(light.IsNight ? 0xEEF2FF : 0xFFF6D0);
        var radius = light.IsNight ? 1.5f : 2.1f;
        Ring(radius, radius * 3.2f, color.WithAlpha(0.3f), color.WithAlpha(0));
        Ring(0, radius, color, color);
        Ring(radius, radius + Feather, color, color.WithAlpha(0));

        void Ring(float inner, float outer, Color inside, Color outside)
        {
            var turns = Outline.Arc(Vector2.Zero, 1, 0, 360, 20);
            foreach (var (a, b) in turns.Zip(turns.Skip(1)))
            {
                shape.Face(Corner(a * inner, inside), Corner(a * outer, outside), Corner(b * outer, outside), Corner(b * inner, inside));
            }
        }

        Vertex Corner(Vector2 offset, Color tint) => At(centre.X + offset.X, centre.Y + offset.Y, tint);
    }

    /// <summary>A heap of round puffs on a flat base. At sunset the clouds are drawn out into bars.</summary>
    /// <param name="steps">How many edges the cloud's outline has.</param>
    private static void AddCloud(MeshBuilder shape, Vector2 foot, float halfWidth, int seed, Daylight light, int steps)
    {
        const int Puffs = 5;
        var tallness = light.Time == LevelDesing.ETimeOfDayType.eMORNING ? 0.55f + 0.55f * Noise.Hash(seed, 9) : 0.4f;
        var line = Geometry.Steps(steps, t =>
        {
            var across = t * 2 - 1;
            var height = Enumerable.Range(0, Puffs).Max(puff =>
            {
                var middle = (puff - 2) * 0.39f;
                var radius = puff is 0 or Puffs - 1 ? 0.22f : 0.24f + 0.24f * Noise.Hash(puff, seed);
                return MathF.Sqrt(MathF.Max(0, radius * radius - (across - middle) * (across - middle))) * radius * 2;
            });
            return foot + new Vector2(across, height * tallness) * halfWidth;
        });
        Silhouette(shape, line, foot.Y, point =>
            Color.Lerp(light.CloudBase, light.CloudTop, (point.Y - foot.Y) / (halfWidth * 0.25f * tallness)).WithAlpha(0.92f));
    }
}

/// <summary>
/// How finely the sky's layers are drawn. The light sky keeps the look from the chase camera: the faint stars go, which
/// hardly show, clouds have fewer edges, far towers fewer lit windows and no soft rim on their level tops, and a ridge is
/// coarser out at the sides, beyond most windows.
/// </summary>
/// <param name="FaintestStar">Stars dimmer than this, from 0 to 1, are left out.</param>
/// <param name="CloudSteps">How many edges each cloud's outline has in the morning, when the puffs stand tall.</param>
/// <param name="BarSteps">How many edges a cloud's outline has later in the day, when it is drawn out into a bar.</param>
/// <param name="RidgeSteps">How many edges a range of mountains or mesas has.</param>
/// <param name="Widening">How much wider a ridge's steps become out at the sides, where 0 keeps them even.</param>
/// <param name="WindowShare">The share of a far tower's lit windows that are drawn.</param>
/// <param name="AreRoofsFeathered">Whether the flat tops of towers get a soft rim, which a level edge hardly needs.</param>
internal sealed record SkyDetail(
    float FaintestStar, int CloudSteps, int BarSteps, int RidgeSteps, float Widening, float WindowShare,
    bool AreRoofsFeathered)
{
    public static readonly SkyDetail Full = new(0, 32, 32, 80, 0, 1, true);

    public static readonly SkyDetail Light = new(0.3f, 14, 10, 64, 0.25f, 0.3f, false);
}
