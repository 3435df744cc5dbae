namespace Fourlane.Game;

// The gearbox, its clutch and the rules by which it shifts on its own.
public sealed partial class KAV_CarMotor
{
    public const int Reverse = 0;
    public const int Neutral = 1;
    public const int FirstGear = 2;

    private const float AutomaticShiftLockSeconds = 0.6f;

    /// <summary>By gear index: reverse, neutral, then the forward gears.</summary>
    public float[] GearRatio = [];
    public float FinalGearRatio;
    /// <summary>The final-drive tuning step: 5 is as built, and each step down gears the car 6% shorter.</summary>
    public int FinalGearRatioShortness = 2;
    /// <summary>Seconds that the engine takes to settle after an upshift.</summary>
    public float GearChangeTime = 0.2f;
    public SoundSource? GearChangeSound;
    public float GearChangeSoundVolume = 1;

    private readonly Lerp mGearChangeLerp = new();
    private int mCurrentGear = Neutral;
    private string mCurrentGearStr = "N";
    private float mRpmForInternalUsage;
    private bool mClutchRpmSmooth;
    private bool mGearChange;
    private float mAutoGearChangeTime;
    private bool mFirstShot;
    private float mHeelAndToeInput;
    private float mHeelAndToeEnd;

    public event Action<int>? OnShiftGearEvent;

    /// <summary>True from a gear change until the engine has settled; the wheels get no drive meanwhile.</summary>
    public bool ClutchEffect { get; private set; }
    public bool AutomaticTransmission { get; set; }
    public KAV_CarMechanism.EAutomaticGearMode AutomaticGearMode { get; set; } = KAV_CarMechanism.EAutomaticGearMode.eS;

    private int TopGear => GearRatio.Length - 1;
    private float? HeelAndToeInput => Time.RealNow < mHeelAndToeEnd ? mHeelAndToeInput : null;

    public int GetCurrentGear() => mCurrentGear;
    public string GetGearStr() => mCurrentGearStr;
    public float GetFinalRatio() => FinalGearRatio * (1 + 0.06f * (5 - FinalGearRatioShortness));

    /// <summary>True once after each gear change.</summary>
    public bool IsGearChanged()
    {
        var changed = mGearChange;
        mGearChange = false;
        return changed;
    }

    public void SetGear(int gear, bool fromAuto, bool silent)
    {
        var justShifted = mAutoGearChangeTime > 0 && mSimulationTime - mAutoGearChangeTime <= AutomaticShiftLockSeconds;
        if (!(AutomaticTransmission && justShifted))
        {
            Engage(gear, silent);
        }
    }

    /// <summary>
    /// Puts the car in a gear at once and silently, as when it goes on after a crash. That is no shift for the automatic's
    /// lock to refuse, whose clock, the simulation's, stands still while the car lies wrecked.
    /// </summary>
    public void ResetGear(int gear) => Engage(gear, silent: true);

    private void Engage(int gear, bool silent)
    {
        if (gear == mCurrentGear)
        {
            return;
        }

        if (gear >= FirstGear)
        {
            StartHeelAndToe(downshift: gear < mCurrentGear);
        }

        ClutchEffect = true;
        mCurrentGear = gear;
        mGearChange = true;
        mAutoGearChangeTime = mSimulationTime;
        mCurrentGearStr = gear switch
        {
            Reverse => "R",
            Neutral => "N",
            _ => $"{(AutomaticTransmission ? 'S' : 'M')}{gear - Neutral}",
        };

        if (!silent && !mSimulateOnly)
        {
            AnnounceShift(gear);
        }
    }

    /// <summary>Takes first gear and forgets what went before, so that two offline runs of one car agree.</summary>
    public void StartAfresh()
    {
        mSimulationTime = mAutoGearChangeTime = 0;
        SetGear(FirstGear, fromAuto: false, silent: true);
        ClutchEffect = mFirstShot = true;
        mEngineEngineRadDiff = mPreviousEngineRPM = 0;
        mRadDiffDamp = new QUVSmoothDamp();
    }

    /// <summary>The simpler of the two shift rules: the lowest gear that keeps the engine under a limit.</summary>
    public void HandleAutomaticGear()
    {
        var shaftRpm = mGearboxRpm * GetFinalRatio();
        if (!AutomaticTransmission || mCurrentGear < FirstGear || shaftRpm <= 10)
        {
            return;
        }

        var limit = (MaxEngineRPM - 100) / (AutomaticGearMode == KAV_CarMechanism.EAutomaticGearMode.eD ? 2.3f : 1);
        for (var gear = TopGear; gear >= FirstGear; gear--)
        {
            var ratioBelow = gear == FirstGear ? 100 : GearRatio[gear - 1];
            if (ratioBelow <= limit / shaftRpm)
            {
                continue;
            }

            if (gear >= mCurrentGear || shaftRpm * GearRatio[gear] < limit - 100)
            {
                SetGear(gear, fromAuto: true, silent: false);
            }

            return;
        }
    }

    /// <summary>Shifts to whichever gear gives the most power at the present road speed.</summary>
    private void HandleAutomaticGearMaxPowerMode()
    {
        if (AutomaticTransmission)
        {
            SetGear(MostPowerfulGear(), fromAuto: true, silent: false);
        }
    }

    private int MostPowerfulGear()
    {
        if (IsEngineCutOff())
        {
            return Math.Min(mCurrentGear + 1, TopGear);
        }

        var shaftRpm = mGearboxRpm * GetFinalRatio();
        var bestPower = Power(RPM, mCurrentEnginePureTorque);
        if (mCurrentGear < TopGear && PowerAt(shaftRpm * GearRatio[mCurrentGear + 1]) >= bestPower)
        {
            return mCurrentGear + 1;
        }

        var best = mCurrentGear;
        for (var gear = mCurrentGear - 1; gear >= FirstGear; gear--)
        {
            var rpm = shaftRpm * GearRatio[gear];
            if (rpm < MaxEngineRPM - 400 && PowerAt(rpm) > bestPower + 0.5f)
            {
                (best, bestPower) = (gear, PowerAt(rpm));
            }
        }

        return best;
    }

    private float Power(float rpm, float torque) => rpm * (torque + AdditionalTorque) / RpmTorquePerHorsepower;

    private float PowerAt(float rpm) => Power(rpm, GetEngineTorqeAtRMP(rpm));

    private float GetEngineRPM(float dt)
    {
        if (mCurrentGear == Neutral)
        {
            return mPreviousEngineRPM + RdsToRpm(mEngineProducedTorque / EngineInertia * dt);
        }

        var target = mGearboxRpm * GearRatio[mCurrentGear] * GetFinalRatio();
        if (MathF.Abs(target - mRpmForInternalUsage) < 1000 && !mClutchRpmSmooth && !ClutchEffect)
        {
            LockEngineTo(target);
        }
        else
        {
            SlipClutchToward(target, dt);
        }

        return mRpmForInternalUsage;
    }

    private void LockEngineTo(float rpm)
    {
        mRpmForInternalUsage = rpm;
        mGearChangeLerp.Reset();
        mGearChangeLerp.From = rpm;
    }

    private void SlipClutchToward(float target, float dt)
    {
        if (mFirstShot)
        {
            mFirstShot = false;
            LockEngineTo(target);
        }
        else
        {
            var seconds = mCurrentGear <= FirstGear ? 0.6f : target > mRpmForInternalUsage ? 0.2f : GearChangeTime;
            mGearChangeLerp.To = target;
            mRpmForInternalUsage = mGearChangeLerp.Lerpcall(dt, seconds);
        }

        mClutchRpmSmooth = MathF.Abs(target - mRpmForInternalUsage) >= 50;
        ClutchEffect &= mClutchRpmSmooth;
    }

    /// <summary>The driver blips the throttle on the way down and lifts on the way up. Only the sound hears it.</summary>
    private void StartHeelAndToe(bool downshift)
    {
        mHeelAndToeInput = downshift ? 1 : 0;
        mHeelAndToeEnd = Time.RealNow + (downshift ? 0.25f : MathF.Max(GearChangeTime, 0.1f));
    }

    private void AnnounceShift(int gear)
    {
        OnShiftGearEvent?.Invoke(gear);
        if (GearChangeSound is null || mSoundEffectVolume == 0)
        {
            return;
        }

        var starts = !GearChangeSound.IsPlaying;
        GearChangeSound.Sound(mSoundEffectVolume * GearChangeSoundVolume);
        if (starts)
        {
            Object.GetBelow<KAVExhaustFire>()?.OnShiftGear();
        }
    }
}
