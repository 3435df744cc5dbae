/*
 * Slides the menus, labels and dialogs of the home scene in and out. The public methods choose the
 * enablers and pass them to the private Show and Hide helpers, going through ShowDialog and
 * HideDialog where the dimming backdrop has to move too. Where several widgets move together, just
 * one of them carries onComplete, so the caller is called back once. Nothing here reads or changes
 * mMenuState; the garage pair alone keeps state, in mGarageEnabled.
 */
namespace Fourlane.Game;

// The sliding widgets. The scene makes an enabler for each widget it has; the slide of an absent one ends at once.
public sealed partial class HomeManager
{
    /// <summary>
    /// These values go to PositionTweenEnable as its ease argument. Widgets come in with 1 and
    /// leave with -1, except the garage's performance rating, which leaves with 0.
    /// </summary>
    private const int EaseOutCubic = 1;
    private const int EaseInCubic = -1;
    private const int EaseInOutCubic = 0;

    public PositionTweenEnable? mModeSelectionAnimEn;
    public PositionTweenEnable? mTrackSelectionAnimEn;
    public PositionTweenEnable? mCarrierSelectionMenuAnimEn;
    public PositionTweenEnable? mScenerioOptionsAnimEn;
    public PositionTweenEnable? mMainDownMenuButtonsAnimEn;
    public PositionTweenEnable? mGarageDownMenuAnimEn;
    public PositionTweenEnable? mGarageUpMenuAnimEn;
    public PositionTweenEnable? mGarageLeftMenuAnimEn;
    public PositionTweenEnable? mGaragePerformanceRatingAnimEn;
    public PositionTweenEnable? mGarageChangeCarButtonsAnimEn;
    public PositionTweenEnable? mScenarioLabelAnimEn;
    public PositionTweenEnable? mScenarioLineAnimEn;
    public PositionTweenEnable? mModeLabelAnimEn;
    public PositionTweenEnable? mTrackLabelAnimEn;
    public PositionTweenEnable? mLevelLabelAnimEn;
    public PositionTweenEnable? mOptionsLabelAnimEn;
    public PositionTweenEnable? mSelectedScenarioModeWidgetAnimEn;
    public PositionTweenEnable? mScenarioSelectionInfoAnimEn;
    public PositionTweenEnable? mSettingsMenuAnimEn;
    public PositionTweenEnable? mStatsMenuAnimEn;
    public PositionTweenEnable? mNotEnoughCashMenuAnimEn;
    public PositionTweenEnable? mGiftsMenuAnimEn;

    /// <summary>The dimming backdrop behind the dialogs.</summary>
    public BelTweenEnable? mFilterSpriteAnimEn;

    public void ShowModeSelectionMenu(float duration, float delay, Action? onComplete) =>
        Show(mModeSelectionAnimEn, duration, delay, onComplete);

    public void HideModeSelectionMenu(float duration, float delay, Action? onComplete) =>
        Hide(mModeSelectionAnimEn, duration, delay, onComplete);

    public void ShowTrackSelectionMenu(float duration, float delay, Action? onComplete) =>
        Show(mTrackSelectionAnimEn, duration, delay, onComplete);

    public void HideTrackSelectionMenu(float duration, float delay, Action? onComplete) =>
        Hide(mTrackSelectionAnimEn, duration, delay, onComplete);

    public void ShowCarrierLevelSelectionMenu(float duration, float delay, Action? onComplete) =>
        Show(mCarrierSelectionMenuAnimEn, duration, delay, onComplete);

    public void HideCarrierLevelSelectionMenu(float duration, float delay, Action? onComplete) =>
        Hide(mCarrierSelectionMenuAnimEn, duration, delay, onComplete);

    public void ShowScenerioOptionsMenu(float duration, float delay, Action? onComplete) =>
        Show(mScenerioOptionsAnimEn, duration, delay, onComplete);

    public void HideScenerioOptionsMenu(float duration, float delay, Action? onComplete) =>
        Hide(mScenerioOptionsAnimEn, duration, delay, onComplete);

    public void ShowMainDownMenuButtons(float duration, float delay, Action? onComplete) =>
        Show(mMainDownMenuButtonsAnimEn, duration, delay, onComplete);

    public void HideMainDownMenuButtons(float duration, float delay, Action? onComplete) =>
        Hide(mMainDownMenuButtonsAnimEn, duration, delay, onComplete);

    public void ShowScanarioSelectionMenu(float duration, float delay, Action? onComplete)
    {
        // These five start without a callback. The options label starts last with the same
        // duration and delay and reports for the whole group, so a part added here should keep the
        // same timing or onComplete will come at the wrong moment. If the scene has no options
        // label, onComplete runs at once, while the others may still be moving.
        PositionTweenEnable?[] parts =
            [mScenarioLabelAnimEn, mScenarioLineAnimEn, mModeLabelAnimEn, mSelectedScenarioModeWidgetAnimEn, mTrackLabelAnimEn];
        Array.ForEach(parts, part => Show(part, duration, delay));
        Show(mOptionsLabelAnimEn, duration, delay, onComplete);
    }

    public void HideScanerioSelectionMenu(float duration, float delay, Action? onComplete)
    {
        // The set taken out is wider than the set ShowScanarioSelectionMenu brings in: the level
        // label is in this list, and the selection info below carries the callback.
        PositionTweenEnable?[] parts =
        [
            mScenarioLabelAnimEn, mScenarioLineAnimEn, mModeLabelAnimEn, mTrackLabelAnimEn, mLevelLabelAnimEn,
            mOptionsLabelAnimEn, mSelectedScenarioModeWidgetAnimEn,
        ];
        Array.ForEach(parts, part => Hide(part, duration, delay));
        Hide(mScenarioSelectionInfoAnimEn, duration, delay, onComplete);
    }

    /// <summary>Nothing slides: <see cref="UIAnimationManager"/> brings the garage in.</summary>
    public void ShowGarageMenu(float duration, float delay, Action? onComplete)
    {
        // Set before the callback, so code run by onComplete already gets true from
        // IsGarageEnabled. Duration and delay go unused, and onComplete runs before this method
        // returns.
        mGarageEnabled = true;
        onComplete?.Invoke();
    }

    /// <summary>
    /// Leaves in two stages: the change-car buttons go first in half the time, and their completion
    /// starts the other four widgets. The delay is handed to both stages, so it counts twice. With
    /// a duration of 0.18 and a delay of 0.03 the stages get 0.03 + 0.09 and 0.03 + 0.18, about
    /// 0.33 seconds in all. A caller must therefore wait for onComplete and not for the duration it
    /// passed.
    /// </summary>
    public void HideGarageMenu(float duration, float delay, Action? onComplete) =>
        Hide(mGarageChangeCarButtonsAnimEn, duration / 2, delay, () =>
        {
            Hide(mGarageDownMenuAnimEn, duration, delay);
            Hide(mGarageLeftMenuAnimEn, duration, delay);
            Hide(mGaragePerformanceRatingAnimEn, duration, delay, ease: EaseInOutCubic);
            // The upper menu reports for the second stage. Until it is out IsGarageEnabled stays
            // true, and the flag is cleared before onComplete so that the callback sees the garage
            // as closed.
            Hide(mGarageUpMenuAnimEn, duration, delay, () =>
            {
                mGarageEnabled = false;
                onComplete?.Invoke();
            });
        });

    public void ShowSettingsMenu(float duration, float delay, Action? onComplete) =>
        ShowDialog(mSettingsMenuAnimEn, duration, delay, onComplete);

    public void HideSettingsMenu(float duration, float delay, Action? onComplete) =>
        HideDialog(mSettingsMenuAnimEn, duration, delay, onComplete);

    public void ShowStatsMenu(float duration, float delay, Action? onComplete) =>
        ShowDialog(mStatsMenuAnimEn, duration, delay, onComplete);

    public void HideStatsMenu(float duration, float delay, Action? onComplete) =>
        HideDialog(mStatsMenuAnimEn, duration, delay, onComplete);

    public void ShowGiftsMenu(float duration, float delay, Action? onComplete) =>
        ShowDialog(mGiftsMenuAnimEn, duration, delay, onComplete);

    public void HideGiftsMenu(float duration, float delay, Action? onComplete) =>
        HideDialog(mGiftsMenuAnimEn, duration, delay, onComplete);

    public void ShowNotEnoughCashMenu(float duration, float delay, Action? onComplete) =>
        ShowDialog(mNotEnoughCashMenuAnimEn, duration, delay, onComplete);

    public void HideNotEnoughCashMenu(float duration, float delay, Action? onComplete) =>
        HideDialog(mNotEnoughCashMenuAnimEn, duration, delay, onComplete);

    /// <summary>
    /// The settings, stats, gifts and not-enough-cash dialogs share one backdrop, and nothing
    /// counts how many are open. Hiding one of them sends the backdrop out even if another is still
    /// showing.
    /// </summary>
    private void ShowDialog(PositionTweenEnable? dialog, float duration, float delay, Action? onComplete)
    {
        // Gets the same timing as the dialog so that both move together, and no callback, because
        // completion belongs to the dialog. A scene without a backdrop still slides the dialog.
        mFilterSpriteAnimEn?.Show(duration, delay, null);
        Show(dialog, duration, delay, onComplete);
    }

    private void HideDialog(PositionTweenEnable? dialog, float duration, float delay, Action? onComplete)
    {
        mFilterSpriteAnimEn?.Hide(duration, delay, null);
        Hide(dialog, duration, delay, onComplete);
    }

    private static void Show(PositionTweenEnable? widget, float duration, float delay, Action? onComplete = null)
    {
        if (widget is null)
        {
            // Runs the callback synchronously, before Show returns. Callers chain their next step
            // on it, so dropping it for an absent widget would leave the chain waiting for good.
            onComplete?.Invoke();
            return;
        }

        widget.Show(duration, delay, onComplete, null, EaseOutCubic, true);
    }

    /// <summary>
    /// The ease comes last and has a default, so a caller can name it and leave out the callback,
    /// as the performance rating does.
    /// </summary>
    private static void Hide(
        PositionTweenEnable? widget, float duration, float delay, Action? onComplete = null, int ease = EaseInCubic)
    {
        if (widget is null)
        {
            // HideGarageMenu depends on this: without the change-car buttons its second stage
            // starts from here, and without the upper menu the garage flag is cleared from here.
            onComplete?.Invoke();
            return;
        }

        widget.Hide(duration, delay, onComplete, null, ease, true);
    }
}
