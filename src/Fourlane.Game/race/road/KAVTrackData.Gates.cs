namespace Fourlane.Game;

// The checkpoint and finish gates of a career level.
public sealed partial class KAVTrackData
{
    public const string GateName = "CheckPoint";
    public const string FinishGateName = "FinishCheckPoint";

    private SceneObject? mCheckPoint;
    private SceneObject? mFinishCheckpoint;
    private float mLastIncrementlDistance;
    private int mCheckPointCount;
    private int mCheckPointDistance;
    private float mCheckPointOffset;
    private int mCheckPointPlacedCount;
    private bool mCheckPointPlaced;

    /// <summary>Gate k will stand at z = k × distance + offset, the last being the finish. The first call wins.</summary>
    public void SetCheckPointData(int count, int distance, float offset)
    {
        if (mCheckPointDistance == 0)
        {
            (mCheckPointCount, mCheckPointDistance, mCheckPointOffset) = (count, distance, offset);
        }
    }

    public void PlaceCheckPoint(float distance)
    {
        if (!mCheckPointPlaced)
        {
            mCheckPointPlaced = true;
            mFinishCheckpoint?.Transform.Position = new Vector3(0, 0, distance);
        }
    }

    private void LoadGates()
    {
        mCheckPoint = QuvUtils.Instance.LoadItem(GateName, PoolPosition, Vector3.Zero);
        mFinishCheckpoint = QuvUtils.Instance.LoadItem(FinishGateName, PoolPosition, Vector3.Zero);
    }

    // One object serves as every checkpoint, so gates must lie further apart than the road reaches ahead.
    private void PlaceNextGate()
    {
        var distance = mCheckPointDistance * (mCheckPointPlacedCount + 1);
        if (mCheckPointPlacedCount >= mCheckPointCount || mLastIncrementlDistance < distance)
        {
            return;
        }

        mCheckPointPlacedCount++;
        var gate = mCheckPointPlacedCount == mCheckPointCount ? mFinishCheckpoint : mCheckPoint;
        gate?.Transform.Position = new Vector3(0, 0, RoadEnd.Z - mLastIncrementlDistance + distance + mCheckPointOffset);
    }
}
