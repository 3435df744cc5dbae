namespace Fourlane.Game;

/// <summary>
/// The player car as the race, the controls, the cameras and the garage see it.
/// Gear indices are 0 for reverse, 1 for neutral, 2 for first gear and so on.
/// </summary>
public interface KAVIVehicleControlInterface
{
    /// <summary>The view in use, a <see cref="KAVCameraController.ECameraMode"/>.</summary>
    int CameraMode { get; set; }
    bool Crashed { get; }
    KAVSCarDesing VehicleSetup { get; }

    event Action? OnConeHitEvent;
    /// <summary>Raised in every frame of a contact without nitro: the impact, the contacts, and whether it ends the run.</summary>
    event Action<Vector3, List<KAVPilorControl.CollisionInfo>, bool>? OnCrashEvent;
    event Action? OnDriftFailedEvent;
    event Action? OnVehicleStoppedEvent;
    /// <summary>A near miss; true when the other car was on the right.</summary>
    event Action<bool>? OnOverTakeEvent;
    event Action<int>? OnShiftGearEvent;
    event Action<float>? OnTurboDischargedEvent;
    event Action<bool>? OnIntendedDirectionChangedEvent;
    /// <summary>Raised every frame on a two-way road; true on the oncoming side.</summary>
    event Action<bool>? OnReverseLineEvent;
    event Action<bool>? OnHighSpeedEvent;
    event Action<bool>? OnNitroAvailableEvent;
    event Action<bool>? OnNitroEvent;

    void ResetVehicle(bool resetSpeed);
    void InitVehicle(bool resetSpeed);
    /// <summary>Moves the car without changing the distance driven.</summary>
    void SetDeltaTransform(Vector3 aDelta);

    void SetGear(int gear, bool silent);
    void SetThrottle(float aThrottle);
    void SetBrake(float aBrake);
    bool GetBrakeLights();
    void SetExtraBrake(float aExtraBrake);
    void SetHandBrake(float aHandBrake);
    void SetSteer(float aSteer);
    float GetSteer();
    void SetIncrementGear(bool aGear);
    void SetDecrementGear(bool aGear);
    void SetAutomaticGearMode(KAV_CarMechanism.EAutomaticGearMode aMode);
    void SetAutomaticTransmission(bool aAutomatic);

    /// <summary>The horn, which makes the car ahead change lane.</summary>
    void SetSelector(bool enabled);
    /// <summary>The high beam.</summary>
    void SetLight(bool enabled);
    /// <summary>Whether the high beam is on.</summary>
    bool GetSelector();
    /// <summary>The low beam and the tail lights.</summary>
    void SetLights(bool enabled);
    bool LampState();

    bool GetNitroUsed();
    void UseNitro(bool aUse);
    bool UsingNitro();
    void SetNitroLevel(float aLevel);
    float GetNitroLevel();
    bool GetExhaustFireActive();
    bool GetExplosionActive();

    void SetAutoShiftGearFromThrottleAndBrake(bool aValue);
    void ResetCounters();
    void StartRace(bool resetDistanceMeter);
    void PauseRace(bool applyMinimumSpeed);

    float GetRPM();
    /// <summary>In km/h.</summary>
    float GetMaxReachedSpeed();
    /// <summary>In km/h.</summary>
    float GetSpeed();
    float GetSpeedMs();
    float GetLateralSpeedMs();
    /// <summary>In m/s, and never negative.</summary>
    float GetSignedSpeed();
    /// <summary>The gear as a driver counts it: -1 is reverse, 0 neutral, 1 first.</summary>
    int GetGear();
    bool IsAutomaticTransmission();
    string GetGearStr();
    float GetMaxRPM();
    float GetRedLineRPM();
    float GetGaugeMaxRPM();
    int GetDistanceMeters();
    int GetCollisionCount();

    void SetParticleEmissionsEnabled(bool enabled);
    /// <summary>Shows the parts of one view: 0 cockpit, 1 or 4 outside, 2 hood, 3 garage.</summary>
    void SetPartsEnabledState(int type);

    float GetInstantReverseLineSeconds();
    float GetTotalReverseLineSeconds();
    float GetInstantHighSpeedSeconds();
    float GetTotalHighSpeedSeconds();
    int GetTotalOvertake();

    /// <summary>Width, height and length of the body.</summary>
    Vector3 GetSize();
    /// <summary>The sway of the floating dashboard.</summary>
    Vector3 GetAcceleration();
    KAVCameraFollowcar GetCameraFollowData();
    Transform GetDriverTransform();
    Transform GetHoodTransform();
    Transform GetBackTransform();
    Transform GetTopCamTransform();
    Transform GetTrasnform();

    /// <summary>Measures acceleration, top speed and braking offline, in steps of <paramref name="dT"/> seconds.</summary>
    KAV_PerformanceData PerformanceSimulation(float dT, float MaxSeconds);
    /// <summary>Measures the split times of a 20 km run offline.</summary>
    KAV_PerformanceData CarrierPerformanceSimulation(float dT);
    BoxCollider GetMainCollider();
}
