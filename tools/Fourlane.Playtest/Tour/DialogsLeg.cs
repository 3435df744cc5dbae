/*
 * Opens the dialogs of the home scene one after another in a single launch and takes a shot of
 * each. The order matters, since the claimed bonus and the changed settings carry over from one
 * shot to the next, and each dialog is left before another is opened.
 */
namespace Fourlane.Playtest;

/// <summary>The daily bonus, the settings and the dialogs of the home scene.</summary>
internal static class DialogsLeg
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch().WaitForHome();
        Look("daily-bonus", 1);
        game.Press("ClaimDailyBonus");
        Look("daily-bonus-claim", 1.9f);
        game.Press("OpenDailyBonus");
        Look("daily-bonus-claimed", 2.5f);

        game.GoToMainMenu().Press("OpenSettings");
        Look("settings-general", 1.5f);
        game.Press("QualityNext");
        Look("settings-quality", 1);
        game.Press("TabControls");
        Look("settings-controls", 1);
        game.Press("TabAdvanced");
        Look("settings-advanced", 1);

        game.GoToMainMenu().Press("OpenStatistics");
        Look("statistics");
        game.GoBack();
        // From here some dialogs are called up directly through their managers, without a button
        // press.
        HomeManager.Instance.OnNotEnoughCashDialog("", inventoryloaded: false, isGold: true);
        Look("not-enough-gold");
        game.GoBack();

        var texts = BelBasha.Instance;
        UIMessageBox.Instance.ShowWithTwoButton(
            texts.UpdateNeeded(), texts.GetVehiclePerformanceNotEnough(480), texts.Upgrade(), texts.Cancel(), null, null, null, false);
        Look("message-box");
        game.GoBack();
        UISaveLoad.Instance.Show(null);
        UISaveLoad.Instance.ShowWidget(0, 0, null);
        Look("save-load");

        void Look(string name, float afterSeconds = 0.5f)
        {
            // The wait comes first, so that the dialog has time to appear. Slower ones ask for
            // more than the usual half second.
            game.Wait(afterSeconds);
            tour.Shot(name);
        }
    }
}
