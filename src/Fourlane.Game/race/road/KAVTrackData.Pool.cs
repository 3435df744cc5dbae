/*
 * Parked pieces wait in one list per kind, and a piece's ID picks its list. BuildPool fills the
 * lists from the scene, PopFromPool takes a piece of the next kind in the sequence, and PushToPool
 * puts it back for a later turn. Init sets the starting index before the first draw.
 */
namespace Fourlane.Game;

// The pool of parked pieces, drawn from in the track's order.
public sealed partial class KAVTrackData
{
    private static readonly Vector3 PoolPosition = new(0, 100000, 0);

    private List<KAVTrInfo>[] mRoadsInPool = [];
    private IReadOnlyList<int> mRoadSequence = [];
    private int mRoadSequenceIndex;

    public void PushToPool(KAVTrInfo aRoad)
    {
        var parked = mRoadsInPool[aRoad.ID];
        // A dummy is parked but not listed, so no draw returns it. A piece pushed twice is listed
        // once.
        if (!aRoad.IsDummy && !parked.Contains(aRoad))
        {
            parked.Add(aRoad);
        }

        aRoad.Object.ParkUnder(PoolObjects);
    }

    /// <summary>The next piece of the sequence, or null while all copies of its kind are on the road.</summary>
    public KAVTrInfo? PopFromPool()
    {
        var parked = mRoadsInPool[mRoadSequence[mRoadSequenceIndex]];
        if (parked.Count == 0)
        {
            // The index stays put, so the next call tries the same kind again.
            return null;
        }

        var piece = parked[0];
        parked.RemoveAt(0);
        piece.Object.SetActive(true);
        mRoadSequenceIndex = (mRoadSequenceIndex + 1) % mRoadSequence.Count;
        return piece;
    }

    private void BuildPool(TrackLayout layout)
    {
        mRoadSequence = layout.Sequence;
        mRoadsInPool = [.. layout.Pieces.Select(_ => new List<KAVTrInfo>())];
        foreach (var (kind, (name, copies)) in layout.Pieces.Index())
        {
            var original = Stage.Find(name) ?? throw new InvalidOperationException($"The scene has no road piece \"{name}\".");
            for (var copy = 1; copy < copies; copy++)
            {
                AddToPool(QuvUtils.Instance.DuplicateItem(original, PoolPosition, Vector3.Zero)!, kind);
            }

            AddToPool(original, kind);
        }
    }

    private void AddToPool(SceneObject pieceObject, int kind)
    {
        var piece = pieceObject.Require<KAVTrInfo>();
        // PushToPool picks the list by ID, so this comes first.
        piece.ID = kind;
        RoadsByColliders.Add(piece.BaseCollider, piece);
        PushToPool(piece);
    }
}
