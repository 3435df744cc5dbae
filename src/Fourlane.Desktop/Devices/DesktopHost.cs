/*
 * Answers the game's questions about the computer from .NET and Raylib, and carries out two
 * requests, a rumble and opening a web page. It holds no state, so each property asks the system
 * anew.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopHost : IHost
{
    private const float RumbleStrength = 0.8f;
    private const float RumbleSeconds = 0.3f;

    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>
    /// Shifting right by 20 divides by 1,048,576, so 8,589,934,592 bytes give 8192. The figure is
    /// what the garbage collector may use, which a container's limit can bring below the installed
    /// memory.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public DateTimeOffset Now => DateTimeOffset.Now;

    public void Vibrate()
    {
        if (Raylib.IsGamepadAvailable(Controls.Gamepad))
        {
            Raylib.SetGamepadVibration(Controls.Gamepad, RumbleStrength, RumbleStrength, RumbleSeconds);
        }
    }

    /// <summary>The address is one argument of the system's opener, so no shell ever reads it.</summary>
    public bool OpenPage(Uri address)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            // True means that the opener started, not that a page appeared. Disposing the handle
            // does not stop it.
            return process is not null;
        }
        catch (Win32Exception exception)
        {
            Log.Notice($"The browser could not be opened: {exception.Message}");
            return false;
        }
    }
}
