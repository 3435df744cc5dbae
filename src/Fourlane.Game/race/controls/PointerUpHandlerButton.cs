/*
 * Turns pointer presses and releases on one control into the matching pair of calls on the shared
 * ButtonUIClick. SetHeld records the state and makes the call, while OnUpdate only redraws the
 * picture from that state and the keys. The throttle also keeps the static GameManager.pressedBool
 * in step.
 */
namespace Fourlane.Game;

/// <summary>A driving control that acts for as long as it is held, even when the pointer slides off it.</summary>
public sealed class PointerUpHandlerButton : Component
{
    public enum ButtonType
    {
        Brake,
        Acceleration,
        Horn,
        ShiftUp,
        ShiftDown,
        TurnLeft,
        TurnRight,
    }

    public ButtonType Type;
    public required ButtonUIClick uiEventForwarder;
    public Image? buttonImage;
    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    public Color onColor = Color.White;
    public Color offColor = Color.White;

    /// <summary>Keys that do the same as this control; it looks pressed while one of them is down.</summary>
    public Key[] keys = [];

    private bool isHeld;

    /// <summary>
    /// Type is read at each call, and the last arm takes TurnRight along with any value not listed.
    /// </summary>
    private (Action Press, Action Release) Handlers => Type switch
    {
        ButtonType.Brake => (uiEventForwarder.OnBrakePressed, uiEventForwarder.OnBrakeReleased),
        ButtonType.Acceleration => (uiEventForwarder.OnThrottlePressed, uiEventForwarder.OnThrottleReleased),
        ButtonType.Horn => (uiEventForwarder.OnSelectorButtonPressed, uiEventForwarder.OnSelectorButtonReleased),
        ButtonType.ShiftUp => (uiEventForwarder.OnShiftUpButtonPressed, uiEventForwarder.OnShiftUpButtonReleased),
        ButtonType.ShiftDown => (uiEventForwarder.OnShiftDownButtonPressed, uiEventForwarder.OnShiftDownButtonReleased),
        ButtonType.TurnLeft => (uiEventForwarder.OnTurnLeftPressed, uiEventForwarder.OnTurnLeftReleased),
        _ => (uiEventForwarder.OnTurnRightPressed, uiEventForwarder.OnTurnRightReleased),
    };

    protected override void OnCreate()
    {
        var area = Object.Get<PointerArea>()!;
        area.Down += _ => SetHeld(true);
        area.Up += _ => SetHeld(false);
    }

    protected override void OnUpdate()
    {
        // Keys change the look alone; they neither set isHeld nor call a handler.
        var looksPressed = isHeld || Array.Exists(keys, Input.IsHeld);
        // If the sprite for the current state is missing, colour and scale stay as they were too.
        if (buttonImage == null || (looksPressed ? pressedSprite : normalSprite) is not { } sprite)
        {
            return;
        }

        buttonImage.Sprite = sprite;
        buttonImage.Color = looksPressed ? offColor : onColor;
        buttonImage.Transform.LocalScale = buttonImage.Transform.LocalScale with { Y = looksPressed ? 0.95f : 1 };
    }

    // The scene can end under a held pedal, and then no release follows.
    protected override void OnDestroy()
    {
        // The flag is static and would outlive the scene. The isHeld test keeps a pedal that is
        // not pressed from clearing it.
        if (isHeld && Type == ButtonType.Acceleration)
        {
            GameManager.pressedBool = false;
        }
    }

    private void SetHeld(bool held)
    {
        isHeld = held;
        if (Type == ButtonType.Acceleration)
        {
            // Set before the handler runs, so the handler already sees the new state.
            GameManager.pressedBool = held;
        }

        (held ? Handlers.Press : Handlers.Release)();
    }
}
