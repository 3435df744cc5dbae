namespace Fourlane.Game;

/// <summary>How both settings pages, at home and in a race, show a level of 0..1.</summary>
public static class PercentLabel
{
    /// <summary>The whole percents in the level. The margin keeps 0.53, which a float holds as a hair less, from showing as 52.</summary>
    public static void ShowPercent(this Label label, float fraction) => label.SetNumber((int)(fraction * 100d + 0.001), suffix: "%");
}
