namespace Fourlane.Game;

/// <summary>The moves that the race's panels share. They run in real time, since the race is frozen behind them.</summary>
public static class PanelMotion
{
    public const float Seconds = 0.4f;

    /// <summary>The x at which a panel is out of sight.</summary>
    public const float Parked = 2000;

    private const float LeadIn = 0.1f;

    /// <summary>Puts a rectangle at an x at once.</summary>
    public static void PlaceX(this UiRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    /// <summary>Fades a rectangle in while it slides to its place.</summary>
    public static void Reveal(this UiRect rect)
    {
        rect.FadeTo(1, Seconds).InRealTime();
        rect.SlideXTo(0, Seconds).InRealTime();
    }

    /// <summary>After a short lead-in, shows a panel and slides it in from the right.</summary>
    public static IEnumerable<Wait> SlideIn(UiRect panel)
    {
        panel.PlaceX(Parked);
        yield return Wait.RealSeconds(LeadIn);
        panel.Object.SetActive(true);
        panel.SlideXTo(0, Seconds).InRealTime();
        yield return Wait.RealSeconds(Seconds);
    }

    /// <summary>Slides a panel out to the left and hides it.</summary>
    public static IEnumerable<Wait> SlideOut(UiRect panel)
    {
        panel.SlideXTo(-Parked, Seconds).InRealTime();
        yield return Wait.RealSeconds(Seconds);
        panel.Object.SetActive(false);
    }

    /// <summary>Runs an animation while a blocker keeps the player from pressing anything.</summary>
    public static IEnumerable<Wait> Behind(SceneObject blocker, IEnumerable<Wait> animation)
    {
        blocker.SetActive(true);
        foreach (var wait in animation)
        {
            yield return wait;
        }

        blocker.SetActive(false);
    }

    /// <summary>Makes rows transparent and gives them the scale from which <see cref="Settle"/> brings them back.</summary>
    public static void Scatter(UiRect[] rows, float scale)
    {
        foreach (var row in rows)
        {
            Tween.StopAll(row.Object);
            row.Alpha = 0;
            row.LocalScale = new Vector3(scale);
        }
    }

    public static IEnumerable<Wait> Settle(UiRect[] rows, float stagger)
    {
        foreach (var row in rows)
        {
            row.FadeTo(1, Seconds).InRealTime();
            Tween.Scale(row, Vector3.One, Seconds).InRealTime();
            yield return Wait.RealSeconds(stagger);
        }
    }
}
