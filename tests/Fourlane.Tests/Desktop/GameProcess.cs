using System.Diagnostics;
using Fourlane.Desktop;

namespace Fourlane.Tests;

/// <summary>The real program as a process of its own, on the virtual display.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only a failing test waits this long, so it is generous enough for a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    private readonly string folder;
    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string folder, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["FOURLANE_HOME"] = this.folder = folder;
        start.Environment["DISPLAY"] = VirtualDisplay.Use().Name;
        Array.ForEach(variables, variable => start.Environment[variable.Name] = variable.Value);
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    /// <summary>What the game has written so far into a file of its data folder.</summary>
    public string Read(string file) => File.Exists(Path.Combine(folder, file)) ? File.ReadAllText(Path.Combine(folder, file)) : "";

    /// <summary>Waits until a file of the data folder holds a text, doing something over and over meanwhile if told to.</summary>
    public void WaitFor(string file, string text, Action? nudge = null) => Await(text, () =>
    {
        nudge?.Invoke();
        return Comes(file, text);
    }, () => Read(file));

    /// <summary>Waits until the program shows a window, and tells the X server's name for it.</summary>
    public nint WaitForWindow()
    {
        nint? window = null;
        Await("A window", () =>
        {
            Thread.Sleep(75);
            window = Hands.WindowOf(process.Id);
            return window is not null;
        });
        return window!.Value;
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>Fails with what the program said, once it has ended or kept the test waiting too long.</summary>
    private void Await(string what, Func<bool> hasCome, Func<string>? more = null)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            if (HasExited || clock.Elapsed > Patience)
            {
                Assert.Fail($"{what} never came.\n{(HasExited ? errors.Result : "")}\n{Read(Log.FileName)}\n{more?.Invoke()}");
            }
        }
        while (!hasCome());
    }

    private bool Comes(string file, string text)
    {
        for (var look = 0; look < 20 && !Read(file).Contains(text); look++)
        {
            Thread.Sleep(75);
        }

        return Read(file).Contains(text);
    }
}
