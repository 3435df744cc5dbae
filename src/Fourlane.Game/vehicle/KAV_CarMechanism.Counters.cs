namespace Fourlane.Game;

// The numbers that a race is scored on: distance, near misses, and time spent fast or on the oncoming side.
public sealed partial class KAV_CarMechanism
{
    /// <summary>A knock harder than this squared impact speed spoils the near misses of the next moment.</summary>
    private const float SpoilingSquaredImpact = 100;
    private const float CentreLineWidth = 0.01f;

    private readonly QUVDelayTimerON mCleanDriving = new(0.8f);
    private readonly PassWatch mLeftPass = new();
    private readonly PassWatch mRightPass = new();
    private double? mRaceStartZ;
    private double mDistance;
    private float mMaxSpeedKmh;
    private int mOvertakes;
    private Stint mReverseLane;
    private Stint mHighSpeed;

    public event Action<bool>? OnOverTakeEvent;
    public event Action<bool>? OnReverseLineEvent;
    public event Action<bool>? OnHighSpeedEvent;

    private static bool IsScored => LevelDesing.Instance.ModeType != LevelDesing.EModeType.eFREE;
    private bool IsFastEnoughToOvertake => mSpeedKmh > KAVPilorControl.Game.HighSpeedThrehsold;

    public int GetDistanceMeters() => (int)mDistance;
    public float GetMaxReachedSpeed() => mMaxSpeedKmh;
    public int GetTotalOvertake() => mOvertakes;
    public int GetCollisionCount() => 0;
    public float GetInstantReverseLineSeconds() => mReverseLane.Instant;
    public float GetTotalReverseLineSeconds() => mReverseLane.Total;
    public float GetInstantHighSpeedSeconds() => mHighSpeed.Instant;
    public float GetTotalHighSpeedSeconds() => mHighSpeed.Total;

    public void ResetCounters()
    {
        mDistance = 0;
        mMaxSpeedKmh = 0;
        mOvertakes = 0;
        mNitroUsed = false;
        mReverseLane = mHighSpeed = default;
    }

    private void TrackSpeed(float oldKmh, float dt)
    {
        mMaxSpeedKmh = MathF.Max(mMaxSpeedKmh, mSpeedKmh);
        if (!IsScored)
        {
            return;
        }

        var fast = mSpeedKmh >= KAVPilorControl.Game.HighSpeedThrehsold;
        if (fast != oldKmh >= KAVPilorControl.Game.HighSpeedThrehsold)
        {
            OnHighSpeedEvent?.Invoke(fast);
        }

        mHighSpeed.Count(fast, dt);
    }

    private void TrackReverseLane(float dt)
    {
        var x = Transform.Position.X;
        if (LevelDesing.Instance.WayType != LevelDesing.EWayType.eTWO_WAY || !IsScored || MathF.Abs(x) < CentreLineWidth)
        {
            return;
        }

        OnReverseLineEvent?.Invoke(x < 0);
        mReverseLane.Count(x < 0, dt);
    }

    /// <summary>Traffic cars carry a box that is wider than they are; a corner ray that meets it passes close by.</summary>
    private void NoteOvertakenCars(RayHit leftHit, RayHit rightHit)
    {
        if (!IsFastEnoughToOvertake || !IsScored)
        {
            return;
        }

        mLeftPass.Current = TrafficCarOf(leftHit.Collider, KAVPilorControl.Layers.OvertakeColliderLayer);
        mRightPass.Current = TrafficCarOf(rightHit.Collider, KAVPilorControl.Layers.OvertakeColliderLayer);
    }

    private void CountOvertakes()
    {
        var clean = mCleanDriving.Run(mImpact.LengthSquared() <= SpoilingSquaredImpact, RealisticDelta);
        if (mLeftPass.MeetsAnotherCar() && clean)
        {
            CountOncePassed(isRight: false);
        }

        if (mRightPass.MeetsAnotherCar() && clean)
        {
            CountOncePassed(isRight: true);
        }
    }

    private void CountOncePassed(bool isRight) => _ = new InvokeDelay(this, mSize.Z / CurrentSpeedMs, () =>
    {
        mOvertakes++;
        if (OvertakeSound is not null)
        {
            OvertakeSound.Volume = mEffectVolume * OvertakeSoundVolume;
            OvertakeSound.Play();
        }

        OnOverTakeEvent?.Invoke(isRight);
    });

    /// <summary>Seconds for which something has held: without a break, and in all.</summary>
    private struct Stint
    {
        public float Instant;
        public float Total;

        public void Count(bool holds, float dt)
        {
            Instant = holds ? Instant + dt : 0;
            Total += holds ? dt : 0;
        }
    }

    /// <summary>The cars passed on one side. The same car twice in a row is one near miss.</summary>
    private sealed class PassWatch
    {
        private readonly KAVSkyBoxNode2 mEdge = new();
        private (KAVAICar Car, float Since)? mLast;

        public KAVAICar? Current { get; set; }

        public bool MeetsAnotherCar()
        {
            // A car that was parked and sent out again is a new one to the player.
            var seen = Current is null ? mLast : (Current, Current.EnabledTime);
            var isAnother = mEdge.IsRised(Current is not null) && seen != mLast;
            mLast = seen;
            return isAnother;
        }
    }
}
