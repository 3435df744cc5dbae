/*
 * Feeds the motor component fixed time steps and a wheel speed, and checks its power figures,
 * shifting, rev limiter and nitro. The constructor gives it round ratios and a four-point torque
 * curve, so that results can be worked out by hand. Run repeats Simulate in steps of 0.01 seconds
 * and returns the last torque; gear, throttle and events persist from one Run to the next, so the
 * calls within a test build on each other.
 */
using static Fourlane.Game.KAV_CarMotor;

namespace Fourlane.Tests;

/// <summary>The engine and gearbox on a test bench, with the wheel speed given by hand.</summary>
public sealed class MotorTests : GameTest
{
    private const float Step = 0.01f;

    private readonly KAV_CarMotor motor;

    public MotorTests() => motor = Stage.Create("Bench").Add(new KAV_CarMotor
    {
        GearRatio = [-3, 0, 3, 2, 1],
        FinalGearRatio = 1,
        FinalGearRatioShortness = 5,
        EngineTorqueCurve = [0, 100, 200, 150],
        MaxEngineRPM = 3000,
    });

    [Fact]
    public void ItsFiguresComeFromTheCurveAndAnUpgradeAddsTorqueThroughout()
    {
        motor.ApplyAdditionalPower(5);

        // The peak power is at 3000 rpm, not at the torque peak: 150 there is about 47.1 kW, or 63
        // horsepower. Five more at that speed need 11.87 of torque.
        Assert.Equal((63f, 68f, 200f), (motor.GetStandartPower(), motor.GetPower(), motor.GetStandartTorque()));
        Assert.Equal(11.87, motor.AdditionalTorque, 2);
        Assert.Equal([0f, 300f, 350f, 300f], new[] { -5f, 1500, 2500, 9000 }.Select(motor.GetEngineTorqeAtRMP));
    }

    [Fact]
    public void AShiftCutsTheDriveUntilTheEngineHasSettled()
    {
        motor.SetThrottle(1);
        motor.SetGear(FirstGear, fromAuto: false, silent: true);
        Assert.True(Run(wheelRpm: 900, seconds: 1) > 0);

        motor.SetGear(FirstGear + 1, fromAuto: false, silent: true);
        Assert.Equal(0, Run(900, 0.15f));
        Assert.True(Run(900, 0.1f) > 0);
        // In second gear the engine turns at 900 * 2 = 1800.
        Assert.Equal((1800f, "M2"), (motor.RPM, motor.GetGearStr()));
    }

    [Fact]
    public void TheAutomaticShiftsUpAtTheLimitAndDownForPowerButNeverTwiceInARow()
    {
        List<int> shifts = [];
        motor.OnShiftGearEvent += shifts.Add;
        motor.SetGear(FirstGear, fromAuto: false, silent: true);
        Run(wheelRpm: 900, seconds: 1);
        motor.AutomaticTransmission = true;

        // First gear gives 990 * 3 = 2970, just under the limit, and second 1480 * 2 = 2960, so
        // each run shifts up once. Events carry the index in GearRatio, where second gear is 3.
        Run(990, 1);
        Assert.Equal([3], shifts);

        Run(1480, 0.1f);
        motor.SetGear(Neutral, fromAuto: false, silent: false);
        Assert.Equal("S3", motor.GetGearStr());

        // At 600 the drop goes from third straight to first, index 2, where the engine reaches
        // 1800.
        Run(600, 1.5f);
        Assert.Equal([3, 4, 2], shifts);
    }

    [Fact]
    public void InNeutralItRevsFreelyAgainstTheLimiter()
    {
        motor.SetThrottle(1);
        var heard = Enumerable.Range(0, 200).Select(_ => (Torque: Run(0, Step), motor.RPM, Input: motor.GetMotorInput())).ToList();

        Assert.All(heard, step => Assert.Equal(0, step.Torque));
        Assert.InRange(heard.Max(step => step.RPM), 3000, 3100);
        // Once past 3000 the limiter cuts the input for about 20 steps, or 0.2 seconds.
        Assert.Equal(20, heard.SkipWhile(step => step.RPM <= 3000).TakeWhile(step => step.Input == 0).Count(), 3f);
    }

    [Fact]
    public void AFullTankOfNitroBurnsForFiveSeconds()
    {
        List<bool> burning = [], available = [];
        motor.OnNitroEvent += burning.Add;
        motor.OnNitroAvailableEvent += available.Add;
        motor.SetNitroLevel(150);

        for (var step = 0; step < 600; step++)
        {
            motor.UseNitro(true);
            Run(0, Step);
        }

        // Six seconds are simulated, but the tank lasts 500 steps of 0.01, after which a single
        // false ends the burn.
        Assert.Equal(500, burning.Count(burns => burns), 1f);
        Assert.Equal(burning.Count - 1, burning.IndexOf(false));
        Assert.Equal([false], available);
    }

    /// <summary>Returns the drive torque of the last step.</summary>
    private float Run(float wheelRpm, float seconds) =>
        Enumerable.Range(0, Maths.RoundToInt(seconds / Step)).Select(_ => motor.Simulate(Step, wheelRpm, simulateOnly: false)).ToList()[^1];
}
