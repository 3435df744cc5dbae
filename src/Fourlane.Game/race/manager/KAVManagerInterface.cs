namespace Fourlane.Game;

/// <summary>The view of the race that the input manager and the career objective use.</summary>
public interface KAVManagerInterface
{
    /// <summary>Raised with the new score multiplier (1, 2 or 4) when it changes.</summary>
    event Action<int>? OnScoreMultiplied;

    /// <summary>Game seconds left on the race clock.</summary>
    float RemainingRaceTime { get; }

    /// <summary>Game seconds raced so far.</summary>
    float RaceTime { get; }

    int RaceMode { get; }

    int Score { get; }

    int OvertakeCombo { get; }

    void ChangeCamera();
}
