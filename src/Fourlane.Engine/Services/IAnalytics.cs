namespace Fourlane.Engine;

/// <summary>Analytics of named events and of properties of the player.</summary>
public interface IEventAnalytics
{
    /// <summary>Nothing is recorded until this is switched on.</summary>
    bool IsCollecting { get; set; }

    /// <summary>A parameter's value is a text or a number.</summary>
    void Event(string name, params (string Name, object Value)[] parameters);

    void Property(string name, string value);
}

/// <summary>Analytics of how the game is played: what is opened, how far players get, their money and their ads.</summary>
public interface IPlayAnalytics
{
    bool IsStarted { get; }

    /// <summary>Nothing is recorded before this.</summary>
    void Start();

    void Design(string name);

    void Progression(ProgressStatus status, params string[] parts);

    void Resource(ResourceFlow flow, string currency, double amount, string itemType, string itemId);

    void Ad(AdStep step, AdKind kind, string network, string placement);

    /// <summary>Records whatever the ad earns from now on.</summary>
    void WatchRevenue(string unitId, IAd ad);
}

public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum AdStep
{
    Clicked = 1,
    Show = 2,
    FailedShow = 3,
    RewardReceived = 4,
    Request = 5,
    Loaded = 6,
    Succeed = 7,
    Open = 8,
    Close = 9,
}
