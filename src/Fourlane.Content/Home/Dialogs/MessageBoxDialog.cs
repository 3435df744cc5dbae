/*
 * Builds the message box once, with blank texts and with its dimmer and frame hidden, for later
 * use with any message. The parts go to a UIMessageBox on the holder, which is not hidden itself,
 * and that component also handles the clicks of all the buttons.
 */
namespace Fourlane.Content;

/// <summary>The message box, whose every text is given by its caller.</summary>
internal static class MessageBoxDialog
{
    public static void Build(HomeFrame home)
    {
        var holder = home.Dialogs.Group("MessageBox");
        var box = holder.Object.Add(new UIMessageBox { SoundController = home.Sound });
        box.FilterSprite = holder.Dimmer().Hidden().Rect;
        box.RootWidget = holder.Group("Frame").Hidden();

        var body = box.RootWidget.Dialog("Message", "", 1000, 480, box.OnCloseButtonClicked);
        // The dialog makes its own heading, so the label has to be looked up by name, and only
        // then gets the name MessageHeading.
        box.HeadingLabel = ((UiRect)box.RootWidget.Object.Find("Heading")!.Transform).Words().Named("MessageHeading");
        box.MessageLabel = body.Paragraph("", 32).Named("MessageText").Tinted(Theme.White).Inset(0, 0, 0, Theme.ButtonHeight + 24);

        var buttons = body.Row("Buttons", 24, align: 0.5f, collapses: true).High(Theme.ButtonHeight).At(Anchor.Bottom);
        (box.CancelButton, box.CancelButtonLabel) =
            Parts(buttons.SecondaryButton("MessageCancel", "").OnClick(box.OnCancelButtonClicked));
        (box.OkButton, box.OkButtonLabel) =
            Parts(buttons.PrimaryButton("MessageOk", "").WithKey(Key.Enter).OnClick(box.OnOkButtonClicked));
        (box.DoneButton, box.DoneButtonLabel) =
            Parts(buttons.PrimaryButton("MessageDone", "").WithKey(Key.Enter).OnClick(box.OnDoneButtonClicked));
    }

    /// <summary>
    /// Gives the buttons one width, whatever text they receive later.
    /// </summary>
    private static (UiRect Rect, Label Label) Parts(Button button) => (button.Wide(400).Rect, button.Words());
}
