namespace Fourlane.Content;

/// <summary>The screen that covers a scene while the next one loads.</summary>
public static class LoadingScreens
{
    /// <summary>Add it last, so that it covers the rest.</summary>
    public static UILoadingScene LoadingScreen(this IHasRect parent)
    {
        var holder = parent.Group("Loading");
        var panel = holder.Wash(Color.Hex(0x142138), Theme.Ink, UiAxis.Vertical).Named("LoadingPanel").Blocking().Hidden();
        panel.GameLogo(130).At(Anchor.Centre, 0, 70);
        panel.Note("LOADING").Sized(900, 40).At(Anchor.Centre, 0, -80);
        var bar = panel.Group("Progress").Sized(760, 14).At(Anchor.Centre, 0, -130).Bar("LoadingBar", Theme.Mint, 14);
        return holder.Object.Add(new UILoadingScene { loadingPanel = panel.Object, fillImage = bar });
    }
}
