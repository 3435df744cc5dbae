using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

/// <summary>Things that happen to a player in a race, brought about on purpose.</summary>
internal static class RaceSteps
{
    public static readonly RaceChoice EmptyRoad = new() { Mode = EModeType.eTIME, Density = 0 };

    /// <summary>A race under way, in a run without the boot scene's services.</summary>
    public static Driver Racing(RaceChoice choice, int seed = 1)
    {
        var game = Driver.Empty(seed);
        game.StartRace(choice);
        return game;
    }

    public static void ClearTraffic(this Driver game) => game.Traffic.VehiclesOnRoad.ToList().ForEach(game.Traffic.DeleteVehicle);

    /// <summary>Spawns a car, and moves it to a lane so many metres ahead of the player.</summary>
    public static KAVAICar PutCar(this Driver game, int lane, float ahead)
    {
        var traffic = game.Traffic;
        var others = traffic.VehiclesOnRoad.ToList();
        var piece = KAVTrackData.RoadsByColliders.Values.Where(piece => piece.Object.IsActive).MaxBy(piece => piece.Transform.Position.Z)!;
        traffic.CreateVehicle(piece, 12, KAVTrInfo.StartLane, 0, 0, lane < 2 ? KAVTrInfo.LeftLanes : KAVTrInfo.RightLanes, 0);
        var spawned = traffic.VehiclesOnRoad.Except(others).ToList();
        var car = spawned.Where(car => car.LineIndex == lane).MinBy(car => car.mLength)!;
        spawned.Except([car]).ToList().ForEach(traffic.DeleteVehicle);
        car.Transform.Position = new Vector3(KAVPilorControl.Game.Lines[lane], 0, game.Car.Transform.Position.Z + ahead);
        game.Step();
        return car;
    }

    public static void MoveCarTo(this Driver game, float x) =>
        game.Car.Transform.Translate(new Vector3(x - game.Car.Transform.Position.X, 0, 0));

    /// <summary>Runs into the back of a car, far too fast.</summary>
    public static void Crash(this Driver game)
    {
        game.ClearTraffic();
        game.MoveCarTo(game.PutCar(3, 25).Transform.Position.X);
        game.Car.CurrentSpeedMs = 60;
        game.WaitUntil(() => game.Car.Crashed, 3);
    }

    /// <summary>Passes a car on its right, within a hand's breadth.</summary>
    public static void NearMiss(this Driver game)
    {
        // The last car passed stays on the road until the next is drawn: the same car twice running would count once.
        var before = game.Car.GetTotalOvertake();
        var other = game.PutCar(2, 15);
        game.Traffic.VehiclesOnRoad.Except([other]).ToList().ForEach(game.Traffic.DeleteVehicle);
        game.MoveCarTo(other.Transform.Position.X + (other.mWidth + game.Car.GetSize().X) / 2 + 0.4f);
        game.Car.CurrentSpeedMs = 48;
        game.WaitUntil(() => game.Car.GetTotalOvertake() > before, 3);
    }

    /// <summary>Lets the clock run out on a road that is kept empty.</summary>
    public static void RollUntilTimeIsUp(this Driver game)
    {
        game.BeforeFrame += game.ClearTraffic;
        game.WaitUntil(() => !game.Race.IsRacing, 300);
        game.BeforeFrame -= game.ClearTraffic;
    }

    public static void Decline(this Driver game)
    {
        var button = LevelDesing.Instance.ModeType == EModeType.eCARRIER ? "ContinueDecline" : "ContinueRetry";
        game.WaitUntil(() => game.CanPress(button));
        game.Press(button);
        game.WaitForResult();
    }

    public static void WaitForResult(this Driver game) => game.WaitUntil(() => game.Race.mGameState == GameManager.EGameState.eGameOver);
}
