using System.Diagnostics;
using Fourlane.Desktop;

namespace Fourlane.Tests;

/// <summary>The real program, started where it cannot run and where it can.</summary>
[Trait("Needs", "Xvfb")]
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("fourlane-").FullName;
    private readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var game in started)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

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
        var log = Path.Combine(folder, Log.FileName);
        var first = Start(("ALSA_CONFIG_PATH", "/dev/null"), ("PULSE_SERVER", "unix:/dev/null"));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("runs silent"), Patience));

        AssertRefused(Start(), "already running");
        Assert.False(first.HasExited);
    }

    private static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    private Process Start(params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["FOURLANE_HOME"] = folder;
        start.Environment["DISPLAY"] = VirtualDisplay.Use().Name;
        Array.ForEach(variables, variable => start.Environment[variable.Name] = variable.Value);
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
