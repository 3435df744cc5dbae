namespace Fourlane.Tests;

/// <summary>An empty screen on stage, for a test to put its own widgets on.</summary>
public abstract class ScreenTest : GameTest
{
    protected ScreenTest() => Stage.Place((Root = Ui.NewScreen("Test")).Object);

    protected UiRect Root { get; }
}
