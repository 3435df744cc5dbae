namespace Fourlane.Engine;

public enum QualityLevel
{
    /// <summary>Fewer props and simpler shading.</summary>
    Low = 1,

    /// <summary>Adds props and reflections.</summary>
    Medium = 2,

    /// <summary>Adds the sun's shadows.</summary>
    High = 3,
}

/// <summary>The graphics quality. It outlasts scene loads.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.Medium;
}
