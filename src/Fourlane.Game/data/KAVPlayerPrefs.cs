/*
 * Keeps numbers and texts in Store as enciphered text and reads them back by name and password.
 * The typed methods pass numbers through GetNumber and SetNumber, which share one cache per type,
 * while texts go to Decipher and Write directly. A number enters its cache only after a successful
 * parse or write, and later reads stop there without looking at Store. ClearCache makes the next
 * read go back to Store.
 */
using System.Globalization;

namespace Fourlane.Game;

/// <summary>
/// Typed reads and writes of enciphered values in the store. Nothing here throws: a value that cannot be read gives the
/// caller's default, and one that cannot be written gives false. Races use it every frame, hence the caches.
/// </summary>
public static class KAVPlayerPrefs
{
    /// <summary>
    /// Room for the longest text of the three types: long.MinValue takes 20 characters.
    /// </summary>
    private const int LongestNumber = 32;

    private static readonly Dictionary<string, int> intCache = [];
    private static readonly Dictionary<string, long> longCache = [];
    private static readonly Dictionary<string, float> floatCache = [];

    // Texts are always read through; this only spares deciphering the same stored text again.
    private static readonly Dictionary<(string Stored, string Password), string> decipheredTexts = [];

    public static int GetInt(string name, int defaultValue, string password) => GetNumber(intCache, name, defaultValue, password);

    public static bool SetInt(string name, int value, string password) => SetNumber(intCache, name, value, password);

    public static long GetLong(string name, long defaultValue, string password) =>
        GetNumber(longCache, name, defaultValue, password);

    public static bool SetLong(string name, long value, string password) => SetNumber(longCache, name, value, password);

    public static float GetFloat(string name, float defaultValue, string password) =>
        GetNumber(floatCache, name, defaultValue, password);

    public static bool SetFloat(string name, float value, string password) => SetNumber(floatCache, name, value, password);

    public static string GetString(string name, string defaultValue, string password)
    {
        var stored = Store.GetString(name, "");
        if (!decipheredTexts.TryGetValue((stored, password), out var text))
        {
            // A changed text makes a new key, so an entry cannot go stale. Failures are kept too,
            // as empty texts.
            decipheredTexts[(stored, password)] = text = Decipher(stored, password);
        }

        return text.Length > 0 ? text : defaultValue;
    }

    /// <summary>
    /// An empty value is written and gives true, yet GetString then returns the caller's default.
    /// </summary>
    public static bool SetString(string name, string? value, string password) => value is not null && Write(name, value, password);

    public static void ClearCache()
    {
        intCache.Clear();
        longCache.Clear();
        floatCache.Clear();
        decipheredTexts.Clear();
    }

    private static T GetNumber<T>(Dictionary<string, T> cache, string name, T defaultValue, string password)
        where T : struct, INumber<T>
    {
        // The key is the name alone, so a hit ignores the password.
        if (cache.TryGetValue(name, out var value))
        {
            return value;
        }

        if (!Store.Has(name))
        {
            return defaultValue;
        }

        var text = Decipher(Store.GetString(name, ""), password);
        // The default is not cached, so a later call tries the store again. The invariant culture
        // keeps 1.5 readable under any regional setting.
        return T.TryParse(text, CultureInfo.InvariantCulture, out value) ? cache[name] = value : defaultValue;
    }

    private static bool SetNumber<T>(Dictionary<string, T> cache, string name, T value, string password)
        where T : struct, INumber<T>
    {
        // Store.Has makes an unchanged value be written again if its entry has gone from the
        // store.
        if (cache.TryGetValue(name, out var cached) && cached == value && Store.Has(name))
        {
            return true;
        }

        Span<char> text = stackalloc char[LongestNumber];
        if (!value.TryFormat(text, out var length, default, CultureInfo.InvariantCulture) || !Write(name, text[..length], password))
        {
            return false;
        }

        // Cached only after the write, so a failed one leaves the old value in both places.
        cache[name] = value;
        return true;
    }

    private static string Decipher(string stored, string password)
    {
        try
        {
            // The cipher takes a remainder by the password's length, so an empty password would
            // raise DivideByZeroException, which the catch does not cover.
            return password.Length == 0 ? "" : KAVmixData.Decrypt(stored, password, "");
        }
        catch (ArgumentOutOfRangeException)
        {
            return "";
        }
    }

    private static bool Write(string name, ReadOnlySpan<char> text, string password)
    {
        if (password.Length == 0)
        {
            return false;
        }

        try
        {
            // Encrypt runs first, so a character that does not fit leaves the stored value
            // untouched.
            Store.SetString(name, KAVmixData.Encrypt(text, password));
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
