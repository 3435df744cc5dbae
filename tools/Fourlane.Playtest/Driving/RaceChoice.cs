using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>A race, as the menus would set it up.</summary>
public sealed record RaceChoice
{
    public EModeType Mode { get; init; } = EModeType.eINFINITE;

    public string Track { get; init; } = Highway;

    public ETimeOfDayType Time { get; init; } = ETimeOfDayType.eMORNING;

    public EWayType Way { get; init; } = EWayType.eONE_WAY;

    /// <summary>Cars on 200 m of road. The endless mode and the career have their own.</summary>
    public float Density { get; init; } = 7;

    /// <summary>In garage order, from 0.</summary>
    public int Car { get; init; }

    /// <summary>The career level, from 1. In the career it decides track, time, way and density.</summary>
    public int Level { get; init; } = 1;

    public KAVCameraController.ECameraMode View { get; init; } = KAVCameraController.ECameraMode.Outside;

    public static RaceChoice Career(int level, int car = 0) => new() { Mode = EModeType.eCARRIER, Level = level, Car = car };

    /// <summary>Stores the choice, for a player who has driven before and so is not asked for a control type.</summary>
    public void Apply()
    {
        var (setup, player) = (LevelDesing.Instance, KAVPlayerData.Instance);
        setup.ModeType = Mode;
        (setup.Level, setup.TimeOfDayType, setup.WayType, setup.TrafficDensity) = (Track, Time, Way, Density);
        setup.Vehicle = setup.GetVehicleList()[Car];
        KAVPilorControl.Game.PlayerVehiclePerformancedata = null;
        player.SelectedCarrierStage = $"LEVEL {Level}";
        player.CameraMode = (int)View;
        Store.SetString(StartTimer.ControlChosenKey, "1");
    }
}
