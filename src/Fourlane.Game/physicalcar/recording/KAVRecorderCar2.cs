/*
 * StartRecord finds the race, opens a new KavRe and takes a first sample at time 0; OnUpdate adds
 * more until StopRecord closes the run and may save it. mRace doubles as the sign that recording
 * is on. The finished run stays in RecordData until the next start.
 */
namespace Fourlane.Game.Recording;

/// <summary>Records the path of its object, against the race's clock counted from the start of the recording.</summary>
public sealed class KAVRecorderCar2 : Component
{
    private KAVManagerInterface? mRace;
    private float mStartTime, mRecordTimer;

    /// <summary>The current recording, or the last.</summary>
    public KavRe? RecordData { get; private set; }

    private bool IsRecording => mRace is not null;

    public void StartRecord()
    {
        if (IsRecording)
        {
            return;
        }

        mRace = QUVTools.FindRace();
        RecordData = new KavRe { mObjectName = QUVTools.GetObjectName(), mFileName = QUVTools.GetFileName() };
        (mStartTime, mRecordTimer) = (mRace.RaceTime, 0);
        Record(0);
    }

    public KavRe? StopRecord(bool aSaveToDisk, float aDistanceTravelled)
    {
        // Without a running recording the answer is null, even if an earlier run is still in
        // RecordData.
        if (!IsRecording || RecordData is not { } run)
        {
            return null;
        }

        mRace = null;
        (run.mFloatMetaData0, run.mIntMetaData0, run.mStringMetaData0) = (aDistanceTravelled, -1, "x");
        (run.mFloatMetaData1, run.mIntMetaData1, run.mStringMetaData1) =
            (QUVTools.RECORD_INTERVAL, KAVPilorControl.Game.SoftwareVersion, "y");
        (run.mFloatMetaData2, run.mIntMetaData2, run.mStringMetaData2) = (-1, -1, "z");
        if (aSaveToDisk)
        {
            SaveRecord(run);
        }

        return run;
    }

    /// <summary>
    /// Checks for the file of the run held in RecordData, so it is false before the first
    /// recording.
    /// </summary>
    public bool IsRecordedBefore() => RecordData is not null && File.Exists(DataFolder.PathOf(RecordData.mFileName));

    public void Record(float aTime)
    {
        // A car without a controller is recorded with its wheels straight.
        var steerAngle = Get<KAVControllerCar>()?.GetLeftSteerAngleVisual() ?? 0;
        RecordData?.RecordList.Add(new QUVRecordE(Transform.Position, Transform.Rotation, steerAngle, aTime));
    }

    public void SaveRecord(KavRe aData) => aData.Save();

    protected override void OnUpdate()
    {
        // While not recording, the time is null and the test fails. The timer takes the real
        // sample time, so gaps exceed the interval: with 0.1 and frames of 0.04 the samples fall
        // at 0, 0.12 and 0.24.
        if (mRace?.RaceTime - mStartTime is { } time && Time.Scale > QUVTools.PausedScale && time - mRecordTimer > QUVTools.RECORD_INTERVAL)
        {
            Record(mRecordTimer = time);
        }
    }
}
