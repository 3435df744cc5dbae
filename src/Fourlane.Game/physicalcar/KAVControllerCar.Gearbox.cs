using System.Globalization;

namespace Fourlane.Game;

// The gearbox, and the pedals, which work it in automatic mode.
public sealed partial class KAVControllerCar
{
    private const int Reverse = 0, Neutral = 1, First = 2;

    /// <summary>Below this many km/h the car counts as standing.</summary>
    private const float StandingSpeed = 5;

    public bool AutomaticTransmission;

    /// <summary>Reverse, neutral, and then the forward gears.</summary>
    public float[] GearRatio = [];

    private int mCurrentGear = Neutral;
    private bool mIncGearReq, mDecGearReq;
    private bool mAutoShiftGearFromThrottleAndBrake = true;
    private float mInputThrottle, mInputBrake;

    public event Action<int>? OnShiftGear;

    /// <summary>True when a forward gear is engaged from reverse or neutral, false when reverse is.</summary>
    public event Action<bool>? OnIntendedDirectionChangedEvent;

    private bool ArePedalsSwapped => AutomaticTransmission && mCurrentGear == Reverse;

    /// <summary>-1 is reverse and 0 neutral.</summary>
    public int GetGear() => mCurrentGear - 1;

    public string GetGearStr() =>
        mCurrentGear switch { Reverse => "R", Neutral => "N", _ => GetGear().ToString(CultureInfo.InvariantCulture) };

    public float GetThrottleInput() => mInputThrottle;

    public void SetGear(int gear) => mCurrentGear = gear;

    public void SetAutoShiftGearFromThrottleAndBrake(bool aValue) => mAutoShiftGearFromThrottleAndBrake = aValue;

    public void SetThrottle(float aThrottle)
    {
        (ArePedalsSwapped ? ref mInputBrake : ref mInputThrottle) = Maths.Clamp01(aThrottle);
        if (ShiftsBy(aThrottle) && (mCurrentGear == Neutral || (mCurrentGear == Reverse && mSpeed < StandingSpeed)))
        {
            ShiftGear(mCurrentGear + 1);
        }
    }

    public void SetBrake(float aBrake)
    {
        (ArePedalsSwapped ? ref mInputThrottle : ref mInputBrake) = Maths.Clamp01(aBrake);
        if (ShiftsBy(aBrake) && mSpeed < StandingSpeed)
        {
            ShiftSelectorDown();
        }
    }

    public void SetIncrementGear(bool aGear)
    {
        if (aGear && !mIncGearReq && (!AutomaticTransmission || mCurrentGear < First))
        {
            ShiftGear(mCurrentGear + 1);
        }

        mIncGearReq = aGear;
    }

    public void SetDecrementGear(bool aGear)
    {
        if (aGear && !mDecGearReq)
        {
            ShiftSelectorDown();
        }

        mDecGearReq = aGear;
    }

    /// <summary>Shifts as soon as the driver's hand is on the knob.</summary>
    public void ShiftGear(int gear)
    {
        if (gear < 0 || gear >= GearRatio.Length || mInputHandbrake >= 0.1f || gear == mCurrentGear)
        {
            return;
        }

        if (mHands is null || mHands.IsHandOnGear())
        {
            WaitHandAndShiftGear(gear);
        }
        else
        {
            mHands.ShiftGear(mCurrentGear, () => WaitHandAndShiftGear(gear));
        }
    }

    private bool ShiftsBy(float pedal) => AutomaticTransmission && mAutoShiftGearFromThrottleAndBrake && pedal > 0.5f;

    /// <summary>An automatic gearbox goes from any forward gear to neutral.</summary>
    private void ShiftSelectorDown() => ShiftGear(AutomaticTransmission ? Math.Min(mCurrentGear - 1, Neutral) : mCurrentGear - 1);

    private void WaitHandAndShiftGear(int gear)
    {
        mClutchEffect = true;
        if (gear == Reverse || (gear >= First && mCurrentGear < First))
        {
            OnIntendedDirectionChangedEvent?.Invoke(gear != Reverse);
        }

        if (gear > mCurrentGear)
        {
            mInterriorController?.ShiftGearUp();
        }
        else if (gear < mCurrentGear)
        {
            mInterriorController?.ShiftGearDown();
        }

        SetGear(gear);
        mHands?.ShiftGear(GetGear(), null);
        mInputThrottle = 0;
        OnShiftGear?.Invoke(gear);
    }

    /// <summary>Takes the lowest forward gear that keeps the engine 100 rpm under its limit.</summary>
    private void AutomaticGear()
    {
        var shaftRpm = mCurrentGear < First ? 0 : WheelSet.GetTotalRPM() * GetFinalRatio();
        if (shaftRpm <= 10)
        {
            return;
        }

        var gear = GearRatio.Length - 1;
        while (gear > First && GearRatio[gear - 1] <= (MaxEngineRPM - 100) / shaftRpm)
        {
            gear--;
        }

        ShiftGear(gear);
    }
}
