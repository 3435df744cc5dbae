using System.Diagnostics;
using System.Globalization;

namespace Fourlane.Tests;

/// <summary>The virtual display's own mouse and keyboard.</summary>
internal static class Hands
{
    /// <summary>Starts a chain of xdotool commands, in which %1 is the game's window.</summary>
    public static Process Start(string commands) => Run($"search --name Fourlane {commands}");

    public static void Do(string commands) => Finish(Start(commands));

    /// <summary>Hands the keyboard to the display's root window, as another window takes it when the player switches to it.</summary>
    public static void FocusElsewhere() => Finish(Run("search --maxdepth 0 \"\" windowfocus %1"));

    /// <summary>Works without a window too. The display outlives a test, and would keep the key down for the next.</summary>
    public static void Release(string key) => Finish(Run($"keyup {key}"));

    /// <summary>The X server's name for the game's window.</summary>
    public static nint WindowId()
    {
        using var search = Run("search --name Fourlane", readsOutput: true);
        var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        return nint.Parse(Assert.Single(found), CultureInfo.InvariantCulture);
    }

    private static Process Run(string commands, bool readsOutput = false)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = readsOutput };
        start.Environment["DISPLAY"] = VirtualDisplay.Use().Name;
        return Process.Start(start)!;
    }

    private static void Finish(Process sender)
    {
        sender.WaitForExit();
        sender.Dispose();
    }
}
