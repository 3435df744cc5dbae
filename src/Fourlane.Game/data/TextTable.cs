using System.Collections.Frozen;

namespace Fourlane.Game;

/// <summary>The texts of the Texts folder, each line filed under its operation. What a language leaves out is shown in English.</summary>
internal static class TextTable
{
    private static readonly FrozenDictionary<string, string[]> ByOperation =
        TextLines.Read(typeof(TextTable).Assembly, "data/Texts").ToFrozenDictionary(line => line[0], line => line[1..]);

    public static string Find(int language, string key) => Languages.Of(language) is { } known
        ? ByOperation[key].ElementAtOrDefault(known.Column) ?? ByOperation[key][0]
        : "";
}
