namespace Fourlane.Engine;

/// <summary>A component of an object whose transform is a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component, IHasRect
{
    public UiRect Rect => (UiRect)Transform;
}
