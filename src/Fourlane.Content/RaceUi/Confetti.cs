namespace Fourlane.Content;

/// <summary>Scraps of paper that tumble down the window once, in real time, each time their object is shown.</summary>
internal sealed class Confetti : UiComponent
{
    private const int Scraps = 90;
    private const float FallSeconds = 3;

    private float shownAt;

    public static SceneObject Build(IHasRect parent)
    {
        Color[] colors = [Theme.Mint, Theme.Amber, Theme.Red, Theme.Blue, Theme.White];
        var sky = parent.Group("Confetti").Hidden();
        for (var i = 0; i < Scraps; i++)
        {
            sky.Panel("Scrap", null, colors[i % colors.Length]).Sized(20, 11);
        }

        return sky.Object.Add(new Confetti()).Object;
    }

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealNow - shownAt;
        for (var i = 0; i < Scraps; i++)
        {
            // Multiples of irrational numbers spread the scraps evenly without drawing on the run's random numbers.
            var (across, lag, spin) = (i * 0.618034f % 1, i * 0.414214f % 1, i * 0.732051f % 1 + 0.5f);
            var fallen = seconds / FallSeconds * (2 + 0.6f * spin) - lag * 1.2f;
            var scrap = (UiRect)Rect.Children[i];
            scrap.AnchoredPosition =
                new Vector2(across - 0.5f + 0.02f * MathF.Sin(4 * spin * seconds + i), 0.52f - fallen) * Canvas.Size;
            scrap.LocalEuler = new Vector3(0, 0, 240 * spin * seconds + 37 * i);
            scrap.LocalScale = new Vector3(1, 0.15f + MathF.Abs(MathF.Sin(6 * spin * seconds + i)), 1);
        }
    }
}
