/*
 * Opens the developer console in a scene of its own and checks when it exists, how it lists log
 * lines and when its actions can be pressed. Open sets the build kind before the scene is built.
 */
namespace Fourlane.Tests;

public sealed class DebugPanelTests : GameTest
{
    [Fact]
    public void AReleaseBuildHasNoConsole()
    {
        var drawn = new List<string>();
        // Set before opening, so that text drawn for even a single frame is caught.
        Game.Draw = () => drawn.AddRange(Game.Texts());
        Open(isDebugBuild: false);

        DebugPanel.Log("Speed", "120");

        Assert.False(DebugPanel.isActive);
        Assert.Empty(Game.Texts());
        Assert.Empty(drawn);
    }

    [Fact]
    public void ARepeatedWarningIsOneLineThatShowsWithItsCategory()
    {
        Open(isDebugBuild: true);
        Log.Notice("Low fuel");
        Log.Notice("Low fuel");
        Game.Press("ConsoleLog");
        Assert.Equal(0, Lines());

        Game.Press("Warning");
        Assert.Equal(1, Lines());

        Game.Press("ConsoleClear");
        Game.Press("ConsoleMute");
        // Muting must keep this notice out; clearing alone would let it appear again.
        Log.Notice("Low fuel");
        Assert.Equal(0, Lines());

        int Lines() => Game.Texts().Count(text => text.Contains("Low fuel"));
    }

    [Fact]
    public void ActionsCanBePressedOnlyWhileTheConsoleIsUnlocked()
    {
        Open(isDebugBuild: true);
        var runs = 0;
        // Adding 1 and 10 tells the two actions apart: 11 means that both ran, although they share
        // a name.
        DebugPanel.AddDelegate("Refuel", () => runs += 1);
        DebugPanel.AddDelegate("Refuel", () => runs += 10);

        Game.Press("ConsoleLog");
        Game.Press("Delegates");
        Game.Press("Refuel");
        Game.Press("ConsoleLock");

        Assert.Equal(11, runs);
        Assert.Equal(["ConsoleLog"], Game.Pressable().Select(area => area.Object.Name));
    }

    private void Open(bool isDebugBuild)
    {
        Device.IsDebugBuild = isDebugBuild;
        Scenes.Load(new Scene("Console", root => DeveloperConsole.Build(root)));
        Game.WaitForScene("Console");
    }
}
