using System.Globalization;
using System.Text;

namespace Fourlane.Game;

public sealed partial class KAVPlayerData
{
    /// <summary>Builds and parses the save text: entries of the form <c>key@value%type;</c> in UTF-16, low byte first.</summary>
    public static class SerializableDictionary
    {
        private const string Marks = "@%;";

        private static readonly Dictionary<string, object> mHashBuffer = [];
        private static StringBuilder? mBuffer;

        public static void Clear()
        {
            mBuffer = null;
            mHashBuffer.Clear();
        }

        /// <summary>Appends an entry, unless its key or its value holds one of the format's own marks.</summary>
        public static void Serialize(string key, object value)
        {
            // A culture with a decimal comma would write 0,5, which the invariant parse does not
            // read back as 0.5.
            var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            if (key.AsSpan().ContainsAny(Marks) || text.AsSpan().ContainsAny(Marks))
            {
                return;
            }

            // The letter decides the type on parsing. Types without a letter of their own fall to
            // d and come back as int.
            var letter = value switch { float => 'f', string => 's', bool => 'b', long => 'l', _ => 'd' };
            (mBuffer ??= new()).Append(CultureInfo.InvariantCulture, $"{key}@{text}%{letter};");
        }

        /// <summary>Hands over the text built so far and starts afresh.</summary>
        public static byte[] GetByteArray()
        {
            var bytes = _GetBytes(mBuffer?.ToString() ?? "");
            Clear();
            return bytes;
        }

        public static byte[] _GetBytes(string str) => Encoding.Unicode.GetBytes(str);

        /// <exception cref="FormatException">The number of bytes is odd.</exception>
        public static string GetString(byte[] bytes) =>
            bytes.Length % 2 == 0 ? Encoding.Unicode.GetString(bytes) : throw new FormatException("The save text is cut short.");

        /// <summary>Parses a text, skipping malformed entries. The first entry of a key wins.</summary>
        public static void Deserialize(byte[] buffer)
        {
            // Runs before the length check in GetString, so a cut-off text leaves an empty table
            // and not the values of the previous one.
            Clear();
            var text = GetString(buffer);
            mBuffer = new StringBuilder(text);
            foreach (var entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                // Exactly three parts are needed. An empty value still counts as one, so k@%s
                // passes as an empty text, while a stray mark makes a fourth part.
                if (entry.Split('@', '%') is not [string key, string value, string letter])
                {
                    Log.Info("ZXC DeSerializeBuffer, Error 2 on " + entry);
                }
                else if (!mHashBuffer.ContainsKey(key))
                {
                    mHashBuffer[key] = ParseValue(entry, value, letter);
                }
            }
        }

        public static object? GetValue(string key) => mHashBuffer.GetValueOrDefault(key);

        public static bool ContainsValue(string key) => mHashBuffer.ContainsKey(key);

        private static object ParseValue(string entry, string text, string letter)
        {
            switch (letter)
            {
                case "d": return ParseNumber<int>(text);
                case "f": return ParseNumber<float>(text);
                case "l": return ParseNumber<long>(text);
                case "b": return bool.TryParse(text, out var flag) && flag;
                case "s": return text;
                default:
                    Log.Info($"ZXC DeSerializeBuffer, Error on {entry} {letter}");
                    return 0;
            }
        }

        /// <summary>
        /// Text that does not parse gives zero, and so does a whole number out of range: 3000000000
        /// with the letter d becomes 0.
        /// </summary>
        private static T ParseNumber<T>(string text)
            where T : struct, INumber<T> => T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
    }
}
