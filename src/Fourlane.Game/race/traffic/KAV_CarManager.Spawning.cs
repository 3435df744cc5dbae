namespace Fourlane.Game;

// Putting traffic on the road pieces.
public sealed partial class KAV_CarManager
{
    // The traffic density is a number of cars on this many metres.
    private const float DensityLength = 200f;
    private const float OpeningPlaceDistance = 50f;
    private const float RearPlaceDivisor = 2.5f;

    /// <summary>No car appears nearer than this many metres ahead of the player, but on the first two pieces.</summary>
    public float PlaceDistance = 400f;

    private int mCreatedRoadCount;
    private bool mRemind;

    /// <summary>The number of cars wanted on the piece laid last.</summary>
    public int VehicleCreationCount { get; private set; } = 7;

    public void OnRoadCreated(KAVTrInfo aInfo)
    {
        VehicleCreationCount = RoundByTurns(LevelDesing.Instance.TrafficDensity * aInfo.Length / DensityLength);
        var lane = ChooseIgnoredLane(aInfo);
        if (++mCreatedRoadCount <= 2)
        {
            VehicleCreationCount = (VehicleCreationCount + 1) / 2;
            CreateVehicle(aInfo, VehicleCreationCount, lane, OpeningPlaceDistance, OpeningPlaceDistance, KAVTrInfo.AllLanes, 0);
        }
        else
        {
            CreateVehicle(aInfo, VehicleCreationCount, lane, KAVTrInfo.AllLanes, 0);
        }
    }

    /// <summary>A parked piece needs no clearing: the road check finds its cars with nothing under them.</summary>
    public void OnRoadWillDelete(KAVTrInfo aInfo)
    {
    }

    public void CreateVehicle(KAVTrInfo aInfo, int aCount, int ignoreLineIndex, int lineType, float advanceDeltaTime) =>
        CreateVehicle(aInfo, aCount, ignoreLineIndex, PlaceDistance, PlaceDistance / RearPlaceDivisor, lineType, advanceDeltaTime);

    /// <summary>Spawns up to <paramref name="aCount"/> cars in free slots of a piece, keeping clear of the player.</summary>
    public void CreateVehicle(
        KAVTrInfo aInfo,
        int aCount,
        int ignoreLineIndex,
        float minPlaceDistanceToPlayerVehicleFront,
        float minPlaceDistanceToPlayerVehicleBack,
        int lineType,
        float advanceDeltaTime)
    {
        if (mAIVehcilesInPool.Count == 0)
        {
            return;
        }

        var positions = aInfo.GetVehicleCreationPosition(ignoreLineIndex, lineType);
        var twoWay = LevelDesing.Instance.WayType == LevelDesing.EWayType.eTWO_WAY;
        for (var i = 0; i < positions.Length && aCount > 0; i++)
        {
            var ahead = positions[i].Z - PlayerVehicle.Position.Z;
            if (ahead > 0 ? ahead < minPlaceDistanceToPlayerVehicleFront : -ahead < minPlaceDistanceToPlayerVehicleBack)
            {
                continue;
            }

            // Oncoming traffic is thinned by a third, and never appears where it would not meet the player.
            var oncoming = twoWay && positions[i].X < 0;
            if (oncoming && (ahead < 0 || i % 3 == 0))
            {
                aCount--;
            }
            else if (PeekFromPool() is { } car && HasRoom(car, positions[i]))
            {
                Spawn(car, aInfo, positions[i], oncoming);
                car.Advance(advanceDeltaTime);
                aCount--;
            }
        }
    }

    private static bool HasRoom(KAVAICar car, Vector3 position)
    {
        for (var probe = 0; probe < (int)(car.mLength * 4 / 3); probe++)
        {
            var above = car.Transform.ToWorld(new Vector3(0, 6, car.mLength - 3 * probe)) + position;
            if (Physics.Raycast(new Ray(above, -Vector3.UnitY), out _, 20f, KAVPilorControl.Layers.AIVehicleLayerMask))
            {
                return false;
            }
        }

        return true;
    }

    private static int LaneAt(float x)
    {
        var lines = KAVPilorControl.Game.Lines;
        return x < lines[1] ? 0 : x < lines[2] ? 1 : x < lines[3] ? 2 : 3;
    }

    private void Spawn(KAVAICar car, KAVTrInfo piece, Vector3 position, bool oncoming)
    {
        PopFromPool(car.ID);
        car.LineIndex = LaneAt(position.X);
        car.mMajorLineIndex = car.LineIndex / 2;
        car.MoveToRoad(piece);
        car.IsInverse = oncoming;
        car.Transform.SetParent(AliveObjects);
        car.Transform.Position = position;
        car.Transform.Rotation = oncoming ? new Quaternion(0, 1, 0, 0) : Quaternion.Identity;
        mAIVehcilesOnRoad.Add(car);
    }

    // A fraction is rounded down and up in turn.
    private int RoundByTurns(float count)
    {
        if (MathF.Abs(count % 1) <= 0.00001f)
        {
            return (int)count;
        }

        mRemind = !mRemind;
        return (int)(mRemind ? MathF.Floor(count) : MathF.Ceiling(count));
    }

    private int ChooseIgnoredLane(KAVTrInfo piece)
    {
        if (IsCareer)
        {
            Log.Info("With Level Ignore First Line");
            return Rng.Range(0, LaneCount);
        }

        var ahead = piece.Transform.Position.Z - PlayerVehicle.Position.Z;
        var isFar = (ahead > 0 ? ahead - piece.Length / 2 : piece.Length / 2 - ahead) > 100;
        Log.Info(isFar ? "Don't Ignore First Line" : "Ignore First Line");
        return isFar ? -1 : KAVTrInfo.StartLane;
    }
}
