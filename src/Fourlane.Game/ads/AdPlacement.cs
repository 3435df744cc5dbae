namespace Fourlane.Game;

/// <summary>A point in the game at which an ad may be due, with its remote settings and the times it has been passed.</summary>
public sealed class AdPlacement
{
    // Built-in default, then the switch and the count that hold until the first parse, then the remote keys that share them.
    private static readonly (string Default, bool IsOn, int Every, string[] Keys)[] Table =
    [
        ("1", false, 1, ["ApOpenAd"]),
        ("0_0", false, 1, ["ApOpen2Pause"]),
        ("1_1", true, 1, ["GameWinTo", "GamePlayTo", "PauseTo", "GameOver2X", "Win_SqBan", "Revive_SqBan", "SmartBan1"]),
        ("0_1", true, 1, ["Fail_SqBan"]),
        ("1_1", false, 1, ["Splash2Home", "GameOverTo", "DRewards2Home", "Mode2Home", "SmartBan2", "BannerGamePlay", "SkipLevel"]),
        ("1_1", false, 1, ["Home2Pro", "Pro2home", "Garage2Customize", "Customize2Garage", "Garage2Upgrade", "Upgrade2Garage"]),
        ("1_1", false, 1, ["Level2CarSelect", "CarSelect2Levels", "CarSelect2Upg", "LevelUp2", "ChestTo", "RivalCompl2"]),
        ("1_1", false, 0, ["Mode2Garage"]),
        ("1_2", false, 1, ["Home2DRewards", "Home2Settings", "Garage2Home", "Track2Mode"]),
        ("1_3", false, 1, ["Settings2Home", "Home2Garage", "Mode2Track", "Track2Game"]),
        ("1_3", false, 0, ["Garage2Mode"]),
        ("1_3", false, 3, ["Home2Mode"]),
    ];

    private bool isOn;
    private int every;

    private AdPlacement(string key, string builtIn, bool isOn, int every) =>
        (Key, Default, this.isOn, this.every) = (key, builtIn, isOn, every);

    public string Key { get; }
    public string Default { get; }
    public bool IsOn => isOn;

    /// <summary>After how many transitions an ad may show.</summary>
    public int Every => every;

    /// <summary>The times it has been passed in this run.</summary>
    public int Transitions { get; internal set; }

    internal static Dictionary<string, AdPlacement> CreateAll() =>
        Table.SelectMany(row => row.Keys.Select(key => new AdPlacement(key, row.Default, row.IsOn, row.Every)))
            .ToDictionary(placement => placement.Key);

    internal void Apply(RemoteValue value)
    {
        value.Part(0).ReadSwitch(ref isOn);
        value.Part(1).ReadInteger(ref every);
    }
}
