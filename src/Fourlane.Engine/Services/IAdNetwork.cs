namespace Fourlane.Engine;

/// <summary>A source of ads. It delivers every callback and event on the main loop.</summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <summary>Starts the network, which then reports on each of the suppliers behind it.</summary>
    void Start(Action<IReadOnlyList<AdSupplier>> started);

    IBannerAd CreateBanner(string unitId, BannerShape shape);

    /// <summary>Loads a full-screen ad. The callback gets the ad, or none and the reason.</summary>
    void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, string> done);
}

public interface IAd
{
    /// <summary>What the ad earned, in millionths of the named currency.</summary>
    event Action<long, string>? Paid;

    event Action? Seen;
    event Action? Clicked;

    /// <summary>The ad has taken over the screen.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <summary>What the network said of this ad, for the log.</summary>
    string Response { get; }

    void Destroy();
}

public interface IBannerAd : IAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    bool IsVisible { get; set; }

    void Load(AdRequest request);
}

/// <summary>An ad that can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string>? ShowFailed;

    bool CanShow { get; }

    /// <param name="rewarded">Called when the player has watched to the end.</param>
    void Show(Action<AdReward>? rewarded = null);
}

public readonly record struct AdSupplier(string Name, bool IsReady);

public readonly record struct AdReward(string Type, double Amount);

public sealed record AdRequest(params string[] Keywords);

/// <param name="Size">In points; none for a banner that fits the window's width.</param>
/// <param name="Position">None for the bottom of the window.</param>
public readonly record struct BannerShape(Vector2? Size = null, Vector2? Position = null);

public enum AdKind
{
    RewardedVideo = 2,
    Interstitial = 4,
    Banner = 6,
    AppOpen = 7,
    SmartBanner = 8,
    SquareBanner = 9,
}
