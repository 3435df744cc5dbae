namespace Fourlane.Content;

/// <summary>What the game is made of: its layers, its templates and its build list.</summary>
public static class FourlaneGame
{
    /// <summary>Registers the content with the engine, once in each run.</summary>
    public static void Install()
    {
        Layers.Define("Ignore Raycast", "Road", "RoadBarrier", "Tunnel", "AIVehicle", "PlayerVehicle", "OpponentVehicle",
            "OvertakeCollider");
        Toast.Wording = Notices.Word;
        InLanguage.Translate = Translations.Of;
        Gates.Register();
        PlayerCarTemplates.Register();
        TrafficTemplates.Register();

        // The game knows scenes by their positions: 0, 1 and 8 show cars outside a race, and 3, 5 and 7 are the nights.
        Scenes.Register(BootScene.Scene, SplashScene.Scene);
        Scenes.Register(RaceScene.DayAndNight(LevelDesing.Highway));
        Scenes.Register(RaceScene.DayAndNight(LevelDesing.Desert));
        Scenes.Register(RaceScene.DayAndNight(LevelDesing.City));
        Scenes.Register(HomeScene.Scene);
    }

    /// <summary>Installs the content and loads the boot scene.</summary>
    public static void Launch()
    {
        Install();
        Scenes.Load(0);
    }
}
