/*
 * Builds three offers: to continue after a crash or when time is up, to take an extra life, and to
 * buy nitro. Each method makes its panel and gives it to the component that shows it, along with
 * the widgets that component changes. Presses go to that component or to buttons, apart from the
 * video offer, which works through Rewards. The extra life and nitro components are created here,
 * while continuePopup must already exist.
 */
namespace Fourlane.Content;

// The offers that interrupt a race.
public sealed partial class RaceInterface
{
    private void ContinuePopup()
    {
        var popup = continuePopup;
        var panel = Modal("Game Over Continue").Tracked("Continue");
        // One panel with two owners: continuePopup and buttons can each show or hide it.
        popup.gameOverContinuePanel = buttons.revivePanel = panel.Object;
        var card = panel.Card("ContinueCard").Sized(880, 660).At(Anchor.Centre, 0, -40);
        card.Panel("Glow", Theme.Halo, Theme.Red.WithAlpha(0.3f)).Sized(300, 230).At(Anchor.Top, 0, -4);
        // Starts as the crash picture. Both sprites are handed over next, so the popup can swap to
        // the stopwatch when time ran out, and the empty title below is filled to suit.
        popup.iconImage = card.Icon(Icons.Crash, 132, Theme.Red).At(Anchor.Top, 0, -48);
        (popup.crashedSprite, popup.timeOutSprite) = (Icons.Crash, Icons.Stopwatch);
        popup.titleText = card.Readout("ContinueTitle", "", 84).Racing().High(104).At(Anchor.Top, 0, -190).Inset(Theme.Margin, 0);
        card.Paragraph("Get back on the road and keep your run going.").High(72).At(Anchor.Top, 0, -292).Inset(Theme.Margin, 0);

        var offers = card.Row("Offers", collapses: true).High(108).At(Anchor.Bottom, 0, 164).Inset(Theme.Margin, 0);
        offers.PrimaryButton("ContinueByVideo", "CONTINUE", Icons.Video).High(108).Rewards(RewardType.Revive).Keyed(Key.Enter)
            .Tracked("Continue", "Video");
        var gold = offers.TileButton("ContinueByGold", Theme.TileIn(Theme.Amber)).Wide(290)
            .OnClick(popup.OnAcceptButtonClicked).Keyed(Key.G);
        popup.coinPriceText = gold.Amount("ContinuePrice", Icons.Gold, "", 44).Racing().Tinted(Theme.Amber).Inset(50, 0);
        popup.goldButton = gold.Tracked("Continue", "Gold").Object;
        WaysOut(card.Row("WaysOut", collapses: true).High(Theme.ButtonHeight)
            .At(Anchor.Bottom, 0, Theme.Margin).Inset(Theme.Margin, 0));
        // Higher than Ribbon's usual 322, where a band 116 high would reach down to 264 and cover
        // the card, whose top is at 660 / 2 - 40 = 290. At 390 the band ends at 332, clear of it.
        popup.timeUpPopUp = Ribbon("TimeUpBanner", "OUT OF TIME", Theme.Red, Icons.Stopwatch, y: 390);
    }

    /// <summary>
    /// Builds the buttons that refuse the offer. IsCareer is read once, here: in a career retry
    /// answers to R and Escape is left to decline, and in the other modes retry carries Escape too.
    /// The words on retry are handed over so that the popup can change them.
    /// </summary>
    private void WaysOut(UiRect row)
    {
        var popup = continuePopup;
        popup.homeButton = row.IconButton("ContinueHome", Icons.Home).OnClick(buttons.OnGameOverMainMenuButtonClicked)
            .Leads(InterstitialTypes.GameOver2Menu).Object;
        var retry = row.SecondaryButton("ContinueRetry", "NO THANKS").OnClick(buttons.OnGameOverRestartButtonClicked);
        (popup.retryButton, popup.nextButtonText) = (retry.Keyed(IsCareer ? Key.R : Key.Escape).Object, retry.Words());
        popup.declineButton = row.SecondaryButton("ContinueDecline", "NO THANKS").OnClick(popup.OnRejectButtonClicked)
            .Keyed(Key.Escape).Object;
    }

    private void ExtraLifePopup()
    {
        var panel = Modal("ExtraLife");
        var page = panel.Dialog("ExtraLife", "EXTRA LIFE", 760, 480).Column("Page", 28);
        page.Icon(Icons.Heart, 130, Theme.Red);
        // The time bar is made inside the initialiser, and the component must exist before the two
        // answers, which bind its methods.
        var popup = ui.mExtraLifeMenu =
            logic.Add(new UIExtraLife { extraLifePanel = panel.Object, fillImage = page.Bar("TimeLeft", Theme.Amber) });
        var answers = page.Row("Answers");
        answers.SecondaryButton("DeclineExtraLife", "NO THANKS").OnClick(popup.OnRejectButtonClicked).Keyed(Key.Escape);
        answers.PrimaryButton("TakeExtraLife", "CONTINUE").OnClick(popup.OnAcceptButtonClicked).Keyed(Key.Enter);
    }

    private void BuyNitroOffer()
    {
        var panel = screen.Group("BuyNitroOffer").Hidden();
        var button = panel.TileButton("BuyStartNitro", Theme.TileIn(Theme.Blue)).Sized(360, 116);
        // Both figures are fixed text, and neither label is passed to UIButtonsd below, so a new
        // price or number of charges has to be written here too.
        button.Amount("Charges", Icons.Nitro, "+1", 48).Spanning(0, 0, 0.5f, 1);
        button.Amount("Price", Icons.Gold, "1", 48).Spanning(0.5f, 0, 1, 1);
        ui.mButNitroMenu =
            logic.Add(new UIButtonsd { buyNitroPanel = panel.Object, buyNitroButton = button, buyNitroImage = button.Rect });
        // Bound last because each needs the other: the component is built from the button, and the
        // button calls the component.
        button.OnClick(ui.mButNitroMenu.OnAcceptButtonClicked);
    }
}
