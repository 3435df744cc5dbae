namespace Fourlane.Game;

/// <summary>The one number that sums up how well a car performs.</summary>
public static class CarRating
{
    /// <summary>Every figure that the player is shown is the model's, multiplied by this.</summary>
    public const float DisplayFactor = 1.2f;

    public static int Shown(float figure) => Maths.RoundToInt(figure * DisplayFactor);

    public static int Of(KAV_PerformanceData run, float handling) =>
        Maths.RoundToInt(42 / run.BrakingTime + (500 / run.AccTime + (MathF.Round(run.TopSpeed) - 100) * 1.14f) + handling * 11);

    /// <summary>Makes the car's performance run, and rates it.</summary>
    public static KAV_PerformanceData Measure(KAVIVehicleControlInterface car)
    {
        var run = car.PerformanceSimulation(0.01f, 150);
        run.PerformanceRating = Of(run, car.VehicleSetup.Handling);
        return run;
    }
}
