/*
 * Watches the other cars: where they appear, how they change lanes and signal, and how they answer
 * a slow player, the horn, a touch, nitro or a tunnel. The broad tests let the driver race through
 * dense traffic and inspect the cars before each frame. The others start from an empty road and
 * put one car at a chosen lane and distance, so that a single reaction can be timed. Lane indexes
 * rise from left to right, with 0 and 1 on the oncoming side of a two-way road.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class TrafficTests
{
    [Theory]
    [InlineData(EWayType.eONE_WAY)]
    [InlineData(EWayType.eTWO_WAY)]
    public void TrafficKeepsToItsSideSignalsBeforeItMovesOverAndKeepsComing(EWayType way)
    {
        using var game = RaceSteps.Racing(new RaceChoice { Mode = EModeType.eFREE, Way = way, Density = 10, Car = 4 });
        var (traffic, player) = (game.Traffic, game.Car.Transform);
        var movers = new HashSet<int>();
        // The list is a snapshot taken anew before each frame, so cars that join later are watched
        // too.
        game.BeforeFrame = () => traffic.VehiclesOnRoad.ToList().ForEach(Watch);

        game.Drive(90, new DrivingStyle(SeeksNearMisses: false));

        Assert.True(game.Race.IsRacing);
        // Without a single mover the signal check in Watch would never have run, and the test
        // would pass for nothing.
        Assert.NotEmpty(movers);
        Assert.Contains(traffic.VehiclesOnRoad, car => car.Transform.Position.Z > player.Position.Z + 100);
        Assert.All(traffic.VehiclesOnRoad, car => Assert.True(car.Transform.Position.Z > game.Road.RoadStart.Z - 450));

        void Watch(KAVAICar car)
        {
            var x = car.Transform.Position.X;
            Assert.Equal(way == EWayType.eTWO_WAY && x < 0, car.IsInverse);
            Assert.InRange(x, -5.6f, 5.6f);
            // Small sideways corrections are left out: a car counts as changing lanes only above
            // 0.5 m/s sideways and more than 1 m from the line of its index.
            if (MathF.Abs(car.CurrentVelocity.X) > 0.5f && MathF.Abs(x - KAVPilorControl.Game.Lines[car.LineIndex]) > 1)
            {
                Assert.Equal(MathF.Sign(car.CurrentVelocity.X), car.mBackLightController.SignalledSide);
                movers.Add(car.ID);
            }
        }
    }

    [Fact]
    public void NoCarAppearsInSight()
    {
        using var game = RaceSteps.Racing(new RaceChoice { Mode = EModeType.eFREE, Way = EWayType.eTWO_WAY, Car = 10 });
        // The cars placed at the start are known from the outset, so only later arrivals are
        // measured.
        var known = game.Traffic.VehiclesOnRoad.ToList();
        var appearedAt = new List<float>();
        game.BeforeFrame = () =>
        {
            var onRoad = game.Traffic.VehiclesOnRoad.ToList();
            appearedAt.AddRange(onRoad.Except(known).Select(car => car.Transform.Position.Z - game.Car.Transform.Position.Z));
            known = onRoad;
        };

        game.Drive(40);

        // Requires enough arrivals for the next check to mean something. They may appear 150 m or
        // more behind the player, or ahead from 10 m short of the fog's end.
        Assert.True(appearedAt.Count > 30);
        Assert.DoesNotContain(appearedAt, ahead => ahead > -150 && ahead < Atmosphere.Current!.FogEnd - 10);
    }

    [Fact]
    public void ACarBrakesForTheSlowPlayerAndFollows()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad);
        var car = game.PutCar(3, -40);
        var brakeLight = car.mBackLightController.BackLights[0];

        // The car starts 40 m behind in the player's lane, so it has to brake first; four seconds
        // later it should have settled at a matching speed.
        game.WaitUntil(() => brakeLight.IsEnabled, 8);
        game.Wait(4);

        Assert.InRange(game.Car.Transform.Position.Z - car.Transform.Position.Z, 5.5f, 35);
        Assert.Equal(game.Car.GetSpeedMs(), car.CurrentSpeed, 2f);
    }

    [Fact]
    public void TheHornMovesTheCarAheadOver()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad);
        var car = game.PutCar(3, 20);
        var indicator = car.mBackLightController.LeftSignals[0];

        game.Tap(Key.E);

        // Waiting for the lamp to light and then go out proves that it blinks. The left lamp fits
        // the move from lane 3 to lane 2.
        game.WaitUntil(() => indicator.IsEnabled, 0.5f);
        game.WaitUntil(() => !indicator.IsEnabled, 0.7f);
        game.WaitUntil(() => car.LineIndex == 2, 4);
    }

    [Fact]
    public void AGentleTouchPushesTheCarAheadAndSetsOffItsHazardLights()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Car = 10 });
        var car = game.PutCar(3, 8);
        var (speed, lights) = (car.CurrentSpeed, car.mBackLightController);
        // Only 1 m/s faster than the car ahead, so the contact stays a push and not a crash.
        game.Car.CurrentSpeedMs = speed + 1;
        game.Hold(Key.Up);

        game.WaitUntil(() => lights.LeftSignals[0].IsEnabled && lights.RightSignals[0].IsEnabled, 4);
        game.Wait(1);

        Assert.False(game.Car.Crashed);
        // The distance between centres must exceed half of both lengths together, less 0.4 m, so
        // the bodies overlap by less than that.
        Assert.True(car.Transform.Position.Z - game.Car.Transform.Position.Z > (car.mLength + game.Car.GetSize().Z) / 2 - 0.4f);
    }

    [Fact]
    public void AnOncomingCarFlashesAndHootsAtAPlayerInItsLane()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Way = EWayType.eTWO_WAY });
        game.MoveCarTo(-1.67f);
        var car = game.PutCar(1, 150);

        game.WaitUntil(() => car.mBackLightController.HeadLightPlaneLong!.Object.IsActive, 1);
        game.WaitUntil(() => car.HornaSound is { IsPlaying: true, Volume: > 0.1f }, 3);
    }

    [Fact]
    public void AnOncomingCarHootsNoMoreOnceThePlayerHasLeftItsLane()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Way = EWayType.eTWO_WAY });
        game.MoveCarTo(-1.67f);
        var car = game.PutCar(1, 90);
        game.WaitUntil(() => car.HornaSound is { IsPlaying: true, Volume: > 0.1f }, 1);

        game.MoveCarTo(4.94f);
        game.Wait(1.3f);

        // The car must still be close: that shows the horn stopped because of the lane change and
        // not because the car had gone out of range.
        Assert.Equal((true, false), (car.CloseToPlayerVehicle, car.HornaSound!.IsPlaying));
    }

    // The view decides which cars count as near, and so how often they are ticked.
    [Theory]
    [InlineData(KAVCameraController.ECameraMode.Outside)]
    [InlineData(KAVCameraController.ECameraMode.Inside)]
    [InlineData(KAVCameraController.ECameraMode.Hood)]
    public void NitroFlingsACarWhereAPassIsANearMissAndAHitIsACrash(KAVCameraController.ECameraMode view)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Car = 10, View = view });
        game.Wait(2);
        var car = game.PutCar(3, 25);
        game.Car.CurrentSpeedMs = 50;
        game.Tap(Key.F);

        game.WaitUntil(() => car.Transform.Position.Y > 1, 3);
        // Leaves the flung car time to come down; it must then stand upright at road height and
        // still be enabled, with one of the four charges spent.
        game.Wait(5);

        Assert.True(game.Race.IsRacing);
        Assert.Equal((3, true, 0f, 1f), (NitroCharges.Count, car.IsEnabled, car.Transform.Position.Y, car.Transform.Up.Y));

        // Later traffic must behave as usual: after the nitro, a close pass counts again and a hit
        // ends in a crash.
        game.NearMiss();
        game.Crash();
    }

    [Fact]
    public void InTheMorningATunnelSwitchesTheLightsOnAndOffAgain()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = EModeType.eFREE });
        var car = game.Car;
        game.BeforeFrame = () => car.CurrentSpeedMs = 100;
        Assert.False(car.LampState());

        game.WaitUntil(car.LampState, 150);
        // A car that joins inside the tunnel must light up by itself almost at once, though it did
        // not drive in.
        var other = game.PutCar(0, 30);
        game.WaitUntil(other.LampState, 0.2f);
        game.ClearTraffic();
        game.WaitUntil(() => !car.LampState(), 30);
    }
}
