/*
 * Turns a character and a weight into a patch of signed distances in the atlas, with measures in
 * font sizes. GlyphOf answers from its cache or has Rasterise draw the letter at four times the
 * atlas's resolution. Distances then finds where coverage crosses one half, and NoteEdge spreads
 * each crossing to the texels near it. A cached glyph holds only for the atlas's Generation that
 * it was made in.
 */
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>A letter, measured in font sizes from its pen on the baseline.</summary>
internal readonly record struct Glyph(float Advance, Patch Patch, int Generation);

/// <summary>Puts letters into the atlas: each is rasterised large, and its outline turned into distances.</summary>
internal sealed unsafe class Typeface(DistanceAtlas atlas)
{
    /// <summary>The atlas's texels to a font size.</summary>
    public const float Texels = RasterHeight / LineInSizes / Oversampling;

    private const int Oversampling = 4;
    private const int RasterHeight = 272;

    // The rasteriser counts from the ascender to the descender; these are the font's own measures.
    private const float LineInSizes = 1.21f;
    /// <summary>
    /// A font size is 272 / 1.21, or about 224.8, raster pixels, so the baseline lies about 217.8
    /// pixels below the level from which OffsetY counts down.
    /// </summary>
    private const float Ascender = 0.969f;

    private const int HalfCovered = 128;

    private readonly Dictionary<(char, FontWeight), Glyph> glyphs = [];

    public float AdvanceOf(char character, FontWeight weight) => GlyphOf(character, weight).Advance;

    public Glyph GlyphOf(char character, FontWeight weight)
    {
        // A glyph of another generation may point to a patch that the atlas no longer holds, so it
        // is made again and replaces the old entry.
        if (!glyphs.TryGetValue((character, weight), out var glyph) || glyph.Generation != atlas.Generation)
        {
            glyph = glyphs[(character, weight)] = Rasterise(character, weight);
        }

        return glyph;
    }

    private static float[] Distances(Coverage letter, int width, int height)
    {
        var squares = new float[width * height];
        // This start caps distances at Spread texels, as NoteEdge only lowers them.
        Array.Fill(squares, DistanceAtlas.Spread * DistanceAtlas.Spread);
        // Begins one pixel outside, where coverage reads 0, so that ink in the first row or column
        // still gets an edge.
        for (var y = -1; y < letter.Height; y++)
        {
            for (var x = -1; x < letter.Width; x++)
            {
                float here = letter[x, y] - HalfCovered;
                float right = letter[x + 1, y] - HalfCovered;
                float below = letter[x, y + 1] - HalfCovered;
                // Differing signs also keep the divisor from being 0. Coverages of 100 and 200
                // give -28 and 72, which puts the edge 0.28 of a pixel past x.
                if (here < 0 != right < 0)
                {
                    NoteEdge(squares, width, new Vector2(x + here / (here - right), y));
                }

                if (here < 0 != below < 0)
                {
                    NoteEdge(squares, width, new Vector2(x, y + here / (here - below)));
                }
            }
        }

        for (var i = 0; i < squares.Length; i++)
        {
            // The sign comes from the raster pixel at the texel's centre, and is negative inside
            // the letter.
            var isInside = letter[(i % width - DistanceAtlas.Spread) * Oversampling,
                (i / width - DistanceAtlas.Spread) * Oversampling] >= HalfCovered;
            squares[i] = MathF.Sqrt(squares[i]) * (isInside ? -1 : 1);
        }

        return squares;
    }

    /// <summary>Lowers the squared distances around a point of the outline, given in the raster's pixels.</summary>
    private static void NoteEdge(float[] squares, int width, Vector2 pixel)
    {
        const int spread = DistanceAtlas.Spread;
        var edge = pixel / Oversampling + new Vector2(spread);
        var lastRow = Math.Min((int)edge.Y + spread, squares.Length / width - 1);
        var lastColumn = Math.Min((int)edge.X + spread, width - 1);
        // Needs no lower limit: an edge lies above -0.5 in raster pixels, hence above Spread -
        // 0.125 in texels, so the first index is at least 0.
        for (var y = (int)edge.Y - spread + 1; y <= lastRow; y++)
        {
            for (var x = (int)edge.X - spread + 1; x <= lastColumn; x++)
            {
                var square = (x - edge.X) * (x - edge.X) + (y - edge.Y) * (y - edge.Y);
                if (square < squares[y * width + x])
                {
                    squares[y * width + x] = square;
                }
            }
        }
    }

    private Glyph Rasterise(char character, FontWeight weight)
    {
        const float pixels = Texels * Oversampling;
        var file = FontFiles.Of(weight);
        int codepoint = character;
        GlyphInfo* info;
        fixed (byte* bytes = file)
        {
            info = Raylib.LoadFontData(bytes, file.Length, RasterHeight, &codepoint, 1, FontType.Default);
        }

        Patch patch = default;
        if (info->Image.Data != null && !char.IsWhiteSpace(character))
        {
            var letter = new Coverage((byte*)info->Image.Data, info->Image.Width, info->Image.Height);
            var width = letter.Width / Oversampling + 2 * DistanceAtlas.Spread + 1;
            var height = letter.Height / Oversampling + 2 * DistanceAtlas.Spread + 1;
            // The texel at (Spread, Spread) has its centre on that of the raster's first pixel.
            var topLeft = new Vector2(info->OffsetX + 0.5f, Ascender * pixels - info->OffsetY - 0.5f) / pixels
                + new Vector2(-1, 1) * (DistanceAtlas.Spread + 0.5f) / Texels;
            var area = new Area(topLeft - new Vector2(0, height / Texels), topLeft + new Vector2(width / Texels, 0));
            patch = atlas.Add(Distances(letter, width, height), width, area);
        }

        // The generation is read after Add, so that if Add begins a new one, the glyph records
        // that. White space has a default patch but keeps its advance.
        var glyph = new Glyph(info->AdvanceX / pixels, patch, atlas.Generation);
        // The letter's coverage points into this memory, so it is freed only once Distances has
        // read it.
        Raylib.UnloadFontData(info, 1);
        return glyph;
    }

    private readonly struct Coverage(byte* values, int width, int height)
    {
        public int Width => width;

        public int Height => height;

        /// <summary>
        /// The casts turn negative coordinates into huge ones, so one comparison checks both ends.
        /// Outside counts as blank.
        /// </summary>
        public int this[int x, int y] => (uint)x < width && (uint)y < height ? values[y * width + x] : 0;
    }
}
