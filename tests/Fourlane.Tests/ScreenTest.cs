namespace Fourlane.Tests;

/// <summary>An empty screen on stage, for a test to put its own widgets on.</summary>
public abstract class ScreenTest : IDisposable
{
    protected ScreenTest() => Stage.Place((Root = Ui.NewScreen("Test")).Object);

    protected Driver Game { get; } = Driver.Empty();

    protected UiRect Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
