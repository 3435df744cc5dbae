namespace Fourlane.Engine;

/// <summary>What an image shows. Sprites are descriptions, drawn sharp at whatever size they are given.</summary>
public abstract record Sprite
{
    public string Name { get; init; } = "";
}

/// <summary>A rounded rectangle that fills the image. With a large radius it is a pill, a disc or a ring.</summary>
public sealed record PanelSprite(float Radius = 0) : Sprite
{
    public Color Fill { get; init; } = Color.White;

    /// <summary>When set, the fill runs into this colour towards the bottom.</summary>
    public Color? FillBottom { get; init; }

    public float BorderWidth { get; init; }
    public Color BorderColor { get; init; } = Color.White;

    /// <summary>How far a glow or a shadow reaches beyond the edge.</summary>
    public float Glow { get; init; }
    public Color GlowColor { get; init; } = Color.White;

    /// <summary>The width over which the fill's edge fades, inwards.</summary>
    public float Blur { get; init; }

    /// <summary>Leans the panel to the right, in units per unit of height.</summary>
    public float Slant { get; init; }
}

/// <summary>Flat figures laid over each other on a square grid, shown as large as fits in the image.</summary>
public sealed record FigureSprite(params (Figure Figure, Color Color)[] Layers) : Sprite
{
    /// <summary>A white figure, to be coloured by its image.</summary>
    public FigureSprite(Figure figure) : this((figure, Color.White))
    {
    }
}

/// <summary>A picture cropped to cover the image, its corners rounded.</summary>
public sealed record PictureSprite(Texture Texture, float Radius = 0) : Sprite;
