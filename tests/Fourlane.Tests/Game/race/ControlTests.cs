/*
 * Covers how a race answers the player's steering and how the camera follows, in the normal views,
 * after a crash and at a level's end. Most tests get a running race from RaceSteps.Racing, usually
 * on an empty road so that traffic cannot interfere, then hold or tap keys and read the car and
 * camera. The driver owns the run and is disposed with each test. The phone test and the
 * alternative camera test start from an empty driver because they must set things up before
 * anything runs.
 */
using static Fourlane.Game.KAVCameraController;

namespace Fourlane.Tests;

public sealed class ControlTests
{
    [Fact]
    public void TheCarAnswersTheKeysAtOnceAndThenHoldsItsLine()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad);
        var car = game.Car;
        game.Hold(Key.Up);
        game.Hold(Key.Left);
        // Six steps are allowed for the response; left is the negative direction.
        game.Step(6);
        Assert.True(car.GetLateralSpeedMs() < -0.5f);

        game.Step(20);
        game.Release(Key.Left);
        // The car is given 1.5 s to straighten before its position is noted; after that it may
        // drift no more than 0.01 in three seconds, while the throttle still adds over 10 to its
        // speed.
        game.Wait(1.5f);
        var (x, speed) = (car.Transform.Position.X, car.GetSpeed());
        game.Wait(3);
        Assert.Equal(x, car.Transform.Position.X, 0.01f);
        Assert.True(car.GetSpeed() > speed + 10);

        game.Release(Key.Up);
        game.Hold(Key.Down);
        game.WaitUntil(() => car.GetSpeed() < 42, 3);
    }

    // Tilt has a dead zone and a gain of 5.5; of two held buttons the left wins; with the wheel chosen, neither steers.
    [Theory]
    [InlineData(0, 0.004f, 0)]
    [InlineData(0, -0.1045f, -0.55f)]
    [InlineData(2, 0.5f, -1)]
    [InlineData(4, 0.5f, 0)]
    public void APhoneSteersByItsChosenControl(int controllerMode, float tilt, float steering)
    {
        using var game = Driver.Empty();
        (Device.IsPhone, Device.Tilt, KAVPlayerData.Instance.ControllerMode) = (true, new Vector3(tilt, 0, 0), controllerMode);
        game.StartRace(RaceSteps.EmptyRoad);
        var input = InputManager.Instance;
        // Both buttons are held in every case, so the tilt and wheel cases also prove that buttons
        // are ignored there.
        input.OnTurnRightPressed();
        input.OnTurnLeftPressed();

        game.Wait(1.5f);

        // For the second case, -0.55 / 5.5 is -0.1, so about 0.0045 of the -0.1045 tilt is lost to
        // the dead zone; a tilt of 0.004 lies inside it and gives nothing.
        Assert.Equal(steering, game.Car.GetSteer(), 0.005f);
    }

    [Fact]
    public void TheCameraKeyCyclesTheViewsAndNoneTremblesFarDownTheRoad()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = LevelDesing.EModeType.eFREE });
        var (car, camera) = (game.Car.Transform, Camera.Main!.Transform);
        // Road and car are moved by the same distance, so the car still has road beneath it.
        game.Road.ShiftRoads(100_000);
        game.Car.SetDeltaTransform(new Vector3(0, 0, 100_000));

        (ECameraMode, float, float)[] views = [(ECameraMode.Inside, -1.5f, 1), (ECameraMode.Hood, -1, 2.5f), (ECameraMode.Outside, -9, -4)];
        foreach (var (view, nearest, furthest) in views)
        {
            game.Tap(Key.C);
            game.Wait(5);
            // ToList runs the 30 frames once; left lazy, the query would step the game again for
            // every figure taken from it.
            var offsets = Enumerable.Range(0, 30).Select(_ => OffsetInNextFrame()).ToList();
            Assert.Equal((int)view, KAVPlayerData.Instance.CameraMode);
            Assert.InRange(offsets[0], nearest, furthest);
            Assert.InRange(offsets.Max() - offsets.Min(), 0, 0.001f);
        }

        float OffsetInNextFrame()
        {
            game.Step();
            // At 100,000 a 32-bit float moves in steps of about 0.008, coarser than the 0.001
            // allowed above, so the difference is taken between the precise positions.
            return (camera.PrecisePosition - car.PrecisePosition).Z;
        }
    }

    [Theory]
    [InlineData(1)] // a continue is offered
    [InlineData(4)] // none is left: the camera flies off for 1.2 s, and then the result shows
    public void TheCameraKeyLeavesACrashTheOfferAndTheResultAlone(int continues)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = LevelDesing.EModeType.eFREE });
        var (camera, view) = (Stage.Find<KAVCameraController>()!, KAVPlayerData.Instance.CameraMode);
        game.Race.mGameOverContinueCount = continues;
        game.Crash();
        // Twelve taps 0.2 s apart last 2.4 s, which outlasts the camera's flight of 1.2 s and
        // reaches into the result.
        for (var tap = 0; tap < 12; tap++)
        {
            game.Tap(Key.C);
            Assert.True(camera.Mode is ECameraMode.GameOver or ECameraMode.Nothing, $"The view is {camera.Mode}.");
            game.Wait(0.2f);
        }

        if (continues == 1)
        {
            // Only an open offer has to be turned down; with none left the result comes by itself.
            game.Decline();
        }

        game.WaitForResult();
        game.Tap(Key.C);
        Assert.Equal(view, KAVPlayerData.Instance.CameraMode);
    }

    [Fact]
    public void TheCameraKeyLeavesTheCelebrationOutside()
    {
        using var game = RaceSteps.Racing(RaceChoice.Career(2) with { View = ECameraMode.Inside });
        var camera = Stage.Find<KAVCameraController>()!;
        // A distance of 1 lets the level be completed almost at once, which starts the
        // celebration.
        GameManager.SelectedLevel!.Distance = 1;
        game.WaitUntil(() => camera.Mode == ECameraMode.Outside, 5);

        game.Tap(Key.C);

        Assert.Equal(ECameraMode.Outside, camera.Mode);
        // The celebration borrows the outside view without saving it, so the player's own choice
        // must still be stored.
        Assert.Equal((int)ECameraMode.Inside, KAVPlayerData.Instance.CameraMode);
    }

    [Theory]
    [InlineData(ECameraMode.Outside, 50, false)]
    [InlineData(ECameraMode.Outside, 70, true)]
    [InlineData(ECameraMode.Inside, 70, false)]
    public void WindStreaksShowAtSpeedButNotInTheCabin(ECameraMode view, float kmh, bool shows)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { View = view });
        // The speed is set directly, in metres per second: 70 km/h is about 19.4.
        game.Car.CurrentSpeedMs = kmh / 3.6f;

        game.Step(3);

        Assert.Equal(shows, Stage.Find<KAVCameraController>()!.windEffect!.IsLive);
    }

    [Fact]
    public void AfterACrashTheCameraFliesOnAndAContinueBringsItBack()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad);
        var (car, camera) = (game.Car.Transform, Camera.Main!.Transform);
        game.Crash();
        game.Wait(1);
        Assert.True(camera.Position.Z > car.Position.Z + 20);

        game.ContinueRace();
        game.Wait(5);
        // The same range behind the car as the outside view has in the cycling test, so the camera
        // is fully back.
        Assert.InRange(camera.Position.Z - car.Position.Z, -9, -4);
    }

    [Fact]
    public void TheAlternativeFollowCameraSwingsBehindTheDirectionOfTravel()
    {
        using var game = Driver.Empty();
        var target = Stage.Create("Target").Transform;
        var camera = Stage.Create("Camera").Add(new KAVCamera1());
        camera.Init(target, target, null);
        camera.SetCameraMode((int)KAVCamera1.ECameraMode.Outside);
        // The target slides along X and is never turned, so the camera can find its heading of 90
        // degrees only from the movement.
        game.BeforeFrame = () => target.Translate(new Vector3(0.3f, 0, 0));

        game.Wait(5);

        Assert.InRange(Vector3.Distance(camera.Transform.Position - target.Position, new Vector3(-10, 5, 0)), 0, 0.05f);
        Assert.Equal(90, camera.Transform.Euler.Y, 0.5f);
    }
}
