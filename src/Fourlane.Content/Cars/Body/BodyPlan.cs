namespace Fourlane.Content;

/// <summary>How finely a body is built.</summary>
public enum Detail
{
    /// <summary>A few hundred triangles, wheels and all.</summary>
    Far,
    Middle,
    Near,

    /// <summary>
    /// The player's car at LOW quality: near traffic's curves, with the chase camera's tail and pipes and the plate left blank
    /// for its label.
    /// </summary>
    Plain,

    /// <summary>The player's car as the chase camera sees it: all that the showroom shows, in coarser curves.</summary>
    Chase,

    /// <summary>The player's car, which fills the showroom.</summary>
    Show,
}

/// <summary>Heights on the centre line: the bonnet's lip, the foot of each screen, and the tail's edge.</summary>
public readonly record struct Profile(float Nose, float Cowl, float Deck, float Tail);

/// <summary>
/// Where the windscreen, the roof and the rear screen begin and the rear screen ends, as shares of the length from the nose.
/// </summary>
public readonly record struct Roofline(float Cowl, float Header, float RoofEnd, float Deck);

/// <summary>The proportions of a body, in metres. It stands on y = 0, centred, facing +z. The defaults are a saloon's.</summary>
public sealed record BodyPlan
{
    /// <summary>Width, height and length.</summary>
    public Vector3 Size { get; init; } = new(1.82f, 1.41f, 4.6f);

    public float WheelRadius { get; init; } = 0.335f;

    /// <summary>From the nose to the front axle, and from the tail to the rear one.</summary>
    public (float Front, float Rear) Overhang { get; init; } = (0.84f, 1);

    /// <summary>The sills' height above the road.</summary>
    public float Clearance { get; init; } = 0.16f;

    public Profile Profile { get; init; } = new(0.73f, 0.96f, 1.03f, 1.01f);

    /// <summary>
    /// 0 makes the bonnet and the boot straight slopes; 1 keeps them level at first and curves them down at the end.
    /// </summary>
    public float Crown { get; init; } = 0.65f;

    public Roofline Roofline { get; init; } = new(0.285f, 0.455f, 0.72f, 0.885f);

    /// <summary>How far the roof has fallen where the rear screen begins.</summary>
    public float RoofDrop { get; init; } = 0.05f;

    /// <summary>1 makes one arc of windscreen, roof and rear screen; 0 joins three flat panels.</summary>
    public float RoofFlow { get; init; } = 0.75f;

    /// <summary>How far the side windows lean in, for each metre that they rise.</summary>
    public float Tumblehome { get; init; } = 0.42f;

    /// <summary>The share of its width that the cabin loses towards its rear end.</summary>
    public float CabinTaper { get; init; } = 0.06f;

    /// <summary>The nose and the tail from above: 2 is an ellipse, 6 nearly square.</summary>
    public (float Nose, float Tail) Squareness { get; init; } = (3.4f, 3.8f);

    /// <summary>How far the top of the nose and of the tail lean in; when negative the bottom is cut back instead.</summary>
    public (float Nose, float Tail) Rake { get; init; } = (0.04f, 0.02f);

    /// <summary>The size of the curve from the sides into the top, as a multiple of a saloon's.</summary>
    public float Shoulder { get; init; } = 1;

    /// <summary>How far the wings swell out around the wheels.</summary>
    public float Flare { get; init; } = 0.025f;

    /// <summary>The depth of the hollow along the doors.</summary>
    public float Scallop { get; init; } = 0.025f;

    /// <summary>
    /// The least height of bodywork over the front and the rear arch. Where the body is lower, the wing humps over the wheel.
    /// </summary>
    public (float Front, float Rear) Haunch { get; init; } = (0.1f, 0.1f);

    /// <summary>How far the tail's edge kicks up.</summary>
    public float Ducktail { get; init; } = 0.015f;

    public float HalfWidth => Size.X / 2;

    public float NoseZ => Size.Z / 2;

    public float FrontAxleZ => NoseZ - Overhang.Front;

    public float RearAxleZ => Overhang.Rear - NoseZ;

    public float ArchRadius => WheelRadius + 0.012f + Clearance * 0.13f;

    /// <summary>The z at a share of the length from the nose.</summary>
    public float Station(float share) => NoseZ - share * Size.Z;
}
