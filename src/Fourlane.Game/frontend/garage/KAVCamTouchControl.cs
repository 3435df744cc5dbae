namespace Fourlane.Game;

/// <summary>The showroom camera's rig, which a drag turns around the car and which then swings on for a while.</summary>
public sealed class KAVCamTouchControl : Component
{
    /// <summary>The share of the yaw and the pitch speed that is left after a frame.</summary>
    private static readonly Vector2 Inertia = new(0.97f, 0.92f);

    public bool Is_CanRotate;
    /// <summary>Degrees per pixel.</summary>
    public float response = 0.1f;
    /// <summary>The limits of the pitch, in degrees.</summary>
    public float yMinLimit = 10, yMaxLimit = 80;

    /// <summary>Yaw and pitch, in degrees per frame.</summary>
    private Vector2 mSpeed;
    private bool mIsDragging;

    /// <summary>Turns the shortest way to these angles, and stops swinging.</summary>
    public void TurnTo(Vector3 euler)
    {
        mSpeed = Vector2.Zero;
        Tween.Turn(Transform, euler, MenuMotion.Duration);
    }

    protected override void OnUpdate()
    {
        if (!Is_CanRotate)
        {
            return;
        }

        FollowDrag();
        mSpeed *= Inertia;
        var euler = Transform.Euler;
        var pitch = Math.Clamp(Maths.DeltaAngle(0, euler.X) - mSpeed.Y, yMinLimit, yMaxLimit);
        Transform.Euler = new Vector3(pitch, euler.Y + mSpeed.X, 0);
        // The steeper the look, the lower its aim, so that the car stays in the middle of the picture.
        Transform.LocalPosition = Transform.LocalPosition with { Y = -pitch / 45 };
    }

    private void FollowDrag()
    {
        if (Input.PointerWentDown)
        {
            mIsDragging = !Pointer.IsOverWidget;
            return;
        }

        mIsDragging &= Input.IsPointerHeld && Input.Pointer.X > 0 && Input.Pointer.X < Screen.Width;
        for (var axis = 0; mIsDragging && axis < 2; axis++)
        {
            if (MathF.Abs(Input.PointerDelta[axis]) > 0.01f)
            {
                mSpeed[axis] = Input.PointerDelta[axis] * response;
            }
        }
    }
}
