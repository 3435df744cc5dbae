namespace Fourlane.Game;

/// <summary>How both settings pages, at home and in a race, show a level of 0..1.</summary>
public static class PercentLabel
{
    /// <summary>To the nearest whole percent. Cut off in single precision, 0.53 would show as 52.</summary>
    public static void ShowPercent(this Label label, float fraction) =>
        label.SetNumber(Math.Round(fraction * 100d, MidpointRounding.AwayFromZero), suffix: "%");
}
