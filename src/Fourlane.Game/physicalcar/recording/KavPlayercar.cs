/*
 * StartPlay notes the race time, and from then on OnUpdate calls Play in each unpaused frame until
 * StopPlay. Play picks a target between two neighbouring samples, and MoveTowards and FollowAngle
 * ease the object towards it. The velocity, acceleration and steering angle that the getters
 * return are by-products of this movement. mRace doubles as the sign that playback is on, and
 * mPlayIndex carries the place in the record from frame to frame.
 */
namespace Fourlane.Game.Recording;

/// <summary>Moves its object smoothly along a recorded run. Without one it takes the stored run of the current track and car.</summary>
public sealed class KavPlayercar : Component
{
    private const float SmoothingIntervals = 1.7f;

    private KavRe? mPlayingRecordData;
    private KAVManagerInterface? mRace;
    private int mPlayIndex;
    private float mPlaySpeed = 1;
    private float mRecordedInterval = QUVTools.RECORD_INTERVAL;
    private float mInterpolationValue, mStartPlayTime, mSteerAngle, mSmoothVelocityForSteeringAngle;
    private Vector3 mSmoothVelocity, mSmoothRotationVelocity, mLocalVelocity, mLocalAcceleration;

    /// <summary>Raised in every frame from the last sample on, until playback is stopped.</summary>
    public event Action? OnFinishedEvent;

    private bool IsPlaying => mRace is not null;

    /// <summary>
    /// Grows with the spacing of the record: samples 0.1 s apart give 0.17 s, so sparser runs are
    /// followed more softly.
    /// </summary>
    private float SmoothTime => SmoothingIntervals * mRecordedInterval;

    public static KavRe? LoadRecordFromDisk(string aFileName) => KavRe.Load(aFileName);

    public void SetRecordData(KavRe? aRecordData)
    {
        // Null keeps the earlier record, which lets a caller restart without handing it over
        // again.
        if (aRecordData is not null)
        {
            mPlayingRecordData = aRecordData;
            // A record without a positive interval falls back to the default, since Play divides
            // by this value.
            mRecordedInterval = aRecordData.mFloatMetaData1 > 0 ? aRecordData.mFloatMetaData1 : QUVTools.RECORD_INTERVAL;
        }
    }

    public void SeekIndex(int index)
    {
        // Without a record the comparison with null is false, so nothing moves. Otherwise the
        // object jumps there without smoothing.
        if (index >= 0 && index < mPlayingRecordData?.RecordList.Count)
        {
            (Transform.LocalPosition, Transform.LocalRotation, _, _) = mPlayingRecordData.RecordList[index];
            mPlayIndex = index;
        }
    }

    public bool StartPlay(bool reset)
    {
        if (IsPlaying || mPlayingRecordData is null)
        {
            return false;
        }

        // Without a reset, playback goes on from mPlayIndex, which SeekIndex may have set.
        mPlayIndex = reset ? 0 : mPlayIndex;
        mRace = QUVTools.FindRace();
        mStartPlayTime = mRace.RaceTime;
        return true;
    }

    public void StopPlay() => mRace = null;

    /// <summary>
    /// Values up to 0.01 are ignored and the earlier speed stays, so playback cannot be halted or
    /// reversed this way.
    /// </summary>
    public void SetPlaySpeed(float speed) => mPlaySpeed = speed > 0.01f ? speed : mPlaySpeed;

    public Vector3 GetLocalVelocity() => mLocalVelocity;

    public Vector3 GetLocalAcceleration() => mLocalAcceleration;

    /// <summary>In km/h.</summary>
    public float GetSpeed() => mLocalVelocity.Length() * 3.6f;

    public float GetSignedSpeed() => mLocalVelocity.Z >= 0 ? GetSpeed() : -GetSpeed();

    public float GetSteerAngle() => mSteerAngle;

    /// <summary>
    /// The disk is read when no record was handed over before the start. One that was is set again,
    /// which changes nothing.
    /// </summary>
    protected override void OnStart() => SetRecordData(mPlayingRecordData ?? LoadRecordFromDisk(DataFolder.PathOf(QUVTools.GetFileName())));

    protected override void OnUpdate()
    {
        if (mRace is not null && Time.Scale > QUVTools.PausedScale)
        {
            // The record cannot be null here, because StartPlay refuses to begin without one.
            Play(mPlayingRecordData!.RecordList, mRace.RaceTime - mStartPlayTime, Time.Delta / KAVPilorControl.Game.TimeScale);
        }
    }

    private void Play(List<QUVRecordE> samples, float aTime, float deltaTime)
    {
        // Interpolation needs a next sample, so the run ends on reaching the last one. An empty or
        // single-sample record ends in its first frame.
        if (mPlayIndex >= samples.Count - 1)
        {
            OnFinishedEvent?.Invoke();
            return;
        }

        var (current, next) = (samples[mPlayIndex], samples[mPlayIndex + 1]);
        var t = Maths.Clamp01(mInterpolationValue);
        MoveTowards(Vector3.Lerp(current.mPosition, next.mPosition, t), deltaTime);
        var steerAngle = Maths.LerpAngle(current.mSteerAngle, next.mSteerAngle, t);
        mSteerAngle = FollowAngle(mSteerAngle, steerAngle, ref mSmoothVelocityForSteeringAngle);
        var (from, to) = (Transform.LocalEuler, Quaternion.Lerp(current.mRotation, next.mRotation, t).ToEuler());
        Transform.LocalEuler = new Vector3(
            FollowAngle(from.X, to.X, ref mSmoothRotationVelocity.X),
            FollowAngle(from.Y, to.Y, ref mSmoothRotationVelocity.Y),
            FollowAngle(from.Z, to.Z, ref mSmoothRotationVelocity.Z));

        // The share of a gap covered in this frame: at speed 1, 0.02 s out of 0.1 s gives 0.2, so
        // five frames cross it.
        var step = mPlaySpeed * deltaTime / mRecordedInterval;
        mInterpolationValue = t + step;
        // Tested against the current sample, not the next, so the first sample, at time 0, is left
        // in the first frame. The target thus runs ahead of the clock, and the smoothing trails
        // behind it.
        if (mPlaySpeed * aTime >= current.mTime - step)
        {
            (mInterpolationValue, mPlayIndex) = (0, mPlayIndex + 1);
        }
    }

    private void MoveTowards(Vector3 target, float deltaTime)
    {
        var position = Maths.SmoothDamp(Transform.LocalPosition, target, ref mSmoothVelocity, SmoothTime, mPlaySpeed * deltaTime);
        // Has to be worked out before the new position is written, as it needs the distance
        // between the two.
        var velocity = Transform.DirectionToLocal((position - Transform.LocalPosition) / deltaTime);
        (mLocalAcceleration, mLocalVelocity) = ((velocity - mLocalVelocity) / deltaTime, velocity);
        Transform.LocalPosition = position;
    }

    /// <summary>
    /// The caller keeps one velocity per angle, because the smoothing carries it over to the next
    /// frame.
    /// </summary>
    private float FollowAngle(float angle, float target, ref float velocity) =>
        Maths.SmoothDampAngle(angle, target, ref velocity, SmoothTime, float.PositiveInfinity, Time.Delta);
}
