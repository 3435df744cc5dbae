/*
 * Links the career level list to the view. Selecting a level sends its track, time of day and way
 * to SetScenarioInfo, with SetCarrierRaceInfo as the callback that fills in price and bonus.
 * Choosing the career mode refreshes the list and scrolls it to the player's current stage.
 */
namespace Fourlane.Game;

// What follows from selecting a career level.
public sealed partial class MenuInfo
{
    public void SetCarrierRaceInfo()
    {
        if (mMenuCarrierManager?.SelectedCarrierInfo is { } level)
        {
            KAVPilorControl.GameUtils.GetCarrierModeStrings(
                level, out var raceInfo, out var priceText, out var price, out var bonusText, out var bonus);
            View?.SetCarrierRaceInfo(raceInfo, priceText, price, bonusText, bonus);
        }
    }

    private void ListenToCareerList(BelMenuAction view)
    {
        mMenuCarrierManager = Object.Get<UILevelDatainfo>();
        if (mMenuCarrierManager is not { } list)
        {
            return;
        }

        list.CarrierRaceInfoEvent += (track, timeOfDay, way) =>
        {
            SetScenarioInfo(track, timeOfDay, way, SetCarrierRaceInfo);
            // A level that is not available disables the button. One that is available but needs a
            // better car leaves it enabled, with an override that offers the upgrade dialog
            // instead.
            view.SetNextButtonState(list.SelectedCarrierAvailable, list.VehiclePerformanceRatingOK ? null : ShowRatingTooLow);
        };
        list.SetLevelNames();
        view.OnCarrierModeSelected += () =>
        {
            list.AdjustCarrierModeUI();
            list.OnCarrierModeScrollClickedProcess(Player.CurrentCarrierStage);
        };
    }

    private void ShowRatingTooLow()
    {
        if (mMenuCarrierManager?.SelectedCarrierInfo is { } level)
        {
            var texts = BelBasha.Instance;
            UIMessageBox.Instance.ShowWithTwoButton(
                texts.UpdateNeeded(), texts.GetVehiclePerformanceNotEnough(level.PerformanceRating), texts.Upgrade(), texts.Cancel(),
                () => View?.OnGarageButtonClicked(), null, null, false);
        }
    }
}
