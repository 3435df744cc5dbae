/*
 * Builds the boot scene: the services and the console first, then a camera and a screen with the
 * logo and a progress bar. The logo fades in part by part, while InitAds receives the bar and the
 * percentage to fill.
 */
namespace Fourlane.Content;

/// <summary>The first thing on screen: the mark, whose lanes light up one by one, and the bar of the splash scene's load.</summary>
public static class BootScene
{
    public static Scene Scene => new("Boot", Build);

    private static void Build(SceneObject root)
    {
        GameServices.Build(root);
        DeveloperConsole.Build(root);
        root.Child("Camera").Add(new Camera { Background = Theme.Ink });
        var screen = Ui.NewScreen("BootScreen", parent: root);
        screen.Wash(Color.Hex(0x101A33), Theme.Ink, UiAxis.Vertical);
        screen.Panel("Glow", Theme.Halo, Theme.Blue.WithAlpha(0.12f)).Sized(1900, 900).At(Anchor.Centre, 0, 40);

        foreach (var (index, part) in screen.GameLogo(130).At(Anchor.Centre, 0, 50).Items().Index())
        {
            // Hidden at once, since the fade starts only after its delay. The name, part 4, starts
            // at 0.1 + 0.52 = 0.62 seconds and is full at 1.07.
            part.Alpha = 0;
            part.FadeTo(1, 0.45f).After(0.1f + 0.13f * index);
        }

        var progress = screen.Group("Progress").Sized(520, 80).At(Anchor.Centre, 0, -110);
        root.Add(new InitAds
        {
            loadingBar = progress.Bar("BootBar", Theme.Mint, 6),
            loadingText = progress.Readout("BootPercent", "0%", Theme.SmallSize).Tinted(Theme.Muted).High(30).At(Anchor.Bottom, 0, -6),
        });
    }
}
