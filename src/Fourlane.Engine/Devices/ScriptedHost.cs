namespace Fourlane.Engine;

/// <summary>A machine for runs that must repeat: its calendar moves with the logic clock, and it only notes what it is asked.</summary>
public sealed class ScriptedHost : IHost
{
    public string Language { get; set; } = "en";

    public int MemoryMegabytes { get; set; } = 8192;

    /// <summary>The moment of launch. Move it to step the calendar.</summary>
    public DateTimeOffset LaunchTime { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => LaunchTime.AddSeconds(Time.RealElapsed);

    public int Vibrations { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    public void Vibrate() => Vibrations++;

    public bool OpenPage(Uri address)
    {
        OpenedPages.Add(address);
        return true;
    }
}
