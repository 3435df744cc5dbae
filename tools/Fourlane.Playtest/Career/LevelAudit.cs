using static Fourlane.Game.KAVPlayerData;
using Result = Fourlane.Game.KAVPilorControl.Game.GameOverInfo;

namespace Fourlane.Playtest;

/// <summary>Works out by itself what a career level owes the player, and holds the game to that. Make it as the race starts.</summary>
public sealed class LevelAudit(Driver game, CarrierInfo level, CarChoice choice)
{
    private readonly int cash = Player.Cash;
    private readonly int price = level.Done ? 0 : level.Price;
    private readonly int bestScore = level.Score;
    private int gold = Player.Gold;

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    private static int CurrentLevel => CarrierInfo.GetCarrierInfoByName(Player.CurrentCarrierStage)!.Index;

    /// <summary>Leaves the gold that a step gives or takes out of the account.</summary>
    public void Allow(Action step)
    {
        var before = Player.Gold;
        step();
        gold += Player.Gold - before;
    }

    /// <summary>From the frame in which the goal is met, through the result screen to the career list.</summary>
    public void CheckWin()
    {
        CheckRace();
        var earnings = DrivingMoney() + price;
        var bonus = game.Race.RemainingRaceTime >= level.BonusTime ? level.Bonus : 0;

        // The earnings are fixed at the goal, but the score runs on through the celebration.
        game.WaitForResult();
        var score = game.Race.Score;
        Expect("the total shown", earnings, Result.TotalMoney);
        string[] texts = [$"LEVEL {level.Index}", "COMPLETED!", $"{earnings}"];
        Expect("what the result screen lacks", "", string.Join(", ", texts.Except(game.Texts())));
        game.Press("ResultContinue");
        game.WaitForHome();

        Expect("the cash paid", 2 * earnings, Player.Cash - cash);
        Expect("the gold paid", bonus, Player.Gold - gold);
        Expect("done, and with the bonus", (true, true), (level.Done, level.DoneWithBonus || bonus == 0));
        Expect("the best score", Math.Max(bestScore, score), level.Score);
        CheckList();
    }

    private void CheckRace()
    {
        var (setup, car) = (LevelDesing.Instance, game.Car.VehicleSetup);
        Expect("the track", level.LevelType, setup.Level);
        Expect("the time and the way", (level.TimeOfDayType, level.WayType), ((int)setup.TimeOfDayType, (int)setup.WayType));
        Expect("the car", CarFigures.All[choice.Car].Name, game.Car.Object.Name);
        Expect("the upgrades", true, choice.Steps.SequenceEqual(UpgradeKind.All.Select(kind => kind.ProgressOf(car).Level)));

        var (needed, reached) = level.Type switch
        {
            CarrierInfo.ECarrierInfoType.eOvertake => (level.Count, game.Car.GetTotalOvertake()),
            CarrierInfo.ECarrierInfoType.ePointBased => (level.Count, game.Race.Score),
            _ => (level.Count * level.Distance, game.Car.GetDistanceMeters()),
        };
        Expect($"the goal of {needed}, at {reached},", true, reached >= needed);
    }

    private int DrivingMoney()
    {
        var car = game.Car;
        var oppositeLane = level.WayType == (int)LevelDesing.EWayType.eTWO_WAY ? car.GetTotalReverseLineSeconds() : 0;
        return Money("kilometres", car.GetDistanceMeters() / 1000f, Result.DistanceTraveled, 75)
            + Money("seconds at speed", car.GetTotalHighSpeedSeconds(), Result.SpeedingSeconds, 5)
            + Money("near misses", car.GetTotalOvertake(), Result.CloseOvertakes, 10, frameWorth: 2)
            + Money("seconds in the opposite lane", oppositeLane, Result.OppositeLineSeconds, 5);
    }

    // The record is filled in the middle of a frame, so the car may have counted a frame's worth more.
    private int Money(string what, float counted, float recorded, int rate, float frameWorth = 0.05f)
    {
        Expect($"the record's {what}", Math.Clamp(recorded, counted - frameWorth, counted), recorded);
        return (int)(recorded * rate);
    }

    private void CheckList()
    {
        var next = CarrierInfo.GetCarrierInfoList().FirstOrDefault(later => later.Index > level.Index && !later.Done);
        if (next is not null)
        {
            Expect("the level offered next", $"LEVEL {next.Index:00}", game.Read("NextLevel"));
        }

        Expect("the current level", next?.Index ?? CarrierInfo.InfoCount, CurrentLevel);
        Expect("the tick in the list", true, game.Find<UIvButton>($"Level{level.Index}").levelTickImage.IsActive);
    }

    private void Expect<T>(string what, T expected, T actual)
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual))
        {
            throw new PlaytestException($"Level {level.Index}: {what} should be {expected} but is {actual}.");
        }
    }
}
