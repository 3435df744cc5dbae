/*
 * Drives over the road to check that it reaches past the fog without a gap, that each gate stands
 * in place well before the car arrives, and that a road piece offers the right slots for traffic.
 * The first two tests step a running race and look at the stage as the car advances; the last
 * builds a lone piece without a race.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class RoadTests
{
    [Theory]
    [InlineData(Highway)]
    [InlineData(City)]
    [InlineData(Desert)]
    public void TheRoadHasNoGapAndEndsBeyondTheFog(string track)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = EModeType.eFREE, Track = track });
        var (car, road) = (game.Car.Transform, game.Road);

        // Twice through the longest sequence.
        while (car.Position.Z < 30_000)
        {
            // Moving the car by hand covers the 30 km in about 3,000 frames, whatever its engine
            // could do.
            car.Translate(new Vector3(0, 0, 10));
            game.Step();
            var fogEnd = car.Position + new Vector3(0, 1, Atmosphere.Current!.FogEnd);
            var down = new Ray(fogEnd, -Vector3.UnitY);
            // The ray starts 1 m above the car's height and reaches 2 m down, so a missing piece
            // at the edge of sight fails here.
            Assert.True(Physics.Raycast(down, out _, 2, KAVPilorControl.Layers.RoadLayerMask), $"no road at {fogEnd}");
            Assert.InRange(car.Position.Z - road.RoadStart.Z, 200, 800);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(92)]
    public void EachGateStandsInItsPlaceFromWellBeforeTheCarReachesIt(int number)
    {
        using var game = RaceSteps.Racing(RaceChoice.Career(number));
        var (level, car) = (GameManager.SelectedLevel!, game.Car);
        var start = car.Transform.Position.Z;
        game.BeforeFrame = game.ClearTraffic;
        game.BeforeFrame += () => car.CurrentSpeedMs = 90;

        for (var count = 1; count <= level.Count; count++)
        {
            var gate = Stage.Find(count == level.Count ? KAVTrackData.FinishGateName : KAVTrackData.GateName)!.Transform;
            var seconds = 0f;
            foreach (var metresBefore in new[] { 400, 3 })
            {
                game.WaitUntil(() => car.GetDistanceMeters() >= count * level.Distance - metresBefore, 60);
                Assert.InRange(Vector3.Distance(gate.Position, new Vector3(0, 0, start + count * level.Distance - 1.5f)), 0, 0.5f);
                seconds = game.Race.RemainingRaceTime;
            }

            // At 90 m/s and 0.02 s of race clock a frame, six frames cover 10.8 m. That passes the
            // gate 3 m ahead, yet costs only 0.12 s, inside the tolerance below.
            game.Step(6);
            Assert.Equal(count == level.Count, game.Race.hasCompleted);
            Assert.Equal(count == level.Count ? 0 : level.Time, game.Race.RemainingRaceTime - seconds, 0.2f);
        }
    }

    [Theory]
    [InlineData(3, KAVTrInfo.AllLanes, new[] { 0, 1, 2, 3 })]
    [InlineData(-1, KAVTrInfo.AllLanes, new[] { 0, 1, 2 })]
    [InlineData(-1, KAVTrInfo.LeftLanes, new[] { 0, 1 })]
    [InlineData(-1, KAVTrInfo.RightLanes, new[] { 2 })]
    public void APieceOffersEachSlotOfTheChosenLanesOnce(int ignoredLane, int type, int[] lanes)
    {
        using var game = Driver.Empty();
        var piece = Stage.Create("Piece").Add(new KAVTrInfo { Length = 200 });

        // Twelve slots a lane, 16 m apart, run from -100 to 76. In the cases above, an ignored
        // lane of -1 drops lane 3, while 3 keeps all four.
        var slots = from lane in lanes from slot in Enumerable.Range(0, 12) select new Vector3(piece.Lines[lane], 0, 16 * slot - 100);

        // Sorting makes the order of the slots irrelevant, but a slot offered twice still
        // lengthens the list and fails.
        Assert.Equal(slots, piece.GetVehicleCreationPosition(ignoredLane, type).OrderBy(slot => slot.X).ThenBy(slot => slot.Z));
    }
}
