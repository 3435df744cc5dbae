namespace Fourlane.Game;

/// <summary>Picks integers like a random range without its upper end, but by walking a fixed table of percentages.</summary>
internal static class TablePicker
{
    private static ReadOnlySpan<float> Percentages =>
        [50, 35, 80, 15, 30, 85, 20, 60, 100, 5, 45, 70, 95, 55, 10, 25, 0, 65, 90, 75, 40];

    public static int Range(ref int position, int from, int to)
    {
        var span = to - from - 1;
        if (span <= 0)
        {
            return from;
        }

        var percentage = Percentages[position];
        position = Wrap(position + 1);
        return (int)MathF.Round(percentage / 100 * span + from);
    }

    public static int Wrap(int position) => position % Percentages.Length;
}

/// <summary>A repeatable picker of traffic cars.</summary>
public static class KAVRandomCariD
{
    private static int position;

    public static int Range(int from, int to) => TablePicker.Range(ref position, from, to);

    public static void Seed(int seed) => position = TablePicker.Wrap(seed);
}

/// <summary>A repeatable picker of road pieces.</summary>
public static class KAVRoadSequence
{
    private static int position;

    public static int Range(int from, int to) => TablePicker.Range(ref position, from, to);

    public static void Seed(int seed) => position = TablePicker.Wrap(seed);
}

/// <summary>A repeatable picker of traffic positions.</summary>
public static class KAVCarPositions
{
    private static int position;

    public static int Range(int from, int to) => TablePicker.Range(ref position, from, to);

    public static void Seed(int seed) => position = TablePicker.Wrap(seed);
}
