/*
 * Lists every traffic design as data: lamps are combined into looks, body plans are varied from
 * the shared ones, and All joins a plan, a look and a paint for each vehicle. TrafficMeshes.All is
 * projected from All, and TrafficModel.Build finds a design and its meshes by the same index.
 * Static fields are initialised from top to bottom, so lamps must stand above the looks that use
 * them, and looks and plans above All; a field read too early would still be null.
 */
using static Fourlane.Content.BodyPlans;
using static Fourlane.Content.Extras;

namespace Fourlane.Content;

/// <summary>The designs of the 23 traffic vehicles, in the order of the traffic pool.</summary>
internal static class TrafficVehicles
{
    /// <summary>
    /// Each of these is the Lamp of the same name with a glow added. A look that names Slim gets
    /// the Brow glow with it, while Lamp.Slim written out would come without.
    /// </summary>
    private static readonly Lamp Slim = Lamp.Slim.With(Glow.Brow);
    private static readonly Lamp Swept = Lamp.Swept.With(Glow.Brow);
    private static readonly Lamp Square = Lamp.Square.With(Glow.Bars);
    private static readonly Lamp Wraparound = Lamp.Wraparound.With(Glow.Bars);
    private static readonly Lamp Block = Lamp.Block.With(Glow.Bars);
    private static readonly Lamp Upright = Lamp.Upright.With(Glow.Bars);
    private static readonly Lamp Band = Lamp.Band.With(Glow.Brow);
    private static readonly Lamp Sliver = Lamp.Sliver.With(Glow.Brow);

    /// <summary>
    /// The range [..2] takes the first two openings of the set and leaves out the rest.
    /// </summary>
    private static readonly Styling SaloonLook = new(Slim, Opening.Formal[..2], Wraparound, Opening.Plain) { Extras = RearDoors };

    private static readonly Styling HatchLook = new(Swept, Opening.Friendly[..2], Block, Opening.Plain)
    {
        Extras = RearDoors,
        Spoiler = Spoiler.Visor,
        GlassEnd = (0.85f, 0.81f),
    };

    /// <summary>
    /// Lamps and openings come from SaloonLook, so a change there reaches the estates too. An
    /// assignment to Extras replaces the whole set, which is why RearDoors is named again beside
    /// RoofRails.
    /// </summary>
    private static readonly Styling EstateLook = SaloonLook with
    {
        Extras = RearDoors | RoofRails,
        Spoiler = Spoiler.Visor,
        GlassEnd = (0.92f, 0.87f),
    };

    private static readonly Styling SuvLook = new(Square, Opening.Rugged[..2], Wraparound, Opening.Plain)
    {
        Extras = RearDoors | Cladding | RoofRails,
        Spoiler = Spoiler.Visor,
        GlassEnd = (0.91f, 0.87f),
    };

    /// <summary>
    /// Sets no extras, spoiler or glass end, so the defaults of Styling hold. Both designs that use
    /// it give their own GlassEnd, and the pick-up its Extras as well.
    /// </summary>
    private static readonly Styling WorkLook = new(Square, Opening.Rugged[..2], Upright, Opening.Plain);

    private static readonly BodyPlan CityCar = Hatchback with
    {
        Size = new(1.62f, 1.49f, 3.55f),
        WheelRadius = 0.29f,
        Overhang = (0.7f, 0.55f),
        Roofline = new(0.22f, 0.42f, 0.89f, 0.97f),
    };

    /// <summary>
    /// What is not listed comes from Suv: the van takes its overhangs from there, the pick-up its
    /// wheel radius. Changing Suv therefore alters both of them, besides the SUVs in All.
    /// </summary>
    private static readonly BodyPlan Van = Suv with
    {
        Size = new(1.92f, 2, 4.95f),
        WheelRadius = 0.34f,
        Clearance = 0.2f,
        Profile = new(0.96f, 1.2f, 1.22f, 1.22f),
        Roofline = new(0.16f, 0.3f, 0.95f, 0.974f),
        RoofDrop = 0.02f,
        RoofFlow = 0.25f,
        Tumblehome = 0.16f,
        CabinTaper = 0,
        Squareness = (4, 8),
    };

    private static readonly BodyPlan PickUp = Suv with
    {
        Size = new(1.9f, 1.78f, 5.25f),
        Overhang = (0.9f, 1.2f),
        Clearance = 0.3f,
        Profile = new(1.08f, 1.22f, 1.26f, 1.26f),
        Roofline = new(0.26f, 0.38f, 0.64f, 0.675f),
        RoofDrop = 0.02f,
        RoofFlow = 0.25f,
        CabinTaper = 0,
        Squareness = (4.5f, 8),
    };

    /// <summary>
    /// A vehicle's place here is its identity: inserting or moving an entry changes what every
    /// later index builds. The heavy vehicles fill places 0 to 4 and the cars 5 to 22. In each
    /// entry "with" copies the shared plan or look and leaves it untouched, but a listed property
    /// is replaced whole: the hatchback with Extras = BlackRoof no longer has the RearDoors of
    /// HatchLook.
    /// </summary>
    public static readonly IReadOnlyList<TrafficVehicle> All =
    [
        new Lorry(Heavy(2.45f, 3.75f, 10.4f), 3.2f, Color.Hex(0x1F56B0), Load.Box, Color.Hex(0xE8E8E4)),
        new Lorry(Heavy(2.45f, 3.25f, 9.8f), 3.15f, Color.Hex(0xC2261F), Load.Tank, Color.Hex(0xBCC2C9)),
        new Lorry(Heavy(2.35f, 2.8f, 6.4f), 2.8f, Color.Hex(0xEE8A12), Load.Gravel, Color.Hex(0xD97B10)),
        new Coach(Heavy(2.48f, 3.35f, 11) with { Overhang = (2.2f, 2), Clearance = 0.3f },
            Color.Hex(0xF0F0EC), Color.Hex(0x128A86)),
        new Lorry(Heavy(2.2f, 3.1f, 6.8f) with { WheelRadius = 0.42f }, 2.45f, Color.Hex(0x2E8B4A), Load.Box, Color.Hex(0xF0D98A)),
        Car(Saloon, SaloonLook, 0xB9BEC5),
        Car(Saloon with { Size = new(1.76f, 1.46f, 4.4f), Roofline = new(0.25f, 0.43f, 0.74f, 0.9f) },
            SaloonLook with { HeadLamps = Swept }, 0xF2C21B),
        Car(Hatchback, HatchLook with { TailLamps = Wraparound }, 0xC0272D),
        Car(Suv with { Size = new(1.84f, 1.66f, 4.5f), RoofDrop = 0.1f }, SuvLook with { TailLamps = Upright }, 0x8A6F52),
        Car(Suv, SuvLook, 0xECECEA),
        Car(Saloon with { Roofline = new(0.31f, 0.48f, 0.71f, 0.9f), RoofFlow = 0.9f },
            SaloonLook with { TailLamps = Block }, 0x8C1A26),
        Car(Hatchback with { Size = new(1.74f, 1.47f, 3.95f) }, HatchLook with { Extras = BlackRoof }, 0x3E9BD6),
        Car(Suv with { Size = new(1.96f, 1.85f, 4.7f), RoofFlow = 0.2f, RoofDrop = 0.02f, Squareness = (5, 6) },
            SuvLook with { TailLamps = Upright, Extras = RearDoors | Cladding | WhiteRoof | SpareWheel, PlateHeight = 0.25f },
            0x35553F),
        Car(Estate, EstateLook with { TailLamps = Block }, 0x6F7B88),
        Car(Hatchback with { Size = new(1.8f, 1.45f, 4.25f), Squareness = (4, 4.5f) },
            HatchLook with { HeadLamps = Slim }, 0xE9E9E6),
        Car(Hatchback with { Size = new(1.82f, 1.46f, 4.35f), Roofline = new(0.26f, 0.45f, 0.82f, 0.968f) }, HatchLook, 0x24479A),
        Car(Van, WorkLook with { GlassEnd = (0.45f, 0.45f) }, 0xE4E6E8),
        Car(Saloon with { Size = new(1.9f, 1.48f, 5.2f), Overhang = (0.9f, 1.15f) },
            SaloonLook with { Extras = RearDoors | ChromeFrames }, 0x2B2E35),
        Car(CityCar, HatchLook with { TailLamps = Upright }, 0x9CC43A),
        Car(PickUp, WorkLook with { Extras = Cladding | LoadBed, GlassEnd = (0.63f, 0.62f) }, 0xB5501E),
        Car(Estate with { Size = new(1.86f, 1.44f, 4.75f), RoofDrop = 0.09f }, EstateLook with { TailLamps = Band }, 0xC9BA9B),
        Car(Saloon with { Size = new(1.85f, 1.39f, 4.8f), Roofline = new(0.29f, 0.46f, 0.69f, 0.91f) },
            SaloonLook with { TailLamps = Sliver }, 0x2F7C86),
        Car(Saloon with { Size = new(1.9f, 1.4f, 4.95f), Roofline = new(0.31f, 0.47f, 0.7f, 0.94f) },
            SaloonLook with { TailLamps = Band }, 0x5D6168),
    ];

    /// <summary>
    /// Takes the paint as a bare hex number, to keep the entries of All short.
    /// </summary>
    private static TrafficCar Car(BodyPlan plan, Styling styling, int paint) => new(plan, styling, Color.Hex(paint));

    /// <summary>
    /// Starts from an empty BodyPlan, not from a named one, so whatever is not set here has the
    /// record's defaults. The second overhang is a fifth of the length: 10.4 m gives 2.08 m. The
    /// coach replaces both overhangs and the clearance afterwards, and the smaller box lorry its
    /// wheel radius.
    /// </summary>
    private static BodyPlan Heavy(float width, float height, float length) =>
        new() { Size = new(width, height, length), WheelRadius = 0.5f, Overhang = (1.25f, length * 0.2f), Clearance = 0.36f };
}
