namespace Fourlane.Game;

// PENDING
public sealed class KAV_PerformanceData;
