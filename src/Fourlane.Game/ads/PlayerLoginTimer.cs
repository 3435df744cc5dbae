using System.Globalization;

namespace Fourlane.Game;

/// <summary>Counts, once in each launch, the days on which the game was started and how many of them followed each other.</summary>
public sealed class PlayerLoginTimer : Component
{
    private const string gameStartedDate = "gameStartedDate";
    private const string currentDate = "currentDate";
    private const string consistentDate = "consistentDate";
    private const string dailyDateCount = "dailyDateCount";
    private const string consecutiveDayCount = "consecutiveDayCount";

    // Holds the date of the first launch until the five days are reported, and the number 1 from then on.
    private const string isComplete5Days = "isComplete5Days";

    private DateTime presentDate;

    protected override void OnStart() => StartRoutine(CountThisLaunch());

    private IEnumerable<Wait> CountThisLaunch()
    {
        // Reports made any earlier would be dropped.
        yield return Wait.Until(() => AdsAndAnalytics.HasHandledFetch);
        presentDate = Time.Date;
        PlayersFirstLogin();
        CheckCompleted5Days();
        CheckTotalPlayedDays();
        CheckConsistentDays();
    }

    private void PlayersFirstLogin()
    {
        if (Store.GetInt(gameStartedDate) == 0)
        {
            Stamp(isComplete5Days);
            DailyCounts();
            ConsecutiveCounts();
            Store.SetInt(gameStartedDate, 1);
        }
    }

    private void CheckCompleted5Days()
    {
        if (Store.GetInt(isComplete5Days) == 0 && (presentDate - ReadStamp(isComplete5Days)).Days >= 5)
        {
            AdsAndAnalytics.Completed_5_days(Store.GetInt(dailyDateCount));
            Store.SetInt(isComplete5Days, 1);
        }
    }

    private void CheckTotalPlayedDays()
    {
        if (ReadStamp(currentDate).Date != presentDate.Date)
        {
            DailyCounts();
        }
    }

    private void CheckConsistentDays()
    {
        var sinceLast = presentDate - ReadStamp(consistentDate);
        if (sinceLast.Days == 1)
        {
            if (ConsecutiveCounts() is > 1 and var days)
            {
                AdsAndAnalytics.Consistent_days(days);
            }
        }
        else if (sinceLast.Days > 1 || sinceLast < TimeSpan.Zero)
        {
            Store.SetInt(consecutiveDayCount, 0);
            ConsecutiveCounts();
        }
    }

    private void DailyCounts() => AdsAndAnalytics.Total_played_days(StampAndCount(currentDate, dailyDateCount));

    private int ConsecutiveCounts() => StampAndCount(consistentDate, consecutiveDayCount);

    private int StampAndCount(string dateKey, string countKey)
    {
        Stamp(dateKey);
        Store.SetInt(countKey, Store.GetInt(countKey) + 1);
        return Store.GetInt(countKey);
    }

    private DateTime Stamp(string key)
    {
        Store.SetString(key, presentDate.ToString("O", CultureInfo.InvariantCulture));
        return presentDate;
    }

    /// <summary>A date that cannot be read is stamped afresh, so that the counting goes on.</summary>
    private DateTime ReadStamp(string key) =>
        DateTime.TryParseExact(Store.GetString(key), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind,
            out var date)
            ? date
            : Stamp(key);
}
