/*
 * Drives the traffic from frame to frame and holds the lists that pooling and spawning share. Init
 * must come before the first spawn: it stores the player's car, whose position spawning measures
 * from, and fills the pool. OnUpdate then copies the road list and ticks that copy, near cars on
 * every unpaused frame and far cars one lane at a time, before a few cars check the road. The
 * static lookups rest on a dictionary filled while the pool is built.
 */
using static Fourlane.Game.KAVCameraController;
using ELevelType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

/// <summary>The race's traffic: ticks the cars on the road and answers which car a collider belongs to.</summary>
public sealed partial class KAV_CarManager : Component
{
    /// <summary>
    /// Also the length of the far cars' cycle and of the frame-time ring. SumOfLastFourDeltas names
    /// its four slots one by one, so it would not follow a change here.
    /// </summary>
    private const int LaneCount = 4;
    private const int RoadChecksPerFrame = 4;

    /// <summary>The body boxes and overtake boxes of every car of the latest manager.</summary>
    public static readonly Dictionary<BoxCollider, KAVAICar> AIVehiclesByColliders = [];

    public float HornDopplerLevel = 0.5f;

    /// <summary>Degrees, from 0, a horn heard from one point, to 180, heard alike on both sides.</summary>
    public float HornSpread;

    public float HornMaxDistance = 500f;
    public float HornMinDistance = 1f;
    public float HornPitch = 1f;
    public float HornSpitialBlend = 0.7f;

    // Metres ahead of and behind the camera within which a car counts as near, by view.
    public float ClosePlayerVehicleFront = 100f;
    public float ClosePlayerVehicleBack = 2f;
    public float ClosePlayerVehicleFrontTFCam = 130f;
    public float ClosePlayerVehicleBackTFCam = 2f;
    public float ClosePlayerVehicleFrontInCam = 100f;
    public float ClosePlayerVehicleBackInCam = 30f;

    private readonly List<KAVAICar> mAIVehcilesOnRoad = [];
    private readonly List<KAVAICar> mSnapshot = [];
    private readonly float[] mDTs = new float[LaneCount];
    private ECameraMode mCameraMode;
    private bool mInitiated;
    private bool mPaused;
    private int mVehicleRaycastIndex;
    private int mVehicleFarTickIndex;
    private long m4ThTick;

    public static KAVIVehicleControlInterface? PlayerVehicleInterface { get; private set; }

    public Transform PlayerVehicle { get; private set; } = null!;

    /// <summary>
    /// A live view, not a copy: spawning and DeleteVehicle change it, so a loop that parks cars
    /// must run over its own copy.
    /// </summary>
    public IReadOnlyList<KAVAICar> VehiclesOnRoad => mAIVehcilesOnRoad;

    public bool PlayerVehicleCrahsed => PlayerVehicleInterface?.Crashed ?? false;

    /// <summary>
    /// The hood view shares the inside view's range ahead, but the outside view's range behind.
    /// </summary>
    public float ClosePlayerVehicleFront_ => mCameraMode switch
    {
        ECameraMode.Outside => ClosePlayerVehicleFront,
        ECameraMode.Inside or ECameraMode.Hood => ClosePlayerVehicleFrontInCam,
        _ => ClosePlayerVehicleFrontTFCam,
    };

    public float ClosePlayerVehicleBack_ => mCameraMode switch
    {
        ECameraMode.Orvatine => ClosePlayerVehicleBackTFCam,
        ECameraMode.Outside or ECameraMode.Hood => ClosePlayerVehicleBack,
        ECameraMode.Inside => ClosePlayerVehicleBackInCam,
        _ => ClosePlayerVehicleFrontTFCam,
    };

    /// <summary>Traffic keeps pace with the player's car, and is slower where the level asks for overtakes.</summary>
    public float AverageSpeedKmh
    {
        get
        {
            var figures = KAVPilorControl.Game.PlayerVehiclePerformancedata;
            // Without figures the pace is 0 and the clamp lifts it to 57. A TopSpeed of 250 with
            // an AccTime of 5 gives 260: about 76 km/h, or 68 on an overtaking level.
            var pace = figures is null ? 0 : figures.TopSpeed + 15 - figures.AccTime;
            return IsCareer && GameManager.SelectedLevel?.Type == ELevelType.eOvertake
                ? Math.Clamp(pace / 3.8f, 57, 90)
                : Math.Clamp(pace / 3.4f, 57, 110);
        }
    }

    private static bool IsCareer => LevelDesing.Instance.ModeType == LevelDesing.EModeType.eCARRIER;

    public static KAVAICar? GetAIVehicleByCollider(BoxCollider? collider) =>
        collider is null ? null : AIVehiclesByColliders.GetValueOrDefault(collider);

    public static float GetVehicleSpeedByCollider(BoxCollider collider) =>
        GetAIVehicleByCollider(collider)?.CurrentSpeed
        ?? (collider.Object.Layer == KAVPilorControl.Layers.PlayerVehicleLayer ? PlayerVehicleInterface?.GetSpeedMs() ?? 0 : 0);

    public static Vector3 GetVehicleVelocityByCollider(BoxCollider collider) =>
        GetAIVehicleByCollider(collider)?.CurrentVelocity ?? Vector3.Zero;

    public void Init(Transform aPlayerVehicle, KAVIVehicleControlInterface aPlayerVehicleInterface)
    {
        // A second build would number its cars from the current pool count, so their IDs could
        // clash with those of cars already out, and PopFromPool finds cars by ID.
        if (mInitiated)
        {
            return;
        }

        PlayerVehicle = aPlayerVehicle;
        PlayerVehicleInterface = aPlayerVehicleInterface;
        BuildPool();
        mInitiated = true;
    }

    public void SetPausedState(bool aPaused) => mPaused = aPaused;

    public void SetCameraMode(int aCameraMode) => mCameraMode = (ECameraMode)aCameraMode;

    /// <summary>
    /// Parked cars stay put, because HasRoom measures from where a parked car stands.
    /// </summary>
    public void ShiftVehicles(float distance) =>
        mAIVehcilesOnRoad.ForEach(car => car.Transform.Translate(new Vector3(0, 0, distance)));

    public void LogError(object aError) => Log.Info($"{aError}");

    /// <summary>
    /// The dictionary is static and outlives a manager, so the previous race's boxes must go before
    /// Init adds new ones.
    /// </summary>
    protected override void OnCreate() => AIVehiclesByColliders.Clear();

    protected override void OnUpdate()
    {
        var farDelta = SumOfLastFourDeltas();

        // Cars are parked and spawned while the others tick.
        mSnapshot.Clear();
        mSnapshot.AddRange(mAIVehcilesOnRoad);
        foreach (var car in mSnapshot)
        {
            TickVehicle(car, farDelta);
        }

        if (!mPaused)
        {
            mVehicleFarTickIndex = (mVehicleFarTickIndex + 1) % LaneCount;
            CheckNextCarsAreOnRoad();
        }
    }

    private float SumOfLastFourDeltas()
    {
        mDTs[m4ThTick++ % LaneCount] = Time.Delta;
        // Up to the fourth call, four times the current frame stands in for the history. After
        // that, frames of 16, 17, 16 and 20 ms give 69 ms.
        return m4ThTick <= LaneCount ? LaneCount * Time.Delta : mDTs[0] + mDTs[1] + mDTs[2] + mDTs[3];
    }

    // Far cars take turns by lane, and make up for it with a longer step.
    private void TickVehicle(KAVAICar car, float farDelta)
    {
        // The snapshot can still hold a car parked earlier in the same pass, so its state is read
        // just before its tick.
        if (!car.IsEnabled)
        {
            return;
        }

        if (mPaused)
        {
            car.PauseTick(Time.RealDelta);
        }
        else if (car.CloseToPlayerVehicle)
        {
            car.Tick(Time.Delta);
        }
        else if (car.LineIndex == mVehicleFarTickIndex)
        {
            car.Tick(farDelta);
        }
    }

    /// <summary>
    /// Spreads the road checks over frames: ten cars take frames of 4, 4 and 2, then one that only
    /// resets the index. Walking the snapshot lets a check park its car without upsetting the loop.
    /// </summary>
    private void CheckNextCarsAreOnRoad()
    {
        if (mVehicleRaycastIndex >= mSnapshot.Count)
        {
            mVehicleRaycastIndex = 0;
            return;
        }

        var end = Math.Min(mVehicleRaycastIndex + RoadChecksPerFrame, mSnapshot.Count);
        while (mVehicleRaycastIndex < end)
        {
            mSnapshot[mVehicleRaycastIndex++].RaycastOperations();
        }
    }
}
