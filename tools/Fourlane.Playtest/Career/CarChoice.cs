namespace Fourlane.Playtest;

/// <summary>A car in garage order, and how many steps it has of each upgrade.</summary>
public readonly record struct CarChoice(int Car, int Engine = 0, int Brake = 0, int Handling = 0)
{
    private const int Choices = CarFigures.UpgradeSteps + 1;

    /// <summary>In the order of <see cref="UpgradeKind.All"/>.</summary>
    public int[] Steps => [Engine, Brake, Handling];

    /// <summary>
    /// For each of a row of levels, the first car that can meet its rating, with the fewest further upgrades that do.
    /// It measures the cars in a run of its own, so call it before the game is launched.
    /// </summary>
    public static Dictionary<int, CarChoice> ForLevels(IEnumerable<int> levels)
    {
        using var game = Driver.Empty();
        var cars = LevelDesing.Instance.mVehicleList;
        Dictionary<int, CarChoice> choices = [];
        CarChoice choice = default;
        foreach (var level in levels)
        {
            var rating = KAVPlayerData.CarrierInfo.GetCarrierInfoByIndex(level)!.PerformanceRating;
            var index = CarFigures.All.Index().First(car => car.Item.BestRating >= rating).Index;
            var car = Templates.Place(cars[index], Vector3.Zero, Quaternion.Identity)!;
            var bought = index == choice.Car ? choice : new CarChoice(index);
            choices[level] = choice = bought.Improvements().First(candidate => candidate.RatingOf(car) >= rating);
            car.DestroyNow();
        }

        return choices;
    }

    public override string ToString() => $"car {Car} +{string.Join('/', Steps)}";

    private IEnumerable<CarChoice> Improvements()
    {
        var bought = this;
        return from engine in Enumerable.Range(bought.Engine, Choices - bought.Engine)
               from brake in Enumerable.Range(bought.Brake, Choices - bought.Brake)
               from handling in Enumerable.Range(bought.Handling, Choices - bought.Handling)
               orderby engine + brake + handling
               select new CarChoice(bought.Car, engine, brake, handling);
    }

    private int RatingOf(SceneObject car)
    {
        var (mechanism, record) = (car.Require<KAV_CarMechanism>(), GarageManager.RecordAt(Car));
        var setup = mechanism.VehicleSetup;
        setup.Load(record, withColor: false);
        foreach (var (kind, steps) in UpgradeKind.All.Zip(Steps))
        {
            kind.SetAmount(setup, record, steps * kind.ProgressOf(setup).Gain);
        }

        return CarRating.Shown(CarRating.Measure(mechanism).PerformanceRating);
    }
}
