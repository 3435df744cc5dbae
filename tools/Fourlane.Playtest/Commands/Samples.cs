namespace Fourlane.Playtest;

public static class Samples
{
    /// <summary>The value that this share of the samples stays below, to three decimals.</summary>
    public static double Percentile(this List<double> samples, double share) =>
        Math.Round(samples.Order().ElementAtOrDefault((int)(share * samples.Count)), 3);
}
