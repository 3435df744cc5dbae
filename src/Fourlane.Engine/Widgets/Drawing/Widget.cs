namespace Fourlane.Engine;

/// <summary>Something that is drawn in its rectangle: over its parent, and over its elder siblings.</summary>
public abstract class Widget : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of this widget alone; that of its <see cref="UiRect"/> fades the children too.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
