namespace Fourlane.Content;

public enum Axles { Front, Rear, Both }

/// <summary>
/// The figures of one player car: what it drives by, and what the screens say of it. Prices and the cost of
/// upgrades are the catalogue's.
/// </summary>
/// <param name="Name">The catalogue name, which is also the name of the car's template. It is never shown.</param>
/// <param name="Mass">In kilograms.</param>
/// <param name="Gears">The number of forward gears.</param>
/// <param name="GearedFor">The speed, in km/h, at which top gear meets the rev limit.</param>
/// <param name="Rating">
/// What the performance run makes of the car as bought and fully upgraded, before the display's factor.
/// A test holds these to the model; <c>./playtest cars</c> prints them.
/// </param>
public sealed partial record CarFigures(
    string Name, string DisplayName, int Mass, EngineFigures Engine, Axles Driven, int Gears, int GearedFor,
    float Drag, int Brake, float Handling, (int Start, int Best) Rating)
{
    public const int UpgradeSteps = 6;
    public const int BrakeGain = 6;
    public const float HandlingGain = 0.03f;

    private const float FirstRatio = 3.4f;
    private const float TopRatio = 0.8f;

    /// <summary>The rating shown for the car as bought.</summary>
    public int StartRating => CarRating.Shown(Rating.Start);
    /// <summary>The rating shown for the car fully upgraded.</summary>
    public int BestRating => CarRating.Shown(Rating.Best);
    public int BestRawRating => Rating.Best;

    /// <summary>Horsepower per engine upgrade.</summary>
    public int EngineGain => 3 + (int)MathF.Round(Engine.Horsepower * 0.014f);

    /// <summary>What nitro multiplies the throttle by. A weak engine needs more for the same kick.</summary>
    public float NitroBoost => 1.3f + 220f / Engine.Horsepower;

    /// <summary>In garage order.</summary>
    public static string[] DisplayNames => [.. All.Select(car => car.DisplayName)];

    public static CarFigures Of(string name) => All.First(car => car.Name == name);

    /// <summary>Reverse, neutral, then forward gears that close up toward the top.</summary>
    public float[] GearRatios() => [-FirstRatio, 0, .. Enumerable.Range(0, Gears).Select(ForwardRatio)];

    public float FinalRatio(float wheelRadius) =>
        Engine.RevLimit / (TopRatio * KAV_WheelController.RpmAt(GearedFor / 3.6f, wheelRadius));

    private float ForwardRatio(int gear) =>
        MathF.Round(FirstRatio * MathF.Pow(TopRatio / FirstRatio, MathF.Pow(gear / (Gears - 1f), 0.85f)), 3);
}
