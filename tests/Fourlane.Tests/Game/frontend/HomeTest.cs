namespace Fourlane.Tests;

/// <summary>A fresh install, launched and at its main menu.</summary>
public abstract class HomeTest() : GameTest(Driver.Launch().GoToMainMenu())
{
    protected static HomeManager View => HomeManager.Instance;

    /// <summary>Stores what a test needs and launches again, so that the scene starts with it.</summary>
    protected void RelaunchWith(Action store)
    {
        store();
        Game.Step();
        Game.Relaunch();
        Game.GoToMainMenu();
    }
}
