using Layer = Fourlane.Game.KAVPilorControl.Layers;

namespace Fourlane.Game;

// What the car sees ahead of it, beside it and under it.
public sealed partial class KAVAICar
{
    private const float SightAhead = 170f;
    private const float OpenRoad = 500f;

    // Rays start this far inside the body, so that they still see a car that overlaps it a little.
    private const float FrontRayInset = 3.5f;
    private const float SideRayInset = 0.3f;
    private const float LaneChangeClearance = 2.5f;
    private const float SideClearance = 0.9f;

    // How far along the road each of the five side rays reaches, from the front one to the rear one.
    private static readonly float[] LaneChangeFan = [5f, 2.25f, 0, -2.25f, -5f];
    private static readonly float[] SideFan = [0.36f, 0.18f, 0, -0.135f, -0.36f];

    private readonly Ray[] mFrontRays = new Ray[3];
    private readonly float[] mFrontRanges = new float[3];
    private readonly Ray[] mSideRays = new Ray[5];
    private readonly float[] mSideRanges = new float[5];

    private float mFrontObsticleDistance = OpenRoad;

    // Negative when the obstacle comes towards the car.
    private float mFrontObsticleSpeed;
    private KAVAICar? mFrontAIVehicle;
    private KAVTrInfo? mCurrentRoad;
    private bool mCheckOnRoadVal;
    private float mEnabledTime;

    /// <summary>The real time at which the car last came onto the road.</summary>
    public float EnabledTime => mEnabledTime;

    /// <summary>The road check: parks the car once there is no road under it.</summary>
    public void RaycastOperations()
    {
        if (Time.RealNow - mEnabledTime >= 1 && !CheckOnRoad())
        {
            MoveToRoad(null);
            Manager?.DeleteVehicle(this);
        }
    }

    /// <summary>Counts the car on a road piece, and no longer on the one before.</summary>
    internal void MoveToRoad(KAVTrInfo? piece)
    {
        mCurrentRoad?.mVehiclesOnThisByID[mMajorLineIndex].Remove(ID);
        mCurrentRoad = piece;
        mCurrentRoad?.mVehiclesOnThisByID[mMajorLineIndex].Add(ID);
    }

    private bool CheckOnRoad()
    {
        var down = new Ray(mCurrentPosition + Vector3.UnitY, -Transform.Up);
        if (!Physics.Raycast(down, out var hit, 20f, Layer.RoadLayerMask)
            || !KAVTrackData.RoadsByColliders.TryGetValue(hit.Collider!, out var piece))
        {
            // One miss is forgiven: the road ahead may be about to be laid.
            var foundRoadLastTime = mCheckOnRoadVal;
            mCheckOnRoadVal = false;
            return foundRoadLastTime;
        }

        var previous = mCurrentRoad;
        MoveToRoad(piece);
        if (previous is not null)
        {
            Refill(previous);
        }

        mCheckOnRoadVal = true;
        return true;
    }

    // Keeps a piece from running empty as its cars drive on.
    private void Refill(KAVTrInfo piece)
    {
        var wanted = Math.Max(1, (Manager?.VehicleCreationCount ?? 0) / 4);
        if (piece.mVehiclesOnThisByID[mMajorLineIndex].Count < wanted)
        {
            Manager?.CreateVehicle(piece, wanted, -1, mMajorLineIndex == 0 ? KAVTrInfo.LeftLanes : KAVTrInfo.RightLanes, mDt);
        }
    }

    private void FrontObsticleData(float maxDistance, float dT)
    {
        ForgetObstacle();
        if (!CastAhead(maxDistance, dT, out var hit) || hit.Distance <= 0 || hit.Distance >= maxDistance)
        {
            return;
        }

        mFrontObsticleDistance = hit.Distance - FrontRayInset;
        mFrontAIVehicle = KAV_CarManager.GetAIVehicleByCollider(hit.Collider);
        var approaches = mFrontAIVehicle is null ? mIsInverse : mFrontAIVehicle.IsInverse && !mIsInverse;
        mFrontObsticleSpeed = KAV_CarManager.GetVehicleSpeedByCollider(hit.Collider!) * (approaches ? -1 : 1);
    }

    private bool CastAhead(float maxDistance, float dT, out RayHit hit)
    {
        var mask = Layer.AIVehicleLayerMask | Layer.PlayerVehicleLayerMask | Layer.OpponentVehicleLayerMask;
        var z = mLength / 2 - FrontRayInset + CurrentSpeed * dT;
        var forward = ColliderTransform.Forward;
        if (!CloseToPlayerVehicle)
        {
            var origin = ColliderTransform.ToWorldPrecise(new Vector3(0, 0.7f - mHeight / 2, z));
            return Physics.Raycast(new Ray(origin, forward), out hit, maxDistance, mask);
        }

        for (var i = 0; i < mFrontRays.Length; i++)
        {
            var x = mCurrentLateralSpeed * dT + (i - 1) * mWidth / 2;
            mFrontRays[i] = new Ray(ColliderTransform.ToWorldPrecise(new Vector3(x, 0.4f - mHeight / 2, z)), forward);
            mFrontRanges[i] = i == 1 ? maxDistance : maxDistance / 3;
        }

        return QuvUtils.Instance.RaycastMulti(mFrontRays, out hit, mFrontRanges, mask) >= 0;
    }

    private void ForgetObstacle()
    {
        mFrontObsticleDistance = OpenRoad;
        mFrontObsticleSpeed = 0;
        mFrontAIVehicle = null;
    }

    /// <summary>The free metres on one side; for a lane change the rays reach further and fan out wider.</summary>
    private float SideObstacleData(bool isRight, bool forLineChange)
    {
        var side = isRight ? 1 : -1;
        var reach = forLineChange ? LaneChangeClearance : SideClearance;
        var fan = forLineChange ? LaneChangeFan : SideFan;
        for (var i = 0; i < mSideRays.Length; i++)
        {
            var origin = new Vector3(side * (mWidth / 2 - SideRayInset), 0.7f - mHeight / 2, mLength / 2 - i * mLength / 4);
            var course = new Vector3(side * reach, 0, fan[i]);
            mSideRanges[i] = course.Length();
            mSideRays[i] = new Ray(ColliderTransform.ToWorldPrecise(origin), ColliderTransform.DirectionToWorld(course));
        }

        var mask = Layer.AIVehicleLayerMask | Layer.PlayerVehicleLayerMask | Layer.RoadBarrierLayerMask;
        var nearest = QuvUtils.Instance.RaycastMulti(mSideRays, out var hit, mSideRanges, mask);
        return nearest < 0 ? reach : reach / mSideRanges[nearest] * hit.Distance - SideRayInset;
    }
}
