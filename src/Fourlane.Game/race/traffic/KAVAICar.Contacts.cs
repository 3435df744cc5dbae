namespace Fourlane.Game;

// Being hit, pushed and scraped, and running into the car ahead.
public sealed partial class KAVAICar
{
    private const int PushTicks = 20;
    private const int SideContactTicks = 3;
    private const float NoSideContact = 100f;
    private const float PushFriction = 8f;

    // A contact, once made, holds over this much more gap.
    private const float Stickiness = 0.05f;

    // "Engaged" is pushing the car ahead; "engaged by" is being pushed.
    private bool mEngagedMode;
    private bool mEngagedByMode;
    private KAVCarvalues? mEngagedByVehicle;
    private int mEnagagedByModeCancelCount;

    private bool mHeadToHead;
    private float crashStartThreshold;
    private float mBackCollisionTimer;
    private bool mExternalBraked;
    private float mExternalBrakedResetTime;

    private bool mLateralCollision;
    private int mExternalCollisionResetCount;
    private int mExternalLateralCollisionSide;
    private float mExternalLateralCollisionDistance = NoSideContact;
    private float mLateralCollisionStickyConstant;

    private KAVAICar? PushedCar => mEngagedMode ? mFrontAIVehicle : null;

    /// <summary>The car was hit from behind and takes the given speed. Returns its speed before.</summary>
    public float SetExternalBackCollision(float aSpeed)
    {
        var before = CurrentSpeed;
        CurrentSpeed = aSpeed;
        mBackCollisionTimer = 1.2f;
        mCollisionFlashorTimer = HazardSeconds;
        mBackLightController.SetFlashor(true);
        return before;
    }

    /// <summary>The car is pushed from behind, for as long as the pusher keeps saying so.</summary>
    public void SetEngagedByMode(float aSpeed, KAVCarvalues aVehicle)
    {
        if (aSpeed >= CurrentSpeed - 0.3f)
        {
            CurrentSpeed = aSpeed;
        }

        mEngagedByMode = true;
        mEngagedByVehicle = aVehicle;
        mEnagagedByModeCancelCount = PushTicks;
    }

    /// <summary>The car is leant on from one side. Returns the lateral speed that it gives way with.</summary>
    /// <param name="side">-1 when it is pushed to its right, 1 when to its left.</param>
    public float SetExternalLateralCollision(float aLateralSpeed, float distance, int side, bool engaged)
    {
        mExternalLateralCollisionDistance = distance;
        mExternalLateralCollisionSide = side;
        mExternalCollisionResetCount = SideContactTicks;
        mLateralCollision = distance < 0.08f;
        if (distance >= mLateralCollisionStickyConstant + 0.2f)
        {
            return 0;
        }

        if (mLateralCollision)
        {
            mLateralCollisionStickyConstant = Stickiness;
            mCollisionFlashorTimer = HazardSeconds;
        }

        if (side is not (1 or -1))
        {
            return 0;
        }

        if (aLateralSpeed * side > 0 || SideObstacleData(side == -1, false) <= 0.15f)
        {
            mCurrentLateralSpeed = 0;
        }
        else if (distance < mLateralCollisionStickyConstant + 0.08f)
        {
            mCurrentLateralSpeed = aLateralSpeed;
        }

        return mCurrentLateralSpeed;
    }

    /// <summary>Makes the car stand on its brakes, because the player has cut in on it.</summary>
    public void SetExtrenalBrake()
    {
        mExternalBraked = true;
        mExternalBrakedResetTime = 2.5f;
    }

    /// <summary>The friction of this car and of the chain of cars that it pushes.</summary>
    public float GetEngagedByFriction() => PushFriction + (PushedCar?.GetEngagedByFriction() ?? 0);

    /// <summary>The mass of this car and of the chain of cars that it pushes.</summary>
    public float GetEngagedByMass() => Mass + (PushedCar?.GetEngagedByMass() ?? 0);

    /// <summary>Deals with touching what is ahead. True when the car does touch it.</summary>
    private bool CrashBehaivour(float dT)
    {
        var overrun = Math.Clamp((CurrentSpeed - mFrontObsticleSpeed) * dT, 0, 100);
        var touches = mFrontObsticleDistance < crashStartThreshold && mFrontObsticleDistance > -0.3f - overrun;
        crashStartThreshold = touches ? Stickiness : 0;
        if (!touches)
        {
            return false;
        }

        mBrake = 1;
        mCurrentAcceleration = 0;
        if (mFrontObsticleSpeed <= 0)
        {
            CurrentSpeed = 0;
            mHeadToHead = true;
        }
        else if (mEngagedByMode && mFrontAIVehicle is { } ahead)
        {
            ShoveOn(ahead);
        }
        else if (CurrentSpeed >= mFrontObsticleSpeed)
        {
            CurrentSpeed = mFrontObsticleSpeed - 0.01f;
        }

        CurrentSpeed = Math.Clamp(CurrentSpeed, 0, TopSpeed);
        return true;
    }

    // Pushed into the car ahead: a hard knock shares the speed out, a soft one makes a chain of the two.
    private void ShoveOn(KAVAICar ahead)
    {
        var shared = (ahead.Mass * ahead.CurrentSpeed + 2 * CurrentSpeed * Mass) / (ahead.Mass + 2 * Mass);
        shared = MathF.Max(0, MathF.Min(shared, CurrentSpeed));
        var before = ahead.SetExternalBackCollision(shared);
        if (shared - before > 0.75f)
        {
            CurrentSpeedMs = shared - before > 1.5f ? (before + 2 * shared) / 3 : shared;
            return;
        }

        var gap = mFrontObsticleDistance + 0.04f;
        ahead.SetEngagedByMode(CurrentSpeed - MathF.Sign(gap) * MathF.Sqrt(MathF.Abs(gap)), this);
        mEngagedMode = true;
    }

    private void ExternalBackCrashBehaviour(float dT)
    {
        mBackCollisionTimer -= dT;
        mBrake = 1;
        mCurrentLateralSpeed = 0;
    }

    private void ExternalBrakedBehaviour() => mBrake = mBrakeUnflickered = 5;

    private bool IsEngaged(float dT)
    {
        var pullsAway = CurrentSpeed < mTargetSpeed && mBrake < 0.05f && (mGas - IdleGas) * dT >= 0.02f;
        return mEngagedMode || (mEngagedByMode && !pullsAway);
    }

    private void ForgetOldContacts(float dT)
    {
        if (mExternalCollisionResetCount == 0 || --mExternalCollisionResetCount == 0)
        {
            ClearSideContact();
        }

        mExternalBrakedResetTime = MathF.Max(0, mExternalBrakedResetTime - dT);
        mExternalBraked &= mExternalBrakedResetTime > 0;
        mEnagagedByModeCancelCount = Math.Max(0, mEnagagedByModeCancelCount - 1);
        mEngagedByMode &= mEnagagedByModeCancelCount > 0;
    }

    private void ClearSideContact()
    {
        mLateralCollision = false;
        mLateralCollisionStickyConstant = 0;
        mExternalLateralCollisionDistance = NoSideContact;
    }
}
