namespace Fourlane.Game;

/// <summary>Ten icons that pop up around one widget and then fly to another, as money does to the wallet.</summary>
public static class IconShower
{
    private const int Icons = 10;
    private const int Scatter = 100;
    private const float Interval = 0.05f;
    private const float TweenSeconds = 0.4f;

    /// <summary>Takes 1.4 s of game time, and calls <paramref name="takeOff"/> after 0.9 s.</summary>
    public static IEnumerable<Wait> Play(UiRect template, UiRect source, UiRect target, Action takeOff)
    {
        // On the canvas itself, so that nothing covers the icons on their way.
        var canvas = source.Object.GetAbove<Canvas>()!.Object;
        var icons = new List<Transform>();
        while (icons.Count < Icons)
        {
            var icon = canvas.Adopt(template.Object.Copy()).Transform;
            icon.Object.SetActive(true);
            icon.Position = source.WorldCentre + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
            icon.LocalScale = Vector3.Zero;
            Tween.Scale(icon, 1, TweenSeconds).Eased(Ease.OutBack);
            icons.Add(icon);
            yield return Wait.Seconds(Interval);
        }

        yield return Wait.Seconds(TweenSeconds);
        takeOff();
        foreach (var icon in icons)
        {
            Tween.Move(icon, target.WorldCentre, TweenSeconds);
            yield return Wait.Seconds(Interval);
        }

        icons.ForEach(icon => icon.Object.Destroy());
    }
}
