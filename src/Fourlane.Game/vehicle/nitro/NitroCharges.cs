namespace Fourlane.Game;

/// <summary>The nitro charges that the player owns, kept between runs.</summary>
public static class NitroCharges
{
    public const int Capacity = 10;
    private const int FirstRunCount = 4;

    public static int Count
    {
        get => Store.GetInt("NitroCount", FirstRunCount);
        set => Store.SetInt("NitroCount", Math.Clamp(value, 0, Capacity));
    }

    /// <summary>How full the charge is that next goes into the car, 0 to 1.</summary>
    public static float NextFill
    {
        get => Store.GetFloat("NitroFillAmount", 1);
        set => Store.SetFloat("NitroFillAmount", value);
    }

    public static int Missing => Capacity - Count;

    public static void Add(int charges)
    {
        Count += charges;
        if (NextFill <= 0)
        {
            NextFill = 1;
        }
    }
}
