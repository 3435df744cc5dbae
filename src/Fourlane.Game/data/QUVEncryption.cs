namespace Fourlane.Game;

/// <summary>
/// The encoder of stored values. Each character is mixed with the cycling key into one byte, and each half of that byte is
/// written as a character of a table. It keeps a saved game from casual editing; it is no protection for secrets.
/// </summary>
public static class QUVEncryption
{
    private const string _b64 = "Qm7xKd2VpA9sLz4TgW0hNc5RbY8uFj1EoX6wHa3CtM+kSe/GyIqDnZlPvBrUfJiO-";
    private const int Offsets = 4;
    private const int StackLimit = 256;

    /// <exception cref="ArgumentOutOfRangeException">A character mixed with the key does not fit in one byte.</exception>
    public static string Encode(ReadOnlySpan<char> data, string key)
    {
        var length = data.Length * 2;
        var encoded = length <= StackLimit ? stackalloc char[length] : new char[length];
        for (var i = 0; i < data.Length; i++)
        {
            var mixed = key.Length + (data[i] ^ key[i % key.Length]);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(mixed, byte.MaxValue, nameof(data));
            encoded[2 * i] = Symbol(mixed >> 4, 2 * i);
            encoded[2 * i + 1] = Symbol(mixed & 0xF, 2 * i + 1);
        }

        return new string(encoded);
    }

    /// <exception cref="ArgumentOutOfRangeException">The text is not one that <see cref="Encode"/> can write.</exception>
    public static string Decode(string data, string key)
    {
        var decoded = new char[data.Length / 2];
        for (var i = 0; i < decoded.Length; i++)
        {
            var mixed = HalfByte(data[2 * i], 2 * i) << 4 | HalfByte(data[2 * i + 1], 2 * i + 1);
            decoded[i] = (char)(key[i % key.Length] ^ (mixed - key.Length));
        }

        return new string(decoded);
    }

    /// <summary>Binary digits of a value, padded to <paramref name="length"/>. Values below 1 give zeros.</summary>
    public static string DecToBinary(int value, int length)
    {
        var digits = value > 0 ? Convert.ToString(value, 2) : "";
        ArgumentOutOfRangeException.ThrowIfGreaterThan(digits.Length, length, nameof(value));
        return digits.PadLeft(length, '0');
    }

    public static int BinToDec(string binary) => Convert.ToInt32(binary, 2);

    public static char GetB64FromN(int n) => n < _b64.Length ? _b64[n] : '=';

    public static int GetNFromB64(char n) => _b64.IndexOf(n);

    private static char Symbol(int halfByte, int position) => GetB64FromN(halfByte * Offsets + position % Offsets);

    private static int HalfByte(char symbol, int position)
    {
        var halfByte = Math.Max(0, (GetNFromB64(symbol) - position % Offsets) / Offsets);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(halfByte, 0xF, nameof(symbol));
        return halfByte;
    }
}
