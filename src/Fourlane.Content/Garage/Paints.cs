/*
 * Turns tables of hex colours into the paint sets that the garage offers. Colors decodes a table,
 * and Body passes each of the three body tables through its own finish: Bright through Solid, Deep
 * through Metallic, Muted through Matte. Metallic and Matte both begin as Solid and change some of
 * its values, so an edit to Solid can reach all three. The tables must stay above Body, because
 * static fields are initialised in the order written.
 */
namespace Fourlane.Content;

/// <summary>The paints that the garage sells, and the three finishes that a colour comes in.</summary>
public static class Paints
{
    private static readonly Color[] Bright = Colors(
        0xF2F3F0, 0xA9AFB5, 0x4B5058, 0x111215, 0xD4141C, 0x8A0F1E, 0xF2571B, 0xFF9410, 0xF8D012, 0xA6DC14,
        0x1FA53C, 0x0B4F31, 0x12C4B0, 0x5BBDF0, 0x1463DA, 0x14246B, 0x6425B8, 0xD81E94, 0xF49AC0, 0xD9C59B);

    private static readonly Color[] Deep = Colors(
        0xF0EBDD, 0xC4C9D0, 0x626A76, 0x1C2029, 0xC80A24, 0x6E0A26, 0xC9551A, 0xB9793A, 0xDDAE34, 0x8FC41C,
        0x0E9A4E, 0x0A4A3C, 0x08A3A8, 0x8CC4E8, 0x0F55E0, 0x101F78, 0x5A1BC2, 0xB8128C, 0xE0A08E, 0x5E3A26);

    private static readonly Color[] Muted = Colors(
        0xDEDFDC, 0x8F9499, 0x4A4D52, 0x1A1B1D, 0xB02226, 0x642028, 0xD0622C, 0xC4A06C, 0xDDB833, 0x8DB33A,
        0x59653A, 0x27402F, 0x2E8C88, 0x86AAC2, 0x2C5CA8, 0x232F52, 0x573C86, 0xA8357C, 0xD49CAC, 0x5C4838);

    /// <summary>
    /// The three arrays are passed by position, solid, metallic, matte, with 20 paints in each.
    /// </summary>
    public static readonly CarColorsScriptable Body = new([.. Bright.Select(Solid)], [.. Deep.Select(Metallic)], [.. Muted.Select(Matte)]);

    public static readonly IReadOnlyList<Color> Rims = Colors(
        0xFAFAFA, 0xC9CDD2, 0x5A5F68, 0x17181B, 0xE3B53C, 0xB08A4E, 0xC46A38, 0xE0A08E, 0xDC1822, 0xFF7A14,
        0xF8DC14, 0x9BE414, 0x18A848, 0x00E6B8, 0x3DB8FF, 0x1450E0, 0x7430DC, 0xF0309C);

    /// <summary>A clear coat over a plain colour.</summary>
    public static ColorArrays Solid(Color color) => new()
    {
        AmbientColor = color,
        BodyColor_A = color,
        BodyColor_B = color * 0.62f,
        ColorLerp_Val = 0.6f,
        AmbientIntensity_Val = 0.08f,
        SpecShininess_Val = 0.6f,
        SpecSmoothnes_Val = 0.75f,
        FresnelSurface_Val = 0.24f,
        FresnelIntensity_Val = 0.8f,
        MetallicAmount_Val = 0,
        MetallicIntensity_Val = 1,
    };

    /// <summary>
    /// The second colour falls to 0.3 of the first, where Solid keeps 0.62: a channel of 0.5
    /// becomes 0.15 instead of 0.31. Smoothness, the Fresnel values and the ambient ones stay those
    /// of Solid.
    /// </summary>
    public static ColorArrays Metallic(Color color) => Solid(color) with
    {
        BodyColor_B = color * 0.3f,
        ColorLerp_Val = 0.9f,
        SpecShininess_Val = 0.9f,
        MetallicAmount_Val = 0.75f,
        MetallicIntensity_Val = 1.45f,
    };

    /// <summary>
    /// The second colour stays close to the first, 0.5 becoming 0.45. ColorLerp_Val and both
    /// metallic values are those of Solid.
    /// </summary>
    public static ColorArrays Matte(Color color) => Solid(color) with
    {
        BodyColor_B = color * 0.9f,
        SpecShininess_Val = 0.1f,
        SpecSmoothnes_Val = 0.1f,
        FresnelSurface_Val = 0,
        FresnelIntensity_Val = 0.06f,
    };

    private static Color[] Colors(params int[] codes) => [.. codes.Select(code => Color.Hex(code))];
}
