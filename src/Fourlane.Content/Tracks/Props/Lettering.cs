namespace Fourlane.Content;

/// <summary>Capitals and digits made of strokes, for signs that have to fade into the fog with the rest of the scenery.</summary>
public static class Lettering
{
    private const float Advance = 6;
    private const float GridHeight = 6;
    private const float Stroke = 0.55f;

    /// <summary>Each stroke is a run of points, a digit for x (0 to 4) and one for y (0 to 6).</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "000636454433 0333424130 3000",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610233046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100204163644423010",
        ['1'] = "152620",
        ['2'] = "05163645440040",
        ['3'] = "0516364544334241301001 1333",
        ['4'] = "30360242",
        ['5'] = "460603334241301001",
        ['6'] = "4536160501103041423303",
        ['7'] = "064610",
        ['8'] = "130405163645443313 1302011030414233",
        ['9'] = "0110304145361605041343",
        ['^'] = "2026 042644",
        ['>'] = "0343 254321",
        [' '] = "",
    };

    /// <summary>Writes a line that faces the oncoming driver, centred on a point.</summary>
    public static MeshBuilder Write(this MeshBuilder shape, string text, Vector3 centre, float height)
    {
        using var frame = shape.At(centre, scale: height / GridHeight);
        for (var i = 0; i < text.Length; i++)
        {
            var origin = new Vector3((i - text.Length / 2f) * Advance + 1, -GridHeight / 2, 0);
            var glyph = Glyphs.GetValueOrDefault(text[i]) ?? throw new ArgumentException(
                $"The lettering has no '{text[i]}' (U+{(int)text[i]:X4}), wanted in \"{text}\".", nameof(text));
            foreach (var stroke in glyph.Split(' '))
            {
                Vector3[] points = [.. stroke.Chunk(2).Select(digits => origin + new Vector3(digits[0] - '0', digits[1] - '0', 0))];
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                {
                    var along = (to - from).Normalized() * Stroke;
                    var left = new Vector3(-along.Y, along.X, 0);
                    shape.Polygon(from - along / 2 - left, from - along / 2 + left, to + along / 2 + left, to + along / 2 - left);
                }
            }
        }

        return shape;
    }

    /// <summary>The letter height at which a line fills a width.</summary>
    public static float HeightToFill(string text, float width) => width / (text.Length * Advance) * GridHeight;
}
