using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>A player's ways through the home scene's menus, all by real presses.</summary>
public static class HomeSteps
{
    /// <summary>Long enough for the daily bonus to open by itself.</summary>
    private const float StartUpSeconds = 1;

    private const int MostPanelsDeep = 6;

    /// <summary>Waits for the home scene, from a launch or a race, and for whatever it opens by itself.</summary>
    public static Driver WaitForHome(this Driver game)
    {
        game.WaitForScene(HomeScene.Name);
        game.Wait(StartUpSeconds);
        return game.WaitForMenus();
    }

    /// <summary>Waits until no menu moves any more.</summary>
    public static Driver WaitForMenus(this Driver game)
    {
        game.Step();
        game.WaitUntil(() => game.Pressable().Count > 0 && HomeManager.Instance.MenuState != HomeManager.EMenuState.eMenuTranstiton);
        return game;
    }

    /// <summary>Reaches the main menu from a launch or from anywhere in the home scene, closing what is open by Escape.</summary>
    public static Driver GoToMainMenu(this Driver game)
    {
        game.WaitForHome();
        for (var panel = 0; panel < MostPanelsDeep && !game.CanPress("Play"); panel++)
        {
            game.GoBack();
        }

        game.WaitUntil(() => game.CanPress("Play"), 1);
        return game;
    }

    /// <summary>Presses Escape once the menus rest, and waits until they rest again.</summary>
    public static void GoBack(this Driver game)
    {
        game.WaitForMenus().Tap(Key.Escape);
        game.Wait(0.5f);
        game.WaitForMenus();
    }

    public static void PressInTurn(this Driver game, params string[] names) => Array.ForEach(names, game.Press);

    /// <summary>Opens what follows a mode: the level list for the career, else the time-of-day panel.</summary>
    public static void ChooseMode(this Driver game, EModeType mode) =>
        game.GoToMainMenu().PressInTurn("Play", mode switch
        {
            EModeType.eCARRIER => "ModeCareer",
            EModeType.eINFINITE => "ModeEndless",
            EModeType.eTIME => "ModeTimeTrial",
            _ => "ModeFreeRide",
        });

    /// <summary>Starts a race outside the career, on a track drawn at random. Returns as the race scene begins.</summary>
    public static void StartMode(
        this Driver game, EModeType mode, ETimeOfDayType time = ETimeOfDayType.eMORNING, EWayType way = EWayType.eONE_WAY)
    {
        game.ChooseMode(mode);
        game.Press(time switch
        {
            ETimeOfDayType.eMORNING => "Morning",
            ETimeOfDayType.eEVENING => "Evening",
            _ => "Midnight",
        });
        game.Press(way == EWayType.eONE_WAY ? "OneWay" : "TwoWay");
        game.WaitForRaceScene();
    }

    /// <summary>Starts a career level from its line of the list. Returns as the race scene begins.</summary>
    public static void StartCareerLevel(this Driver game, int number)
    {
        if (!game.WaitForHome().CanPress("NextLevel"))
        {
            game.ChooseMode(EModeType.eCARRIER);
        }

        game.Press($"Level{number}");
        game.WaitForRaceScene();
    }

    public static void WaitForRaceScene(this Driver game) =>
        game.WaitUntil(() => Scenes.Current?.Name != HomeScene.Name && !Scenes.IsLoading, what: "a race scene");
}
