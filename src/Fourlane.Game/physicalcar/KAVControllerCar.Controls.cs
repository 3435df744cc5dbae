/*
 * Turns the driver's steering and brake inputs into wheel angles, brake torques and lights. The
 * setters store the inputs and move the cockpit's parts; the Handle methods read them in each
 * simulated physics step, after the speed has been measured. The foot brake arrives in
 * mInputBrake, which the pedal code fills.
 */
namespace Fourlane.Game;

// Steering, brakes and brake lights.
public sealed partial class KAVControllerCar
{
    private const float FullSteeringSpeed = 50;

    /// <summary>Degrees at full lock.</summary>
    public float SteerAngle = 15;

    /// <summary>Per cent of the steering lost for each km/h above 50.</summary>
    public float SteerSpeedReducement = 1;
    public float BrakeTorque = 100;
    public Material? BrakeLightMaterial;
    public float BrakeLightStartValue;
    public LensFlareCon? mLeftBrakeFlareControl, mRightBrakeFlareControl;

    private float mInputSteer, mInputHandbrake, mInputExtraBrake;
    private float mSteerReducement = 1;
    private float mBrakeLightItensityValue;

    public void SetSteer(float aSteer)
    {
        mInputSteer = aSteer;
        mInterriorController?.SetSteer(aSteer);
    }

    public void SetExtraBrake(float aExtraBrake) => mInputExtraBrake = Maths.Clamp01(aExtraBrake);

    /// <summary>The wheels brake at once; the lever waits for the driver's hand.</summary>
    public void SetHandBrake(float aHandBrake)
    {
        mInputHandbrake = aHandBrake;
        if (mHands is null)
        {
            return;
        }

        var isPulled = aHandBrake > 0.05f;
        if (mHands.IsHandOnHandbrake() || !isPulled)
        {
            mInterriorController?.SetHandbrake(aHandBrake);
        }

        if (mHands.IsHandOnHandbrake() || isPulled)
        {
            // The callback reads the field and not the argument, so a lever reached late takes the
            // newest input.
            mHands.Handbrake(isPulled, () => mInterriorController?.SetHandbrake(mInputHandbrake));
        }
    }

    private void HandleSteering()
    {
        if (mSpeed > FullSteeringSpeed)
        {
            // At 80 km/h and the default rate this is 1 - 30 * 0.01 = 0.7, so full lock is 10.5
            // degrees; from 150 km/h on it is 0.
            mSteerReducement = MathF.Max(0, 1 - (mSpeed - FullSteeringSpeed) * SteerSpeedReducement * 0.01f);
        }

        WheelSet.SetSteer(mSteerReducement * mInputSteer * SteerAngle);
    }

    private void HandleBraking()
    {
        var holdsStill = mSpeed < StandingSpeed && (mCurrentGear == Neutral || mInputThrottle <= 0.4f);
        WheelSet.SetHandBrakeTorque(mInputHandbrake * BrakeTorque);
        // The parts add up without a cap: a standing car with both brakes full gets three times
        // BrakeTorque.
        WheelSet.SetBrakeTorque(BrakeTorque * (mInputExtraBrake + (holdsStill ? 1 : 0) + mInputBrake));
    }

    private void HandleLights()
    {
        const float GlowPerStep = Time.FixedDelta / 0.03f;

        if (BrakeLightMaterial is null)
        {
            return;
        }

        var isBraking = mInputBrake > 0.01f || mInputExtraBrake > 0.01f;
        // The glow climbs to about 2 above its start value and sinks back, at 1 per 0.03 s, so it
        // takes some 0.06 s each way.
        if (isBraking ? mBrakeLightItensityValue < BrakeLightStartValue + 2 : mBrakeLightItensityValue > BrakeLightStartValue)
        {
            mBrakeLightItensityValue += isBraking ? GlowPerStep : -GlowPerStep;
            BrakeLightMaterial.Floats[ShaderProperties.Intensity] = mBrakeLightItensityValue;
        }

        mLeftBrakeFlareControl?.SetExtraFlare(isBraking);
        mRightBrakeFlareControl?.SetExtraFlare(isBraking);
    }
}
