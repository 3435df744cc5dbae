/*
 * Writes the player's choices for the next race into the shared LevelDesing. The Select methods
 * store a value and leave the view alone; UpdateScenarioInfo and SetMenuHighScores, run from the
 * view's events, bring it up to date. SetNitro also spends gold and tells the view.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Game;

// The player's choices for the next race.
public sealed partial class MenuInfo
{
    public const int NitroGoldPrice = 1;

    private const float FreeTrafficDensity = 7;
    private const int NoScore = -1;

    public void SelectCarrierMode() => Setup.ModeType = EModeType.eCARRIER;

    public void SelectInfiniteMode() => SelectModeOutsideCareer(EModeType.eINFINITE);

    public void SelectTimeMode() => SelectModeOutsideCareer(EModeType.eTIME);

    public void SelectFreeMode() => SelectModeOutsideCareer(EModeType.eFREE);

    public void SelectHiwghay() => Setup.Level = Highway;

    public void SelectCity() => Setup.Level = City;

    public void SelectDesert() => Setup.Level = Desert;

    public void SelectWinter() => Setup.Level = City;

    public void SelectOneWay() => Setup.WayType = EWayType.eONE_WAY;

    public void SelectTwoWay() => Setup.WayType = EWayType.eTWO_WAY;

    public void SelectMorning() => Setup.TimeOfDayType = ETimeOfDayType.eMORNING;

    public void SelectEvening() => Setup.TimeOfDayType = ETimeOfDayType.eEVENING;

    public void SelectMidnightg() => Setup.TimeOfDayType = ETimeOfDayType.eMIDNIGHT;

    /// <summary>Buys a full nitro tank for the next race only.</summary>
    public void SetNitro()
    {
        // With a price of 1, a balance of 0 opens the dialog and changes nothing, while a balance
        // of 1 buys the tank and leaves 0.
        if (Player.Gold < NitroGoldPrice)
        {
            View?.OnNotEnoughCashDialog("", false, true);
            return;
        }

        Setup.UseNitro = true;
        Player.Gold -= NitroGoldPrice;
        AdsAndAnalytics.SpendVirtualCurrency("Gold", NitroGoldPrice, "NitroShop", "Nitro");
        View?.SetGold(Player.Gold, false, false, 1);
        View?.SetNitroUsage(true);
        PlayCashRegisterSound();
    }

    public void SetMenuHighScores()
    {
        // Career and free ride have no high scores here, so the view gets -1 for both ways.
        var (oneWay, twoWay) = Setup.ModeType switch
        {
            EModeType.eINFINITE => (Player.MaxInfiniteScoreOneWay, Player.MaxInfiniteScoreTwoWay),
            EModeType.eTIME => (Player.MaxTimeScoreOneWay, Player.MaxTimeScoreTwoWay),
            _ => (NoScore, NoScore),
        };
        View?.SetHighScores(oneWay, twoWay);
    }

    private static void SelectModeOutsideCareer(EModeType mode)
    {
        Setup.ModeType = mode;
        // Infinite, time and free mode all get this fixed density; SelectCarrierMode leaves the
        // stored one untouched.
        Setup.TrafficDensity = FreeTrafficDensity;
    }

    private void OnTimeOfDayChanged(int index)
    {
        // The view's index 0 becomes 1 in the setup. An index with no matching time of day is
        // ignored, and the refresh below then puts the view back on the stored choice.
        var timeOfDay = (ETimeOfDayType)(index + 1);
        if (Enum.IsDefined(timeOfDay))
        {
            Setup.TimeOfDayType = timeOfDay;
        }

        UpdateScenarioInfo();
    }

    private void UpdateScenarioInfo() => SetScenarioInfo(Setup.Level, (int)Setup.TimeOfDayType, (int)Setup.WayType, null);

    /// <summary>The game setup counts from 1 and the view from 0.</summary>
    private void SetScenarioInfo(string track, int timeOfDay, int way, Action? onSet) =>
        View?.SetScenarioInfo(timeOfDay - 1, way - 1, (int)Setup.ModeType - 1, Setup.GetLevelIndex(track), true, onSet);
}
