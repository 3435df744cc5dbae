/*
 * Turns setup and upgrade levels into torque, brake, handling, suspension and anti-roll values.
 * The properties store a level and, save for the final drive, apply it at once through Adjust. A
 * level written straight to its field waits for the next Handle call, which Simulate makes in each
 * step while HandeCarSetup is on. Upgrades are reckoned from the base values that OnCreate copies,
 * so that must have run first.
 */
using static Fourlane.Game.KAVPilorControl.Game.Upgrades;

namespace Fourlane.Game;

// Upgrades, and the setup of suspension, anti-roll bars and final drive.
public sealed partial class KAVControllerCar
{
    private static readonly float[] TargetPositions = [0.43f, 0.22f, 0.14f, 0.09f, 0.06f];
    private static readonly float[] AntiRollRates = [300, 600, 900, 1300, 2000];

    /// <summary>Setup levels, from 0 to 4.</summary>
    public int SuspenionStiffness = 2, AntiRollBarStiffness = 2, RideHeight = 2, FinalGearRatioShortness = 2;
    public int TurboUpgradeLevel, ExhaustUpgradeLevel, BrakeUpgradeLevel, SuspensionUpgradeLevel;
    public float HandlingCoefficient = 1;

    /// <summary>Applies the setup and the upgrades in every physics step.</summary>
    public bool HandeCarSetup;

    private float InitialMaxEngineTorque, InitialBrakeTorque, InitalHandlingCoefficient;

    public int TurboUpgrade
    {
        get => TurboUpgradeLevel;
        set => Adjust(out TurboUpgradeLevel, value, HandleUpgrades);
    }

    public int ExhaustUpgrade
    {
        get => ExhaustUpgradeLevel;
        set => Adjust(out ExhaustUpgradeLevel, value, HandleUpgrades);
    }

    public int BrakeUpgrade
    {
        get => BrakeUpgradeLevel;
        set => Adjust(out BrakeUpgradeLevel, value, HandleUpgrades);
    }

    public int SuspensionUpgrade
    {
        get => SuspensionUpgradeLevel;
        set => Adjust(out SuspensionUpgradeLevel, value, HandleUpgrades);
    }

    public int SuspensionStringAdjustment
    {
        get => SuspenionStiffness;
        set => Adjust(out SuspenionStiffness, value, HandleSuspensionSetup, ResetCenterOfMass);
    }

    public int RideHeightAdjusment
    {
        get => RideHeight;
        set => Adjust(out RideHeight, value, HandleSuspensionSetup, ResetCenterOfMass);
    }

    public int AntiRollBarStiffnessAdjustment
    {
        get => AntiRollBarStiffness;
        set => Adjust(out AntiRollBarStiffness, value, HandleAntiRollBarSetup, ResetCenterOfMass);
    }

    public int FinalDriveAdjustment
    {
        get => FinalGearRatioShortness;
        // Needs no apply step, as GetFinalRatio reads the level whenever it is called.
        set => FinalGearRatioShortness = value;
    }

    public void HandleUpgrades()
    {
        // Starting from the base value keeps repeated calls from compounding the upgrades.
        MaxEngineTorque = InitialMaxEngineTorque
            * (1 + TurboUpgradeCoefficient * TurboUpgradeLevel + ExhaustUpgradeCoefficient * ExhaustUpgradeLevel);
        BrakeTorque = InitialBrakeTorque * (1 + BrakeUpgradeCoefficient * BrakeUpgradeLevel);
        HandlingCoefficient = InitalHandlingCoefficient + SuspensionUpgradeCoefficient * SuspensionUpgradeLevel;
    }

    public void HandleSuspensionSetup()
    {
        // A level outside 0 to 4 keeps the former target position, though the spring below still
        // scales with it.
        if (SuspenionStiffness is >= 0 and <= 4)
        {
            SetSuspensionTargetPosition(TargetPositions[SuspenionStiffness] * (1 - RideHeight / 12f));
        }

        // An eighth of the car's weight, times the level plus one: for 1200 kg, a gravity of 9.81
        // and level 2 it is 11772 * 0.125 * 3 = 4414.5, with a damper of about 552.
        var spring = Dynamics.Gravity.Length() * mBody.Mass * 0.125f * (1 + SuspenionStiffness);
        SetSuspensionDistance(0.07f * RideHeight + 0.05f);
        SetSuspensionDamper(spring * 0.125f);
        SetSuspensionSpring(spring);
    }

    public void HandleAntiRollBarSetup() =>
        Object.Require<KAVcarRollBar>().AntiRoll = AntiRollBarStiffness is >= 0 and <= 4 ? AntiRollRates[AntiRollBarStiffness] : 1000;

    /// <summary>
    /// The value is passed alongside a static lambda, so no closure is allocated, which counts when
    /// the setup is applied in every step.
    /// </summary>
    public void SetSuspensionSpring(float val) => WheelSet.ForEach(val, static (wheel, value) => wheel.SetSuspensionSpring(value));

    public void SetSuspensionDamper(float val) => WheelSet.ForEach(val, static (wheel, value) => wheel.SetSuspensionDamper(value));

    public void SetSuspensionDistance(float val) => WheelSet.ForEach(val, static (wheel, value) => wheel.SetSuspensionDistance(value));

    public void SetSuspensionTargetPosition(float val) =>
        WheelSet.ForEach(val, static (wheel, value) => wheel.SetSuspensionTargetPosition(value));

    private static void Adjust(out int level, int value, Action apply, Action? then = null)
    {
        // The out parameter is the field itself, so apply already reads the new value.
        level = value;
        apply();
        then?.Invoke();
    }

    /// <summary>
    /// LocalPosition is relative to COM's parent, so this holds only when COM is a direct child of
    /// the car.
    /// </summary>
    private void ResetCenterOfMass() => mBody.CenterOfMass = COM.LocalPosition * Transform.LocalScale;
}
