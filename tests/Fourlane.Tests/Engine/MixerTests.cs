/*
 * Checks the mixer by its samples instead of by ear. Listen steps the game one frame at a time and
 * renders that frame's share of sound, so the logic clock and the audio advance together; the
 * tests then measure peaks, jumps and zero crossings. The sources play one looping test tone.
 */
namespace Fourlane.Tests;

public sealed class MixerTests : GameTest
{
    /// <summary>
    /// A tenth of a second at 100 Hz is ten whole waves, so the loop joins without a jump. A cosine
    /// starts at its peak, so a start without a fade would click.
    /// </summary>
    private static readonly SoundClip Tone =
        new([.. Enumerable.Range(0, Mixer.SampleRate / 10).Select(i => MathF.Cos(MathF.Tau * 100 * i / Mixer.SampleRate))]);

    [Fact]
    public void LoudLoopsNeitherClipNorClickWhenTheyStartAndStop()
    {
        var sources = Enumerable.Range(0, 4).Select(_ => Source()).ToList();
        var left = Listen(0.5f).Left;
        sources.ForEach(source => source.Stop());
        left.AddRange(Listen(0.2f).Left);

        // Four tones in step would add up to 4, so a peak between 0.9 and 1 shows that the mix is
        // held down without being made quiet.
        Assert.InRange(left.Max(MathF.Abs), 0.9f, 1);
        // The 0 put in front compares the first sample with silence, so a click at the very start
        // is caught too.
        Assert.InRange(left.Prepend(0).Zip(left, (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f);
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public void PitchShortensAClipByTheLogicClock()
    {
        var source = Source();
        (source.Loop, source.Pitch) = (false, 0.2f);

        Game.WaitUntil(() => !source.IsPlaying);

        // A clip of 0.1 seconds at a pitch of 0.2 lasts 0.1 / 0.2 = 0.5 seconds.
        Assert.Equal(0.5, Time.RealNow, 0.02);
    }

    [Fact]
    public void AnApproachingSoundIsHigherAndHeardFromItsSide()
    {
        Stage.Create("ear").Add<SoundListener>();
        var source = Source();
        (source.Spatial, source.Transform.Position) = (1, new Vector3(70, 0, 0));
        Game.BeforeFrame = () => source.Transform.Translate(-Vector3.UnitX);

        var (left, right) = Listen(1);

        Assert.True(right.Max() > 2 * left.Max());
        // Counts the waves by their rising zero crossings. The tone at rest gives about 100 in a
        // second, so 115 to 125 means that the approach raised its pitch.
        Assert.InRange(right.Zip(right.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 115, 125);
    }

    [Fact]
    public void AVolumeThatIsNotANumberSilencesOnlyItsOwnSource()
    {
        Source().Volume = float.NaN;
        Source();

        Assert.InRange(Listen(0.2f).Left.Max(), 0.9f, 1);
    }

    private static SoundSource Source()
    {
        var source = Stage.Create("source").Add(new SoundSource { Clip = Tone, Loop = true });
        source.Play();
        return source;
    }

    private (List<float> Left, List<float> Right) Listen(float seconds)
    {
        var samples = new List<float>();
        // Holds one frame of stereo sound, left and right samples by turns, which is why the
        // result is split by even and odd index.
        var buffer = new float[2 * Mixer.SampleRate / Driver.FramesPerSecond];
        for (var frame = 0; frame < seconds * Driver.FramesPerSecond; frame++)
        {
            Game.Step();
            Mixer.Render(buffer);
            samples.AddRange(buffer);
        }

        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }
}
