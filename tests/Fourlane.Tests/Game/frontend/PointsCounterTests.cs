/*
 * Runs one PointsCounter on a label and checks its final text, its duration in frames and that it
 * reports completion once. The rows pair a format with the rounding or size that is hardest for
 * it.
 */
using static Fourlane.Game.PointsCounter.EPointsCounterFormat;

namespace Fourlane.Tests;

public sealed class PointsCounterTests : ScreenTest
{
    /// <summary>
    /// 20000011 is odd and above 2^24, so a float couldn't hold it. 12.5 rounds up to 13, while
    /// 75.36 seconds is cut to 1:15.3. Equal ends finish at once and leave out the prefix.
    /// </summary>
    [Theory]
    [InlineData(INTEGER, 100, 40, 1, "+40", 60)]
    [InlineData(INTEGER, 20_000_001, 20_000_011, 1, "+20000011", 60)]
    [InlineData(METER_FORMAT, 0, 12.5, 0, "+13 m", 1)]
    [InlineData(TWO_DECIMAL_DIGIT, 0, 1.5, 0.5f, "+1.50", 30)]
    [InlineData(TIME_FORMAT, 0, 75.36, 0.5f, "+1:15.3", 30)]
    [InlineData(INTEGER, 7, 7, 1, "7", 0)]
    public void ItEndsOnItsTargetInItsTime(
        PointsCounter.EPointsCounterFormat format, double from, double to, float time, string text, int frames)
    {
        var label = Root.Readout("Number");
        var completions = new List<long>();
        _ = new PointsCounter("test", label, format, from, to, time, "+", () => completions.Add(Time.Frame));
        Game.Wait(2);

        Assert.Equal(text, label.Text);
        // No frame is stepped here before the counter exists, so the frame number serves as its
        // duration: 0.5 seconds is 30 frames, give or take one.
        Assert.InRange(Assert.Single(completions), frames - 1, frames + 1);
    }
}
