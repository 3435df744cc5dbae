/*
 * Builds the nitro shop's window and wires it to a NitroShop component, which gets the labels,
 * slots and icons it works with through its fields. Build adds the component first, because the
 * dialog's close action and the buy buttons call its methods. Holdings adds the line with the
 * player's stock and gold, and Offer and Price make the cards for one charge, for the remaining
 * ones and for a video.
 */
namespace Fourlane.Content;

/// <summary>The nitro shop of the home scene and of the pause screen.</summary>
public static class NitroShopPanel
{
    /// <summary>Builds the shop, closed, over the whole of an active parent. The caller opens it.</summary>
    public static NitroShop Build(IHasRect parent)
    {
        var root = parent.Group("NitroShop");
        var shop = root.Object.Add(new NitroShop());
        shop.nitroPanel = root.SlidingPanel("NitroShopPanel").Tracked("NitroShop");
        var body = shop.nitroPanel.EscapableDialog("NitroShop", "NITRO", 1160, 780, shop.CloseNitroShop);
        Holdings(body, shop);

        var offers = body.Row("Offers", 24).Inset(0, 116, 0, 0);
        var one = Offer(offers, bottles: 1, "+1");
        Price(one.Card, "BuyOneNitro", shop.BuyOneNitro);
        // The charge text starts empty because the amount varies: this card's two labels go to the
        // shop, while the other cards keep their fixed \"+1\" and \"+2\".
        var rest = Offer(offers, bottles: 3, "");
        shop.remainingNitroCountText = rest.Charges.Named("MissingNitro");
        shop.remainingNitroPriceText = Price(rest.Card, "BuyRemainingNitro", shop.BuyRemainingNitro);
        var video = Offer(offers, bottles: 2, "+2");
        // The video card has no price and no buy action; its button goes through Rewards instead.
        OnFoot(video.Card.PrimaryButton("NitroByVideo", "FREE", Icons.Video)).Rewards(RewardType.NitroMenu)
            .Tracked("NitroShop", "Video");

        // Read only after all three cards are in the row, in the order one, remaining, video.
        shop.nitroSlots = offers.Items();
        shop.iconTemplate = shop.nitroPanel.Icon(Icons.Nitro, 84).Named("FlyingCharge").Hidden().Object;
        shop.emptyPanel = root.Blocker("WhileShopMoves").Hidden().Object;
        return shop;
    }

    private static void Holdings(UiRect body, NitroShop shop)
    {
        var line = body.Panel("Holdings", Theme.Well).High(Theme.RowHeight).At(Anchor.Top);
        var stock = line.Amount("NitroStock", Icons.Nitro, "", 46).Racing().Left().Wide(200).At(Anchor.Left, 28);
        line.Paragraph("Each charge is one full boost.", 28).Inset(240, 0);
        shop.goldText = line.Amount("ShopGold", Icons.Gold, "", 46).Racing().Right().Tinted(Theme.Amber).Wide(200)
            .At(Anchor.Right, -28);
        // The shop holds a list of count labels, so this one is added to it, not assigned.
        shop.nitroCountTexts.Add(stock);
        // The target hangs on the stock label, so it moves with the label if the line is laid out
        // differently.
        shop.endPosition = stock.Group("Target").Sized(56, 56).At(Anchor.Left).PivotAt(Anchor.Centre);
    }

    private static (Image Card, Label Charges) Offer(UiRect offers, int bottles, string charges)
    {
        var card = offers.Panel("Offer", Theme.Tile);
        card.Panel("Glow", Theme.Halo, Theme.Blue.WithAlpha(0.28f)).Sized(320, 260).At(Anchor.Top);
        for (var i = 0; i < bottles; i++)
        {
            // Centres the bottles around the middle, 84 apart: three sit at -84, 0 and 84, two at
            // -42 and 42. Dividing by 2f matters, as whole-number division would push two bottles
            // off centre.
            card.Icon(Icons.Nitro, 160).At(Anchor.Top, (i - (bottles - 1) / 2f) * 84, -50);
        }

        return (card, card.Readout("Charges", charges, 84).Racing().High(100).At(Anchor.Bottom, 0, 132));
    }

    /// <summary>
    /// Returns the label inside the button, not the button, so that Build can hand a changing price
    /// to the shop.
    /// </summary>
    private static Label Price(Image card, string name, Action buy) =>
        OnFoot(card.TileButton(name, Theme.TileIn(Theme.Amber)).High(Theme.ButtonHeight)).OnClick(buy).Tracked("NitroShop", name)
            .Amount("Price", Icons.Gold, "1", 42).Racing().Tinted(Theme.Amber);

    private static Button OnFoot(Button button) => button.At(Anchor.Bottom, 0, 24).Inset(24, 0);
}
