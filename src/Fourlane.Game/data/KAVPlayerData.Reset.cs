/*
 * Puts the player's data back to fixed starting values, group by group, by assigning the
 * properties. Those write to the store at once, so there is no undo, and a run broken off midway
 * leaves the later groups as they were. Achievements, event counters, quality level, privacy
 * consent and the cloud date are not touched.
 */
namespace Fourlane.Game;

public sealed partial class KAVPlayerData
{
    /// <summary>Starts a new game. Some of these values differ from a first launch's, and the version records stay.</summary>
    public void ResetPlayerData()
    {
        // Walks the registered cars only, so the cars have to be registered before this call.
        VehicleInfo.Reset();
        CarrierInfo.Reset();
        GameStat.Reset();
        ResetOptions();
        ResetProgress();
        ResetLastSetup();
        ResetPrompts();
    }

    private void ResetOptions()
    {
        MirrorsEnabled = FloatingDashboardEnabled = false;
        SoundEnabled = MusicEnabled = true;
        SoundLevel = MusicLevel = 0.5f;
        Language = 0;
        ControllerMode = 0;
        ControllerSensitivity = 0.5f;
        AutomaticThrottle = false;
        AutomaticTransmission = true;
        InputCalibration = 0;
        DriveOnLeft = ShowFPS = ShowBlood = false;
        Units = 0;
        CameraMode = 3;
    }

    private void ResetProgress()
    {
        Cash = 1000;
        Gold = 50;
        Key = 0;
        DesertTrackEnabled = CityTrackEnabled = false;
        HighwayEveningEnabled = DesertEveningEnabled = CityEveningEnabled = false;
        HighwayNightEnabled = DesertNightEnabled = CityNightEnabled = false;
        CurrentCarrierStage = SelectedCarrierStage = "LEVEL 1";
        MaxInfiniteScoreOneWay = MaxInfiniteScoreTwoWay = MaxTimeScoreOneWay = MaxTimeScoreTwoWay = -1;
        TotalRaceInstance = 0;
    }

    private void ResetLastSetup()
    {
        // VehicleInfo.Reset leaves just the first registered car owned, so this name has to be
        // that car's if the selected car is to be an owned one.
        SelectedVehicleName = "SuberooEnterpriseRTR";
        LastLevel = LevelDesing.Highway;
        LastWayType = LastTimeOfDay = LastModeType = 1;
        TrafficDensity = 15;
    }

    private void ResetPrompts()
    {
        ShowTutorial = true;
        FreeCashTwitter = FreeCashFacebook = FreeCashYoutube = false;
        DailyBonusCurrentTime = 0;
        DailyBonusCurrentDay = 1;
        DailyBonusBonusDay = -1;
        RateUsStatus = LastRateUsWarnNumGamePlayed = 0;
    }
}
