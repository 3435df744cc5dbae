using System.Runtime.InteropServices;
using StbImageSharp;

namespace Fourlane.Engine;

/// <summary>A picture that never changes. (0, 0) is its bottom left corner, and its rows run from the bottom up.</summary>
public class Texture
{
    private readonly Lazy<Pixel[]> content;

    public Texture(int width, int height, Pixel[] pixels)
        : this(width, height, () => pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
    }

    /// <summary>The pixels are made when they are first needed, which without a window is never.</summary>
    public Texture(int width, int height, Func<Pixel[]> makePixels)
    {
        Width = width;
        Height = height;
        content = new Lazy<Pixel[]>(makePixels);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Empty for a picture that only the renderer holds.</summary>
    public ReadOnlySpan<Pixel> Pixels => content.Value;

    /// <summary>A picture whose colour at (u, v), both 0 to 1, is given by a function.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = false) =>
        new(width, height, () => PaintPixels(width, height, colorAt)) { Repeats = repeats };

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes are not one.</summary>
    public static Texture? Decode(byte[] file)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (InvalidOperationException)
        {
            return null;
        }

        var topDown = MemoryMarshal.Cast<byte, Pixel>(image.Data).ToArray();
        return new Texture(image.Width, image.Height, [.. topDown.Chunk(image.Width).Reverse().SelectMany(row => row)]);
    }

    protected static Pixel[] PaintPixels(int width, int height, Func<float, float, Color> colorAt)
    {
        var pixels = new Pixel[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = new Pixel(colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        }

        return pixels;
    }
}
