namespace Fourlane.Content;

/// <summary>
/// The scenes' own texts in seven languages. Every file in Ui/Text holds lines of
/// "English | Turkish | German | French | Spanish | Portuguese | Russian"; a line that starts with # is a comment.
/// </summary>
public static class Translations
{
    // The game counts Portuguese twice, for Brazil and for Portugal.
    private static readonly int[] ColumnOfLanguage = [0, 1, 2, 3, 4, 5, 5, 6];

    public static IReadOnlyList<string[]> Lines { get; } = [.. ReadLines()];

    private static Dictionary<string, string[]> ByEnglish { get; } = Lines.ToDictionary(line => line[0]);

    public static bool Knows(string english) => ByEnglish.ContainsKey(english);

    /// <summary>The text in the player's language, or in English where there is no translation.</summary>
    public static string Of(string english) =>
        ByEnglish.GetValueOrDefault(english)?.ElementAtOrDefault(ColumnOfLanguage.ElementAtOrDefault(KAVPlayerData.Instance.Language))
            ?? english;

    private static IEnumerable<string[]> ReadLines()
    {
        var assembly = typeof(Translations).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.Contains(".Ui.Text."))
            .Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            while (reader.ReadLine() is { } line)
            {
                if (line.Length > 0 && line[0] != '#')
                {
                    yield return line.Split('|', StringSplitOptions.TrimEntries);
                }
            }
        }
    }
}
