/*
 * Checks what tracks, times of day and nitro cost, and that purchases outlast a relaunch. Most
 * tests go through OpenTracksWith, which relaunches with a given balance and stops at the track
 * menu of the timed mode; from there they press buttons and read back the menus and the player's
 * data. The price table instead calls the shop's handlers directly, with the chosen track set by
 * hand.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class TrackUnlockTests : HomeTest
{
    [Fact]
    public void ABoughtTrackAndTimeAreRacedAndStayBought()
    {
        OpenTracksWith(cash: 12000);
        Assert.False(Game.CanPress("TrackDesert"));

        Game.PressInTurn("UnlockDesert", "TrackDesert", "UnlockMidnight", "ScenarioMidnight", "ScenarioTwoWay");
        // The balance is spent to the last coin: 4000 for the desert and 8000 for its midnight
        // make 12000.
        Assert.Equal(("0", 0, 12000), (Game.Read("CashBalance"), Player.Cash, Player.GameStat.MoneySpend));
        Game.Press("StartRace");
        Game.WaitForRaceScene();
        Assert.Equal(("DrylandNight", EWayType.eTWO_WAY), (Scenes.Current!.Name, Setup.WayType));

        // With no cash after the relaunch, the desert and its midnight can be chosen only because
        // they were bought before; the city and the desert evening were not, so they stay shut.
        OpenTracksWith(cash: 0);
        Assert.False(Game.CanPress("TrackCity"));
        Game.PressInTurn("TrackDesert", "ScenarioMidnight");
        Assert.False(Game.CanPress("ScenarioEvening"));
    }

    [Fact]
    public void ShortCashOpensTheDialogAndChangesNothing()
    {
        // One short of the city's price of 8000, the closest balance that must still be refused.
        OpenTracksWith(cash: 7999);

        Game.Press("UnlockCity");

        Game.WaitUntil(() => View.MenuState == HomeManager.EMenuState.eNotEnoughCash, 1);
        Assert.Contains(Game.Texts(), text => text.Contains("NOT ENOUGH CASH", StringComparison.Ordinal));
        Assert.Equal((7999, false, 0), (Player.Cash, Player.CityTrackEnabled, Player.GameStat.MoneySpend));
    }

    [Fact]
    public void EachUnlockCostsItsPriceOnce()
    {
        // The evening and night handlers are shared by the tracks, so price and flag depend on
        // Setup.Level: the same night handler takes 4000 for the highway and 16000 for the city.
        var shop = View.Get<Menusellcontrol>()!;
        (string Track, Action Buy, int Price, Func<bool> IsOwned)[] unlocks =
        [
            (Highway, shop.OnPurchaseDesertClicked, 4000, () => Player.DesertTrackEnabled),
            (Highway, shop.OnPurchaseCityClicked, 8000, () => Player.CityTrackEnabled),
            (Highway, shop.OnPurchaseEvenningClicked, 2000, () => Player.HighwayEveningEnabled),
            (Highway, shop.OnPurchaseNightClicked, 4000, () => Player.HighwayNightEnabled),
            (Desert, shop.OnPurchaseEvenningClicked, 4000, () => Player.DesertEveningEnabled),
            (Desert, shop.OnPurchaseNightClicked, 8000, () => Player.DesertNightEnabled),
            (City, shop.OnPurchaseEvenningClicked, 8000, () => Player.CityEveningEnabled),
            (City, shop.OnPurchaseNightClicked, 16000, () => Player.CityNightEnabled),
        ];
        Setup.ModeType = EModeType.eFREE;
        foreach (var (track, buy, price, isOwned) in unlocks)
        {
            (Setup.Level, Player.Cash) = (track, 50000);
            Assert.False(isOwned());
            buy();
            // The second call must charge nothing: for the desert track the balance is 46000 after
            // both calls, not 42000.
            buy();
            Assert.Equal((true, 50000 - price), (isOwned(), Player.Cash));
        }
    }

    [Fact]
    public void TheScenarioMenuShowsTheBestScoresAndSellsOneTankOfNitro()
    {
        Player.MaxTimeScoreTwoWay = 4321;
        OpenTracksWith(cash: 0);

        Game.PressInTurn("TrackHighway", "ScenarioNitro");

        // A score was set for two-way traffic alone, so the one-way button must hide its foot line
        // rather than show an empty score.
        Assert.Equal(("4321", false), (Game.Read("ScenarioTwoWay/Lines/Foot"), Game.Shows("ScenarioOneWay/Lines/Foot")));
        Assert.Equal((true, "9", false), (Setup.UseNitro, Game.Read("GoldBalance"), Game.CanPress("ScenarioNitro")));
    }

    private void OpenTracksWith(int cash)
    {
        RelaunchWith(() => Player.Cash = cash);
        Game.ChooseMode(EModeType.eTIME);
        Game.Press("ChooseTrack");
        Game.WaitForMenus();
    }
}
