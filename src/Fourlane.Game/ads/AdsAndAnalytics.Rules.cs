namespace Fourlane.Game;

// The two remotely configured rules of a race's end: when to ask for a rating, and when a crash is forgiven.
public sealed partial class AdsAndAnalytics
{
    private const string FirstCompletionsKey = "TempCurrentLevel";
    private const string SinceRateUsKey = "RateUsCheck";
    private const string RateUsHasShownKey = "TempNextRateUsUnlocked";

    /// <summary>The rate-us prompt is due on this result screen.</summary>
    public static bool showingRateUs;

    /// <summary>1 + the free revives used since a level was last completed or the continue popup last opened.</summary>
    public static int lc_ReviveControl = 1;

    /// <summary>Whether the rate-us prompt is due. Ask once for each career level that is completed for the first time.</summary>
    public bool ShowRateUs()
    {
        showingRateUs = Store.GetInt(FirstCompletionsKey) == counter_RateUs;
        if (!showingRateUs && Store.GetInt(RateUsHasShownKey) == 1)
        {
            Store.SetInt(SinceRateUsKey, Store.GetInt(SinceRateUsKey) + 1);
            showingRateUs = Store.GetInt(SinceRateUsKey) >= counter_RateUsNext;
        }

        if (showingRateUs)
        {
            Store.SetInt(SinceRateUsKey, 0);
            Store.SetInt(RateUsHasShownKey, 1);
        }

        return showingRateUs;
    }

    /// <summary>
    /// Whether this crash is revived for free, which uses one revive up. It goes by the selected career level in every mode.
    /// </summary>
    public bool IsReviveControlActive()
    {
        var level = KAVPlayerData.CarrierInfo.GetCarrierInfoByName(KAVPlayerData.Instance.SelectedCarrierStage);
        if (level is null || counter_ReviveControl == 0 || (counter_ReviveLevelStart != 0 && level.Index > counter_ReviveLevelStart))
        {
            return false;
        }

        if (counter_ReviveCount == 0)
        {
            return true;
        }

        var hasOneLeft = lc_ReviveControl <= counter_ReviveCount;
        if (hasOneLeft)
        {
            lc_ReviveControl++;
        }

        return hasOneLeft;
    }
}
