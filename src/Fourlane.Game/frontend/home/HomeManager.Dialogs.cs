/*
 * Slides dialogs in and out over the menu they were opened from. OpenDialog stores the current
 * state in mLastMenuState, and CloseDialog slides the dialog away and rests in that stored state.
 * Both hold the transition state meanwhile and turn down calls made during a transition.
 */
using static Fourlane.Game.HomeManager.Config;

namespace Fourlane.Game;

// The modal dialogs. Each returns to the state it was opened in.
public sealed partial class HomeManager
{
    public NoCashUI NotEnoughCash = null!;

    private EMenuState mLastMenuState;

    public void OnSettingsButtonClicked() => OpenDialog(ShowSettingsMenu, EMenuState.eSettings);

    public void OnCloseSettingsButtonClicked() => CloseDialog(HideSettingsMenu);

    public void OnStatsButtonClicked()
    {
        Log.Info(nameof(OnStatsButtonClicked));
        OpenDialog(ShowStatsMenu, EMenuState.eStats, OnStatsOpened);
    }

    public void OnCloseStatsButtonClicked() => CloseDialog(HideStatsMenu);

    public void OnGiftsButtonClicked() => OpenDialog(ShowGiftsMenu, EMenuState.eGifts);

    public void OnCloseGiftsButtonClicked() => CloseDialog(HideGiftsMenu);

    public void OnNotEnoughCashDialog(string text, bool inventoryloaded, bool isGold) =>
        OpenDialog(ShowNotEnoughCashMenu, EMenuState.eNotEnoughCash, () => NotEnoughCash.SetText(text, inventoryloaded, isGold));

    public void OnCloseNotEnoughCashButtonClicked() => CloseDialog(HideNotEnoughCashMenu);

    public void CloseSettingsThenGoHome() =>
        HideSettingsMenu(MenuTranstitionTime, 0, () =>
        {
            // GoToMainMenu picks the menu to slide out from mMenuState, so the remembered state
            // must be back first: settings opened over the track list make the track list slide
            // out.
            mMenuState = mLastMenuState;
            GoToMainMenu();
        });

    private void OpenDialog(Slide show, EMenuState state, Action? fill = null)
    {
        // Opened over itself, a dialog would return to itself for ever.
        if (InTransition || mMenuState == state)
        {
            return;
        }

        // Filled before the slide starts, so the dialog comes in with its new content.
        fill?.Invoke();
        // Must come before BeginTransition, which overwrites mMenuState.
        mLastMenuState = mMenuState;
        BeginTransition();
        show(MenuTranstitionTime, 0, RestIn(state));
        PlayButtonSound();
    }

    private void CloseDialog(Slide hide)
    {
        if (InTransition)
        {
            return;
        }

        BeginTransition();
        hide(MenuTranstitionTime, 0, RestIn(mLastMenuState));
        PlayButtonSound();
    }
}
