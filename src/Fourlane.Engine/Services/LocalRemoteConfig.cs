/*
 * Looks up text values by key, with those from a JSON file taking precedence over the defaults.
 * Fetch reads the file into fetched, Activate makes that the active set, and Find sees only active
 * and defaults, so an edited file shows after both calls in that order. The work is done within
 * the call, and the tasks come back completed.
 */
using System.Text.Json;

namespace Fourlane.Engine;

/// <summary>Takes its values from one JSON object in the data folder. Without that file a fetch succeeds and brings none.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly JsonDocumentOptions Format =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public Task<bool> CheckAvailable() => Task.FromResult(true);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public Task<FetchResult> Fetch() =>
        Task.FromResult(new FetchResult(Device.IsOnline && TryRead() ? FetchStatus.Success : FetchStatus.Failed, Time.Date));

    public Task Activate()
    {
        // Both fields now share one dictionary. That holds because a fetch puts a new one in
        // fetched and never changes the old.
        active = fetched;
        return Task.CompletedTask;
    }

    public string? Find(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Format);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It must hold one object of keys and values.");
        }

        var values = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A repeated key keeps its last value, so {"a":1,"a":2} gives "2". A JSON true becomes
            // "True", and null becomes an empty text, which Find returns instead of the default.
            values[entry.Name] = entry.Value.ToString();
        }

        return values;
    }

    private bool TryRead()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            // Parse throws before the assignment, so a bad file leaves the previous fetch in
            // place, while a missing one empties it.
            fetched = File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
            return true;
        }
        // An escape that names half a character passes the parser, and fails as an invalid operation when the text is read.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Files.IsRefusal(exception))
        {
            Log.Notice($"{FileName} cannot be used: {exception.Message}");
            return false;
        }
    }
}
