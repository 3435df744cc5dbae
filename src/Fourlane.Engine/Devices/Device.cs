using System.Diagnostics;
using System.Reflection;

namespace Fourlane.Engine;

/// <summary>What the game may know and ask of the machine.</summary>
public static class Device
{
    private static IHost? host;

    /// <summary>The window lost its focus and has not had it back.</summary>
    private static bool isFocusAway;

    /// <summary>The window lost its focus or was minimised, and no frame of the game has run since.</summary>
    private static bool isLossUnseen;

    /// <summary>Raised with true when the window is minimised, and with false when it is back.</summary>
    public static event Action<bool>? BackgroundChanged;

    /// <summary>
    /// Raised in each frame of the game while the window is without its focus, and in the first one after it lost it or was
    /// minimised, after the frame's presses and before anything moves. A minimised window and a playing clip run no frames of
    /// the game, so it may come after the window is back; and what cannot pause at once, such as a race still loading, can
    /// pause in a later frame.
    /// </summary>
    public static event Action? FocusLost;

    public static IHost Host
    {
        get => host ??= new ScriptedHost();
        internal set => host = value;
    }

    /// <summary>False on every desktop. The game has its own steering rules for phones.</summary>
    public static bool IsPhone { get; set; }

    /// <summary>A phone's acceleration in g. A desktop has none.</summary>
    public static Vector3 Tilt { get; set; }

    public static bool IsDebugBuild { get; set; } =
        typeof(Device).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled ?? false;

    public static bool IsOnline => !Settings.Current.Offline;

    /// <summary>The window is minimised. The game stands still and silent meanwhile, so that no race goes on unseen.</summary>
    public static bool IsInBackground { get; private set; }

    public static void Vibrate() => Host.Vibrate();

    /// <summary>Opens an http or https address. Any other, or none, gives a toast.</summary>
    public static void OpenPage(string? address)
    {
        var isWebPage = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        if (!isWebPage || !Host.OpenPage(uri!))
        {
            Toast.Show(Notice.PageNotAvailable);
        }
    }

    /// <summary>The window lost its focus, or has it back. Being minimised counts as a loss without this report.</summary>
    public static void ReportFocus(bool hasFocus)
    {
        isFocusAway = !hasFocus;
        isLossUnseen |= !hasFocus;
    }

    /// <summary>A window that is back from being minimised is taken to have its focus back, as desktops give it.</summary>
    public static void ReportBackground(bool isInBackground)
    {
        IsInBackground = isInBackground;
        ReportFocus(!isInBackground);
        Log.Guard(BackgroundChanged, isInBackground);
    }

    internal static void TakeFocusLoss()
    {
        if (isFocusAway || isLossUnseen)
        {
            isLossUnseen = false;
            Log.Guard(FocusLost);
        }
    }
}
