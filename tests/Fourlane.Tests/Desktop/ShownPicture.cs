/*
 * Reads a single pixel of the game's window back from the X server through Xlib, over a connection
 * that WindowManager.With opens and closes.
 */
using System.Runtime.InteropServices;

namespace Fourlane.Tests;

/// <summary>What the game's window shows on the virtual display, as the X server has it: the picture shown last.</summary>
internal static partial class ShownPicture
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;

    public static Pixel At(int x, int y) => WindowManager.With(display =>
    {
        var image = GetImage(display, Hands.WindowId(), x, y, 1, 1, ulong.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);
        // The colour is taken out before the image is destroyed, as the image's memory is gone
        // afterwards.
        var rgb = GetPixel(image, 0, 0);
        _ = DestroyImage(image);
        // Red is read from bits 16 to 23, green from 8 to 15 and blue from the lowest eight, so
        // 0x1020E0 gives 16, 32 and 224.
        return new Pixel((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
    });

    [LibraryImport(Library, EntryPoint = "XGetImage")]
    private static partial nint GetImage(nint display, nint window, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library, EntryPoint = "XGetPixel")]
    private static partial ulong GetPixel(nint image, int x, int y);

    [LibraryImport(Library, EntryPoint = "XDestroyImage")]
    private static partial int DestroyImage(nint image);
}
