/*
 * Holds the table of player cars from which the rest of the record looks up and derives its
 * figures. Of returns the first row whose Name matches and throws if there is none, so names must
 * be unique; DisplayNames follows the order of the rows. Arguments go by position, and many
 * neighbours share a type, so two swapped numbers still compile. Horsepower also sets the upgrade
 * gain and nitro boost, while the rev limit and geared-for speed set the final ratio. Every row
 * needs at least two gears, because the spacing of the ratios divides by Gears - 1.
 */
using static Fourlane.Content.Axles;

namespace Fourlane.Content;

public sealed partial record CarFigures
{
    /// <summary>
    /// Lets a row say Turbo as the last argument of an engine instead of a bare true; a row that
    /// leaves it out gets false.
    /// </summary>
    private const bool Turbo = true;

    /// <summary>The 23 cars in garage order.</summary>
    public static readonly IReadOnlyList<CarFigures> All =
    [
        // Names, kg, engine (cylinders, litres, hp, rev limit), axles, gears, geared for, drag, brake, handling, rating.
        new("SuberooEnterpriseRTR", "Pipit S", 1020, Straight(4, 1.8f, 170, 6500), Front, 5, 165, 0.46f, 130, 0.68f, (143, 164)),
        new("AudeeK5", "Averne 20", 1240, Straight(4, 2.0f, 195, 6500, Turbo), Both, 6, 180, 0.45f, 135, 0.70f, (161, 184)),
        new("KamaroRZ37", "Brawler", 1420, Vee(8, 4.6f, 215, 6000), Rear, 6, 200, 0.50f, 145, 0.73f, (179, 201)),
        new("BMUX3", "Highmoor", 1640, Straight(6, 3.0f, 255, 6500, Turbo), Both, 6, 210, 0.54f, 150, 0.75f, (194, 215)),
        new("Koanegsegragare", "Skerry GT", 1180, Straight(4, 2.0f, 235, 7500, Turbo), Rear, 6, 210, 0.44f, 160, 0.77f, (208, 230)),
        new("NissanZproto", "Kaze 6", 1330, Vee(6, 3.0f, 255, 7000, Turbo), Rear, 6, 225, 0.44f, 165, 0.79f, (226, 248)),
        new("NixanDrivelineXT", "Ronin R", 1380, Straight(6, 2.6f, 290, 7500, Turbo), Both, 6, 235, 0.45f, 170, 0.82f, (242, 264)),
        new("BMUK5", "Halden RS", 1590, Vee(8, 4.0f, 325, 7000, Turbo), Both, 7, 250, 0.46f, 180, 0.84f, (260, 282)),
        new("Mastenggt400", "Buckshot", 1560, Vee(8, 5.0f, 355, 6500), Rear, 6, 260, 0.48f, 185, 0.86f, (275, 298)),
        new("PorchaCarreraX", "Lauter S", 1290, Boxer(6, 3.8f, 355, 7500), Rear, 7, 260, 0.42f, 195, 0.88f, (294, 318)),
        new("MarcediscmgJt", "Ardent GT", 1490, Vee(8, 4.0f, 395, 7000, Turbo), Rear, 7, 275, 0.44f, 200, 0.91f, (311, 334)),
        new("AudeeS8", "Castellan", 1680, Vee(8, 4.4f, 425, 6500, Turbo), Both, 8, 295, 0.45f, 205, 0.93f, (327, 352)),
        new("Subarubrz", "Hatchet Cup", 1150, Boxer(4, 2.4f, 415, 8000, Turbo), Rear, 6, 280, 0.42f, 215, 0.95f, (344, 368)),
        new("FourdJS", "Vantry LM", 1350, Vee(6, 3.5f, 450, 7000, Turbo), Rear, 7, 300, 0.42f, 220, 0.97f, (362, 386)),
        new("LembargheneH", "Furore", 1420, Vee(10, 5.2f, 530, 8500), Both, 7, 305, 0.42f, 225, 1.00f, (378, 400)),
        new("NixanGT", "Raiden X", 1620, Vee(6, 3.8f, 580, 7000, Turbo), Both, 6, 315, 0.44f, 235, 1.02f, (395, 419)),
        new("FererroXUO", "Rosella", 1400, Vee(8, 4.5f, 585, 8500), Rear, 7, 320, 0.42f, 240, 1.04f, (411, 436)),
        new("AstanMartenFalcan", "Wyvern Track", 1380, Vee(12, 7.0f, 625, 8000), Rear, 6, 325, 0.44f, 250, 1.06f, (427, 454)),
        new("CharolettcervoteD9", "Barracan", 1450, Vee(8, 5.5f, 650, 8000), Rear, 8, 340, 0.41f, 255, 1.09f, (446, 473)),
        new("LeFarreri", "Solenne", 1360, Vee(12, 6.3f, 700, 9000), Rear, 7, 340, 0.41f, 260, 1.11f, (462, 491)),
        new("BugetixEVO", "Meridian", 1720, Vee(12, 6.6f, 755, 7000, Turbo), Both, 7, 365, 0.44f, 270, 1.13f, (479, 508)),
        new("PeoganeHouraFD", "Tramonto", 1290, Vee(12, 6.0f, 680, 6500, Turbo), Rear, 7, 355, 0.42f, 275, 1.15f, (496, 528)),
        new("KoanegsegJ", "Norrsken", 1340, Vee(8, 5.0f, 745, 8500, Turbo), Rear, 8, 365, 0.41f, 285, 1.18f, (510, 539)),
    ];

    /// <summary>
    /// The three engine helpers differ only in the layout they fill in. Horsepower passes through
    /// unchanged, so the turbo flag adds none here and the figure must already include it. For
    /// example, 170 hp gives an upgrade gain of 3 + 2 = 5 and a nitro boost of 1.3 + 220/170, about
    /// 2.6.
    /// </summary>
    private static EngineFigures Straight(int cylinders, float litres, int horsepower, int revLimit, bool turbo = false) =>
        new(CylinderLayout.Inline, cylinders, litres, horsepower, revLimit, turbo);

    /// <summary>
    /// The cylinders are the total of both banks, so Vee(8, ...) is a V8.
    /// </summary>
    private static EngineFigures Vee(int cylinders, float litres, int horsepower, int revLimit, bool turbo = false) =>
        new(CylinderLayout.V, cylinders, litres, horsepower, revLimit, turbo);

    /// <summary>
    /// Recorded as Flat, again with the cylinders of both sides counted together.
    /// </summary>
    private static EngineFigures Boxer(int cylinders, float litres, int horsepower, int revLimit, bool turbo = false) =>
        new(CylinderLayout.Flat, cylinders, litres, horsepower, revLimit, turbo);
}
