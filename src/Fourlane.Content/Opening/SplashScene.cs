namespace Fourlane.Content;

/// <summary>The title shot: a car running into the sunset under the game's name, until the home scene loads.</summary>
public static class SplashScene
{
    public static Scene Scene => new("Splash", Build, () => SoundBoard.Preparations) { Portraits = HomePictures.All };

    private static void Build(SceneObject root)
    {
        SunsetRun.Build(root);

        var screen = Ui.NewScreen("SplashScreen", parent: root);
        var logo = screen.GameLogo(170).At(Anchor.Top, -160, -110);
        logo.Alpha = 0;
        logo.FadeTo(1, 0.8f).After(0.9f);
        logo.SlideXTo(0, 1.2f).After(0.9f);

        var wait = screen.Group("Wait").Sized(520, 6).At(Anchor.Bottom, 0, 60).Bar("SplashBar", Theme.Mint, 6);
        wait.FillTo(1, GameOpen.SplashSeconds).Eased(Ease.Linear);
        screen.Panel("Curtain", null, Theme.Ink).FadeTo(0, 1);

        root.Add(new GameOpen { LoadingScene = screen.LoadingScreen() });
    }
}
