/*
 * Declares the static fields behind the properties of KAVPlayerData, to which the save text refers
 * by the same keys. A new value takes a field here, a property, a line in the reset methods if a
 * new game should clear it, and an entry in SavedValues if saves should carry it. Loading stops at
 * the first required entry that is missing, so a place at the end of SavedValues costs older saves
 * least. A key must not hold @, % or ;, since the save text would then leave the entry out.
 */
namespace Fourlane.Game;

// Where each value is stored, and its default. Saved games depend on these keys: never change one.
public sealed partial class KAVPlayerData
{
    // Options
    private static readonly StoredBool MIRRORSENABLED = new("75hn1262");
    private static readonly StoredBool FLOATINGDASHBOARDEN = new("123xj6fcbr");
    private static readonly StoredBool SOUNDENABLED = new("cbf15x", true);
    private static readonly StoredBool MUSICENABLED = new("ux76xhs", true);
    /// <summary>
    /// A first launch starts at 1, whereas ResetOptions writes 0.5 to both levels.
    /// </summary>
    private static readonly StoredFloat SOUNDLEVEL = new("ccfx10", 1);
    private static readonly StoredFloat MUSICLEVEL = new("ux84wxhs", 1);
    private static readonly StoredInt LANGUAGE = new("shb91hxv");
    /// <summary>
    /// 2 is control type 1 without self-acceleration (1 × 2 + 0). ResetOptions writes 0 instead,
    /// which is type 0.
    /// </summary>
    private static readonly StoredInt CONTROLLER_MODE = new("hst6xcs", 2);
    private static readonly StoredFloat CONTROLLER_SENSITVITY = new("hsgag6gxx", 0.5f);
    private static readonly StoredBool AUTOMATIC_THROTTLE = new("83h1g6z");
    private static readonly StoredBool AUTOMATIC_TRANSMISSION = new("123hty3zmv", true, alwaysOn: true);
    /// <summary>
    /// Not in SavedValues, so loading a save leaves the calibration as it is.
    /// </summary>
    private static readonly StoredFloat INPUT_CALIBRATION = new("52ftg9x");
    private static readonly StoredBool DRIVE_ON_LEFT = new("192awxhgd");
    private static readonly StoredBool SHOW_FPS = new("122awthbd");
    private static readonly StoredBool SHOW_BLOOD = new("13491asdqwe");
    private static readonly StoredInt UNITS = new("72bze27");
    private static readonly StoredInt CAMERA_MODE = new("yqf024", 2);
    /// <summary>
    /// Neither SavedValues nor the reset methods name it, so the quality level outlasts both a
    /// loaded save and a new game.
    /// </summary>
    private static readonly StoredInt LAST_QUALITY_LEVEL = new("23423hcvzx3", 1);

    // Wallet
    private static readonly StoredInt CASH = new("cyrsfr32", 1000);
    /// <summary>
    /// 10 on a first launch, 50 after ResetProgress.
    /// </summary>
    private static readonly StoredInt GOLD = new("4tffr2a", 10);
    private static readonly StoredInt KEY = new("asd8w3tf");

    // Unlocked tracks and times of day
    private static readonly StoredBool DESERT_TRACK_ENABLED = new("42d91xc");
    private static readonly StoredBool CITY_TRACK_ENABLED = new("2182scx");
    private static readonly StoredBool HIGHWAY_EVENING_ENABLED = new("48xtg1g");
    private static readonly StoredBool HIGHWAY_NIGHT_ENABLED = new("28x6ssg");
    private static readonly StoredBool DESERT_EVENING_ENABLED = new("48xag1d");
    private static readonly StoredBool DESERT_NIGHT_ENABLED = new("23x6lju");
    private static readonly StoredBool CITY_EVENING_ENABLED = new("42xhh1o");
    private static readonly StoredBool CITY_NIGHT_ENABLED = new("21x6gsp");

    // Career progress and the last race set up
    private static readonly StoredText CURRENT_CARRIER_STAGE = new("34f6tjv", "LEVEL 1");
    private static readonly StoredText SELECTED_CARRIER_STAGE = new("11tvgsv", "LEVEL 1");
    /// <summary>
    /// Texts are optional on loading: if the save has no entry for one, the stored text stays and
    /// the next value is applied.
    /// </summary>
    private static readonly StoredText SELECTED_VEHICLE_NAME = new("9hx57Ds", "SuberooEnterpriseRTR", ignoreEmpty: true);
    private static readonly StoredText LAST_LEVEL = new("1xy172gd", "MainRoad");
    private static readonly StoredInt LAST_WAY_TYPE = new("2fy374ed", 1);
    private static readonly StoredInt LAST_TIME_OF_DAY = new("3z43f4ee", 1);
    private static readonly StoredInt LAST_MODE_TYPE = new("4z43a4eg", 1);
    /// <summary>
    /// Goes back to 15 in ResetLastSetup but is not carried by saves.
    /// </summary>
    private static readonly StoredFloat TRAFFIC_DENSITY = new("1903ucyt", 15);

    // Best scores; -1 is none
    private static readonly StoredInt MAX_INFINITE_SCORE_ONEWAY = new("123qwegc", -1);
    private static readonly StoredInt MAX_INFINITE_SCORE_TWOWAY = new("1q345ezf", -1);
    private static readonly StoredInt MAX_TIME_SCORE_ONEWAY = new("16fqzpgx", -1);
    private static readonly StoredInt MAX_TIME_SCORE_TWOWAY = new("1f34zezj", -1);

    // Versions and dates
    private static readonly StoredInt SW_VERSION = new("wdxyrT", 100);
    private static readonly StoredLong FIRST_VS_BUILD = new("48s77qdop", NoBuild);
    private static readonly StoredInt FIRST_VS = new("98x78", NoVersion);
    private static readonly StoredInt FIRST_DATE = new("5s4v1", 2015010100);
    private static readonly StoredText SAVED_TO_CLOUD_DATE = new("24fvc3s1", "-", ignoreEmpty: true);

    // Kept for saved games; no screen reads these
    private static readonly StoredLong DAILY_BNS_CURRENT_TIME = new("8hv2xbc");
    /// <summary>
    /// Saves do not carry this day. They do carry the bonus time and the bonus day, but
    /// SetSaveGameData passes over those two, so loading changes none of the three.
    /// </summary>
    private static readonly StoredInt DAILY_BNS_CURRENT_DAY = new("65abuvbx", 1);
    private static readonly StoredInt DAILY_BNS_BONUS_DAY = new("73z42fsga1", -1);
    private static readonly StoredInt RATE_US_STATUS = new("3axxc5fcks");
    private static readonly StoredInt LAST_RATE_US_WARN_NUM_GAME_PLAYED = new("1953ctog2");
    /// <summary>
    /// Missing from SavedValues and from ResetPrompts, so a stored acceptance survives loading and
    /// a new game.
    /// </summary>
    private static readonly StoredBool PRICAVY_POLICY_ACCEPTED = new("25sa3cgs45");
    private static readonly StoredBool FREE_CASH_TWITTER = new("sdf3x34");
    private static readonly StoredBool FREE_CASH_FACEBOOK = new("g53hxy9");
    private static readonly StoredBool FREE_CASH_YOUTUBE = new("x4v69xh");
    private static readonly StoredInt TOTAL_RACE_INSTANCE = new("h76xyoc");
    private static readonly StoredBool SHOW_TUTORIAL = new("76jxh5f", true);
}
