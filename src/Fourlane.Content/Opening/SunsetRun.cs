/*
 * Builds a sunset sky, a horizon, a road and a car, and sets them moving with tweens. Only the
 * road, the wheels and the camera move: the road slides back by one Period and starts again, which
 * looks endless because its pattern repeats at that length. SkyAt gives the colour for a direction
 * and serves both the sky mesh and the reflections on the car. OnSky places points on the sky by
 * bearing and height, and Horizon uses it for the sun and the hills.
 */
namespace Fourlane.Content;

/// <summary>The splash scene's set. The car stands still, and a stretch of road that repeats slides under it.</summary>
internal static class SunsetRun
{
    private const int HeroCar = 16;
    /// <summary>
    /// The length of one piece of road. Whatever is built along the road has to repeat at this
    /// distance, or it will jump when the slide starts over.
    /// </summary>
    private const float Period = 36;
    private const float Speed = 46;
    private const float HalfRoad = 7.2f;
    /// <summary>
    /// The road ends here and so does the fog's range, so changing it moves both.
    /// </summary>
    private const float Reach = 14 * Period;
    private const float SkyRadius = 100;

    private static readonly Color Haze = Color.Hex(0xF2704E);
    /// <summary>
    /// The middle of the car's lane, about halfway between the centre line and the dashes at 3.3.
    /// The camera turns around the same point.
    /// </summary>
    private static readonly Vector3 Lane = new(1.67f, 0, 0);

    /// <summary>The sky's colours by degrees above the horizon.</summary>
    private static readonly (float Degrees, Color Color)[] SkyBands =
    [
        (-90, Haze), (0, Haze), (3, Color.Hex(0xF9914F)), (7, Color.Hex(0xCF4F6B)), (13, Color.Hex(0x5B2C72)),
        (24, Color.Hex(0x171A45)), (90, Color.Hex(0x070B1E)),
    ];

    public static void Build(SceneObject root)
    {
        // The reflection takes its colours from the same sky, dimmed to 0.15 below the horizon and
        // raised to 1.3 above it.
        root.Add(new Atmosphere
        {
            AmbientColor = Color.Hex(0x9A86B4),
            FogColor = Haze,
            FogStart = 20,
            FogEnd = Reach,
            Reflection = new CubeMap(32, direction => SkyAt(direction) * (direction.Y < 0 ? 0.15f : 1.3f)),
        });
        root.Child("Sun").Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFC08A), CastsShadows = false })
            .Transform.LocalEuler = new Vector3(24, 130, 0);

        Show(root, "Sky", Sky(), Shaders.Sky);
        Show(root, "Horizon", Horizon(), Shaders.SkyLayer);
        var road = Show(root, "Road", Road(), Shaders.Unlit).Transform;
        // One slide takes 36 / 46, about 0.78 seconds. It has to be linear, as any easing would
        // make the speed pulse at each restart.
        Tween.MoveLocal(road, new Vector3(0, 0, -Period), Period / Speed).Eased(Ease.Linear).Looped(Tween.Forever);

        PlaceCar(root);
        PlaceCamera(root);
    }

    private static SceneObject Show(SceneObject root, string name, MeshBuilder shape, string shader) =>
        root.Child(name).Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = new Material(shader) { IsTwoSided = true } }).Object;

    private static void PlaceCar(SceneObject root)
    {
        var car = new CarExterior(PlayerCars.All[HeroCar]);
        car.TailLamps.OwnMaterial.Floats[ShaderProperties.Intensity] = 1.2f;
        root.Adopt(car.Root).Transform.LocalPosition = Lane;
        foreach (var wheel in car.Wheels)
        {
            // A full turn ends where it began, so the loop shows no jump. Its 0.27 seconds do not
            // follow from Speed and have to be changed separately.
            Tween.Value(car.Root, 0, 360, 0.27f, degrees => wheel.Axis.LocalEuler = new Vector3(degrees, 0, 0))
                .Eased(Ease.Linear).Looped(Tween.Forever);
        }
    }

    // The camera swings from the car's flank round to its tail, where the race will find it.
    private static void PlaceCamera(SceneObject root)
    {
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = 40, Background = Haze }).Transform;
        // Places the camera before the tween takes its first step. The tween lasts a second longer
        // than the splash time, so the swing is still under way when that time is up.
        Swing(0);
        Tween.Value(root, 0, 1, GameOpen.SplashSeconds + 1, Swing);

        void Swing(float progress)
        {
            var yaw = float.Lerp(48, 12, progress);
            // The camera keeps 8 from the lane point on the ground plane. At the start, with a yaw
            // of 48, it is about 5.9 to the side and 5.4 behind; at the end, with 12, it is 1.7
            // and 7.8.
            camera.LocalPosition = Lane + Rotations.Euler(0, yaw, 0).Turn(new Vector3(0, float.Lerp(0.7f, 1.25f, progress), -8));
            camera.LocalEuler = new Vector3(-2.5f, yaw - 5, 0);
        }
    }

    private static Color SkyAt(Vector3 direction)
    {
        // The clamp catches rounding: a length slightly over 1 would make Asin return NaN.
        var degrees = float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1)));
        // Finds the first band at or above the angle and blends from the one before it, so the
        // bands must stay in ascending order. At 10 degrees that is the band at 13, and the colour
        // is halfway between those of 7 and 13. Straight down finds band 0, which has none before
        // it, hence the minimum of 1.
        var above = Math.Max(1, Array.FindIndex(SkyBands, band => band.Degrees >= degrees));
        var (low, high) = (SkyBands[above - 1], SkyBands[above]);
        return Color.Lerp(low.Color, high.Color, Maths.InverseLerp(low.Degrees, high.Degrees, degrees));
    }

    /// <summary>
    /// Bearing 0 is straight down the road, along Z. The height is negated because a positive turn
    /// about X tips the direction downwards.
    /// </summary>
    private static Vector3 OnSky(float bearing, float degrees) =>
        Rotations.Euler(-degrees, bearing, 0).Turn(Vector3.UnitZ * SkyRadius);

    /// <summary>
    /// One ring for each band, so the colours change exactly at the bands. The 49 steps of 7.5
    /// degrees make 360, with the last point on the first to close the ring.
    /// </summary>
    private static MeshBuilder Sky() => new MeshBuilder()
        .Loft([.. SkyBands.Select(band => Enumerable.Range(0, 49).Select(step => OnSky(7.5f * step, band.Degrees)).ToArray())])
        .Adjust(vertex => vertex with { Color = SkyAt(vertex.Position / SkyRadius) });

    /// <summary>
    /// The shapes share one radius, so distance cannot sort them. They are added from back to
    /// front: glow, sun, far hills, near hills.
    /// </summary>
    private static MeshBuilder Horizon()
    {
        var shape = new MeshBuilder();
        var sunlight = Color.Hex(0xFFE3A0);
        SunDisc(shape, 13, sunlight.WithAlpha(0.6f), Color.Hex(0xFF7A59, 0));
        SunDisc(shape, 4.2f, Color.Hex(0xFFF4CF), sunlight);
        Ridge(shape.Paint(Color.Hex(0xB0486A)), 5.5f, 0.19f);
        Ridge(shape.Paint(Color.Hex(0x62295E)), 3.2f, 0.31f);
        return shape;
    }

    /// <summary>
    /// A fan of 48 triangles around a point 3.6 degrees up. The sun's radius of 4.2 takes its lower
    /// edge to -0.6, just under the horizon.
    /// </summary>
    private static void SunDisc(MeshBuilder shape, float degrees, Color middle, Color rim)
    {
        for (var step = 0; step < 48; step++)
        {
            shape.Face(Corner(0, step, middle), Corner(degrees, step, rim), Corner(degrees, step + 1, rim));
        }

        static Vertex Corner(float radius, int step, Color color) =>
            new(OnSky(radius * float.SinPi(step / 24f), 3.6f + radius * float.CosPi(step / 24f)), -Vector3.UnitZ, default, color);
    }

    // The hills dip where the road runs into them.
    private static void Ridge(MeshBuilder shape, float degrees, float roughness)
    {
        // The camera faces bearings from 43 to 7 during its swing, so this arc is enough and the
        // hills need no full circle. Their foot is a degree under the horizon to leave no gap.
        for (var bearing = -60f; bearing < 120; bearing++)
        {
            shape.Polygon(OnSky(bearing, -1), Crest(bearing), Crest(bearing + 1), OnSky(bearing + 1, -1));
        }

        Vector3 Crest(float bearing)
        {
            // The sum stays between 0.3 and 1, so no crest rises above the given degrees. The full
            // height is reached from 18 degrees to either side of the road.
            var height = 0.65f + 0.25f * MathF.Sin(bearing * roughness + degrees) + 0.1f * MathF.Sin(bearing * roughness * 3.7f);
            return OnSky(bearing, degrees * height * Maths.SmoothStep(0.12f, 1, MathF.Abs(bearing) / 18));
        }
    }

    private static MeshBuilder Road()
    {
        var shape = new MeshBuilder();
        return shape.Mirror(() =>
        {
            // Starts one piece behind the origin, so there is road under and behind the camera.
            // The last piece starts at 468 and ends at Reach.
            for (var z = -Period; z < Reach; z += Period)
            {
                Strip(shape.Paint(Color.Hex(0x1C1230)), HalfRoad, 800, -0.3f, z);
                Strip(shape.Paint(Color.Hex(0x211D33)), 0, HalfRoad, 0, z);
                // Raised by 0.01 so that the line does not flicker against the road surface at the
                // same height.
                Strip(shape.Paint(Color.Hex(0xC9B8C8)), HalfRoad - 0.7f, HalfRoad - 0.55f, 0.01f, z);
                shape.Paint(Theme.Mint).Box(new Vector3(HalfRoad, 0.7f, z + Period / 2), new Vector3(0.05f, 0.04f, Period));
                Roadside(shape, z);
            }
        });
    }

    private static void Strip(MeshBuilder shape, float left, float right, float y, float z) =>
        shape.Polygon(new(left, y, z), new(left, y, z + Period), new(right, y, z + Period), new(right, y, z));

    private static void Roadside(MeshBuilder shape, float z)
    {
        // Three dashes, 12 apart, fit a Period exactly, which keeps their spacing even across the
        // joints.
        for (var dash = z; dash < z + Period; dash += Period / 3)
        {
            shape.Paint(Color.Hex(0xC9B8C8)).Box(new Vector3(3.3f, 0, dash), new Vector3(0.14f, 0.02f, 4.5f));
            // Only half the centre line, from 0 to 0.07. The mirrored half completes it to 0.14,
            // the width of the other dashes.
            shape.Box(new Vector3(0.035f, 0, dash), new Vector3(0.07f, 0.02f, 4.5f));
            shape.Paint(Color.Hex(0x120D22)).Box(new Vector3(HalfRoad + 0.08f, 0.3f, dash), new Vector3(0.1f, 0.8f, 0.12f));
        }

        var post = HalfRoad + 0.8f;
        // Drawn in the dark paint set last in the loop above, so the order of these calls decides
        // the post's colour. The arm reaches 2.4 back over the road to the lamp.
        shape.Tube([new(post, -0.3f, z), new(post, 6.6f, z), new(post - 0.7f, 7.4f, z), new(post - 2.4f, 7.6f, z)], 0.08f, 6);
        shape.Paint(Color.Hex(0xFFE9B8)).Box(new Vector3(post - 2.4f, 7.5f, z), new Vector3(0.9f, 0.1f, 0.35f));
    }
}
