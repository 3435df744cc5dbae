namespace Fourlane.Content;

/// <summary>The road itself: asphalt and paint.</summary>
internal static class Roadway
{
    /// <summary>Where a car's corner scrapes, and so where a barrier's face stands.</summary>
    public const float BarrierLine = 7.02f;

    public const float HalfWidth = 7.5f;

    private const float TextureMetres = 9;
    private const float LaneLine = 3.3f;
    private const float EdgeLine = 6.6f;
    private const float DashSpacing = 12.5f;
    private const float DashLength = 4.2f;
    private const float PaintLift = 0.006f;

    /// <summary>A line's strip is this many times as wide as its paint, to leave the shader room for smoothing it.</summary>
    private const float StripWidth = 5;

    private static readonly Color WhitePaint = Color.Hex(0xF2F0E8);
    private static readonly Color YellowPaint = Color.Hex(0xFFC530);

    /// <summary>Across half the road: distance from the centre, and brightness there. Wheels polish two tracks a lane.</summary>
    private static readonly (float X, float Wear)[] Worn =
        [(0, 1), (0.9f, 0.87f), (1.67f, 0.97f), (2.45f, 0.87f), (LaneLine, 1), (4.15f, 0.86f), (4.94f, 0.96f), (5.7f, 0.86f),
         (EdgeLine, 1), (HalfWidth, 0.9f)];

    private static readonly (float X, float Wear)[] Plain = [(0, 0.93f), (LaneLine, 0.93f), (HalfWidth, 0.93f)];

    public static Texture Grain { get; } = Texture.Paint(256, 256, (u, v) =>
    {
        var grit = Noise.Hash((int)(u * 256), (int)(v * 256));
        var patches = Noise.Fractal(u * 12, v * 3, 4, seed: 5, period: 3);
        return Color.Grey(0.72f + 0.13f * grit + 0.2f * patches);
    }, repeats: true);

    /// <summary>
    /// Metres by which the plain asphalt lies under the worn, which covers it near the camera.
    /// Enough for the depth test to tell the two apart at the distance where the worn one ends.
    /// </summary>
    private const float FarAsphaltDrop = 0.02f;

    public static void Pave(Plot plot)
    {
        foreach (var z in Plot.Every(Plot.StretchLength))
        {
            AddAsphalt(plot[Batch.Asphalt, z], Worn, z, plot.Landscape.Asphalt);
            AddAsphalt(plot[Batch.FarAsphalt, z], Plain, z, plot.Landscape.Asphalt, -FarAsphaltDrop);
        }

        foreach (var z in Plot.Every(DashSpacing))
        {
            var (oneWay, twoWay) = (plot[Batch.OneWayPaint, z], plot[Batch.TwoWayPaint, z]);
            AddLine(oneWay, 0, z, DashLength, WhitePaint);
            foreach (var side in Plot.Sides)
            {
                AddLine(twoWay, side * 0.15f, z, DashSpacing, YellowPaint, width: 0.13f);
                foreach (var paint in new[] { oneWay, twoWay })
                {
                    AddLine(paint, side * LaneLine, z, DashLength, WhitePaint);
                    AddLine(paint, side * EdgeLine, z, DashSpacing, WhitePaint);
                }
            }
        }
    }

    /// <summary>Paints the stripes of a crossing.</summary>
    public static void Crossing(Plot plot, float z)
    {
        foreach (var x in Plot.Every(1.1f, -6.05f, 6.05f))
        {
            AddLine(plot[Batch.OneWayPaint, z], x, z, 4, WhitePaint, width: 0.55f);
            AddLine(plot[Batch.TwoWayPaint, z], x, z, 4, WhitePaint, width: 0.55f);
        }
    }

    // The rows lie close enough to hold the pools of lamplight.
    private static void AddAsphalt(MeshBuilder shape, (float X, float Wear)[] half, float middle, Color tint, float height = 0)
    {
        const float Row = 6.25f;
        foreach (var z in Plot.Every(Row, middle - Plot.StretchLength / 2, middle + Plot.StretchLength / 2))
        {
            foreach (var (inner, outer) in half.Zip(half.Skip(1)))
            {
                shape.Face(At(inner, z - Row / 2), At(inner, z + Row / 2), At(outer, z + Row / 2), At(outer, z - Row / 2));
                shape.Face(At(outer, z - Row / 2, -1), At(outer, z + Row / 2, -1), At(inner, z + Row / 2, -1), At(inner, z - Row / 2, -1));
            }
        }

        // The texture is stretched along the road, and fits a piece a whole number of times.
        Vertex At((float X, float Wear) point, float z, int side = 1) =>
            new(new Vector3(side * point.X, height, z), Vector3.UnitY, new Vector2(side * point.X / TextureMetres, z / DashSpacing),
                tint * point.Wear);
    }

    private static void AddLine(MeshBuilder shape, float x, float z, float length, Color color, float width = 0.16f)
    {
        var (left, right, near, far) = (x - width * StripWidth / 2, x + width * StripWidth / 2, z - length / 2, z + length / 2);
        shape.Paint(color).Quad(
            new(left, PaintLift, near), new(left, PaintLift, far), new(right, PaintLift, far), new(right, PaintLift, near),
            new Vector2(-StripWidth, 0), new Vector2(StripWidth, 0));
    }
}
