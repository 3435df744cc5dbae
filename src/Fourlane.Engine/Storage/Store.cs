namespace Fourlane.Engine;

/// <summary>
/// The key-value store. Reads come from memory, and a key that is missing or holds another type gives the fallback.
/// What changed in a frame is committed as one transaction at its end.
/// </summary>
public static class Store
{
    private const int RetryFrames = 300;

    private static readonly Dictionary<string, StoredValue> Values = [];
    private static readonly HashSet<string> Unsaved = [];
    private static PlayerDatabase? database;

    /// <summary>The frame at which to try again after the disk refused a commit. Until then the refusal stands.</summary>
    private static long retryFrame;

    /// <summary>Whether the player was told that progress is not being saved, and not yet that it is again.</summary>
    private static bool hasWarned;

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Whole ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key).Real ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new StoredValue(Whole: value));

    public static void SetFloat(string key, float value) => Set(key, new StoredValue(Real: value));

    public static void SetString(string key, string value) => Set(key, new StoredValue(Text: value));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Unsaved.Add(key);
        }
    }

    internal static void Rename(string key, string newKey)
    {
        Set(newKey, Values[key]);
        Delete(key);
    }

    internal static void Open()
    {
        database = new PlayerDatabase(DataFolder.PathOf(PlayerDatabase.FileName));
        foreach (var (key, value) in database.Load())
        {
            Values[key] = value;
        }
    }

    internal static void EndFrame()
    {
        if (Time.Frame >= retryFrame)
        {
            Commit();
        }

        // Like the warning, the news waits while another toast is up, which may be the warning itself.
        if (hasWarned && Time.Frame >= retryFrame && !Toast.IsShowing)
        {
            hasWarned = false;
            Log.Notice($"{PlayerDatabase.FileName} can be written again.");
            Toast.Show(Notice.SavingAgain, Toast.Long);
        }
    }

    /// <summary>Does the store's slow housekeeping, at a moment when a pause does not show.</summary>
    internal static void FoldJournal() => database?.FoldJournal();

    internal static void Close()
    {
        Commit();
        database?.Dispose();
        database = null;
    }

    private static void Set(string key, StoredValue value)
    {
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
            Unsaved.Add(key);
        }
    }

    private static void Commit()
    {
        if (database is null || Unsaved.Count == 0)
        {
            return;
        }

        try
        {
            database.Write(Unsaved, Values);
            Unsaved.Clear();
        }
        catch (Exception exception) when (StoreFile.IsRefusal(exception))
        {
            retryFrame = Time.Frame + RetryFrames;

            // The warning waits for a later try while another toast is up, which may be the news of a damaged file.
            if (!hasWarned && !Toast.IsShowing)
            {
                hasWarned = true;
                Log.Notice($"{PlayerDatabase.FileName} cannot be written: {exception.Message}");
                Toast.Show(Notice.NotSaving, Toast.Long);
            }
        }
    }
}

/// <summary>A whole number, a real number or a text.</summary>
internal readonly record struct StoredValue(int? Whole = null, float? Real = null, string? Text = null);
