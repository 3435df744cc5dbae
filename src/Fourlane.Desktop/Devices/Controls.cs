using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>Reports the keyboard, the mouse and the first gamepad to the engine. Call it after every poll.</summary>
internal sealed class Controls
{
    public const int Gamepad = 0;

    private static readonly (Key Key, KeyboardKey Button)[] Keyboard =
    [
        .. from key in Enum.GetValues<Key>()
           where key is not (Key.None or Key.BackQuote)
           select (key, Enum.Parse<KeyboardKey>(key.ToString())),
        (Key.BackQuote, KeyboardKey.Grave),
        (Key.Enter, KeyboardKey.KpEnter),
    ];

    private static readonly (Key Key, GamepadButton Button)[] Pad =
    [
        (Key.Left, GamepadButton.LeftFaceLeft),
        (Key.Right, GamepadButton.LeftFaceRight),
        (Key.Up, GamepadButton.LeftFaceUp),
        (Key.Down, GamepadButton.LeftFaceDown),
        (Key.F, GamepadButton.RightFaceDown),
        (Key.Enter, GamepadButton.RightFaceDown),
        (Key.E, GamepadButton.RightFaceLeft),
        (Key.C, GamepadButton.RightFaceUp),
        (Key.Q, GamepadButton.LeftTrigger1),
        (Key.L, GamepadButton.RightTrigger1),
        (Key.Escape, GamepadButton.MiddleRight),
        (Key.Escape, GamepadButton.RightFaceRight),
    ];

    private readonly HashSet<KeyboardKey> pressed = [];
    private HashSet<Key> held = [];
    private HashSet<Key> heldBefore = [];
    private bool hadFocus;
    private bool wasMouseDown;

    public void Report()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
        {
            Input.ReleaseAll();
            held.Clear();
        }

        if (hadFocus != hasFocus)
        {
            Device.ReportFocus(hasFocus);
        }

        hadFocus = hasFocus;
        var hasPad = hasFocus && Raylib.IsGamepadAvailable(Gamepad);
        ReportKeys(hasPad);
        ReportMouse();
        ReportAxes(hasPad);
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            Input.ReportText(char.ConvertFromUtf32(character));
        }

        if (pressed.Contains(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    private void ReportMouse()
    {
        // The mouse is placed in the window's own units, which on a dense display are larger than pixels.
        var pixelsPerUnit = Screen.Size / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var place = Raylib.GetMousePosition() * pixelsPerUnit;
        place.Y = Screen.Height - place.Y;

        // A click that went down and up since the last poll is reported whole: the engine gives it a frame down, then one up.
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (StickyButton.WasDown() && !isDown && !wasMouseDown)
        {
            Input.ReportPointer(place, isDown: true);
        }

        Input.ReportPointer(place, wasMouseDown = isDown);
        Input.ReportScroll(Raylib.GetMouseWheelMoveV().Y);
    }

    private static void ReportAxes(bool hasPad)
    {
        // A trigger rests at -1, so the difference of the two runs from -2 to 2.
        Input.ReportPad(Axis(GamepadAxis.LeftX), (Axis(GamepadAxis.RightTrigger) - Axis(GamepadAxis.LeftTrigger)) / 2);

        float Axis(GamepadAxis axis) => hasPad ? Raylib.GetGamepadAxisMovement(Gamepad, axis) : 0;
    }

    private void ReportKeys(bool hasPad)
    {
        // A tap that began and ended between two polls shows only in this queue. It counts as held until the next poll.
        pressed.Clear();
        while (Raylib.GetKeyPressed() is > 0 and var code)
        {
            pressed.Add((KeyboardKey)code);
        }

        (held, heldBefore) = (heldBefore, held);
        held.Clear();
        foreach (var (key, button) in Keyboard)
        {
            NoteKey(key, Raylib.IsKeyDown(button) || pressed.Contains(button));
        }

        foreach (var (key, button) in Pad)
        {
            NoteKey(key, hasPad && Raylib.IsGamepadButtonDown(Gamepad, button));
        }

        foreach (var key in heldBefore)
        {
            if (!held.Contains(key))
            {
                Input.ReportKey(key, isDown: false);
            }
        }
    }

    private void NoteKey(Key key, bool isDown)
    {
        if (isDown && held.Add(key) && !heldBefore.Contains(key))
        {
            Input.ReportKey(key, isDown: true);
        }
    }
}
