/*
 * Builds one frame with two pages: the comparison of the two saved games, shown first, and the
 * confirmation, hidden at first. A UISaveLoad receives the labels, buttons and pages and handles
 * the clicks, so moving between the pages is its task. Summary draws either side of the
 * comparison.
 */
namespace Fourlane.Content;

/// <summary>The local game beside the cloud's, and the page that asks before one replaces the other.</summary>
internal static class SaveLoadDialog
{
    public static void Build(HomeFrame home)
    {
        var holder = home.Dialogs.Group("SaveLoad");
        // The component sits on the holder, which stays active; only the dimmer and the frame
        // below it start hidden.
        var dialog = holder.Object.Add(new UISaveLoad { SoundController = home.Sound });
        dialog.FilterSprite = holder.Dimmer().Hidden().Rect;
        dialog.RootWidget = holder.Group("Frame").Hidden();

        var body = dialog.RootWidget.Dialog("SaveLoad", "SAVE AND LOAD", 1200, 780, dialog.OnCloseButtonClicked);
        dialog.SaveLoadDialog = Comparison(body.Column("Comparison"), dialog);
        dialog.ConfirmationDialog = Confirmation(body.Column("Confirmation").Hidden(), dialog);
    }

    private static UiRect Comparison(UiRect page, UISaveLoad dialog)
    {
        var columns = page.Row("Columns", 24);
        (dialog.LocalDate, dialog.LocalCash, dialog.LocalGold, dialog.LocalCars) =
            Summary(columns, "Local", "THIS DEVICE", Icons.Display);
        (dialog.CloudDate, dialog.CloudCash, dialog.CloudGold, dialog.CloudCars) = Summary(columns, "Cloud", "CLOUD", Icons.Cloud);
        dialog.MessageLabel = page.Paragraph("", 26).Named("SaveLoadMessage").High(76);
        var buttons = page.Row("Buttons", 24).High(Theme.ButtonHeight);
        dialog.SaveButton = buttons.PrimaryButton("SaveGame", "SAVE", Icons.ArrowUp).OnClick(dialog.OnSaveButtonClicked);
        dialog.LoadButton = buttons.SecondaryButton("LoadGame", "LOAD", Icons.ArrowDown).OnClick(dialog.OnLoadButtonClicked);
        return page;
    }

    /// <summary>
    /// Used for both sides, so that device and cloud list the same figures in the same order and
    /// can be compared line by line.
    /// </summary>
    private static (Label Date, Label Cash, Label Gold, Label Cars) Summary(
        UiRect columns, string name, string english, FigureSprite icon)
    {
        var lines = columns.Panel(name, Theme.Well).Column("Lines").Inset(40, 28);
        lines.Caption(english, 36).Racing().Left().WithIcon(icon, Theme.Mint);
        return (Line("Date", Icons.Calendar), Line("Cash", Icons.Cash), Line("Gold", Icons.Gold), Line("Cars", Icons.Car));

        // The side's name goes in front, which keeps the labels apart: "Local" and "Date" give
        // LocalDate, and the other side has CloudDate.
        Label Line(string what, FigureSprite sign) => lines.Amount(name + what, sign).Left();
    }

    private static UiRect Confirmation(UiRect page, UISaveLoad dialog)
    {
        page.Icon(Icons.Cloud, 110);
        // The arrow stands between the cloud above and the device below. As built it points down,
        // the direction of a load, and the component keeps hold of it.
        dialog.ConfirmationArrowSprite = page.Icon(Icons.ArrowDown, 80, Theme.Amber);
        page.Icon(Icons.Display, 110);
        dialog.LoadSaveWarning = page.Paragraph("").Named("SaveLoadWarning");
        var buttons = page.Row("Buttons", 24).High(Theme.ButtonHeight);
        buttons.SecondaryButton("CancelSaveLoad", "CANCEL").OnClick(dialog.OnCancelButtonClicked);
        buttons.PrimaryButton("ConfirmSaveLoad", "CONTINUE").OnClick(dialog.OnContinueButtonClicked);
        return page;
    }
}
