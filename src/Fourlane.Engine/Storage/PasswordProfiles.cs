using System.Security.Cryptography;
using System.Text;

namespace Fourlane.Engine;

/// <summary>
/// Keeps the values that were stored under different cipher passwords apart. The cipher cannot tell a wrong password: it
/// would give other numbers and garbled names. So after a change the old values wait, under prefixed keys, for its return.
/// </summary>
internal static class PasswordProfiles
{
    // Absent while the store belongs to the built-in password.
    private const string MarkKey = "passwordMark";
    private const string AsidePrefix = "aside/";
    private const int MarkLength = 8;

    public static void Select(string password)
    {
        var builtIn = MarkOf(new Settings().CipherPassword);
        var (last, present) = (Store.GetString(MarkKey, builtIn), MarkOf(password));
        if (last == present)
        {
            return;
        }

        Store.Delete(MarkKey);
        var inUse = Store.Keys.Where(key => !key.StartsWith(AsidePrefix, StringComparison.Ordinal)).ToList();
        var waiting = Store.Keys.Where(key => key.StartsWith(PrefixOf(present), StringComparison.Ordinal)).ToList();
        inUse.ForEach(key => Store.Rename(key, PrefixOf(last) + key));
        waiting.ForEach(key => Store.Rename(key, key[PrefixOf(present).Length..]));
        if (present != builtIn)
        {
            Store.SetString(MarkKey, present);
        }

        if (inUse.Count > 0 && waiting.Count == 0)
        {
            Log.Notice("The cipher password has changed, so the game starts afresh. The old one brings your progress back.");
            Toast.Show(Notice.CipherPasswordChanged, Toast.Long);
        }
    }

    private static string PrefixOf(string mark) => $"{AsidePrefix}{mark}/";

    private static string MarkOf(string password) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(password)))[..MarkLength];
}
