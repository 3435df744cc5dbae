namespace Fourlane.Game;

/// <summary>One card that shows the car on show: its name, its rating against the best it can reach, and four figures.</summary>
public sealed class FiguresCard
{
    public required Label Name { get; init; }

    public required Label Rating { get; init; }

    public required Label BestRating { get; init; }

    public required (Label Value, Image Bar) TopSpeed { get; init; }

    /// <summary>Km/h or mph, as the player chose.</summary>
    public required Label SpeedUnit { get; init; }

    public required (Label Value, Image Bar) Acceleration { get; init; }

    public required (Label Value, Image Bar) Braking { get; init; }

    public required (Label Value, Image Bar) Handling { get; init; }
}
