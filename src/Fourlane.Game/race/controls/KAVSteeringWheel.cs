namespace Fourlane.Game;

/// <summary>A wheel that follows the pointer's angle around its centre.</summary>
public sealed class KAVSteeringWheel : OnScreenWheel
{
    /// <summary>Pixels; nearer the centre the angle jumps about too much to be followed.</summary>
    private const float DeadRadius = 20;

    public required UiRect Wheel;
    public float MaxSteerAngle = 200;

    /// <summary>Degrees per second.</summary>
    public float ReleaseSpeed = 300;

    /// <summary>Degrees, clockwise.</summary>
    private float WheelAngle;
    private float LastWheelAngle;

    /// <summary>Up to 1.4 either way; the car limits it to 1.</summary>
    public float OutPut { get; private set; }

    protected override void OnUpdate()
    {
        if (!IsHeld)
        {
            WheelAngle = Maths.MoveTowards(WheelAngle, KeySteer * MaxSteerAngle, ReleaseSpeed * Time.Delta);
        }

        Wheel.LocalEuler = new Vector3(0, 0, -MaxSteerAngle * OutPut);
        OutPut = WheelAngle / MaxSteerAngle * (mSensitivity + 0.5f);
        InputManager.Instance.SetSteer(OutPut);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        LastWheelAngle = AngleFromTop(FromCentre(pointer.Position));
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var arm = FromCentre(pointer.Position);
        var angle = AngleFromTop(arm);
        if (arm.Length() >= DeadRadius)
        {
            WheelAngle += (arm.X > 0 ? 1 : -1) * (angle - LastWheelAngle);
        }

        WheelAngle = Math.Clamp(WheelAngle, -MaxSteerAngle, MaxSteerAngle);
        LastWheelAngle = angle;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        OnDrag(pointer);
        base.OnPointerUp(pointer);
    }

    /// <summary>0 to 180 degrees, on either side.</summary>
    private static float AngleFromTop(Vector2 arm) => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(arm.X), arm.Y));
}
