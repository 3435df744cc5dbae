namespace Fourlane.Engine;

/// <summary>The run's random numbers. Only logic may draw from them, so that a seed replays a run with or without a window.</summary>
public static class Rng
{
    private static Random? generator;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => generator ??= new Random(0);

    /// <summary>
    /// From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives <paramref name="min"/>.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static void Seed(int seed) => generator = new Random(seed);
}
