/*
 * Turns each frame's mouse and key input into calls on the pointer areas. Dispatch collects the
 * widget list, finds the stop under the pointer, then presses or drags, releases, scrolls and last
 * serves the keys. The area pressed by the mouse is kept from frame to frame until it is let go,
 * gives way to a scroll view or can no longer be pressed. Buttons pressed by key wait in a list of
 * their own.
 */
namespace Fourlane.Engine;

/// <summary>Hands the mouse and the hot keys to the widgets, once a frame and before the updates.</summary>
public static class Pointer
{
    /// <summary>
    /// In canvas units: at 2 pixels per unit, the pointer must move more than 24 pixels.
    /// </summary>
    private const float DragThreshold = 12;
    private static readonly List<Button> HeldByKey = [];
    private static WidgetList? list;
    private static PointerArea? pressed;
    private static Vector2 pressedAt;

    public static PointerArea? Hovered { get; private set; }

    /// <summary>What is on the screen as this frame began, with the places that take the pointer.</summary>
    internal static WidgetList? Shown => list;

    /// <summary>Whether a widget stops the pointer where it is, so that the world behind should ignore it.</summary>
    public static bool IsOverWidget { get; private set; }

    /// <summary>Whether a button that was shown as this frame began has the key for its own, be it covered or not.</summary>
    public static bool IsHotKey(Key key)
    {
        foreach (var stop in list is null ? [] : list.Stops)
        {
            if (stop.Listener is Button button && button.HotKey == key)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Dispatch()
    {
        var pointer = new PointerEvent(Input.Pointer, Input.PointerDelta);
        list ??= new WidgetList();
        var stop = list.CollectScreen().StopAt(pointer.Position);
        IsOverWidget = stop != null;

        Hovered = stop?.Listener;
        if (Input.PointerWentDown)
        {
            Press(stop, pointer);
        }
        else if (pointer.Delta != Vector2.Zero)
        {
            Drag(pointer);
        }

        // Comes after the press, so that a press and release within one frame gives both. It also
        // lets go of an area that was disabled or hidden while pressed.
        if (pressed != null && !(Input.IsPointerHeld && pressed.CanBePressed))
        {
            Release(pointer);
        }

        if (Input.Scroll != 0)
        {
            ScrollView.Around(stop?.Rect)?.Wheel(Input.Scroll);
        }

        ReleaseHotKeys(pointer);
        // An Enter that submits the field does not also press a hot key in this frame, as only one
        // branch runs.
        if (TextField.Focused is { } field)
        {
            field.ReadKeys();
        }
        else
        {
            PressHotKey(list, pointer);
        }
    }

    private static void Press(PointerStop? stop, PointerEvent pointer)
    {
        pressed?.Release(pointer);
        if (!ReferenceEquals(TextField.Focused, stop?.Listener))
        {
            TextField.Focused?.Submit();
        }

        pressedAt = pointer.Position;
        // A disabled button inside a scroll view leaves the press to the view, so the content can
        // still be dragged by it.
        pressed = stop?.Listener is { CanBePressed: true } listener ? listener : ScrollView.Around(stop?.Rect);
        pressed?.Press(pointer);
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pressed is not { CanBePressed: true })
        {
            return;
        }

        var hasLeft = Vector2.Distance(pointer.Position, pressedAt) > DragThreshold * Canvas.PixelsPerUnit;
        if (hasLeft && !pressed.KeepsDrag && ScrollView.Around(pressed.Rect) is { Range: > 0 } view)
        {
            // Raises Up but not Clicked, so a button does not fire when the drag turns into
            // scrolling.
            pressed.Release(pointer);
            pressed = view;
            view.Press(pointer);
        }

        pressed.Drag(pointer);
    }

    private static void Release(PointerEvent pointer)
    {
        var area = pressed!;
        pressed = null;
        if (!area.Exists())
        {
            return;
        }

        area.Release(pointer);
        // Hovered was set earlier in this frame, so letting go outside gives Up without a click.
        if (area.IsHovered)
        {
            area.Click();
        }
    }

    private static void PressHotKey(WidgetList list, PointerEvent pointer)
    {
        for (var i = list.Stops.Length - 1; i >= 0; i--)
        {
            if (list.Stops[i].Listener is not Button { HotKey: { } key, CanBePressed: true, IsPressed: false } button
                || !Input.WentDown(key) || list.Reach(list.Stops[i]) is null)
            {
                continue;
            }

            HeldByKey.Add(button);
            button.Press(pointer);
            // A hot key clicks as it goes down, unlike the mouse; ReleaseHotKeys raises Up later.
            button.Click();
            return;
        }
    }

    private static void ReleaseHotKeys(PointerEvent pointer)
    {
        for (var i = HeldByKey.Count - 1; i >= 0; i--)
        {
            var button = HeldByKey[i];
            // A key let go and pressed again between two frames is both held and just down.
            // Releasing the button then lets PressHotKey press it anew.
            if (button is { CanBePressed: true, HotKey: { } key } && Input.IsHeld(key) && !Input.WentDown(key))
            {
                continue;
            }

            HeldByKey.RemoveAt(i);
            if (button.Exists())
            {
                button.Release(pointer);
            }
        }
    }
}
