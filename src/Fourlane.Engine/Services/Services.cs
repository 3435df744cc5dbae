namespace Fourlane.Engine;

/// <summary>The outside services in use. The ones that come with the engine are local: nothing leaves the machine.</summary>
public static class Services
{
    /// <summary>A <see cref="LocalAdNetwork"/> puts itself here when it comes on stage.</summary>
    public static IAdNetwork Ads
    {
        get => field ?? throw new InvalidOperationException("There is no ad network on stage.");
        set;
    }

    public static IEventAnalytics Events
    {
        get => field ??= new LocalEventAnalytics();
        set;
    }

    public static IPlayAnalytics Play
    {
        get => field ??= new LocalPlayAnalytics();
        set;
    }

    public static IRemoteConfig RemoteConfig
    {
        get => field ??= new LocalRemoteConfig();
        set;
    }
}
