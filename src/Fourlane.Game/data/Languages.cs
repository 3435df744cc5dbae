namespace Fourlane.Game;

/// <summary>
/// A language of the game: the index that the player data keeps, the system's code for it, its column in the text files,
/// and its name.
/// </summary>
public sealed record Language(int Index, string SystemCode, int Column, string Name);

/// <summary>The languages by index. Portuguese counts twice, for Brazil and for Portugal, and both read one column.</summary>
public static class Languages
{
    public static IReadOnlyList<Language> All { get; } =
    [
        new(0, "en", 0, "english"),
        new(1, "tr", 1, "turkish"),
        new(2, "de", 2, "german"),
        new(3, "fr", 3, "french"),
        new(4, "es", 4, "spanish"),
        new(5, "pt", 5, "brazil"),
        new(6, "pt", 5, "portugal"),
        new(7, "ru", 6, "russian"),
    ];

    /// <summary>The language of an index, or none: any other index shows every text empty.</summary>
    public static Language? Of(int index) => All.ElementAtOrDefault(index);

    /// <summary>The language that a system language picks on the first run: Portuguese picks Portugal's, an unknown one English.</summary>
    public static Language OfSystem(string code) => All.LastOrDefault(language => language.SystemCode == code) ?? All[0];
}
