namespace Fourlane.Game;

/// <summary>A car's figures, upgrades, tuning and paint, as the garage and the race see them.</summary>
public interface KAVSCarDesing
{
    int EngineUpgradeCount_ { get; }
    /// <summary>Horsepower per step.</summary>
    int EngineUpgradeGain_ { get; }
    /// <summary>The price of the first step; step n costs n times as much.</summary>
    int EngineUpgradeCost_ { get; }
    int BrakeUpgradeCount_ { get; }
    int BrakeUpgradeGain_ { get; }
    int BrakeUpgradeCost_ { get; }
    int PaintUpgradeCost_ { get; }
    int HandlingUpgradeCount_ { get; }
    float HandlingUpgradeGain_ { get; }
    int HandlingUpgradeCost_ { get; }

    float VehicleMass { get; }
    float StandartTorque { get; }
    float Torque { get; }
    float StandartPower { get; }
    float Power { get; }
    float StandartBrake { get; }
    float BrakeWithUpgrade { get; }
    /// <summary>With upgrades and tuning: what the car brakes with.</summary>
    float Brake { get; }
    float StandartHandling { get; }
    float HandlingWithUpgrade { get; }
    /// <summary>With upgrades and tuning: what the car steers with.</summary>
    float Handling { get; }

    int TransmissionSpeedCount { get; }
    string DriveTerrain { get; }
    string PowerRPM { get; }
    string TorqueRPM { get; }
    string EngineType { get; }
    string EngineCylinder { get; }
    string EngineSize { get; }
    int EngineCylinderType { get; }
    int EngineCylinderCount { get; }
    bool IsTurbo { get; }

    /// <summary>Added horsepower.</summary>
    int EngineUpgrade { get; set; }
    int BrakeUpgrade { get; set; }
    float HandlingUpgrade { get; set; }
    int FinalDriveAdjustment { get; set; }
    /// <summary>In millimetres.</summary>
    int RideHeightAdjusment { get; set; }
    /// <summary>In degrees.</summary>
    float FrontCamberAdjustment { get; set; }
    /// <summary>In degrees.</summary>
    float RearCamberAdjustment { get; set; }

    Color RimColor { set; }
    ColorArrays? BodyColor { set; }
    /// <summary>The applied paint preset, -1 for the car's own. Writing it stores it in the loaded record.</summary>
    int BodyColorThumbPosition_ { get; set; }
    /// <summary>The applied rim colour. Writing it stores it in the loaded record.</summary>
    Color RimColorThumbPosition_ { get; set; }
    string Plate { get; set; }

    void Save(KAVPlayerData.VehicleInfo record);
    void Load(KAVPlayerData.VehicleInfo record, bool withColor);
}
