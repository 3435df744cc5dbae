/*
 * Lists the cars' public figures with a performance run as bought and another fully upgraded.
 * Describe places a car, copies its fields, has Measure do both runs on that same object, and
 * destroys it. Measure also serves callers that bring their own placed car, and leaves that car
 * fully upgraded.
 */
using System.CommandLine;
using System.Reflection;

namespace Fourlane.Playtest;

/// <summary>Makes each car's performance run, as bought and fully upgraded, and prints its figures.</summary>
public static class CarsCommand
{
    public static Command Define() => Commands.Define("cars", "Measures each car, stock and fully upgraded.", [], arguments =>
    {
        using var game = Driver.Empty(arguments.GetValue(Commands.Seed));
        // The list makes the cars run now; a lazy query would be read only when the outcome is
        // printed, after the game is disposed.
        return new Outcome(new { cars = LevelDesing.Instance.mVehicleList.Select(Describe).ToList() });
    });

    /// <summary>A car's runs as bought and with every upgrade. It needs a run with the game's content installed.</summary>
    public static (KAV_PerformanceData Stock, KAV_PerformanceData Full) Measure(SceneObject car)
    {
        var mechanism = car.Require<KAV_CarMechanism>();
        var (setup, record) = (mechanism.VehicleSetup, KAVPlayerData.VehicleInfo.GetVehicleInfoByName(car.Name)!);
        // The record's setup is loaded first, as the stock run must come before the loop below
        // changes it.
        setup.Load(record, withColor: false);
        var stock = CarRating.Measure(mechanism);

        foreach (var kind in UpgradeKind.All)
        {
            var progress = kind.ProgressOf(setup);
            // The amount is the whole gain, not one step: 4 steps of 0.5 would set 2.
            kind.SetAmount(setup, record, progress.Count * progress.Gain);
        }

        return (stock, CarRating.Measure(mechanism));
    }

    private static Dictionary<string, object?> Describe(string name)
    {
        var car = Templates.Place(name, Vector3.Zero, Quaternion.Identity)!;
        Dictionary<string, object?> figures = new() { ["name"] = name, ["displayName"] = CarFigures.Of(name).DisplayName };
        foreach (var part in (Component[])[car.Require<KAV_CarSetup>(), car.Require<KAV_CarMotor>()])
        {
            // Read before Measure changes the setup. Where both components have a field of the
            // same name, the motor's value replaces the setup's.
            foreach (var field in part.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(IsFigure))
            {
                figures[field.Name] = field.GetValue(part);
            }
        }

        var (stock, full) = Measure(car);
        (figures["stock"], figures["full"]) = (Summary(stock), Summary(full));
        car.DestroyNow();
        return figures;
    }

    /// <summary>
    /// Numbers, booleans and characters count as primitive; enums, strings and object references
    /// don't, so they are left out.
    /// </summary>
    private static bool IsFigure(FieldInfo field) => field.FieldType.IsPrimitive || field.FieldType == typeof(float[]);

    private static object Summary(KAV_PerformanceData run) =>
        new { run.AccTime, run.BrakingTime, run.TopSpeed, rating = CarRating.Shown(run.PerformanceRating) };
}
