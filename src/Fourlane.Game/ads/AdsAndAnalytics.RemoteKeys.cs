namespace Fourlane.Game;

// The remote keys and their parse. The values given to the fields here hold until the first parse.
public sealed partial class AdsAndAnalytics
{
    public static bool state_AllAds, state_RewardedAds, state_BannerAd;
    public static bool state_N0_Internet = true, state_DailyRewards = true, state_RateUs = true;
    public static int CoinRewardAdAmt = 1000, FuelRewardAdAmt = 1, counter_LevelStart = 2;

    /// <summary>The first-time completion at which the rate-us prompt first shows, and after how many more it shows again.</summary>
    public static int counter_RateUs = 1, counter_RateUsNext = 5;

    /// <summary>Free revives: on unless 0; how many in a row (0: any number); up to which career level (0: all).</summary>
    public static int counter_ReviveControl = 1, counter_ReviveCount = 2, counter_ReviveLevelStart = 4;

    private static readonly RemoteKey[] RuleKeys =
    [
        new("AllAds", "1", value => value.ReadSwitch(ref state_AllAds)),
        new("RewardedAds", "1", value => value.ReadSwitch(ref state_RewardedAds)),
        new("BannerAd", "1", value => value.ReadSwitch(ref state_BannerAd)),
        new("N0_Internet", "1_1", value => value.Part(0).ReadSwitch(ref state_N0_Internet)),
        new("RateUs", "1_1_1", ReadRateUs),
        new("ReviveControl", "1_0_1", ReadReviveControl),
        new("CoinRewardAdAmt", "1000", value => value.ReadNumber(ref CoinRewardAdAmt)),
        new("FuelRewardAdAmt", "1", value => value.ReadNumber(ref FuelRewardAdAmt)),
        new("DailyRewards1", "true", value => value.ReadBoolean(ref state_DailyRewards)),
        new("LevelStart", null, value => value.ReadNumber(ref counter_LevelStart)),
    ];

    /// <summary>Applies every key. A value, or a part of one, that is absent or malformed leaves its own field as it is.</summary>
    public void StartGame()
    {
        foreach (var key in RuleKeys)
        {
            key.Apply(RemoteValue.Of(key.Name));
        }

        foreach (var placement in placements.Values)
        {
            placement.Apply(RemoteValue.Of(placement.Key));
        }
    }

    private static void ReadRateUs(RemoteValue value)
    {
        value.Part(0).ReadSwitch(ref state_RateUs);
        value.Part(1).ReadInteger(ref counter_RateUs);
        value.Part(2).ReadInteger(ref counter_RateUsNext);
    }

    private static void ReadReviveControl(RemoteValue value)
    {
        value.Part(0).ReadInteger(ref counter_ReviveControl);
        value.Part(1).ReadInteger(ref counter_ReviveCount);
        value.Part(2).ReadInteger(ref counter_ReviveLevelStart);
    }

    private Dictionary<string, string> BuiltInDefaults() =>
        RuleKeys.Where(key => key.Default is not null).Select(key => (key.Name, key.Default!))
            .Concat(placements.Values.Select(placement => (placement.Key, placement.Default)))
            .ToDictionary();

    private sealed record RemoteKey(string Name, string? Default, Action<RemoteValue> Apply);
}
