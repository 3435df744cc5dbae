/*
 * Drives the simulated car on a proving ground and measures how it settles, shifts, steers,
 * slides, rolls and collides. Tests place the car at a named spot, then hand control to
 * DriveUntil, which works the pedals before each frame until a condition holds; Corner builds on
 * it to measure slip and roll in a bend. Both use the single Game.BeforeFrame callback, so the
 * order in which it is assigned matters. The last two tests cover the driver's hands, one of them
 * without a car.
 */
namespace Fourlane.Tests;

public sealed class PhysicalCarTests : GameTest
{
    private readonly ProvingGround ground;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case loads its own
    /// ground.
    /// </summary>
    public PhysicalCarTests() => ground = Game.LoadProvingGround();

    /// <summary>
    /// Looked up at each use, so callbacks see the car that the ground holds at that moment.
    /// </summary>
    private KAVControllerCar Car => ground.Car;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    [InlineData(4, 4)]
    public void ItSettlesOnItsSpringsWithoutJitter(int stiffness, int rideHeight)
    {
        // The car is let go 0.3 above the ground, so the springs have a fall to absorb before they
        // can rest.
        ground.PlaceCar(ProvingGround.Asphalt + Vector3.UnitY * 0.3f);
        (Car.SuspensionStringAdjustment, Car.RideHeightAdjusment) = (stiffness, rideHeight);
        Game.Wait(5);
        var resting = Car.Transform.Position;

        // The wait is expected to run out: for two seconds the car may not stray more than 0.001
        // from where it came to rest.
        Assert.False(Game.TryWaitUntil(() => Vector3.Distance(resting, Car.Transform.Position) > 0.001f, 2));
        Assert.NotNull(Car.WheelCollRL.Contact);
    }

    [Fact]
    public void ItPullsThroughItsGearsBrakesToAStandAndReverses()
    {
        var gears = new List<int>();
        var blowOffs = 0;
        ground.PlaceCar(ProvingGround.Asphalt).OnShiftGear += gears.Add;
        Car.OnTurboDischargedEvent += _ => blowOffs++;
        Game.Step();

        DriveUntil(() => Car.GetSpeed() > 130, throttle: 1);
        Assert.Equal([2, 3, 4], gears.Take(3));
        Assert.True(Car.Object.Require<KAVSoundSetting>().EngineHighRPMSource is { IsPlaying: true, Pitch: > 0.8f });

        // The brake is held beyond the standstill, which is what selects reverse; gear 0 in the
        // list is the one shown as "R".
        DriveUntil(() => Car.GetSignedSpeed() < -15, brake: 1);
        Assert.Equal([1, 0], gears.TakeLast(2));
        Assert.Equal("R", Car.GetGearStr());
        Assert.NotEqual(0, blowOffs);
    }

    [Theory]
    [InlineData(40, 1)]
    [InlineData(40, -1)]
    [InlineData(120, 0.2f)]
    public void ItTurnsTheWayItIsSteered(float speed, float steer)
    {
        Corner(ProvingGround.Asphalt, speed, steer);

        // Multiplying by the sign of the steering folds both directions into one range: a heading
        // of -30 degrees under left steering counts as 30. The upper bound rejects a car that has
        // spun round.
        Assert.InRange(Maths.DeltaAngle(0, Car.Transform.Euler.Y) * MathF.Sign(steer), 3, 120);
    }

    [Fact]
    public void SteeringFadesToNothingAtSpeedAndNeverReverses()
    {
        ground.PlaceCar(ProvingGround.Asphalt).SteerSpeedReducement = 5;
        DriveUntil(() => Car.GetSpeed() > 90, throttle: 1);

        Car.SetSteer(1);
        Game.Step(3);

        // Full steering is applied, yet the angle must be exactly zero, so a reduction that
        // overshoots into a negative angle fails as well.
        Assert.Equal(0, Car.WheelCollFL.SteerAngle);
    }

    [Fact]
    public void ItSlidesMoreOnMudThanOnAsphalt() =>
        Assert.InRange(Corner(ProvingGround.Mud, 70, 0.15f).Slip / Corner(ProvingGround.Asphalt, 70, 0.15f).Slip, 1.2f, 20);

    [Fact]
    public void StifferSpringsAndBarsRollLessAndAHigherSetupStandsHigher()
    {
        var standard = Corner(ProvingGround.Asphalt, 60, 0.3f).Roll;
        // Each change is tried alone against the same bend. If the standard car rolls 4 degrees,
        // the stiffer one may roll 3.4 at most, and the lower bound of 0.1 rules out a car that
        // never leaned.
        Action<KAVControllerCar>[] stiffer = [car => car.AntiRollBarStiffnessAdjustment = 4, car => car.SuspensionStringAdjustment = 4];
        Assert.All(stiffer, setUp => Assert.InRange(Corner(ProvingGround.Asphalt, 60, 0.3f, setUp).Roll, 0.1f, 0.85f * standard));

        ground.PlaceCar(ProvingGround.Asphalt).RideHeightAdjusment = 4;
        Game.Wait(3);
        Assert.InRange(Car.Transform.Position.Y, 0.04f, 0.1f);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void ItReportsConesAndTheWall(bool atWall, int cones, int hardContacts)
    {
        var (conesHit, driftsFailed) = (0, 0);
        ground.PlaceCar(atWall ? ProvingGround.BeforeWall : ProvingGround.BeforeCones).OnConeHitEvent += () => conesHit++;
        Car.OnDriftFailedEvent += () => driftsFailed++;

        DriveUntil(() => driftsFailed > 0, throttle: 1);

        // Cones raise their own event and leave the collision count at zero, while the wall adds
        // to the count; either one fails the drift once, and that failure ends the drive.
        Assert.Equal((cones, hardContacts, 1), (conesHit, Car.GetCollisionCount(), driftsFailed));
        Game.Wait(0.5f);
        // The throttle callback is still in place here: the wall must hold the car below 15 all
        // the same, and the cones must not slow it that far.
        Assert.Equal(atWall, Car.GetSpeed() < 15);
    }

    [Fact]
    public void InTheCockpitTheGearAndTheHandbrakeLeverWaitForTheDriversHand()
    {
        ground.PlaceCar(ProvingGround.Asphalt).SetInterriorEnabled(true);
        var hands = Car.Object.GetBelow<HandsAnimator>()!;
        var lever = Car.Object.Require<KAV_CarInnerPartControl>().HandBrakeLever!.Transform;
        Game.Step();

        Car.SetIncrementGear(true);
        // The request alone changes nothing; the gear engages within the next second, and by then
        // the hand is on the lever.
        Assert.Equal("N", Car.GetGearStr());
        Game.WaitUntil(() => Car.GetGearStr() == "1", 1);
        Assert.True(hands.IsHandOnGear());

        Game.BeforeFrame = () => Car.SetHandBrake(1);
        Game.Step(2);
        // After two steps the brake already has its full torque while the lever has not moved, so
        // braking does not wait for the animation.
        Assert.Equal((Car.BrakeTorque, Quaternion.Identity), (Car.WheelCollRL.BrakeTorque, lever.LocalRotation));
        Game.Wait(1);
        Assert.True(hands.IsHandOnHandbrake());
        Assert.Equal(-10, Maths.DeltaAngle(0, lever.LocalEuler.X), 0.1f);
    }

    [Fact]
    public void TheSimpleHandStaysOnTheLeverUntilASecondAfterTheLastShift()
    {
        // The seat stays inactive until the component has both of its targets, and is only then
        // switched on.
        var seat = Stage.Create("driver").Inactive();
        var (wheel, lever) = (seat.Child("wheel", Vector3.UnitY).Transform, seat.Child("lever", Vector3.UnitX).Transform);
        var hands = seat.Add(new KAVHands { rightIkTarget = wheel, rightIkTargetGear = lever });
        seat.SetActive(true);

        hands.ShiftGear(2);
        Game.Wait(0.6f);
        hands.ShiftGear(3);
        // This is 1.5 s after the first shift but 0.9 s after the second, so the hand stays only
        // if the second shift restarted the wait. Another 0.3 s makes 1.2 s, and the hand is back
        // on the wheel.
        Game.Wait(0.9f);
        Assert.Equal(lever.Position, hands.RightHand.Position);
        Game.Wait(0.3f);
        Assert.Equal(wheel.Position, hands.RightHand.Position);
    }

    /// <summary>
    /// The callback is assigned, not added: it replaces any earlier one and is not removed here, so
    /// the pedals go on being pressed after the condition is met.
    /// </summary>
    private void DriveUntil(Func<bool> condition, float throttle = 0, float brake = 0)
    {
        Game.BeforeFrame = () =>
        {
            Car.SetThrottle(throttle);
            Car.SetBrake(brake);
        };
        Game.WaitUntil(condition);
    }

    /// <summary>A rear wheel's greatest sideways slip, and the greatest roll in degrees, in a second of coasting round a bend.</summary>
    private (float Slip, float Roll) Corner(Vector3 start, float speed, float steer, Action<KAVControllerCar>? setUp = null)
    {
        ground.PlaceCar(start);
        setUp?.Invoke(Car);
        DriveUntil(() => Car.GetSpeed() > speed, throttle: 1);
        Car.SetThrottle(0);
        Car.SetSteer(steer);
        var (slip, roll) = (0f, 0f);
        // Replacing the callback also drops the throttle set by DriveUntil; without that, the
        // SetThrottle(0) above would be undone on the next frame.
        Game.BeforeFrame = () =>
        {
            // A wheel that is off the ground has no contact and counts as no slip.
            slip = MathF.Max(slip, MathF.Abs(Car.WheelCollRL.Contact?.SidewaysSlip ?? 0));
            roll = MathF.Max(roll, MathF.Abs(Maths.DeltaAngle(0, Car.Transform.Euler.Z)));
        };
        Game.Wait(1);
        return (slip, roll);
    }
}
