/*
 * Gives the game typed access to the player's data through one singleton. The properties over
 * Stored fields only forward to them, so these setters check and compare nothing themselves.
 * Statistics, cars and career levels sit in nested types: GameStat leads to the first, and the
 * other two are reached through static methods. Achievements and event counters go straight to
 * KAVPlayerPrefs under IDs the caller supplies, and so are outside both the save text and the
 * reset.
 */
namespace Fourlane.Game;

/// <summary>Everything the player owns and sets. Each property reads and writes the store at once; there is no save step.</summary>
public sealed partial class KAVPlayerData : QUVSingletone<KAVPlayerData>
{
    /// <summary>
    /// FIRST_VS starts at this number, so a reader has to compare with it before treating the value
    /// as a version.
    /// </summary>
    public const int NoVersion = 99999;
    /// <summary>
    /// Does the same for FIRST_VS_BUILD, which is a long and has a marker of its own.
    /// </summary>
    public const long NoBuild = 9999999;

    /// <summary>What every stored value is enciphered with.</summary>
    public static string password => Settings.Current.CipherPassword;

    public GameStats GameStat => GameStats.Instance;

    // Options
    public bool MirrorsEnabled { get => MIRRORSENABLED.Value; set => MIRRORSENABLED.Value = value; }
    public bool FloatingDashboardEnabled { get => FLOATINGDASHBOARDEN.Value; set => FLOATINGDASHBOARDEN.Value = value; }
    /// <summary>
    /// The switch and the level are separate values: turning sound off leaves SoundLevel as it was,
    /// ready for turning it on again.
    /// </summary>
    public bool SoundEnabled { get => SOUNDENABLED.Value; set => SOUNDENABLED.Value = value; }
    public bool MusicEnabled { get => MUSICENABLED.Value; set => MUSICENABLED.Value = value; }
    public float SoundLevel { get => SOUNDLEVEL.Value; set => SOUNDLEVEL.Value = value; }
    public float MusicLevel { get => MUSICLEVEL.Value; set => MUSICLEVEL.Value = value; }

    /// <summary>Index into the languages of <see cref="BelBasha"/>.</summary>
    public int Language { get => LANGUAGE.Value; set => LANGUAGE.Value = value; }

    /// <summary>Control type × 2, plus 1 when the car accelerates by itself.</summary>
    public int ControllerMode { get => CONTROLLER_MODE.Value; set => CONTROLLER_MODE.Value = value; }

    public float ControllerSensitivity { get => CONTROLLER_SENSITVITY.Value; set => CONTROLLER_SENSITVITY.Value = value; }
    /// <summary>
    /// Stored apart from the odd bit of ControllerMode, and neither setter updates the other. A
    /// mode of 3 is type 1 with self-acceleration, whatever this flag holds.
    /// </summary>
    public bool AutomaticThrottle { get => AUTOMATIC_THROTTLE.Value; set => AUTOMATIC_THROTTLE.Value = value; }

    /// <summary>Reads true whatever was stored: the game has no manual gearbox.</summary>
    public bool AutomaticTransmission { get => AUTOMATIC_TRANSMISSION.Value; set => AUTOMATIC_TRANSMISSION.Value = value; }

    public float InputCalibration { get => INPUT_CALIBRATION.Value; set => INPUT_CALIBRATION.Value = value; }
    public bool DriveOnLeft { get => DRIVE_ON_LEFT.Value; set => DRIVE_ON_LEFT.Value = value; }
    public bool ShowFPS { get => SHOW_FPS.Value; set => SHOW_FPS.Value = value; }

    /// <summary>The red crash effect.</summary>
    public bool ShowBlood { get => SHOW_BLOOD.Value; set => SHOW_BLOOD.Value = value; }

    /// <summary>0 kilometres, 1 miles.</summary>
    public int Units { get => UNITS.Value; set => UNITS.Value = value; }

    /// <summary>
    /// 2 on a first launch, but 3 after ResetOptions.
    /// </summary>
    public int CameraMode { get => CAMERA_MODE.Value; set => CAMERA_MODE.Value = value; }
    public int LastQualityLevel { get => LAST_QUALITY_LEVEL.Value; set => LAST_QUALITY_LEVEL.Value = value; }

    // Wallet
    public int Cash { get => CASH.Value; set => CASH.Value = value; }
    /// <summary>
    /// The caller does the sums of a purchase: with 50 gold and a price of 20, it reads 50,
    /// compares, and writes 30.
    /// </summary>
    public int Gold { get => GOLD.Value; set => GOLD.Value = value; }

    /// <summary>A third currency that no screen shows.</summary>
    public int Key { get => KEY.Value; set => KEY.Value = value; }

    // Unlocked tracks and times of day
    public bool DesertTrackEnabled { get => DESERT_TRACK_ENABLED.Value; set => DESERT_TRACK_ENABLED.Value = value; }
    /// <summary>
    /// A track's flag and its evening and night flags are independent, so unlocking the track sets
    /// neither of the others. The highway has no track flag here, only the two for its times of
    /// day.
    /// </summary>
    public bool CityTrackEnabled { get => CITY_TRACK_ENABLED.Value; set => CITY_TRACK_ENABLED.Value = value; }
    public bool HighwayEveningEnabled { get => HIGHWAY_EVENING_ENABLED.Value; set => HIGHWAY_EVENING_ENABLED.Value = value; }
    public bool HighwayNightEnabled { get => HIGHWAY_NIGHT_ENABLED.Value; set => HIGHWAY_NIGHT_ENABLED.Value = value; }
    public bool DesertEveningEnabled { get => DESERT_EVENING_ENABLED.Value; set => DESERT_EVENING_ENABLED.Value = value; }
    public bool DesertNightEnabled { get => DESERT_NIGHT_ENABLED.Value; set => DESERT_NIGHT_ENABLED.Value = value; }
    public bool CityEveningEnabled { get => CITY_EVENING_ENABLED.Value; set => CITY_EVENING_ENABLED.Value = value; }
    public bool CityNightEnabled { get => CITY_NIGHT_ENABLED.Value; set => CITY_NIGHT_ENABLED.Value = value; }

    // Career progress and the last race set up

    /// <summary>Name of the furthest unlocked career level.</summary>
    public string CurrentCarrierStage { get => CURRENT_CARRIER_STAGE.Value; set => CURRENT_CARRIER_STAGE.Value = value; }

    /// <summary>
    /// Separate from CurrentCarrierStage, so picking an earlier level does not lower the furthest
    /// one.
    /// </summary>
    public string SelectedCarrierStage { get => SELECTED_CARRIER_STAGE.Value; set => SELECTED_CARRIER_STAGE.Value = value; }
    /// <summary>
    /// The name by which VehicleInfo.GetVehicleInfoByName looks the car up; that gives null until
    /// the car is registered.
    /// </summary>
    public string SelectedVehicleName { get => SELECTED_VEHICLE_NAME.Value; set => SELECTED_VEHICLE_NAME.Value = value; }
    public string LastLevel { get => LAST_LEVEL.Value; set => LAST_LEVEL.Value = value; }
    public int LastWayType { get => LAST_WAY_TYPE.Value; set => LAST_WAY_TYPE.Value = value; }
    public int LastTimeOfDay { get => LAST_TIME_OF_DAY.Value; set => LAST_TIME_OF_DAY.Value = value; }
    public int LastModeType { get => LAST_MODE_TYPE.Value; set => LAST_MODE_TYPE.Value = value; }
    public float TrafficDensity { get => TRAFFIC_DENSITY.Value; set => TRAFFIC_DENSITY.Value = value; }

    // Best scores; -1 is none
    public int MaxInfiniteScoreOneWay { get => MAX_INFINITE_SCORE_ONEWAY.Value; set => MAX_INFINITE_SCORE_ONEWAY.Value = value; }
    /// <summary>
    /// Keeping the higher score is the caller's task. Against -1, a first score of 0 counts as
    /// higher.
    /// </summary>
    public int MaxInfiniteScoreTwoWay { get => MAX_INFINITE_SCORE_TWOWAY.Value; set => MAX_INFINITE_SCORE_TWOWAY.Value = value; }
    public int MaxTimeScoreOneWay { get => MAX_TIME_SCORE_ONEWAY.Value; set => MAX_TIME_SCORE_ONEWAY.Value = value; }
    public int MaxTimeScoreTwoWay { get => MAX_TIME_SCORE_TWOWAY.Value; set => MAX_TIME_SCORE_TWOWAY.Value = value; }

    // Versions and dates

    /// <summary>The highest version run so far.</summary>
    public int SoftwareVersion { get => SW_VERSION.Value; set => SW_VERSION.Value = value; }

    public long FirstPlayedVersionBuild { get => FIRST_VS_BUILD.Value; set => FIRST_VS_BUILD.Value = value; }

    /// <summary><see cref="NoVersion"/> until the first run has set it.</summary>
    public int FirstPlayedVersion { get => FIRST_VS.Value; set => FIRST_VS.Value = value; }

    public int FirstPlayedDate { get => FIRST_DATE.Value; set => FIRST_DATE.Value = value; }
    /// <summary>
    /// A dash is the default, so the text is not always a date to parse.
    /// </summary>
    public string SavedToCloudDate { get => SAVED_TO_CLOUD_DATE.Value; set => SAVED_TO_CLOUD_DATE.Value = value; }

    // Kept for saved games; no screen reads these
    public long DailyBonusCurrentTime { get => DAILY_BNS_CURRENT_TIME.Value; set => DAILY_BNS_CURRENT_TIME.Value = value; }
    public int DailyBonusCurrentDay { get => DAILY_BNS_CURRENT_DAY.Value; set => DAILY_BNS_CURRENT_DAY.Value = value; }
    public int DailyBonusBonusDay { get => DAILY_BNS_BONUS_DAY.Value; set => DAILY_BNS_BONUS_DAY.Value = value; }
    public int RateUsStatus { get => RATE_US_STATUS.Value; set => RATE_US_STATUS.Value = value; }
    public int LastRateUsWarnNumGamePlayed
    {
        get => LAST_RATE_US_WARN_NUM_GAME_PLAYED.Value;
        set => LAST_RATE_US_WARN_NUM_GAME_PLAYED.Value = value;
    }
    public bool PrivacyPolicyAccepted { get => PRICAVY_POLICY_ACCEPTED.Value; set => PRICAVY_POLICY_ACCEPTED.Value = value; }
    public bool FreeCashTwitter { get => FREE_CASH_TWITTER.Value; set => FREE_CASH_TWITTER.Value = value; }
    public bool FreeCashFacebook { get => FREE_CASH_FACEBOOK.Value; set => FREE_CASH_FACEBOOK.Value = value; }
    public bool FreeCashYoutube { get => FREE_CASH_YOUTUBE.Value; set => FREE_CASH_YOUTUBE.Value = value; }
    public int TotalRaceInstance { get => TOTAL_RACE_INSTANCE.Value; set => TOTAL_RACE_INSTANCE.Value = value; }
    /// <summary>
    /// True from the first launch and again after a new game, until a caller writes false or a
    /// loaded save does.
    /// </summary>
    public bool ShowTutorial { get => SHOW_TUTORIAL.Value; set => SHOW_TUTORIAL.Value = value; }

    /// <summary>
    /// Passes 0 as the default for an ID without a value, and the same password that the setter
    /// writes with.
    /// </summary>
    public float GetAchievementPercentage(string achievementID) => KAVPlayerPrefs.GetFloat(achievementID, 0, password);

    /// <summary>
    /// Overwrites what is there, a higher percentage included, so a caller that wants progress only
    /// to rise compares first.
    /// </summary>
    public void SetAchievementPercentage(string achievementID, float percentage) =>
        KAVPlayerPrefs.SetFloat(achievementID, percentage, password);

    public long GetEventIncrement(string eventID) => KAVPlayerPrefs.GetLong(eventID, 0, password);

    /// <summary>
    /// Stores the number as given and adds nothing to it. To count one more event with 4 stored,
    /// the caller reads 4 and writes 5.
    /// </summary>
    public void SetEventIncrement(string eventID, long increment) => KAVPlayerPrefs.SetLong(eventID, increment, password);
}
