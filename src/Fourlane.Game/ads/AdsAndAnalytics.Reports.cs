/*
 * Turns game events such as levels, currency, days played, worlds and the tutorial into calls on
 * two analytics services. Most public methods are thin: wins and losses meet in LevelResult,
 * spending and earning in Currency, world steps in World and tutorial steps in Tutorial. Nearly
 * all go through Events and Play, which are null until a configuration is active, so callers need
 * no check of their own. A dropped report is not kept for later.
 */
using static System.FormattableString;

namespace Fourlane.Game;

// What the game reports. A report sends its event first, then its properties, then its part for the play analytics.
public sealed partial class AdsAndAnalytics
{
    /// <summary>
    /// Sent by LevelStart and also by World, with different parameters.
    /// </summary>
    private const string LevelStartEvent = "level-start";
    private const string LevelEndEvent = "level-end";

    /// <summary>The tracked button that was clicked last.</summary>
    public static string buttonName = "";

    public static string mediationType => Services.Ads.Name;

    // None until a fetched configuration is active, so that reports made through these two are dropped until then.
    private static IEventAnalytics? Events => isAnalyticsInitialized ? Services.Events : null;
    /// <summary>
    /// As ?. stops at null, the arguments are not evaluated either, so a dropped report reads
    /// nothing from the store.
    /// </summary>
    private static IPlayAnalytics? Play => isAnalyticsInitialized ? Services.Play : null;

    /// <summary>
    /// For the menu "Garage" this sends "Open_Garage_Page" and the design event
    /// "Garage_Page_Opened".
    /// </summary>
    public static void TrackPage(string menu)
    {
        Events?.Event($"Open_{menu}_Page");
        Play?.Design($"{menu}_Page_Opened");
    }

    /// <summary>
    /// The parameter hides the static field of the same name, so this call does not change the
    /// field.
    /// </summary>
    public static void ButtonTracks(string menu, string buttonName) => Events?.Event($"Btn_{menu}_{buttonName}");

    public static void LevelStart(string mode, string level, string car)
    {
        Events?.Event(LevelStartEvent, ("Mode", mode), ("Level", level), ("Car", car));
        Events?.Property("GameLevel_Progress", "Start");
        // LevelResult later overwrites this property with a longer text that includes the rewards.
        Events?.Property("Current_Level", $"{mode}_{level}_{car}");
        // The car comes before the level here, unlike in the property above.
        Play?.Progression(ProgressStatus.Start, mode, car, level);
    }

    public static void LevelWin(string _mode, string levelNum, int carIndex, int rewards) =>
        LevelResult(LevelEndEvent, "Completed", ProgressStatus.Complete, _mode, levelNum, carIndex, rewards);

    public static void LevelFail(string _mode, string levelNum, int carIndex, int rewards) =>
        LevelResult("Level_Failed", "Failed", ProgressStatus.Fail, _mode, levelNum, carIndex, rewards);

    /// <summary>Sent even while no configuration is active.</summary>
    public static void FiveLevelsFinished() => Services.Events.Event("Levels", ("Finished", RateusClickVariables.LevelsPlayed));

    /// <summary>
    /// The direction is told by the event name and the flow, Sink here and Source for earning; the
    /// amount is passed on with its sign unchanged.
    /// </summary>
    public static void SpendVirtualCurrency(string currency, float amount, string itemType, string itemId) =>
        Currency("spend-virtual-currency", ResourceFlow.Sink, currency, amount, itemType, itemId);

    public static void EarnVirtualCurrency(string currency, float amount, string itemType, string itemId) =>
        Currency("earn-virtual-currency", ResourceFlow.Source, currency, amount, itemType, itemId);

    public static void Total_played_days(int dayValue)
    {
        Events?.Property("Total_played_days", Invariant($"{dayValue}"));
        // A negative count sends no milestone event, but its property and progression still go
        // out.
        if (dayValue >= 0)
        {
            // Rounds down to the highest milestone reached: 45 gives 30, 12 gives 7, 3 gives 1 and
            // 0 gives 0. The arms are tried from the top, so the largest must come first. The
            // event repeats on every call within a range, while the property and the progression
            // carry the exact day.
            var milestone = dayValue switch { >= 30 => 30, >= 7 => 7, >= 1 => 1, _ => 0 };
            Events?.Event($"TotalDays_{milestone}", ("level", Store.GetInt("CurrentUnlockedLevel")));
        }

        Play?.Progression(ProgressStatus.Complete, Invariant($"Total Days - {dayValue}"));
    }

    public static void Consistent_days(int dayValue)
    {
        Events?.Property("Consistent_days", $"{dayValue}");
        Play?.Progression(ProgressStatus.Complete, $"Consecutive Days - {dayValue}");
    }

    /// <summary>
    /// The value only reaches the property; the progression text is fixed. Nothing here checks that
    /// five days have passed, so the caller must.
    /// </summary>
    public static void Completed_5_days(int dayValue)
    {
        Events?.Property("Played_5_Days", $"{dayValue}");
        Play?.Progression(ProgressStatus.Complete, "Total Days - 5");
    }

    public static void DayRewardBonus(int dayValue, string type, int rewardsCount) =>
        Events?.Event("Daily_Rewards", ("Claimed_Day", dayValue), ("Rewards_Type", type), ("Rewards_Count", rewardsCount));

    /// <summary>
    /// Fixed texts without a check: the caller decides when the tenth level is done.
    /// </summary>
    public static void Completed_10_Level()
    {
        Events?.Event("Completed_10_Levels", ("level-name", "Level - 10"));
        Play?.Progression(ProgressStatus.Complete, "Ten Levels");
    }

    public static void WorldUnlocked(string _world, int currentMoney) => World("Unlocked", _world, currentMoney);

    public static void WorldCompleted(string _world, int currentMoney)
    {
        // World covers the event and the properties; only a completed world adds a progression, an
        // unlocked one does not.
        World("Completed", _world, currentMoney);
        Play?.Progression(ProgressStatus.Complete, _world);
    }

    public static void TutorialBegin() => Tutorial("tutorial-begin", "Started", "Start");

    public static void TutorialComplete() => Tutorial("tutorial-complete", "Completed", "Completed");

    public static void PlayerProfileSaved(string PlayerName) => Events?.Event("PlayerProfile_Saved", ("Profile_Name", PlayerName));

    private static void LevelResult(string name, string progress, ProgressStatus status, string mode, string level, int car,
        int rewards)
    {
        // Mode "Career", level "3", car 2 and 500 rewards give "Career_3_Car_2_Rewards_500", used
        // both as the property and as the progression name. Invariant keeps the numbers the same
        // under any system language.
        var summary = Invariant($"{mode}_{level}_Car_{car}_Rewards_{rewards}");
        Events?.Event(name, ("Mode", mode), ("Level", level), ("Car", Invariant($"Car_{car}")), ("Rewards", rewards));
        Events?.Property("GameLevel_Progress", progress);
        Events?.Property("Current_Level", summary);
        Play?.Progression(status, summary);
    }

    private static void Currency(string name, ResourceFlow flow, string currency, double amount, string itemType, string itemId)
    {
        Events?.Event(name, ("Currency", currency), ("Amount", amount), ("ItemType", itemType), ("ItemId", itemId));
        Play?.Resource(flow, currency, amount, itemType, itemId);
    }

    private static void World(string progress, string world, int money)
    {
        // The event is the same for unlocking and completing; the difference is carried by the
        // World_Progress property.
        Events?.Event(LevelStartEvent, ("Current_World", world), ("currency", money));
        Events?.Property("World_Progress", progress);
        Events?.Property("Current_World", world);
    }

    private static void Tutorial(string name, string parameter, string property)
    {
        // The name serves as both event and property: "tutorial-begin" is sent with Tutorial set
        // to "Started", then set as a property to "Start".
        Events?.Event(name, ("Tutorial", parameter));
        Events?.Property(name, property);
    }
}
