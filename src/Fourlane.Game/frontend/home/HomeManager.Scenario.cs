/*
 * Keeps what the presenter reports about tracks and scores until it is asked for. SetTrackEnabled
 * and SetTrackPrices store their values by TrackUnlock through Keep, and IsUnlocked and PriceOf
 * read them back. The remaining setters and three of the events are there for the interface and
 * have no effect.
 */
namespace Fourlane.Game;

// What the presenter tells the view about the race being set up. TrackChoiceMenu shows it.
public sealed partial class HomeManager
{
    private readonly Dictionary<TrackUnlock, bool> mUnlocked = [];
    private readonly Dictionary<TrackUnlock, int> mPrices = [];

    // This view never raises these three.
    public event Action? OnCarrierModeSelected { add { } remove { } }
    /// <summary>
    /// The empty accessors take a subscription and drop it, so no handler is stored.
    /// </summary>
    public event Action? OnModeSelected { add { } remove { } }
    public event Action<bool>? OnDailyBonusShowHide { add { } remove { } }

    /// <summary>The best scores of the chosen mode; -1 is none.</summary>
    public (int OneWay, int TwoWay) HighScores { get; private set; } = (-1, -1);

    /// <summary>
    /// A track not yet reported counts as locked, and PriceOf likewise gives 0 for it.
    /// </summary>
    public bool IsUnlocked(TrackUnlock unlock) => mUnlocked.GetValueOrDefault(unlock);

    public int PriceOf(TrackUnlock unlock) => mPrices.GetValueOrDefault(unlock);

    /// <summary>
    /// The array must follow the order of TrackUnlock.All, since Keep pairs by position: the third
    /// value, aHighwayEveningEnabled, goes to the third unlock there.
    /// </summary>
    public void SetTrackEnabled(
        bool aDesertEnabled, bool aCityEnabled, bool aHighwayEveningEnabled, bool aHighwayNightEnabled,
        bool aDesertEveningEnabled, bool aDesertNightEnabled, bool aCityEveningEnabled, bool aCityNightEnabled) =>
        Keep(mUnlocked, [aDesertEnabled, aCityEnabled, aHighwayEveningEnabled, aHighwayNightEnabled,
            aDesertEveningEnabled, aDesertNightEnabled, aCityEveningEnabled, aCityNightEnabled]);

    public void SetTrackPrices(
        int aDesertPrice, int aCityPrice, int aHighwayEveningPrice, int aHighwayNightPrice,
        int aDesertEveningPrice, int aDesertNightPrice, int aCityEveningPrice, int aCityNightPrice) =>
        Keep(mPrices, [aDesertPrice, aCityPrice, aHighwayEveningPrice, aHighwayNightPrice,
            aDesertEveningPrice, aDesertNightPrice, aCityEveningPrice, aCityNightPrice]);

    public void SetHighScores(int aOneWay, int aTwoWay) => HighScores = (aOneWay, aTwoWay);

    // The rest is accepted and ignored: the panels and level buttons draw themselves from the game setup.
    public void SetAuthenticatedAndInternetConnectionOK(bool ok) { }

    public void SetInitialState(EMenuState aState) { }

    public void InitializeToggles(
        string aSelectedVehicle, int aTimeOfDay, int aWayType, int aRaceMode, int aLevel, float aTrafficDens)
    { }

    public void SetScenarioInfo(int aTimeOfDay, int aWayType, int aRaceMode, int aLevel, bool withAnimation, Action? onSet) { }

    public void SetCarrierRaceInfo(string aMainText, string aPriceText, string aPrice, string aBonusText, string aBonus) { }

    public void SetNitroUsage(bool aEnabled) { }

    private static void Keep<T>(Dictionary<TrackUnlock, T> byUnlock, T[] values)
    {
        // Zip ends with the shorter side, so a missing value raises no error and leaves that
        // unlock's entry as it was. Repeated calls overwrite earlier values.
        foreach (var (unlock, value) in TrackUnlock.All.Zip(values))
        {
            byUnlock[unlock] = value;
        }
    }
}
