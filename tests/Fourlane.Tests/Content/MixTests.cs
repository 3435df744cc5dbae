/*
 * Checks sound as numbers: the samples of looping clips, and the mix and engine pitch of a
 * simulated race. The race test hooks into BeforeFrame, so one call of Drive collects the data
 * that is judged afterwards.
 */
namespace Fourlane.Tests;

public sealed class MixTests
{
    [Fact]
    public void LoopsHaveNoSeam()
    {
        var engine = EngineNote.Of(cylinders: 8);
        SoundClip[] loops =
        [
            engine.Low, engine.High, engine.Throttle, CarSounds.Wind, CarSounds.Skid, CarSounds.NitroBurn, .. CarSounds.Horns,
            Music.Menu, Music.Result,
        ];

        Assert.All(loops, loop =>
        {
            // The jump from the last sample back to the first may hardly exceed the steepest step
            // within the clip: with a steepest step of 0.1, at most 0.101.
            var steepestStep = loop.Samples.Zip(loop.Samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.InRange(MathF.Abs(loop.Samples[0] - loop.Samples[^1]), 0, 1.01f * steepestStep);
        });
    }

    [Fact]
    public void ARaceIsHeardWithoutClippingAndItsEngineFallsInPitchAtEachUpshift()
    {
        using var game = Driver.Empty();
        game.StartRace(new RaceChoice { Mode = LevelDesing.EModeType.eFREE, Density = 1 });
        var engine = game.Car.Object.Require<KAV_MotorSound>().EngineHighRPMSource!;
        var buffer = new float[2 * Mixer.SampleRate / Driver.FramesPerSecond];
        var (peak, pitches) = (0f, new List<(string Gear, float Pitch)>());
        game.BeforeFrame = () =>
        {
            Mixer.Render(buffer);
            peak = MathF.Max(peak, buffer.Max(MathF.Abs));
            pitches.Add((game.Car.GetGearStr(), engine.Pitch));
        };

        game.Drive(20);

        Assert.InRange(peak, 0.2f, 0.96f);
        // The first second is skipped. GroupBy keeps the gears in order of first appearance, so
        // each pair below is one upshift: after a top pitch of 2.0, the next gear must dip below
        // 1.9.
        var gears = pitches.Skip(Driver.FramesPerSecond).GroupBy(frame => frame.Gear, frame => frame.Pitch).ToList();
        Assert.InRange(gears.Count, 3, 8);
        Assert.All(gears.Zip(gears.Skip(1)), shift => Assert.True(shift.Second.Min() < 0.95f * shift.First.Max()));
    }
}
