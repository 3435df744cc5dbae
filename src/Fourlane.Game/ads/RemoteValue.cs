using System.Globalization;

namespace Fourlane.Game;

/// <summary>
/// The text of a remote key, or one of its parts, which "_" joins. Each read leaves its field alone if it cannot parse.
/// </summary>
internal readonly record struct RemoteValue(string? Text)
{
    public static RemoteValue Of(string key) => new(Services.RemoteConfig.Find(key));

    public RemoteValue Part(int index) => new(Text?.Split('_').ElementAtOrDefault(index));

    public void ReadSwitch(ref bool field) =>
        field = int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value == 1 : field;

    public void ReadInteger(ref int field) =>
        field = int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : field;

    public void ReadBoolean(ref bool field) => field = bool.TryParse(Text, out var value) ? value : field;

    /// <summary>Reads a decimal number and drops its fraction.</summary>
    public void ReadNumber(ref int field)
    {
        if (double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && Math.Abs(value) <= int.MaxValue)
        {
            field = (int)value;
        }
    }
}
