/*
 * Extends the exterior to the car that is driven. After the base constructor has built the joints,
 * this one hangs a bonnet, cockpit, anchors, lights and effects on them. A part under Sprung or
 * Shell leans with the body, while one under Steering or Root does not, so the choice of parent
 * decides how it moves. The records group the results for PlayerCarTemplates, which passes them to
 * the game's components.
 */
namespace Fourlane.Content;

/// <summary>What the cameras follow.</summary>
public sealed record CarAnchors(Transform Top, Transform Driver, Transform Hood, Transform Back);

/// <summary>
/// The front flares are held as components, the rear ones as whole objects, which start switched
/// off.
/// </summary>
public sealed record CarLights(
    LensFlare[] FrontFlares, SceneObject[] BackFlares, Light Spot, Transform ShortBeam, Transform LongBeam);

/// <summary>What each view shows. A new model shows its exterior.</summary>
public sealed record CarPartSets(SceneObject[] Interior, SceneObject[] Exterior, SceneObject[] Hood, SceneObject[] HiddenInGarage)
{
    /// <summary>
    /// Union drops repeats: the bonnet is in both Interior and Hood but appears here once. The
    /// array is built anew at each read.
    /// </summary>
    public SceneObject[] All => [.. Interior.Union(Exterior).Union(Hood)];
}

/// <param name="Exhaust">The parent of the flames and trails; it is active.</param>
public sealed record CarEffectSet(
    Transform LeftSparks, Transform RightSparks, Transform Crash,
    SceneObject Exhaust, SceneObject Trails, SceneObject Boost, SceneObject ShiftFlame);

/// <summary>
/// A whole player car, ready for the game's components: the exterior with cockpit, lights, effects and camera anchors.
/// </summary>
public sealed class PlayerCarModel : CarExterior
{
    /// <summary>
    /// One mesh for all cars, with its origin at the centre of the head. The visor is a narrower
    /// sphere pushed forward, so it breaks through the helmet only at the front.
    /// </summary>
    private static readonly Mesh Helmet = new(() => new MeshBuilder()
        .Paint(Finish.White.Color).Sphere(Vector3.Zero, new Vector3(0.125f, 0.135f, 0.14f))
        .Paint(Finish.Glass.Color).Sphere(new Vector3(0, 0, 0.04f), new Vector3(0.115f, 0.06f, 0.115f))
        .Paint(Finish.Plastic.Color).Sphere(new Vector3(0, -0.26f, 0), new Vector3(0.23f, 0.16f, 0.12f))
        .ToMesh());

    private PlayerCarModel(PlayerCar car)
        : base(car)
    {
        var plan = car.Plan;
        var cowl = Coachwork.Scuttle(plan);
        // Hangs beside Shell and not in it, so that it can be seen from the cockpit while the
        // shell is hidden. It shares the body's material and takes on any repaint.
        var bonnet = Sprung.Part("Bonnet", Meshes.Bonnet, PaintMaterial);
        // Hidden at first, because a new model shows its exterior, where the paintwork already has
        // a bonnet.
        bonnet.Object.SetActive(false);
        Painted = [Paintwork, bonnet];
        Cockpit = new Cockpit(Sprung, cowl, -plan.NoseZ, car.Accent);
        // Driver and Hood sway with the body; Top and Back hang from the root and keep level. Back
        // moves rearwards as the nose gets longer: a NoseZ of 2.3 puts it at 0, and 2.5 puts it at
        // -0.2.
        Anchors = new CarAnchors(
            Top: Root.Child("TopAnchor").Transform,
            Driver: Sprung.Turned("DriverAnchor", Cockpit.Eye, new Vector3(Cockpit.Downcast, 0, 0)).Transform,
            Hood: Sprung.Child("HoodAnchor", Coachwork.BonnetEye(plan)).Transform,
            Back: Root.Child("BackAnchor", new Vector3(0, car.Size.Y - 0.6f, 2.3f - plan.NoseZ)).Transform);
        // A closed car gets an empty array, which adds nothing to the lists below.
        SceneObject[] helmet = car.Styling.Has(Extras.OpenTop) ? [AddHelmet()] : [];
        Parts = new CarPartSets(
            Interior: [Cockpit.Root, Cockpit.Driver.Root, bonnet.Object],
            Exterior: [Shell, WheelSet, .. helmet],
            Hood: [bonnet.Object],
            HiddenInGarage: [Cockpit.Root, bonnet.Object, .. helmet]);
        Lights = AddLights();
        Effects = AddEffects();
    }

    public MeshRenderer[] Painted { get; }

    public Cockpit Cockpit { get; }

    public CarAnchors Anchors { get; }

    public CarPartSets Parts { get; }

    public CarLights Lights { get; }

    public CarEffectSet Effects { get; }

    public static PlayerCarModel Build(int garageIndex) => new(PlayerCars.All[garageIndex]);

    /// <summary>All that shows of the driver of an open car.</summary>
    private SceneObject AddHelmet()
    {
        var helmet = Sprung.Part("Helmet", Helmet, new Material(Shaders.Glossy)).Object;
        // The head rest's x is negated to put the helmet on the other side of the car, then it is
        // raised by 0.08 and moved 0.19 forward.
        helmet.Transform.LocalPosition = Coachwork.HeadRest(Design.Plan) * new Vector3(-1, 1, 1) + new Vector3(0, 0.08f, 0.19f);
        return helmet;
    }

    private CarLights AddLights()
    {
        var noseZ = Design.Plan.NoseZ;
        var (head, tail) = (Views.HeadLamp(Design.Styling.HeadLamps), Views.TailLamp(Design.Styling.TailLamps));
        // Flares belong to the shell and disappear with it. The spot light and the beams hang from
        // Steering, so they remain in the inside views and do not tip when the body pitches.
        return new CarLights(
            [.. CarParts.Pair(head).Select(place => Shell.Flare(place, CarParts.HeadLight, 0.13f))],
            [.. CarParts.Pair(tail).Select(place => Shell.Flare(place, CarParts.TailLight, 0.15f).Object.SwitchedOff())],
            Steering.Object.Child("HeadLight", new Vector3(0, 1.6f, noseZ + 0.2f))
                .Add(new Light { Kind = LightKind.Spot, Color = CarParts.HeadLight * 0.6f, IsEnabled = false }),
            Steering.Object.ShortBeam(noseZ),
            Steering.Object.LongBeam(noseZ));
    }

    private CarEffectSet AddEffects()
    {
        var plan = Design.Plan;
        // Places the sparks 3 cm outside the body at the front axle. The indices below depend on
        // the order in which Pair returns its two sides.
        var corners = CarParts.Pair(new Vector3(plan.HalfWidth + 0.03f, 0.45f, plan.FrontAxleZ));
        // Each pipe place becomes a pair, so two places give four flames.
        var pipes = Views.Pipes(Design.Styling.Exhaust).SelectMany(CarParts.Pair).ToArray();
        // A child of Sprung, so flames and trails stay at the pipes while the body pitches and
        // rolls.
        var exhaust = Sprung.Child("Exhaust");
        return new CarEffectSet(
            CarEffects.Sparks(Steering.Object, corners[0]),
            CarEffects.Sparks(Steering.Object, corners[1]),
            CarEffects.CrashBurst(Root, new Vector3(0, 0.7f, plan.NoseZ - 1)),
            exhaust,
            CarEffects.LightTrails(exhaust, Views.TailLamp(Design.Styling.TailLamps)),
            CarEffects.BoostFlames(exhaust, pipes),
            CarEffects.ShiftFlames(exhaust, pipes));
    }
}
