namespace Fourlane.Game;

/// <summary>Maps a gauge's value to a needle angle or a bar fill along up to three straight segments.</summary>
public readonly struct GaugeScale
{
    /// <summary>A mid angle or mid fill of this value means that the scale has no mid point.</summary>
    public const float NoMidPoint = 500;

    private readonly record struct Segment(float FromValue, float Start, float Ratio);

    private readonly Segment[] segments;

    private GaugeScale(params Segment[] segments) => this.segments = segments;

    public static GaugeScale Straight(float start, float end, float valueSpan) =>
        new(new Segment(0, start, end == start || valueSpan == 0 ? 1 : (end - start) / valueSpan));

    /// <summary>Two segments that meet at the mid point, or one where <paramref name="mid"/> is <see cref="NoMidPoint"/>.</summary>
    public static GaugeScale Bent(float start, float mid, float end, float minValue, float midValue, float maxValue) =>
        mid == NoMidPoint
            ? Straight(start, end, maxValue - minValue)
            : Through([start, mid, end], [minValue, midValue, maxValue]);

    /// <summary>Every ratio is 1 when one of the first two segments is empty.</summary>
    public static GaugeScale Through(float[] marks, float[] values)
    {
        var isFlat = marks[0] == marks[1] || marks[1] == marks[2] || values[0] == values[1] || values[1] == values[2];
        var segments = new Segment[marks.Length - 1];
        for (var i = 0; i < segments.Length; i++)
        {
            var span = values[i + 1] - values[i];
            var ratio = isFlat || span == 0 ? 1 : (marks[i + 1] - marks[i]) / span;
            // The first segment counts from the value 0, whatever the least value is.
            segments[i] = new Segment(i == 0 ? 0 : values[i], marks[i], ratio);
        }

        return new GaugeScale(segments);
    }

    public float At(float value)
    {
        var i = segments.Length - 1;
        while (i > 0 && value < segments[i].FromValue)
        {
            i--;
        }

        return segments[i].Start + (value - segments[i].FromValue) * segments[i].Ratio;
    }
}
