/*
 * Everything happens in SetText, which redraws the dialog from its three arguments. One flag swaps
 * the waiting label for the message's parent; the other picks gold or cash for the button, title
 * and icons.
 */
using static Fourlane.Game.KAVPilorControl.Menu;

namespace Fourlane.Game;

/// <summary>Fills the not-enough-money dialog: its title, colours and icons tell whether gold or cash is short.</summary>
public sealed class NoCashUI : Component
{
    /// <summary>Shown in place of a message.</summary>
    public required Label NotEnoughCashRetreivingStoreItemsLabel;
    public required Label NotEnoughCashLabel;
    public required Label Title;
    public required Transform NotEnoughCashParent;
    public required UiRect CashIcons;
    public required UiRect CoinIcons;
    public required Button Button;

    public void SetText(string text, bool inventoryloaded, bool isCoin)
    {
        NotEnoughCashRetreivingStoreItemsLabel.Object.SetActive(!inventoryloaded);
        NotEnoughCashParent.Object.SetActive(inventoryloaded);
        // Until the inventory is loaded the text is dropped, so the caller must call again
        // afterwards.
        if (inventoryloaded)
        {
            NotEnoughCashLabel.Text = text;
        }

        Button.NormalColor = Button.HoverColor = isCoin ? YellowColor : GreenColor;
        Button.PressedColor = isCoin ? DarkYellowColor : DarkGreenColor;
        var texts = BelBasha.Instance;
        // The parentheses give both titles the shared ending; without them it would join only the
        // cash text.
        Title.Text = (isCoin ? YellowColoredTextTag + texts.NotEnoughGold() : GreenColoredTextTag + texts.NotEnoughCash()) + " ![-]";
        CashIcons.Object.SetActive(!isCoin);
        CoinIcons.Object.SetActive(isCoin);
    }
}
