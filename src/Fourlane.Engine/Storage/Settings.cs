using System.Text.Json;

namespace Fourlane.Engine;

/// <summary>The optional settings.json of the data folder. The game only reads it.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static Settings Current { get; set; } = new();

    /// <summary>Enciphers the player's data. With another password, what is stored can no longer be read.</summary>
    public string CipherPassword { get; init; } = "";

    public string StorePage { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    public bool Offline { get; init; }

    /// <summary>Going on with the defaults could write the player's data under the wrong password, so a faulty file stops the launch.</summary>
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
