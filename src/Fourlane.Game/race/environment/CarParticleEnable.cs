namespace Fourlane.Game;

/// <summary>Hides an effect in the driver's view, where it would show inside the car.</summary>
public sealed class CarParticleEnable : Component
{
    public Transform EnableDisableObject = null!;

    protected override void OnUpdate() =>
        EnableDisableObject.Object.SetActive(KAVPlayerData.Instance.CameraMode != (int)KAVCameraController.ECameraMode.Inside);
}
