/*
 * Builds the hidden Gifts dialog with two offers side by side and hands its working parts to the
 * home frame: the slide-in animation goes to the view, the video button to CashRewards and the
 * daily bonus button to the animations.
 */
namespace Fourlane.Content;

/// <summary>The dialog behind the wallet's "+": the ways to get cash and gold without racing.</summary>
internal static class GiftsDialog
{
    public static void Build(HomeFrame home)
    {
        var view = home.View;
        var dialog = home.Dialogs.Group("Gifts").Hidden();
        var offers = dialog.Dialog("Gifts", "GIFTS", 1060, 660, view.OnCloseGiftsButtonClicked).Row("Offers", 24);
        view.mGiftsMenuAnimEn = new PositionTweenEnable(dialog);

        var video = Offer(offers, "FREE CASH", Icons.Cash, "Watch a short video and get paid.");
        home.CashRewards.Add(video.PrimaryButton("GiftCash", "", Icons.Video, Theme.Amber).Tracked("Gifts", "Cash"));

        var daily = Offer(offers, "DAILY BONUS", Icons.Gold, "Cash and gold every day, and a car on the seventh.");
        // The daily bonus panel belongs to the overlays, whose screen lies beneath the dialogs, so
        // this dialog has to close or it would cover the panel.
        daily.PrimaryButton("GiftDailyBonus", "OPEN", Icons.Calendar)
            .OnClick(view.OnCloseGiftsButtonClicked).OnClick(home.Animations.OpenDailyRewards);
    }

    /// <summary>
    /// Returns the column, not the panel, so that the caller's button lands under the text.
    /// </summary>
    private static UiRect Offer(UiRect offers, string title, FigureSprite icon, string text)
    {
        var lines = offers.Panel("Offer", Theme.Well).Column("Lines", 12).Inset(28);
        lines.Panel("Glow", Theme.Halo, Theme.White.WithAlpha(0.16f)).Sized(170, 170).Icon(icon, 130);
        lines.Caption(title, Theme.LargeSize).Racing().High(52);
        lines.Paragraph(text, 26);
        return lines;
    }
}
