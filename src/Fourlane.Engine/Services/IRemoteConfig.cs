namespace Fourlane.Engine;

/// <summary>Values that can be changed without a new build. Fetched ones take effect when they are activated.</summary>
public interface IRemoteConfig
{
    Task<bool> CheckAvailable();

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    Task<FetchResult> Fetch();

    Task Activate();

    /// <summary>The activated value, or else the default, or else none.</summary>
    string? Find(string key);
}

public enum FetchStatus
{
    Success,
    Failed,
    Throttled,
    Pending,
}

/// <param name="Time">When the fetch was made or, if it was throttled, when the next one may be.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time);
