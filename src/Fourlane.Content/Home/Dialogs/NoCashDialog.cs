/*
 * Builds a single dialog that serves for both cash and gold. It starts hidden, with blank title
 * and message and with both icons inside one glow, and a NoCashUI on it receives these parts to
 * fill in. The home view keeps that component and the tween for the dialog.
 */
namespace Fourlane.Content;

/// <summary>Tells that cash or gold is short, and how to earn more.</summary>
internal static class NoCashDialog
{
    public static void Build(HomeFrame home)
    {
        var view = home.View;
        var dialog = home.Dialogs.Group("NoCash").Hidden();
        var lines = dialog.Card("NoCashCard").Sized(920, 620).Column("Lines").Inset(56, 44);
        var icons = lines.Panel("Glow", Theme.Halo, Theme.White.WithAlpha(0.16f)).Sized(180, 180);
        var title = lines.Readout("NoCashTitle", "", 52).Racing().High(66);
        // The message and the advice on earning share this group, so together they take one line
        // of the column.
        var texts = lines.Group("Texts");
        var message = texts.Paragraph("");
        var button = lines.PrimaryButton("CloseNoCash", "OK").Wide(380).WithKey(Key.Enter)
            .OnClick(view.OnCloseNotEnoughCashButtonClicked);
        button.Tinted = button.Face();

        view.mNotEnoughCashMenuAnimEn = new PositionTweenEnable(dialog);
        view.NotEnoughCash = dialog.Object.Add(new NoCashUI
        {
            Title = title,
            NotEnoughCashLabel = message,
            NotEnoughCashParent = message.Rect,
            NotEnoughCashRetreivingStoreItemsLabel =
                texts.Paragraph("Race to earn cash. Finish career levels early to earn gold. The daily bonus gives both."),
            CashIcons = icons.Icon(Icons.Cash, 136).Rect,
            CoinIcons = icons.Icon(Icons.Gold, 128).Rect,
            Button = button,
        });
    }
}
