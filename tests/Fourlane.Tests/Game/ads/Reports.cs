using System.Text.Json.Nodes;

namespace Fourlane.Tests;

/// <summary>Reads a run's analytics file.</summary>
internal static class Reports
{
    /// <summary>Each record as its values without the time, such as "ad Open RewardedVideo Local Cash".</summary>
    public static List<string> All()
    {
        var path = DataFolder.PathOf(AnalyticsFile.FileName);
        var lines = File.Exists(path) ? File.ReadLines(path) : [];
        return [.. lines.Select(line => string.Join(' ', Values(JsonNode.Parse(line)).Skip(1)))];
    }

    public static List<string> Starting(string start) => All().FindAll(report => report.StartsWith(start, StringComparison.Ordinal));

    private static IEnumerable<string> Values(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Values(member.Value)),
        JsonArray items => items.SelectMany(Values),
        _ => [$"{node}"],
    };
}
