/*
 * Init builds the pool and lays the first piece at the origin; until then OnUpdate does nothing.
 * After that, each update measures the car's distance to both ends of the road and lays or parks
 * at most one piece at each end. The queue of laid pieces defines those ends, so it must hold a
 * piece whenever they are read. Listeners hear of a piece once it is laid and before it is parked.
 */
namespace Fourlane.Game;

/// <summary>The road streamer: lays pooled pieces ahead of the player's car and parks those that fall far behind.</summary>
public sealed partial class KAVTrackData : Component
{
    private const float RearShare = 0.4f;
    /// <summary>
    /// Exclusive bound of the random first index. It must not exceed the length of any track's
    /// sequence; the shortest has 30 entries.
    /// </summary>
    private const int StartPositions = 20;

    /// <summary>Every piece of the latest streamer, by its road surface.</summary>
    public static readonly Dictionary<BoxCollider, KAVTrInfo> RoadsByColliders = [];

    public Transform SceneObjects = null!;
    public Transform PoolObjects = null!;
    public SceneObject? Terrain;

    /// <summary>A piece is laid whenever the road ends less than this many metres ahead.</summary>
    public float PlaceDistance = 1100f;

    /// <summary>
    /// The front is the piece furthest behind, the back the one furthest ahead.
    /// </summary>
    private readonly StackQueue<KAVTrInfo> mSceneRoads = new();
    private Transform mPlayerVehicle = null!;
    private bool mInitiated;

    public event Action<KAVTrInfo>? OnRoadCreatedEvent;

    public event Action<KAVTrInfo>? OnRoadWillDeleteEvent;

    /// <summary>The far end of the road.</summary>
    public Vector3 RoadEnd => mSceneRoads.Peek_back().Transform.Position + mSceneRoads.Peek_back().OffsetPose.position;

    /// <summary>The near end of the road.</summary>
    public Vector3 RoadStart => mSceneRoads.Peek_front().Transform.Position - mSceneRoads.Peek_front().OnsetPose.position;

    /// <summary>
    /// Later calls do nothing. Subscribe to OnRoadCreatedEvent beforehand to hear of the first
    /// piece.
    /// </summary>
    public void Init(string aLevelBaseNames, Transform aPlayerVehicle)
    {
        if (mInitiated)
        {
            return;
        }

        mPlayerVehicle = aPlayerVehicle;
        mRoadSequenceIndex = Rng.Range(0, StartPositions);
        BuildPool(TrackLayout.Of(aLevelBaseNames));
        LoadGates();

        var first = PopFromPool()!;
        Lay(first, Vector3.Zero);
        mSceneRoads.Push_back(first);
        // Road laid ahead, measured from the origin at the first piece's centre, hence half its
        // length.
        mLastIncrementlDistance = first.Length / 2;
        OnRoadCreatedEvent?.Invoke(first);
        mInitiated = true;
    }

    public Vector3 GetStartPosition()
    {
        var rearmost = mSceneRoads.Peek_front();
        return rearmost.Transform.Position + new Vector3(0, 0.5f, rearmost.Length / 2);
    }

    public bool NeedToPlace(Transform aReference, float aDistance) => Vector3.Distance(aReference.Position, RoadEnd) < aDistance;

    public void NeedToPlaceForward(Transform aReference, float distance, out bool oNeedToPlaceForward, out bool oNeedToDeleteForward)
    {
        oNeedToPlaceForward = NeedToPlace(aReference, distance);
        oNeedToDeleteForward = false;
    }

    public void NeedToPlaceBackward(
        Transform aReference, float aDistance, out bool oNeedToPlaceBackward, out bool oNeedToDeleteBackward)
    {
        var behind = Vector3.Distance(aReference.Position, RoadStart);
        oNeedToPlaceBackward = behind < aDistance;
        // The extra 1.1 lengths stop a piece from being parked and laid again in turn. With a 100
        // m piece and a distance of 440, parking starts beyond 550 m and leaves over 450 m, still
        // more than 440.
        oNeedToDeleteBackward = behind > 1.1f * mSceneRoads.Peek_front().Length + aDistance;
    }

    /// <summary>Lays pieces ahead. While no copy of the next kind is parked, the road waits for one to come back.</summary>
    public void PlaceForward(int aCount, bool aPopBack)
    {
        for (var i = 0; i < aCount && PopFromPool() is { } piece; i++)
        {
            // Centres lie half a length past the joint: after a road end at z = 50, a 60 m piece
            // is centred at 80 and ends at 110.
            Lay(piece, RoadEnd + piece.OnsetPose.position);
            mSceneRoads.Push_back(piece);
            mLastIncrementlDistance += piece.Length;
            if (aPopBack)
            {
                PushToPool(mSceneRoads.Pop_front());
            }

            // Needs the new road end and the increased distance, so it follows both.
            PlaceNextGate();
            OnRoadCreatedEvent?.Invoke(piece);
        }
    }

    public void PlaceBackward(int aCount)
    {
        for (var i = 0; i < aCount && PopFromPool() is { } piece; i++)
        {
            Lay(piece, RoadStart - piece.OffsetPose.position);
            mSceneRoads.Push_front(piece);
            OnRoadCreatedEvent?.Invoke(piece);
        }
    }

    public void DeleteForward(int aCount)
    {
        for (var i = 0; i < aCount; i++)
        {
            TakeUp(mSceneRoads.Pop_back());
        }
    }

    public void DeleteBackward(int aCount)
    {
        for (var i = 0; i < aCount; i++)
        {
            TakeUp(mSceneRoads.Pop_front());
        }
    }

    /// <summary>
    /// Moves the laid road, terrain and gates together, but not the car. mLastIncrementlDistance
    /// stays unshifted, so PlaceNextGate can recover the total shift: with 1500 m laid and a shift
    /// of -1000, the end is at 500, and 500 - 1500 gives -1000.
    /// </summary>
    public void ShiftRoads(float distance)
    {
        var shift = new Vector3(0, 0, distance);
        for (var i = 0; i < mSceneRoads.Count; i++)
        {
            mSceneRoads.At(i).Transform.Translate(shift);
        }

        Terrain?.Transform.Translate(shift);
        mCheckPoint?.Transform.Translate(shift);
        mFinishCheckpoint?.Transform.Translate(shift);
    }

    public void LogError(object aError) => Log.Info($"{aError}");

    /// <summary>
    /// The dictionary is static and outlives the component, so entries from an earlier streamer go
    /// before BuildPool adds new ones.
    /// </summary>
    protected override void OnCreate() => RoadsByColliders.Clear();

    protected override void OnUpdate()
    {
        if (!mInitiated)
        {
            return;
        }

        NeedToPlaceForward(mPlayerVehicle, PlaceDistance, out var layAhead, out _);
        NeedToPlaceBackward(mPlayerVehicle, RearShare * PlaceDistance, out var layBehind, out var parkBehind);
        PlaceForward(layAhead ? 1 : 0, false);
        PlaceBackward(layBehind ? 1 : 0);
        DeleteBackward(parkBehind ? 1 : 0);
    }

    private void Lay(KAVTrInfo piece, Vector3 centre)
    {
        piece.Transform.SetParent(SceneObjects);
        piece.Transform.Position = centre;
    }

    private void TakeUp(KAVTrInfo piece)
    {
        // Raised before parking, while the piece still has its place on the road.
        OnRoadWillDeleteEvent?.Invoke(piece);
        PushToPool(piece);
    }
}
