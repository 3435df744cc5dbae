using System.Globalization;

namespace Fourlane.Game;

/// <summary>What the offline runs measured of a car. Times are in simulated seconds.</summary>
public sealed class KAV_PerformanceData
{
    /// <summary>Where the distance run takes its split times, in metres: every 800 m and every kilometre.</summary>
    public static readonly IReadOnlyList<int> Marks =
        [.. Enumerable.Range(1, 100).Select(i => i * 200).Where(metres => metres % 800 == 0 || metres % 1000 == 0)];

    /// <summary>From 50 to 150 km/h, in real seconds.</summary>
    public float AccTime;
    /// <summary>From 30 to 95 mph, in game seconds.</summary>
    public float AccTimeMil;
    /// <summary>From 150 to 50 km/h, in real seconds.</summary>
    public float BrakingTime;
    /// <summary>From 95 to 30 mph, in game seconds.</summary>
    public float BrakingTimeMil;
    /// <summary>In km/h.</summary>
    public float TopSpeed;
    /// <summary>Filled in by the garage.</summary>
    public int PerformanceRating;

    private readonly Dictionary<int, float> mSplitTimes = [];

    public float _800MeterSeconds => SecondsTo(800);
    public float _1600MeterSeconds => SecondsTo(1600);
    public float _2400MeterSeconds => SecondsTo(2400);
    public float _3200MeterSeconds => SecondsTo(3200);
    public float _4000MeterSeconds => SecondsTo(4000);
    public float _4800MeterSeconds => SecondsTo(4800);
    public float _5600MeterSeconds => SecondsTo(5600);
    public float _6400MeterSeconds => SecondsTo(6400);
    public float _7200MeterSeconds => SecondsTo(7200);
    public float _8000MeterSeconds => SecondsTo(8000);
    public float _8800MeterSeconds => SecondsTo(8800);
    public float _9600MeterSeconds => SecondsTo(9600);
    public float _10400MeterSeconds => SecondsTo(10400);
    public float _11200MeterSeconds => SecondsTo(11200);
    public float _12000MeterSeconds => SecondsTo(12000);
    public float _12800MeterSeconds => SecondsTo(12800);
    public float _13600MeterSeconds => SecondsTo(13600);
    public float _14400MeterSeconds => SecondsTo(14400);
    public float _15200MeterSeconds => SecondsTo(15200);
    public float _16000MeterSeconds => SecondsTo(16000);
    public float _16800MeterSeconds => SecondsTo(16800);
    public float _17600MeterSeconds => SecondsTo(17600);
    public float _18400MeterSeconds => SecondsTo(18400);
    public float _19200MeterSeconds => SecondsTo(19200);
    public float _20000MeterSeconds => SecondsTo(20000);
    public float _1000MeterSeconds => SecondsTo(1000);
    public float _2000MeterSeconds => SecondsTo(2000);
    public float _3000MeterSeconds => SecondsTo(3000);
    public float _5000MeterSeconds => SecondsTo(5000);
    public float _6000MeterSeconds => SecondsTo(6000);
    public float _7000MeterSeconds => SecondsTo(7000);
    public float _9000MeterSeconds => SecondsTo(9000);
    public float _10000MeterSeconds => SecondsTo(10000);
    public float _11000MeterSeconds => SecondsTo(11000);
    public float _13000MeterSeconds => SecondsTo(13000);
    public float _14000MeterSeconds => SecondsTo(14000);
    public float _15000MeterSeconds => SecondsTo(15000);
    public float _17000MeterSeconds => SecondsTo(17000);
    public float _18000MeterSeconds => SecondsTo(18000);
    public float _19000MeterSeconds => SecondsTo(19000);

    /// <summary>The split time at one of the <see cref="Marks"/>; 0 until the distance run has taken it.</summary>
    public float SecondsTo(int metres) => mSplitTimes.GetValueOrDefault(metres);

    public void RecordSplit(int metres, float seconds) => mSplitTimes[metres] = seconds;

    public void SerializeToFile(string fileName) =>
        File.WriteAllText(fileName, string.Concat(Marks.Where(metres => metres != 1000).Select(SplitLine)));

    private string SplitLine(int metres) =>
        string.Create(CultureInfo.InvariantCulture, $"{metres} METER : \t{SecondsTo(metres):F2}\n");
}
