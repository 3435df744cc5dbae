namespace Fourlane.Game;

/// <summary>The moves that the home scene's panels and their entries are made of. Times are in game seconds.</summary>
public static class MenuMotion
{
    public const float Duration = 0.4f;

    /// <summary>The time from one entry of a panel to the next.</summary>
    public const float Stagger = 0.1f;

    /// <summary>The scale that a pop-in shrinks from.</summary>
    public const float PopScale = 1.2f;

    public static void FadeIn(this UiRect rect)
    {
        rect.Alpha = 0;
        rect.FadeTo(1, Duration);
    }

    /// <summary>Covers the screen at once, and then clears.</summary>
    public static void FadeAway(this Image curtain, float seconds)
    {
        Tween.StopAll(curtain.Object);
        curtain.Object.SetActive(true);
        curtain.Alpha = 1;
        curtain.FadeTo(0, seconds).Eased(Ease.Linear).OnComplete(() => curtain.Object.SetActive(false));
    }

    public static void PopIn(this UiRect rect) => rect.ScaleIn(PopScale);

    public static void ScaleIn(this UiRect rect, float fromScale)
    {
        rect.SetScale(fromScale);
        Tween.Scale(rect, 1, Duration);
        rect.FadeIn();
    }

    public static void SetScale(this UiRect rect, float scale) => rect.LocalScale = new Vector3(scale);

    /// <summary>Swells and shrinks for ever, a second each way.</summary>
    public static Tween Pulse(this UiRect rect, float scale)
    {
        rect.SetScale(1);
        return Tween.Scale(rect, scale, 1).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
    }

    /// <summary>Makes the entries transparent and hands them on.</summary>
    public static UiRect[] Transparent(this UiRect[] entries)
    {
        Array.ForEach(entries, entry => entry.Alpha = 0);
        return entries;
    }

    public static IEnumerable<Wait> PopInOneByOne(UiRect[] entries) => OneByOne(entries, PopIn);

    public static IEnumerable<Wait> OneByOne(UiRect[] entries, Action<UiRect> bringIn, float stagger = Stagger)
    {
        foreach (var entry in entries)
        {
            bringIn(entry);
            yield return Wait.Seconds(stagger);
        }
    }
}
