namespace Fourlane.Playtest;

/// <summary>The way onto the proving ground, for the commands and the tests.</summary>
public static class GroundSteps
{
    /// <summary>Loads the proving ground and waits for it.</summary>
    public static ProvingGround LoadProvingGround(this Driver game)
    {
        ProvingGround.Load();
        game.WaitForScene(ProvingGround.Name);
        return Stage.Find<ProvingGround>()!;
    }
}
