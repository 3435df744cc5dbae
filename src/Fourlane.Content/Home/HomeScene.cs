namespace Fourlane.Content;

/// <summary>The home scene: the showroom with the menus, the garage, the overlays and the dialogs in front of it.</summary>
public static class HomeScene
{
    public const string Name = "Home";

    public static Scene Scene { get; } = new(Name, Build);

    private static void Build(SceneObject root)
    {
        var home = new HomeFrame(root);

        // Each screen lies over those before it.
        HomeMenus.Build(home);
        GarageScene.Build(home);
        HomeNitroShop.Build(home);
        SettingsPanel.Build(home);
        DailyBonusPanel.Build(home);
        GiftsDialog.Build(home);
        StatisticsDialog.Build(home);
        NoCashDialog.Build(home);
        SaveLoadDialog.Build(home);
        MessageBoxDialog.Build(home);
        HomeLoading.Build(home);
        GameServices.Join(root, isMenu: true);
    }
}
