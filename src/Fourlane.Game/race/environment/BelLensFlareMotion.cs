namespace Fourlane.Game;

/// <summary>Carries a flare along with the camera without turning it.</summary>
public sealed class BelLensFlareMotion : Component
{
    public Transform PlayCamera = null!;
    public Vector3 Offset;

    protected override void OnLateUpdate()
    {
        Transform.PrecisePosition = PlayCamera.PrecisePosition + Offset;
        Transform.Rotation = Quaternion.Identity;
    }
}
