/*
 * Adds up a car's brake and handling figures from the model's standard value, the upgrade and the
 * tuning; friction has no upgrade share. Init hands over the motor and the wheels, and Load then
 * copies the player's record into the upgrade, stance and paint state. Engine figures and the
 * final drive are not kept here but pass through to the motor. The sums are worked out on each
 * read, so a changed upgrade or adjustment shows at once.
 */
namespace Fourlane.Game;

/// <summary>A car model's figures and upgrade table, and what the player's record adds to them: upgrades, tuning and paint.</summary>
public sealed partial class KAV_CarSetup : CarStance, KAVSCarDesing
{
    /// <summary>In kilograms.</summary>
    public float Mass = 1250;
    /// <summary>In metres.</summary>
    public float WheelRadius = 0.284f;
    public float StandartBrakeForce = 200;
    public float StandartHandlingAcc = 0.8f;
    /// <summary>
    /// Has no default, so until it is set the friction coefficient is the tuning share alone.
    /// </summary>
    public float StandartFrictionCefficient;
    /// <summary>Whether a lowered body pitches and rolls less.</summary>
    public bool RideHeightEffectsSuspensionStiffness;

    public int EngineUpgradeCount = 6, EngineUpgradeGain = 5, EngineUpgradeCost = 500;
    public int BrakeUpgradeCount = 6, BrakeUpgradeGain = 5, BrakeUpgradeCost = 500;
    public int HandlingUpgradeCount = 6, HandlingUpgradeCost = 500;
    public float HandlingUpgradeGain = 5;
    public int PaintUpgradeCost = 500;

    private KAV_CarMotor mMotor = null!;
    private KAV_WheelController mWheels = null!;
    private KAVPlayerData.VehicleInfo? mRecord;

    public int EngineUpgradeCount_ => EngineUpgradeCount;
    public int EngineUpgradeGain_ => EngineUpgradeGain;
    public int EngineUpgradeCost_ => EngineUpgradeCost;
    public int BrakeUpgradeCount_ => BrakeUpgradeCount;
    public int BrakeUpgradeGain_ => BrakeUpgradeGain;
    public int BrakeUpgradeCost_ => BrakeUpgradeCost;
    public int PaintUpgradeCost_ => PaintUpgradeCost;
    public int HandlingUpgradeCount_ => HandlingUpgradeCount;
    public float HandlingUpgradeGain_ => HandlingUpgradeGain;
    public int HandlingUpgradeCost_ => HandlingUpgradeCost;

    public float VehicleMass => Mass;
    public float StandartTorque => mMotor.GetStandartTorque();
    public float Torque => mMotor.GetTorque();
    public float StandartPower => mMotor.GetStandartPower();
    public float Power => mMotor.GetPower();
    public float StandartBrake => StandartBrakeForce;
    public float BrakeWithUpgrade => StandartBrakeForce + BrakeUpgrade;
    /// <summary>
    /// With the default 200, an upgrade of 10, front camber at 4 and rear at 0, this gives 200 + 10
    /// - 6 = 204.
    /// </summary>
    public float Brake => BrakeWithUpgrade + TuningBrakeForce;
    public float StandartHandling => StandartHandlingAcc;
    public float HandlingWithUpgrade => StandartHandlingAcc + HandlingUpgrade;
    public float Handling => HandlingWithUpgrade + TuningHandlingAcc;
    public float FrictionDampingCoefficient => StandartFrictionCefficient + TuningFrictionCoefficient;

    /// <summary>
    /// A ride height of 10 adds 0.0032 here and takes 0.02 off the handling.
    /// </summary>
    public float TuningFrictionCoefficient => RideHeightAdjusment * 0.00032f;
    public float TuningBrakeForce => -1.5f * FrontCamberAdjustment - 0.035f * RearCamberAdjustment;
    /// <summary>
    /// Each camber term is 0 at its as-built angle and peaks at 0.07. In front, 0.5 degrees gives
    /// 0.02 * (4 - 0.5 - 3.5) = 0, 4 degrees gives 0.07, and 7.5 degrees is back at 0.
    /// </summary>
    public float TuningHandlingAcc =>
        -0.002f * RideHeightAdjusment
        + CamberGrip(FrontCamberAdjustment, asBuilt: 0.5f, best: 4)
        + CamberGrip(RearCamberAdjustment, asBuilt: 2.5f, best: 6);

    /// <summary>
    /// Entries of the ratio table that come before FirstGear are left out.
    /// </summary>
    public int TransmissionSpeedCount => mMotor.GearRatio.Length - KAV_CarMotor.FirstGear;
    public string DriveTerrain => !mWheels.rwd ? "FWD" : mWheels.fwd ? "4WD" : "RWD";
    public string PowerRPM => mMotor.PowerRPM;
    public string TorqueRPM => mMotor.TorqueRPM;
    public string EngineType => mMotor.EngineType;
    public string EngineCylinder => mMotor.EngineCylinder;
    public string EngineSize => mMotor.EngineSize;
    public int EngineCylinderType => mMotor.EngineCylinderType;
    public int EngineCylinderCount => mMotor.EngineCylinderCount;
    public bool IsTurbo => mMotor.IsTurbo;

    /// <summary>
    /// The motor holds the value as its additional power, so reading it back rounds to a whole
    /// number.
    /// </summary>
    public int EngineUpgrade { get => Maths.RoundToInt(mMotor.AdditionalPower); set => mMotor.ApplyAdditionalPower(value); }
    public int BrakeUpgrade { get; set; }
    public float HandlingUpgrade { get; set; }
    public int FinalDriveAdjustment { get => mMotor.FinalGearRatioShortness; set => mMotor.FinalGearRatioShortness = value; }

    protected override Vector3 BodyUp => Vector3.UnitY;

    /// <summary>
    /// Must run before Load and before any engine or drive figure is read, since those go straight
    /// to these two references.
    /// </summary>
    public void Init(KAV_CarMotor motor, KAV_WheelController wheels) => (mMotor, mWheels) = (motor, wheels);

    /// <summary>There is nothing to save: the garage writes each change to the record as it makes it.</summary>
    public void Save(KAVPlayerData.VehicleInfo record) { }

    /// <summary>
    /// The engine upgrade and the gear ratio are written through to the motor, so Init has to come
    /// first.
    /// </summary>
    public void Load(KAVPlayerData.VehicleInfo record, bool withColor)
    {
        mRecord = record;
        EngineUpgrade = record.EngineUpgrade;
        BrakeUpgrade = record.BrakeUpgrade;
        HandlingUpgrade = record.HandlingUpgrade;
        FinalDriveAdjustment = record.GearRatios;
        LoadStance(record);
        LoadPaint(record, withColor);
    }

    /// <summary>Grip grows with camber up to its best angle, and falls as fast beyond.</summary>
    private static float CamberGrip(float degrees, float asBuilt, float best) => 0.02f * (best - asBuilt - MathF.Abs(degrees - best));
}
