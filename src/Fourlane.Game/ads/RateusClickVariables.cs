namespace Fourlane.Game;

/// <summary>The stored flags around the rate-us prompt, and the count of different career levels played.</summary>
public static class RateusClickVariables
{
    /// <summary>1 once the player has rated the game. It cannot be taken back: any write stores 1.</summary>
    public static int RateUs5StarsClicked
    {
        get => Store.GetInt("5StarsClicked");
        set => Store.SetInt("5StarsClicked", 1);
    }

    public static int LevelsPlayed
    {
        get => Store.GetInt("LevelsPlayed");
        set => Store.SetInt("LevelsPlayed", value);
    }

    public static bool HasLevelPlayed(string level) => Store.GetInt(level) != 0;

    public static void SetLevelPlayed(string level)
    {
        Store.SetInt(level, 1);
        LevelsPlayed++;
    }
}
