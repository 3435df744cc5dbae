using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Fourlane.Desktop;

/// <summary>Pixels kept small until they are uploaded again. The menus' pictures would otherwise hold 30 MB through every race.</summary>
internal sealed class PackedPicture
{
    private readonly int count;
    private readonly byte[] packed;

    public PackedPicture(Pixel[] pixels)
    {
        using var bytes = new MemoryStream();
        using (var packer = new DeflateStream(bytes, CompressionLevel.Fastest))
        {
            packer.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
        }

        (count, packed) = (pixels.Length, bytes.ToArray());
    }

    public Pixel[] Unpack()
    {
        var pixels = new Pixel[count];
        using var unpacker = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }
}
