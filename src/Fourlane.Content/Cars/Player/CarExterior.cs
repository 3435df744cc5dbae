/*
 * Assembles a car's scene tree in the constructor and exposes the joints and renderers that others
 * move or recolour. Steering carries two branches: the sprung body, reached through ride height,
 * pitch and roll, and the wheels with their skid points and the ground shadow, which therefore do
 * not lean with the body. The helper methods read Design, Meshes, Views and the parents made so
 * far, so the order of the constructor's steps matters. Meshes are shared between cars of one
 * design, while materials are created per car.
 */
namespace Fourlane.Content;

/// <param name="Carrier">Takes the camber; it rests at its parent's origin.</param>
/// <param name="Axis">Spins and steers.</param>
/// <param name="SkidPoint">Where the tyre meets the road.</param>
public sealed record CarWheel(Transform Carrier, Transform Axis, Transform SkidPoint, MeshRenderer Rim);

/// <summary>
/// A player car as seen from outside, off stage and with materials of its own. It is all that a picture or a reflection
/// needs.
/// </summary>
public class CarExterior
{
    /// <summary>The body pitches and rolls about this height.</summary>
    private const float PivotHeight = 0.4f;

    public CarExterior(PlayerCar car)
    {
        // The first three assignments must stay ahead of the helper calls: Coated reads Meshes,
        // AddPlate reads Views, and AddWheel reads Design.
        Design = car;
        Meshes = PlayerCarMeshes.Of(car);
        Views = new Views(car.Plan, new Hull(car.Plan));
        PaintMaterial = FactoryPaint(car.Paint);
        RimMaterial = new Material(Shaders.Glossy) { Color = car.RimColor, Floats = { [ShaderProperties.Metal] = 0.35f } };

        Body = Root.Child("Body");
        Steering = Body.Child("Steering").Transform;
        RideHeight = Steering.Object.Child("RideHeight").Transform;
        Pitch = RideHeight.Object.Child("Pitch", Vector3.UnitY * PivotHeight).Transform;
        Roll = Pitch.Object.Child("Roll").Transform;
        // Undoes the lift given to Pitch. At rest the sprung parts are back in the root's
        // coordinates, yet a turn of Pitch or Roll swings them about a point 0.4 above the road.
        Sprung = Roll.Object.Child("Sprung", -Vector3.UnitY * PivotHeight);

        // One material serves the trim coat, the tyres and the calipers, so a change to it shows
        // on all of them.
        var trim = new Material(Shaders.Glossy);
        Shell = Sprung.Child("Shell");
        Paintwork = Coated("Paint", Coat.Paint, PaintMaterial, castsShadows: true);
        Glass = Coated("Glass", Coat.Glass, new Material(Shaders.Glass), castsShadows: true);
        Trim = Coated("Trim", Coat.Trim, trim, castsShadows: true);
        // Head and tail lamps have a material each, so the glow of one can be set without the
        // other, as CarPictures does.
        HeadLamps = Coated("HeadLamps", Coat.HeadLamp, new Material(Shaders.Emissive));
        TailLamps = Coated("TailLamps", Coat.TailLamp, new Material(Shaders.Emissive));
        Plates = [AddPlate()];

        WheelSet = Steering.Object.Child("Wheels");
        var (front, rear) = (car.Plan.FrontAxleZ, car.Plan.RearAxleZ);
        Wheels = [AddWheel(-1, front, trim), AddWheel(1, front, trim), AddWheel(-1, rear, trim), AddWheel(1, rear, trim)];
        Shadow = Steering.Object.Shadow(Meshes.Shadow).Transform;
    }

    public PlayerCar Design { get; }

    /// <summary>On the road under the car's centre.</summary>
    public SceneObject Root { get; } = new("Car");

    /// <summary>The root's first child, which holds all that is seen.</summary>
    public SceneObject Body { get; }

    public Transform Steering { get; }

    public Transform RideHeight { get; }

    public Transform Pitch { get; }

    public Transform Roll { get; }

    public Material PaintMaterial { get; }

    public Material RimMaterial { get; }

    public MeshRenderer Paintwork { get; }

    public MeshRenderer Glass { get; }

    public MeshRenderer Trim { get; }

    public MeshRenderer HeadLamps { get; }

    public MeshRenderer TailLamps { get; }

    public Label[] Plates { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public CarWheel[] Wheels { get; }

    public Transform Shadow { get; }

    /// <summary>Moves with the body, in the root's coordinates.</summary>
    private protected SceneObject Sprung { get; }

    private protected SceneObject Shell { get; }

    private protected SceneObject WheelSet { get; }

    private protected PlayerCarMeshes Meshes { get; }

    private protected Views Views { get; }

    /// <summary>
    /// Returns a new material on each call, so repainting one car leaves others of the same design
    /// alone. The second colour is the first at 55 percent.
    /// </summary>
    private static Material FactoryPaint(Color color) => new(Shaders.CarPaint)
    {
        Colors = { [PaintProperties.ColorA] = color, [PaintProperties.ColorB] = color * 0.55f },
        Floats = { [PaintProperties.MetallicAmount] = 0.25f },
    };

    /// <summary>
    /// Gives the part its mesh for each of the three levels of detail; all of them must come from
    /// the same coat.
    /// </summary>
    private MeshRenderer Coated(string name, Coat coat, Material material, bool castsShadows = false)
    {
        var part = Shell.Part(name, Meshes[coat], material, castsShadows);
        part.LowMesh = Meshes.Chase(coat);
        part.LowestMesh = Meshes.Plain(coat);
        return part;
    }

    private Label AddPlate()
    {
        // One sign unit is a millimetre, so the plate's size in metres becomes a thousand times as
        // many units. The sign is 30 units narrower than the plate.
        const float metresPerUnit = 0.001f;
        var size = Fascia.PlateSize / metresPerUnit;
        // Sits 3 mm behind the bodywork, as the nose points along positive z; level with it, the
        // two surfaces would flicker.
        var holder = Shell.Child("Plate", Coachwork.PlatePlace(Views, Design.Styling) - Vector3.UnitZ * 0.003f);
        return Ui.NewSign("Sign", holder, size.X - 30, size.Y, metresPerUnit).Readout("Number", "FOURLANE", 80).Bold()
            .Tinted(Theme.Ink);
    }

    private CarWheel AddWheel(int side, float z, Material trim)
    {
        // The wheel shapes are built at one standard radius, and this factor fits them to the car.
        // It scales the width too.
        var scale = Design.WheelRadius / WheelShapes.Radius;
        var halfWidth = WheelShapes.Width * scale / 2;
        // Set in by half the tyre's width, so that the outer face is flush with the body's side.
        // With a half-width of 0.95 and a tyre 0.25 wide, the centre is at 0.825.
        var mount = WheelSet.Child("Wheel", new Vector3(side * (Design.Plan.HalfWidth - halfWidth), Design.WheelRadius, z));
        var carrier = mount.Child("Carrier");
        var axis = carrier.Child("Axis");
        // What hangs from the axis spins, and what hangs from the carrier only takes the camber.
        // The caliper needs the second, or it would whirl round with the rim.
        var (turning, still) = (Face(axis), Face(carrier));
        var tyre = turning.Part("Tyre", Meshes.Tyre, trim, castsShadows: true);
        (tyre.LowMesh, tyre.LowestMesh) = (Meshes.ChaseTyre, Meshes.PlainTyre);
        still.Part("Caliper", Meshes.Caliper, trim).DrawDistance = 12;
        // A child of Steering and not of the wheel set, which PlayerCarModel lists as an exterior
        // part. The local position carries over because the wheel set rests at Steering's origin.
        var contact = Steering.Object.Child("SkidPoint", mount.Transform.LocalPosition with { Y = 0 });
        var rim = turning.Part("Rim", Meshes.Rim, RimMaterial);
        (rim.LowMesh, rim.LowestMesh) = (Meshes.ChaseRim, Meshes.PlainRim);
        return new CarWheel(carrier.Transform, axis.Transform, contact.Transform, rim);

        SceneObject Face(SceneObject parent)
        {
            var face = parent.Child("Face", Vector3.UnitX * side * halfWidth);
            // The negative x scale on the left mirrors the mesh, so one tyre, rim and caliper
            // serve both sides with their faces outwards.
            face.Transform.LocalScale = new Vector3(side, 1, 1) * scale;
            return face;
        }
    }
}
