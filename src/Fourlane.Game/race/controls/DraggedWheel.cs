namespace Fourlane.Game;

/// <summary>A wheel that is spun by dragging along its rim: the faster the drag, the faster it turns.</summary>
public abstract class DraggedWheel : OnScreenWheel
{
    /// <summary>Degrees per second, both the fastest spin and the return to the centre.</summary>
    private const float TurnSpeed = 300;
    private const float SpinPerPixel = 50;

    public float MaxAngle = 90;

    /// <summary>Degrees, anticlockwise.</summary>
    private float mAngle;

    /// <summary>The picture that turns.</summary>
    protected abstract Transform Rim { get; }

    public override void OnDrag(PointerEvent pointer) => Spin(FromCentre(pointer.Position), pointer.Delta);

    public void UpdateSteeringWheelAngle() => Rim.LocalEuler = new Vector3(0, 0, mAngle);

    protected override void OnUpdate()
    {
        if (!IsHeld)
        {
            TurnTo(Maths.MoveTowards(mAngle, -KeySteer * MaxAngle, TurnSpeed * Time.Delta));
        }

        InputManager.Instance.SetSteer(-mAngle / MaxAngle);
    }

    /// <param name="arm">From the wheel's centre to the pointer.</param>
    /// <param name="delta">The pointer's move in this frame, in pixels.</param>
    protected void Spin(Vector2 arm, Vector2 delta)
    {
        IsHeld = true;
        var (sin, cos) = MathF.SinCos(MathF.Atan2(arm.Y, arm.X));
        var alongRim = delta.Y * cos - delta.X * sin;
        var speed = Math.Clamp(alongRim * mSensitivity * SpinPerPixel, -TurnSpeed, TurnSpeed);
        TurnTo(mAngle + speed * Time.Delta);
    }

    protected void Centre()
    {
        IsHeld = false;
        TurnTo(0);
        InputManager.Instance.SetSteer(0);
    }

    private void TurnTo(float angle)
    {
        mAngle = Math.Clamp(angle, -MaxAngle, MaxAngle);
        UpdateSteeringWheelAngle();
    }
}

/// <summary>The dragged wheel that listens to the pointer alone.</summary>
public sealed class KAVSteeringController : DraggedWheel
{
    public required Transform steeringWheel;

    protected override Transform Rim => steeringWheel;

    public void ResetSteering() => Centre();
}

/// <summary>The dragged wheel that another widget can also hand its presses and drags to.</summary>
public sealed class UItexts : DraggedWheel
{
    public required Transform SteeeringWheel;

    protected override Transform Rim => SteeeringWheel;

    public void OnPress(bool pressed) => IsHeld = pressed;

    public void OnDrag(Vector2 delta) => Spin(FromCentre(Input.Pointer), delta);

    public void Reset() => Centre();
}
