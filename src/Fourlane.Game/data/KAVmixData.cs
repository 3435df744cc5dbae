namespace Fourlane.Game;

/// <summary>Enciphers a stored text and deciphers it again, with a default in place of an empty result.</summary>
public static class KAVmixData
{
    public static string Encrypt(ReadOnlySpan<char> data, string password) => QUVEncryption.Encode(data, password);

    public static string Decrypt(string data, string password, string defaut) =>
        QUVEncryption.Decode(data, password) is { Length: > 0 } text ? text : defaut;
}
