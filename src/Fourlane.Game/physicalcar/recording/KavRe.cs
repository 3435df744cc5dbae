/*
 * Keeps one recorded run in memory and moves it to and from a text file through RecordFile.
 * Nothing in the file names a value, so Load and Save must go through the same fields in the same
 * order: sample count, object name, three metadata groups of flag, float, int and text, then nine
 * numbers for each sample.
 */
namespace Fourlane.Game.Recording;

/// <summary>One sample of a run: the world pose, the shown steer angle in degrees, and the run clock.</summary>
public readonly record struct QUVRecordE(Vector3 mPosition, Quaternion mRotation, float mSteerAngle, float mTime);

/// <summary>A recorded run. Metadata float 0 is the distance driven, float 1 the sample interval, int 1 the game's version.</summary>
public sealed class KavRe
{
    public List<QUVRecordE> RecordList = [];
    public bool mBoolMetaData0, mBoolMetaData1, mBoolMetaData2;
    public float mFloatMetaData0, mFloatMetaData1, mFloatMetaData2;
    public int mIntMetaData0, mIntMetaData1, mIntMetaData2;
    public string mStringMetaData0 = "", mStringMetaData1 = "", mStringMetaData2 = "";
    public string mObjectName = "", mFileName = "";

    internal static KavRe? Load(string path) => RecordFile.Load(path, (file, count) =>
    {
        var run = new KavRe { mObjectName = file.Text(), mFileName = path };
        (run.mBoolMetaData0, run.mFloatMetaData0, run.mIntMetaData0, run.mStringMetaData0) = Metadata();
        (run.mBoolMetaData1, run.mFloatMetaData1, run.mIntMetaData1, run.mStringMetaData1) = Metadata();
        (run.mBoolMetaData2, run.mFloatMetaData2, run.mIntMetaData2, run.mStringMetaData2) = Metadata();
        // C# evaluates the arguments from left to right, which matches them to the file's order of
        // position, rotation, steer angle and time. A file that ends before the promised count
        // makes Text throw, so Load returns null and no half-read run gets out.
        run.RecordList = RecordFile.Samples(count, () => new QUVRecordE(file.Position(), file.Rotation(), file.Number(), file.Number()));
        return run;

        (bool, float, int, string) Metadata() => (file.Flag(), file.Number(), file.Whole(), file.Text());
    });

    internal void Save() => RecordFile.Save(mFileName,
    [
        RecordList.Count, mObjectName,
        mBoolMetaData0, mFloatMetaData0, mIntMetaData0, mStringMetaData0,
        mBoolMetaData1, mFloatMetaData1, mIntMetaData1, mStringMetaData1,
        mBoolMetaData2, mFloatMetaData2, mIntMetaData2, mStringMetaData2,
        .. RecordList.SelectMany(sample =>
            RecordFile.Pose(sample.mPosition, sample.mRotation).Append(sample.mSteerAngle).Append(sample.mTime)),
    ]);
}
