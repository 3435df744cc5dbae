namespace Fourlane.Content;

/// <summary>
/// The scenes' own texts in seven languages. Every file in Ui/Text holds lines of
/// "English | Turkish | German | French | Spanish | Portuguese | Russian"; see <see cref="TextLines"/>.
/// </summary>
public static class Translations
{
    public static IReadOnlyList<string[]> Lines { get; } = [.. TextLines.Read(typeof(Translations).Assembly, "Ui/Text")];

    private static Dictionary<string, string[]> ByEnglish { get; } = Lines.ToDictionary(line => line[0]);

    public static bool Knows(string english) => ByEnglish.ContainsKey(english);

    /// <summary>The text in the player's language, or in English where there is no translation.</summary>
    public static string Of(string english) =>
        ByEnglish.GetValueOrDefault(english)?.ElementAtOrDefault(Languages.Of(KAVPlayerData.Instance.Language)?.Column ?? -1)
            ?? english;
}
