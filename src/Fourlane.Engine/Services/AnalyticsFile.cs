/*
 * Builds one JSON line for each record and appends it to a file in the data folder. When a line
 * would take the file past MaxBytes, Append first has KeepNewerHalf cut the older records away.
 * Append needs an opened data folder, since PathOf throws without one, outside the Try.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fourlane.Engine;

/// <summary>The local analytics' file: one JSON object a line. A record that cannot be written is dropped without a word.</summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    internal static void Append(string type, params (string Name, object Value)[] fields)
    {
        var record = new OrderedDictionary<string, object> { ["time"] = Device.Host.Now, ["type"] = type };
        foreach (var (name, value) in fields)
        {
            record[name] = value;
        }

        var line = JsonSerializer.Serialize(record, Format) + "\n";
        var path = DataFolder.PathOf(FileName);
        Files.Try(() =>
        {
            if (File.Exists(path) && new FileInfo(path).Length + Encoding.UTF8.GetByteCount(line) > MaxBytes)
            {
                KeepNewerHalf(path);
            }

            File.AppendAllText(path, line);
        });
    }

    private static void KeepNewerHalf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The cut can fall inside a line, so all up to the first newline goes too. Without a
        // newline IndexOf gives -1, and the slice from 0 keeps the half whole.
        var newer = bytes.AsMemory(Math.Max(0, bytes.Length - MaxBytes / 2));
        var wholeLines = newer[(newer.Span.IndexOf((byte)'\n') + 1)..];
        Files.Replace(path, draft => File.WriteAllBytes(draft, wholeLines.Span));
    }
}
