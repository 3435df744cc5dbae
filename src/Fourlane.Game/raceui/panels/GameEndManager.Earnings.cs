/*
 * Turns the race's shared result record into the money side of the result screen. CountMoney fills
 * the rows and totals, and outside the career it also adds a bonus for the time gathered in
 * OnUpdate to the record. DoubleRewards later works on that same total, so CountMoney has to run
 * first for the bonus to be part of it.
 */
using static Fourlane.Game.KAVPilorControl.GameUtils;
using Result = Fourlane.Game.KAVPilorControl.Game.GameOverInfo;

namespace Fourlane.Game;

// The rows of earnings, the total and its doubling.
public sealed partial class GameEndManager
{
    private const string Nothing = "--";

    public Label distanceMeterText = null!;
    public Label speedingMeterText = null!;
    public Label closeOvertakeText = null!;
    public Label oppositeLineText = null!;
    public Label oppositeLinePFText = null!;
    public Label distanceMeterMoneyText = null!;
    public Label speedingMeterMoneyText = null!;
    public Label closeOvertakeMoneyText = null!;
    public Label oppositeLineMoneyText = null!;
    public Label missionCompletedMoneyText = null!;
    public Label totalMoneyEarnedText = null!;
    public Label cashDoublerText = null!;

    /// <summary>Game seconds since the race scene started.</summary>
    private float totalTime;
    private bool hasDoubled;

    /// <summary>Outside the career the time driven adds to the total shown; the wallet gets it only through the doubling.</summary>
    public static int TimeBonus(float seconds) => seconds switch
    {
        <= 0 => 0,
        < 60 => 100,
        < 300 => 250,
        < 1200 => 500,
        _ => 700,
    };

    protected override void OnUpdate() => totalTime += Time.Delta;

    /// <summary>The reward of the double-earnings video.</summary>
    public void DoubleRewards()
    {
        // Stops a second reward call from paying again and from doubling an already doubled total.
        if (hasDoubled)
        {
            return;
        }

        hasDoubled = true;
        PlayCashSound(1);
        // The wallet is paid before the record is doubled. With a total of 1,250 it gains 1,250
        // and the label then shows 2,500; doubling first would pay 2,500.
        KAVPlayerData.Instance.Cash += Result.TotalMoney;
        AdsAndAnalytics.EarnVirtualCurrency("Coin", Result.TotalMoney, "GameOver", "DoubleRewards");
        Result.TotalMoney *= 2;
        totalMoneyEarnedText.SetNumber(Result.TotalMoney);
        gameUIAnimationManager.doubleRewardSlot.Parent!.Object.SetActive(false);
        carrierContinueButtonText.Text = "CONTINUE";
    }

    /// <summary>
    /// Only plays the sound and changes no money. A duration of 0.5 waits for 1 and then passes 1
    /// to the cash sound.
    /// </summary>
    public void DuplicateEarning(float duration) => _ = new InvokeDelay(this, 2 * duration, () => PlayCashSound(2 * duration));

    /// <summary>The double-earnings offer stays until its reward takes it away.</summary>
    public void HideWatchVideoButton(float duration)
    {
    }

    /// <summary>Fills the rows, calls back, and then writes the totals.</summary>
    public void CountMoney(Action? onComplete = null)
    {
        // The record holds kilometres, so they are divided only for display when the units setting
        // is 1, which means miles.
        var inMiles = KAVPlayerData.Instance.Units == 1;
        distanceMeterText.SetNumber(inMiles ? Result.DistanceTraveled / KilometresPerMile : Result.DistanceTraveled, "F2");
        distanceMeterMoneyText.SetNumber(Result.DistanceTravelledMoney);
        speedingMeterText.SetNumber(Result.SpeedingSeconds);
        speedingMeterMoneyText.SetNumber(Result.SpeedingMoney);
        closeOvertakeText.SetNumber(Result.CloseOvertakes);
        closeOvertakeMoneyText.SetNumber(Result.CloseOvertakeMoney);

        // A negative time marks a race without an oppposite lane: the row shows dashes, no unit
        // and no money. Zero seconds is a real value and is shown as 0.
        var hasOppositeLane = Result.OppositeLineSeconds >= 0;
        ShowIf(hasOppositeLane, oppositeLineText, Result.OppositeLineSeconds);
        oppositeLinePFText.Text = hasOppositeLane ? "s" : "";
        oppositeLineMoneyText.SetNumber(hasOppositeLane ? Result.OppositeLineMoney : 0);

        if (Mode == LevelDesing.EModeType.eCARRIER)
        {
            ShowIf(Result.MissionCompletedMoney > 0, missionCompletedMoneyText, Result.MissionCompletedMoney);
        }
        else
        {
            missionCompletedMoneyText.SetNumber(TimeBonus(totalTime));
            // The bonus goes into the shared record, so the doubling and the outcome report
            // include it. After 200 seconds a total of 1,000 becomes 1,250. Each further call
            // would add the bonus again.
            Result.TotalMoney += TimeBonus(totalTime);
        }

        // Runs before the totals are written, so a change that the callback makes to the record's
        // total still reaches both labels.
        onComplete?.Invoke();
        totalMoneyEarnedText.SetNumber(Result.TotalMoney);
        cashDoublerText.SetNumber(2 * Result.TotalMoney);
    }

    private static void ShowIf(bool hasValue, Label label, float value)
    {
        if (hasValue)
        {
            label.SetNumber(value);
        }
        else
        {
            label.Text = Nothing;
        }
    }
}
