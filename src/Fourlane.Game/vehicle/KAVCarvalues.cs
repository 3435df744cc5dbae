namespace Fourlane.Game;

/// <summary>What two cars need to know of each other when one pushes the other.</summary>
public interface KAVCarvalues
{
    float CurrentSpeedMs { get; set; }

    float Mass { get; }
}
