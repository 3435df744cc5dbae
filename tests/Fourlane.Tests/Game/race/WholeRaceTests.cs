/*
 * Plays races from start to result and checks what they pay, store and leave behind. A test starts
 * a race, drives or forces an ending by crash, time-up or win, then declines or takes the offer to
 * continue, and compares the player's data with the amounts on the result. Money, gold and
 * statistics live in the shared player data, so starting amounts are read before the event that
 * changes them. The last test compares whole races by their seed.
 */
using static Fourlane.Game.LevelDesing;
using Result = Fourlane.Game.KAVPilorControl.Game.GameOverInfo;

namespace Fourlane.Tests;

public sealed class WholeRaceTests
{
    /// <summary>
    /// A property and not a field, so each use reads the current instance, even after a new game
    /// has been set up.
    /// </summary>
    private static KAVPlayerData Player => KAVPlayerData.Instance;

    [Theory]
    [InlineData(EModeType.eINFINITE, Highway, ETimeOfDayType.eMORNING, EWayType.eONE_WAY, 1f)]
    [InlineData(EModeType.eTIME, City, ETimeOfDayType.eMIDNIGHT, EWayType.eTWO_WAY, 1.2f)]
    [InlineData(EModeType.eFREE, Desert, ETimeOfDayType.eEVENING, EWayType.eTWO_WAY, 1.1f)]
    public void ARaceThatEndsInACrashPaysAndIsRemembered(EModeType mode, string track, ETimeOfDayType time, EWayType way, float bonus)
    {
        using var game = RaceSteps.Racing(new RaceChoice { Mode = mode, Track = track, Time = time, Way = way, Car = 8 });
        var (cash, gold) = (Player.Cash, Player.Gold);
        game.Drive(30, new DrivingStyle(SeeksOppositeLane: true));
        game.Crash();
        game.Decline();

        var car = game.Car;
        // A free ride is still paid, but its overtakes and oncoming seconds stay at zero and it
        // leaves no trace in the statistics.
        var counts = mode != EModeType.eFREE;
        Assert.Equal(counts, car.GetTotalOvertake() > 0);
        Assert.Equal(counts && way == EWayType.eTWO_WAY, car.GetTotalReverseLineSeconds() > 0);
        var earned = Result.DistanceTravelledMoney + Result.SpeedingMoney + Result.CloseOvertakeMoney + Result.OppositeLineMoney;
        // The sum is multiplied by the bonus and rounded before it is doubled, so the cash gained
        // is an even number.
        Assert.Equal((cash + 2 * (int)Math.Round(earned * bonus), gold + 1), (Player.Cash, Player.Gold));
        Assert.Equal("CRASHED!", Result.GameOverType);

        var stats = Player.GameStat;
        // In a free ride, default gives a tuple of zeros.
        var expected = counts ? (1, 1, Player.Cash - cash, car.GetTotalOvertake(), car.GetDistanceMeters() / 1000f) : default;
        Assert.Equal(
            expected,
            (stats.NumberOfGamesPlayed, stats.NumberOfCrashes, stats.MoneyEarned, stats.TotalOvertakesTaken, stats.TotalDistanceTravelled));
        // Both sides are compared as truth values, so a score stored under the wrong mode fails as
        // surely as one not stored.
        Assert.Equal(mode == EModeType.eINFINITE, Player.MaxInfiniteScoreOneWay == Result.Score);
        Assert.Equal(mode == EModeType.eTIME, Player.MaxTimeScoreTwoWay == Result.Score);
        Assert.Equal(mode == EModeType.eINFINITE ? car.GetDistanceMeters() : 0, Store.GetInt("InfiniteDistance", 0));
    }

    [Fact]
    public void ATimeTrialPaysForItsKilometresItsSpeedingItsNearMissesAndItsSecondsOnTheOncomingSide()
    {
        // 100 s, and 1 s more for the near miss: 40.1 s on the oncoming side, 9.7 s at 30 m/s (108 km/h, speeding), the rest at
        // 20 m/s. So 20 × 91.3 + 30 × 9.7 = 2117 m, of which the car's first steps lose a few. Paid: 2.11 km × 75 = 158,
        // 9.7 s × 5 = 48, one near miss 10, 40.1 s × 5 = 200; 416 in all, paid twice.
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Way = EWayType.eTWO_WAY });
        var (cash, lanes) = (Player.Cash, KAVPilorControl.Game.Lines);
        var (speed, x) = (20f, lanes[2]);
        // The lambda captures the variables speed and x, not their values, so the assignments
        // below steer the car from the next frame on.
        game.BeforeFrame += () =>
            (game.Car.CurrentSpeedMs, game.Car.Transform.Position) = (speed, game.Car.Transform.Position with { X = x });

        game.WaitUntil(() => game.Race.RaceTime >= 40, 60);
        x = lanes[1];
        game.WaitUntil(() => game.Race.RaceTime >= 80.1f, 60);
        (speed, x) = (30, lanes[3]);
        var passed = game.PutCar(2, 30);
        // Half of both widths plus 0.4 m puts the car's side 0.4 m from the other's: near enough
        // for a near miss, without contact.
        x = passed.Transform.Position.X + (passed.mWidth + game.Car.GetSize().X) / 2 + 0.4f;
        game.WaitUntil(() => game.Car.GetTotalOvertake() == 1, 5);
        game.WaitUntil(() => game.Race.RaceTime >= 89.8f, 60);
        speed = 20;
        game.WaitUntil(() => !game.Race.IsRacing, 30);
        game.Decline();

        var car = game.Car;
        // Dividing the whole metres by 10 accepts 2110 to 2119 m, which leaves room for the slow
        // first steps.
        Assert.Equal(
            (211, 9.7f, 1, 40.1f),
            (car.GetDistanceMeters() / 10, MathF.Round(car.GetTotalHighSpeedSeconds(), 1), car.GetTotalOvertake(),
                MathF.Round(car.GetTotalReverseLineSeconds(), 1)));
        Assert.Equal(cash + 832, Player.Cash);
    }

    // Checkpoints, distance, points and overtakes.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    public void ALevelIsLostOnTimeThenWonAndPaysItsRewardOnce(int number)
    {
        using var game = RaceSteps.Racing(RaceChoice.Career(number));
        var level = GameManager.SelectedLevel!;
        // Set by hand so that the loss can be seen to leave the stage alone and the win to move it
        // on to the next level.
        Player.CurrentCarrierStage = level.Name;
        var gold = Player.Gold;

        // The first levels are so short that a car left to roll would win them.
        level.Distance *= 10;
        game.RollUntilTimeIsUp();
        game.Decline();
        Assert.Equal(("TIME'S UP!", "NO", 0), (Result.GameOverType, Result.MissionCompleted, Result.MissionCompletedMoney));
        Assert.Equal((false, level.Name, gold), (level.Done, Player.CurrentCarrierStage, Player.Gold));

        // The same level object is used for the coming races, so its distance has to be put back
        // before they start.
        level.Distance /= 10;
        // The first win pays the level's price and the second nothing, though both pay for the
        // driving itself.
        foreach (var reward in new[] { level.Price, 0 })
        {
            game.StartRace(RaceChoice.Career(number));
            var cash = Player.Cash;
            game.Drive(150);
            game.WaitForResult();
            Assert.Equal((reward, cash + 2 * Result.TotalMoney), (Result.MissionCompletedMoney, Player.Cash));
        }

        Assert.Equal((true, true, $"LEVEL {number + 1}"), (level.Done, level.DoneWithBonus, Player.CurrentCarrierStage));
        // Three games: one lost and two won.
        Assert.Equal((gold + 2 * level.Bonus, 3), (Player.Gold, Player.GameStat.NumberOfGamesPlayed));
        Assert.True(level.Score > 0);
    }

    [Theory]
    [InlineData(EModeType.eINFINITE)]
    [InlineData(EModeType.eTIME)]
    public void ContinuingAfterACrashCostsOneGoldAndClearsALane(EModeType mode)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = mode });
        var gold = Player.Gold;
        game.Crash();
        // Read while the crash holds the race, to show that continuing neither loses distance nor
        // gives or takes time.
        var (metres, secondsLeft) = (game.Car.GetDistanceMeters(), game.Race.RemainingRaceTime);
        Assert.Equal(1, game.Host.Vibrations);

        game.ContinueRace();

        Assert.Equal(gold - 1, Player.Gold);
        Assert.Equal(1.67f, game.Car.Transform.Position.X, 0.001f);
        Assert.Equal(secondsLeft, game.Race.RemainingRaceTime, 0.2f);
        var z = game.Car.Transform.Position.Z;
        // The car returns to lane 2, at 1.67 m, and must find lanes 2 and 3 free for 14 m ahead
        // and behind.
        Assert.DoesNotContain(game.Traffic.VehiclesOnRoad, car => car.LineIndex >= 2 && MathF.Abs(car.Transform.Position.Z - z) < 14);
        game.Drive(5);
        Assert.True(game.Car.GetDistanceMeters() > metres + 60);
    }

    [Fact]
    public void ContinuingAfterATimeUpBuysThirtySecondsAndNeverOverdrawsTheGold()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad);
        game.RollUntilTimeIsUp();
        Assert.Equal(100, game.Race.RaceTime, 0.1f);
        game.WaitUntil(() => game.CanPress("ContinueByGold"));
        // The gold is emptied only once the button can be pressed, so the purchase meets an empty
        // purse: the 30 seconds are granted and the gold stays at 0 instead of going negative.
        Player.Gold = 0;

        game.Press("ContinueByGold");

        Assert.Equal(0, Player.Gold);
        Assert.Equal(30, game.Race.RemainingRaceTime, 0.2f);
        game.RollUntilTimeIsUp();
        game.Decline();
        Assert.Equal("TIME'S UP!", Result.GameOverType);
        // The 100 s of the race and the 30 s bought count as one game.
        Assert.Equal(130, Player.GameStat.TotalRaceTime, 0.3f);
    }

    [Fact]
    public void CountedContinuesWouldGrowDearerAndThenEnd()
    {
        using var game = RaceSteps.Racing(new RaceChoice());
        (game.Race.mGameOverContinueCount, Player.Gold) = (3, 9);
        game.Crash();
        game.ContinueRace();
        Assert.Equal(4, Player.Gold);

        game.Crash();
        // No answer is given this time: the result has to come without an offer.
        game.WaitForResult();
    }

    [Fact]
    public void AnUnknownModeOffersAnExtraLife()
    {
        // 9 is no named mode, so this exercises the branch for values outside the enum. The extra
        // life takes no gold.
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Mode = (EModeType)9 });
        var gold = Player.Gold;
        game.Crash();

        game.Press("TakeExtraLife");

        Assert.Equal((true, gold), (game.Race.IsRacing, Player.Gold));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(110, false)]
    [InlineData(110, true)]
    public void AWinLeavesTheMinimumSpeedAndTheChosenChaseCameraAsTheyWere(float speed, bool leavesEarly)
    {
        using var game = RaceSteps.Racing(RaceChoice.Career(2, car: 22) with { View = KAVCameraController.ECameraMode.Inside });
        Store.SetInt(KAVCameraController.HighChaseKey, 1);
        // With the boxes of the traffic switched off before each frame, the car drives through it
        // and reaches the finish at a fixed speed.
        game.BeforeFrame = () => KAV_CarManager.AIVehiclesByColliders.Keys.ToList().ForEach(box => box.IsEnabled = false);
        // The assignment yields the speed, which is above 0, so each check first sets the speed
        // and then asks whether the level is complete.
        game.WaitUntil(() => (game.Car.CurrentSpeedMs = speed) > 0 && game.Race.hasCompleted, 90);
        game.BeforeFrame = null;

        if (leavesEarly)
        {
            // Leaving two seconds after the win interrupts its closing scene, which must still
            // restore what it changed.
            game.Wait(2);
            game.LoadRace(RaceSteps.EmptyRoad);
        }
        else
        {
            game.WaitForResult();
        }

        // 11.111 m/s is 40 km/h.
        Assert.Equal((11.111f, 1), (KAV_CarMechanism.Conf.MinSpeedMs, Store.GetInt(KAVCameraController.HighChaseKey, 0)));
    }

    [Fact]
    public void AGoalMetInTheMiddleOfACrashWinsWithoutAnOfferAndPaysOnce()
    {
        using var game = RaceSteps.Racing(RaceChoice.Career(2));
        var cash = Player.Cash;
        game.Crash();
        // Shrinking the goal to 1 m after the impact makes it count as met while the crash is
        // still playing.
        GameManager.SelectedLevel!.Distance = 1;

        // Waiting for either outcome lets a wrongly shown offer end the wait and fail at the next
        // line, instead of running out of time.
        game.WaitUntil(() => game.Shows("ContinueCard") || game.Race.mGameState == GameManager.EGameState.eGameOver);

        Assert.False(game.Shows("ContinueCard"));
        Assert.Equal((cash + Result.TotalMoneyEarned, 1), (Player.Cash, Player.GameStat.NumberOfGamesPlayed));
    }

    [Fact]
    public void ARaceOfNoTimeStoresNoBrokenAverage()
    {
        using var game = Driver.Empty();
        game.LoadRace(RaceSteps.EmptyRoad);
        // Ends the race before its clock has moved. A division by that time could give NaN, which
        // would not equal the 0 expected below.
        game.Race.GameOverInterstitials();
        game.WaitForResult();

        Assert.Equal((1, 0f), (Player.GameStat.NumberOfGamesPlayed, Player.GameStat.AverageSpeed));
    }

    [Fact]
    public void TheSameSeedGivesTheSameRace()
    {
        Assert.Equal(Race(5), Race(5));
        Assert.NotEqual(Race(5), Race(6));

        // Position and score together stand for the whole race. They are compared exactly, so the
        // smallest difference between runs shows.
        static (Vector3d, int) Race(int seed)
        {
            using var game = RaceSteps.Racing(new RaceChoice { Way = EWayType.eTWO_WAY }, seed);
            game.Drive(20);
            return (game.Car.Transform.PrecisePosition, game.Race.Score);
        }
    }
}
