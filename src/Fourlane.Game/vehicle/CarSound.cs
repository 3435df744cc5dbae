namespace Fourlane.Game;

/// <summary>The levels that all sounds of the player car follow.</summary>
internal static class CarSound
{
    public const float QuietestLevel = 0.05f;

    /// <summary>The player's effect level, which counts as off near the bottom of its slider.</summary>
    public static float EffectLevel()
    {
        var level = KAVPlayerData.Instance.SoundLevel;
        return level < QuietestLevel ? 0 : level;
    }

    /// <summary>The race's master volume, which fades at the start, in a pause and after a crash.</summary>
    public static float Master => KAVbrightness.Instance.GetSmoothSoundLevel();

    public static void FadeMaster(float level, float seconds) =>
        KAVbrightness.Instance.SetSoundLevelSmoothly(level, seconds);

    /// <summary>Sets the volume, and starts the source unless it is playing already.</summary>
    public static void Sound(this SoundSource source, float volume)
    {
        source.Volume = volume;
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    public static void Silence(this SoundSource source)
    {
        source.Volume = 0;
        source.Stop();
    }
}
