/*
 * Keeps the state of the on-screen buttons as bits in one field, mHeld. A pressed handler sets its
 * bit and a released one clears it, so a repeated call changes nothing. The handlers send no
 * command to the car: OnUpdate reads the bits through IsHeld, so a press released before the next
 * frame has no effect.
 */
namespace Fourlane.Game;

// The handlers of the on-screen buttons.
public sealed partial class InputManager
{
    private Controls mHeld;

    [Flags]
    private enum Controls
    {
        None = 0,
        Throttle = 1 << 0,
        Brake = 1 << 1,
        HandBrake = 1 << 2,
        Left = 1 << 3,
        Right = 1 << 4,
        ShiftUp = 1 << 5,
        ShiftDown = 1 << 6,
        Selector = 1 << 7,
        Nitro = 1 << 8,
        Light = 1 << 9,
    }

    public void OnThrottlePressed() => mHeld |= Controls.Throttle;

    public void OnThrottleReleased() => mHeld &= ~Controls.Throttle;

    public void OnBrakePressed() => mHeld |= Controls.Brake;

    public void OnBrakeReleased() => mHeld &= ~Controls.Brake;

    public void OnHandBrakePressed() => mHeld |= Controls.HandBrake;

    public void OnHandBrakeReleased() => mHeld &= ~Controls.HandBrake;

    public void OnTurnLeftPressed() => mHeld |= Controls.Left;

    public void OnTurnLeftReleased() => mHeld &= ~Controls.Left;

    public void OnTurnRightPressed() => mHeld |= Controls.Right;

    public void OnTurnRightReleased() => mHeld &= ~Controls.Right;

    public void OnShiftUpButtonPressed() => mHeld |= Controls.ShiftUp;

    public void OnShiftUpButtonReleased() => mHeld &= ~Controls.ShiftUp;

    public void OnShiftDownButtonPressed() => mHeld |= Controls.ShiftDown;

    public void OnShiftDownButtonReleased() => mHeld &= ~Controls.ShiftDown;

    public void OnSelectorButtonPressed() => mHeld |= Controls.Selector;

    public void OnSelectorButtonReleased() => mHeld &= ~Controls.Selector;

    public void OnNitroButtonPressed() => mHeld |= Controls.Nitro;

    public void OnNitroButtonReleased() => mHeld &= ~Controls.Nitro;

    /// <summary>
    /// Flips instead of holding: one click turns the light on and the next turns it off.
    /// SetInputsEnabled(false) clears the other bits but keeps this one.
    /// </summary>
    public void OnLightButtonClicked() => mHeld ^= Controls.Light;

    /// <summary>
    /// One matching bit is enough, so a test for Throttle | Nitro holds when either is down.
    /// </summary>
    private bool IsHeld(Controls any) => (mHeld & any) != 0;
}
