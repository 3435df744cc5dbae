/*
 * Lays out a card with a car's name, rating and four figures, each a value over a bar. The
 * constructor leaves the texts empty, for other code to fill through the properties. EchoedOn
 * builds a second card of the same layout and adds an Echo component, which copies texts and bar
 * fills from the first card in every late update. Code that changes the car therefore writes to
 * one card only.
 */
namespace Fourlane.Content;

/// <summary>A car's name and rating over its four figures. The garage writes to one such card; the others echo it.</summary>
internal sealed class FiguresCard
{
    public const float Height = 470;

    public FiguresCard(IHasRect card)
    {
        var lines = card.Column("Lines", 6).Inset(28, 20);
        Name = lines.Readout("ShownCar", "", 48).Racing().Left().High(60);

        var rating = lines.Group("RatingLine").High(76);
        rating.Note("RATING").Left().Inset(0, 0, 210, 0);
        Rating = rating.Readout("CarRating", "", 60).Racing().Right().Tinted(Theme.Mint).Inset(0, 0, 80, 0);
        // Fits into the 80 that the rating's inset leaves free on the right.
        BestRating = rating.Readout("BestRating", "", 28).Left().Tinted(Theme.Muted).Sized(72, 40).At(Anchor.Right, 0, -10);

        TopSpeed = Figure(lines, "TopSpeed", "TOP SPEED", unit: null);
        Acceleration = Figure(lines, "Acceleration", "ACCELERATION", "s");
        Braking = Figure(lines, "Braking", "BRAKING", "s");
        Handling = Figure(lines, "Handling", "HANDLING", "G");
    }

    public Label Name { get; }

    public Label Rating { get; }

    public Label BestRating { get; }

    public (Label Value, Image Bar) TopSpeed { get; }

    public (Label Value, Image Bar) Acceleration { get; }

    public (Label Value, Image Bar) Braking { get; }

    public (Label Value, Image Bar) Handling { get; }

    /// <summary>
    /// Zip pairs these by position with the same list of the echo. A label missing here, or a bar
    /// missing from Bars, would stay unchanged on every echoed card.
    /// </summary>
    private Label[] Labels => [Name, Rating, BestRating, TopSpeed.Value, Acceleration.Value, Braking.Value, Handling.Value];

    private Image[] Bars => [TopSpeed.Bar, Acceleration.Bar, Braking.Bar, Handling.Bar];

    /// <summary>Builds another card that shows whatever this one does.</summary>
    public FiguresCard EchoedOn(IHasRect card)
    {
        var echo = new FiguresCard(card);
        // The component sits on the echoing card's own object, with this card as the source and
        // the new one as the target.
        card.Rect.Object.Add(new Echo { Labels = [.. Labels.Zip(echo.Labels)], Bars = [.. Bars.Zip(echo.Bars)] });
        return echo;
    }

    /// <param name="unit">None for the player's unit of speed.</param>
    private static (Label, Image) Figure(UiRect lines, string name, string english, string? unit)
    {
        var line = lines.Group(name + "Line");
        var words = line.Group("Words").Inset(0, 4, 0, 22);
        words.Note(english).Left().Inset(0, 0, 140, 0);
        var suffix = words.Readout("Unit", unit ?? "", 20).Right().Tinted(Theme.Muted).Wide(54).At(Anchor.Right, 0, -3);
        // Without a fixed unit the suffix starts empty, and SpeedUnit fills it in from the
        // player's setting.
        if (unit is null)
        {
            suffix.Object.Add<SpeedUnit>();
        }

        // The unit of speed is wider than "s" or "G", so its value keeps 58 free on the right
        // instead of 22.
        var value = words.Readout(name, "", 30).Right().Inset(0, 0, unit is null ? 58 : 22, 0);
        return (value, line.Group("Scale").High(10).At(Anchor.Bottom, 0, 8).Bar(name + "Bar", Theme.Mint, 10));
    }

    /// <summary>
    /// Copies in the late update, after the ordinary updates of the frame, so that values written
    /// there show in the same frame. Only text and fill are carried over, not colour or visibility.
    /// </summary>
    private sealed class Echo : Component
    {
        public (Label From, Label To)[] Labels = [];
        public (Image From, Image To)[] Bars = [];

        protected override void OnLateUpdate()
        {
            Array.ForEach(Labels, pair => pair.To.SetText(pair.From.Characters));
            Array.ForEach(Bars, pair => pair.To.Fill = pair.From.Fill);
        }
    }

    private sealed class SpeedUnit : Component
    {
        /// <summary>
        /// Reads the setting each time, so a change of units shows without rebuilding the card. 1
        /// gives mph, any other value km/h.
        /// </summary>
        protected override void OnLateUpdate() => Object.Require<Label>().SetText(KAVPlayerData.Instance.Units == 1 ? "mph" : "km/h");
    }
}
