namespace Fourlane.Engine;

/// <param name="Position">Pixels from the window's lower left.</param>
/// <param name="Delta">Pixels moved since the frame before.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>A rectangle that listens to the pointer, and keeps it from whatever lies behind.</summary>
public class PointerArea : UiComponent
{
    public event Action<PointerEvent>? Down;

    /// <summary>Follows every <see cref="Down"/>: wherever the pointer is let go, and also when the area goes away.</summary>
    public event Action<PointerEvent>? Up;
    public event Action<PointerEvent>? Dragged;

    /// <summary>Pressed and let go inside.</summary>
    public event Action? Clicked;

    /// <summary>When off, the area still stops the pointer but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => ReferenceEquals(Pointer.Hovered, this);

    public bool IsPressed { get; private set; }

    public bool CanBePressed => Interactable && IsLive;

    /// <summary>Whether a drag that starts here stays here, rather than moving a scroll view around it.</summary>
    internal virtual bool KeepsDrag => Dragged != null;

    /// <summary>Acts as a click does, unless the area is disabled or hidden.</summary>
    public void Click()
    {
        if (CanBePressed)
        {
            Clicked?.Invoke();
        }
    }

    internal virtual void Press(PointerEvent pointer)
    {
        IsPressed = true;
        Down?.Invoke(pointer);
    }

    internal virtual void Drag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal void Release(PointerEvent pointer)
    {
        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        Up?.Invoke(pointer);
    }

    /// <summary>A pixel in this rectangle's own space.</summary>
    protected Vector2 ToLocal(Vector2 pixel)
    {
        var local = Rect.ToLocal(Canvas.FromPixels(pixel));
        return new Vector2(local.X, local.Y);
    }
}
