namespace Fourlane.Game.Recording;

public static class QUVTools
{
    /// <summary>Seconds between samples.</summary>
    public const float RECORD_INTERVAL = 0.16f;

    /// <summary>Below this time scale the race counts as paused, and nothing is recorded or played.</summary>
    internal const float PausedScale = 0.1f;

    public static string GetObjectName() => LevelDesing.Instance.mVehicle;

    public static string GetFileName() => $"{LevelDesing.Instance.Level}_{GetObjectName()}{Suffix(FindRace().RaceMode)}";

    internal static string Suffix(int raceMode) => raceMode == 1 ? "_chge" : "_srvl";

    /// <summary>The race, whose elapsed time is the clock of recorder and player.</summary>
    internal static KAVManagerInterface FindRace() =>
        Stage.Find<KAVManagerInterface>() ?? throw new InvalidOperationException("Runs are recorded and played only in a race.");
}
