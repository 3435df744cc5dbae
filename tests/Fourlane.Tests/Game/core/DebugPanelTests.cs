namespace Fourlane.Tests;

public sealed class DebugPanelTests : IDisposable
{
    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReleaseBuildHasNoConsole()
    {
        Open(isDebugBuild: false);

        DebugPanel.Log("Speed", "120");

        Assert.False(DebugPanel.isActive);
        Assert.Empty(game.Texts());
    }

    [Fact]
    public void ARepeatedWarningIsOneLineThatShowsWithItsCategory()
    {
        Open(isDebugBuild: true);
        Log.Notice("Low fuel");
        Log.Notice("Low fuel");
        game.Press("ConsoleLog");
        Assert.Equal(0, Lines());

        game.Press("Warning");
        Assert.Equal(1, Lines());

        game.Press("ConsoleClear");
        game.Press("ConsoleMute");
        Log.Notice("Low fuel");
        Assert.Equal(0, Lines());

        int Lines() => game.Texts().Count(text => text.Contains("Low fuel"));
    }

    [Fact]
    public void ActionsCanBePressedOnlyWhileTheConsoleIsUnlocked()
    {
        Open(isDebugBuild: true);
        var runs = 0;
        DebugPanel.AddDelegate("Refuel", () => runs += 1);
        DebugPanel.AddDelegate("Refuel", () => runs += 10);

        game.Press("ConsoleLog");
        game.Press("Delegates");
        game.Press("Refuel");
        game.Press("ConsoleLock");

        Assert.Equal(11, runs);
        Assert.Equal(["ConsoleLog"], game.Pressable().Select(area => area.Object.Name));
    }

    private void Open(bool isDebugBuild)
    {
        Device.IsDebugBuild = isDebugBuild;
        Scenes.Load(new Scene("Console", root => DeveloperConsole.Build(root)));
        game.WaitForScene("Console");
    }
}
