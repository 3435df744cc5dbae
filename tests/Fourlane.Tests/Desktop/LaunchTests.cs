/*
 * Runs the game as separate processes that share one temporary data folder, and checks that a
 * refused start ends with exit code 1 and a single line on standard error that holds the reason.
 * Start lists each process so that Dispose can end it. Where the refusal is shown in a window, the
 * process lives on until Close works that window, so the exit is checked after that.
 */
namespace Fourlane.Tests;

/// <summary>The real program, started where it cannot run and where it can.</summary>
[Trait("Needs", "Xvfb")]
public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fourlane-").FullName;
    private readonly List<GameProcess> started = [];

    public void Dispose()
    {
        // The processes end before the folder is deleted, because they use it as their data folder
        // and may still write to it.
        started.ForEach(game => game.Dispose());
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// GameProcess applies these variables after its own, so an empty DISPLAY here replaces the
    /// virtual display's name.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldWhy(string variable, string value, string reason) =>
        AssertRefused(Start((variable, value)), reason);

    [Fact]
    public void WithoutADisplayAMalformedSettingsFileIsNamedOnStandardErrorAlone()
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), "{ offline");

        var game = Start(("DISPLAY", ""));
        AssertRefused(game, Settings.FileName);
        Assert.Contains(Settings.FileName, game.Read(Log.FileName));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Return")]
    [InlineData("OK")]
    [InlineData("close")]
    public void AMalformedSettingsFileIsNamedInAWindowUntilThePlayerClosesIt(string way)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), "{ offline");
        var game = Start();
        var window = game.WaitForWindow();
        Assert.Contains(Settings.FileName, game.Read(Log.FileName));

        // Meanwhile the player may mend the file and start again, and is not told that the game is running.
        AssertRefused(Start(("DISPLAY", "")), Settings.FileName);
        Assert.False(game.HasExited, "The window waits for the player.");

        Close(window, way);
        AssertRefused(game, Settings.FileName);
    }

    [Fact]
    public void WithoutSpeakersTheGameRunsAndASecondCopySaysInAWindowThatItDoesNot()
    {
        var first = Start(("ALSA_CONFIG_PATH", "/dev/null"), ("PULSE_SERVER", "unix:/dev/null"));
        // The second copy starts once the first has logged this, which settles which of the two
        // finds the other running.
        first.WaitFor(Log.FileName, "runs silent");

        var second = Start();
        Close(second.WaitForWindow(), "Return");
        AssertRefused(second, "already running");
        Assert.Contains("already running", first.Read(Log.FileName));
        Assert.False(first.HasExited);
    }

    /// <summary>By a key, by the OK button centred under the message, or by the close button of a window manager.</summary>
    private static void Close(nint window, string way)
    {
        var (width, height) = WindowManager.SizeOf(window);
        switch (way)
        {
            case "close":
                WindowManager.Close(window);
                break;
            case "OK":
                // In a window of 400 by 200 this clicks at (200, 150): the middle of the width, 50
                // pixels above the bottom edge.
                Hands.Do(window, FormattableString.Invariant($"mousemove --window {window} {width / 2} {height - 50} click 1"));
                break;
            default:
                Hands.Do(window, $"key --window 0 {way}");
                break;
        }
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        // Single fails on a second line as well as on none, so a stack trace after the reason
        // would fail the test too.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    private GameProcess Start(params (string Name, string Value)[] variables)
    {
        started.Add(new GameProcess(folder, variables));
        return started[^1];
    }
}
