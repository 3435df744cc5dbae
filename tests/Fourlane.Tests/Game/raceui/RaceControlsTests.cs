/*
 * Checks how the player's input reaches the car and how the race screen reports back: the choice
 * of controls before the first race, pedals, arrows and steering wheels, then the boxes, the
 * objective and the near misses. Input goes in as keys or as pointer positions in pixels, and the
 * result is read from the car, InputManager or the widgets. ControllerMode decides which controls
 * a race shows, so tests that need a certain set store it before starting.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class RaceControlsTests : RaceScreenTest
{
    /// <summary>
    /// Read anew at each use. X falls as the car goes left, so the steering tests expect a value at
    /// least 0.5 below the one they noted.
    /// </summary>
    private float CarX => Game.Car.Transform.Position.X;

    [Fact]
    public void TheFirstRaceWaitsForTheChoiceOfControlsAndLaterOnesDoNot()
    {
        Game.StartMode(EModeType.eINFINITE);
        Game.WaitUntil(() => Game.Shows("ControlChoice"));
        // While the choice is open, neither five seconds of waiting nor Escape may start the race
        // or bring up the pause panel.
        Game.Wait(5);
        Game.Tap(Key.Escape);
        Assert.False(Game.Race.IsRacing || Game.Shows("Resume"));

        Game.Press("ChooseWheel");
        Game.Press("ChooseAutoThrottle");
        DoubleClick("StartDriving");
        Assert.True(Game.CanPress("SteeringWheel"));
        // The wheel is mode 4, and automatic throttle adds one to it.
        Assert.Equal(5, Player.ControllerMode);
        Assert.True(Game.TryWaitUntil(() => Game.Car.GetSpeed() > 50, 5), "The car does not accelerate by itself.");
        AssertRaceRunsFreely();

        // R restarts the race from the pause, and this second race must begin without asking for
        // the controls again.
        Game.Tap(Key.Escape);
        Game.Tap(Key.R);
        Game.WaitUntil(() => !Scenes.IsLoading && Game.Race.IsRacing);
        Assert.False(Game.Shows("ControlChoice"));
    }

    [Fact]
    public void TheChoiceBeforeTheFirstRaceNamesTheKeyOfEachControl()
    {
        Game.StartMode(EModeType.eINFINITE);
        Game.WaitUntil(() => Game.Shows("ControlChoice"));

        // The labels are joined in the order they have in the tree, so the text below checks their
        // order as well as the name and key of each control.
        var legend = Game.Find<Image>("ControlChoice").Object.AllBelow<Label>()
            .Where(label => label.Object.Path.Contains("/Legend/", StringComparison.Ordinal)).Select(label => label.Text);
        Assert.Equal("STEER A D ACCELERATE W BRAKE S HANDBRAKE Q NITRO F CAMERA C HORN E LIGHTS L PAUSE ESC",
            string.Join(' ', legend));
        Assert.True(Game.Shows("Legend/HANDBRAKE"));
    }

    [Fact]
    public void InTheFirstRaceTheMouseSteersFromTheFirstMetre()
    {
        Game.StartMode(EModeType.eINFINITE);
        Game.Press("ChooseWheel");
        Game.Press("StartDriving");
        Game.WaitUntil(() => Game.Race.IsRacing && Game.Car.GetSpeed() > 0);
        var x = CarX;

        // The pointer takes hold 60 pixels above the hub and moves to 60 pixels left of it, a
        // quarter turn to the left.
        var hub = Canvas.ToPixels(Game.Find<KAVSteeringWheel>("SteeringWheel").Rect.Position);
        Game.MovePointer(hub + new Vector2(0, 60), isDown: true);
        Game.MovePointer(hub + new Vector2(-60, 0), isDown: true);
        Game.Wait(1);
        Assert.True(CarX < x - 0.5f, $"The car went from x = {x} to {CarX}.");
    }

    /// <summary>
    /// The modes come in pairs: 0 and 1 show no steering control, 2 and 3 the arrows, 4 and 5 the
    /// wheel. The odd one of each pair has automatic throttle and so no accelerator. The names are
    /// compared in the order in which the screen lists them.
    /// </summary>
    [Theory]
    [InlineData(0, "Acceleration Brake")]
    [InlineData(1, "Brake")]
    [InlineData(2, "TurnLeft TurnRight Acceleration Brake")]
    [InlineData(3, "TurnLeft TurnRight Brake")]
    [InlineData(4, "SteeringWheel Acceleration Brake")]
    [InlineData(5, "SteeringWheel Brake")]
    public void EachControlSettingShowsItsOwnControlsAndSteersByKeysToo(int mode, string controls)
    {
        // From the moment the car moves, though the countdown may still be showing.
        (Player.ControllerMode, Player.AutomaticThrottle) = (mode, mode % 2 == 1);
        Game.StartRace(new RaceChoice());

        var shown = Game.Pressable().Where(area => area.Object.Path.Contains("ControlSet")).Select(area => area.Object.Name);
        Assert.Equal(controls, string.Join(' ', shown));

        var x = CarX;
        // The key has to steer in all six modes, also where arrows or a wheel are shown.
        Game.Hold(Key.Left);
        Game.Wait(0.7f);
        Assert.True(CarX < x - 0.5f);
    }

    [Fact]
    public void APedalStaysDownUntilThePointerIsLifted()
    {
        Player.ControllerMode = 2;
        Start();
        var (speed, x) = (Game.Car.GetSpeed(), CarX);

        // The pointer is dragged well away from the pedal without being lifted. The pedal must
        // stay pressed all the same and the car gain speed for two seconds.
        Game.Drag("Acceleration", new Vector2(-400, 300), letGo: false);
        Game.Wait(2);
        Assert.True(GameManager.pressedBool && Game.Car.GetSpeed() > speed + 10);
        Game.LetGo();
        Assert.False(GameManager.pressedBool);

        Game.Hold("TurnLeft");
        Game.Wait(0.7f);
        Assert.True(CarX < x - 0.5f);
    }

    [Fact]
    public void TheWheelFollowsThePointerHoldsItsAngleAndCentresWhenLetGo()
    {
        Player.ControllerMode = 4;
        Start();
        var wheel = Game.Find<KAVSteeringWheel>("SteeringWheel");
        var hub = Canvas.ToPixels(wheel.Rect.Position);

        Game.MovePointer(hub + new Vector2(0, 60), isDown: true);
        // This point is again 60 pixels from the hub, since 30² + (30√3)² = 60², but 30 degrees to
        // the left. That is the -30 in the expected values.
        Game.MovePointer(hub + new Vector2(-30, 30 * MathF.Sqrt(3)), isDown: true);
        Game.Wait(0.3f);
        Assert.Equal(-30 / wheel.MaxSteerAngle * 0.92f, InputManager.Instance.mSteerInput, 0.01f);

        // Only about 7 pixels from the hub the pointer's direction would mean 135 degrees to the
        // left. So close in, the wheel must ignore it and keep its 30 degrees.
        Game.MovePointer(hub + new Vector2(-5, -5), isDown: true);
        Assert.Equal(-30 / wheel.MaxSteerAngle * 0.92f, wheel.OutPut, 0.01f);

        Game.LetGo();
        Game.Wait(0.3f);
        Assert.Equal(0, InputManager.Instance.mSteerInput);
    }

    [Fact]
    public void TheDraggedWheelSpinsToFullLockAndReturnsInAThirdOfASecond()
    {
        Start();
        // Builds a separate wheel for KAVSteeringController on a screen of its own. The spokes are
        // the part handed to the controller, while the pointer area lies on the rim.
        var rim = Ui.NewScreen("Trial", sortOrder: 50).Panel("DraggedWheel").Sized(600, 600);
        rim.Object.Add(new PointerArea());
        rim.Object.Add(new KAVSteeringController { steeringWheel = rim.Group("Spokes") });
        Stage.Place(rim.Object.Parent!);
        var top = Canvas.ToPixels(new Vector3(0, 250, 0));

        for (var frame = 0; frame < 25; frame++)
        {
            // Over 25 frames the pointer crosses the top of the wheel from 180 pixels left of the
            // middle to 180 right of it (15 × 24 - 180), which has to end at full right lock.
            Game.MovePointer(top + new Vector2(15 * frame - 180, 0), isDown: true);
        }

        Assert.Equal(1, InputManager.Instance.mSteerInput);

        Game.LetGo();
        Game.Wait(0.1f);
        // The wheel must be on its way back after 0.1 seconds, neither still at 1 nor already at
        // 0, and exactly centred after 0.3.
        Assert.InRange(InputManager.Instance.mSteerInput, 0.4f, 0.7f);
        Game.Wait(0.2f);
        Assert.Equal(0, InputManager.Instance.mSteerInput);
    }

    [Theory]
    [InlineData(EModeType.eCARRIER, false, true, true)]
    [InlineData(EModeType.eINFINITE, false, true, false)]
    [InlineData(EModeType.eTIME, true, true, false)]
    [InlineData(EModeType.eFREE, false, false, false)]
    public void EachModeShowsItsOwnBoxes(EModeType mode, bool clock, bool score, bool objective)
    {
        Start(new RaceChoice { Mode = mode, Level = 2 });

        Assert.Equal((clock, score, objective), (Game.Shows("ClockBox"), Game.Shows("ScoreBox"), Game.Shows("ObjectiveRight")));
        Assert.True(Game.Shows("DistanceBox") && Game.Shows("Dial"));
        Assert.False(Game.Shows("CheckpointBar"));
    }

    [Fact]
    public void TheObjectiveIsAnnouncedOnceInARace()
    {
        // Start would wait for the end of the countdown, when the banner may already be up, so the
        // race is only loaded here. The banner must last for 3 seconds from its first sight and be
        // gone by 4.5.
        Game.LoadRace(RaceChoice.Career(4));
        Game.WaitUntil(() => Game.Shows("ObjectiveBanner"), 10);
        Game.Wait(3);
        Assert.True(Game.Shows("ObjectiveBanner"));
        Game.WaitUntil(() => !Game.Shows("ObjectiveBanner"), 1.5f);

        // Pausing and resuming must not announce the objective a second time.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);
        Game.Drive(4);
        Assert.False(Game.Shows("ObjectiveBanner"));
    }

    [Fact]
    public void TheObjectiveKeepsItsCheckpointsAcrossAChangeOfView()
    {
        Start(RaceChoice.Career(1));
        Assert.Contains("1:", Game.Read("DistanceTimeLeft"));
        Assert.True(Game.TryDriveUntil(() => Game.Shows("SecondsAdded"), 90));
        Assert.Equal("+70", Game.Read("SecondsAdded"));

        // The other view shows the objective in a different widget, which has to take over the
        // progress already made. One of two checkpoints is passed: the first mark is mint, the
        // second still white, and the bar is half full.
        Game.Press("Camera");

        var gauge = Stage.Find<UIGameObjectiveInfo>()!;
        Assert.True(Game.Shows("Objective") && !Game.Shows("ObjectiveRight"));
        Assert.Equal([Theme.Mint, Color.White], gauge.markImages.Where(mark => mark.Object.IsActive).Select(mark => mark.Color));
        Assert.Equal(0.5f, gauge.checkPointPassedFillImage.Fill, 0.02f);
    }

    [Fact]
    public void TheCockpitShowsTheSameSpeedAsTheDial()
    {
        Start(new RaceChoice { View = KAVCameraController.ECameraMode.Inside });
        Game.Drive(3);
        // The pause keeps the speed from changing between the two readings.
        Game.Tap(Key.Escape);

        Assert.Equal(Game.Read("Speed"), Game.Car.Object.GetBelow<DigitalSpeedo>()!.Get<Label>()!.Text);
    }

    [Fact]
    public void NearMissesPopUpAndTheirComboShowsUntilItsTimeRunsOut()
    {
        Start(new RaceChoice { Car = 8 });

        // The second near miss of a combo brings 200 instead of 100, so this text and a combo
        // value of 2 belong together.
        Assert.True(Game.TryDriveUntil(() => Game.Shows("Combo") && Game.Texts().Contains("NEAR MISS +200"), 120));
        Assert.Equal("2", Game.Read("ComboValue"));

        Game.Hold(Key.Down);
        Game.WaitUntil(() => !Game.Shows("Combo") && !Game.Shows("NearMissText"), 8);
    }

    [Fact]
    public void NearMissesInQuickSuccessionDoNotPrintOverEachOther()
    {
        Start(new RaceChoice());
        var ring = Stage.Find<UIObutton>()!;

        Array.ForEach([1, -1, 1, 1], side => ring.Overtake(side, "NEAR MISS +100"));

        var places = ring.Containers.Select(container => container.LocalPosition).ToArray();
        var lineHeight = ring.OvertakeLabels[0].FontSize;
        // Each place finds itself at distance 0, so exactly one match means that no other
        // container is closer than the height of a line.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < lineHeight));
    }
}
