/*
 * Works out the engine's speed and torque for one physics step. In gear the speed follows the
 * wheels through the gear ratios, while in neutral it is integrated from the torque of the step
 * before. HandleEngineSimulation leaves the torque in mEngineProducedTorque, which Simulate sends
 * to the wheels; a gear shift sets mClutchEffect to make the speed glide to its new value.
 */
namespace Fourlane.Game;

// The engine and its clutch.
public sealed partial class KAVControllerCar
{
    private static readonly float[] FinalDriveFactors = [1.25f, 1.12f, 1, 0.9f, 0.83f];

    public float MaxEngineRPM = 3000, MinEngineRPM = 1000;
    public float MaxEngineTorque = 400, EngineTorqueConstant = 30, EngineFriction = 0.2f, EngineInertia = 0.5f;
    public float FinalGearRatio;

    private readonly KAVTurboCh mTurboCharger = new();
    private float mCurrentEngineRPM, mPreviousEngineRPM, mRpmForInternalUsage;
    private float mEngineDampingTorque, mEngineProducedTorque, mEngineInertialTorque, mEngineEngineRadDiff;

    /// <summary>The clutch slips: the engine's speed is still on its way to that of the wheels.</summary>
    private bool mClutchEffect;

    public event Action<float>? OnTurboDischargedEvent;

    public static float rpmToRds(float rpm) => KAV_CarMotor.rpmToRds(rpm);

    public static float RdsToRpm(float rds) => KAV_CarMotor.RdsToRpm(rds);

    public float GetRPM() => mCurrentEngineRPM;

    public float GetFinalRatio() =>
        FinalGearRatio * (FinalGearRatioShortness is >= 0 and <= 4 ? FinalDriveFactors[FinalGearRatioShortness] : 1);

    private void HandleEngineSimulation(float dt)
    {
        mCurrentEngineRPM = MathF.Max(GetEngineRPM(dt), MinEngineRPM);
        mEngineEngineRadDiff = mCurrentGear == Neutral ? 0 : Math.Clamp(rpmToRds(mCurrentEngineRPM - mPreviousEngineRPM), -10, 10);
        mEngineProducedTorque = CalculateEngineTorque();
        // Must come last: the speed in neutral and the change of speed are both reckoned from the
        // previous step's value.
        mPreviousEngineRPM = mCurrentEngineRPM;
    }

    private float GetEngineRPM(float dt)
    {
        if (mCurrentGear == Neutral)
        {
            return mRpmForInternalUsage = mPreviousEngineRPM + RdsToRpm(mEngineProducedTorque / EngineInertia * dt);
        }

        var target = WheelSet.GetTotalRPM() * GearRatio[mCurrentGear] * GetFinalRatio();
        // A gap of 1000 rpm or more starts a slip even without a shift; it lasts until the gap is
        // under 50.
        if (!mClutchEffect && MathF.Abs(target - mRpmForInternalUsage) < 1000)
        {
            return mRpmForInternalUsage = target;
        }

        mRpmForInternalUsage = Maths.Lerp(mRpmForInternalUsage, target, 3 * dt);
        mClutchEffect = MathF.Abs(target - mRpmForInternalUsage) >= 50;
        return mRpmForInternalUsage;
    }

    private float CalculateEngineTorque()
    {
        var isIdling = mCurrentEngineRPM < MinEngineRPM + 20;
        mEngineDampingTorque = isIdling ? 0 : EngineFriction * (1 + rpmToRds(mCurrentEngineRPM));
        mEngineInertialTorque = 30 * mEngineEngineRadDiff;
        var throttle = mCurrentEngineRPM > MaxEngineRPM ? 0 : mInputThrottle;
        // At full throttle the damping cancels out, leaving MaxEngineTorque less the inertia term,
        // which the clamp holds within 300 either way. With no throttle, or above MaxEngineRPM,
        // the damping remains and brakes the engine.
        return throttle * (MaxEngineTorque + mEngineDampingTorque) - mEngineDampingTorque - mEngineInertialTorque;
    }
}
