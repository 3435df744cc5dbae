/*
 * Turns a garage car model into a drivable physics car and registers it as a template. Build does
 * the work in steps: FitBody renames and strips the model, AddWheels puts colliders on mounts and
 * replaces the visible wheels, and AddCockpit and Sounds add the companions. Controller comes
 * last, because it takes the colliders and visible wheels that AddWheels returns. Wheels are
 * passed between the steps as arrays in one fixed order.
 */
using Fourlane.Game.Recording;

namespace Fourlane.Content;

/// <summary>The physical car with all its companions, in the body of the garage's coupé.</summary>
public static class PhysicalCarTemplate
{
    public const string Name = "PhysicalCar";

    private const int GarageIndex = 5;
    /// <summary>
    /// The same two figures bound the controller's engine range and the range over which the engine
    /// is voiced, so change them here and sound and simulation stay together.
    /// </summary>
    private const float IdleRpm = 1000, LimitRpm = 6500;

    /// <summary>How far the wheels hang below their mounts when the car stands, at the standard setup.</summary>
    private const float Sag = 0.085f;

    /// <summary>
    /// The order matters: the names are paired with the model's wheels by position, and the results
    /// are read by index as front left, front right, rear left, rear right.
    /// </summary>
    private static readonly string[] WheelNames = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    /// <summary>
    /// Has to run before a car is placed by Name; ProvingGround.Load calls it just before it loads
    /// its scene.
    /// </summary>
    public static void Register()
    {
        Layers.Define("VehicleWheel", "Cone", "VehicleFlareCollider");
        Templates.Register(Name, Build);
        Templates.Register(KAVCarUtils.GhostMaterialTemplate, () =>
            new SceneObject("").Add(new MeshRenderer { Material = new Material(Shaders.Additive) }).Object);
    }

    private static SceneObject Build()
    {
        var model = PlayerCarModel.Build(GarageIndex);
        var root = model.Root;
        FitBody(model);
        var (colliders, visible) = AddWheels(model);
        AddCockpit(root, model.Cockpit);
        root.Add(new RigidBody { Mass = 1250, AngularDrag = 0.1f });
        root.Add(Sounds(root.Child("Audio"), root.Child("SkidAudio")));
        root.Add<KAVRecorderCar2>();
        root.Add<KAVEntityCar>();
        root.Add<KavCameraSet>();
        root.Add(Controller(model, colliders, visible));
        return root;
    }

    /// <summary>Gives the model's parts the names by which ghost and replay cars are stripped.</summary>
    private static void FitBody(PlayerCarModel model)
    {
        var (root, size) = (model.Root, model.Design.Size);
        model.Body.Name = Name;
        model.Shadow.Object.Name = "Blob Shadow Projector";
        model.Shadow.SetParent(root.Transform);
        // The shadow goes up by half the sag, 0.0425, after it has moved from the model's own
        // parent to the root.
        model.Shadow.Translate(Vector3.UnitY * Sag / 2);
        // The box keeps the design's width and length but is 0.9 high. Centred at 0.7, it reaches
        // from 0.25 to 1.15 above the root, which leaves the space below it to the wheels.
        root.Child("Collider", new Vector3(0, 0.7f, 0)).Add(new BoxCollider { Size = size with { Y = 0.9f } });
        root.Child("Exhaust out", new Vector3(0, 0.3f, -size.Z / 2));

        // They are not meshes, so they would stay in sight on a hidden or see-through copy.
        Array.ForEach(model.Plates, plate => plate.Object.DestroyNow());
        Array.ForEach(model.Lights.FrontFlares, flare => flare.Object.DestroyNow());
    }

    /// <summary>The controller turns the right wheels half round, so all four are copies of the front left one.</summary>
    private static (WheelCollider[] Colliders, Transform[] Visible) AddWheels(PlayerCarModel model)
    {
        var (root, mounts) = (model.Root, model.Root.Child("WheelColliders"));
        // ToArray builds the mounts here, once. Left lazy, each later pass over the sequence would
        // build another set of them.
        var wheels = model.Wheels.Zip(WheelNames, (wheel, name) => Wheel(mounts, name, wheel, model.Design.WheelRadius)).ToArray();
        var colliders = Array.ConvertAll(wheels, wheel => wheel.Object.Require<WheelCollider>());
        // The copies are adopted by the body itself and not by its "Wheels" group, so they outlast
        // the destruction of that group below.
        var visible = Array.ConvertAll(wheels, _ => model.Body.Adopt(model.Wheels[0].Axis.Object.Copy()).Transform);
        // The model's own wheels can go only now, since the mounts took their positions from them
        // and the visible copies were made from the first.
        model.Body.Find("Wheels")!.DestroyNow();
        root.Add(new KAVCTrysController { mWheelFL = wheels[0], mWheelFR = wheels[1], mWheelRL = wheels[2], mWheelRR = wheels[3] });
        root.Add(new KAVcarRollBar { WheelFL = colliders[0], WheelFR = colliders[1], WheelRL = colliders[2], WheelRR = colliders[3] });
        return (colliders, visible);
    }

    private static KAVWheelDemo Wheel(SceneObject mounts, string name, CarWheel model, float radius)
    {
        // The mount sits 0.085 above the wheel's place in the model. When the suspension has
        // settled by that much, the wheel is back where the model shows it.
        var mount = mounts.Child(name, model.Axis.Position + Vector3.UnitY * Sag);
        mount.Layer = KAVControllerCar.VehicleWheelLayer;
        mount.Add(new WheelCollider
        {
            Radius = radius,
            ForwardFriction = new(1, 2000, 3, 1000, 3),
            SidewaysFriction = new(1, 2000, 2, 1500, 1.3f),
        });
        Array.ForEach(["WheelParticlesGravel", "WheelParticlesAsphalt", "WheelParticlesMud"], emitter => mount.Child(emitter));
        // Added after the collider and the three named emitters, so that they are already on the
        // mount when this component arrives.
        return mount.Add<KAVWheelDemo>();
    }

    /// <summary>
    /// The control for the steering wheel and levers goes on the car's root and starts disabled.
    /// The dashboard goes on the cockpit's own root, the same object that the controller lists as
    /// its interior.
    /// </summary>
    private static void AddCockpit(SceneObject root, Cockpit cockpit)
    {
        root.Add(new KAV_CarInnerPartControl
        {
            IsEnabled = false,
            SteeringWheel = cockpit.SteeringWheel,
            GearLever = cockpit.GearLever,
            HandBrakeLever = cockpit.HandbrakeLever,
        });
        cockpit.Root.Add(new KAVCarDashboard { Rpm = cockpit.Dashboard.Revs });
        PlayerCarTemplates.AddHands(cockpit.Driver);
    }

    /// <summary>
    /// Expects both arrays in the order of WheelNames, since it assigns them by index; a different
    /// order would tie a collider to the wrong visible wheel without any error.
    /// </summary>
    private static KAVControllerCar Controller(PlayerCarModel model, WheelCollider[] colliders, Transform[] visible)
    {
        var (positions, flares) = (model.Root.Child("Positions"), model.Body.Child("Flares"));
        // GearRatio starts with reverse at -3.2 and neutral at 0, so the first forward gear has
        // index 2, and five forward gears fall from 3.2 to 1. Fwd and Rwd are both set, so all
        // four wheels are driven.
        return new KAVControllerCar
        {
            WheelCollFL = colliders[0],
            WheelCollFR = colliders[1],
            WheelCollRL = colliders[2],
            WheelCollRR = colliders[3],
            FrontLeftWheelT = visible[0],
            FrontRightWheelT = visible[1],
            RearLeftWheelT = visible[2],
            RearRightWheelT = visible[3],
            COM = model.Root.Child("COM", new Vector3(0, 0.42f, 0.15f)).Transform,
            DriverPos = positions.Child("Driver", model.Anchors.Driver.Position).Transform,
            HoodPos = positions.Child("Hood", model.Anchors.Hood.Position).Transform,
            InterriorList = [model.Cockpit.Root],
            ExterriorList = [model.Paintwork.Object.Parent],
            Fwd = true,
            Rwd = true,
            AutomaticTransmission = true,
            MinEngineRPM = IdleRpm,
            MaxEngineRPM = LimitRpm,
            MaxEngineTorque = 300,
            EngineTorqueConstant = 0.85f,
            GearRatio = [-3.2f, 0, 3.2f, 2.2f, 1.6f, 1.25f, 1],
            FinalGearRatio = 4.6f,
            SteerAngle = 22,
            SteerSpeedReducement = 0.9f,
            BrakeTorque = 1500,
            HandeCarSetup = true,
            BrakeLightMaterial = model.TailLamps.Material,
            BrakeLightStartValue = 0.3f,
            mLeftBrakeFlareControl = BrakeFlare(flares, model.Lights.BackFlares[0]),
            mRightBrakeFlareControl = BrakeFlare(flares, model.Lights.BackFlares[1]),
        };
    }

    /// <summary>
    /// FitBody destroys just the front flares, so the model's back ones are still there to become
    /// brake flares. The lamp is moved and not copied, and it is switched on before its control is
    /// added.
    /// </summary>
    private static LensFlareCon BrakeFlare(SceneObject flares, SceneObject lamp)
    {
        lamp.Transform.SetParent(flares.Transform);
        lamp.SetActive(true);
        return lamp.Add<LensFlareCon>();
    }

    /// <summary>
    /// Engine, gearbox and crash sounds are made on the first object, surface and skid loops on the
    /// second. Asphalt and grass play the same wind sound, but each has a source of its own.
    /// </summary>
    private static KAVSoundSetting Sounds(SceneObject audio, SceneObject skids)
    {
        var engine = EngineNote.Of(cylinders: 6);
        // Each of the three voices is a source with its lowest and highest pitch for the range
        // from 1000 to 6500 rpm. They are unpacked after the initialiser, because a tuple cannot
        // be taken apart inside one.
        var (low, high, throttle) = engine.Voice(audio, IdleRpm, LimitRpm);
        var sounds = new KAVSoundSetting
        {
            EngineSoundLevel = 0.4f,
            WheelSoundLevel = 0.3f,
            EngineLowRPMMaxVol = 1,
            EngineHighRPMMaxVol = 0.8f,
            EngineThrottleMinVol = 0.4f,
            EngineThrottleMaxVol = 0.9f,
            TransmissionSource = audio.Loop(engine.High),
            TransmissionMaxSpeed = 200,
            TransmissionMaxVol = 0.15f,
            TransmissionMinPitch = 0.5f,
            TransmissionMaxPitch = 4,
            GearShiftSource = audio.Sound(CarSounds.GearChange),
            TurboDischargeSource = audio.Sound(CarSounds.NitroEnd),
            Crash1Source = audio.Sound(CarSounds.Crashes[0]),
            Crash2Source = audio.Sound(CarSounds.Crashes[1]),
            Crash3Source = audio.Sound(CarSounds.Bump),
            AsphaltSource = skids.Loop(CarSounds.Wind),
            GravelSource = skids.Loop(CarSounds.NitroBurn),
            GrassSource = skids.Loop(CarSounds.Wind),
            SkidAsphaltSource = skids.Loop(CarSounds.Skid),
            SkidGravelSource = skids.Loop(CarSounds.Scrape),
        };
        (sounds.EngineLowRPMSource, sounds.EngineLowRPMMinPitch, sounds.EngineLowRPMMaxPitch) = low;
        (sounds.EngineHighRPMSource, sounds.EngineHighRPMMinPitch, sounds.EngineHighRPMMaxPitch) = high;
        (sounds.EngineThrottleSource, sounds.EngineThrottleMinPitch, sounds.EngineThrottleMaxPitch) = throttle;
        return sounds;
    }
}
