namespace Fourlane.Game;

/// <summary>A wheel that is spun by dragging along its rim: the faster the drag, the faster it turns.</summary>
public class KAVSteeringController : OnScreenWheel
{
    /// <summary>Degrees per second, both the fastest spin and the return to the centre.</summary>
    private const float TurnSpeed = 300;
    private const float SpinPerPixel = 50;

    public float MaxAngle = 90;
    public required Transform steeringWheel;

    /// <summary>Degrees, anticlockwise.</summary>
    private float mAngle;

    protected override void OnUpdate()
    {
        if (!IsHeld)
            UpdateSteeringWheelAngle(Maths.MoveTowards(mAngle, -KeySteer * MaxAngle, TurnSpeed * Time.Delta));
        InputManager.Instance.SetSteer(-mAngle / MaxAngle);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        IsHeld = true;
        var arm = FromCentre(pointer);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(arm.Y, arm.X));
        float alongRim = pointer.Delta.Y * cos - pointer.Delta.X * sin;
        float speed = Math.Clamp(alongRim * mSensitivity * SpinPerPixel, -TurnSpeed, TurnSpeed);
        UpdateSteeringWheelAngle(mAngle + speed * Time.Delta);
    }

    public void ResetSteering()
    {
        IsHeld = false;
        UpdateSteeringWheelAngle(0);
        InputManager.Instance.SetSteer(0);
    }

    private void UpdateSteeringWheelAngle(float angle)
    {
        mAngle = Math.Clamp(angle, -MaxAngle, MaxAngle);
        steeringWheel.LocalEuler = new Vector3(0, 0, mAngle);
    }
}

/// <summary>The dragged wheel under its older name.</summary>
public sealed class UItexts : KAVSteeringController
{
    public void Reset() => ResetSteering();
}
