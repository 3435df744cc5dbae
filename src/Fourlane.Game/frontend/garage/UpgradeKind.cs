namespace Fourlane.Game;

/// <summary>How far one upgrade of a car has come.</summary>
/// <param name="Gain">What one step adds.</param>
/// <param name="Amount">What the steps so far have added.</param>
public readonly record struct UpgradeProgress(int Count, float Gain, int FirstCost, float Amount)
{
    /// <summary>Rounded, because the handling's steps add up only roughly.</summary>
    public int Level => Gain > 0 ? Maths.RoundToInt(Amount / Gain) : 0;
    public bool IsComplete => Level >= Count;
    public int NextCost => FirstCost * (Level + 1);
}

/// <summary>All that differs between the engine, brake and handling upgrades.</summary>
/// <param name="Name">As analytics and the stored keys call it.</param>
/// <param name="GainFormat">The number format of a step's gain.</param>
/// <param name="SetAmount">Writes a new amount to the car and to its record.</param>
public sealed record UpgradeKind(
    string Name, string GainFormat, string Unit, Func<KAVSCarDesing, UpgradeProgress> ProgressOf,
    Action<KAVSCarDesing, KAVPlayerData.VehicleInfo, float> SetAmount, Action<SoundController> PlaySound)
{
    public static readonly UpgradeKind Engine = new(
        "EngineUpgrade", "0", " HP",
        car => new(car.EngineUpgradeCount_, car.EngineUpgradeGain_, car.EngineUpgradeCost_, car.EngineUpgrade),
        (car, record, amount) => record.EngineUpgrade = car.EngineUpgrade = (int)amount,
        sounds => sounds.PlayEngineUpgradeSound());

    public static readonly UpgradeKind Brake = new(
        "BrakeUpgrade", "0", " KN",
        car => new(car.BrakeUpgradeCount_, car.BrakeUpgradeGain_, car.BrakeUpgradeCost_, car.BrakeUpgrade),
        (car, record, amount) => record.BrakeUpgrade = car.BrakeUpgrade = (int)amount,
        sounds => sounds.PlayBrakeUpgradeSound());

    public static readonly UpgradeKind Handling = new(
        "HandlingUpgrade", "0.00", " G",
        car => new(car.HandlingUpgradeCount_, car.HandlingUpgradeGain_, car.HandlingUpgradeCost_, car.HandlingUpgrade),
        (car, record, amount) => record.HandlingUpgrade = car.HandlingUpgrade = amount,
        sounds => sounds.PlayCashRegisterSound());

    public static readonly IReadOnlyList<UpgradeKind> All = [Engine, Brake, Handling];

    public static bool AreAllComplete(int garageIndex) => All.All(kind => Store.GetInt(kind.MaximumKey(garageIndex)) == 1);

    /// <summary>The plain key that is 1 once the car has all steps of this upgrade.</summary>
    public string MaximumKey(int garageIndex) => $"{Name}Level{garageIndex}";
}
