/*
 * Builds the race in a fixed order. OnSceneLoaded chooses the track and places the car, which has
 * to exist before OnStart runs Init. Init collects the components, creates the timers, lays the
 * road and subscribes to the car's events; StartGame and StartRace then set it going. OnDestroy
 * drops the scene and settings subscriptions and restores the minimum speed that all cars share.
 */
using static Fourlane.Game.LevelDesing;
using ELevelType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

// Placing the player's car and wiring the parts of the race together.
public sealed partial class GameManager
{
    private const string PlayerVehicleName = "PlayerVehicle";
    private const string PlayCameraName = "PlayCamera";
    private const float OpenRaceSeconds = 100f;
    private const float LongestRaceSeconds = 43200f;
    private const float MetresPerMile = 1600f;

    public SceneObject? PlayCamera;

    private KAVIVehicleControlInterface mVehicleControlInterface = null!;
    private KAV_CarMechanism playerVehicleController = null!;
    private KAVCameraController? mCameraControl;
    private KAVTrackData mRoadManager = null!;
    private KAV_CarManager mVehicleManager = null!;
    private CurrentGameMode mCarrierModeManager = null!;
    private UIManager mUIManager = null!;
    private StartTimer mStartTimer = null!;
    private KAVPlayerData.CarrierInfo? mSelectedCarrierInfo;

    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnStart()
    {
        Time.Scale = KAVPilorControl.Game.TimeScale;
        Quality.Level = (QualityLevel)Player.LastQualityLevel;
        Init();
        StartGame();
        StartRace();
        // Follows Init, which sets the nitro level to 0 or full and would wipe out a charge loaded
        // earlier.
        if (!hasAddedNitro)
        {
            AddNitro();
        }

        BannerGameControlUI.instance?.SetUI();
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        StopFollowingSettings();
        RestoreMinimumSpeed();
    }

    private void OnSceneLoaded(Scene scene)
    {
        Setup.Level = GameLoader.TrackOf(scene.Name);
        var start = new Vector3(KAVPilorControl.Game.Lines[KAVTrInfo.StartLane], 0, 0);
        // The chosen car is created in the start lane. If that yields nothing, a car already in
        // the scene is used, then a template of that name, and failing both FindOrLoad throws.
        PlayerVehicle = QuvUtils.Instance.LoadItem(Setup.mVehicle, start, Vector3.Zero) ?? FindOrLoad(PlayerVehicleName);
        virtualCameraTPS.Target = PlayerVehicle.Transform;
        virtualCameraTOP.Target = PlayerVehicle.Transform;
    }

    private static SceneObject FindOrLoad(string name) =>
        Stage.Find(name) ?? QuvUtils.Instance.LoadItem(name, Vector3.Zero, Vector3.Zero)
        ?? throw new InvalidOperationException($"The race scene has no \"{name}\", and there is no template of that name.");

    private void Init()
    {
        RetreiveDependicies();
        var car = mVehicleControlInterface;
        // The simulation runs only while no result is stored; later races reuse the first one.
        KAVPilorControl.Game.PlayerVehiclePerformancedata ??= car.PerformanceSimulation(0.01f, 150f);
        // The 5 s is only a first value: StartGame makes it 100 s outside the career, and in the
        // career the timer is handed to the mode manager.
        mRemainingRaceTimer = new QUVTimer(5f, "RemainingRaceTimer", false);
        mRaceTimer = new QUVTimer(LongestRaceSeconds, "RaceTimer", false);
        mOvertakeComboTimer = new QUVTimer(KAVPilorControl.Game.ComboOverakeInterval, "OvertakeComboTimer", true);
        mSelectedCarrierInfo = SelectedLevel;
        if (Player.Units == 1 && mSelectedCarrierInfo is { Type: ELevelType.eTime } level)
        {
            // Overwrites the distance in the level itself. Repeating it in a later race does no
            // harm, since a multiple of 160 m rounds to itself.
            level.Distance = ToTenthsOfAMile(level.Distance);
        }

        mUIManager.Init();
        mUIManager.SetGaugeMaxRPM(car.GetMaxRPM(), car.GetRedLineRPM(), car.GetGaugeMaxRPM());
        InitWorld();
        FollowSettings();
        car.OnCrashEvent += OnPlayerVehicleCrashed;
        car.SetNitroLevel(Setup.UseNitro ? FullNitro : 0);
        InitMode();
        AdsAndAnalytics.LevelStart(Setup.ModeType.ToString(), LevelLabel(), $"Car_{GarageManager.carIndex + 1}");
    }

    private void RetreiveDependicies()
    {
        mRoadManager = Object.Require<KAVTrackData>();
        mVehicleManager = Object.Require<KAV_CarManager>();
        mCarrierModeManager = Object.Require<CurrentGameMode>();
        playerVehicleController = PlayerVehicle.Require<KAV_CarMechanism>();
        // Both fields hold the same car, once as its class and once through the interface.
        mVehicleControlInterface = playerVehicleController;
        // Loads the chosen vehicle's data before Init simulates its performance and reads its
        // engine limits for the gauge.
        mVehicleControlInterface.VehicleSetup.Load(KAVPlayerData.VehicleInfo.GetVehicleInfoByName(Setup.mVehicle)!, true);
        PlayCamera ??= FindOrLoad(PlayCameraName);
        // May be null when the camera object has no such component; the view switching then does
        // nothing.
        mCameraControl = PlayCamera.Get<KAVCameraController>();
        mUIManager = Stage.Find<UIManager>()!;
        mStartTimer = mUIManager.StartTimer;
    }

    private void InitWorld()
    {
        var car = mVehicleControlInterface;
        // The traffic manager needs the car before the road is laid, because the first pieces
        // already call on it.
        mVehicleManager.Init(PlayerVehicle.Transform, car);
        mCameraControl?.Init(car.GetTopCamTransform(), car.GetDriverTransform(), car.GetHoodTransform(), car.GetBackTransform(), car);

        // Subscribed before the first piece is laid, so that it gets its traffic too.
        mRoadManager.OnRoadCreatedEvent += mVehicleManager.OnRoadCreated;
        mRoadManager.OnRoadWillDeleteEvent += mVehicleManager.OnRoadWillDelete;
        mRoadManager.Init(Setup.Level, PlayerVehicle.Transform);
    }

    private void InitMode()
    {
        if (IsCareer && mSelectedCarrierInfo is { } level)
        {
            // Subscribed before the mode starts, so that a completion cannot go unheard.
            mCarrierModeManager.OnCompletedEvent += OnCarrierModeCompleted;
            mCarrierModeManager.Init(mUIManager.CarrierMultiGauge, level, mRemainingRaceTimer, mVehicleControlInterface, this);
        }

        // A free ride ignores near misses, so it earns no combo, points or seconds from them.
        if (Setup.ModeType != EModeType.eFREE)
        {
            mVehicleControlInterface.OnOverTakeEvent += OnOvertake;
        }
    }

    private void StartGame()
    {
        SetCameraMode(Player.CameraMode);
        if (!IsCareer)
        {
            mRemainingRaceTimer.Interval = OpenRaceSeconds;
        }
    }

    private static int ToTenthsOfAMile(int metres)
    {
        const double Tenth = MetresPerMile / 10;
        // A tenth of a mile counts as 160 m here: 1000 m is 6.25 tenths, rounded to 6, giving 960
        // m. Halves go to the even tenth, so 400 m becomes 320 m.
        return (int)(Math.Round(metres / Tenth, MidpointRounding.ToEven) * Tenth);
    }

    private static string LevelLabel() => Setup.ModeType switch
    {
        EModeType.eCARRIER => HomeManager.LevelName,
        EModeType.eINFINITE => "Infinite",
        EModeType.eTIME => "Time_Trail",
        _ => "",
    };
}
