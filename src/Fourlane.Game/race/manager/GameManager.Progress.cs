/*
 * Turns a finished race into lasting records on Player. GameOver calls CommitCareerRace for a
 * career race and UpdateStats directly for other modes, then UpdateHighScores for all of them. The
 * figures come from GameOverInfo, so FillGameOverInfo must have run first. Lifetime totals are
 * added to, not replaced, so a second run for the same race would count it twice; the mGameOver
 * flag prevents that.
 */
using static Fourlane.Game.KAVPilorControl.Game;
using static Fourlane.Game.LevelDesing;
using CarrierInfo = Fourlane.Game.KAVPlayerData.CarrierInfo;

namespace Fourlane.Game;

// What a finished race leaves behind: career progress, lifetime statistics and best scores.
public sealed partial class GameManager
{
    private const float SecondsPerHour = 3600f;

    private void CommitCareerRace()
    {
        GameOverInfo.level = mSelectedCarrierInfo?.Index ?? 0;
        if (IsLevelWon && mSelectedCarrierInfo is { } level)
        {
            level.Done = true;
            // Only a win on the player's furthest stage moves the career on; replaying an earlier
            // level leaves it alone. With 10 levels, winning level 4 opens level 5, while winning
            // level 10 opens nothing.
            if (Player.SelectedCarrierStage == Player.CurrentCarrierStage && level.Index < CarrierInfo.InfoCount)
            {
                Player.CurrentCarrierStage = CarrierInfo.GetCarrierInfoByIndex(level.Index + 1)!.Name;
            }

            if (mCarrierModeManager.CompletedWithBonus)
            {
                PayGoldBonus();
            }
        }

        // Comes last so that the statistics include the gold just paid and the driver score sees
        // the new stage.
        UpdateStats();
    }

    private void UpdateStats()
    {
        if (Setup.ModeType == EModeType.eFREE)
        {
            return;
        }

        var stats = Player.GameStat;
        stats.MaxOvertakeCombo = Math.Max(stats.MaxOvertakeCombo, mMaxOvertakeCombo);
        stats.MaxSpeed = MathF.Max(stats.MaxSpeed, mVehicleControlInterface.GetMaxReachedSpeed());
        stats.NumberOfNitroUsed += mVehicleControlInterface.GetNitroUsed() ? 1 : 0;
        stats.TotalRaceTime += GameOverInfo.RaceTime;
        stats.TotalDistanceTravelled += GameOverInfo.DistanceTraveled;
        stats.MoneyEarned += GameOverInfo.TotalMoneyEarned;
        stats.GoldEarned += GameOverInfo.TotalGoldEarned;
        stats.TotalOvertakesTaken += GameOverInfo.CloseOvertakes;
        stats.NumberOfGamesPlayed++;
        // Kilometres per second times 3600 gives km/h over the whole lifetime: 10 km in 400 s is
        // 90. The totals above must already include this race, and the check avoids a division by
        // zero.
        stats.AverageSpeed = stats.TotalRaceTime > 0 ? stats.TotalDistanceTravelled / stats.TotalRaceTime * SecondsPerHour : 0;
        stats.NumberOfCrashes += mNumOfCrash;
        stats.ReverseDirTime += GameOverInfo.OppositeLineSeconds;
        stats.HighSpeedTime += GameOverInfo.SpeedingSeconds;
        UpdateDriverScore(stats);
    }

    private static void UpdateDriverScore(KAVPlayerData.GameStats stats)
    {
        var total = KAVPilorControl.GameUtils.DrivePoint.CalculateDriverPoint(
            stats.TotalDistanceTravelled,
            stats.TotalOvertakesTaken,
            stats.MaxOvertakeCombo,
            stats.ReverseDirTime,
            stats.MoneyEarned,
            stats.GoldEarned,
            CarrierInfo.GetCarrierInfoByName(Player.CurrentCarrierStage)?.Index ?? 0).Total;
        GameOverInfo.DriverScore = total;
        // The driver score is recalculated from lifetime totals, so the race's share is the
        // difference: 1250 now against 1200 before gives 50. The old score must be read before the
        // next line overwrites it.
        GameOverInfo.DriverScoreForRace = total - stats.DriverScore;
        stats.DriverScore = total;
    }

    private void UpdateHighScores()
    {
        // The two-way cases must precede the wildcard ones, which would otherwise take their
        // races. A lost career level or a free ride matches no case and changes no record.
        switch (Setup.ModeType, Setup.WayType)
        {
            case (EModeType.eTIME, EWayType.eTWO_WAY):
                Player.MaxTimeScoreTwoWay = Math.Max(Player.MaxTimeScoreTwoWay, Score);
                break;
            case (EModeType.eTIME, _):
                Player.MaxTimeScoreOneWay = Math.Max(Player.MaxTimeScoreOneWay, Score);
                break;
            case (EModeType.eINFINITE, EWayType.eTWO_WAY):
                Player.MaxInfiniteScoreTwoWay = Math.Max(Player.MaxInfiniteScoreTwoWay, Score);
                break;
            case (EModeType.eINFINITE, _):
                Player.MaxInfiniteScoreOneWay = Math.Max(Player.MaxInfiniteScoreOneWay, Score);
                break;
            case (EModeType.eCARRIER, _) when IsLevelWon && mSelectedCarrierInfo is { } level:
                level.Score = Math.Max(level.Score, Score);
                break;
        }
    }
}
