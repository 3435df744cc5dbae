namespace Fourlane.Engine;

/// <summary>The folder that holds all that the game writes. One running copy has it to itself.</summary>
public static class DataFolder
{
    private static string? root;
    private static FileStream? claim;

    /// <summary>FOURLANE_HOME where it is set, or else a folder among the user's application data.</summary>
    public static string Default => Environment.GetEnvironmentVariable("FOURLANE_HOME") is { Length: > 0 } home
        ? home
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Fourlane");

    public static string Root => root ?? throw new InvalidOperationException("No run has begun.");

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);

    internal static void Open(string folder)
    {
        root = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(root);
            claim = new FileStream(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (IsTaken(exception))
        {
            throw new LaunchException($"Fourlane is already running on {root}.");
        }
        catch (Exception exception) when (Files.IsRefusal(exception))
        {
            // A folder that cannot be written is no reason not to play. The store tells the player.
        }
    }

    internal static void Close()
    {
        claim?.Dispose();
        claim = null;
    }

    /// <summary>A sharing violation on Windows, and EWOULDBLOCK on Linux and on macOS.</summary>
    private static bool IsTaken(IOException exception) => exception.HResult is unchecked((int)0x80070020) or 11 or 35;
}
