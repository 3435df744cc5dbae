/*
 * Places the camera after the frame's updates, by the mode last given to SetCameraMode: locked to
 * the driver's or hood's anchor, or trailing the target from outside. In other modes, or while the
 * needed transform is missing, the camera stays where it is. The outside view carries the target's
 * last position and a smoothed velocity from frame to frame, and reset makes Follow seed both
 * anew.
 */
namespace Fourlane.Game;

/// <summary>A follow camera that swings behind the direction its target travels in. No scene of the game places it.</summary>
public sealed class KAVCamera1 : Component
{
    public Transform? Target;
    public Transform? DriverPos;
    public Transform? HoodPos;
    public float distance = 10f;
    public float height = 5f;
    public float targetHeightRatio = 0.5f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public float velocityDamping = 5f;
    public bool followVelocity = true;

    private ECameraMode mCameraMode;
    private bool reset = true;
    private Vector3d lastPos;
    private Vector3 currentVelocity;

    public enum ECameraMode
    {
        Nothing,
        Enterence,
        Inside,
        Outside,
        Hood,
    }

    public void Init(Transform? target, Transform? driverAnchor, Transform? hoodAnchor)
    {
        // The hood anchor may be null, but without a target or driver anchor the whole call is
        // ignored.
        if (target is not null && driverAnchor is not null)
        {
            (Target, DriverPos, HoodPos) = (target, driverAnchor, hoodAnchor);
        }
    }

    public void SetCameraMode(int cameraMode)
    {
        var mode = (ECameraMode)cameraMode;
        // Changing to the outside view asks for a reset, while repeating that mode does not. The
        // |= keeps a request that Follow has not served yet.
        reset |= mode == ECameraMode.Outside && mCameraMode != mode;
        mCameraMode = mode;
        if (mode is ECameraMode.Outside or ECameraMode.Inside)
        {
            Object.Get<Camera>()?.FieldOfView = mode == ECameraMode.Outside ? 70 : 65;
        }
    }

    public void SetFollowVelocityEnabled(bool enabled) => followVelocity &= enabled;

    protected override void OnLateUpdate()
    {
        var anchor = mCameraMode == ECameraMode.Inside ? DriverPos : mCameraMode == ECameraMode.Hood ? HoodPos : null;
        if (anchor.Exists())
        {
            Transform.PrecisePosition = anchor.PrecisePosition;
            Transform.Rotation = anchor.Rotation;
        }
        else if (mCameraMode == ECameraMode.Outside && Target.Exists())
        {
            Follow(Target, Time.RealDelta);
        }
    }

    private void Follow(Transform target, float dT)
    {
        // Starting from the target's own position makes the first measured velocity zero, not a
        // jump from wherever it was last seen.
        if (reset)
        {
            lastPos = target.PrecisePosition;
            currentVelocity = target.Forward * 2;
            reset = false;
        }

        // Dropping the vertical part keeps climbs and falls out of both speed and heading.
        var velocity = ((target.PrecisePosition - lastPos) / dT) with { Y = 0 };
        var speed = velocity.Length();
        lastPos = target.PrecisePosition;
        currentVelocity = Vector3.Lerp(currentVelocity, velocity, MathF.Min(1, dT * velocityDamping));
        // Below a speed of 1 the direction of travel says little, so the target's own heading is
        // used.
        var wantedRotationAngle = followVelocity && speed >= 1
            ? float.RadiansToDegrees(MathF.Atan2(currentVelocity.X, currentVelocity.Z))
            : target.Euler.Y;

        var yaw = Transform.Euler.Y;
        // Turns a share of the remaining angle, faster at speed: with the default damping and a dT
        // of 0.02 it is 0.084 up to a speed of 10 and 0.18 at 50. The cap of 1 prevents overshoot.
        yaw += Maths.DeltaAngle(yaw, wantedRotationAngle) * MathF.Min(1, dT * rotationDamping * (1 + MathF.Max(speed, 10) / 25));
        var above = float.Lerp(Transform.Position.Y - target.Position.Y, height, MathF.Min(1, dT * heightDamping));
        // lastPos already holds this frame's position, so the distance is exact and just angle and
        // height trail.
        Transform.PrecisePosition = lastPos + Vector3.Transform(new Vector3(0, above, -distance), Rotations.Euler(0, yaw, 0));
        var centre = target.Position + target.DirectionToWorld(target.Object.Get<RigidBody>()?.CenterOfMass ?? Vector3.Zero);
        Transform.LookAt(centre + Vector3.UnitY * height * targetHeightRatio);
    }
}
