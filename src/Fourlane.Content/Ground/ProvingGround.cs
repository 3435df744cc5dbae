/*
 * Builds a test scene and keeps one car at a time in it. Load registers the car's template and
 * then loads the scene, whose Build lays out the ground, wall and cones and adds this component
 * with its camera. The scene starts without a car: PlaceCar puts one in, and OnLateUpdate keeps
 * the camera on it from then on.
 */
namespace Fourlane.Content;

/// <summary>Three long strips of asphalt, gravel and mud, with cones and a wall, and the physical car on them.</summary>
public sealed class ProvingGround : Component
{
    public const string Name = nameof(ProvingGround);

    /// <summary>
    /// The strips are 200 wide and centred at x = 0, 200 and 400, so they meet edge to edge at 100
    /// and 300.
    /// </summary>
    public static readonly Vector3 Asphalt = new(0, 0, 0), Gravel = new(StripWidth, 0, 0), Mud = new(2 * StripWidth, 0, 0);

    /// <summary>Places from which a car meets a cone, or the wall, by driving straight on.</summary>
    public static readonly Vector3 BeforeCones = new(-ConeLine, 0, 0), BeforeWall = new(-40, 0, 0);

    private const float StripWidth = 200, StripLength = 2000, ConeLine = 12;

    private Transform camera = null!;

    public KAVControllerCar Car { get; private set; } = null!;

    /// <summary>Registers the physical car, and loads the ground.</summary>
    public static SceneLoad Load()
    {
        PhysicalCarTemplate.Register();
        return Scenes.Load(new Scene(Name, Build));
    }

    /// <summary>Puts a new car in place of the last one.</summary>
    public KAVControllerCar PlaceCar(Vector3 position)
    {
        // The old car goes first, as the new one may be placed on the very same spot.
        Car?.Object.DestroyNow();
        // The template has to be registered by then, which Load sees to; the null-forgiving mark
        // relies on it.
        Car = Templates.Place(PhysicalCarTemplate.Name, position, Quaternion.Identity)!.Require<KAVControllerCar>();
        Car.SetEnableSoundState(true);
        return Car;
    }

    protected override void OnLateUpdate()
    {
        if (Car.Exists())
        {
            // The offset is in world axes, so the view does not swing round when the car turns or
            // rolls.
            camera.Position = Car.Transform.Position + new Vector3(2, 3.6f, -11);
            camera.LookAt(Car.Transform.Position + new Vector3(-4, -0.6f, 2));
        }
    }

    private static void Build(SceneObject root)
    {
        var camera = root.Child("Camera").Add(new Camera { Background = Color.Hex(0xA9CBEA) });
        camera.Object.Add<SoundListener>();
        root.Add<ProvingGroundRace>();
        root.Add(new ProvingGround { camera = camera.Transform });
        root.Child("Sun").Add(new Light { Kind = LightKind.Sun }).Transform.Euler = new Vector3(50, -30, 0);
        root.Adopt(SkidMarks.Build());

        var strip = new Vector3(StripWidth, 2, StripLength);
        // Each slab is 2 thick with its centre 1 below the strip's point, which puts its top at
        // height 0.
        Block(root, "Asphalt", Asphalt - Vector3.UnitY, strip, Color.Hex(0x4A4D52)).Layer = WheelHitInfo.Asphalt;
        Block(root, "Gravel", Gravel - Vector3.UnitY, strip, Color.Hex(0xA39A88)).Layer = WheelHitInfo.Gravel;
        Block(root, "Mud", Mud - Vector3.UnitY, strip, Color.Hex(0x5C4530)).Layer = WheelHitInfo.Mud;
        // The wall covers x from -52 to -28, so a car driving straight along the cones at x = -12
        // passes it by.
        Block(root, "Wall", BeforeWall + new Vector3(0, 1.5f, 40), new Vector3(24, 3, 2), Color.Hex(0xC9C6BD));

        var cone = new MeshBuilder().Paint(Color.Hex(0xFF6A1A)).Cone(-0.35f * Vector3.UnitY, 0.35f * Vector3.UnitY, 0.2f, 0.03f).ToMesh();
        // Gives 15 cones, at z = 20, 40 and so on to 300, which share one mesh. A cone is 0.7
        // high, so a centre at 0.35 stands it on the ground.
        for (var z = 20; z <= 300; z += 20)
        {
            var centre = BeforeCones + new Vector3(0, 0.35f, z);
            Solid(root, "Cone", centre, new Vector3(0.4f, 0.7f, 0.4f), cone, new RigidBody { Mass = 4 }).Layer = KAVControllerCar.ConeLayer;
        }
    }

    private static SceneObject Block(SceneObject root, string name, Vector3 centre, Vector3 size, Color color)
    {
        var mesh = new MeshBuilder().Paint(color).Box(Vector3.Zero, size).ToMesh();
        // A kinematic body is not moved by collisions, so ground and wall stay put, while the
        // cones with their mass of 4 can be knocked away.
        return Solid(root, name, centre, size, mesh, new RigidBody { IsKinematic = true });
    }

    private static SceneObject Solid(SceneObject root, string name, Vector3 centre, Vector3 size, Mesh mesh, RigidBody body)
    {
        var item = root.Child(name, centre);
        item.Add(new MeshRenderer { Mesh = mesh, Material = new Material(Shaders.Lit) });
        item.Add(new BoxCollider { Size = size });
        item.Add(body);
        return item;
    }
}
