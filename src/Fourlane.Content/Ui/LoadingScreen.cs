namespace Fourlane.Content;

/// <summary>The screen that covers a scene while the next one loads.</summary>
public static class LoadingScreens
{
    private const int Lanes = 4;

    /// <summary>Add it last, so that it covers the rest.</summary>
    public static UILoadingScene LoadingScreen(this IHasRect parent)
    {
        var holder = parent.Group("Loading");
        var panel = holder.Wash(Color.Hex(0x142138), Theme.Ink, UiAxis.Vertical).Named("LoadingPanel").Blocking().Hidden();
        var lanes = panel.Row("Lanes", 22, align: 0.5f).High(150).At(Anchor.Centre, 0, 130);
        for (int lane = 1; lane <= Lanes; lane++)
        {
            lanes.Panel("Lane", Theme.Slanted, lane == Lanes ? Theme.Amber : Theme.Mint.WithAlpha(lane / 3f)).Wide(46);
        }

        panel.Caption("LOADING", Theme.TitleSize).Racing().Sized(900, 90).At(Anchor.Centre, 0, -40);
        var bar = panel.Group("Progress").Sized(760, 14).At(Anchor.Centre, 0, -130).Bar("LoadingBar", Theme.Mint, 14);
        return holder.Object.Add(new UILoadingScene { loadingPanel = panel.Object, fillImage = bar });
    }
}
