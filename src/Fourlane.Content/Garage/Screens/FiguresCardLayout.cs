/*
 * Lays out one card of figures and hands back the labels and bars in it. Build stacks the name,
 * the rating line and four calls to Figure in one column, then gathers the controls into a
 * FiguresCard. The readouts for the name, the ratings and the values start empty and are written
 * through that FiguresCard. Each call makes its own set of controls, so the cards do not share
 * any.
 */
namespace Fourlane.Content;

/// <summary>A car's name and rating over its four figures, as the garage shows them on its front and beside two tabs.</summary>
internal static class FiguresCardLayout
{
    /// <summary>
    /// GarageFront adds 84 to this for its lines of facts, while TuningTab and UpgradeTab use it as
    /// it stands.
    /// </summary>
    public const float Height = 470;

    public static FiguresCard Build(IHasRect card)
    {
        var lines = card.Column("Lines", 6).Inset(28, 20);
        var name = lines.Readout("ShownCar", "", 48).Racing().Left().High(60);

        var rating = lines.Group("RatingLine").High(76);
        rating.Note("RATING").Left().Inset(0, 0, 210, 0);
        var shown = rating.Readout("CarRating", "", 60).Racing().Right().Tinted(Theme.Mint).Inset(0, 0, 80, 0);
        var best = rating.Readout("BestRating", "", 28).Left().Tinted(Theme.Muted).Sized(72, 40).At(Anchor.Right, 0, -10);

        // The top speed alone keeps its unit label, since that text is not fixed here; the others
        // pass theirs in and drop the label.
        var (topSpeed, speedUnit) = Figure(lines, "TopSpeed", "TOP SPEED", unit: null);
        var (acceleration, _) = Figure(lines, "Acceleration", "ACCELERATION", "s");
        var (braking, _) = Figure(lines, "Braking", "BRAKING", "s");
        var (handling, _) = Figure(lines, "Handling", "HANDLING", "G");
        return new FiguresCard
        {
            carNameText = name,
            upgradeCarPrText = shown,
            upgradeCarMaxPrText = best,
            topSpeedText = topSpeed.Value,
            topSpeedFillImage = topSpeed.Bar,
            speedUnitText = speedUnit,
            accelerationText = acceleration.Value,
            accelerationFillImage = acceleration.Bar,
            brakeText = braking.Value,
            brakeFillImage = braking.Bar,
            handlingText = handling.Value,
            handlingFillImage = handling.Bar,
        };
    }

    /// <param name="unit">None for the player's unit of speed, which the garage writes.</param>
    private static ((Label Value, Image Bar) Figure, Label Unit) Figure(UiRect lines, string name, string english, string? unit)
    {
        var line = lines.Group(name + "Line");
        var words = line.Group("Words").Inset(0, 4, 0, 22);
        words.Note(english).Left().Inset(0, 0, 140, 0);
        var suffix = words.Readout("Unit", unit ?? "", 20).Right().Tinted(Theme.Muted).Wide(54).At(Anchor.Right, 0, -3);
        // The inset keeps the value clear of its unit: 58 for the speed unit, whose label is 54
        // wide, and 22 for a single letter such as "s".
        var value = words.Readout(name, "", 30).Right().Inset(0, 0, unit is null ? 58 : 22, 0);
        return ((value, line.Group("Scale").High(10).At(Anchor.Bottom, 0, 8).Bar(name + "Bar", Theme.Mint, 10)), suffix);
    }
}
