/*
 * Turns the driver's input into gear, pedal, nitro and lamp state, and passes it on to the motor,
 * the lights and the driver's hands. Shifts by pedal or paddle go through RequestShift, which
 * checks the gear and may wait for the hand, and then through Shift, which calls SetGear. The
 * pedals are stored before they may ask for a shift, because a shift can change both the gear and
 * the throttle within the same call.
 */
namespace Fourlane.Game;

// Pedals, steering wheel, gear lever, nitro and light switches, and the gauges that answer them.
public sealed partial class KAV_CarMechanism
{
    /// <summary>The pedals shift between neutral and the gears next to it only below this speed, in m/s.</summary>
    private const float CreepSpeed = 5;
    private const float FirmPress = 0.5f;

    public bool AutomaticTransmission;

    /// <summary>The gear that was last asked for. The engine's own automatic shifts leave it alone.</summary>
    private int mGear = KAV_CarMotor.Neutral;
    private float mThrottle;
    private float mBrake;
    private float mSteer;
    private float mRollInput;
    private float mLastSteer;
    /// <summary>
    /// The paddles' last state, kept so that holding one shifts a single time.
    /// </summary>
    private bool mShiftUpHeld;
    private bool mShiftDownHeld;
    private bool mPedalsShift;
    private bool mNitroUsed;

    public event Action<int>? OnShiftGearEvent;
    public event Action<bool>? OnIntendedDirectionChangedEvent;
    public event Action<bool>? OnNitroAvailableEvent;
    public event Action<bool>? OnNitroEvent;

    // This car has no cones, drifts, stops or turbo to report, and no further brakes or particles to work.
    public event Action? OnConeHitEvent { add { } remove { } }
    public event Action? OnDriftFailedEvent { add { } remove { } }
    public event Action? OnVehicleStoppedEvent { add { } remove { } }
    public event Action<float>? OnTurboDischargedEvent { add { } remove { } }
    public void SetExtraBrake(float aExtraBrake) { }
    public void SetHandBrake(float aHandBrake) { }
    public void SetParticleEmissionsEnabled(bool enabled) { }

    /// <summary>In an automatic's reverse gear the two pedals swap their jobs.</summary>
    private bool ArePedalsSwapped => AutomaticTransmission && mGear <= KAV_CarMotor.Reverse;

    public void SetThrottle(float aThrottle)
    {
        var press = Maths.Clamp01(aThrottle);
        if (ArePedalsSwapped)
        {
            mBrake = press;
        }
        else
        {
            mThrottle = press;
        }

        // From neutral this asks for first gear at any speed. From reverse it is the swapped brake
        // that asks, below creep speed, and the step leads to neutral, so first gear takes a
        // further call.
        if (AsksForShift(press) && (mGear == KAV_CarMotor.Neutral || (ArePedalsSwapped && CurrentSpeedMs < CreepSpeed)))
        {
            RequestShift(mGear + 1);
        }

        // Sent after the shift, so a shift that went through at once reaches the motor with zero
        // throttle.
        mMotor.SetThrottle(mThrottle);
    }

    public void SetBrake(float aBrake)
    {
        var press = Maths.Clamp01(aBrake);
        if (ArePedalsSwapped)
        {
            // In reverse this pedal drives the car. The value is only stored here; SetThrottle
            // hands it to the motor on its next call.
            mThrottle = press;
        }
        else
        {
            mBrake = press;
        }

        // A firm brake at low speed ends in neutral and goes no further, since the test asks for a
        // forward gear.
        if (AsksForShift(press) && mGear >= KAV_CarMotor.FirstGear && CurrentSpeedMs < CreepSpeed)
        {
            RequestShift(KAV_CarMotor.Neutral);
        }

        mLights?.SetBrakeLights(mBrake > 0.05f);
    }

    public void SetSteer(float aSteer) => mSteer = mRollInput = Math.Clamp(aSteer, -1, 1);

    public float GetSteer() => mLastSteer;

    public void SetGear(int gear, bool silent)
    {
        mGear = gear;
        mMotor.SetGear(gear, fromAuto: false, silent);
    }

    public void SetIncrementGear(bool aGear) => WorkPaddle(aGear, ref mShiftUpHeld, +1);

    public void SetDecrementGear(bool aGear) => WorkPaddle(aGear, ref mShiftDownHeld, -1);

    /// <summary>
    /// The flag is held here and in the motor, so change it through this method to keep the two
    /// alike.
    /// </summary>
    public void SetAutomaticTransmission(bool aAutomatic) => AutomaticTransmission = mMotor.AutomaticTransmission = aAutomatic;

    public void SetAutomaticGearMode(EAutomaticGearMode aMode) => mMotor.AutomaticGearMode = aMode;

    public void SetAutoShiftGearFromThrottleAndBrake(bool aValue) => mPedalsShift = aValue;

    public int GetGear() => mGear - KAV_CarMotor.Neutral;
    public string GetGearStr() => mMotor.GetGearStr();
    public bool IsAutomaticTransmission() => AutomaticTransmission;
    public float GetRPM() => mMotor.RPM;
    public float GetMaxRPM() => mMotor.MaxEngineRPM;
    public float GetRedLineRPM() => mMotor.RedLineRPM;
    public float GetGaugeMaxRPM() => mMotor.MaxGaugeRPM;

    public void UseNitro(bool aUse)
    {
        mMotor.UseNitro(aUse);
        // Read back after the request, so a refused one doesn't count. Once true, it stays true
        // through later calls.
        mNitroUsed |= mMotor.UsingNitro;
    }

    public bool UsingNitro() => mMotor.UsingNitro;
    public bool GetNitroUsed() => mNitroUsed;
    public void SetNitroLevel(float aLevel) => mMotor.SetNitroLevel(aLevel);
    public float GetNitroLevel() => mMotor.GetNitroLevel();
    public bool GetExhaustFireActive() => mExhaust?.gearShift.IsActive ?? false;

    public void SetLight(bool enabled) => mLights?.SetSelector(enabled);
    public void SetLights(bool enabled) => mLights?.SetLights(enabled);
    public bool GetSelector() => mLights?.GetSelector() ?? false;
    public bool GetBrakeLights() => mLights?.GetBrakeLights() ?? false;
    public bool LampState() => mLights?.LampState() ?? false;

    private bool AsksForShift(float press) => AutomaticTransmission && mPedalsShift && press > FirmPress;

    private void WorkPaddle(bool pressed, ref bool held, int step)
    {
        if (AutomaticTransmission)
        {
            return;
        }

        // Shifts on the press, not while held: true, true, false, true makes two requests.
        if (pressed && !held)
        {
            RequestShift(mGear + step);
        }

        held = pressed;
    }

    /// <summary>Shifts once the driver's hand is on the lever. Reverse is never granted.</summary>
    private void RequestShift(int gear)
    {
        // Gears are indices into GearRatio: with 7 entries, 1 to 6 pass. Asking for the current
        // gear does nothing, which spares a needless reach for the lever.
        if (gear < KAV_CarMotor.Neutral || gear >= mMotor.GearRatio.Length || gear == mGear)
        {
            return;
        }

        if (mHands is null || mHands.IsHandOnGear())
        {
            Shift(gear);
        }
        else
        {
            // The gear changes in the callback, so until then mGear still holds the old one and
            // further requests are judged against that.
            mHands.ShiftGear(gear, () => Shift(gear));
        }
    }

    /// <summary>The automatic gearbox waits for nobody, but the driver is still seen to reach for the lever.</summary>
    private void MimeAutomaticShift(int gear)
    {
        if (AutomaticTransmission)
        {
            // With no callback the hand moves but nothing shifts, as the motor has already done
            // so.
            mHands?.ShiftGear(gear, null);
        }
    }

    private void Shift(int gear)
    {
        // Has to run before SetGear overwrites mGear, or leaving neutral or reverse could no
        // longer be told from a shift between forward gears.
        if (gear >= KAV_CarMotor.FirstGear && mGear <= KAV_CarMotor.Neutral)
        {
            OnIntendedDirectionChangedEvent?.Invoke(true);
        }

        SetGear(gear, silent: false);
        mHands?.ShiftGear(GetGear(), null);
        // Lifts the throttle for the shift; the next pedal call that sets it brings it back.
        mThrottle = 0;
    }
}
