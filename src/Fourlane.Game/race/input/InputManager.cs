namespace Fourlane.Game;

/// <summary>Turns tilt, on-screen controls, keys and gamepad into commands for the player's car, every frame.</summary>
public sealed partial class InputManager : QuvSingleManager<InputManager>
{
    // The packed control setting is the control type × 2, plus 1 for automatic throttle.
    private const int FirstButtonsMode = 2;
    private const int FirstWheelMode = 4;

    // In g. The slope maps the rest of the range onto 0..1 without a jump.
    private const float TiltDeadZone = 0.005f;
    private const float TiltGain = 11f;

    /// <summary>The steering command, about -1..1. An on-screen wheel writes it directly.</summary>
    public float mSteerInput;

    private KAVIVehicleControlInterface mVehicleControlInterface = null!;
    private KAVManagerInterface? mGameManagerInterface;
    private bool mInputsEnabled;
    private int mControlMode = 1;
    private float mSensitivity;
    private float mInputCalibration;
    private float mOldSteerInput;
    private float mThrottleInput;
    private float mBrakeInput;
    private float mHandBrakeInput;

    /// <summary>Called when the race is set up, and again whenever the control type or the sensitivity changes.</summary>
    public void Init(KAVManagerInterface aGMI, KAVIVehicleControlInterface aVCI, float aSensitivity, int aControllerMode)
    {
        if (mGameManagerInterface is null)
        {
            ListenTo(aGMI, aVCI);
        }

        mGameManagerInterface = aGMI;
        mVehicleControlInterface = aVCI;
        mControlMode = aControllerMode;
        mInputCalibration = KAVPlayerData.Instance.InputCalibration;
        SetSensitivity(aSensitivity);
        SetUnit();
    }

    public void SetSensitivity(float sensitivity) => mSensitivity = Math.Clamp(sensitivity * 0.8f + 0.1f, 0.1f, 0.9f);

    public void SetSteer(float aInput) => mSteerInput = aInput;

    /// <summary>Disabling also lets go of every control, but leaves the headlights as their button shows them.</summary>
    public void SetInputsEnabled(bool val)
    {
        mInputsEnabled = val;
        if (!val)
        {
            mThrottleInput = mBrakeInput = mHandBrakeInput = mSteerInput = mOldSteerInput = 0;
            mHeld &= Controls.Light;
        }
    }

    public void ChangeNextCamera() => mGameManagerInterface?.ChangeCamera();

    protected override void OnUpdate()
    {
        if (mGameManagerInterface is not { } race)
        {
            return;
        }

        ReadSteering();
        ReadPedals();
        ReadKeys();
        CommandCar();
        ShowRace(race);
    }

    // These filters are per frame, not per second: they count on 60 frames a second.
    private void ReadSteering()
    {
        if (mControlMode >= FirstWheelMode)
        {
            return;
        }

        var (target, rate) = !Device.IsPhone ? (TurnTarget(Input.Horizontal), mSensitivity * 0.2f)
            : mControlMode >= FirstButtonsMode ? (TurnTarget(0), mSensitivity * 0.175f)
            : (Tilt() * mSensitivity * TiltGain, 0.6f);
        mSteerInput = mOldSteerInput = float.Lerp(mOldSteerInput, target, rate);
    }

    private float TurnTarget(float axis) => axis < 0 || IsHeld(Controls.Left) ? -1 : axis > 0 || IsHeld(Controls.Right) ? 1 : 0;

    private float Tilt()
    {
        var tilt = Device.Tilt.X + mInputCalibration;
        return MathF.Sign(tilt) * MathF.Max(0, MathF.Abs(tilt) - TiltDeadZone) / (1 - TiltDeadZone);
    }

    private void ReadPedals()
    {
        var throttle = Input.Vertical > 0 || IsHeld(Controls.Throttle | Controls.Nitro);
        mThrottleInput = float.Lerp(mThrottleInput, throttle ? 1 : 0, MathF.Min(1, Time.Delta * 12));
        mBrakeInput = PressBrake(mBrakeInput, Input.Vertical < 0 || IsHeld(Controls.Brake));
        mHandBrakeInput = PressBrake(mHandBrakeInput, Input.IsHeld(Key.Q) || IsHeld(Controls.HandBrake));
    }

    // A brake eases on and lets go at once.
    private static float PressBrake(float amount, bool held) => held ? float.Lerp(amount, 1, MathF.Min(1, Time.Delta * 6)) : 0;

    private void ReadKeys()
    {
        if (Input.WentDown(Key.C))
        {
            ChangeNextCamera();
        }

        // Through the button, which spends the charge and then holds the nitro until the fill is burnt.
        if (mInputsEnabled && Input.WentDown(Key.F))
        {
            nitroFill.nitroButton.Click();
        }
    }

    private void CommandCar()
    {
        var (car, live) = (mVehicleControlInterface, mInputsEnabled);
        car.SetThrottle(live ? mThrottleInput : 0);
        car.SetBrake(live ? mBrakeInput : 0);
        car.SetExtraBrake(live ? 0 : 0.8f);
        car.SetHandBrake(live ? mHandBrakeInput : 0);
        car.SetSteer(live ? mSteerInput : 0);
        car.SetIncrementGear(live && (Input.WentDown(Key.W) || IsHeld(Controls.ShiftUp)));
        car.SetDecrementGear(live && (Input.WentDown(Key.D) || IsHeld(Controls.ShiftDown)));
        if (!live)
        {
            car.SetAutoShiftGearFromThrottleAndBrake(false);
        }

        car.SetSelector(live && (Input.IsHeld(Key.E) || IsHeld(Controls.Selector)));
        car.SetLight(live && IsHeld(Controls.Light));
        car.UseNitro(live && IsHeld(Controls.Nitro));
    }
}
