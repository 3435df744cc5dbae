using System.Runtime.CompilerServices;

namespace Fourlane.Playtest;

/// <summary>A step of a script did not come about, or the game failed while it ran.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Runs the real game on a stepped clock and a temporary data folder, and works its controls as a player would.
/// An exception in any callback fails the step in which it happened.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const int FramesPerSecond = 60;

    private static FreshRun? freshRun;

    private readonly int seed;
    private readonly Action launch;
    private Exception? failure;

    /// <param name="launch">Registers the content and loads the first scene.</param>
    /// <param name="seed">Decides every random number of the run.</param>
    /// <param name="prepare">
    /// Runs before the first launch, to put files into <see cref="Folder"/> or to set up the <see cref="Host"/>.
    /// </param>
    public Driver(Action launch, int seed = 1, Action<Driver>? prepare = null)
    {
        (this.launch, this.seed) = (launch, seed);
        prepare?.Invoke(this);
        Relaunch();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("fourlane-").FullName;

    public ScriptedHost Host { get; } = new();

    /// <summary>Runs before every frame. An autopilot works its controls here.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Draws every frame, while it is set.</summary>
    public Action? Draw { get; set; }

    /// <summary>Launches the game from its boot scene.</summary>
    public static Driver Launch(int seed = 1, Action<Driver>? prepare = null) => new(FourlaneGame.Launch, seed, prepare);

    /// <summary>A run with the game's content installed and nothing on stage.</summary>
    public static Driver Empty(int seed = 1) => new(FourlaneGame.Install, seed);

    /// <summary>Notes the statics as they are before any run. Code that touches them before it makes a driver calls this first.</summary>
    public static FreshRun NoteStatics() => freshRun ??= new FreshRun(typeof(Loop).Assembly, typeof(KAVPlayerData).Assembly);

    /// <summary>Closes the game and launches it again on the same data folder, some time later.</summary>
    public void Relaunch(TimeSpan later = default, Action? whileClosed = null)
    {
        Host.LaunchTime = (Device.Host == Host ? Host.Now : Host.LaunchTime) + later;
        var (width, height) = (Screen.Width, Screen.Height);
        NoteStatics().Reset();
        Screen.Resize(width, height);
        whileClosed?.Invoke();
        (failure, BeforeFrame) = (null, null);
        Log.Failed += exception => failure ??= exception;
        Loop.Begin(Host, Folder, seed);
        launch();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            Loop.Step(Draw);
            if (failure is { } cause)
            {
                failure = null;
                throw new PlaytestException($"The game failed in frame {Time.Frame} of '{Scenes.Current?.Name}': {cause.Message}", cause);
            }
        }
    }

    /// <summary>Lets seconds of real time pass.</summary>
    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds * FramesPerSecond));

    /// <summary>False when the time ran out first.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new PlaytestException($"Waited {seconds} s in '{Scenes.Current?.Name}' for: {what}");
        }
    }

    public void WaitForScene(string name, float seconds = 30) =>
        WaitUntil(() => Scenes.Current?.Name == name && !Scenes.IsLoading, seconds, $"the scene '{name}'");

    public void Hold(Key key) => Input.ReportKey(key, isDown: true);

    public void Release(Key key) => Input.ReportKey(key, isDown: false);

    public void Tap(Key key)
    {
        Hold(key);
        Step(2);
        Release(key);
        Step();
    }

    public void Dispose()
    {
        CloseWindow();
        NoteStatics().Reset();
        Directory.Delete(Folder, recursive: true);
    }

    partial void CloseWindow();
}
