using static Fourlane.Game.KAVCameraController;

namespace Fourlane.Game;

// Switching between the camera views.
public sealed partial class GameManager
{
    private const int InteriorParts = 0;
    private const int ExteriorParts = 1;
    private const int HoodParts = 2;

    public FollowCamera virtualCameraTPS = null!;
    public FollowCamera virtualCameraTOP = null!;

    private bool isTPS;
    private bool isTOP;

    /// <summary>The next view, by key or button. A new view would cut short the flight after a crash, which never lands then.</summary>
    public void ChangeCamera()
    {
        if (mCameraControl is null || !CanPause)
        {
            return;
        }

        var current = Player.CameraMode;
        Log.Info($"Camera Mode {current}");
        var next = current == (int)ECameraMode.Hood ? (int)ECameraMode.Outside : current + 1;
        SetCameraMode(next);
        Player.CameraMode = next;
    }

    public void SetCameraMode(int cameraMode)
    {
        if (mCameraControl is null)
        {
            return;
        }

        var view = (ECameraMode)cameraMode;
        mCameraControl.SetCameraMode(cameraMode);
        mVehicleControlInterface.SetPartsEnabledState(view switch
        {
            ECameraMode.Inside => InteriorParts,
            ECameraMode.Hood => HoodParts,
            _ => ExteriorParts,
        });
        mUIManager.SetExterriorGaugesActive(view != ECameraMode.Inside);
        mUIManager.SetRightCarrierGaugesActive(view is ECameraMode.Orvatine or ECameraMode.Outside);
        mVehicleControlInterface.CameraMode = cameraMode;
        mVehicleManager.SetCameraMode(cameraMode);
        if (view == ECameraMode.Outside)
        {
            (IsHighChaseChosen ? virtualCameraTOP : virtualCameraTPS).Object.SetActive(true);
        }
        else
        {
            SwitchOffFollowCameras();
        }
    }

    /// <summary>Lets go of the car at a big crash, so that the camera can fly on alone.</summary>
    public void DisableCamera()
    {
        isTOP |= virtualCameraTOP.Object.IsActive;
        isTPS |= virtualCameraTPS.Object.IsActive;
        SwitchOffFollowCameras();
    }

    public void EnableCamera()
    {
        virtualCameraTOP.Object.SetActive(isTOP || virtualCameraTOP.Object.IsActive);
        virtualCameraTPS.Object.SetActive(isTPS || virtualCameraTPS.Object.IsActive);
        isTOP = isTPS = false;
    }

    /// <summary>Shows the sky dome and lets it travel with the car.</summary>
    public void SetSkyBoxDome(Transform skyBoxDome)
    {
        skyBoxDome.Object.SetActive(true);
        skyBoxDome.SetParent(PlayerVehicle.Transform);
        skyBoxDome.LocalPosition = Vector3.Zero;
    }

    private void SwitchOffFollowCameras()
    {
        virtualCameraTOP.Object.SetActive(false);
        virtualCameraTPS.Object.SetActive(false);
    }

    /// <summary>Shows the car from close behind, and leaves the player's stored choice of view as it was.</summary>
    private void WatchFromOutside()
    {
        var lastCameraIndex = Store.GetInt(HighChaseKey, 0);
        Store.SetInt(HighChaseKey, 0);
        SetCameraMode((int)ECameraMode.Outside);
        Store.SetInt(HighChaseKey, lastCameraIndex);
    }
}
