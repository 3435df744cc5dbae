/*
 * Fills the statistics page in one pass that starts at Initialize. ShowStatistics writes the
 * lifetime labels, ShowScoreInputs copies some of those texts into the score section, and
 * ShowScore shows the points that CalculateDriverPoint gives for each input and in total. The
 * copying has to come after the statistics, because it reads the labels and not the player's data.
 * Units affect only what is displayed; the score is worked out from the stored figures.
 */
namespace Fourlane.Game;

/// <summary>The statistics page: the player's lifetime figures, and the driver score built from them.</summary>
public sealed class KAVStatData : Component
{
    private const string TwoDecimals = "0.00";

    public Label PlayerNameLabel = null!;

    // What the score is built from.
    public Label PointTotalDistanceValueLabel = null!;
    public Label PointTotalOvertakesValueLabel = null!;
    public Label PointTotalComboValueLabel = null!;
    public Label PointReverseDirTimeValueLabel = null!;
    public Label PointCarrierLevelValueLabel = null!;
    public Label PointMoneyEarnedValueLabel = null!;
    public Label PointCoinEarnedValueLabel = null!;

    // What each of those is worth.
    public Label PointTotalDistanceLabel = null!;
    public Label PointTotalOvertakesLabel = null!;
    public Label PointTotalComboLabel = null!;
    public Label PointReverseDirTimeLabel = null!;
    public Label PointCarrierLevelLabel = null!;
    public Label PointMoneyEarnedLabel = null!;
    public Label CoinEarnedSpendLabel = null!;
    public Label PointTotalPointLabel = null!;

    public Label StatsTotalDistanceValueLabel = null!;
    public Label StatsTotalOvertakesValueLabel = null!;
    public Label StatsTotalComboValueLabel = null!;
    public Label StatsReverseDirTimeValueLabel = null!;
    public Label StatsHighSpeedTimeValueLabel = null!;
    public Label StatsMoneyEarnedValueLabel = null!;
    public Label StatsMoneySpendValueLabel = null!;
    public Label StatsCoinEarnedValueLabel = null!;
    public Label StatsNumberOfGamesPlayedValueLabel = null!;
    public Label StatsTotalRaceTimeValueLabel = null!;
    public Label StatsMaxSpeedValueLabel = null!;
    public Label StatsAverageSpeedValueLabel = null!;
    public Label StatsNumberOfCrashesValueLabel = null!;
    public Label StatsNumberOfNitroUsedValueLabel = null!;

    /// <summary>Fills every label but the player's name.</summary>
    public void Initialize()
    {
        var player = KAVPlayerData.Instance;
        // Units of 1 means miles: distances and speeds are divided by the kilometres in a mile, so
        // 100 km reads as about 62. Any other setting divides by 1 and leaves kilometres.
        ShowStatistics(player.GameStat, player.Units == 1 ? KAVPilorControl.GameUtils.KilometresPerMile : 1);
        ShowScoreInputs();
        // UILevelDatainfo sets this stage to the level after the furthest one done, so the page
        // normally counts the level being attempted, not the last one completed.
        var level = KAVPlayerData.CarrierInfo.GetCarrierInfoByName(player.CurrentCarrierStage);
        if (level != null)
        {
            // Skipped when the stage name matches no level, which leaves the label's earlier text
            // in place.
            PointCarrierLevelValueLabel.SetNumber(level.Index);
        }

        // Levels count from 1, so 0 stands for no level found and cannot be mistaken for a real
        // one.
        ShowScore(player.GameStat, level?.Index ?? 0);
    }

    /// <summary>
    /// The cast drops the fraction instead of rounding, so 59.9 seconds counts as 59.
    /// </summary>
    private static string Clock(float seconds) => QuvUtils.Instance.LongSecondsToTime_Hour((long)seconds);

    private void ShowStatistics(KAVPlayerData.GameStats stats, float kilometresPerUnit)
    {
        StatsTotalDistanceValueLabel.SetNumber(stats.TotalDistanceTravelled / kilometresPerUnit, TwoDecimals);
        StatsTotalOvertakesValueLabel.SetNumber(stats.TotalOvertakesTaken);
        // This is the longest combo reached, not a sum of combos as the label's name suggests.
        StatsTotalComboValueLabel.SetNumber(stats.MaxOvertakeCombo);
        StatsReverseDirTimeValueLabel.Text = Clock(stats.ReverseDirTime);
        StatsHighSpeedTimeValueLabel.Text = Clock(stats.HighSpeedTime);
        StatsMoneyEarnedValueLabel.SetNumber(stats.MoneyEarned);
        StatsMoneySpendValueLabel.SetNumber(stats.MoneySpend);
        StatsCoinEarnedValueLabel.SetNumber(stats.GoldEarned);
        StatsNumberOfGamesPlayedValueLabel.SetNumber(stats.NumberOfGamesPlayed);
        StatsTotalRaceTimeValueLabel.Text = Clock(stats.TotalRaceTime);
        StatsMaxSpeedValueLabel.SetNumber(stats.MaxSpeed / kilometresPerUnit, TwoDecimals);
        StatsAverageSpeedValueLabel.SetNumber(stats.AverageSpeed / kilometresPerUnit, TwoDecimals);
        StatsNumberOfCrashesValueLabel.SetNumber(stats.NumberOfCrashes);
        StatsNumberOfNitroUsedValueLabel.SetNumber(stats.NumberOfNitroUsed);
    }

    private void ShowScoreInputs()
    {
        // Copying the finished text keeps both sections alike in unit and decimals without
        // repeating the conversion.
        PointTotalDistanceValueLabel.Text = StatsTotalDistanceValueLabel.Text;
        PointTotalOvertakesValueLabel.Text = StatsTotalOvertakesValueLabel.Text;
        PointTotalComboValueLabel.Text = StatsTotalComboValueLabel.Text;
        PointReverseDirTimeValueLabel.Text = StatsReverseDirTimeValueLabel.Text;
        PointMoneyEarnedValueLabel.Text = StatsMoneyEarnedValueLabel.Text;
        PointCoinEarnedValueLabel.Text = StatsCoinEarnedValueLabel.Text;
    }

    private void ShowScore(KAVPlayerData.GameStats stats, int level)
    {
        // Takes the distance before any conversion to miles, so switching units does not change
        // the score.
        var score = KAVPilorControl.GameUtils.DrivePoint.CalculateDriverPoint(
            stats.TotalDistanceTravelled, stats.TotalOvertakesTaken, stats.MaxOvertakeCombo, stats.ReverseDirTime,
            stats.MoneyEarned, stats.GoldEarned, level);
        PointTotalDistanceLabel.SetNumber(score.TotalDistance);
        PointTotalOvertakesLabel.SetNumber(score.TotalOvertake);
        PointTotalComboLabel.SetNumber(score.MaxCombo);
        PointReverseDirTimeLabel.SetNumber(score.ReverseDirTime);
        PointCarrierLevelLabel.SetNumber(score.CarrierLevel);
        PointMoneyEarnedLabel.SetNumber(score.MoneyEarned);
        // Shows the points for gold earned; gold spent plays no part in it.
        CoinEarnedSpendLabel.SetNumber(score.GoldEarned);
        // The total comes from the calculation itself and is not added up from the labels above.
        PointTotalPointLabel.SetNumber(score.Total);
    }
}
