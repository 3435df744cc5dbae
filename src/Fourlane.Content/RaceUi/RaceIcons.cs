using static Fourlane.Engine.Figure;

namespace Fourlane.Content;

/// <summary>The large figures of the race's dial and steering wheel.</summary>
internal static class RaceIcons
{
    /// <summary>Twenty steps around three quarters of a circle, every other mark long.</summary>
    public static readonly FigureSprite DialMarks = new(Enumerable.Range(0, 21)
        .Select(i => Box(11.88f, 0.2f, 0.24f, i % 2 == 0 ? 1.3f : 0.6f).Turn(-135 + 13.5f * i))
        .Aggregate((all, mark) => all + mark));

    public static readonly FigureSprite Wheel = new(
        (Ring(12, 12, 10.4f, 2.2f) + Box(2, 10.8f, 20, 2.6f, 1) + Box(10.8f, 12, 2.4f, 10) + Disc(12, 12.4f, 3.4f),
            Theme.White.WithAlpha(0.85f)),
        (Disc(12, 12.4f, 1.5f), Theme.Ink),
        (Box(11.3f, 0.5f, 1.4f, 2.2f), Theme.Red));
}
