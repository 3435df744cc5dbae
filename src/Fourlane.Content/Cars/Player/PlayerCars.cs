/*
 * Lists the look of each player car as plain data, one entry for each place in the garage. An
 * entry starts from a shared body plan, often changed by a with expression, which makes a copy and
 * so leaves the plan as it was for the next car that uses it. Then come the fittings (lamps,
 * openings, spoiler, exhaust, extras), the rim and two colours, and for some cars an accent. The
 * static usings let body plans and extras stand under their bare names. The list is made once,
 * when the class is initialised, from the constant and colours declared above it.
 */
using static Fourlane.Content.BodyPlans;
using static Fourlane.Content.Extras;

namespace Fourlane.Content;

/// <summary>The designs of the 23 player cars, in garage order: the dearer, the lower and wilder.</summary>
public static class PlayerCars
{
    /// <summary>
    /// Extras are flags joined with the | operator, so this pair can be mixed with others: Track |
    /// BlackRoof means splitter, diffuser and black roof together. Naming one of the pair again
    /// beside it would change nothing. Thirteen cars use it, among them the last eleven in the
    /// list. Cars that want just one of the two name it directly, as the first hatchback does with
    /// Splitter and the roadster with Diffuser. A change here therefore alters those thirteen cars
    /// at once and leaves the others alone.
    /// </summary>
    private const Extras Track = Splitter | Diffuser;

    /// <summary>
    /// The named colours must stay above the list. Static fields are initialised in the order they
    /// are written, so a colour moved below All would still hold its default value when the cars
    /// are made, and the compiler would not object. Silver is the usual second colour, given after
    /// the rim and the main colour: eleven of the 23 cars take it there, and the streamliner has it
    /// as its accent instead. Changing it therefore touches twelve cars.
    /// </summary>
    private static readonly Color Silver = Color.Hex(0xC9CDD2);
    /// <summary>
    /// A darker grey than Silver, used as the second colour of two cars: the fastback coupe and the
    /// mid-engined berlinetta.
    /// </summary>
    private static readonly Color Gunmetal = Color.Hex(0x80858E);
    /// <summary>
    /// The darkest of the shared greys, and the second colour of five cars: the muscle fastback,
    /// the winged coupe, the arrowhead, the streamliner and the prototype racer. It is a dark grey
    /// rather than a true black, with a little more blue than red.
    /// </summary>
    private static readonly Color Jet = Color.Hex(0x4A4D54);
    /// <summary>
    /// The second colour of three cars: the endurance racer, the front-engined track car and the
    /// open speedster. Second colours that a single car uses, such as the rally hatchback's red,
    /// are written in its entry instead of being named here.
    /// </summary>
    private static readonly Color Bronze = Color.Hex(0xD0A55C);
    /// <summary>
    /// Used only for Accent, which is set in braces after the constructor and is optional. Eight
    /// cars take this yellow, and three others choose their own accent: the drift coupe, the track
    /// car and the streamliner. The remaining twelve leave Accent at whatever PlayerCar gives by
    /// default, so a change here does not reach them.
    /// </summary>
    private static readonly Color Yellow = Color.Hex(0xF5C518);

    /// <summary>
    /// A car's position is its garage index, so inserting one in the middle shifts all later cars,
    /// and lists read by the same index must shift too. Size is width, height, length. Profile is
    /// in the same unit as Size, not in shares of it. Roofline's four figures rise from nose to
    /// tail between 0 and 1: the tourer that is nearly all bonnet starts at 0.44, the streamliner
    /// at 0.16. In each GlassEnd pair the first figure is the larger. Lamps and openings come in
    /// pairs, front before rear. Anything left out of a with expression keeps the plan's value.
    /// </summary>
    public static readonly IReadOnlyList<PlayerCar> All =
    [
        // A cheerful three-door hatchback.
        new(Hatchback with
            {
                Size = new(1.8f, 1.38f, 3.9f), WheelRadius = 0.335f, Clearance = 0.145f,
                Profile = new(0.71f, 0.93f, 1.02f, 1), Shoulder = 0.85f, Flare = 0.04f, Crown = 0.45f,
                Squareness = (3.5f, 4.4f),
            },
            new(Lamp.Swept.With(Glow.Lenses), Opening.Friendly, Lamp.Wraparound.With(Glow.Hook), Opening.Plain)
            {
                Spoiler = Spoiler.Visor, Exhaust = Exhaust.Twin, Extras = BlackRoof | BonnetBulge | Splitter,
                GlassEnd = (0.83f, 0.77f),
            },
            Rim.Star with { Share = 0.75f }, Color.Hex(0xF2571B), Silver),

        // A neat saloon.
        new(Saloon,
            new(Lamp.Slim.With(Glow.Hook), Opening.Formal, Lamp.Wraparound.With(Glow.Bars), Opening.Plain)
            {
                Exhaust = Exhaust.Twin, Extras = RearDoors | ChromeFrames | BonnetBulge,
            },
            Rim.Twin with { Share = 0.73f }, Color.Hex(0x1E5FC4), Silver),

        // A square-jawed notchback.
        new(Muscle with
            {
                Size = new(1.93f, 1.33f, 4.85f), Overhang = (0.88f, 1.15f), Roofline = new(0.34f, 0.45f, 0.68f, 0.79f),
            },
            new(Lamp.Square.With(Glow.Loop), Opening.Letterbox, Lamp.Panel.With(Glow.Claws), Opening.Plain)
            {
                Spoiler = Spoiler.Blade, Exhaust = Exhaust.Twin, Extras = BonnetScoop | BlackRoof | ChromeFrames,
                GlassEnd = (0.72f, 0.66f),
            },
            Rim.Star with { Share = 0.68f }, Color.Hex(0x6B2FB3), Silver),

        // An SUV.
        new(Suv,
            new(Lamp.Square.With(Glow.Hook), Opening.Rugged, Lamp.Band.With(Glow.Bars), Opening.Plain)
            {
                Spoiler = Spoiler.Visor, Exhaust = Exhaust.Twin, Extras = RearDoors | Cladding | RoofRails | BonnetBulge,
                GlassEnd = (0.9f, 0.84f),
            },
            Rim.Six with { Share = 0.7f }, Color.Hex(0x3E7A55), Silver),

        // A short, light roadster.
        new(Supercar with
            {
                Size = new(1.8f, 1.15f, 3.85f), WheelRadius = 0.32f, Overhang = (0.8f, 0.66f),
                Profile = new(0.55f, 0.78f, 0.86f, 0.86f), Roofline = new(0.26f, 0.43f, 0.63f, 0.76f), RoofFlow = 0.6f,
                CabinTaper = 0.12f, Squareness = (2.7f, 3.2f), Ducktail = 0.07f,
            },
            new(Lamp.Pod.With(Glow.Loop), Opening.Grin, Lamp.Block.With(Glow.Loop), Opening.CornerVents)
            {
                Exhaust = Exhaust.Centre, Intake = Intakes.Gill, Extras = OpenTop | Diffuser | BlackRoof,
            },
            Rim.Trefoil, Color.Hex(0x18B7C9), Silver) { Accent = Yellow },

        // A fastback coupe.
        new(Coupe,
            new(Lamp.Slim.With(Glow.Claws), Opening.Gape, Lamp.Sliver.With(Glow.Brow), Opening.Plain)
            {
                Exhaust = Exhaust.Twin, Extras = BonnetBulge | Diffuser, GlassEnd = (0.77f, 0.67f),
            },
            Rim.Vee, Color.Hex(0xC4162A), Gunmetal) { Accent = Yellow },

        // A rally hatchback.
        new(Hatchback with
            {
                Size = new(1.9f, 1.4f, 4.15f), WheelRadius = 0.335f, Flare = 0.075f, Squareness = (4.2f, 4.4f),
                RoofDrop = 0.1f, Roofline = new(0.28f, 0.455f, 0.81f, 0.965f),
            },
            new(Lamp.Scowl.With(Glow.Eyes), Opening.Gape, Lamp.Upright.With(Glow.Bars), Opening.Plain)
            {
                Spoiler = Spoiler.RoofWing, Exhaust = Exhaust.Centre, Extras = Track | RoofScoop | BonnetVents | BlackStripe,
                GlassEnd = (0.8f, 0.74f),
            },
            Rim.Fan, Color.Hex(0xD6DADF), Color.Hex(0xD8232A)),

        // A fast estate.
        new(Estate with
            {
                Size = new(1.93f, 1.39f, 4.9f), WheelRadius = 0.355f, Clearance = 0.135f, Flare = 0.05f,
                Roofline = new(0.31f, 0.465f, 0.87f, 0.975f),
            },
            new(Lamp.Slim.With(Glow.Bars), Opening.Letterbox, Lamp.Band.With(Glow.Brow), Opening.CornerVents)
            {
                Spoiler = Spoiler.Visor, Exhaust = Exhaust.Quad, Extras = RearDoors | RoofRails | Track,
                GlassEnd = (0.915f, 0.85f),
            },
            Rim.Turbine with { Share = 0.79f }, Color.Hex(0x6D8496), Silver),

        // A muscle fastback.
        new(Muscle with
            {
                Size = new(1.96f, 1.31f, 4.8f), Roofline = new(0.36f, 0.495f, 0.68f, 0.94f), RoofFlow = 0.75f,
                CabinTaper = 0.16f, Ducktail = 0.07f,
            },
            new(Lamp.Scowl.With(Glow.Lenses), Opening.Letterbox, Lamp.Panel.With(Glow.Loop), Opening.Plain)
            {
                Exhaust = Exhaust.Quad, Extras = BonnetBulge | BlackStripe | Louvres | Splitter, GlassEnd = (0.73f, 0.66f),
            },
            Rim.Six with { Share = 0.74f }, Color.Hex(0x1488A8), Jet),

        // A round-backed coupe with its engine behind the axle.
        new(Coupe with
            {
                Size = new(1.88f, 1.26f, 4.35f), Overhang = (0.92f, 1), Profile = new(0.56f, 0.85f, 0.9f, 0.84f),
                Squareness = (2.7f, 3), Roofline = new(0.27f, 0.45f, 0.63f, 0.92f), CabinTaper = 0.3f, Flare = 0.06f,
                Haunch = (0.1f, 0.2f), Ducktail = 0.02f,
            },
            new(Lamp.Dagger.With(Glow.Claws), Opening.Grin, Lamp.Wraparound.With(Glow.Arrow), Opening.CornerVents)
            {
                Spoiler = Spoiler.Bridge, Exhaust = Exhaust.Centre, Extras = Diffuser | ChromeFrames | Louvres,
                GlassEnd = (0.72f, 0.62f),
            },
            Rim.Blades, Color.Hex(0x55B08C), Silver),

        // A grand tourer, nearly all bonnet.
        new(GrandTourer with
            {
                Roofline = new(0.44f, 0.575f, 0.73f, 0.9f), Profile = new(0.67f, 0.93f, 0.95f, 0.86f),
                Squareness = (2.9f, 3),
            },
            new(Lamp.Teardrop.With(Glow.Hook), Opening.Oval, Lamp.Block.With(Glow.Eyes), Opening.Plain)
            {
                Exhaust = Exhaust.Quad, Extras = WingVents | ChromeFrames | BonnetBulge, GlassEnd = (0.79f, 0.73f),
            },
            Rim.Web, Color.Hex(0x7A1230), Silver),

        // A long four-door fastback.
        new(GrandTourer with
            {
                Size = new(1.98f, 1.35f, 5.1f), WheelRadius = 0.365f, Overhang = (0.9f, 1.08f),
                Profile = new(0.74f, 0.96f, 1.02f, 0.98f), Roofline = new(0.32f, 0.47f, 0.7f, 0.93f), CabinTaper = 0.14f,
                Squareness = (3.8f, 3.6f), Rake = (-0.05f, -0.04f),
            },
            new(Lamp.Slim.With(Glow.Arrow), Opening.Shield, Lamp.Sliver.With(Glow.Claws), Opening.Plain)
            {
                Exhaust = Exhaust.Quad, Extras = RearDoors | ChromeFrames | BonnetBulge | BlackRoof,
                GlassEnd = (0.82f, 0.74f),
            },
            Rim.Fan with { Share = 0.8f }, Color.Hex(0xC2A878), Silver),

        // A wide-arched drift coupe.
        new(Coupe with
            {
                Size = new(1.98f, 1.25f, 4.3f), Clearance = 0.1f, Flare = 0.1f, Roofline = new(0.32f, 0.48f, 0.69f, 0.85f),
                RoofFlow = 0.65f, Squareness = (4, 4.4f), CabinTaper = 0.08f, Profile = new(0.64f, 0.87f, 0.93f, 0.93f),
            },
            new(Lamp.Scowl.With(Glow.Hook), Opening.Squat(Opening.Tunnels), Lamp.Block.With(Glow.Claws), Opening.CornerVents)
            {
                Spoiler = Spoiler.RaceWing, Exhaust = Exhaust.Twin, Extras = Track | BonnetVents | WingVents,
                GlassEnd = (0.75f, 0.68f),
            },
            Rim.Six with { Share = 0.8f }, Color.Hex(0xE8308A), Color.Hex(0xF2F2F2)) { Accent = Color.Hex(0x18B7C9) },

        // A long-tailed endurance racer.
        new(Supercar with
            {
                Size = new(1.98f, 1.12f, 4.95f), Overhang = (1.05f, 1.25f), Profile = new(0.48f, 0.75f, 0.86f, 0.78f),
                Roofline = new(0.22f, 0.39f, 0.53f, 0.88f), CabinTaper = 0.5f, Squareness = (2.8f, 4.6f), Ducktail = 0.08f,
            },
            new(Lamp.Pod.With(Glow.Eyes), Opening.Grin, Lamp.Band.With(Glow.Solid), Opening.OpenTail)
            {
                Exhaust = Exhaust.Quad, Intake = Intakes.Trench, Extras = Track | Fin | WhiteRoof | BonnetVents,
                GlassEnd = (0.56f, 0.52f),
            },
            Rim.Blades, Color.Hex(0x0F6B4A), Bronze) { Accent = Yellow },

        // A wedge, all flat planes.
        new(Supercar with
            {
                Size = new(2, 1.1f, 4.35f), Profile = new(0.48f, 0.82f, 1, 1), Roofline = new(0.22f, 0.46f, 0.64f, 0.95f),
                RoofFlow = 0.25f, Squareness = (5, 6), Shoulder = 0.6f, CabinTaper = 0.2f, Flare = 0.03f,
                Rake = (-0.12f, -0.2f), Ducktail = 0, Crown = 0, WheelRadius = 0.325f, Haunch = (0.075f, 0.1f),
                Overhang = (1.15f, 0.72f), Scallop = 0.02f,
            },
            new(Lamp.Dagger.With(Glow.Bars), Opening.Tunnels, Lamp.Panel.With(Glow.Bars), Opening.CornerVents)
            {
                Exhaust = Exhaust.Quad, Intake = Intakes.Spear, Extras = Track | Louvres | BlackRoof,
                GlassEnd = (0.68f, 0.6f),
            },
            Rim.Trefoil, Color.Hex(0x2D3FE0), Silver) { Accent = Yellow },

        // A broad-shouldered, winged coupe.
        new(GrandTourer with
            {
                Size = new(1.99f, 1.29f, 4.7f), Profile = new(0.7f, 0.92f, 1, 0.99f),
                Roofline = new(0.33f, 0.49f, 0.68f, 0.88f), Squareness = (3.9f, 4.6f), Flare = 0.07f, CabinTaper = 0.14f,
                Rake = (-0.06f, -0.1f), RoofFlow = 0.7f,
            },
            new(Lamp.Scowl.With(Glow.Claws), Opening.Squat(Opening.Fangs), Lamp.Sliver.With(Glow.Arrow), Opening.TwinVents)
            {
                Spoiler = Spoiler.Wing, Exhaust = Exhaust.Quad, Extras = Track | BonnetVents | WingVents | TwinStripes,
                GlassEnd = (0.74f, 0.66f),
            },
            Rim.Web, Color.Hex(0xD9401A), Jet) { Accent = Yellow },

        // A flowing mid-engined berlinetta.
        new(Supercar with
            {
                Squareness = (2.6f, 3.4f), Shoulder = 1, Ducktail = 0.07f, Profile = new(0.5f, 0.78f, 0.92f, 0.88f),
            },
            new(Lamp.Teardrop.With(Glow.Lenses), Opening.Tunnels, Lamp.Sliver.With(Glow.Hook), Opening.TwinVents)
            {
                Exhaust = Exhaust.Centre, Intake = Intakes.Gill, Extras = Track | BonnetVents, GlassEnd = (0.66f, 0.6f),
            },
            Rim.Vee with { Share = 0.79f }, Color.Hex(0xF7C600), Gunmetal),

        // A front-engined track car, with the cabin over the rear axle.
        new(GrandTourer with
            {
                Size = new(2.05f, 1.17f, 4.85f), Clearance = 0.09f, Profile = new(0.5f, 0.86f, 0.9f, 0.86f), Crown = 0.8f,
                Overhang = (1.1f, 0.78f), Roofline = new(0.52f, 0.66f, 0.79f, 0.95f), Flare = 0.08f, Scallop = 0.08f,
                Rake = (-0.22f, -0.2f), Tumblehome = 0.65f, Haunch = (0.08f, 0.16f),
            },
            new(Lamp.Boomerang.With(Glow.Claws), Opening.Fangs, Lamp.Band.With(Glow.Brow), Opening.OpenTail)
            {
                Spoiler = Spoiler.RaceWing, Exhaust = Exhaust.High, Extras = Track | NoseDuct | RoofScoop,
                GlassEnd = (0.84f, 0.79f),
            },
            Rim.Fan with { Share = 0.8f }, Color.Hex(0xBFC6CE), Bronze) { Accent = Color.Hex(0xF2571B) },

        // An arrowhead: one straight line from the nose to the roof, a step down, and a tail that kicks up.
        new(Supercar with
            {
                Size = new(2.02f, 1.13f, 4.65f), Overhang = (1.3f, 0.8f), Profile = new(0.4f, 0.78f, 0.86f, 0.9f), Crown = 0,
                Roofline = new(0.25f, 0.47f, 0.6f, 0.72f), RoofFlow = 0.1f, RoofDrop = 0, Squareness = (2.2f, 5), Shoulder = 0.6f,
                Flare = 0.07f, Rake = (-0.14f, -0.2f), Haunch = (0.075f, 0.15f), Ducktail = 0.13f,
            },
            new(Lamp.Dagger.With(Glow.Arrow), Opening.Fangs, Lamp.Upright.With(Glow.Hook), Opening.CornerVents)
            {
                Exhaust = Exhaust.Cluster, Intake = Intakes.Slash, Extras = Track | NoseDuct | BlackRoof,
                GlassEnd = (0.64f, 0.59f), PlateHeight = 0.48f,
            },
            Rim.Twin with { Share = 0.8f }, Color.Hex(0x7ED321), Jet),

        // A bubble of a cabin, and a tall hoop over a falling tail.
        new(Hypercar with
            {
                Size = new(2.05f, 1.14f, 4.7f), Overhang = (1, 1), Profile = new(0.44f, 0.72f, 0.76f, 0.68f), Ducktail = 0,
                Roofline = new(0.25f, 0.39f, 0.55f, 0.73f), RoofFlow = 1, RoofDrop = 0.06f, CabinTaper = 0.4f,
                Squareness = (2.6f, 3.6f), Shoulder = 1, Haunch = (0.085f, 0.11f),
            },
            new(Lamp.Boomerang.With(Glow.Loop), Opening.Grin, Lamp.Band.With(Glow.Solid), Opening.TwinVents)
            {
                Spoiler = Spoiler.Hoop, Exhaust = Exhaust.Centre, Intake = Intakes.Arrowhead,
                Extras = Track | BlackRoof, GlassEnd = (0.63f, 0.57f), PlateHeight = 0.44f,
            },
            Rim.Turbine with { Share = 0.8f }, Color.Hex(0x19A0F0), Silver) { Accent = Yellow },

        // A streamliner with two tall fins, built for top speed.
        new(Hypercar with
            {
                Size = new(2.04f, 1.08f, 5.2f), Overhang = (1.05f, 1.5f), Profile = new(0.46f, 0.76f, 0.74f, 0.62f),
                Ducktail = 0, Roofline = new(0.16f, 0.33f, 0.47f, 0.9f), CabinTaper = 0.66f, Squareness = (2.5f, 3.6f),
                Flare = 0.05f, Haunch = (0.09f, 0.12f),
            },
            new(Lamp.Dagger.With(Glow.Brow), Opening.Tunnels, Lamp.Sliver.With(Glow.Solid), Opening.OpenTail)
            {
                Exhaust = Exhaust.Quad, Intake = Intakes.Spear, Extras = Track | TailFins | ChromeFrames | BlackRoof,
                GlassEnd = (0.58f, 0.5f),
            },
            Rim.Blades with { Share = 0.82f }, Color.Hex(0xC96A3A), Jet) { Accent = Silver },

        // An open speedster between four humped wings, with a sliver of a windscreen.
        new(Hypercar with
            {
                Size = new(2.08f, 1, 4.5f), Overhang = (0.92f, 0.95f), Profile = new(0.42f, 0.64f, 0.72f, 0.66f), Ducktail = 0,
                Haunch = (0.11f, 0.13f), Roofline = new(0.29f, 0.41f, 0.56f, 0.84f), Flare = 0.11f, Squareness = (3.4f, 3.2f),
                Rake = (-0.05f, 0.12f),
            },
            new(Lamp.Pod.With(Glow.Claws), Opening.Fangs, Lamp.Upright.With(Glow.Loop), Opening.OpenTail)
            {
                Exhaust = Exhaust.High, Intake = Intakes.Trench, Extras = Track | OpenTop | BlackRoof | TwinStripes,
            },
            Rim.Web with { Share = 0.81f }, Color.Hex(0x8A1FD0), Bronze) { Accent = Yellow },

        // A prototype racer with a number plate: a snorkel over the cabin, and two wings, one above the other.
        new(Hypercar with
            {
                Size = new(2.1f, 1.05f, 4.95f), Overhang = (1.2f, 0.92f), Profile = new(0.38f, 0.64f, 0.74f, 0.76f),
                Clearance = 0.085f, Roofline = new(0.22f, 0.39f, 0.52f, 0.78f), CabinTaper = 0.62f, Flare = 0.12f,
                Squareness = (2.9f, 5.5f), Rake = (-0.1f, -0.18f), Haunch = (0.085f, 0.1f), Ducktail = 0,
            },
            new(Lamp.Boomerang.With(Glow.Arrow), Opening.Tunnels, Lamp.Band.With(Glow.Bars), Opening.OpenTail)
            {
                Spoiler = Spoiler.Biplane, Exhaust = Exhaust.High, Intake = Intakes.Cove,
                Extras = Track | Snorkel | NoseDuct | BlackRoof, GlassEnd = (0.58f, 0.52f),
            },
            Rim.Vee with { Share = 0.82f }, Color.Hex(0xD0101E), Jet) { Accent = Yellow },
    ];
}
