/*
 * Samples the pose of one object at a fixed interval and moves an object along a run loaded from
 * disk. Init has to come first: it sets the file name, without which StartRecord does nothing, and
 * loads the run that StartPlay needs. From then on OnUpdate advances mReferenceTime, the one clock
 * that recording and playback share, takes a sample when one is due and moves the played object
 * on.
 */
using Fourlane.Game.Recording;

namespace Fourlane.Game;

/// <summary>A self-contained recorder and player of any object's path, with a clock and a file format of its own.</summary>
public sealed class QUVRecordMan : QuvSingleManager<QUVRecordMan>
{
    /// <summary>
    /// Serves both as the gap between samples and as the length of a playback segment. The file
    /// does not store it, so after a change here, runs saved earlier would blend at the wrong rate.
    /// </summary>
    private const float RecordInterval = 0.25f;

    private string? mCurrentFileName;
    private SceneObject? mCurrentRecordObject, mPlayObject;
    private RecordData mCurrentRecordData = new();
    private RecordData? mPlayingRecordData;
    private int mPlayIndex;
    private float mReferenceTime, mRecordTimer, mInterpolationValue;
    private Vector3 mSmoothVelocity;

    public static string GetSuffix(int mode) => QUVTools.Suffix(mode);

    public static RecordData? LoadRecord(string aFileName) => RecordFile.Load(aFileName, (file, count) =>
    {
        var run = new RecordData { mObjectName = file.Text(), mFileName = aFileName };
        (run.mBoolMetaData0, run.mFloatMetaData0, run.mIntMetaData0) = (file.Flag(), file.Number(), file.Whole());
        (run.mBoolMetaData1, run.mFloatMetaData1, run.mIntMetaData1) = (file.Flag(), file.Number(), file.Whole());
        run.RecordList = RecordFile.Samples(count, () => new RecordElement(file.Position(), file.Rotation(), file.Number()));
        return run;
    });

    public static void SaveRecord(RecordData aData) => RecordFile.Save(aData.mFileName,
    [
        aData.RecordList.Count, aData.mObjectName,
        aData.mBoolMetaData0, aData.mFloatMetaData0, aData.mIntMetaData0,
        aData.mBoolMetaData1, aData.mFloatMetaData1, aData.mIntMetaData1,
        .. aData.RecordList.SelectMany(sample => RecordFile.Pose(sample.mPosition, sample.mRotation).Append(sample.mTime)),
    ]);

    /// <summary>The first call fixes the file name and loads the run stored under it.</summary>
    public RecordData? Init(string aBaseName, int mode)
    {
        // Later calls return the same run, even for another name or mode. The name is kept when
        // loading gives null, so a first run can still be recorded.
        if (mCurrentFileName is null)
        {
            mCurrentFileName = aBaseName + GetSuffix(mode);
            mPlayingRecordData = LoadRecord(DataFolder.PathOf(mCurrentFileName));
        }

        return mPlayingRecordData;
    }

    public void StartRecord(SceneObject aObject, string aObjectName)
    {
        if (mCurrentRecordObject is null && mCurrentFileName is not null)
        {
            mCurrentRecordObject = aObject;
            mCurrentRecordData = new RecordData { mObjectName = aObjectName, mFileName = mCurrentFileName };
            (mReferenceTime, mRecordTimer) = (0, 0);
            // Takes the first sample at time 0, since OnUpdate takes its next one when a whole
            // interval has passed.
            Record(0);
        }
    }

    public void StopRecord(bool aSaveToDisk, float aDistanceTravelled)
    {
        if (mCurrentRecordObject is not null && aSaveToDisk)
        {
            mCurrentRecordData.mFloatMetaData0 = aDistanceTravelled;
            SaveRecord(mCurrentRecordData);
        }

        mCurrentRecordObject = null;
    }

    public void Record(float aTime)
    {
        if (mCurrentRecordObject?.Transform is { } recorded)
        {
            mCurrentRecordData.RecordList.Add(new RecordElement(recorded.Position, recorded.Rotation, aTime));
        }
    }

    public void StartPlay(SceneObject aObject)
    {
        // Without a loaded run mPlayObject stays null, so Play does nothing and a later call can
        // still start.
        if (mPlayObject is null)
        {
            (mPlayObject, mPlayIndex, mReferenceTime) = (mPlayingRecordData is null ? null : aObject, 0, 0);
        }
    }

    public void StopPlay() => mPlayObject = null;

    public void Play(float aTime, float deltaTime)
    {
        // A segment needs two samples, so playback ends when mPlayIndex reaches the last one.
        if (mPlayObject?.Transform is not { } played
            || mPlayingRecordData?.RecordList is not { } samples
            || mPlayIndex >= samples.Count - 1)
        {
            return;
        }

        var (current, next) = (samples[mPlayIndex], samples[mPlayIndex + 1]);
        // The fraction of the way between the two samples: a deltaTime of 0.05 adds 0.2. The clamp
        // holds the target at the next sample until the index moves on.
        mInterpolationValue = Maths.Clamp01(mInterpolationValue + deltaTime / RecordInterval);
        var target = Vector3.Lerp(current.mPosition, next.mPosition, mInterpolationValue);
        played.LocalPosition = Maths.SmoothDamp(played.LocalPosition, target, ref mSmoothVelocity, 0.2f, Time.Delta);
        played.LocalRotation = Quaternion.Lerp(current.mRotation, next.mRotation, mInterpolationValue);
        // Moves on by at most one sample a call, once the clock has passed the first sample of the
        // pair. With samples at 0, 0.25 and 0.5, a clock of 0.02 already leads to index 1, which
        // then stays until the clock passes 0.25.
        if (current.mTime < aTime)
        {
            (mInterpolationValue, mPlayIndex) = (0, mPlayIndex + 1);
        }
    }

    protected override void OnUpdate()
    {
        if (Time.Scale <= QUVTools.PausedScale)
        {
            return;
        }

        mReferenceTime += Time.RealDelta;
        if (mReferenceTime - mRecordTimer > RecordInterval)
        {
            // The timer takes the clock's actual value, so the gap depends on the frame time: with
            // frames of 0.1 s, samples lie 0.3 s apart. Record ignores the call while no object is
            // being recorded.
            Record(mRecordTimer = mReferenceTime);
        }

        Play(mReferenceTime, Time.Delta / KAVPilorControl.Game.TimeScale);
    }

    public readonly record struct RecordElement(Vector3 mPosition, Quaternion mRotation, float mTime);

    /// <summary>A recorded path. Its metadata's float 0 is the distance travelled.</summary>
    public sealed class RecordData
    {
        public List<RecordElement> RecordList = [];
        public bool mBoolMetaData0, mBoolMetaData1;
        public float mFloatMetaData0, mFloatMetaData1;
        public int mIntMetaData0, mIntMetaData1;
        public string mObjectName = "", mFileName = "";
    }
}
