/*
 * Checks how a race is chosen and how the home scene opens again afterwards. Choices made through
 * the menus must arrive in Setup, which also decides the scene that is loaded. Other tests put
 * values in the store or the player record first and then relaunch or load the menu, because the
 * home scene reads them as it starts.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class RaceChoiceTests : HomeTest
{
    [Theory]
    [InlineData(EModeType.eINFINITE, ETimeOfDayType.eEVENING, EWayType.eONE_WAY)]
    [InlineData(EModeType.eTIME, ETimeOfDayType.eMIDNIGHT, EWayType.eTWO_WAY)]
    [InlineData(EModeType.eFREE, ETimeOfDayType.eMORNING, EWayType.eTWO_WAY)]
    public void ThreeClicksStartTheRaceThatWasChosen(EModeType mode, ETimeOfDayType time, EWayType way)
    {
        Game.StartMode(mode, time, way);

        Assert.Equal((mode, time, way), (Setup.ModeType, Setup.TimeOfDayType, Setup.WayType));
        // Only midnight has scenes of its own, named with the suffix "Night"; the other times
        // share the track's plain scene.
        Assert.Equal(Setup.Level + (time == ETimeOfDayType.eMIDNIGHT ? "Night" : ""), Scenes.Current!.Name);
    }

    [Fact]
    public void EveryTrackIsDrawnAndTheCityHalfTheTime()
    {
        Game.ChooseMode(EModeType.eFREE);
        var drawn = Enumerable.Range(0, 1000).Select(_ =>
        {
            View.SelectRandom();
            return Setup.Level;
        }).CountBy(track => track).ToDictionary();

        // Of 1000 draws about 500 should be the city and 250 each of the others. The standard
        // deviations are near 16 and 14, so chance alone rarely leaves these ranges. A track that
        // was never drawn fails on the lookup.
        Assert.InRange(drawn[City], 440, 560);
        Assert.InRange(drawn[Desert], 200, 300);
        Assert.InRange(drawn[Highway], 200, 300);
    }

    [Fact]
    public void APlayedModeTradesItsBadgeForItsBestRunAndKeepsIt()
    {
        Game.ChooseMode(EModeType.eINFINITE);
        // Choosing a time is what marks the mode and the time as played; no race has to be
        // finished.
        Game.Press("Evening");
        Game.ChooseMode(EModeType.eINFINITE);
        RelaunchWith(() =>
        {
            Store.SetInt("InfiniteDistance", 12345);
            Store.SetInt("InfinitePoints", 678);
        });

        Game.Press("Play");
        // The stored distance is in metres and is shown in kilometres with three decimals.
        Assert.Equal(("DISTANCE - 12.345km", "POINTS - 678"), (Game.Read("Distance"), Game.Read("Points")));
        Game.WaitForMenus();
        Assert.Equal((false, true, true),
            (Game.Shows("ModeEndless/New"), Game.Shows("ModeTimeTrial/New"), Game.Shows("ModeFreeRide/New")));

        Game.Press("ModeFreeRide");
        Game.WaitForMenus();
        // The badge on a time of day is shared by the modes: Evening was chosen in endless mode
        // and has lost it in free ride too.
        Assert.Equal((false, true), (Game.Shows("Evening/New"), Game.Shows("Midnight/New")));
    }

    [Theory]
    [InlineData(1, "NextLevel")]
    [InlineData(2, "ModeEndless")]
    public void AfterARaceTheHomeOpensWhereTheResultScreenAsked(int stored, string expected)
    {
        Store.SetInt("IsFromCarrier", stored);
        GameLoader.Instance.LoadMenu(null, stored == 1);

        Assert.True(Game.WaitForHome().CanPress(expected));
        // The request is cleared once it has been followed, so a later launch opens on the main
        // menu.
        Assert.Equal(0, Store.GetInt("IsFromCarrier"));
        Game.GoToMainMenu();
        Assert.True(GarageObjects.instance!.CarsParents.IsActive);
    }

    [Fact]
    public void ACarStoredByAnOlderVersionIsRenamed()
    {
        // The name is replaced during launch, so the old one has to be stored before it.
        RelaunchWith(() => Player.SelectedVehicleName = "smart_fortwo");

        Assert.Equal("SuberooEnterpriseRTR", Player.SelectedVehicleName);
    }
}
