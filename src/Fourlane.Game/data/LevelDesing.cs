namespace Fourlane.Game;

/// <summary>
/// The race that the player will drive next, and the game's fixed content: tracks, cars and career. The choices are kept in
/// the player's data, except that a career level overrides track, way and time of day without touching the stored ones.
/// </summary>
public sealed partial class LevelDesing : QUVSingletone<LevelDesing>
{
    public const string Highway = "MainRoad";
    public const string Desert = "Dryland";
    public const string City = "Town";

    private readonly List<string> mLevelList = [Highway, Desert, City];
    private bool mInitiated;
    private string mCarrierModeLevel = "";
    private EWayType? mCarrierModeWayType;
    private ETimeOfDayType? mCarrierTimeOfDayType;

    public LevelDesing() => Init();

    public enum EModeType
    {
        eCARRIER = 1,
        eINFINITE = 2,
        eTIME = 3,
        eFREE = 4,
    }

    public enum EWayType
    {
        eONE_WAY = 1,
        eTWO_WAY = 2,
    }

    public enum ETimeOfDayType
    {
        eMORNING = 1,
        eEVENING = 2,
        eMIDNIGHT = 3,
    }

    /// <summary>The name of the car to drive, and of its template.</summary>
    public string mVehicle { get; private set; } = "";

    /// <summary>The cars' names in garage order. Shared: do not change it.</summary>
    public List<string> mVehicleList { get; private set; } = [];

    /// <summary>Set on the first launch after an update.</summary>
    public bool ShowWhatIsNew { get; set; }

    /// <summary>The race starts with a full nitro charge.</summary>
    public bool UseNitro { get; set; }

    public EModeType ModeType { get => (EModeType)Player.LastModeType; set => Player.LastModeType = (int)value; }
    public float TrafficDensity { get => Player.TrafficDensity; set => Player.TrafficDensity = value; }
    public bool AutomaticTransmission { get => Player.AutomaticTransmission; set => Player.AutomaticTransmission = value; }
    public string Vehicle { get => mVehicle; set => Player.SelectedVehicleName = mVehicle = value; }

    /// <summary>The track's name.</summary>
    public string Level
    {
        get => IsCareer && mCarrierModeLevel != "" ? mCarrierModeLevel : Player.LastLevel;
        set
        {
            if (IsCareer)
            {
                mCarrierModeLevel = value;
            }
            else
            {
                Player.LastLevel = value;
            }
        }
    }

    public EWayType WayType
    {
        get => (IsCareer ? mCarrierModeWayType : null) ?? (EWayType)Player.LastWayType;
        set
        {
            if (IsCareer)
            {
                mCarrierModeWayType = value;
            }
            else
            {
                Player.LastWayType = (int)value;
            }
        }
    }

    public ETimeOfDayType TimeOfDayType
    {
        get => (IsCareer ? mCarrierTimeOfDayType : null) ?? (ETimeOfDayType)Player.LastTimeOfDay;
        set
        {
            if (IsCareer)
            {
                mCarrierTimeOfDayType = value;
            }
            else
            {
                Player.LastTimeOfDay = (int)value;
            }
        }
    }

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    private bool IsCareer => ModeType == EModeType.eCARRIER;

    /// <summary>Clears the career's overrides and, on the first call, builds the content.</summary>
    public void Init()
    {
        mCarrierModeLevel = "";
        mCarrierModeWayType = null;
        mCarrierTimeOfDayType = null;
        if (mInitiated)
        {
            return;
        }
        // The versions come first: the career's rewards depend on the one first played.
        RecordVersions();
        CreateVehicleDatabase();
        CreateCarrierModeDatabase();
        mVehicle = Player.SelectedVehicleName;
        mInitiated = true;
    }

    /// <returns>0 for the highway, 1 for the desert, 2 for the city, otherwise -1.</returns>
    public int GetLevelIndex(string name) => mLevelList.IndexOf(name);

    /// <returns>The car's place in the garage, or -1.</returns>
    public int GetVehicleIndex(string name) => mVehicleList.IndexOf(name);

    public List<string> GetVehicleList() => mVehicleList;

    private void RecordVersions()
    {
        const int Version = KAVPilorControl.Game.SoftwareVersion;
        if (Player.FirstPlayedVersionBuild == KAVPlayerData.NoBuild)
        {
            Player.FirstPlayedVersionBuild = KAVPilorControl.Game.SoftwareVersionBuild;
        }

        if (Player.FirstPlayedVersion == KAVPlayerData.NoVersion)
        {
            Player.FirstPlayedVersion = Version;
        }

        if (Player.SoftwareVersion < Version)
        {
            Player.SoftwareVersion = Version;
            ShowWhatIsNew = Player.FirstPlayedVersion != Version;
        }
    }
}
