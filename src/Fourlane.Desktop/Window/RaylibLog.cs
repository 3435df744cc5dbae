using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>Takes Raylib's warnings into the game's log, and ends the process cleanly when no window can be had.</summary>
internal static unsafe class RaylibLog
{
    private const string NoDisplay = "Fourlane needs a display, and found none that it could open.";
    private const string NoOpenGl = "Fourlane needs OpenGL 3.3, which this graphics driver does not offer.";

    /// <summary>The numbers are GLFW's codes for a missing OpenGL and for one that is too old.</summary>
    private static readonly (string Warning, string Message)[] FatalWarnings =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Failed to get primary monitor", NoDisplay),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("Failed to initialize Window", NoOpenGl),
    ];

    /// <summary>Whether a window that cannot open is explained; not where the program has already said why it stops.</summary>
    private static bool isExplaining;

    public static void Attach(bool explains = true)
    {
        isExplaining = explains;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);

        // The speakers write their own line when there are none.
        if (!text.StartsWith("AUDIO", StringComparison.Ordinal) && !text.StartsWith("miniaudio", StringComparison.Ordinal))
        {
            Log.Notice(text);
        }

        // Raylib goes on after these and crashes, and no exception can cross it.
        foreach (var (_, message) in FatalWarnings.Where(fatal => text.Contains(fatal.Warning, StringComparison.Ordinal)))
        {
            if (isExplaining)
            {
                Console.Error.WriteLine(message);
            }

            Loop.End();
            Environment.Exit(1);
        }
    }
}
