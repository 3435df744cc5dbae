namespace Fourlane.Engine;

/// <summary>A short text over the picture. It outlives scenes, and a new one replaces it.</summary>
public static class Toast
{
    public const float Short = 2.5f;
    public const float Long = 9;

    private const float FadeSeconds = 0.25f;

    private static float shownAt;
    private static float hiddenAt;

    /// <summary>The latest text, also after it has faded.</summary>
    public static string Text { get; private set; } = "";

    public static bool IsShowing => Time.RealNow < hiddenAt;

    public static float Opacity => Maths.Clamp01(MathF.Min(Time.RealNow - shownAt, hiddenAt - Time.RealNow) / FadeSeconds);

    public static void Show(string text, float seconds = Short) => (Text, shownAt, hiddenAt) = (text, Time.RealNow, Time.RealNow + seconds);
}
