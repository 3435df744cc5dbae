/*
 * Connects the player data and race setup to the home view. OnCreate picks the first menu, and
 * OnStart then fills the view, subscribes to its events and connects the career list and the
 * settings. From then on the view's events drive the handlers, which update the setup and send the
 * result back. When a saved game is loaded, OnGameLoaded repeats the filling but not the
 * subscribing, so no handler is attached twice.
 */
namespace Fourlane.Game;

/// <summary>
/// The presenter of the home scene. It fills the view, the settings screen and the career list, all components of its own
/// object, from the player data, and writes every choice back.
/// </summary>
public sealed partial class MenuInfo : Component
{
    private const float WhatIsNewSeconds = 4;

    private BelMenuAction? mMenuManagerInterface;
    private UILevelDatainfo? mMenuCarrierManager;
    private KAVStatData? mStatsMenuManager;
    private QUVSoundInterface? mSound;

    /// <summary>The view has been told whether there is a connection.</summary>
    public bool mConnectionChecked { get; private set; }

    /// <summary>
    /// Found on first use, because OnCreate needs it before OnStart has run.
    /// </summary>
    private BelMenuAction? View => mMenuManagerInterface ??= Object.Get<BelMenuAction>();

    private KAVStatData? Stats => mStatsMenuManager ??= Object.Get<KAVStatData>();

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    private static LevelDesing Setup => LevelDesing.Instance;

    protected override void OnCreate()
    {
        Setup.Init();
        if (KAVPilorControl.Menu.LoadCarrierMenu)
        {
            GarageObjects.instance?.GarageOFF();
            View?.SetInitialState(HomeManager.EMenuState.eCarrierLevelSelection);
            // The request to open on the career list holds for one visit; the next one starts at
            // the main menu with the garage switched on.
            KAVPilorControl.Menu.LoadCarrierMenu = false;
        }
        else
        {
            GarageObjects.instance?.GarageON();
            View?.SetInitialState(HomeManager.EMenuState.eMainMenu);
        }
    }

    protected override void OnStart()
    {
        HomeManager.Instance.OldCarGameTONewCarnameChanged();
        // The balances in the top bar roll only while the time scale is above zero, so it is
        // restored before anything can be credited.
        Time.Scale = KAVPilorControl.Game.TimeScale;
        Setup.UseNitro = false;
        if (Setup.ShowWhatIsNew)
        {
            // After four seconds the flag stays set only if a message box is open at that moment;
            // otherwise it is cleared.
            _ = new InvokeDelay(this, WhatIsNewSeconds, () => Setup.ShowWhatIsNew &= UIMessageBox.Instance.IsOpen());
        }

        if (View is { } view)
        {
            UIMessageBox.Instance.SetMenuManager(view);
            UISaveLoad.Instance.SetMenuManager(view);
            InitMenuManager(view);
            ListenToView(view);
            ListenToCareerList(view);
        }

        ConnectSettings();
        UISaveLoad.Instance.OnGameLoadedEvent += OnGameLoaded;
        mSound = SoundController.Instance;
    }

    /// <summary>Credits rewarded cash and rolls the wallet up to it.</summary>
    public void AddCoin(int coin)
    {
        Player.Cash += coin;
        // Passes the new total, not the amount added: 500 plus 200 sends 700.
        View?.SetCash(Player.Cash, true, true, 1);
        GarageManager.Instance.garageNotificationManager.CheckForAvailableCar();
    }

    public void OnGameServiceAuthenticated(bool okkay)
    {
        QuvUtils.Instance.Log(" PROFILE NAME " + BelBasha.Instance.Guest());
        ShowPlayerName();
    }

    public void SetMenuManagerAuthAndInternetInfo(bool aOK)
    {
        View?.SetAuthenticatedAndInternetConnectionOK(aOK);
        // Records that an answer came, even when that answer was no.
        mConnectionChecked = true;
    }

    public void PlayButtonSound() => mSound?.PlayButtonSound();

    public void PlayCashRegisterSound() => mSound?.PlayCashRegisterSound();

    private static void InitMenuManager(BelMenuAction view)
    {
        TrackUnlock.SendFlagsTo(view);
        TrackUnlock.SendPricesTo(view);
        var densityRange = KAVPilorControl.Game.MaxTrafficDensity - KAVPilorControl.Game.MinTrafficDensity;
        // The view counts from 0 and the setup from 1, hence the subtractions. Density is sent as
        // its share of the allowed range: with limits of 2 and 12, say, a density of 7 gives 0.5.
        // The limits must differ, or the division has no finite result.
        view.InitializeToggles(
            Setup.Vehicle, (int)Setup.TimeOfDayType - 1, (int)Setup.WayType - 1, (int)Setup.ModeType - 1,
            Setup.GetLevelIndex(Setup.Level), (Setup.TrafficDensity - KAVPilorControl.Game.MinTrafficDensity) / densityRange);
        view.SetCash(Player.Cash, false, false, 1);
        view.SetGold(Player.Gold, false, false, 1);
    }

    private void ListenToView(BelMenuAction view)
    {
        view.OnLoadGameEvent += progress => GameLoader.Instance.LoadGame(progress);
        view.OnTimeOfDayChanged += OnTimeOfDayChanged;
        view.OnModeSelected += UpdateScenarioInfo;
        view.OnTrackSelected += SetMenuHighScores;
        view.OnStatsOpened += () =>
        {
            Stats?.Initialize();
            ShowPlayerName();
        };
    }

    private void ShowPlayerName()
    {
        if (Stats is { } stats)
        {
            stats.PlayerNameLabel.Text = BelBasha.Instance.Guest();
        }
    }

    private void OnGameLoaded()
    {
        if (View is { } view)
        {
            InitMenuManager(view);
        }

        // The loaded game may hold other scores, settings and cars, so each of these is shown
        // afresh before the view goes home.
        SetMenuHighScores();
        ShowStoredSettings();
        GarageManager.Instance.OnGameLoadedFromCloud();
        View?.CloseSettingsThenGoHome();
    }
}
