/*
 * Works out what a finished race was worth and pays it. FillGameOverInfo, run from
 * GameOverAnimation, stops the clocks, copies the car's totals into the shared GameOverInfo,
 * prices them, applies the bonuses and adds the cash to Player. RecordMoney reads what
 * RecordDriving wrote, so that order must stay. Gold comes separately, through PayGoldBonus, when
 * GameOver commits the result.
 */
using static Fourlane.Game.KAVPilorControl.Game;
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Game;

// The result record, and the cash and gold that a race pays.
public sealed partial class GameManager
{
    private const int CashPerKilometre = 75;
    private const int CashPerSpeedingSecond = 5;
    private const int CashPerNearMiss = 10;
    private const int CashPerOppositeLaneSecond = 5;

    private void FillGameOverInfo()
    {
        mUIManager.HidePauseMenu(null, false);
        PauseTimers();
        // A crash raised from here on no longer reaches OnPlayerVehicleCrashed while the result is
        // being settled.
        mVehicleControlInterface.OnCrashEvent -= OnPlayerVehicleCrashed;
        GameOverInfo.Reset();
        RecordDriving();
        RecordMoney();
        PayCash(GameOverInfo.TotalMoney > 0 ? ApplyBonuses(GameOverInfo.TotalMoney) : 0);
    }

    private void RecordDriving()
    {
        var car = mVehicleControlInterface;
        // Metres become kilometres here, the unit that CashPerKilometre and the lifetime distance
        // are counted in.
        GameOverInfo.DistanceTraveled = car.GetDistanceMeters() / 1000f;
        GameOverInfo.SpeedingSeconds = car.GetTotalHighSpeedSeconds();
        GameOverInfo.CloseOvertakes = car.GetTotalOvertake();
        GameOverInfo.OppositeLineSeconds = Setup.WayType == EWayType.eTWO_WAY ? car.GetTotalReverseLineSeconds() : 0;
        GameOverInfo.RaceTime = RaceTime;
        GameOverInfo.Score = Score;
    }

    private void RecordMoney()
    {
        // The cast drops the fraction, so 2.5 km at 75 pays 187, not 187.5.
        GameOverInfo.DistanceTravelledMoney = (int)(GameOverInfo.DistanceTraveled * CashPerKilometre);
        GameOverInfo.SpeedingMoney = (int)(GameOverInfo.SpeedingSeconds * CashPerSpeedingSecond);
        GameOverInfo.CloseOvertakeMoney = GameOverInfo.CloseOvertakes * CashPerNearMiss;
        GameOverInfo.OppositeLineMoney = (int)(GameOverInfo.OppositeLineSeconds * CashPerOppositeLaneSecond);
        if (IsCareer)
        {
            GameOverInfo.MissionCompleted = IsLevelWon ? BelBasha.Instance.Ok() : BelBasha.Instance.No();
            // The price is paid for a first win only. Done is still false then, because
            // CommitCareerRace sets it later; committing the level before this step would cost the
            // player the price.
            GameOverInfo.MissionCompletedMoney = IsLevelWon && mSelectedCarrierInfo is { Done: false } level ? level.Price : 0;
        }

        GameOverInfo.TotalMoney = GameOverInfo.DistanceTravelledMoney + GameOverInfo.SpeedingMoney + GameOverInfo.CloseOvertakeMoney
            + GameOverInfo.OppositeLineMoney + GameOverInfo.MissionCompletedMoney;
    }

    /// <summary>Records the bonuses that apply, each on top of the one before, and returns the last total.</summary>
    private static int ApplyBonuses(int total)
    {
        var texts = BelBasha.Instance;
        // The bonuses compound: 1000 earned with manual gears at midnight, outside the career,
        // becomes 1100 and then 1320, which PayCash doubles to 2640. A career race can get the
        // gearbox bonus alone.
        if (!Setup.AutomaticTransmission)
        {
            total = RecordBonus(total, 1.1f, "+ 10%   " + texts.ManualTransmission());
        }

        return IsCareer ? total : Setup.TimeOfDayType switch
        {
            ETimeOfDayType.eEVENING => RecordBonus(total, 1.1f, "+ 10%   " + texts.Sunset()),
            ETimeOfDayType.eMIDNIGHT => RecordBonus(total, 1.2f, "+ 20%   " + texts.Night()),
            _ => total,
        };
    }

    private static int RecordBonus(int total, float factor, string label)
    {
        var raised = (int)Math.Round(total * factor, MidpointRounding.ToEven);
        // An empty first label marks the first slot as free, so a night bonus without the gearbox
        // bonus lands in slot one.
        if (GameOverInfo.Bonus1String.Length == 0)
        {
            (GameOverInfo.Bonus1String, GameOverInfo.TotalMoneyBonus1) = (label, raised);
        }
        else
        {
            (GameOverInfo.Bonus2String, GameOverInfo.TotalMoneyBonus2) = (label, raised);
        }

        return raised;
    }

    // Every race pays its earnings twice over; analytics hears of them once.
    private void PayCash(int earnings)
    {
        // UpdateStats later adds this doubled sum to the lifetime earnings.
        GameOverInfo.TotalMoneyEarned = 2 * earnings;
        Player.Cash += GameOverInfo.TotalMoneyEarned;
        AdsAndAnalytics.EarnVirtualCurrency("Coin", earnings, "InGame", IsLevelWon ? "GameWin" : "GameOver");
    }

    // Outside the career too, the bonus is that of the level last chosen in the menu.
    private void PayGoldBonus()
    {
        if (mSelectedCarrierInfo is not { Bonus: var bonus })
        {
            return;
        }

        Player.Gold += bonus;
        AdsAndAnalytics.EarnVirtualCurrency("Gold", bonus, "Carrier", "Bonus");
        GameOverInfo.TotalGoldEarned = bonus;
        mUIManager.ShowCarrierModeBonusMenu($"{bonus}", 0.05f, 2.8f);
    }
}
