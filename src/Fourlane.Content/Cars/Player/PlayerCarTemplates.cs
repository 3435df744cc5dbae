/*
 * Builds the scene object of each player car from three sources that share one garage index: the
 * figures, the model and the garage record. Register gives Templates a delegate for each car, and
 * Build does the work when that delegate is called. Build makes the model first, since the motor,
 * wheels, setup and mechanism all take measurements or parts from it, and adds those components to
 * the model's root. Looks and sounds come last because they fill in components made earlier.
 */
using static System.FormattableString;

namespace Fourlane.Content;

/// <summary>The templates of the player cars: each model, with the components that drive it and the figures that they go by.</summary>
public static partial class PlayerCarTemplates
{
    /// <summary>The height of the body's box and so of the car's rays, low enough to meet every traffic car.</summary>
    private const float RayHeight = 0.6f;

    public static void Register()
    {
        foreach (var (index, car) in CarFigures.All.Index())
        {
            // The lambda holds on to the index rather than a finished car, so nothing is built in
            // this loop itself. The loop variables are new on each pass, so each delegate keeps
            // its own index.
            Templates.Register(car.Name, () => Build(index));
        }
    }

    /// <summary>
    /// The same index reads the figures, the model and the garage record, so all three must keep
    /// the same order. If one list is reordered alone, a car gets another's body or upgrade price.
    /// </summary>
    private static SceneObject Build(int garageIndex)
    {
        var (car, model) = (CarFigures.All[garageIndex], PlayerCarModel.Build(garageIndex));
        var root = model.Root;
        var motor = root.Add(Motor(car, model.Design.WheelRadius));
        var wheels = root.Add(Wheels(car, model));
        root.Add(Setup(car, model, GarageManager.RecordAt(garageIndex).UpgradeCost));
        var mechanism = root.Add(Mechanism(model));
        root.Add(new KavCameraSet { CameraLookAtPoint = model.Anchors.Back, DriverFront = model.Anchors.Driver });
        AddLooks(model, mechanism, car.Engine);
        // This must follow the motor, mechanism and wheels: it assigns sources to all three and
        // reads the engine speeds from the motor.
        AddSounds(root, mechanism, motor, wheels, car.Engine);
        return root;
    }

    private static KAV_CarMotor Motor(CarFigures car, float wheelRadius)
    {
        var engine = car.Engine;
        // The final ratio depends on the wheel radius, so a change of wheel size in the design
        // also changes the gearing. The red line sits 500 below the limit. With a whole-number
        // limit the gauge division drops the remainder: 7800 gives 7000 + 1000 = 8000, and exactly
        // 8000 gives 9000, so the dial ends above the limit. Invariant keeps a decimal point in
        // the engine size in any culture, as in 2.0 L.
        return new KAV_CarMotor
        {
            GearRatio = car.GearRatios(),
            FinalGearRatio = car.FinalRatio(wheelRadius),
            FinalGearRatioShortness = 5,
            EngineTorqueCurve = engine.TorqueCurve(),
            TorqueCurve500 = true,
            TorqueCoefficient = 1,
            NitroConstant = car.NitroBoost,
            MinEngineRPM = EngineFigures.IdleRpm,
            MaxEngineRPM = engine.RevLimit,
            RedLineRPM = engine.RevLimit - 500,
            MaxGaugeRPM = engine.RevLimit / 1000 * 1000 + 1000,
            PowerRPM = Invariant($"{engine.PeakPowerRpm}"),
            TorqueRPM = Invariant($"{engine.PeakTorqueRpm}"),
            EngineType = engine.Turbo ? "Turbo" : "Naturally aspirated",
            EngineCylinder = Invariant($"{engine.Layout} {engine.Cylinders}"),
            EngineSize = Invariant($"{engine.Litres:0.0} L"),
            EngineCylinderType = (int)engine.Layout,
            EngineCylinderCount = engine.Cylinders,
            IsTurbo = engine.Turbo,
        };
    }

    /// <summary>
    /// Each flag rules out only the opposite axle, so a car driven by neither the front alone nor
    /// the rear alone gets both. The model's wheels must come in the order front left, front right,
    /// rear left, rear right, which Setup relies on too.
    /// </summary>
    private static KAV_WheelController Wheels(CarFigures car, PlayerCarModel model) => new()
    {
        fwd = car.Driven != Axles.Rear,
        rwd = car.Driven != Axles.Front,
        FrontLeftAxis = model.Wheels[0].Axis,
        FrontRightAxis = model.Wheels[1].Axis,
        RearLeftAxis = model.Wheels[2].Axis,
        RearRightAxis = model.Wheels[3].Axis,
        FrontLeftSkidPosition = model.Wheels[0].SkidPoint,
        FrontRightSkidPosition = model.Wheels[1].SkidPoint,
        RearLeftSkidPosition = model.Wheels[2].SkidPoint,
        RearRightSkidPosition = model.Wheels[3].SkidPoint,
    };

    /// <summary>
    /// One upgrade cost from the garage record serves engine, brakes and handling alike. The engine
    /// gain belongs to the car, while the other two gains are shared by all cars. The model needs
    /// at least one plate, since the first one's text becomes the factory plate.
    /// </summary>
    private static KAV_CarSetup Setup(CarFigures car, PlayerCarModel model, int upgradeCost) => new()
    {
        Mass = car.Mass,
        WheelRadius = model.Design.WheelRadius,
        StandartBrakeForce = car.Brake,
        StandartHandlingAcc = car.Handling,
        StandartFrictionCefficient = car.Drag,
        RideHeightEffectsSuspensionStiffness = true,

        EngineUpgradeGain = car.EngineGain,
        BrakeUpgradeGain = CarFigures.BrakeGain,
        HandlingUpgradeGain = CarFigures.HandlingGain,
        EngineUpgradeCost = upgradeCost,
        BrakeUpgradeCost = upgradeCost,
        HandlingUpgradeCost = upgradeCost,

        RideHeightAdjustPosition = model.RideHeight,
        FLCamberTransform = model.Wheels[0].Carrier,
        FRCamberTransform = model.Wheels[1].Carrier,
        RLCamberTransform = model.Wheels[2].Carrier,
        RRCamberTransform = model.Wheels[3].Carrier,
        Plates = model.Plates,
        FactoryPlate = model.Plates[0].Text,
        BodyMaterial = model.PaintMaterial,
        RimMaterial = model.RimMaterial,
        BodyRenderers = model.Painted,
        RimRenderers = [.. model.Wheels.Select(wheel => wheel.Rim)],
    };

    /// <summary>
    /// The collision box hangs below the steering point, so it turns with the car. It takes its
    /// size from the design, and its object carries the player layer.
    /// </summary>
    private static KAV_CarMechanism Mechanism(PlayerCarModel model)
    {
        // A revive switches the box's parent off, so it has one of its own.
        var box = model.Steering.Object.Child("Collision").Child("Box", Vector3.UnitY * RayHeight);
        box.Layer = KAVPilorControl.Layers.PlayerVehicleLayer;
        return new KAV_CarMechanism
        {
            AutomaticTransmission = true,
            MainCollider = box.Add(new BoxCollider { Size = model.Design.Size }),
            SteeringRotationPoint = model.Steering,
            LongitudalRotationPoint = model.Pitch,
            LateralRotationPoint = model.Roll,
            // The lowest cars would put their noses through the road at the default ranges.
            LonRotRange = 2,
            LonRotCoeff = 0.2f,
            TopCamRefPos = model.Anchors.Top,
            DriverPos = model.Anchors.Driver,
            HoodPos = model.Anchors.Hood,
            BackPos = model.Anchors.Back,
            ShadowPlane = model.Shadow,
            LeftParticles = model.Effects.LeftSparks,
            RightParticles = model.Effects.RightSparks,
            ExplostionTransform = model.Effects.Crash,
            Mirror = model.Cockpit.Mirror.Glass.Object,
            MirrorMaterials = model.Cockpit.Mirror.Materials,
            MirrorCamera = model.Cockpit.Mirror.Camera,
        };
    }
}
