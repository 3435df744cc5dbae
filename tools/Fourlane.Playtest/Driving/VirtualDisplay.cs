using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Fourlane.Playtest;

/// <summary>An X server without a screen, on a display number that it picks itself. It ends with this process.</summary>
public sealed class VirtualDisplay
{
    private static VirtualDisplay? shared;

    private readonly Process server;

    private VirtualDisplay()
    {
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 3840x2160x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception exception)
        {
            throw new PlaytestException("A window needs a display. Set DISPLAY, or install Xvfb (the package xvfb).", exception);
        }

        Name = ":" + (server.StandardOutput.ReadLine()
            ?? throw new PlaytestException($"Xvfb did not start: {server.StandardError.ReadToEnd()}"));
        server.BeginErrorReadLine();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>The display on which this process opens its windows from now on.</summary>
    public static VirtualDisplay Use()
    {
        if (shared is null)
        {
            shared = new VirtualDisplay();

            // Native libraries do not see what .NET puts into its own copy of the environment.
            _ = SetNativeVariable("DISPLAY\0"u8.ToArray(), Encoding.UTF8.GetBytes(shared.Name + '\0'), overwrite: 1);
        }

        return shared;
    }

    /// <summary>Gives this process a display, unless it has one.</summary>
    public static void Ensure()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Use();
        }
    }

    private void Stop()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(byte[] name, byte[] value, int overwrite);
}
