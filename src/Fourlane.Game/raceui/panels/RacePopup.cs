namespace Fourlane.Game;

/// <summary>A screen that the race interface opens, and hands its sound board to.</summary>
public abstract class RacePopup : Component
{
    /// <summary>The real seconds for which a popup stays after its offer was taken.</summary>
    protected const float ClosingDelay = 0.2f;

    protected QUVSoundInterface? mSound { get; private set; }

    public void SetSoundInterface(QUVSoundInterface? aSound) => mSound = aSound;

    public void PlayButtonSound() => mSound?.PlayButtonSound();

    /// <summary>Clears the way for the square banner of a screen that ends the race.</summary>
    internal static void HideEdgeBanners()
    {
        AdSourceManager.instance?.HideBanner();
        AdSourceManager.instance?.SmartHideBanner();
    }
}
