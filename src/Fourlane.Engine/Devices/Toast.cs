namespace Fourlane.Engine;

/// <summary>What the engine itself has to tell the player. The game words each kind in the player's language.</summary>
public enum Notice
{
    NotSaving,
    SavingAgain,
    RestoredFromBackup,
    DamagedWithoutBackup,
    BackupDamagedToo,
    CipherPasswordChanged,
    PageNotAvailable,
}

/// <summary>A short text over the picture. It outlives scenes, and a new one replaces it.</summary>
public static class Toast
{
    public const float Short = 2.5f;
    public const float Long = 9;

    private const float FadeSeconds = 0.25f;

    private static float shownAt;
    private static float hiddenAt;
    private static string text = "";
    private static Notice? notice;

    /// <summary>
    /// Words a notice. The store raises one before the game is installed, so a notice is worded each time it is read.
    /// </summary>
    public static Func<Notice, string> Wording { get; set; } = notice => notice.ToString();

    /// <summary>The latest text, also after it has faded.</summary>
    public static string Text => notice is { } kind ? Wording(kind) : text;

    public static bool IsShowing => Time.RealNow < hiddenAt;

    /// <summary>The real time at which the latest text came up.</summary>
    internal static float ShownAt => shownAt;

    public static float Opacity => Maths.Clamp01(MathF.Min(Time.RealNow - shownAt, hiddenAt - Time.RealNow) / FadeSeconds);

    public static void Show(string text, float seconds = Short) => Show(text, null, seconds);

    public static void Show(Notice notice, float seconds = Short) => Show("", notice, seconds);

    private static void Show(string shown, Notice? kind, float seconds) =>
        (text, notice, shownAt, hiddenAt) = (shown, kind, Time.RealNow, Time.RealNow + seconds);
}
