namespace Fourlane.Content;

/// <summary>The colours, sizes and panel styles that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 48;
    public const float Gap = 16;
    public const float ButtonHeight = 88;
    public const float RowHeight = 92;

    public const float TitleSize = 60;
    public const float LargeSize = 42;
    public const float BodySize = 30;
    public const float SmallSize = 23;

    public static readonly Color White = Color.White;
    public static readonly Color Muted = Color.Hex(0x9FADC2);
    public static readonly Color Faint = Color.Hex(0x5A687E);
    public static readonly Color Ink = Color.Hex(0x070B13);
    public static readonly Color Mint = Color.Hex(0x00FFCC);
    public static readonly Color Amber = Color.Hex(0xFFB900);
    public static readonly Color Red = Color.Hex(0xFF4757);
    public static readonly Color Blue = Color.Hex(0x3DB8FF);

    /// <summary>A large panel that floats over the scene.</summary>
    public static readonly PanelSprite Card = new(24)
    {
        Fill = Color.Hex(0x172133).WithAlpha(0.975f),
        FillBottom = Color.Hex(0x0A101C).WithAlpha(0.975f),
        BorderWidth = 1.5f,
        BorderColor = White.WithAlpha(0.13f),
        Glow = 30,
        GlowColor = Color.Black.WithAlpha(0.4f),
    };

    /// <summary>A light, see-through plate for readouts over the scene.</summary>
    public static readonly PanelSprite Glass =
        new(16) { Fill = Ink.WithAlpha(0.6f), BorderWidth = 1.5f, BorderColor = White.WithAlpha(0.1f) };

    /// <summary>A row or a cell on a card.</summary>
    public static readonly PanelSprite Well = new(14) { Fill = White.WithAlpha(0.055f) };

    /// <summary>Something to choose or press: at rest, and once chosen.</summary>
    public static readonly PanelSprite Tile = new(16)
    {
        Fill = Color.Hex(0x28364E).WithAlpha(0.94f),
        FillBottom = Color.Hex(0x182235).WithAlpha(0.94f),
        BorderWidth = 1.5f,
        BorderColor = White.WithAlpha(0.17f),
    };

    public static readonly PanelSprite ChosenTile = TileIn(Mint);

    /// <summary>White, to be coloured by the image: the face of a main button.</summary>
    public static readonly PanelSprite Lit =
        new(14) { FillBottom = new Color(0.76f, 0.76f, 0.76f, 1), Glow = 18, GlowColor = White.WithAlpha(0.28f) };

    public static readonly PanelSprite Rounded = new(14);
    public static readonly PanelSprite Pill = new(9999);
    public static readonly PanelSprite Slanted = new(3) { Slant = 0.25f };
    public static readonly PanelSprite Frame = new(16) { Fill = Color.Clear, BorderWidth = 3 };

    /// <summary>A soft pool of light or shade.</summary>
    public static readonly PanelSprite Halo = new(9999) { Blur = 9999 };

    public static readonly PanelSprite SwitchOn = Pill with { Fill = Mint.WithAlpha(0.14f), BorderWidth = 2, BorderColor = Mint };
    public static readonly PanelSprite SwitchOff = Pill with { Fill = Ink.WithAlpha(0.5f), BorderWidth = 2, BorderColor = Faint };

    /// <summary>A tile that glows in an accent colour.</summary>
    public static PanelSprite TileIn(Color accent) => Tile with
    {
        Fill = Color.Lerp(Tile.Fill, accent, 0.2f),
        BorderWidth = 3,
        BorderColor = accent,
        Glow = 18,
        GlowColor = accent.WithAlpha(0.3f),
    };

    /// <summary>A white ring as large as its image, for dials with a radial fill.</summary>
    public static PanelSprite Ring(float width) => Pill with { Fill = Color.Clear, BorderWidth = width };
}
