namespace Fourlane.Content;

/// <summary>Whatever is added to a plain body.</summary>
[Flags]
public enum Extras
{
    None = 0,
    RearDoors = 1 << 0,
    BlackRoof = 1 << 1,
    WhiteRoof = 1 << 2,
    ChromeFrames = 1 << 3,

    /// <summary>Bare plastic along the sills and round the arches.</summary>
    Cladding = 1 << 4,
    RoofRails = 1 << 5,
    RoofScoop = 1 << 6,
    BonnetBulge = 1 << 7,
    BonnetScoop = 1 << 8,
    BonnetVents = 1 << 9,

    /// <summary>One wide outlet sunk into the nose.</summary>
    NoseDuct = 1 << 10,
    TwinStripes = 1 << 11,
    BlackStripe = 1 << 12,
    WingVents = 1 << 13,

    /// <summary>No roof: a windscreen, two seats and fairings behind them.</summary>
    OpenTop = 1 << 14,

    /// <summary>A black blade under the nose and along the sills.</summary>
    Splitter = 1 << 15,
    Diffuser = 1 << 16,

    /// <summary>Slats in place of the rear screen.</summary>
    Louvres = 1 << 17,
    Fin = 1 << 18,
    LoadBed = 1 << 19,
    SpareWheel = 1 << 20,
    TailFins = 1 << 21,

    /// <summary>A tall intake that runs back from the roof.</summary>
    Snorkel = 1 << 22,
}

public enum Spoiler
{
    None,

    /// <summary>A peak over a steep rear screen.</summary>
    Visor,

    /// <summary>A wing on the end of the roof.</summary>
    RoofWing,
    Blade,

    /// <summary>A painted wing that grows out of the rear wings.</summary>
    Bridge,

    /// <summary>A bridge as high as the roof.</summary>
    Hoop,
    Wing,
    RaceWing,
    Biplane,
}

/// <summary>
/// Tail pipes: how many there are on each side, and the place of the outermost in the tail's view. The chase camera looks
/// down on them, so they sit below or beside the plate, where their flames do not hide it.
/// </summary>
public readonly record struct Exhaust(int Pipes, Vector2 Place, float Radius)
{
    public static readonly Exhaust Hidden = new(0, new(0.55f, 0.05f), 0);
    public static readonly Exhaust Twin = new(1, new(0.62f, 0.11f), 0.045f);
    public static readonly Exhaust Quad = new(2, new(0.68f, 0.11f), 0.043f);
    public static readonly Exhaust Centre = new(1, new(0.075f, 0.12f), 0.052f);
    public static readonly Exhaust High = new(1, new(0.42f, 0.46f), 0.06f);
    public static readonly Exhaust Cluster = new(2, new(0.17f, 0.16f), 0.045f);
}

/// <summary>The face, the tail and the ornaments of a car.</summary>
public sealed record Styling(Lamp HeadLamps, Opening[] Mouth, Lamp TailLamps, Opening[] Tail)
{
    public Exhaust Exhaust { get; init; } = Exhaust.Hidden;

    public Spoiler Spoiler { get; init; }

    public Extras Extras { get; init; }

    /// <summary>One of the <see cref="Intakes"/>, if any.</summary>
    public Vector2[]? Intake { get; init; }

    /// <summary>Where the side glass ends at its foot and at its top, as shares of the length from the nose.</summary>
    public (float Foot, float Top) GlassEnd { get; init; } = (0.79f, 0.73f);

    /// <summary>The plate's height in the tail's view.</summary>
    public float PlateHeight { get; init; } = 0.4f;

    public bool Has(Extras extras) => (Extras & extras) != 0;
}
