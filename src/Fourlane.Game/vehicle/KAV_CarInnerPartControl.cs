/*
 * Turns the steering wheel, levers and gauges of the cockpit from values that other code hands in.
 * SetSteer and SetHandbrake store a value, and OnUpdate turns it into rotations once a frame,
 * while the dashboard is read straight from CarControl. The gear lever is apart from this: a
 * routine moves it over several frames after a shift. Init has to note the lever's rest pose
 * before the first throw, since the return stroke ends there.
 */
namespace Fourlane.Game;

/// <summary>The cockpit's moving parts and its dashboard. It is enabled only while the player sits in it.</summary>
public sealed class KAV_CarInnerPartControl : Component
{
    private const float LeverStrokeSeconds = 0.1f;

    public KAV_CarMechanism? CarControl;
    public SceneObject? SteeringWheel;
    public SceneObject? GearLever;
    public SceneObject? HandBrakeLever;
    /// <summary>Full travel, in degrees.</summary>
    public float SteeringWheelAngle = 47, GearMoveAngle = 8, HandBrakeAngle = 10;

    public bool DashboardEnabled;
    public Image? RpmSprite;
    public Label? SpeedLabel;
    public Label? GearLabel;
    /// <summary>The rev bar is straight between these three speeds, and shows the three fills at them.</summary>
    public float MinRpmValue = 100, MidRpmValue = 5500, MaxRpmValue = 8000;
    public float MinRpmFillValue = 0.01f, MidRpmFillValue = 0.41f, MaxRpmFillValue = 0.75f;
    /// <summary>The warning lights, each lit above its speed.</summary>
    public Image? LowRPMOn, MidRPMOn, HighRPMOn;
    public float LowRPM = 4500, MidRPM = 5750, HighRPM = 6750;

    private Quaternion mGearLeverRest = Quaternion.Identity;
    private float mSteer;
    private float mHandbrake;

    public void SetSteer(float steer)
    {
        if (IsEnabled)
        {
            mSteer = steer;
        }
    }

    public void SetHandbrake(float handBrake)
    {
        if (IsEnabled)
        {
            // Closes a share of the gap per call, 30% in a 0.02 s frame, so the lever reaches its
            // target only if this is called frame after frame.
            mHandbrake = Maths.Lerp(mHandbrake, handBrake, 15 * Time.Delta);
        }
    }

    public void ShiftGearUp() => ThrowGearLever(-GearMoveAngle);

    public void ShiftGearDown() => ThrowGearLever(GearMoveAngle);

    public void Init()
    {
        mGearLeverRest = GearLever?.Transform.LocalRotation ?? Quaternion.Identity;
        mHandbrake = 0;
    }

    public void UnInit()
    {
        // The stroke must stop first, or it would go on writing over the pose that is reset below.
        StopAllRoutines();
        mHandbrake = 0;
        HandBrakeLever?.Transform.LocalRotation = Quaternion.Identity;
        GearLever?.Transform.LocalRotation = Quaternion.Identity;
    }

    public void UpdateDashboard()
    {
        if (CarControl is null)
        {
            return;
        }

        var rpm = CarControl.GetRPM();
        // Both halves are measured from the middle speed. At 6750 rpm the share is 1250 / 2500 =
        // 0.5 and the fill 0.58; at 2800 rpm it is -2700 / -5400 = 0.5 and the fill 0.21. The
        // share isn't clamped, so speeds outside the range run past the end fills.
        var (endRpm, endFill) = rpm > MidRpmValue ? (MaxRpmValue, MaxRpmFillValue) : (MinRpmValue, MinRpmFillValue);
        RpmSprite?.Fill = float.Lerp(MidRpmFillValue, endFill, (rpm - MidRpmValue) / (endRpm - MidRpmValue));
        GearLabel?.SetText(CarControl.GetGearStr());
        SpeedLabel?.SetNumber(MathF.Round(CarControl.GetSpeed()));
        LowRPMOn?.IsEnabled = rpm > LowRPM;
        MidRPMOn?.IsEnabled = rpm > MidRPM;
        HighRPMOn?.IsEnabled = rpm > HighRPM;
    }

    protected override void OnStart() => Init();

    protected override void OnDisable() => UnInit();

    protected override void OnUpdate()
    {
        SteeringWheel?.Transform.LocalRotation = Rotations.Euler(0, 0, SteeringWheelAngle * mSteer);
        HandBrakeLever?.Transform.LocalRotation = Rotations.Euler(-mHandbrake * HandBrakeAngle, 0, 0);
        if (DashboardEnabled)
        {
            UpdateDashboard();
        }
    }

    private void ThrowGearLever(float degrees)
    {
        if (!IsEnabled || GearLever?.Transform is not { } lever)
        {
            return;
        }

        // Two routines must not write the same rotation. A shift during a stroke drops the old
        // one, and the new one starts from wherever the lever stands.
        StopAllRoutines();
        StartRoutine(Stroke(lever, Rotations.Euler(degrees, 0, 0)).Concat(Stroke(lever, mGearLeverRest)));
    }

    private static IEnumerable<Wait> Stroke(Transform lever, Quaternion to)
    {
        // Read when the stroke begins to run, so the second stroke starts from where the first one
        // ended.
        var from = lever.LocalRotation;
        for (float blend = 0; blend < 1;)
        {
            blend += Time.Delta / LeverStrokeSeconds;
            lever.LocalRotation = Rotations.Slerp(from, to, blend);
            yield return Wait.Frame;
        }
    }
}
