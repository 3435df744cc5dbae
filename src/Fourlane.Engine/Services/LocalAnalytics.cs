/*
 * Turns analytics calls into typed records for AnalyticsFile. In both classes the public methods
 * name the fields and pass them to Record, which drops them while its switch is off; nothing is
 * queued for later. IsCollecting can be switched off again, whereas Start holds for the life of
 * the object.
 */
namespace Fourlane.Engine;

/// <summary>Writes events and properties to the <see cref="AnalyticsFile"/>.</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    public bool IsCollecting { get; set; }

    /// <summary>
    /// Parameter names must differ: ToDictionary throws on a repeated one, even while collecting is
    /// off, because it runs before Record looks at the switch.
    /// </summary>
    public void Event(string name, params (string Name, object Value)[] parameters) =>
        Record("event", ("name", name), ("parameters", parameters.ToDictionary()));

    public void Property(string name, string value) => Record("property", ("name", name), ("value", value));

    private void Record(string type, params (string, object)[] fields)
    {
        if (IsCollecting)
        {
            AnalyticsFile.Append(type, fields);
        }
    }
}

/// <summary>Writes the reports on play to the <see cref="AnalyticsFile"/>.</summary>
public sealed class LocalPlayAnalytics : IPlayAnalytics
{
    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Design(string name) => Record("design", ("name", name));

    public void Progression(ProgressStatus status, params string[] parts) =>
        Record("progression", ("status", status), ("parts", parts));

    public void Resource(ResourceFlow flow, string currency, double amount, string itemType, string itemId) =>
        Record("resource", ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    public void Ad(AdStep step, AdKind kind, string network, string placement) =>
        Record("ad", ("step", step), ("kind", kind), ("network", network), ("placement", placement));

    /// <summary>
    /// IsStarted is checked at each payment, not here, so an ad may be watched before Start and its
    /// later earnings still count.
    /// </summary>
    public void WatchRevenue(string unitId, IAd ad) =>
        ad.Paid += (micros, currency) => Record("revenue", ("unit", unitId), ("micros", micros), ("currency", currency));

    private void Record(string type, params (string, object)[] fields)
    {
        if (IsStarted)
        {
            AnalyticsFile.Append(type, fields);
        }
    }
}
