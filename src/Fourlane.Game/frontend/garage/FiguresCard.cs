namespace Fourlane.Game;

/// <summary>One card that shows the car on show: its name, its rating against the best it can reach, and four figures.</summary>
public sealed class FiguresCard
{
    public required Label carNameText;
    public required Label upgradeCarPrText, upgradeCarMaxPrText;
    public required Label topSpeedText, accelerationText, brakeText, handlingText;
    public required Image topSpeedFillImage, accelerationFillImage, brakeFillImage, handlingFillImage;

    /// <summary>Km/h or mph, as the player chose.</summary>
    public required Label speedUnitText;
}
