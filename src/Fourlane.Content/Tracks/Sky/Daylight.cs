/*
 * Describes the colours, light angles and lamp level for a time of day, from which the sky, the
 * fog and the scene's light are all set. Of picks one of three shared presets and, for some pairs
 * of track and time, returns a copy with a few values replaced; any other time counts as morning.
 * SkyTowards then colours the sky dome's gradient, and ToPreset hands the light and fog to the
 * game. Instances can't be changed from outside, so sharing the presets between tracks does no
 * harm.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Content;

/// <summary>The sky and the light of one time of day.</summary>
internal sealed record Daylight
{
    /// <summary>As far as the road is sure to reach.</summary>
    public const float FogEnd = 450;

    public const float FogStart = 25;

    /// <summary>
    /// LampLevel is not set and so stays 0. The disc's azimuth of 48 becomes -132 in the sky dome,
    /// which subtracts 180, so the sun stands behind the driver.
    /// </summary>
    private static readonly Daylight Morning = new()
    {
        Time = ETimeOfDayType.eMORNING,
        Haze = Color.Hex(0xC4E2F6),
        LowSky = Color.Hex(0x86C2F6),
        HighSky = Color.Hex(0x2672DC),
        Glow = Color.Hex(0xFFFFF0, 0.5f),
        CloudTop = Color.White,
        CloudBase = Color.Hex(0xC2D8F2),
        Distance = Color.Hex(0x5C8CC4),
        Ambient = new Color(0.55f, 0.61f, 0.72f),
        Sun = new Color(1, 0.93f, 0.78f),
        SunIntensity = 0.68f,
        SunAngles = new Vector3(44, 48, 0),
        DiscAngles = new Vector3(44, 48, 0),
    };

    /// <summary>
    /// The disc lands at azimuth -8, nearly straight down the road, while the light comes from 44
    /// degrees further to the side.
    /// </summary>
    private static readonly Daylight Evening = new()
    {
        Time = ETimeOfDayType.eEVENING,
        Haze = Color.Hex(0xFAB07C),
        LowSky = Color.Hex(0xE8807E),
        HighSky = Color.Hex(0x40449A),
        Glow = Color.Hex(0xFFE08C, 0.95f),
        CloudTop = Color.Hex(0x9A62A0),
        CloudBase = Color.Hex(0xFFBE8A),
        Distance = Color.Hex(0x8A5488),
        Ambient = new Color(0.6f, 0.48f, 0.56f),
        Sun = new Color(1, 0.6f, 0.28f),
        SunIntensity = 1.05f,
        SunAngles = new Vector3(19, 128, 0),
        DiscAngles = new Vector3(9.5f, 172, 0),
        LampLevel = 0.35f,
    };

    private static readonly Daylight Midnight = new()
    {
        Time = ETimeOfDayType.eMIDNIGHT,
        Haze = Color.Hex(0x1E2C54),
        LowSky = Color.Hex(0x121C42),
        HighSky = Color.Hex(0x04081C),
        Glow = Color.Hex(0x5878C0, 0.4f),
        CloudTop = Color.Hex(0x2A3864),
        CloudBase = Color.Hex(0x141E40),
        Distance = Color.Hex(0x080E26),
        Ambient = new Color(0.25f, 0.29f, 0.45f),
        Sun = new Color(0.55f, 0.7f, 1),
        SunIntensity = 0.26f,
        SunAngles = new Vector3(35, 230, 0),
        DiscAngles = new Vector3(15, 191, 0),
        LampLevel = 1,
    };

    /// <summary>
    /// Copies made by Of keep this value, so IsNight and the sky's cloud shapes still follow the
    /// preset they came from.
    /// </summary>
    public ETimeOfDayType Time { get; private init; }

    /// <summary>The horizon, and so the fog.</summary>
    public Color Haze { get; private init; }

    public Color LowSky { get; private init; }

    public Color HighSky { get; private init; }

    /// <summary>The sky around the sun or the moon; alpha is its strength.</summary>
    public Color Glow { get; private init; }

    public Color CloudTop { get; private init; }

    public Color CloudBase { get; private init; }

    /// <summary>The far skyline.</summary>
    public Color Distance { get; private init; }

    public Color Ambient { get; private init; }

    public Color Sun { get; private init; }

    public float SunIntensity { get; private init; }

    /// <summary>The light comes from further to the side than the disc stands, which models the scenery better.</summary>
    public Vector3 SunAngles { get; private init; }

    public Vector3 DiscAngles { get; private init; }

    public float LampLevel { get; private init; }

    /// <summary>
    /// Evening doesn't count, although its lamps are partly lit.
    /// </summary>
    public bool IsNight => Time == ETimeOfDayType.eMIDNIGHT;

    /// <summary>
    /// The angles turn +Z into the way the light travels, from the disc to the ground, so the minus
    /// points back at the disc. The result has length 1, as SkyTowards needs.
    /// </summary>
    public Vector3 ToDisc => -Rotations.Euler(DiscAngles).Turn(Vector3.UnitZ);

    /// <summary>The desert's air is dusty. The city's glows at night, and by day its sun has to reach down into the streets.</summary>
    public static Daylight Of(string track, ETimeOfDayType time) => (track, time) switch
    {
        (Desert, ETimeOfDayType.eMORNING) =>
            Morning with { Haze = Color.Hex(0xF0E2CC), LowSky = Color.Hex(0x92CCEC), Distance = Color.Hex(0xB8868A) },
        (City, ETimeOfDayType.eMORNING) =>
            Morning with { Ambient = new Color(0.66f, 0.7f, 0.78f), SunAngles = new Vector3(48, 14, 0), SunIntensity = 0.6f },
        (City, ETimeOfDayType.eMIDNIGHT) => Midnight with { Haze = Color.Hex(0x3A3060), LowSky = Color.Hex(0x1E1C4A) },
        (_, ETimeOfDayType.eMIDNIGHT) => Midnight,
        (_, ETimeOfDayType.eEVENING) => Evening,
        _ => Morning,
    };

    /// <summary>The clear sky's colour in a direction.</summary>
    public Color SkyTowards(Vector3 direction)
    {
        // Directions below the horizon count as level, which gives them the plain haze.
        var up = MathF.Max(0, direction.Y);
        // Haze gives way to LowSky by up = 0.15, about 9 degrees, and HighSky comes in between
        // 0.05 and 0.55, about 33 degrees.
        var sky = Color.Lerp(Color.Lerp(Haze, LowSky, up / 0.15f), HighSky, Geometry.Ramp(0.05f, 0.55f, up));
        // The dot product is the cosine of the angle to the disc, so direction must have length 1.
        // The result is 1 at the disc, about 0.43 at 20 degrees away and next to nothing at 90.
        var nearDisc = MathF.Exp((Vector3.Dot(direction, ToDisc) - 1) * 14);
        // Glow's alpha serves as a share of the mix, so it is set to 1 in the colour itself to
        // keep the sky opaque. The ramp fades the glow out just below the horizon.
        return Color.Lerp(sky, Glow.WithAlpha(1), nearDisc * Glow.A * Geometry.Ramp(-0.02f, 0.08f, direction.Y));
    }

    /// <summary>
    /// Fog takes the haze colour that SkyTowards gives at the horizon, so distant scenery melts
    /// into the sky without an edge.
    /// </summary>
    public LightingData ToPreset(Transform dome) => new()
    {
        ambientColor = Ambient,
        fogColor = Haze,
        fogEndDistance = FogEnd,
        directionalLightColor = Sun,
        directionalLightIntensity = SunIntensity,
        directionalLightRotation = SunAngles,
        sunLensFlareRotation = DiscAngles,
        skyBoxDome = dome,
    };
}
