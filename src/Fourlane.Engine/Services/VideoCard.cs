namespace Fourlane.Engine;

/// <summary>Plays the local network's clip over the game, which stands still and silent until the clip ends or is closed.</summary>
public sealed class VideoCard : Component
{
    public const float Seconds = 5;

    /// <summary>The clip's widgets. They must cover the window, over everything else, and block the pointer.</summary>
    public required SceneObject Panel;

    private Action<bool>? ended;
    private bool wasSilent;
    private int frames;

    /// <summary>
    /// Raised for each picture of the clip, with the seconds played. The game's clocks and tweens stand still meanwhile.
    /// </summary>
    public event Action<float>? Played;

    public bool IsShowing => ended is not null;

    /// <param name="onEnded">Told whether the clip was watched to its end.</param>
    public void Play(Action<bool> onEnded)
    {
        (ended, frames) = (onEnded, 0);
        (wasSilent, Mixer.IsPaused) = (Mixer.IsPaused, true);
        Panel.SetActive(true);
        Played?.Invoke(0);
        Loop.Interruption = Advance;
    }

    public void CloseEarly() => End(wasWatched: false);

    private void Advance()
    {
        var seconds = ++frames * Time.RealDelta;
        Played?.Invoke(seconds);
        if (seconds >= Seconds)
        {
            End(wasWatched: true);
        }
    }

    private void End(bool wasWatched)
    {
        if (ended is not { } report)
        {
            return;
        }

        ended = null;
        Loop.Interruption = null;
        Mixer.IsPaused = wasSilent;
        Panel.SetActive(false);
        report(wasWatched);
    }
}
