using System.Globalization;
using static System.FormattableString;

namespace Fourlane.Game;

// Times, dates and numbers as texts.
public sealed partial class QuvUtils
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private static readonly DateTime Epoch = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>75.36 gives "1:15.3".</summary>
    public string FloatToTime(float seconds) =>
        Invariant($"{(seconds < 0 ? "-" : "")}{IntSecondsToTime(Tenths(seconds) / 10)}.{Tenths(seconds) % 10}");

    /// <summary>3725.5 gives "1:02:05.5".</summary>
    public string FloatToTime_Hour(float seconds) =>
        Invariant($"{LongSecondsToTime_Hour(Tenths(seconds) / 10)}.{Tenths(seconds) % 10}");

    /// <summary>5 gives "0D 00:00:05.0".</summary>
    public string FloatToTime_Day(float seconds) =>
        Invariant($"{Tenths(seconds) / 10 / Day}D {TimeOfDay(Tenths(seconds) / 10)}.{Tenths(seconds) % 10}");

    /// <summary>125 gives "2:05".</summary>
    public string IntSecondsToTime(int seconds) => Invariant($"{seconds / Minute}:{seconds % Minute:00}");

    /// <summary>3725 gives "1:02:05".</summary>
    public string LongSecondsToTime_Hour(long seconds) => Invariant($"{seconds / Hour}:{MinutesAndSeconds(seconds)}");

    /// <summary>90061 gives "1d 01:01:01"; less than a day is shown in hours.</summary>
    public string LongSecondsToTime_Day(long seconds) =>
        seconds < Day ? LongSecondsToTime_Hour(seconds) : Invariant($"{seconds / Day}d {TimeOfDay(seconds)}");

    /// <summary>Keeps a text's digits, points and commas.</summary>
    public string GetNumerics(string text) => string.Concat(text.Where(c => char.IsNumber(c) || c is '.' or ','));

    public string GetNonNumerics(string text) => string.Concat(text.Where(c => !char.IsNumber(c)));

    /// <summary>Reads a price that is written in the device's own number format; -1 where there is none.</summary>
    public float GetPriceFromString(string text) =>
        float.TryParse(GetNumerics(text), CultureInfo.CurrentCulture, out var price) ? price : -1;

    /// <summary>119 gives "1.1.9".</summary>
    public string GetVersionString(int version) => string.Join('.', Invariant($"{version}").ToCharArray());

    /// <summary>Whole seconds since the start of 2015, UTC.</summary>
    public long GetTimeSeconds() => (long)(Time.UtcDate - Epoch).TotalSeconds;

    /// <summary>The local time as the digits yyyyMMddHHmmss.</summary>
    public long GetDateWithSeconds() => long.Parse(Invariant($"{Time.Date:yyyyMMddHHmmss}"), CultureInfo.InvariantCulture);

    /// <summary>The local date and hour as the digits yyyyMMddHH.</summary>
    public int GetDate() => (int)(GetDateWithSeconds() / 10_000);

    private static int Tenths(float seconds) => (int)(Math.Abs(seconds) * 10);

    private static string TimeOfDay(long seconds) => Invariant($"{seconds % Day / Hour:00}:{MinutesAndSeconds(seconds)}");

    private static string MinutesAndSeconds(long seconds) => Invariant($"{seconds % Hour / Minute:00}:{seconds % Minute:00}");
}
