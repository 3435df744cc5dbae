namespace Fourlane.Game;

/// <summary>
/// A chase shot. While its object is active it takes the race camera over: it keeps its distance along the road exactly,
/// and trails the car only sideways, so that a lane change can be seen and felt.
/// </summary>
public sealed class FollowCamera : Component
{
    // The shares of the car's driving effects that reach the picture.
    private const float SurgeShare = 0.9f;
    private const float TiltShare = 0.2f;
    private const float ZoomShare = 0.7f;

    public Transform? Target;

    /// <summary>Metres behind the car's tail.</summary>
    public float Distance = 4f;

    /// <summary>Metres above the car's roof.</summary>
    public float Height = 1f;

    /// <summary>Metres ahead of the car at which the camera looks at the road.</summary>
    public float LookAhead = 20f;

    public float FieldOfView = 55f;

    /// <summary>Seconds by which the camera trails the car sideways.</summary>
    public float Lag = 0.12f;

    /// <summary>Degrees of roll for each metre that it trails.</summary>
    public float Lean = 0.9f;

    private float? x;

    public void Aim(Camera camera, Vector3 carSize, KAVCameraFollowcar driving)
    {
        if (!Target.Exists())
        {
            return;
        }

        var carX = Target.Position.X;
        x = float.Lerp(x ?? carX, carX, 1 - MathF.Exp(-Time.Delta / Lag));
        var trail = carX - x.Value;
        var back = carSize.Z / 2 + Distance - driving.Back.CameraFar * SurgeShare;
        var height = carSize.Y + Height + driving.Back.CameraHeight;
        var pitch = float.RadiansToDegrees(MathF.Atan2(height, back + LookAhead)) + driving.Back.CameraTilt * TiltShare;
        var yaw = float.RadiansToDegrees(MathF.Atan2(trail, back + LookAhead));

        camera.Transform.PrecisePosition = Target.PrecisePosition + (new Vector3(-trail, height, -back) + driving.Shake);
        camera.Transform.Rotation = Rotations.Euler(pitch, yaw, -trail * Lean);
        camera.FieldOfView = FieldOfView + (driving.Back.CameraFOV - KAVCameraFollowcar.RestingFieldOfView) * ZoomShare;
    }

    // Each time it takes over, it cuts straight to the car.
    protected override void OnEnable() => x = null;
}
