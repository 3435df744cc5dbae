/*
 * Checks the simulated performance runs against the recorded car figures, and the effect of
 * upgrades and tuning. Place puts a fresh car from its template at the origin, and the tests then
 * measure it, run it offline or change its setup. Cars are matched to garage records and to the
 * level's vehicle list by position, so the order of CarFigures.All matters throughout.
 */
namespace Fourlane.Tests;

public sealed class PerformanceTests : GameTest
{
    [Fact]
    public void EveryCarRatesAsItsFiguresSayAndBetterThanTheOneBefore()
    {
        var cars = CarFigures.All;
        var runs = cars.Select(car => CarsCommand.Measure(Place(car.Name).Object)).ToList();

        Assert.Equal(LevelDesing.Instance.mVehicleList, cars.Select(car => car.Name));
        Assert.Equal(cars.Select(car => car.Rating), runs.Select(run => (run.Stock.PerformanceRating, run.Full.PerformanceRating)));
        // Pairs each car with the next one, so a tie between neighbours fails as well.
        Assert.All(cars.Zip(cars.Skip(1)), pair => Assert.True(pair.First.StartRating < pair.Second.StartRating));
        Assert.All(runs, run => Assert.True(run.Stock.TopSpeed > 155));
        Assert.InRange(cars[0].StartRating, 150, 175);
        Assert.InRange(cars[^1].BestRating, 644, 652);
    }

    [Fact]
    public void NoUpgradeStepLowersARatingAndMeasuringAgainGivesTheSame()
    {
        foreach (var (index, figures) in CarFigures.All.Index())
        {
            var (car, record) = (Place(figures.Name), GarageManager.RecordAt(index));
            car.VehicleSetup.Load(record, withColor: false);
            var rating = CarRating.Measure(car).PerformanceRating;
            // Measuring twice must agree, otherwise traces of one run would distort the comparison
            // of upgrades below.
            Assert.Equal(rating, CarRating.Measure(car).PerformanceRating);

            // Goes round by round, raising each kind by one step per round, so upgrades are tested
            // in mixed states. Each rating becomes the floor for the next.
            foreach (var kind in Enumerable.Repeat(UpgradeKind.All, CarFigures.UpgradeSteps).SelectMany(round => round))
            {
                var progress = kind.ProgressOf(car.VehicleSetup);
                kind.SetAmount(car.VehicleSetup, record, progress.Amount + progress.Gain);
                var upgraded = CarRating.Measure(car).PerformanceRating;
                Assert.True(upgraded >= rating, $"{kind.Name} {progress.Level + 1} takes {figures.Name} from {rating} to {upgraded}");
                rating = upgraded;
            }
        }
    }

    [Fact]
    public void AnOfflineRunNeitherMovesTheCarNorCountsForTheRace()
    {
        LevelDesing.Instance.ModeType = LevelDesing.EModeType.eTIME;
        var car = Place(CarFigures.All[5].Name);
        var events = 0;
        car.OnHighSpeedEvent += _ => events++;
        car.OnShiftGearEvent += _ => events++;

        // A time step as small as 0.0009 is refused and yields an empty result; 0.01 gives a real
        // run.
        Assert.Equal(0, car.PerformanceSimulation(0.0009f, 150).TopSpeed);
        Assert.True(car.PerformanceSimulation(0.01f, 150).TopSpeed > 200);

        Assert.Equal((0, 0f, 0f, Vector3.Zero), (events, car.GetTotalHighSpeedSeconds(), car.GetMaxReachedSpeed(), car.Transform.Position));
    }

    [Fact]
    public void TheDistanceRunTimesEveryMarkAndWritesThemOut()
    {
        var run = Place(CarFigures.All[0].Name).CarrierPerformanceSimulation(0.01f);
        var file = Path.Combine(Game.Folder, "splits.txt");
        run.SerializeToFile(file);

        var times = KAV_PerformanceData.Marks.Select(run.SecondsTo).ToList();
        // Sorting and removing duplicates changes nothing only if the times rise strictly from
        // mark to mark.
        Assert.Equal(times.Order().Distinct(), times);
        // The last kilometre's time gives metres per second, and 3.6 turns that into km/h.
        Assert.Equal(162, 1000 / (run._20000MeterSeconds - run._19000MeterSeconds) * 3.6f, 2f);
        Assert.Equal(39, File.ReadAllLines(file).Length);
        Assert.Matches(@"^800 METER : \t\d+\.\d\d\n1600 METER", File.ReadAllText(file));
    }

    /// <summary>
    /// Drag grows by 0.00032 per unit of height, so 20 gives 0.0064. Braking loses 1.5 per degree
    /// of front camber and 0.035 per degree at the rear: 4 and 6 give -6 - 0.21 = -6.21.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 2.5f, 0, 0, -0.8375)]
    [InlineData(20, 0.5f, 2.5f, 0.0064, -0.04, -0.8375)]
    [InlineData(0, 5, 2.5f, 0, 0.05, -7.5875)]
    [InlineData(-35, 4, 6, -0.0112, 0.21, -6.21)]
    public void TuningMovesTheBodyAndTradesDragGripAndBrakes(int height, float front, float rear, double drag, double grip, double brake)
    {
        var setup = Place(CarFigures.All[0].Name).Object.Require<KAV_CarSetup>();
        (setup.RideHeightAdjusment, setup.FrontCamberAdjustment, setup.RearCamberAdjustment) = (height, front, rear);

        Assert.Equal(drag, setup.FrictionDampingCoefficient - setup.StandartFrictionCefficient, 4);
        Assert.Equal(grip, setup.Handling - setup.StandartHandling, 4);
        Assert.Equal(brake, setup.Brake - setup.StandartBrake, 0.001);
        // The height is set in thousandths of the unit in which the body is moved.
        Assert.Equal(height / 1000.0, setup.RideHeightAdjustPosition!.LocalPosition.Y, 4);
        Assert.Equal(front, setup.FRCamberTransform!.LocalEuler.Z, 0.01f);
    }

    private static KAV_CarMechanism Place(string name) =>
        Templates.Place(name, Vector3.Zero, Quaternion.Identity)!.Require<KAV_CarMechanism>();
}
