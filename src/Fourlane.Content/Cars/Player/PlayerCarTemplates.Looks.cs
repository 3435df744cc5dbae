/*
 * Connects a finished model's objects to the components that animate them during play. AddLooks
 * puts most of these on the car's root, then calls AddHands, which needs only a driver figure and
 * so also works without a whole model. The lamp levels and rev thresholds are set here, the latter
 * worked out from the engine's rev limit.
 */
namespace Fourlane.Content;

// The components that work a model's lamps, cockpit, driver and flames.
public static partial class PlayerCarTemplates
{
    /// <summary>Makes the figure hold the wheel and reach for the levers.</summary>
    public static void AddHands(DriverFigure driver)
    {
        // The left hand is given only the wheel, while the right also gets the gear lever, the
        // handbrake and a goal to follow between them.
        driver.Root.Add(new HandsAnimator
        {
            LeftArm = Arm(driver.LeftArm),
            RightArm = Arm(driver.RightArm),
            leftElbow = driver.LeftArm.ElbowHint,
            rightElbow = driver.RightArm.ElbowHint,
            leftHandSteer = driver.LeftOnWheel,
            rightHandSteer = driver.RightOnWheel,
            rightHandGear = driver.OnGearLever,
            rightHandHandbrake = driver.OnHandbrake,
            rightHandFollow = driver.RightGoal,
        });

        // Puts the solver on the shoulder, the top of the chain, and returns it so that the
        // animator can drive it.
        static TwoBoneArm Arm(DriverArm arm) =>
            arm.Shoulder.Object.Add(new TwoBoneArm { Shoulder = arm.Shoulder, Elbow = arm.Elbow, Hand = arm.Hand });
    }

    private static void AddLooks(PlayerCarModel model, KAV_CarMechanism mechanism, EngineFigures engine)
    {
        var (root, parts, effects) = (model.Root, model.Parts, model.Effects);
        root.Add(Lamps(model));
        root.Add(Surroundings(model));
        root.Add(CockpitControls(model.Cockpit, mechanism, engine.RevLimit));
        // The dashboard repeats the race's speedometer, or the player would read two different speeds.
        model.Cockpit.Dashboard.Speed.Object.Add(new DigitalSpeedo());
        // The lists overlap, as the bonnet is in both the interior and the hood list; AllList
        // holds each object once.
        root.Add(new KAV_CarPartControl
        {
            InterriorList = parts.Interior,
            ExterriorList = parts.Exterior,
            HoodList = parts.Hood,
            GarageDisableList = parts.HiddenInGarage,
            AllList = parts.All,
        });
        // Sits on the parent, which is active, and not on the trails and flames that it is given
        // to work.
        effects.Exhaust.Add(new KAVExhaustFire { trails = effects.Trails, boost = effects.Boost, gearShift = effects.ShiftFlame });
        AddHands(model.Cockpit.Driver);
    }

    /// <summary>
    /// The rear lamps have three levels, and the brake level of 2.8 is about six times the 0.45 of
    /// the lit lamps, so braking stands out at night too.
    /// </summary>
    private static KAV_CarLightChange Lamps(PlayerCarModel model) => new()
    {
        FrontLightsRenderer = model.HeadLamps,
        BackLightsRenderer = model.TailLamps,
        FrontLightsLensFlare = model.Lights.FrontFlares,
        backLights = model.Lights.BackFlares,
        HeadLightSource = model.Lights.Spot,
        HeadLightPlaneShort = model.Lights.ShortBeam,
        HeadLightPlaneLong = model.Lights.LongBeam,
        FrontLightIntensity = 0.9f,
        BackLightDefaultIntensity = 0.1f,
        BackLightIntensity = 0.45f,
        BrakeLightIntensity = 2.8f,
        ShortLightInensity = 1.7f,
        LongLightInensity = 3,
    };

    /// <summary>
    /// The bonnet gets the reflections along with the bodywork and the glass, so the paint looks
    /// the same when the view changes to the cockpit or hood.
    /// </summary>
    private static KAV_lightSetup Surroundings(PlayerCarModel model) => new()
    {
        Interrior = model.Cockpit.Interior,
        InterriorColors = [Color.White, new Color(1, 0.92f, 0.85f), new Color(0.85f, 0.9f, 1)],
        InterriorLamp = model.Cockpit.Lamp,
        InterriorLampIntensity = [0, 0.3f, 0.9f],
        CubeMappedMeshes = [.. model.Painted, model.Glass],
    };

    /// <summary>
    /// Starts disabled, to match a new model's exterior view. The shift lights lie at fixed
    /// distances below the limit, while the middle of the dial is a share of it. A limit of 8000
    /// gives lights at 6000, 6600 and 7200 and a middle value of 5520; peak power is then at 7000,
    /// so the last light comes on just after it.
    /// </summary>
    private static KAV_CarInnerPartControl CockpitControls(Cockpit cockpit, KAV_CarMechanism mechanism, float revLimit) => new()
    {
        IsEnabled = false,
        CarControl = mechanism,
        SteeringWheel = cockpit.SteeringWheel,
        GearLever = cockpit.GearLever,
        HandBrakeLever = cockpit.HandbrakeLever,
        DashboardEnabled = true,
        RpmSprite = cockpit.Dashboard.Revs,
        GearLabel = cockpit.Dashboard.Gear,
        MidRpmValue = 0.69f * revLimit,
        MaxRpmValue = revLimit,
        LowRPMOn = cockpit.Dashboard.ShiftLights[0],
        MidRPMOn = cockpit.Dashboard.ShiftLights[1],
        HighRPMOn = cockpit.Dashboard.ShiftLights[2],
        LowRPM = revLimit - 2000,
        MidRPM = revLimit - 1400,
        HighRPM = revLimit - 800,
    };
}
