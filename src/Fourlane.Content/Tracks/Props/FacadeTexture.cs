namespace Fourlane.Content;

internal enum Facade
{
    /// <summary>Tall windows in a wall.</summary>
    Flats,

    /// <summary>Bands of glass between bands of wall.</summary>
    Offices,

    /// <summary>All glass.</summary>
    Curtain,

    /// <summary>Strips of glass between upright ribs.</summary>
    Ribbed,
}

/// <summary>The windows of every building: one column for each kind of facade, repeating upwards. Lit windows have no alpha.</summary>
internal static class FacadeTexture
{
    public const int Bays = 8;
    public const int Floors = 16;
    public const int Kinds = 4;

    private const int CellPixels = 32;

    /// <summary>The glass within a cell: left, bottom, right, top.</summary>
    private static readonly Vector4[] Panes =
    [
        new(0.25f, 0.22f, 0.75f, 0.81f), new(0.03f, 0.34f, 0.97f, 0.84f),
        new(0.03f, 0.06f, 0.97f, 0.97f), new(0.22f, 0.12f, 0.78f, 0.94f),
    ];

    public static Texture Atlas { get; } = Texture.Paint(Kinds * Bays * CellPixels, Floors * CellPixels, ColorAt, repeats: true);

    /// <summary>Homes, in the first column, light one window at a time; offices light whole runs of them.</summary>
    public static bool IsLit(int bay, int floor) => Noise.Hash(bay < Bays ? bay : bay / 2, floor, seed: 1) < 0.4f;

    private static Color ColorAt(float u, float v)
    {
        var (across, up) = (u * Kinds * Bays, v * Floors);
        var (bay, floor) = ((int)across, (int)up);
        var (x, y, kind) = (across - bay, up - floor, (Facade)(bay / Bays));
        var pane = Panes[(int)kind];
        var isInColumn = x > pane.X && x < pane.Z;
        var isMullion = kind != Facade.Ribbed && x is > 0.47f and < 0.5f;
        if (!isInColumn || isMullion || y < pane.Y || y > pane.W)
        {
            var isSill = kind == Facade.Flats && isInColumn && y < pane.Y && y > pane.Y - 0.07f;
            return Color.Grey(isSill ? 1 : kind == Facade.Curtain ? 0.5f : isInColumn && kind == Facade.Ribbed ? 0.6f : 0.9f);
        }

        var sheen = Noise.Hash(bay, floor) * 0.16f + (y - pane.Y) * 0.14f;
        var glass = kind == Facade.Curtain
            ? new Color(0.66f, 0.74f, 0.8f) * (1 + sheen)
            : new Color(0.2f + sheen, 0.3f + sheen, 0.42f + sheen);
        return glass.WithAlpha(IsLit(bay, floor) ? 0.5f * Noise.Hash(bay, floor, seed: 2) + 0.3f * (pane.W - y) : 1);
    }
}
