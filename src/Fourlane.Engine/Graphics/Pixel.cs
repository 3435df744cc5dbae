/*
 * Packs float colours into four bytes and back, losing whatever lies outside 0 to 1.
 */
namespace Fourlane.Engine;

/// <summary>A colour in four bytes.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public Pixel(Color color)
        : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A))
    {
    }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
