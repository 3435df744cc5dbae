namespace Fourlane.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IHost
{
    /// <summary>The system's language as a two-letter code, such as "tr".</summary>
    string Language { get; }

    int MemoryMegabytes { get; }

    DateTimeOffset Now { get; }

    void Vibrate();

    /// <summary>Shows an http or https address in the browser; false when that failed.</summary>
    bool OpenPage(Uri address);
}
