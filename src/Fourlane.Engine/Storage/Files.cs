namespace Fourlane.Engine;

/// <summary>Careful file work.</summary>
public static class Files
{
    /// <summary>False when the disk refused: it is full or read-only, or the file is missing.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return false;
        }
    }

    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Has a file written beside its target and then moves it over it, so that a failed write keeps the old one.</summary>
    public static void Replace(string path, Action<string> writeTo)
    {
        var draft = path + ".new";
        File.Delete(draft);
        writeTo(draft);
        File.Move(draft, path, overwrite: true);
    }
}
