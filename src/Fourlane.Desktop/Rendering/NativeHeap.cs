using System.Runtime.InteropServices;

namespace Fourlane.Desktop;

/// <summary>The C library's heap, in which a graphics driver works. Only glibc's can be tuned; elsewhere this does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left to itself the heap hands them back to the system
    /// each time, and the page faults of fetching them again cost as much as the drawing.
    /// </summary>
    public static void KeepWorkingRoom()
    {
        if (Find("mallopt") is not 0 and var address)
        {
            var tune = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            tune(TrimThreshold, 32 * Megabyte);
            tune(MappingThreshold, 2 * Megabyte);
        }
    }

    /// <summary>Hands all free room back to the system.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)address)(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
