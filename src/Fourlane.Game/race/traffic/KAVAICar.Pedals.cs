namespace Fourlane.Game;

// Throttle and brake: keeping a target speed, and a gap to whatever is ahead.
public sealed partial class KAVAICar
{
    private const float TargetSpeedSeconds = 8f;
    private const float LeastGap = 1.5f;

    private float mTargetSpeed;
    private float mChangeTargetSpeedTimer;
    private float mSelectorTimer;

    // Once braking, the car wants this much more time (s) and room (m) before it lets go.
    private float oldError;
    private float oldError2;

    private float LowestTargetSpeed => mMinSpeed * (mIsInverse ? 0.9f : 1);

    private float HighestTargetSpeed => mMaxSpeed * (mIsInverse ? 0.7f : 1);

    private void ChoosePedals(float dT)
    {
        mEngagedMode = false;
        if (CrashBehaivour(dT))
        {
            return;
        }

        if (mBackCollisionTimer > 0)
        {
            ExternalBackCrashBehaviour(dT);
        }
        else if (mExternalBraked)
        {
            ExternalBrakedBehaviour();
        }
        else if (!ObstacleBehaivour(dT))
        {
            FollowBehaivour();
            if (!mChangingLine)
            {
                UpdateTargetSpeed(dT);
            }
        }
    }

    /// <summary>Brakes for what is ahead, or flashes at it when it is oncoming. True when it braked.</summary>
    private bool ObstacleBehaivour(float dT)
    {
        var (gap, speed) = (mFrontObsticleDistance, CurrentSpeed);
        if (gap is > 20 and < SightAhead && mFrontObsticleSpeed < 0 && !mChangingLine)
        {
            mSelectorTimer += dT;
            if (mSelectorTimer > 0.4f)
            {
                DoSelector();
            }

            return false;
        }

        if (speed <= 0)
        {
            return false;
        }

        mSelectorTimer = 0;
        mDoingSelector2 = false;
        var closing = speed - mFrontObsticleSpeed;
        var tooClose = gap < oldError2 + LeastGap;
        if (!tooClose && !(closing > 0.1f && gap / speed > 0.01f && gap / speed < speed / 10 + oldError))
        {
            oldError = oldError2 = 0;
            return false;
        }

        var secondsToImpact = closing > 0.01f ? gap / closing : 100;
        mGas = 0;
        mBrake = gap < 0.7f ? 1 : Maths.Clamp01(speed / secondsToImpact / 10 - gap * gap / 3000);
        oldError = 1;
        if (gap >= 0.7f && tooClose)
        {
            oldError2 = 0.3f;
            mBrake = MathF.Min(1, mBrake + 0.1f);
        }

        return true;
    }

    private void FollowBehaivour()
    {
        var shortfall = mTargetSpeed - CurrentSpeed;
        (mGas, mBrake) = shortfall switch
        {
            > -0.0001f and < 0.0001f => (IdleGas, 0f),
            > 0 => (IdleGas + Math.Clamp(shortfall * 0.8f, 0.025f, 0.9f), 0f),
            > -1 => (0f, 0f),
            _ => (0f, MathF.Min(1, -shortfall * 0.2f)),
        };
    }

    private void UpdateTargetSpeed(float dT)
    {
        mChangeTargetSpeedTimer += dT;
        if (mChangeTargetSpeedTimer > TargetSpeedSeconds)
        {
            mChangeTargetSpeedTimer = 0;
            UpdateTargetSpeedImmediate(false);
        }
    }

    // Targets are even whole numbers, so that cars often share one and drive in convoy.
    private void UpdateTargetSpeedImmediate(bool increase) =>
        mTargetSpeed = 2 * MathF.Floor(Rng.Range(increase ? CurrentSpeed : LowestTargetSpeed, HighestTargetSpeed) / 2);
}
