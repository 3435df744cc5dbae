namespace Fourlane.Game;

// PENDING
public sealed partial class KAVAICar : Component
{
    public SceneObject ShadowPlane = null!; public Transform ColliderTransform = null!; public float mWidth, mHeight, Mass, CurrentSpeed; public Vector3 CurrentVelocity; public bool IsInverse;
    public void ForceChangeLine() { } public float SetExternalBackCollision(float s) => s; public void SetEngagedByMode(float s, KAVCarvalues v) { }
    public float GetEngagedByFriction() => 0; public float GetEngagedByMass() => 0; public float GetRotationAngle() => 0; public void SetExtrenalBrake() { }
    public void SetExternalLateralCollision(float s, float d, int side, bool e) { }
}
