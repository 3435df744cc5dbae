namespace Fourlane.Tests;

/// <summary>The real program, started where it cannot run and where it can.</summary>
[Trait("Needs", "Xvfb")]
public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fourlane-").FullName;
    private readonly List<GameProcess> started = [];

    public void Dispose()
    {
        started.ForEach(game => game.Dispose());
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("DISPLAY", "", "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldWhy(string variable, string value, string reason) =>
        AssertRefused(Start((variable, value)), reason);

    [Fact]
    public void AMalformedSettingsFileIsNamed()
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), "{ offline");

        AssertRefused(Start(), Settings.FileName);
    }

    [Fact]
    public void WithoutSpeakersTheGameRunsAndASecondCopyDoesNot()
    {
        var first = Start(("ALSA_CONFIG_PATH", "/dev/null"), ("PULSE_SERVER", "unix:/dev/null"));
        first.WaitFor(Log.FileName, "runs silent");

        AssertRefused(Start(), "already running");
        Assert.False(first.HasExited);
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    private GameProcess Start(params (string Name, string Value)[] variables)
    {
        started.Add(new GameProcess(folder, variables));
        return started[^1];
    }
}
