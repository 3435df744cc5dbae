/*
 * Builds each flag when the class is first used, by mapping a language's name to a ground colour
 * and a list of coloured marks. The marks are painted in the order given, so a later one covers an
 * earlier one, and each is cut to the cloth. The shared figures must stay above All, because
 * static fields are filled from top to bottom and All already draws with them.
 */
using static Fourlane.Engine.Figure;

namespace Fourlane.Content;

/// <summary>The flags of the game's languages, each 24 x 16 on the icon grid.</summary>
public static class Flags
{
    private static readonly Figure Cloth = Box(0, 4, 24, 16, 1.6f);
    private static readonly Figure Diagonals = Line(0, 4, 24, 20).Mirrored();
    private static readonly Figure Cross = Line(0, 12, 24, 12) + Line(12, 0, 12, 24);

    /// <summary>The flags in the order of the languages, each named as its language.</summary>
    public static readonly FigureSprite[] All = [.. Languages.All.Select(language => Of(language.Name))];

    /// <summary>
    /// Each name in Languages.All needs a case here: one without throws while All is being filled,
    /// which leaves the whole class unusable.
    /// </summary>
    private static FigureSprite Of(string name) => name switch
    {
        "english" => Flag(name, 0x1B3A8C, (Diagonals.Grow(0.4f), 0xFFFFFF), (Diagonals.Grow(-0.55f), 0xD6203A),
            (Cross.Grow(1.5f), 0xFFFFFF), (Cross.Grow(0.4f), 0xD6203A)),
        "turkish" => Flag(name, 0xE30A17, (Disc(9, 12, 4.2f) - Disc(10.1f, 12, 3.4f) + Star(12, 12, 2.1f, 0.85f).Turn(-90)
            .Move(2.4f, 0), 0xFFFFFF)),
        "german" => Flag(name, 0x161616, (Below(9.33f), 0xDD0000), (Below(14.67f), 0xFFCE00)),
        "french" => Flag(name, 0x0A46A5, (RightOf(8), 0xFFFFFF), (RightOf(16), 0xEF3340)),
        "spanish" => Flag(name, 0xC60B1E, (Box(-1, 8, 26, 8), 0xFFC400), (Box(5.5f, 10, 3.2f, 4, 1.2f), 0xB5442A)),
        "brazil" => Flag(name, 0x009C3B, (Polygon(12, 5.6f, 22, 12, 12, 18.4f, 2, 12), 0xFFDF00), (Disc(12, 12, 3.7f), 0x002776),
            (Ring(10.5f, 19, 8, 0.7f) & Disc(12, 12, 3.7f), 0xFFFFFF)),
        "portugal" => Flag(name, 0x046A38, (RightOf(9.6f), 0xDA291C), (Ring(9.6f, 12, 3.2f, 1.2f), 0xFFE900),
            (Box(8.3f, 10.3f, 2.6f, 3.4f, 1), 0xFFFFFF)),
        "russian" => Flag(name, 0xFFFFFF, (Below(9.33f), 0x0039A6), (Below(14.67f), 0xD52B1E)),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "A language has no flag."),
    };

    /// <summary>
    /// The cloth runs from y 4 to 20, so thirds start at 4 + 16 / 3 = 9.33 and at 14.67. The box
    /// overshoots the cloth, and Flag trims it.
    /// </summary>
    private static Figure Below(float y) => Box(-1, y, 26, 24);

    private static Figure RightOf(float x) => Box(x, 0, 26, 24);

    private static FigureSprite Flag(string name, int ground, params (Figure Figure, int Color)[] marks) =>
        new([(Cloth, Color.Hex(ground)), .. marks.Select(mark => (mark.Figure & Cloth, Color.Hex(mark.Color)))]) { Name = name };
}
