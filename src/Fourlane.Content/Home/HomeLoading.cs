namespace Fourlane.Content;

/// <summary>The two loading screens of the home scene: one while it starts up, one while a race loads.</summary>
internal static class HomeLoading
{
    public static void Build(HomeFrame home)
    {
        var view = home.View;
        var startUp = home.Curtains.LoadingScreen();
        view.loadingPanel = startUp.loadingPanel;
        view.loadingFillImage = startUp.fillImage!;
        view.loadingText = ((UiRect)startUp.loadingPanel.Transform).Readout("Percent")
            .Tinted(Theme.Muted).High(40).At(Anchor.Centre, 0, -180);
        view.LoadingScene = home.Curtains.LoadingScreen();
    }
}
