namespace Fourlane.Tests;

/// <summary>A fresh install, launched and at its main menu.</summary>
public abstract class HomeTest : IDisposable
{
    protected Driver Game { get; } = Driver.Launch().GoToMainMenu();

    protected static KAVPlayerData Player => KAVPlayerData.Instance;

    protected static LevelDesing Setup => LevelDesing.Instance;

    protected static HomeManager View => HomeManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Stores what a test needs and launches again, so that the scene starts with it.</summary>
    protected void RelaunchWith(Action store)
    {
        store();
        Game.Step();
        Game.Relaunch();
        Game.GoToMainMenu();
    }
}
