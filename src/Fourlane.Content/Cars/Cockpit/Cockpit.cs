namespace Fourlane.Content;

/// <param name="Materials">The live glass, then the dead one.</param>
/// <param name="Camera">Its object is switched off.</param>
public sealed record RearViewMirror(MeshRenderer Glass, Material[] Materials, Camera Camera);

/// <summary>
/// The inside of a player car, made switched off. It is laid out about the driver's eye and then set behind the car's own
/// bonnet, so that the road is as easy to see from the lowest car as from the tallest.
/// </summary>
public sealed class Cockpit
{
    /// <summary>Degrees by which the driver looks down.</summary>
    internal const float Downcast = 5;

    /// <summary>The x of the driver's seat.</summary>
    internal const float Seat = -0.33f;

    private const float WheelTilt = 16;
    private static readonly Vector3 CowlToOrigin = new(0, 0.27f, -1.14f);

    internal Cockpit(SceneObject body, Vector3 cowl, float tailZ, Color accent)
    {
        var meshes = CockpitMeshes.Of(accent);
        Root = body.Child("Cockpit", cowl + CowlToOrigin).SwitchedOff();
        Eye = Root.Transform.LocalPosition with { X = Seat };
        Root.Part("Cabin", meshes.Cabin, Interior).ReceivesShadows = false;
        Root.Part("LightStrips", meshes.LightStrips, new Material(Shaders.Unlit));
        Lamp = Root.Child("Lamp", new Vector3(0, 0.1f, 0.25f))
            .Add(new Light { Color = new Color(0.75f, 0.85f, 1), Range = 1.4f, Intensity = 0 });

        // The wheel faces the driver, so that a positive turn is clockwise to them.
        var column = Root.Turned("Column", new Vector3(Seat, -0.325f, 0.56f), new Vector3(-WheelTilt, 180, 0));
        SteeringWheel = column.Child("SteeringWheel");
        var face = SteeringWheel.Turned("Face", Vector3.Zero, new Vector3(0, 180, 0));
        face.Part("Rim", meshes.SteeringWheel, Interior).ReceivesShadows = false;

        GearLever = Root.Child("GearLever", new Vector3(0, -0.57f, 0.52f));
        GearLever.Part("Lever", CockpitMeshes.Lever, Interior);
        HandbrakeLever = Root.Child("HandbrakeLever", new Vector3(0, -0.62f, 0.05f));
        HandbrakeLever.Turned("Slope", Vector3.Zero, new Vector3(65, 0, 0)).Part("Lever", CockpitMeshes.Lever, Interior);

        Dashboard = new Dashboard(Root.Turned("Instruments", CockpitMeshes.Instruments, new Vector3(12, 0, 0)), accent);
        Driver = new DriverFigure(Root, face, GearLever, HandbrakeLever, meshes, Interior);
        Mirror = AddMirror(tailZ - Eye.Z);
    }

    public SceneObject Root { get; }

    /// <summary>The material of everything in the cabin; its colour tints them.</summary>
    public Material Interior { get; } = new(Shaders.Lit);

    public Light Lamp { get; }

    public SceneObject SteeringWheel { get; }

    public SceneObject GearLever { get; }

    public SceneObject HandbrakeLever { get; }

    public Dashboard Dashboard { get; }

    public DriverFigure Driver { get; }

    public RearViewMirror Mirror { get; }

    /// <summary>In the body's coordinates.</summary>
    internal Vector3 Eye { get; }

    private RearViewMirror AddMirror(float tailZ)
    {
        var picture = new RenderTexture(256, 76);
        Material[] materials =
            [new(Shaders.Unlit) { MainTexture = picture }, new(Shaders.Unlit) { Color = new Color(0.1f, 0.12f, 0.15f) }];
        var camera = Root.Turned("MirrorCamera", new Vector3(0, 0.1f, tailZ), new Vector3(1, 180, 0)).SwitchedOff()
            .Add(new Camera { Target = picture, IsMirrored = true, FieldOfView = 17, FarClip = 160 });
        return new RearViewMirror(Root.Part("Mirror", CockpitMeshes.MirrorGlass, materials[1]), materials, camera);
    }
}
