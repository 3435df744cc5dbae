/*
 * Moves and yaws the car across the road in one of three ways, tried in order: scraping a barrier,
 * resting against a blocking car, or steering freely. The barrier comes first, so a car alongside
 * cannot hold ours beyond the road edge. Free steering rearms the knock sound and ends the scrape,
 * which is why one long contact sounds a single knock. The response rates must be computed before
 * the smoothing runs, since it divides by them.
 */
namespace Fourlane.Game;

// Movement across the road: steering freely, scraping a barrier, or held by a car alongside.
public sealed partial class KAV_CarMechanism
{
    /// <summary>The x, on either side, at which a front corner meets the barrier.</summary>
    public const float RoadEdge = 6.95f;

    private const int Left = -1, Right = 1;
    /// <summary>The yaw at full steering before handling and speed are counted, and its limit, in degrees.</summary>
    private const float BaseYaw = 20, MaxYaw = 13;

    public Transform? LeftParticles;
    public Transform? RightParticles;
    public float SteerSmoothingSpeed = 6;
    public float SteerSmoothVsSpeedInc = 0.006f;
    public float HandlingVsSpeedInc = 0.013f;
    public float MaxVelocityHandlingDamp = 5;
    public float MaxVelocityRotationDamp = 50;

    private readonly QUVSmoothDamp mLateralDamp = new();
    private readonly QUVSmoothDamp mCockpitSteerDamp = new();
    private readonly QUVSmoothDampAngle mYawDamp = new();
    /// <summary>How fast the car follows the steering, per second.</summary>
    private float mSteerRate;
    /// <summary>The lateral speed at full steering, in m/s.</summary>
    private float mHandlingConstant;
    private float mLateralSteer;
    private float mLateralSpeed;
    private float mCockpitSteer;
    private bool mScraping;

    private float Yaw
    {
        // Folds the angle into a signed one, so 350 reads as -10 and the limits and easing work
        // around zero.
        get => Maths.DeltaAngle(0, SteeringRotationPoint.LocalEuler.Y);
        set => SteeringRotationPoint.LocalRotation = Rotations.Euler(0, value, 0);
    }

    private float ScrapeMagnitude => MathF.Abs(mLateralSpeed) / 11;

    public float GetLateralSpeedMs() => mLateralSpeed;

    private void UpdateSteeringResponse()
    {
        mSteerRate = SteerSmoothingSpeed + SteerSmoothVsSpeedInc * mSpeedKmh + mSetup.Handling * 0.08f + 4;
        mHandlingConstant = mSetup.Handling * 8 + mSpeedKmh * HandlingVsSpeedInc;
    }

    private void MoveSideways(float dt)
    {
        // While the car is pushing another's mass, only a quarter of the steering counts.
        var target = mPushedMass == 0 ? mSteer : mSteer * 0.25f;
        if (IsAtRoadEdge(Left, target))
        {
            Scrape(LeftParticles);
        }
        else if (IsAtRoadEdge(Right, target))
        {
            Scrape(RightParticles);
        }
        else if (mBlockingFlank is { } flank && IsHeldBy(flank, target))
        {
            RestAgainst(flank);
        }
        else
        {
            SteerFreely(target, dt);
        }
    }

    private float FrontCornerX(int side) => MainCollider.Transform.ToWorld(new Vector3(side * mSize.X, 0, mSize.Z) / 2).X;

    /// <summary>
    /// Multiplying by side lets one test serve both edges: x = -7 on the left becomes 7, beyond
    /// 6.95. Steering straight still counts as contact; only steering away by 0.01 or more releases
    /// the car.
    /// </summary>
    private bool IsAtRoadEdge(int side, float target) => side * target > -0.01f && side * FrontCornerX(side) > RoadEdge;

    /// <summary>
    /// Needs steering towards the flank and a gap under 0.2 m; an overlap gives a negative gap and
    /// holds too.
    /// </summary>
    private bool IsHeldBy(Flank flank, float target) =>
        flank.Side * target > 0 && flank.Side * (flank.EdgeX - FrontCornerX(flank.Side)) < 0.2f;

    private void Scrape(Transform? sparks)
    {
        // Must come before the lateral speed is zeroed, as the magnitude is taken from it: 5.5 m/s
        // gives 0.5.
        SmallCrash(ScrapeMagnitude, slideCamera: false);
        mLateralSteer = 0;
        mLateralSpeed = 0;
        Yaw = Maths.MoveTowards(Yaw, 0, 0.03f);
        mScraping = true;
        sparks?.Object.SetActive(true);
    }

    private void RestAgainst(Flank flank)
    {
        mLateralSteer = 0;
        // Half our width plus half a millimetre off the other car's edge: an edge at 3 and a width
        // of 2 rest us at 1.9995. The shift is capped at 0.2 m per call, so a deep overlap is
        // undone over several calls.
        var restX = flank.EdgeX - flank.Side * (mSize.X / 2 + 0.0005f);
        Transform.Translate(Vector3.UnitX * Math.Clamp(restX - Transform.Position.X, -0.2f, 0.2f));
        Yaw = Maths.MoveTowards(Yaw, Maths.DeltaAngle(0, flank.Yaw), flank.Side == Left ? 2 : 1.5f);
        SmallCrash(ScrapeMagnitude, slideCamera: false);
    }

    private void SteerFreely(float target, float dt)
    {
        LeftParticles?.Object.SetActive(false);
        RightParticles?.Object.SetActive(false);
        mSmallCrashArmed = true;
        mScraping = false;

        // At a rate of 12 the smoothing time is about 0.08 s, and the default damp caps the change
        // at 10 per second.
        mLateralSteer = mLateralDamp.SmoothDamp(mLateralSteer, target, 1 / mSteerRate, mSteerRate * MaxVelocityHandlingDamp / 6, dt);
        mLateralSpeed = mLateralSteer * mHandlingConstant;
        Transform.Translate(Vector3.UnitX * Math.Clamp(mLateralSpeed * RealisticDelta, -LongestMove, LongestMove));

        // The range narrows by one degree per 100 km/h: with handling 1 at 200 km/h it is 19, so
        // half steering yaws 9.5 degrees and full steering stops at 13.
        var yawRange = MathF.Max(BaseYaw + mSetup.Handling - mSpeedKmh * 0.01f, 0);
        var yaw = Math.Clamp(target * yawRange, -MaxYaw, MaxYaw);
        Yaw = mYawDamp.SmoothDampAngle(Yaw, yaw, 1 / (0.8f * mSteerRate), mSteerRate * MaxVelocityRotationDamp / 6, dt);
    }

    private void TurnCockpitWheel()
    {
        mLastSteer = mSteer;
        mCockpitSteer = mCockpitSteerDamp.SmoothDamp(mCockpitSteer, mSteer, 1 / (0.8f * mSteerRate));
        mCockpit?.SetSteer(mCockpitSteer);
    }
}
