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

    /// <summary>Works one window, named as the X server names it, with the keyboard at it.</summary>
    public static void Do(nint window, string commands) =>
        Finish(Run(FormattableString.Invariant($"windowfocus --sync {window} {commands}")));

    /// <summary>Works without a window too. The display outlives a test, and would keep the key down for the next.</summary>
    public static void Release(string key) => Finish(Run($"keyup {key}"));

    /// <summary>The X server's name for the game's window.</summary>
    public static nint WindowId() => Assert.Single(Windows("--name Fourlane"));

    /// <summary>The window that one process shows, where two copies of the game may show one each.</summary>
    public static nint? WindowOf(int process) =>
        Windows(FormattableString.Invariant($"--all --onlyvisible --pid {process} --name Fourlane")) is [var window] ? window : null;

    private static nint[] Windows(string search)
    {
        using var searcher = Run($"search {search}", readsOutput: true);
        var found = searcher.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        searcher.WaitForExit();
        return [.. found.Select(window => nint.Parse(window, CultureInfo.InvariantCulture))];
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
