namespace Fourlane.Playtest;

/// <summary>Sums up a row of measurements.</summary>
public static class Samples
{
    /// <summary>The value that this share of the samples stays below, to three decimals.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return Math.Round(sorted.ElementAtOrDefault((int)(share * sorted.Count)), 3);
    }
}
