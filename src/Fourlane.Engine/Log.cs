using System.Globalization;

namespace Fourlane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace);

/// <summary>The log, and its file in the data folder. The game can switch its own messages off, but not notices or failures.</summary>
public static class Log
{
    public const string FileName = "fourlane.log";

    /// <summary>A failure that repeats every frame must not fill the disk.</summary>
    private const int MaxFileCharacters = 2_000_000;

    private static string? path;
    private static int written;

    public static event Action<LogEntry>? Written;

    /// <summary>Raised for each exception that escaped a callback.</summary>
    public static event Action<Exception>? Failed;

    public static bool IsEnabled { get; set; } = true;

    public static void Info(string text) => Write(LogLevel.Info, text, IsEnabled);

    public static void Error(string text) => Write(LogLevel.Error, text, IsEnabled);

    /// <summary>Something that whoever runs the game should be able to look up, such as a file that could not be used.</summary>
    public static void Notice(string text) => Write(LogLevel.Warning, text, isWanted: true);

    public static void Failure(Exception exception)
    {
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", isWanted: true, exception.StackTrace ?? "");
        Failed?.Invoke(exception);
    }

    /// <summary>
    /// Why the game will not start. A second copy on the data folder has opened no log of its own, and adds the line to that of
    /// the copy that runs.
    /// </summary>
    public static void Refusal(string text)
    {
        var own = path;
        path ??= DataFolder.PathOf(FileName);
        Write(LogLevel.Error, text, isWanted: true);
        path = own;
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }

    /// <summary>Starts a new file, and keeps the last launch's beside it.</summary>
    internal static void Open()
    {
        path = DataFolder.PathOf(FileName);
        Files.Try(() => File.Move(path, DataFolder.PathOf("fourlane.previous.log"), overwrite: true));
    }

    private static void Write(LogLevel level, string text, bool isWanted, string stackTrace = "")
    {
        if (!isWanted)
        {
            return;
        }

        if (path is not null && written < MaxFileCharacters)
        {
            Append(path, string.Create(CultureInfo.InvariantCulture, $"{Time.Date:s} {level}: {text}\n{stackTrace}").TrimEnd() + "\n");
        }

        Written?.Invoke(new LogEntry(level, text, stackTrace));
    }

    private static void Append(string file, string lines)
    {
        written += lines.Length;
        Files.Try(() => File.AppendAllText(file, lines));
    }
}
