using System.Collections.Frozen;
using System.Text.Json;

namespace Fourlane.Game;

/// <summary>The texts of the Texts folder, one file per language. What a language leaves out is shown in English.</summary>
internal static class TextTable
{
    // By language index. Portuguese has two.
    private static readonly FrozenDictionary<string, string>[] Languages =
        [.. new[] { "en", "tr", "de", "fr", "es", "pt", "pt", "ru" }.Select(Load)];

    public static string Find(int language, string key) =>
        language >= 0 && language < Languages.Length ? Languages[language].GetValueOrDefault(key) ?? Languages[0][key] : "";

    private static FrozenDictionary<string, string> Load(string code)
    {
        using var file = typeof(TextTable).Assembly.GetManifestResourceStream($"Texts.{code}.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file)!.ToFrozenDictionary();
    }
}
