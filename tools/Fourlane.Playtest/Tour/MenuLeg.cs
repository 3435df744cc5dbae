/*
 * Photographs the menus twice over: first as a new player meets them, then with career progress
 * written straight into the player data. The relaunch stands between the two halves. Later visits
 * go on from the panel the last one left, except where the walk returns to the main menu.
 */
namespace Fourlane.Playtest;

/// <summary>The main menu and every panel between it and a race, as a player some way into the career sees them.</summary>
internal static class MenuLeg
{
    private const int LevelsDone = 11;
    private const float SettleSeconds = 1.5f;

    public static void Walk(Tour tour)
    {
        var game = tour.Launch().GoToMainMenu();
        Visit("main");
        Visit("modes-new", "Play");
        game.PressInTurn("ModeEndless", "Morning");
        MakeProgress();
        game.Step();
        game.Relaunch();

        game.GoToMainMenu();
        Visit("modes", "Play");
        Visit("career", "ModeCareer");
        Visit("career-rating-too-low", "NextLevel");
        game.GoToMainMenu();
        Visit("time-of-day", "Play", "ModeEndless");
        Visit("way", "Evening");
        Visit("tracks", "CloseWay", "ChooseTrack");
        Visit("not-enough-cash", "UnlockCity");
        // Leaves the panel that pressing UnlockCity brought up, so that TrackHighway can be
        // pressed next.
        game.GoBack();
        Visit("scenario", "TrackHighway", "UnlockEvening", "ScenarioEvening");
        game.GoToMainMenu();
        Visit("gifts", "AddCash");
        Visit("nitro-shop", "CloseGifts", "AddNitro");

        void Visit(string name, params string[] presses)
        {
            game.PressInTurn(presses);
            game.Wait(SettleSeconds);
            tour.Shot("home-" + name);
        }
    }

    private static void MakeProgress()
    {
        // Bonus follows even indexes: level 4 gets it with a score of 5080, level 5 scores 6350
        // without.
        foreach (var level in KAVPlayerData.CarrierInfo.GetCarrierInfoList().Take(LevelsDone))
        {
            (level.Done, level.DoneWithBonus, level.Score) = (true, level.Index % 2 == 0, 1270 * level.Index);
        }

        var player = KAVPlayerData.Instance;
        (player.Cash, player.MaxInfiniteScoreOneWay) = (6450, 48210);
        Store.SetInt("InfiniteDistance", 12345);
        // Reads back the record set above, keeping both at 48210.
        Store.SetInt("InfinitePoints", player.MaxInfiniteScoreOneWay);
    }
}
