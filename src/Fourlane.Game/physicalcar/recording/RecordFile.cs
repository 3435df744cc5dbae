using System.Globalization;

namespace Fourlane.Game.Recording;

/// <summary>What both record formats share: one value a line, in the invariant culture, the first being the number of samples.</summary>
internal sealed class RecordFile(TextReader lines)
{
    /// <summary>Null for a file that is missing or holds no samples, and, with a log line, for one that is damaged.</summary>
    public static T? Load<T>(string path, Func<RecordFile, int, T> read)
        where T : class
    {
        try
        {
            using var lines = File.OpenText(path);
            return int.TryParse(lines.ReadLine(), CultureInfo.InvariantCulture, out var count) && count > 0
                ? read(new RecordFile(lines), count)
                : null;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Info("Error on Load Record from disk");
            return null;
        }
        catch (Exception exception) when (Files.IsRefusal(exception))
        {
            return null;
        }
    }

    /// <summary>A write that fails leaves the earlier run as it was.</summary>
    public static void Save(string fileName, IEnumerable<object> values)
    {
        var text = values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)!);
        if (!Files.Try(() => Files.Replace(DataFolder.PathOf(fileName), draft => File.WriteAllLines(draft, text))))
        {
            Log.Notice($"The run {fileName} could not be saved.");
        }
    }

    public static object[] Pose(Vector3 position, Quaternion rotation) =>
        [position.X, position.Y, position.Z, rotation.W, rotation.X, rotation.Y, rotation.Z];

    public string Text() => lines.ReadLine() ?? throw new FormatException();

    public bool Flag() => bool.Parse(Text());

    public int Whole() => int.Parse(Text(), CultureInfo.InvariantCulture);

    public float Number() =>
        float.TryParse(Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException();

    public Vector3 Position() => new(Number(), Number(), Number());

    public Quaternion Rotation() => new(w: Number(), x: Number(), y: Number(), z: Number());

    /// <summary>The list grows as samples are read: the count comes from the file, and cannot be trusted with an allocation.</summary>
    public static List<T> Samples<T>(int count, Func<T> read)
    {
        var samples = new List<T>();
        while (samples.Count < count)
        {
            samples.Add(read());
        }

        return samples;
    }
}
