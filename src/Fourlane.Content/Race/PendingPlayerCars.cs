/*
 * Registers one template for each entry of CarFigures.All under the car's name, with a factory
 * that builds the car from its figures. Build hangs motor, wheels, setup and mechanism on one root
 * object and gives the body mesh and the collider the same size.
 */
namespace Fourlane.Content;

// PENDING
public static class SkidMarks
{
    public static SceneObject Build() => new("SkidMarks");
}

public static class PlayerCarTemplates
{
    public static void Register()
    {
        foreach (var car in CarFigures.All)
        {
            Templates.Register(car.Name, () => Build(car));
        }
    }

    private static SceneObject Build(CarFigures car)
    {
        var root = new SceneObject(car.Name) { Layer = Layers.IndexOf("PlayerVehicle") };
        var (body, steering, size) = (root.Child("Body"), root.Child("Steering"), new Vector3(1.85f, 1.3f, 4.3f));
        body.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(Theme.Red).Box(new(0, 0.65f, 0), size).ToMesh(), Material = new(Shaders.Lit) });
        var (at, eyes) = (root.Transform, root.Child("Eyes", new(0, 1.4f, 0)).Transform);
        // FinalRatio is given the same 0.32 that KAV_CarSetup gets as WheelRadius below, so the
        // two must change together.
        root.Add(new KAV_CarMotor { GearRatio = car.GearRatios(), FinalGearRatio = car.FinalRatio(0.32f), EngineTorqueCurve = car.Engine.TorqueCurve(), TorqueCurve500 = true, TorqueCoefficient = 1, MaxEngineRPM = car.Engine.RevLimit, RedLineRPM = car.Engine.RevLimit, MaxGaugeRPM = 9000 });
        root.Add(new KAV_WheelController { FrontLeftSkidPosition = at, FrontRightSkidPosition = at, RearLeftSkidPosition = at, RearRightSkidPosition = at });
        root.Add(new KAV_CarSetup { Mass = car.Mass, WheelRadius = 0.32f, StandartHandlingAcc = car.Handling, StandartBrakeForce = car.Brake, StandartFrictionCefficient = car.Drag });
        // The collider hangs under Steering and so turns with that transform, while the mesh hangs
        // under Body. Raised by 0.65, half of 1.3, both stand on y = 0.
        root.Add(new KAV_CarMechanism
        {
            LateralRotationPoint = root.Child("Roll").Transform, LongitudalRotationPoint = root.Child("Pitch").Transform, SteeringRotationPoint = steering.Transform,
            TopCamRefPos = at, DriverPos = eyes, HoodPos = eyes, BackPos = at,
            MainCollider = steering.Child("Holder").Child("Box", new(0, 0.65f, 0)).Add(new BoxCollider { Size = size }),
        });
        return root;
    }
}
