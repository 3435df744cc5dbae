/*
 * Builds the player's car as a physical object: a garage model with a rigid body, wheel colliders,
 * a controller and sounds added to it. Register hands Build over as a factory. Build takes the
 * finished visual model, removes or moves some of its parts and hangs the game's components on the
 * same root, with Wheel, BrakeFlare and Sounds each preparing one kind of piece. The wheel arrays
 * in Build share one index order, front left, front right, rear left, rear right, and the model's
 * own wheels may go only once those arrays are filled.
 */
using Fourlane.Game.Recording;

namespace Fourlane.Playtest;

/// <summary>The physical car with all its companions, in the body of the garage's coupé.</summary>
public static class PhysicalCarTemplate
{
    public const string Name = "PhysicalCar";

    private const int GarageIndex = 5;
    /// <summary>
    /// Both values feed the controller's rev range and the pitch ranges in Sounds, so the engine
    /// note stays in step with the revs when they change.
    /// </summary>
    private const float IdleRpm = 1000, LimitRpm = 6500;

    /// <summary>How far the wheels hang below their mounts when the car stands, at the standard setup.</summary>
    private const float Sag = 0.085f;

    public static void Register()
    {
        // The layers are defined before the templates are registered, so they exist by the time
        // Build puts a wheel mount on one.
        Layers.Define("VehicleWheel", "Cone", "VehicleFlareCollider");
        Templates.Register(Name, Build);
        Templates.Register(KAVCarUtils.GhostMaterialTemplate, () =>
            new SceneObject("").Add(new MeshRenderer { Material = new Material(Shaders.Additive) }).Object);
    }

    private static SceneObject Build()
    {
        var model = PlayerCarModel.Build(GarageIndex);
        var (root, size) = (model.Root, model.Design.Size);
        model.Body.Name = Name;
        model.Shadow.Object.Name = "Blob Shadow Projector";
        model.Shadow.SetParent(root.Transform);
        model.Shadow.Translate(Vector3.UnitY * Sag / 2);
        Array.ForEach(model.Plates, plate => plate.Object.DestroyNow());
        // The box is centred 0.7 above the root and 0.9 high, so it reaches from 0.25 to 1.15 and
        // leaves the space under the body to the wheels.
        root.Child("Collider", new Vector3(0, 0.7f, 0)).Add(new BoxCollider { Size = size with { Y = 0.9f } });
        // Forward is positive Z, so minus half the length is the tail of the car.
        root.Child("Exhaust out", new Vector3(0, 0.3f, -size.Z / 2));

        var mounts = root.Child("WheelColliders");
        // Zip pairs by position, so the names must stand in the order of the model's wheels.
        // ToArray makes the mounts at once, while the axes they read their places from still
        // exist.
        var wheels = model.Wheels.Zip(["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"], (wheel, name) => Wheel(mounts, name, wheel, model.Design.WheelRadius)).ToArray();
        var colliders = Array.ConvertAll(wheels, wheel => wheel.Object.Require<WheelCollider>());
        // All four visible wheels are copies of the first one's axis, adopted by the body so that
        // they outlive the originals.
        var visible = Array.ConvertAll(wheels, _ => model.Body.Adopt(model.Wheels[0].Axis.Object.Copy()).Transform);
        // This removes the object three levels above the first axis. It has to follow the copying
        // above, which still needs that axis.
        model.Wheels[0].Axis.Object.Parent!.Parent!.Parent!.DestroyNow();

        var (positions, flares) = (root.Child("Positions"), model.Body.Child("Flares"));
        root.Add(new RigidBody { Mass = 1250, AngularDrag = 0.1f });
        root.Add(new KAVCTrysController { mWheelFL = wheels[0], mWheelFR = wheels[1], mWheelRL = wheels[2], mWheelRR = wheels[3] });
        root.Add(new KAVcarRollBar { WheelFL = colliders[0], WheelFR = colliders[1], WheelRL = colliders[2], WheelRR = colliders[3] });
        root.Add(Sounds(root.Child("Audio"), root.Child("SkidAudio")));
        root.Add<KAVRecorderCar2>();
        root.Add<KavCameraSet>();
        root.Add(new KAV_CarInnerPartControl { SteeringWheel = model.Cockpit.SteeringWheel, GearLever = model.Cockpit.GearLever });
        // The colliders and the visible wheels go in by the same index, so that each visible wheel
        // is paired with the collider of its own corner.
        root.Add(new KAVControllerCar
        {
            WheelCollFL = colliders[0],
            WheelCollFR = colliders[1],
            WheelCollRL = colliders[2],
            WheelCollRR = colliders[3],
            FrontLeftWheelT = visible[0],
            FrontRightWheelT = visible[1],
            RearLeftWheelT = visible[2],
            RearRightWheelT = visible[3],
            COM = root.Child("COM", new Vector3(0, 0.42f, 0.15f)).Transform,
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
        });
        // The front flares go, while the back flares live on because BrakeFlare has already moved
        // them under the body's own flares object.
        Array.ForEach(model.Lights.FrontFlares, flare => flare.Object.DestroyNow());
        return root;
    }

    private static KAVWheelDemo Wheel(SceneObject mounts, string name, CarWheel model, float radius)
    {
        // The mount sits higher than the model's axis by the sag, so that the wheel, once it
        // hangs, comes to rest where the model shows it. An axis at 0.32 gives a mount at 0.405,
        // and 0.405 less 0.085 is 0.32 again.
        var mount = mounts.Child(name, model.Axis.Position + Vector3.UnitY * Sag);
        mount.Layer = KAVControllerCar.VehicleWheelLayer;
        mount.Add(new WheelCollider { Radius = radius, ForwardFriction = new(1, 2000, 3, 1000, 3), SidewaysFriction = new(1, 2000, 2, 1500, 1.3f) });
        return mount.Add<KAVWheelDemo>();
    }

    private static LensFlareCon BrakeFlare(SceneObject flares, SceneObject lamp)
    {
        // The lamp is moved and not copied, so the model no longer has it in its old place. It is
        // then switched on, whatever state the model left it in.
        lamp.Transform.SetParent(flares.Transform);
        lamp.SetActive(true);
        return lamp.Add<LensFlareCon>();
    }

    private static KAVSoundSetting Sounds(SceneObject audio, SceneObject skids)
    {
        // Each pitch is an engine speed divided by the speed its loop stands for, so a loop plays
        // at pitch 1 when the engine turns at that speed. With 1000 and 6500 as limits, the
        // highest pitch of a loop is 6.5 times its lowest.
        var engine = EngineNote.Of(cylinders: 6);
        return new KAVSoundSetting
        {
            EngineSoundLevel = 0.4f,
            WheelSoundLevel = 0.3f,
            EngineLowRPMSource = audio.Loop(engine.Low),
            EngineLowRPMMinPitch = IdleRpm / EngineNote.LowRpm,
            EngineLowRPMMaxPitch = LimitRpm / EngineNote.LowRpm,
            EngineLowRPMMaxVol = 1,
            EngineHighRPMSource = audio.Loop(engine.High),
            EngineHighRPMMinPitch = IdleRpm / EngineNote.HighRpm,
            EngineHighRPMMaxPitch = LimitRpm / EngineNote.HighRpm,
            EngineHighRPMMaxVol = 0.8f,
            EngineThrottleSource = audio.Loop(engine.Throttle),
            EngineThrottleMinPitch = IdleRpm / EngineNote.HighRpm,
            EngineThrottleMaxPitch = LimitRpm / EngineNote.HighRpm,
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
    }
}
