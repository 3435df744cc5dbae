namespace Fourlane.Tests;

/// <summary>A fresh install, launched with its ads running, on its way into a race.</summary>
public abstract class RaceScreenTest() : GameTest(Driver.Launch().GoToMainMenu())
{
    /// <summary>Starts a race and waits until the countdown has given the controls back.</summary>
    protected void Start(RaceChoice? choice = null)
    {
        Game.StartRace(choice ?? new RaceChoice());
        Game.WaitUntil(() => StartTimer.countDownComplete);
    }

    /// <summary>The second click lands where the first did, whatever is there by then.</summary>
    protected void DoubleClick(string button)
    {
        Game.Press(button);
        Game.ClickAt(Input.Pointer);
    }

    protected void AssertRaceRunsFreely()
    {
        float metres = Game.Car.GetDistanceMeters();
        Game.Wait(0.5f);
        Assert.True(Game.Race.IsRacing);
        Assert.True(Game.Car.GetDistanceMeters() > metres + 2, "The car stands still.");
        Assert.True(Game.CanPress("Pause"), "The pause button is out of reach.");
        Assert.False(Game.Shows("Dimmer"));
    }
}
