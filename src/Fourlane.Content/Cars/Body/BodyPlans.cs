/*
 * Holds the base proportions as shared, immutable records. Those made with new() take what they
 * leave out from BodyPlan's defaults; those made with an expression copy another kind and change
 * only what is listed. Lengths are in metres but the roofline is in shares of the length, so a
 * change of Size moves the screens and leaves the overhangs alone.
 */
namespace Fourlane.Content;

/// <summary>The kinds of car, which every design starts from.</summary>
public static class BodyPlans
{
    /// <summary>
    /// Must stay above Estate, as Coupe must above GrandTourer and Supercar above Hypercar: static
    /// fields are set in the order of the text, and copying from one not yet set would throw.
    /// </summary>
    public static readonly BodyPlan Saloon = new();

    /// <summary>
    /// The extra 0.1 m of length all goes between the axles, since the overhangs are kept. The rear
    /// screen ends at 0.978 of the length, which leaves about 10 cm of deck.
    /// </summary>
    public static readonly BodyPlan Estate = Saloon with
    {
        Size = new(1.84f, 1.45f, 4.7f),
        Roofline = new(0.285f, 0.445f, 0.895f, 0.978f),
        RoofDrop = 0.06f,
        RoofFlow = 0.5f,
    };

    public static readonly BodyPlan Hatchback = new()
    {
        Size = new(1.78f, 1.42f, 4f),
        WheelRadius = 0.32f,
        Overhang = (0.8f, 0.66f),
        Profile = new(0.73f, 0.96f, 1.04f, 1.02f),
        Roofline = new(0.25f, 0.445f, 0.86f, 0.972f),
        RoofDrop = 0.07f,
        RoofFlow = 0.55f,
        Tumblehome = 0.38f,
    };

    public static readonly BodyPlan Suv = new()
    {
        Size = new(1.92f, 1.68f, 4.6f),
        WheelRadius = 0.38f,
        Overhang = (0.86f, 0.9f),
        Clearance = 0.26f,
        Profile = new(0.99f, 1.15f, 1.22f, 1.2f),
        Roofline = new(0.275f, 0.425f, 0.89f, 0.976f),
        RoofDrop = 0.06f,
        RoofFlow = 0.45f,
        Tumblehome = 0.33f,
        Squareness = (4, 4.4f),
    };

    /// <summary>
    /// The negative rake cuts back the bottom of the nose and the tail, so their tops jut out.
    /// </summary>
    public static readonly BodyPlan Muscle = new()
    {
        Size = new(1.93f, 1.33f, 4.75f),
        WheelRadius = 0.35f,
        Overhang = (0.88f, 1.05f),
        Clearance = 0.145f,
        Profile = new(0.82f, 0.97f, 0.99f, 0.98f),
        Roofline = new(0.345f, 0.475f, 0.7f, 0.835f),
        RoofDrop = 0.03f,
        RoofFlow = 0.45f,
        Squareness = (5, 5),
        Rake = (-0.1f, -0.08f),
        Shoulder = 0.8f,
        Flare = 0.035f,
        Haunch = (0.1f, 0.25f),
    };

    public static readonly BodyPlan Coupe = new()
    {
        Size = new(1.85f, 1.28f, 4.3f),
        Overhang = (0.86f, 0.84f),
        Clearance = 0.135f,
        Profile = new(0.66f, 0.9f, 0.97f, 0.94f),
        Roofline = new(0.33f, 0.495f, 0.68f, 0.915f),
        RoofFlow = 0.9f,
        Tumblehome = 0.5f,
        CabinTaper = 0.16f,
        Squareness = (3.1f, 3.5f),
        Flare = 0.04f,
        Haunch = (0.11f, 0.22f),
        Ducktail = 0.04f,
    };

    /// <summary>
    /// With the screen's foot at 0.41 of 4.68 m, 1.92 m from the nose, the bonnet reaches a metre
    /// behind the front axle.
    /// </summary>
    public static readonly BodyPlan GrandTourer = Coupe with
    {
        Size = new(1.96f, 1.26f, 4.68f),
        WheelRadius = 0.35f,
        Overhang = (0.92f, 0.92f),
        Clearance = 0.125f,
        Profile = new(0.63f, 0.92f, 0.96f, 0.9f),
        Roofline = new(0.41f, 0.555f, 0.71f, 0.925f),
        CabinTaper = 0.22f,
        Flare = 0.05f,
        Scallop = 0.04f,
    };

    /// <summary>
    /// The front haunch asks for 0.80 m of body over the wheel (the arch's top at 0.716 plus
    /// 0.085), while the bonnet lies between 0.5 and 0.79, so the front wings hump. The front
    /// overhang and the windscreen's start, both about 1.06 m from the nose, belong together.
    /// </summary>
    public static readonly BodyPlan Supercar = new()
    {
        Size = new(1.98f, 1.15f, 4.5f),
        WheelRadius = 0.345f,
        Overhang = (1.06f, 0.8f),
        Clearance = 0.11f,
        Profile = new(0.5f, 0.79f, 0.96f, 0.92f),
        Roofline = new(0.235f, 0.435f, 0.6f, 0.9f),
        RoofDrop = 0.035f,
        RoofFlow = 0.95f,
        Tumblehome = 0.62f,
        CabinTaper = 0.34f,
        Squareness = (3, 4.2f),
        Rake = (-0.05f, -0.16f),
        Shoulder = 0.85f,
        Flare = 0.055f,
        Scallop = 0.06f,
        Haunch = (0.085f, 0.2f),
        Ducktail = 0.035f,
    };

    public static readonly BodyPlan Hypercar = Supercar with
    {
        Size = new(2.05f, 1.09f, 4.7f),
        WheelRadius = 0.355f,
        Overhang = (1.1f, 0.85f),
        Clearance = 0.095f,
        Profile = new(0.44f, 0.72f, 0.86f, 0.84f),
        CabinTaper = 0.5f,
        Flare = 0.085f,
        Scallop = 0.1f,
    };
}
