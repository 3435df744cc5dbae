/*
 * Drives the player's car through a running race and checks its physics, collisions, sound,
 * lights, cockpit and skid marks. The constructor starts a race on an empty two-way road, and the
 * Car property reads the current car from the shared Game driver. Tests hold keys or call the
 * car's setters, then advance frames by Step, Wait or WaitUntil. Handlers on Game.BeforeFrame run
 * ahead of each frame, which lets a test keep the road clear, hold a speed or sample values
 * throughout a wait.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

/// <summary>The player car in a real race, on a road without traffic but for what a test puts there.</summary>
public sealed class DrivingTests : GameTest
{
    /// <summary>
    /// The two-way road matters to the barrier test, where the left side has to count as the
    /// oncoming lane. Traffic is cleared once here; a test that drives for long clears it again
    /// before each frame.
    /// </summary>
    public DrivingTests()
        : base(RaceSteps.Racing(RaceSteps.EmptyRoad with { Way = EWayType.eTWO_WAY, Car = 9 })) => Game.ClearTraffic();

    private KAV_CarMechanism Car => Game.Car;

    [Fact]
    public void BrakingFromSpeedLightsUpLeavesMarksAndEndsAtTheFloor()
    {
        List<bool> fast = [];
        Car.OnHighSpeedEvent += fast.Add;
        Game.BeforeFrame += Game.ClearTraffic;
        Game.Hold(Key.Up);
        Game.WaitUntil(() => Car.GetSpeed() > 170);
        Game.Release(Key.Up);
        // The count is taken after the throttle is released and before braking, so a rise can come
        // only from what follows.
        var marks = SkidInfoControl.Instance.Mesh.TriangleCount;

        Game.Hold(Key.Down);
        Game.Wait(4);

        Assert.True(Car.GetBrakeLights());
        Assert.True(SkidInfoControl.Instance.Mesh.TriangleCount > marks);
        // Four seconds of braking do not bring the car to rest: its speed settles at 40.
        Assert.Equal(40, Car.GetSpeed(), 0.1f);
        Assert.Equal([true, false], fast);
        // Leaving high speed resets the current spell to zero, while the total and the top speed
        // are kept.
        Assert.Equal(0, Car.GetInstantHighSpeedSeconds());
        Assert.True(Car.GetTotalHighSpeedSeconds() > 2 && Car.GetMaxReachedSpeed() >= 170);
    }

    [Theory]
    [InlineData(Key.Left, Key.Right, -1)]
    [InlineData(Key.Right, Key.Left, 1)]
    public void TheBarrierHoldsTheCarInSparksUntilItSteersAway(Key into, Key away, int side)
    {
        var sparks = (side < 0 ? Car.LeftParticles : Car.RightParticles)!.Object;
        Game.BeforeFrame += Game.ClearTraffic;
        Game.Hold(into);
        Game.Wait(6);

        Assert.True(sparks.IsActive);
        // The barrier stops the car's flank, not its centre, so the centre rests half a car width
        // inside the road edge. Multiplying by side makes both directions positive.
        Assert.Equal(KAV_CarMechanism.RoadEdge - Car.GetSize().X / 2, side * Car.Transform.Position.X, 0.5f);
        // Only the left barrier lies beyond the oncoming lanes, so just that case gathers time in
        // the reverse line: more than 4 of the 6 seconds.
        Assert.Equal(side < 0, Car.GetInstantReverseLineSeconds() > 4);

        Game.Release(into);
        Game.Hold(away);
        Game.Wait(0.4f);
        Assert.False(sparks.IsActive);
        Assert.True(side * Car.Transform.Position.X < 5.5f);
    }

    [Fact]
    public void ACarAlongsideHoldsUsAndIsShovedAside()
    {
        var other = Game.PutCar(lane: 2, ahead: 0);
        var startX = other.Transform.Position.X;
        var closest = float.MaxValue;
        Game.BeforeFrame += () =>
        {
            // Matching the other car's speed each frame keeps the two side by side, so they can
            // touch only sideways.
            Car.CurrentSpeedMs = other.CurrentSpeed;
            closest = MathF.Min(closest, Car.Transform.Position.X - other.Transform.Position.X);
        };

        Game.Hold(Key.Left);
        Game.Wait(0.8f);

        Assert.False(Car.Crashed);
        // Two cars flank to flank have their centres half the sum of their widths apart; a smaller
        // gap would mean that they overlap.
        Assert.Equal((other.mWidth + Car.GetSize().X) / 2, closest, 0.25f);
        Assert.True(other.Transform.Position.X < startX - 0.2f);
    }

    /// <summary>
    /// The squares of the closing speeds, 36 and 256, lie on either side of a threshold of 120, so
    /// only the faster hit ends the race. With a threshold of 100000 the same hit of 16 merely
    /// costs speed.
    /// </summary>
    [Theory]
    [InlineData(6, 120, false)]
    [InlineData(16, 120, true)]
    [InlineData(16, 100000, false)]
    public void RunningIntoACarCostsSpeedOrTheRace(float closingSpeed, float threshold, bool crashes)
    {
        var other = Game.PutCar(lane: 3, ahead: 6);
        var speed = Car.CurrentSpeedMs = other.CurrentSpeed + closingSpeed;
        Car.tempSqrMagnitude = threshold;
        bool? endedTheRun = null;
        // Only the first impact with a positive Z counts. Others yield null, so the assignment
        // stays open and the wait goes on.
        Car.OnCrashEvent += (impact, _, gameOver) => endedTheRun ??= impact.Z > 0 ? gameOver : null;

        Game.WaitUntil(() => endedTheRun is not null, 2);
        Game.Step(2);

        Assert.Equal((crashes, crashes, crashes), (endedTheRun!.Value, Car.Crashed, Car.GetExplosionActive()));
        // A crash must leave exactly zero, since both bounds are then 0. Otherwise the car keeps
        // at least 10 but loses 2 or more.
        Assert.InRange(Car.CurrentSpeedMs, crashes ? 0 : 10, crashes ? 0 : speed - 2);
    }

    [Fact]
    public void ACarInTheAirIsNotFlungAgainAndLandsWhereItTookOff()
    {
        var other = Game.PutCar(lane: 2, ahead: 100);
        var start = other.Transform.Position;
        // The road check would park a car that lies on its side.
        Game.Traffic.IsEnabled = false;
        Assert.True(FlungCar.Throw(other));
        Game.Wait(1);

        // One second in, the car is still flying, so a second throw is refused and must not
        // disturb the flight.
        Assert.False(FlungCar.Throw(other));

        // The car's own component is off during the flight and comes back on at landing, which is
        // what ends this wait.
        Game.WaitUntil(() => other.IsEnabled, 2);
        Assert.Equal(Vector3.UnitY, other.Transform.Up);
        Assert.Equal(0, Vector3.Distance(start, other.Transform.Position), 0.5f);
        Assert.True(other.ShadowPlane.IsActive);
    }

    [Fact]
    public void AFlungCarThatIsParkedComesBackOutWithItsFlightForgotten()
    {
        var other = Game.PutCar(lane: 2, ahead: 100);
        var start = other.Transform.Position;
        FlungCar.Throw(other);
        Game.Wait(0.4f);

        // Parking the car in mid-flight and taking it out again by its ID must yield the same car.
        // It is put 100 further on, so that a leftover flight would show as a rise or a jump back
        // towards the old place.
        Game.Traffic.DeleteVehicle(other);
        Game.Traffic.PopFromPool(other.ID)!.Transform.Position = start + Vector3.UnitZ * 100;

        Assert.True(other.IsEnabled && other.ShadowPlane.IsActive);
        // The wait has to time out: false means that neither sign of the old flight appeared in
        // three seconds.
        Assert.False(Game.TryWaitUntil(() => other.Transform.Position.Y > 0.01f || other.Transform.Position.Z < start.Z + 99, 3));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.35f)]
    public void TheFirstNitroBurnSwellsNoLouderThanTheSoundLevelAllows(float level, float loudest)
    {
        var motor = Car.Object.Require<KAV_CarMotor>();
        KAVPlayerData.Instance.SoundLevel = level;
        // Setting the level alone is not enough; the motor takes it over in this call, so it must
        // come before the burn.
        motor.ChangeVolume();
        var heard = new List<float>();
        // Sampling each frame catches the loudest moment of the swell, and a frame in which the
        // sound is not playing counts as 0.
        Game.BeforeFrame += () => heard.Add(motor.NitrousMiddleSound is { IsPlaying: true } burn ? burn.Volume : 0);
        Game.Wait(2);

        Game.Tap(Key.F);
        Game.Wait(2);

        Assert.True(Car.UsingNitro());
        Assert.Equal(loudest, heard.Max(), 0.01f);
    }

    [Fact]
    public void FarDownTheRoadEveryFrameCoversTheSameDistance()
    {
        Assert.Equal(0, Car.GetDistanceMeters());
        Game.BeforeFrame += Game.ClearTraffic;
        Game.Road.IsEnabled = false;
        // At 100,000 units neighbouring float values are about 0.008 apart, far coarser than the
        // 0.0005 allowed below, so the check relies on the precise position.
        Car.SetDeltaTransform(new Vector3(0, 0, 100_000));

        for (var frame = 0; frame < 30; frame++)
        {
            var (from, speed) = (Car.Transform.PrecisePosition, Car.CurrentSpeedMs);
            Game.Step();
            // The distance of a frame is the mean of the speeds before and after it, times the
            // frame's length.
            Assert.Equal((speed + Car.CurrentSpeedMs) / 2 * Time.Delta, (Car.Transform.PrecisePosition - from).Z, 0.0005f);
        }

        // Half a second of driving is counted, but the jump of 100,000 is not.
        Assert.InRange(Car.GetDistanceMeters(), 5, 15);
    }

    [Fact]
    public void TheRimsTurnAsFarAsTheCarRollsInItsOwnTime()
    {
        var rim = Car.Object.Require<KAV_WheelController>().RearLeftAxis!;
        var radius = Car.Object.Require<KAV_CarSetup>().WheelRadius;
        // Turns an upright spoke with the rim and measures its angle in the plane of rolling, in
        // degrees.
        float Angle()
        {
            var spoke = rim.LocalRotation.Turn(Vector3.UnitY);
            return MathF.Atan2(spoke.Z, spoke.Y) * 180 / MathF.PI;
        }

        Game.BeforeFrame += Game.ClearTraffic;
        Game.Hold(Key.Up);
        for (var frame = 0; frame < 60; frame++)
        {
            var (from, speed) = (Angle(), Car.CurrentSpeedMs);
            Game.Step();
            // The car's own time is the real one: a frame is a sixtieth of a second.
            var rolled = speed / radius * 180 / MathF.PI / Driver.FramesPerSecond;
            // The difference is taken as an angle, so a rim that passes 180 degrees does not look
            // like a whole turn of error.
            Assert.Equal(0, Maths.DeltaAngle(from + rolled, Angle()), 0.5f);
        }
    }

    [Fact]
    public void InTheCockpitAManualShiftWaitsForTheHandWhichThenReturnsToTheWheel()
    {
        var hands = Car.Object.GetBelow<HandsAnimator>(includeInactive: true)!;
        // The test shifts and steers through the car's own setters, so player input is kept out of
        // it.
        Stage.Find<InputManager>()!.IsEnabled = false;
        Car.SetPartsEnabledState(KAV_CarMechanism.InteriorParts);
        Car.SetAutomaticTransmission(false);
        var gear = Car.GetGear();

        // The shift is requested before each frame to the end of the test, yet the gear rises by
        // just one: a request that is held counts once.
        Game.BeforeFrame += () => Car.SetIncrementGear(true);
        Game.Step(2);
        Assert.Equal(gear, Car.GetGear());
        Game.Wait(0.5f);
        Assert.Equal(gear + 1, Car.GetGear());
        Assert.InRange((hands.RightArm!.Hand.Position - hands.rightHandGear.Position).Length(), 0, 0.03f);

        Car.SetSteer(1);
        Game.Wait(1);
        Assert.Equal(gear + 1, Car.GetGear());
        Assert.InRange((hands.RightArm.Hand.Position - hands.rightHandSteer.Position).Length(), 0, 0.03f);
        Assert.InRange((hands.LeftArm!.Hand.Position - hands.leftHandSteer.Position).Length(), 0, 0.03f);
    }

    [Fact]
    public void TheShiftLightsWarnOfAShiftWhichThenShowsOnTheDashboardAndAtTheExhaust()
    {
        Game.Race.SetCameraMode((int)KAVCameraController.ECameraMode.Inside);
        Game.BeforeFrame += Game.ClearTraffic;
        var cockpit = Car.Object.Require<KAV_CarInnerPartControl>();
        Game.Hold(Key.Up);
        // The old gear and dial reading are taken with the low lamp lit and no flame, so that the
        // next flame marks the coming shift.
        Game.WaitUntil(() => cockpit.LowRPMOn!.IsEnabled && !Car.GetExhaustFireActive());
        var (gear, fill) = (cockpit.GearLabel!.Text, cockpit.RpmSprite!.Fill);

        Game.WaitUntil(Car.GetExhaustFireActive);
        Game.Wait(0.35f);

        Assert.False(Car.GetExhaustFireActive());
        Assert.NotEqual(gear, cockpit.GearLabel.Text);
        Assert.Equal(Car.GetGearStr(), cockpit.GearLabel.Text);
        Assert.NotEqual(fill, cockpit.RpmSprite.Fill);
    }

    [Fact]
    public void EachLampSwitchFallsBackToWhatTheOthersAskFor()
    {
        var lamps = Car.Object.Require<KAV_CarLightChange>();
        // Reads the lamps as drawn: the tail light's intensity from its material, and the beam's
        // range, or null when the beam is off.
        var beam = lamps.HeadLightSource;
        (float Tail, float? Range) Look() =>
            (lamps.BackLightsRenderer.DrawnMaterial!.Floats[ShaderProperties.Intensity], beam.IsEnabled ? beam.Range : null);

        lamps.SetLights(true);
        lamps.SetBrakeLights(true);
        lamps.SetSelector(true);
        // With all three switches on, the brake light outranks the tail light and the long beam
        // the short one; releasing them uncovers what the lights ask for.
        Assert.Equal((lamps.BrakeLightIntensity, lamps.LongLightRange), Look());
        lamps.SetBrakeLights(false);
        lamps.SetSelector(false);
        Assert.Equal((lamps.BackLightIntensity, lamps.ShortLightRange), Look());
        lamps.SetLights(false);
        Assert.Equal((lamps.BackLightDefaultIntensity, null), Look());
    }

    [Fact]
    public void TheEngineFallsSilentWithTheSoundAndComesBackWithIt()
    {
        var sound = Car.Object.Require<KAV_MotorSound>();
        (sound.EngineLowRPMMinVol, sound.EngineLowRPMMaxVol) = (1, 1);

        // A level of 0.04 is treated as silence rather than played very softly.
        foreach (var (level, heard) in new[] { (0.04f, 0), (0.8f, 0.8f) })
        {
            KAVPlayerData.Instance.SoundLevel = level;
            sound.ChangeVolume();
            Game.Wait(1);
            Assert.Equal(heard, sound.EngineLowRPMSource!.Volume, 0.01f);
        }
    }

    [Fact]
    public void TheRoadsReflectionStreamsOverThePaintAndBackwardsOverTheGlass()
    {
        var materials = Car.Object.Require<KAV_lightSetup>().CubeMappedMeshes.Select(mesh => mesh.DrawnMaterial!).ToList();
        float Angle(Material material) => Quaternion.CreateFromRotationMatrix(material.Matrices[ShaderProperties.Rotation]).ToEuler().X;

        Game.Step();

        Assert.All(materials, material => Assert.IsType<CubeMap>(material.Textures[ShaderProperties.Cube]));
        Assert.InRange(Angle(materials[0]), 5, 80);
        // The last mesh is the glass, which turns half as far the other way. Angles run from 0 to
        // 360, so for 40 on the paint it reads 340, which is -20.
        Assert.Equal(-Angle(materials[0]) / 2, Angle(materials[^1]) - 360, 0.1f);
    }

    [Fact]
    public void NitroFlamesShowOnlyFromOutsideAndTheMirrorOnlyFromInside()
    {
        var flames = Car.Object.GetBelow<KAVExhaustFire>()!.boost;
        Stage.Find<InputManager>()!.IsEnabled = false;
        KAVPlayerData.Instance.MirrorsEnabled = true;

        foreach (var isInside in new[] { true, false })
        {
            // The camera mode and the visible parts are set before the nitro, as the flames are
            // checked at once without a frame.
            Car.CameraMode = (int)(isInside ? KAVCameraController.ECameraMode.Inside : KAVCameraController.ECameraMode.Outside);
            Car.SetPartsEnabledState(isInside ? KAV_CarMechanism.InteriorParts : KAV_CarMechanism.ExteriorParts);
            Car.UseNitro(true);
            Assert.Equal((!isInside, isInside), (flames.IsActive, Car.MirrorCamera!.IsLive));
        }

        Car.UseNitro(false);
        Assert.False(flames.IsActive);
    }

    [Fact]
    public void TheOldestSkidMarksMakeRoomForNewOnes()
    {
        var marks = SkidInfoControl.Instance;
        var chain = -1;
        // Each mark is chained to the index returned for the one before, with -1 starting a new
        // chain.
        for (var metre = 0; metre < 1500; metre++)
        {
            chain = marks.AddSkidMark(new Vector3(0, 0, 100_000 + metre), Vector3.UnitY, 2, chain);
        }

        Car.IsEnabled = false;
        Game.Step();

        // Of 1500 marks a metre apart, 1022 segments of two triangles remain. The mesh is measured
        // from the newest mark, so the oldest end lies at -1022.
        Assert.Equal(2 * 1022, marks.Mesh.TriangleCount);
        Assert.Equal((marks.markWidth, -1022f), (marks.Mesh.Max.X - marks.Mesh.Min.X, marks.Mesh.Min.Z));
    }
}
