/*
 * Turns a fixed table of one hundred rows into the career's levels. LevelDesing.Init calls
 * CreateCarrierModeDatabase while the content is first built, after the versions are recorded,
 * because the version first played decides which reward column counts. Each row then becomes a
 * CarrierInfo with its objective, surroundings, rewards and a performance rating worked out from
 * its number, and is chained to the row before it. The order of the rows is therefore the order of
 * the career, while the persistent index alone ties a level to its stored data.
 */
using static Fourlane.Game.KAVPlayerData;
using static Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;
using static Fourlane.Game.LevelDesing.ETimeOfDayType;
using static Fourlane.Game.LevelDesing.EWayType;

namespace Fourlane.Game;

// The career table.
public sealed partial class LevelDesing
{
    /// <summary>Players who began with this version or an older one keep the veteran rewards.</summary>
    private const int LastVeteranVersion = 103;
    /// <summary>
    /// The rating of level 1, to which the formula in CreateCarrierModeDatabase adds nothing.
    /// Raising it lifts the rating of all levels by the same amount.
    /// </summary>
    private const int FirstLevelRating = 130;
    /// <summary>
    /// The half point is kept until the sum is cut to an integer, so ratings climb by 4 and 5 in
    /// turn. An integer type here would lose that and flatten the whole curve.
    /// </summary>
    private const double RatingPerLevel = 4.5;

    /// <summary>Registers the career's levels and links each to the one before.</summary>
    public void CreateCarrierModeDatabase()
    {
        // Read once, before the loop, so that one player gets the same reward column for the whole
        // career. RecordVersions must have run by now: it replaces NoVersion with the current
        // version on a first launch and leaves a recorded one alone, so the answer stays the same
        // after updates. The limit is inclusive: a first version of 103 gives the veteran reward
        // of 200 for level 1, while 104 gives 150.
        var isVeteran = Player.FirstPlayedVersion <= LastVeteranVersion;
        // Stays null until the first row has been handled, so level 1 gets a null Prev. Code that
        // walks back through the career has to expect that null at its start.
        CarrierInfo? previous = null;
        foreach (var row in Career)
        {
            // The arguments do not follow the order of the row's columns: the persistent index
            // goes before the traffic here but after it in LevelRow. Most of them are plain
            // integers, so two swapped ones would still compile. The enums are passed as their
            // numbers, which start at 1: morning is 1, evening 2 and midnight 3, one way is 1 and
            // two way 2. Row 5 thus passes time 100, count 2000, distance 4000, Town, 1, 2, "LEVEL
            // 5", 5, 50 and 4.
            var level = CarrierInfo.CreateCarrierInfoInstance(
                row.Objective, row.Time, row.Count, row.Distance, row.Track, (int)row.TimeOfDay, (int)row.Way,
                $"LEVEL {row.Number}", row.Number, row.PersistentIndex, row.Traffic);
            // Only the main reward depends on the veteran test; both bonuses are the same for
            // everyone. The veteran column is the higher one up to level 93, the two are equal
            // from 94 to 96, and from 97 on the newer column pays more: level 100 gives 60000 to a
            // veteran and 70000 to others.
            level.SetPrices(isVeteran ? row.VeteranReward : row.Reward, row.BonusGold, row.BonusTime);
            // The number counts from 1, hence the subtraction. The cast cuts the fraction off
            // instead of rounding: level 2 gives 134.5 and so 134, level 3 gives 139, and level
            // 100 gives 575.5 and so 575. The result comes from the number, not from the place in
            // the table, so a renumbered row changes its rating.
            level.PerformanceRating = (int)(FirstLevelRating + RatingPerLevel * (row.Number - 1));
            // Linked by place in the table, not by number: a row moved or inserted changes the
            // Prev of its neighbours. It must come before the next statement, or the level would
            // point to itself.
            level.Prev = previous;
            // Carries this level over to the next turn of the loop, where it becomes that level's
            // Prev.
            previous = level;
        }
    }

    /// <param name="PersistentIndex">Ends every stored key of the level, so it must be unique and never change.</param>
    private sealed record LevelRow(
        int Number, CarrierInfo.ECarrierInfoType Objective, int Time, int Count, int Distance,
        string Track, ETimeOfDayType TimeOfDay, EWayType Way, int Traffic, int PersistentIndex,
        int VeteranReward, int Reward, int BonusGold, int BonusTime);

#pragma warning disable format // The columns are aligned to be read as a table.
    /// <summary>
    /// The columns follow the parameters of LevelRow. Keep the rows in career order, with numbers
    /// rising by one. Persistent indexes do not follow that order: level 2 has 4 and level 3 has 1.
    /// They run from 0 to 100 with only 87 absent, so a new row needs one that is not in the
    /// column. Count depends on the objective: it is 1 for eTime, 2 to 4 for eCheckPoint, 6 to 50
    /// for eOvertake and 2000 to 50000 for ePointBased. Rewards are not sorted: level 78 pays 35000
    /// and level 79 pays 30000.
    /// </summary>
    private static readonly LevelRow[] Career =
    [
        new(  1, eCheckPoint,  70,     2,   750, Desert,  eMORNING,  eONE_WAY, 2,   0,   200,   150, 1, 10),
        new(  2, eTime,       110,     1,  1500, Highway, eMORNING,  eONE_WAY, 5,   4,   200,   150, 1, 10),
        new(  3, eCheckPoint,  67,     2,   900, City,    eMORNING,  eONE_WAY, 2,   1,   200,   150, 1, 10),
        new(  4, eCheckPoint,  52,     2,  1050, Highway, eMORNING,  eTWO_WAY, 2,   2,   200,   150, 1, 10),
        new(  5, ePointBased, 100,  2000,  4000, City,    eMORNING,  eTWO_WAY, 4,  50,   300,   200, 1, 10),
        new(  6, eCheckPoint,  52,     3,  1200, Desert,  eMORNING,  eONE_WAY, 2,   3,   300,   200, 1, 10),
        new(  7, eOvertake,    80,     6,  4000, Highway, eMIDNIGHT, eONE_WAY, 5,   5,   400,   250, 1, 10),
        new(  8, ePointBased,  80,  3000,  4000, Highway, eEVENING,  eTWO_WAY, 4,  51,   400,   250, 1, 10),
        new(  9, eCheckPoint,  32,     3,  1200, Highway, eMORNING,  eONE_WAY, 3,  52,   400,   250, 1, 10),
        new( 10, eTime,       105,     1,  2000, Desert,  eMORNING,  eTWO_WAY, 5,   6,   500,   300, 1, 10),
        new( 11, eOvertake,   120,     8,  5000, Highway, eMORNING,  eONE_WAY, 5,   8,   500,   300, 1, 10),
        new( 12, eTime,       100,     1,  2500, City,    eEVENING,  eTWO_WAY, 5,   7,   500,   300, 1, 10),
        new( 13, eOvertake,   130,    10,  5000, Desert,  eMORNING,  eONE_WAY, 5,   9,   750,   400, 1, 10),
        new( 14, eCheckPoint,  39,     3,  1600, Highway, eEVENING,  eTWO_WAY, 4,  53,   750,   400, 1, 10),
        new( 15, eTime,       125,     1,  3000, Desert,  eMIDNIGHT, eONE_WAY, 5,  10,  1000,   600, 1, 10),
        new( 16, ePointBased,  90,  6000,  4000, Highway, eMIDNIGHT, eTWO_WAY, 4,  54,   750,   400, 1, 10),
        new( 17, eTime,       120,     1,  3500, City,    eMORNING,  eTWO_WAY, 5,  11,  1000,   600, 1, 10),
        new( 18, ePointBased,  95,  7000,  4000, Highway, eEVENING,  eTWO_WAY, 4,  55,  1000,   600, 1, 10),
        new( 19, eOvertake,   140,    14,  5000, Desert,  eMORNING,  eONE_WAY, 5,  12,  1250,   800, 1, 10),
        new( 20, ePointBased, 100,  9000,  4000, Highway, eMORNING,  eTWO_WAY, 4,  56,  1250,   800, 1, 10),
        new( 21, eTime,       115,     1,  4000, Desert,  eMIDNIGHT, eTWO_WAY, 6,  13,  1250,   800, 2, 10),
        new( 22, eCheckPoint,  43,     3,  1600, Highway, eEVENING,  eTWO_WAY, 6,  14,  1500,  1000, 2, 10),
        new( 23, ePointBased, 105, 10000,  4000, City,    eMORNING,  eTWO_WAY, 6,  57,  1500,  1000, 2, 10),
        new( 24, eCheckPoint,  42,     3,  1600, City,    eMIDNIGHT, eONE_WAY, 6,  15,  1500,  1000, 2, 10),
        new( 25, eOvertake,   130,    14,  2400, City,    eEVENING,  eONE_WAY, 6,  16,  1750,  1250, 2, 10),
        new( 26, eTime,       140,     1,  4500, Highway, eMORNING,  eONE_WAY, 6,  19,  2000,  1500, 2, 10),
        new( 27, eCheckPoint,  45,     3,  2400, City,    eMORNING,  eONE_WAY, 6,  17,  1750,  1250, 2, 10),
        new( 28, eTime,       170,     1,  5000, Highway, eMORNING,  eTWO_WAY, 6,  20,  2000,  1500, 2, 10),
        new( 29, eCheckPoint,  37,     3,  2400, Desert,  eEVENING,  eTWO_WAY, 6,  18,  1750,  1250, 2, 10),
        new( 30, eCheckPoint,  37,     3,  2400, Desert,  eEVENING,  eTWO_WAY, 6,  58,  1750,  1250, 2, 10),
        new( 31, eTime,       135,     1,  5500, City,    eMORNING,  eTWO_WAY, 6,  21,  2500,  1750, 2, 10),
        new( 32, ePointBased, 115, 13000,  4000, Desert,  eMORNING,  eTWO_WAY, 6,  59,  2500,  1750, 2, 10),
        new( 33, eTime,       165,     1,  6000, City,    eMIDNIGHT, eTWO_WAY, 6,  22,  2500,  1750, 2, 10),
        new( 34, ePointBased, 125, 14000,  4000, Highway, eMIDNIGHT, eTWO_WAY, 6,  60,  3000,  2250, 2, 10),
        new( 35, eOvertake,   150,    16,     1, Desert,  eMORNING,  eONE_WAY, 6,  23,  3000,  2250, 2, 10),
        new( 36, eCheckPoint,  55,     4,  2400, Desert,  eEVENING,  eTWO_WAY, 6,  25,  4000,  2500, 3, 12),
        new( 37, eOvertake,   160,    16,  2400, Highway, eMORNING,  eONE_WAY, 6,  24,  3000,  2250, 2, 10),
        new( 38, ePointBased, 130, 15000,  4000, City,    eMIDNIGHT, eTWO_WAY, 6,  61,  4000,  2500, 3, 12),
        new( 39, eOvertake,   160,    17,     1, Highway, eMORNING,  eONE_WAY, 6,  26,  4000,  2500, 3, 12),
        new( 40, ePointBased, 140, 17000,  4000, City,    eMIDNIGHT, eTWO_WAY, 6,  62,  5000,  3000, 3, 12),
        new( 41, eOvertake,   170,    18,     1, Desert,  eMORNING,  eONE_WAY, 7,  27,  5000,  3000, 3, 12),
        new( 42, eCheckPoint,  44,     4,  2400, Highway, eMIDNIGHT, eTWO_WAY, 7,  28,  5000,  3000, 3, 12),
        new( 43, ePointBased, 150, 20000,  4000, City,    eMIDNIGHT, eTWO_WAY, 7,  63,  6000,  4000, 3, 12),
        new( 44, eCheckPoint,  43,     4,  2400, City,    eEVENING,  eTWO_WAY, 7,  29,  6000,  4000, 3, 12),
        new( 45, ePointBased, 145, 22000,  4000, Highway, eMORNING,  eTWO_WAY, 7,  64,  6000,  4000, 3, 12),
        new( 46, eCheckPoint,  42,     4,  2400, Desert,  eMIDNIGHT, eTWO_WAY, 7,  30,  8000,  5000, 3, 12),
        new( 47, eTime,       130,     1,  6000, Highway, eEVENING,  eTWO_WAY, 7,  31,  8000,  5000, 3, 12),
        new( 48, eOvertake,   160,    18,     1, Highway, eMORNING,  eONE_WAY, 7,  32,  8000,  5000, 4, 14),
        new( 49, ePointBased, 150, 24000,  4000, Desert,  eMIDNIGHT, eTWO_WAY, 7,  65, 10000,  6000, 4, 14),
        new( 50, eOvertake,   180,    20,     1, City,    eMORNING,  eONE_WAY, 7,  33, 10000,  6000, 4, 14),
        new( 51, eOvertake,   190,    22,     1, Highway, eMORNING,  eONE_WAY, 7,  66, 10000,  6000, 4, 14),
        new( 52, ePointBased, 165, 30000,  4000, City,    eMIDNIGHT, eTWO_WAY, 7,  67, 12500,  8000, 4, 14),
        new( 53, eTime,       160,     1,  7000, Desert,  eEVENING,  eTWO_WAY, 7,  34, 12500,  8000, 4, 14),
        new( 54, eOvertake,   190,    24,     1, City,    eMORNING,  eONE_WAY, 7,  68, 12500,  8000, 4, 14),
        new( 55, ePointBased, 160, 35000,  4000, City,    eMORNING,  eTWO_WAY, 7,  69, 15000, 10000, 4, 14),
        new( 56, eCheckPoint,  51,     4,  2400, City,    eEVENING,  eTWO_WAY, 7,  35, 15000, 10000, 4, 14),
        new( 57, ePointBased, 175, 36000,  4000, Highway, eMIDNIGHT, eTWO_WAY, 7,  70, 15000, 10000, 4, 14),
        new( 58, eOvertake,   200,    26,     1, City,    eMORNING,  eONE_WAY, 7,  71, 17500, 12500, 4, 14),
        new( 59, eTime,       190,     1,  8000, Desert,  eMORNING,  eONE_WAY, 7,  36, 17500, 12500, 5, 16),
        new( 60, ePointBased, 175, 37000,  4000, City,    eEVENING,  eTWO_WAY, 7,  72, 17500, 12500, 5, 16),
        new( 61, eOvertake,   200,    28,     1, Highway, eMORNING,  eONE_WAY, 7,  38, 20000, 15000, 5, 16),
        new( 62, eCheckPoint,  50,     4,  2400, Highway, eMORNING,  eONE_WAY, 7,  37, 20000, 15000, 5, 16),
        new( 63, eOvertake,   210,    30,     1, Highway, eMIDNIGHT, eONE_WAY, 7,  73, 20000, 15000, 5, 16),
        new( 64, ePointBased, 180, 38000,  4000, City,    eEVENING,  eTWO_WAY, 7,  74, 25000, 17500, 5, 16),
        new( 65, eTime,       185,     1,  8000, Desert,  eEVENING,  eTWO_WAY, 7,  39, 25000, 17500, 5, 16),
        new( 66, eCheckPoint,  60,     4,  2400, Highway, eMORNING,  eONE_WAY, 7,  75, 25000, 17500, 5, 16),
        new( 67, eTime,       220,     1,  9000, Desert,  eMORNING,  eTWO_WAY, 7,  40, 30000, 20000, 5, 16),
        new( 68, ePointBased, 180, 39000,  4000, City,    eEVENING,  eTWO_WAY, 7,  76, 30000, 20000, 5, 16),
        new( 69, eTime,       180,     1,  8000, City,    eEVENING,  eONE_WAY, 7,  41, 30000, 20000, 5, 16),
        new( 70, eOvertake,   210,    32,     1, Highway, eMIDNIGHT, eONE_WAY, 7,  42, 35000, 22500, 5, 16),
        new( 71, eCheckPoint,  80,     4,  3200, Desert,  eEVENING,  eTWO_WAY, 7,  44, 35000, 22500, 6, 18),
        new( 72, eOvertake,   220,    34,     1, City,    eMIDNIGHT, eONE_WAY, 7,  43, 35000, 22500, 6, 18),
        new( 73, eCheckPoint,  80,     4,  3200, Desert,  eMIDNIGHT, eONE_WAY, 7,  45, 40000, 25000, 6, 18),
        new( 74, ePointBased, 185, 40000,  4000, City,    eEVENING,  eTWO_WAY, 7,  77, 40000, 25000, 6, 18),
        new( 75, eCheckPoint,  80,     4,  3200, Highway, eMORNING,  eTWO_WAY, 7,  46, 40000, 25000, 6, 18),
        new( 76, ePointBased, 190, 41000,  4000, City,    eEVENING,  eTWO_WAY, 7,  78, 45000, 30000, 6, 18),
        new( 77, eOvertake,   220,    36,     1, Highway, eMORNING,  eONE_WAY, 7,  47, 45000, 30000, 6, 18),
        new( 78, ePointBased, 195, 42000,  4000, City,    eEVENING,  eTWO_WAY, 7,  79, 50000, 35000, 6, 18),
        new( 79, eOvertake,   230,    38,     1, City,    eMORNING,  eONE_WAY, 7,  48, 45000, 30000, 6, 18),
        new( 80, eTime,       210,     1,  9000, City,    eMIDNIGHT, eTWO_WAY, 7,  49, 50000, 35000, 6, 18),
        new( 81, eCheckPoint,  85,     4,  2400, Highway, eMORNING,  eONE_WAY, 9,  80, 55000, 35000, 7, 16),
        new( 82, eOvertake,   230,    40,     1, Highway, eMORNING,  eONE_WAY, 9,  81, 55000, 40000, 7, 16),
        new( 83, eOvertake,   240,    42,     1, Highway, eMIDNIGHT, eONE_WAY, 9,  82, 55000, 40000, 7, 16),
        new( 84, ePointBased, 195, 44000,  4000, City,    eEVENING,  eTWO_WAY, 9,  83, 55000, 40000, 7, 16),
        new( 85, eTime,       200,     1,  9000, Desert,  eEVENING,  eTWO_WAY, 9,  84, 55000, 45000, 7, 16),
        new( 86, eCheckPoint,  85,     4,  2400, Highway, eMORNING,  eONE_WAY, 9,  85, 55000, 45000, 7, 16),
        new( 87, eTime,       210,     1, 10000, Desert,  eMORNING,  eTWO_WAY, 9,  86, 55000, 45000, 7, 16),
        new( 88, eTime,       195,     1,  9000, City,    eEVENING,  eONE_WAY, 9,  88, 55000, 50000, 7, 16),
        new( 89, ePointBased, 200, 45000,  4000, City,    eEVENING,  eTWO_WAY, 9,  89, 55000, 50000, 7, 16),
        new( 90, eOvertake,   250,    44,     1, Highway, eMIDNIGHT, eONE_WAY, 9,  90, 55000, 50000, 7, 16),
        new( 91, eOvertake,   260,    46,     1, City,    eMIDNIGHT, eONE_WAY, 9,  91, 60000, 55000, 8, 18),
        new( 92, eCheckPoint,  87,     4,  3200, Desert,  eEVENING,  eTWO_WAY, 9,  92, 60000, 55000, 8, 18),
        new( 93, eCheckPoint,  86,     4,  3200, Desert,  eMIDNIGHT, eONE_WAY, 9,  93, 60000, 55000, 8, 18),
        new( 94, eCheckPoint,  85,     4,  3200, Highway, eMORNING,  eTWO_WAY, 9,  94, 60000, 60000, 8, 18),
        new( 95, ePointBased, 210, 46000,  4000, City,    eEVENING,  eTWO_WAY, 9,  95, 60000, 60000, 8, 18),
        new( 96, ePointBased, 220, 48000,  4000, City,    eEVENING,  eTWO_WAY, 9,  96, 60000, 60000, 8, 18),
        new( 97, eOvertake,   260,    48,     1, Highway, eMORNING,  eONE_WAY, 9,  97, 60000, 65000, 8, 18),
        new( 98, eOvertake,   280,    50,     1, City,    eMORNING,  eONE_WAY, 9,  98, 60000, 65000, 8, 18),
        new( 99, ePointBased, 220, 50000,  4000, City,    eEVENING,  eTWO_WAY, 9,  99, 60000, 65000, 8, 18),
        new(100, eTime,       200,     1, 10000, City,    eMIDNIGHT, eTWO_WAY, 9, 100, 60000, 70000, 8, 18),
    ];
#pragma warning restore format
}
