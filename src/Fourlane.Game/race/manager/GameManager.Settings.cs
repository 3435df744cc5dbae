/*
 * Carries the player's control settings over to the car, the input and the display. Each setter
 * reads the current value from Player, so the same method serves at the start and as a handler for
 * PauseManager's events. FollowSettings and FollowAutoThrottle subscribe them, and
 * StopFollowingSettings, called from OnDestroy, must undo each subscription.
 */
namespace Fourlane.Game;

// Applying the player's control settings, at the start and whenever the pause panel changes them.
public sealed partial class GameManager
{
    public void SetAutoGear()
    {
        mVehicleControlInterface.SetAutomaticTransmission(Player.AutomaticTransmission);
        // The display follows what the car reports after the change, not the stored setting.
        mUIManager.SetGearboxUIController(mVehicleControlInterface.IsAutomaticTransmission());
    }

    public void SetController() => mUIManager.SetControllerMode(Player.ControllerMode);

    public void SetSensitivityController() =>
        InputManager.Instance.Init(this, mVehicleControlInterface, Player.ControllerSensitivity, Player.ControllerMode);

    public void SetAutoThrottle()
    {
        if (Player.AutomaticThrottle)
        {
            InputManager.Instance.OnThrottlePressed();
        }
        else
        {
            InputManager.Instance.OnThrottleReleased();
        }
    }

    private void FollowSettings()
    {
        SetAutoGear();
        SetController();
        SetSensitivityController();
        PauseManager.OnAutoGearChanged += SetAutoGear;
        PauseManager.OnControllerChanged += SetController;
        // Init takes the controller mode as well as the sensitivity, so a change of either has to
        // run it.
        PauseManager.OnControllerChanged += SetSensitivityController;
        PauseManager.OnSensitivityChanged += SetSensitivityController;
    }

    private void FollowAutoThrottle()
    {
        SetAutoThrottle();
        // Removing a handler that is not there does nothing, so repeated calls still leave a
        // single subscription.
        PauseManager.OnAutoThrottleChanged -= SetAutoThrottle;
        PauseManager.OnAutoThrottleChanged += SetAutoThrottle;
    }

    private void StopFollowingSettings()
    {
        PauseManager.OnAutoGearChanged -= SetAutoGear;
        PauseManager.OnControllerChanged -= SetController;
        PauseManager.OnControllerChanged -= SetSensitivityController;
        PauseManager.OnSensitivityChanged -= SetSensitivityController;
        PauseManager.OnAutoThrottleChanged -= SetAutoThrottle;
    }
}
