/*
 * Checks the game's fixed tables, the career levels and the car catalogue, and which settings
 * outlast a relaunch, a new setup or a reset. Cars and Levels read the tables afresh at each use,
 * and Levels runs Setup.Init first, so a value written through one read is seen again only if the
 * game has kept it. The tests write through these properties or through Player and Setup, then
 * relaunch, initialise or reset, and compare what is read next.
 */
using static Fourlane.Game.KAVPlayerData;

namespace Fourlane.Tests;

public sealed class GameSetupTests : GameTest
{
    private static List<VehicleInfo> Cars => Setup.GetVehicleList().ConvertAll(name => VehicleInfo.GetVehicleInfoByName(name)!);

    /// <summary>
    /// Setup.Init runs at each read, so prices that depend on the version set just before are up to
    /// date. It also drops career overrides from Setup, which is why the override test calls Init
    /// itself instead of reading this.
    /// </summary>
    private static List<CarrierInfo> Levels
    {
        get
        {
            Setup.Init();
            return CarrierInfo.GetCarrierInfoList();
        }
    }

    [Fact]
    public void TheCareerHasItsMixOfObjectivesTracksTimesAndWays()
    {
        // Each list holds the group sizes in order of the trait's value, not of size, and adds up
        // to the 100 levels: 26 + 21 + 26 + 27.
        Assert.Equal([26, 21, 26, 27], Counts(level => level.Type));
        Assert.Equal([36, 25, 39], Counts(level => Setup.GetLevelIndex(level.LevelType)));
        Assert.Equal([45, 30, 25], Counts(level => level.TimeOfDayType));
        Assert.Equal([44, 56], Counts(level => level.WayType));
        Assert.Equal([130, 134, 350, 575], new[] { 1, 2, 50, 100 }.Select(number => Levels[number - 1].PerformanceRating));
        // These are the levels that pay less than the one before. The first level has no Prev, and
        // a comparison with null is false, so it cannot appear here.
        Assert.Equal([16, 27, 29, 37, 79], Levels.Where(level => level.Price < level.Prev?.Price).Select(level => level.Index));

        static IEnumerable<int> Counts<T>(Func<CarrierInfo, T> trait) =>
            Levels.GroupBy(trait).OrderBy(g => g.Key).Select(g => g.Count());
    }

    [Fact]
    public void EveryLevelKeepsItsOwnNameAndProgress()
    {
        // Each level gets a different score, its own number, so two levels that shared one stored
        // entry would show up after the relaunch.
        Levels.ForEach(level => level.Score = level.Index);

        Game.Relaunch();

        Assert.All(Levels, level => Assert.Equal(($"LEVEL {level.Index}", level.Index), (level.Name, level.Score)));
        // Shifting the list by one gives each level's successor, and the last level has none.
        Assert.Equal([.. Levels.Skip(1), null], Levels.Select(level => level.Next));
    }

    [Theory]
    [InlineData(103, true, 200, 5000, 60_000)]
    [InlineData(104, true, 150, 3000, 70_000)]
    [InlineData(NoVersion, false, 150, 3000, 70_000)]
    public void TheVersionFirstPlayedDecidesTheRewardsAndTheNews(int version, bool showsNews, int first, int fortieth, int last)
    {
        Player.FirstPlayedVersion = version;

        Assert.Equal((showsNews, first, fortieth, last), (Setup.ShowWhatIsNew, Levels[0].Price, Levels[39].Price, Levels[99].Price));
        Game.Relaunch();
        // After a second launch the news is gone, but the rewards still follow the version first
        // played.
        Assert.Equal((false, first), (Setup.ShowWhatIsNew, Levels[0].Price));
    }

    [Fact]
    public void TheCatalogueHasItsCarsAtThisBuildsPricesAndTheFirstIsAlwaysOwned()
    {
        (Cars[0].Owned, Cars[1].Price) = (false, 3000);

        Game.Relaunch();

        Assert.Equal(23, Cars.DistinctBy(car => car.DataName).Count());
        // The groups come in the order in which their price type first occurs in the catalogue,
        // and 17 + 6 makes the 23 cars counted above.
        Assert.Equal([(17, 4_666_000), (6, 14_090)],
            Cars.GroupBy(car => car.PriceType).Select(g => (g.Count(), g.Sum(car => car.Price))));
        Assert.Equal(("Koanegsegragare", "asq32j19"), (Cars[4].Name, Cars[4].DataName));
        Assert.Equal([Setup.Vehicle], Cars.Where(car => car.Owned).Select(car => car.Name));
    }

    [Fact]
    public void ABoughtRimColourOutlastsTheLaunchOnAnUnpaintedCar()
    {
        Cars[2].RimColorThumbPos = new Color(1, 0.8f, 0);

        Game.Relaunch();

        // Cars[3] was left alone, so it shows the grey that an unset rim colour reads as.
        Assert.Equal((new Color(1, 0.8f, 0), Color.Grey(0.5f)), (Cars[2].RimColorThumbPos, Cars[3].RimColorThumbPos));
    }

    [Fact]
    public void ACareerLevelOverridesTheSetupWithoutTouchingThePlayersOwnChoices()
    {
        var own = (LevelDesing.Desert, LevelDesing.EWayType.eTWO_WAY, LevelDesing.ETimeOfDayType.eEVENING);
        var career = (LevelDesing.City, LevelDesing.EWayType.eONE_WAY, LevelDesing.ETimeOfDayType.eMIDNIGHT);
        // The mode has to be set before the three choices: those written under eINFINITE survive
        // Init, while those written under eCARRIER last only until it.
        Setup.ModeType = LevelDesing.EModeType.eINFINITE;
        (Setup.Level, Setup.WayType, Setup.TimeOfDayType) = own;

        Setup.ModeType = LevelDesing.EModeType.eCARRIER;
        (Setup.Level, Setup.WayType, Setup.TimeOfDayType) = career;
        Assert.Equal(career, (Setup.Level, Setup.WayType, Setup.TimeOfDayType));

        Setup.Init();
        Assert.Equal(own, (Setup.Level, Setup.WayType, Setup.TimeOfDayType));
    }

    [Fact]
    public void AResetTakesAwayCarsProgressAndStatistics()
    {
        (Cars[5].Owned, Cars[0].EngineUpgrade, Levels[0].Done, Player.GameStat.MaxSpeed, Player.CityNightEnabled) =
            (true, 3, true, 200, true);

        Player.ResetPlayerData();

        // One car is still owned after the reset, because the first car cannot be lost; the car
        // bought above is gone.
        Assert.Equal((1, 0, false), (VehicleInfo.GetOwnedVehicleCount(false), Cars[0].EngineUpgrade, Levels[0].Done));
        Assert.Equal((0, false, 50), (Player.GameStat.MaxSpeed, Player.CityNightEnabled, Player.Gold));
    }
}
