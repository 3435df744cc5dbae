/*
 * Holds the menu state, the next-button handling and the events that the rest of the home view
 * builds on. OnStart settles the car name, finds the sound interface, enters the main menu state
 * and starts the preparation routine. Requests leave as events: LoadGame, for example, just raises
 * OnLoadGameEvent with the loading scene's progress callback, and MenuInfo, which subscribes
 * through BelMenuAction, starts the loader.
 */
namespace Fourlane.Game;

/// <summary>
/// The view of the home scene: a state machine of sliding menus and dialogs, the wallet, the race choice and the career panel.
/// The mode, time-of-day, way and career panels open over the main menu and leave its state as it is.
/// </summary>
public sealed partial class HomeManager : QuvSingleManager<HomeManager>, BelMenuAction
{
    public enum EMenuState
    {
        eMainMenu = 0,
        eModeSelecttion = 1,
        eTrackSelection = 2,
        eCarrierLevelSelection = 3,
        eScenerioOptionsSelection = 5,
        eGarage = 8,
        eSettings = 9,
        eNotEnoughCash = 11,
        eStats = 13,
        eGifts = 14,
        eDailyBonus = 17,
        eMessageBox = 18,
        eSaveLoad = 19,
        /// <summary>
        /// Not a menu but the state that InTransition tests for.
        /// </summary>
        eMenuTranstiton = 50,
    }

    /// <summary>Timings of the menus, in seconds.</summary>
    public static class Config
    {
        public const float MenuTranstitionTime = 0.18f;
        public const float MenuDelayTime = 0.03f;
        public const float ModeAndLevelDirectSelectionDelay = 0.15f;
    }

    public Transform? SoundController;
    public Button? garagePrevButton;
    public Button? garageNextButton;
    public Button? mNextButtonCompoent;
    public UILoadingScene LoadingScene = null!;

    private QUVSoundInterface? mSound;
    private Action? mNextButtonOverrideFunction;
    private EMenuState mMenuState;
    private bool mOwnedVehicleLoaded;
    private bool mGarageEnabled;

    public event Action<Action<float>>? OnLoadGameEvent;
    public event Action? OnGarageEnter;
    public event Action<Action?>? OnGarageExit;
    public event Action? OnDisableMainCamera;
    public event Action? OnEnableMainCamera;
    public event Action<int>? OnTimeOfDayChanged;
    public event Action? OnTrackSelected;
    public event Action? OnStatsOpened;

    public EMenuState MenuState => mMenuState;

    private bool InTransition => mMenuState == EMenuState.eMenuTranstiton;

    protected override void OnStart()
    {
        OldCarGameTONewCarnameChanged();
        // Without a sound controller mSound stays null, and the sound calls, made with ?., do
        // nothing.
        mSound = SoundController?.Object.Get<QUVSoundInterface>();
        mMenuState = EMenuState.eMainMenu;
        StartRoutine(RecommendedPR());
    }

    /// <summary>
    /// Changes the state alone; no menu slides and no event is raised.
    /// </summary>
    public void SetState(EMenuState aState) => mMenuState = aState;

    public void LoadGame() => OnLoadGameEvent?.Invoke(LoadingScene.LoadingAction);

    public bool IsGarageEnabled() => mGarageEnabled;

    public void SetLoadedVehicleInfo(string aName, bool aOwned, Action? onHide)
    {
        mOwnedVehicleLoaded = aOwned;
        // Runs before the button is set, so ownership has the last word over anything the callback
        // does to the next button.
        onHide?.Invoke();
        SetInteractable(mNextButtonCompoent, mOwnedVehicleLoaded);
    }

    public void SetNextButtonState(bool aEnabled, Action? aOverrideFunction)
    {
        SetInteractable(mNextButtonCompoent, aEnabled);
        // Overwritten on each call, so passing null removes the earlier override. MenuInfo relies
        // on this when the player goes from a level the car is too weak for to one it can enter.
        mNextButtonOverrideFunction = aOverrideFunction;
    }

    public void SetNextPrevChangeVehicleButtonsState(bool prevEnabbled, bool nextEnabled)
    {
        SetInteractable(garagePrevButton, prevEnabbled);
        SetInteractable(garageNextButton, nextEnabled);
    }

    public void OnShareButtonClicked()
    {
        Log.Info(nameof(OnShareButtonClicked));
        PlayButtonSound();
    }

    private void PlayButtonSound() => mSound?.PlayButtonSound();

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button is not null)
        {
            button.Interactable = interactable;
        }
    }

    private static void SetActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var item in objects)
        {
            item.SetActive(active);
        }
    }
}
