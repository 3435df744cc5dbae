using System.Runtime.InteropServices;

namespace Fourlane.Tests;

/// <summary>What a window manager does to a window of the virtual display, which runs none: tells its size, and closes it.</summary>
internal static partial class WindowManager
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static (int Width, int Height) SizeOf(nint window) => With(display =>
    {
        // XWindowAttributes begins with x, y, width and height.
        var attributes = new int[64];
        Assert.NotEqual(0, GetWindowAttributes(display, window, attributes));
        return (attributes[2], attributes[3]);
    });

    /// <summary>Sends what a close button in the title bar sends: the message WM_DELETE_WINDOW.</summary>
    public static void Close(nint window) => With(display =>
    {
        // An XClientMessageEvent: type, serial, sent, display, window, message type, format and then its data, in the room of an XEvent.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (InternAtom(display, "WM_PROTOCOLS", 0), InternAtom(display, "WM_DELETE_WINDOW", 0));
        return SendEvent(display, window, 0, 0, message);
    });

    /// <summary>Works with a connection of its own to the virtual display.</summary>
    public static T With<T>(Func<nint, T> work)
    {
        var display = OpenDisplay(VirtualDisplay.Use().Name);
        Assert.NotEqual(0, display);
        try
        {
            return work(display);
        }
        finally
        {
            // Closing sends what is still queued.
            _ = CloseDisplay(display);
        }
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XGetWindowAttributes")]
    private static partial int GetWindowAttributes(nint display, nint window, [Out] int[] attributes);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial long InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, nint window, int propagate, long eventMask, long[] message);
}
