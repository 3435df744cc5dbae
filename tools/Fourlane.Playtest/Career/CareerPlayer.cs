using static Fourlane.Game.KAVPlayerData;

namespace Fourlane.Playtest;

/// <summary>How a level went. Only the last try is ever continued.</summary>
public sealed record LevelResult(int Level, CarChoice Car, bool IsWon, int Tries, int Continues);

/// <summary>Plays career levels by the menus and the autopilot. It is given the price of what it buys, and nothing else.</summary>
public sealed class CareerPlayer(Driver game)
{
    private const int TriesWithoutContinue = 5;
    private const int MostContinues = 10;
    private const float LongestRaceSeconds = 900;

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    /// <summary>Marks the levels before this one as won, and launches the game again.</summary>
    public void SkipTo(int level)
    {
        game.WaitForHome();
        for (var earlier = 1; earlier < level; earlier++)
        {
            CarrierInfo.GetCarrierInfoByIndex(earlier)!.Done = true;
        }

        Player.CurrentCarrierStage = $"LEVEL {level}";
        game.Relaunch();
        game.WaitForHome();
    }

    /// <summary>From the home scene through the level and back.</summary>
    /// <exception cref="PlaytestException">A win did not pay or advance as it should.</exception>
    public LevelResult Play(int number, CarChoice car)
    {
        var level = CarrierInfo.GetCarrierInfoByIndex(number)!;
        Equip(car);
        game.StartCareerLevel(number);
        game.WaitForGreenLight();
        var audit = new LevelAudit(game, level, car);

        var (tries, continues) = (1, 0);
        for (; !DriveToGoal() && tries <= TriesWithoutContinue; tries++)
        {
            Leave("ContinueRetry", "PauseRestart");
            game.WaitForGreenLight();
        }

        for (; !game.Race.hasCompleted && continues < MostContinues; continues++)
        {
            audit.Allow(Continue);
            DriveToGoal();
        }

        var isWon = game.Race.hasCompleted;
        if (isWon)
        {
            audit.CheckWin();
        }
        else
        {
            Leave("ContinueHome", "PauseHome");
        }

        return new LevelResult(number, car, isWon, tries, continues);
    }

    private bool DriveToGoal()
    {
        game.Drive(LongestRaceSeconds);
        return game.Race.hasCompleted;
    }

    private void Continue()
    {
        Player.Gold++;
        game.ContinueRace();
    }

    /// <summary>Leaves a stopped race by the continue offer or, where the game revives the car unasked, by the pause menu.</summary>
    private void Leave(string offerButton, string pauseButton)
    {
        var scene = Scenes.Root;
        game.WaitUntil(() => game.CanPress(offerButton) || (game.Race.IsRacing && game.CanPress("Pause")));
        game.PressInTurn(game.Race.IsRacing ? ["Pause", pauseButton] : [offerButton]);
        game.WaitUntil(() => Scenes.Root != scene);
    }

    private void Equip(CarChoice choice)
    {
        var record = GarageManager.RecordAt(choice.Car);
        game.GoToMainMenu().PressInTurn("OpenGarage", $"Car{choice.Car}");
        if (!record.Owned)
        {
            Player.Gold += record.PriceType == VehicleInfo.BuyType.Gold ? record.Price : 0;
            Player.Cash += record.PriceType == VehicleInfo.BuyType.Coin ? record.Price : 0;
            game.Press("BuyCar");
        }

        game.WaitUntil(() => game.CanPress("OpenUpgrades"));
        game.Press("OpenUpgrades");
        foreach (var (kind, steps) in UpgradeKind.All.Zip(choice.Steps))
        {
            Upgrade(kind, steps);
        }

        game.PressInTurn("CloseTab", "BackFromGarage");
    }

    private void Upgrade(UpgradeKind kind, int steps)
    {
        var car = GarageManager.Instance.mVehicle!.Require<KAV_CarSetup>();
        var first = kind.ProgressOf(car).Level;
        for (var step = first; step < steps; step++)
        {
            if (step == first)
            {
                game.Press(kind.Name);
            }

            Player.Cash += kind.ProgressOf(car).NextCost;
            game.Press($"Buy{kind.Name.Replace("Upgrade", "")}");
        }
    }
}
