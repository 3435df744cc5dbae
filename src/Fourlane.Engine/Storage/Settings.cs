using System.Text;
using System.Text.Json;

namespace Fourlane.Engine;

/// <summary>The optional settings.json of the data folder. The game only reads it.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private const int LongestPassword = 128;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static Settings Current { get; set; } = new();

    /// <summary>Enciphers the player's data. Another password starts a new game, until the old one is put back.</summary>
    public string CipherPassword
    {
        get;
        // The cipher mixes each character with the password and its length into one byte; any other password would store nothing.
        init => field = value.Length is > 0 and <= LongestPassword && Ascii.IsValid(value)
            ? value
            : throw new JsonException($"{nameof(CipherPassword)} must be 1 to {LongestPassword} ASCII characters.");
    } = "k7v2q9xw4m1z";

    public string StorePage { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    public bool Offline { get; init; }

    /// <summary>The ad network's identifier for each of the game's ad units. A unit that is left out goes by its own name.</summary>
    public IReadOnlyDictionary<string, string> AdUnits { get; init; } = new Dictionary<string, string>();

    public string AdUnit(string name) => AdUnits.GetValueOrDefault(name) ?? name;

    /// <summary>
    /// Going on with the defaults could write the player's data under the wrong password, so a faulty file stops the launch.
    /// </summary>
    internal static void Load()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            Current = File.Exists(path)
                ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? throw new JsonException("It holds no settings.")
                : new Settings();
        }
        catch (Exception exception) when (exception is JsonException || Files.IsRefusal(exception))
        {
            throw new LaunchException($"{path} cannot be used: {exception.Message}");
        }
    }
}
