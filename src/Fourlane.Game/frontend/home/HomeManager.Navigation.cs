/*
 * Moves the home screen from menu to menu in answer to buttons and the Escape key. A handler
 * checks mMenuState, calls BeginTransition, starts the slides, and gives RestIn to the slide that
 * finishes the move. Since most steps are chosen by the resting state, the transition state in
 * between also keeps a second click from starting another one. Exchange and BringInModeSelection
 * hold the sequences that several handlers share. Listeners learn of garage, camera and track
 * changes through events raised along the way.
 */
using static Fourlane.Game.HomeManager.Config;

namespace Fourlane.Game;

// Next, Back and the direct clicks. Each transition holds eMenuTranstiton until its last slide puts it in a resting state.
public sealed partial class HomeManager
{
    /// <summary>
    /// The common shape of the menus' show and hide methods, which lets OpenDialog, CloseDialog and
    /// Exchange take them as arguments.
    /// </summary>
    private delegate void Slide(float duration, float delay, Action? onComplete);

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
        {
            OnEscape();
        }
    }

    public void OnNextButtonClicked()
    {
        PlayButtonSound();
        // Looked at before the state, so an override runs in whatever state the menu is and the
        // switch below is skipped.
        if (mNextButtonOverrideFunction is { } instead)
        {
            instead();
            return;
        }

        // The transition state has no case here, so a press during a slide gets no further than
        // the button sound.
        switch (mMenuState)
        {
            case EMenuState.eMainMenu:
                BeginTransition();
                BringInModeSelection(0, DisableMainCamera);
                break;
            case EMenuState.eModeSelecttion:
                // An empty name means that no mode button was pressed: the level label is then
                // slid out too, and with a delay of 0.
                OnCommonRaceModeClicked("", 0);
                break;
            case EMenuState.eTrackSelection:
                OnCommonLevelClicked("", 0);
                break;
            case EMenuState.eCarrierLevelSelection or EMenuState.eScenerioOptionsSelection:
                BeginTransition();
                LoadGame();
                break;
            case EMenuState.eGarage:
                BeginTransition();
                // Three steps in a row: the garage menu slides out, the mode choice slides in, and
                // only then is OnGarageExit raised. It hands over DisableMainCamera for the
                // listener to run afterwards.
                HideGarageMenu(
                    MenuTranstitionTime, 0, () => BringInModeSelection(MenuDelayTime, () => OnGarageExit?.Invoke(DisableMainCamera)));
                break;
        }
    }

    public void OnBackButtonClicked()
    {
        PlayButtonSound();
        // Drops any override, so that Next does its own step again in the menu returned to.
        SetNextButtonState(true, null);
        switch (mMenuState)
        {
            case EMenuState.eModeSelecttion:
                BeginTransition();
                OnEnableMainCamera?.Invoke();
                HideModeSelectionMenu(MenuTranstitionTime, 0, null);
                // Takes one and a half times as long as the mode menu's slide beside it, so this
                // one, ending last, carries the resting state.
                HideScanerioSelectionMenu(1.5f * MenuTranstitionTime, 0, RestIn(EMenuState.eMainMenu));
                break;
            case EMenuState.eTrackSelection:
                // Back to the time-of-day panel, which led here. It rests over the main menu, as it did before.
                BeginTransition();
                HideTrackSelectionMenu(MenuTranstitionTime, 0, () =>
                {
                    dayNightSelectPanel.SetActive(true);
                    mMenuState = EMenuState.eMainMenu;
                });
                break;
            case EMenuState.eCarrierLevelSelection:
                Exchange(HideCarrierLevelSelectionMenu, ShowModeSelectionMenu, EMenuState.eModeSelecttion);
                break;
            case EMenuState.eScenerioOptionsSelection:
                Exchange(HideScenerioOptionsMenu, ShowTrackSelectionMenu, EMenuState.eTrackSelection);
                break;
            case EMenuState.eGarage:
                BeginTransition();
                HideGarageMenu(MenuTranstitionTime, 0, RestIn(EMenuState.eMainMenu));
                // Raised as the slide starts, not after it as with Next, and with null because the
                // main menu needs nothing run afterwards.
                OnGarageExit?.Invoke(null);
                break;
        }
    }

    public void GoToMainMenu()
    {
        // Read before BeginTransition overwrites it; the choice of menu to hide below depends on
        // it.
        var left = mMenuState;
        if (left == EMenuState.eMainMenu)
        {
            return;
        }

        SetNextButtonState(true, null);
        BeginTransition();
        HideScanerioSelectionMenu(MenuTranstitionTime, 0, RestIn(EMenuState.eMainMenu));
        // A state without a menu listed here gives null, and then only the scenario panel slides
        // out.
        Slide? hideMenu = left switch
        {
            EMenuState.eModeSelecttion => HideModeSelectionMenu,
            EMenuState.eTrackSelection => HideTrackSelectionMenu,
            EMenuState.eCarrierLevelSelection => HideCarrierLevelSelectionMenu,
            EMenuState.eScenerioOptionsSelection => HideScenerioOptionsMenu,
            _ => null,
        };
        hideMenu?.Invoke(MenuTranstitionTime, 0, null);
        OnEnableMainCamera?.Invoke();
    }

    public void OnGarageButtonClicked()
    {
        SetNextButtonState(true, null);
        var left = mMenuState;
        if (left is not (EMenuState.eMainMenu or EMenuState.eCarrierLevelSelection))
        {
            return;
        }

        BeginTransition();
        // Coming from the career levels, their menu and the scenario panel must make way and the
        // main camera is asked for again; from the main menu the garage slides straight in.
        if (left == EMenuState.eCarrierLevelSelection)
        {
            OnEnableMainCamera?.Invoke();
            HideScanerioSelectionMenu(MenuTranstitionTime, 0, null);
            HideCarrierLevelSelectionMenu(MenuTranstitionTime, 0, null);
        }

        ShowGarageMenu(MenuTranstitionTime, 0, RestIn(EMenuState.eGarage));
        OnGarageEnter?.Invoke();
        PlayButtonSound();
    }

    /// <summary>The time-of-day panel's "choose track" entry: the way into the track and scenario menus.</summary>
    public void OnChooseTrackClicked()
    {
        if (InTransition)
        {
            return;
        }

        PlayButtonSound();
        SetNextButtonState(true, null);
        // Going on to the tracks counts as following a mode up: a stored 1 becomes 2, while 0 and
        // 2 stay as they are.
        MarkChosenModesAsPlayed();
        BeginTransition();
        dayNightSelectPanel.SetActive(false);
        ShowTrackSelectionMenu(MenuTranstitionTime, 0, RestIn(EMenuState.eTrackSelection));
    }

    public void OnCarrierModeClicked() => OnCommonRaceModeClicked("CarrierMode", ModeAndLevelDirectSelectionDelay);

    public void OnInfiniteModeClicked() => OnCommonRaceModeClicked("Enless Mode", ModeAndLevelDirectSelectionDelay);

    public void OnAgainstTimeModeClicked() => OnCommonRaceModeClicked("Against Time", ModeAndLevelDirectSelectionDelay);

    public void OnFreeDriveModeClicked() => OnCommonRaceModeClicked("Free Ride", ModeAndLevelDirectSelectionDelay);

    /// <summary>The panel that follows a mode opens over the main menu, so that is where this transition comes to rest.</summary>
    public void OnCommonRaceModeClicked(string spriteName, float delay)
    {
        // Also stops a double click: the first one leaves this state at once, before its delay has
        // run, so the second returns here.
        if (mMenuState != EMenuState.eModeSelecttion)
        {
            return;
        }

        PlayButtonSound();
        SetNextButtonState(true, null);
        BeginTransition();
        _ = new InvokeDelay(this, delay, () =>
            Hide(spriteName.Length == 0 ? mLevelLabelAnimEn : null, MenuTranstitionTime, 0, RestIn(EMenuState.eMainMenu)));
    }

    public void OnHighwayClicked() => OnCommonLevelClicked("HighWay", ModeAndLevelDirectSelectionDelay);

    public void OnDesertClicked() => OnCommonLevelClicked("Dryland", ModeAndLevelDirectSelectionDelay);

    public void OnCityClicked() => OnCommonLevelClicked("Town", ModeAndLevelDirectSelectionDelay);

    public void OnWinterClicked() => OnCommonLevelClicked("Winter", ModeAndLevelDirectSelectionDelay);

    public void OnCommonLevelClicked(string spriteName, float delay)
    {
        if (mMenuState != EMenuState.eTrackSelection)
        {
            return;
        }

        PlayButtonSound();
        BeginTransition();
        _ = new InvokeDelay(this, delay, () =>
        {
            // Each track choice starts again from morning, and listeners hear of it before they
            // hear of the track.
            OnTimeOfDayChanged?.Invoke(0);
            OnTrackSelected?.Invoke();
            // The extra delay holds back the hiding of the track list; the other exchanges start
            // hiding at once.
            Exchange(HideTrackSelectionMenu, ShowScenerioOptionsMenu, EMenuState.eScenerioOptionsSelection, MenuDelayTime);
        });
    }

    private void OnEscape()
    {
        // Only the topmost thing closes on one press: the message box, then the save and load
        // window, then a dialog or menu.
        if (UIMessageBox.Instance.IsOpen())
        {
            UIMessageBox.Instance.OnCloseButtonClicked();
        }
        else if (UISaveLoad.Instance.IsOpen())
        {
            UISaveLoad.Instance.OnCloseButtonClicked();
        }
        else
        {
            EscapeStep()?.Invoke();
        }
    }

    /// <summary>
    /// Gives null in the main menu and during a transition, so Escape does nothing there. The when
    /// clause covers all five menu states of its arm, but not the dialogs above it.
    /// </summary>
    private Action? EscapeStep() => mMenuState switch
    {
        EMenuState.eSettings => OnCloseSettingsButtonClicked,
        EMenuState.eNotEnoughCash => OnCloseNotEnoughCashButtonClicked,
        EMenuState.eStats => OnCloseStatsButtonClicked,
        EMenuState.eGifts => OnCloseGiftsButtonClicked,

        // An open panel's own back button goes first.
        EMenuState.eModeSelecttion or EMenuState.eTrackSelection or EMenuState.eCarrierLevelSelection
            or EMenuState.eScenerioOptionsSelection or EMenuState.eGarage when !Pointer.IsHotKey(Key.Escape) => OnBackButtonClicked,
        _ => null,
    };

    private void BeginTransition() => mMenuState = EMenuState.eMenuTranstiton;

    /// <summary>
    /// Sets nothing by itself; it gives the callback that a slide runs on completion.
    /// </summary>
    private Action RestIn(EMenuState state) => () => mMenuState = state;

    private void DisableMainCamera() => OnDisableMainCamera?.Invoke();

    /// <summary>Slides one menu out, then another in.</summary>
    private void Exchange(Slide hide, Slide show, EMenuState state, float delay = 0)
    {
        BeginTransition();
        // The second slide is started by the first one's completion and waits MenuDelayTime more,
        // so the two menus do not overlap.
        hide(MenuTranstitionTime, delay, () => show(MenuTranstitionTime, MenuDelayTime, RestIn(state)));
    }

    private void BringInModeSelection(float delay, Action then)
    {
        Show(mScenarioSelectionInfoAnimEn, MenuTranstitionTime, delay);
        ShowScanarioSelectionMenu(MenuTranstitionTime, delay, null);
        // The joined delegates run in order, so mMenuState is already eModeSelecttion when the
        // follow-up runs.
        ShowModeSelectionMenu(MenuTranstitionTime, delay, RestIn(EMenuState.eModeSelecttion) + then);
    }
}
