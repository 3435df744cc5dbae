using static Fourlane.Game.LevelDesing;
using ELevelType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

/// <summary>The spine of one race. This file starts, pauses and leaves it; the other files each add one concern.</summary>
public sealed partial class GameManager : QuvSingleManager<GameManager>, KAVManagerInterface
{
    private const float PausedTimeScale = 0.00001f;
    private const float LastSeconds = 10f;

    // Gates stand a little short of their distance, so that the car's nose meets them as it is counted.
    private const float GateLead = 1.5f;

    /// <summary>True while the on-screen throttle button is held.</summary>
    public static bool pressedBool;

    public ButtonUIClick uiEventForwarder = null!;
    public EGameState mGameState;
    public SceneObject PlayerVehicle = null!;

    /// <summary>The parent of the traffic on the road.</summary>
    public Transform vehicleAlive = null!;

    private readonly List<SceneObject> disableAiList = [];
    private QUVTimer mRemainingRaceTimer = null!;
    private QUVTimer mRaceTimer = null!;

    public enum EGameState
    {
        eNothing,
        eCountingForStart,
        eRacing,
        ePaused,
        eGameOver,
    }

    /// <summary>The career level last chosen in the menu, whatever the mode.</summary>
    public static KAVPlayerData.CarrierInfo? SelectedLevel =>
        KAVPlayerData.CarrierInfo.GetCarrierInfoByName(Player.SelectedCarrierStage);

    public float RemainingRaceTime => mRemainingRaceTimer.Value;

    public float RaceTime => mRaceTimer.Interval - mRaceTimer.Value;

    public int RaceMode => 0;

    public bool IsRacing => !mEnding && mGameState == EGameState.eRacing;

    /// <summary>False during a crash, a continue offer, the celebration and the result, which a pause or a new view would tangle.</summary>
    public bool CanPause => !mEnding && mGameState is EGameState.eCountingForStart or EGameState.eRacing;

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    private static LevelDesing Setup => LevelDesing.Instance;

    private static bool IsCareer => Setup.ModeType == EModeType.eCARRIER;

    private static bool IsAgainstTheClock => Setup.ModeType is EModeType.eCARRIER or EModeType.eTIME;

    /// <summary>Runs the countdown, at whose end the race moves. Also resumes from a pause.</summary>
    public void StartRace()
    {
        mGameState = EGameState.eCountingForStart;
        Timestart();
        OfferNitro();
    }

    public void Timestart()
    {
        mStartTimer.OnComplete += OnRaceStarted;
        mStartTimer.Run();
    }

    /// <summary>Puts the race into motion: after the countdown, and again after every pause and continue.</summary>
    public void OnRaceStarted()
    {
        mStartTimer.OnComplete -= OnRaceStarted;
        if (mEnding || mGameOver)
        {
            return;
        }

        mGameState = EGameState.eRacing;
        Time.Scale = KAVPilorControl.Game.TimeScale;
        mVehicleControlInterface.StartRace(true);
        mVehicleManager.SetPausedState(false);
        InputManager.Instance.SetInputsEnabled(true);
        mStartTimer.ShowControls();
        FollowAutoThrottle();
        mUIManager.ShowGamePlayMenu(true, null);
        if (IsAgainstTheClock)
        {
            mRemainingRaceTimer.SetTickCallback(OnRaceTimerTicked);
            mRemainingRaceTimer.Start(this);
        }

        mRaceTimer.Start(this);
        mCarrierModeManager.Resume();
        mUIManager.Reset();
        PlaceGates();
    }

    /// <summary>Freezes the race. The caller sets the state.</summary>
    public void PauseRace()
    {
        Time.Scale = PausedTimeScale;
        mVehicleManager.SetPausedState(true);
        mVehicleControlInterface.PauseRace(false);
        mCarrierModeManager.Pause();
        PauseTimers();
        InputManager.Instance.SetInputsEnabled(false);
    }

    public void SetPausedState(bool paused) => mGameState = paused ? EGameState.ePaused : EGameState.eRacing;

    public void PauseTimers()
    {
        PauseIfRunning(mRemainingRaceTimer);
        PauseIfRunning(mRaceTimer);
        mStartTimer.Stop();
        mStartTimer.OnComplete -= OnRaceStarted;
    }

    public void ReloadGame()
    {
        Setup.UseNitro = false;
        GameLoader.Instance.LoadGame(mUIManager.LoadingScene.LoadingAction);
    }

    public void LoadMainMenu(bool aLoadCarrierMenu = false)
    {
        AdsAndAnalytics.instance?.HideSquareBanner();
        GameLoader.Instance.LoadMenu(mUIManager.LoadingScene.LoadingAction, aLoadCarrierMenu);
    }

    /// <summary>Switches off the traffic behind the player's car, until <see cref="EnableBackAI"/>.</summary>
    public void DisableBackAI()
    {
        foreach (var car in vehicleAlive.Children.Where(car => car.Position.Z < PlayerVehicle.Transform.Position.Z))
        {
            car.Object.SetActive(false);
            disableAiList.Add(car.Object);
        }
    }

    public void EnableBackAI()
    {
        disableAiList.ForEach(car => car.SetActive(true));
        disableAiList.Clear();
    }

    protected override void OnUpdate()
    {
        mUIManager.HandleLastSecond(LastSeconds, RemainingRaceTime);
        UpdateScore();
        if (IsCareer)
        {
            mCarrierModeManager.Tick();
        }
        else if (Setup.ModeType == EModeType.eINFINITE)
        {
            RampUpTraffic();
        }

        mCameraControl?.SetCameraFollowData(mVehicleControlInterface.GetCameraFollowData());
        if (Player.FloatingDashboardEnabled)
        {
            var sway = mVehicleControlInterface.GetAcceleration();
            mUIManager.SetAcceleration(sway);
            mUIManager.SetAcceleration2((sway / 2) with { Z = 1 });
        }
    }

    private static void PauseIfRunning(QUVTimer timer)
    {
        if (timer.IsRunning)
        {
            timer.Pause();
        }
    }

    private void PlaceGates()
    {
        if (IsCareer && mSelectedCarrierInfo is { Type: ELevelType.eCheckPoint or ELevelType.eTime } level)
        {
            var count = level.Type == ELevelType.eTime ? 1 : level.Count;
            mRoadManager.SetCheckPointData(count, level.Distance, PlayerVehicle.Transform.Position.Z - GateLead);
        }
    }
}
