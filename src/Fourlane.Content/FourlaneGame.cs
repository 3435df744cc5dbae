namespace Fourlane.Content;

/// <summary>What the game is made of: its layers, its templates and its build list.</summary>
public static class FourlaneGame
{
    /// <summary>Registers the content with the engine, once in each run.</summary>
    public static void Install()
    {
        Layers.Define("Ignore Raycast", "Road", "RoadBarrier", "Tunnel", "AIVehicle", "PlayerVehicle", "OpponentVehicle", "OvertakeCollider");
    }

    /// <summary>Installs the content and loads the boot scene.</summary>
    public static void Launch()
    {
        Install();
        Scenes.Load(0);
    }
}
