using static Fourlane.Game.KAVPilorControl.Game.Prices;
using static Fourlane.Game.LevelDesing;
using static Fourlane.Game.LevelDesing.ETimeOfDayType;

namespace Fourlane.Game;

/// <summary>A track at one time of day that is bought with cash. To unlock a track is to unlock its morning.</summary>
public sealed record TrackUnlock(
    string Track, ETimeOfDayType TimeOfDay, int Price, Func<KAVPlayerData, bool> IsOwned, Action<KAVPlayerData> Grant)
{
    public static IReadOnlyList<string> Tracks { get; } = [Highway, Desert, City];

    /// <summary>In the order in which the view takes their flags and prices.</summary>
    public static IReadOnlyList<TrackUnlock> All { get; } =
    [
        new(Desert, eMORNING, DesertTrackPrice, p => p.DesertTrackEnabled, p => p.DesertTrackEnabled = true),
        new(City, eMORNING, CityTrackPrice, p => p.CityTrackEnabled, p => p.CityTrackEnabled = true),
        new(Highway, eEVENING, HighwayEveningPrice, p => p.HighwayEveningEnabled, p => p.HighwayEveningEnabled = true),
        new(Highway, eMIDNIGHT, HighwayNightPrice, p => p.HighwayNightEnabled, p => p.HighwayNightEnabled = true),
        new(Desert, eEVENING, DesertEveningPrice, p => p.DesertEveningEnabled, p => p.DesertEveningEnabled = true),
        new(Desert, eMIDNIGHT, DesertNightPrice, p => p.DesertNightEnabled, p => p.DesertNightEnabled = true),
        new(City, eEVENING, CityEveningPrice, p => p.CityEveningEnabled, p => p.CityEveningEnabled = true),
        new(City, eMIDNIGHT, CityNightPrice, p => p.CityNightEnabled, p => p.CityNightEnabled = true),
    ];

    /// <summary>Null where there is nothing to buy: the highway's morning is free.</summary>
    public static TrackUnlock? Find(string track, ETimeOfDayType timeOfDay) =>
        All.FirstOrDefault(unlock => unlock.Track == track && unlock.TimeOfDay == timeOfDay);

    public static void SendFlagsTo(BelMenuAction view)
    {
        var owned = All.Select(unlock => unlock.IsOwned(KAVPlayerData.Instance)).ToArray();
        view.SetTrackEnabled(owned[0], owned[1], owned[2], owned[3], owned[4], owned[5], owned[6], owned[7]);
    }

    public static void SendPricesTo(BelMenuAction view)
    {
        var price = All.Select(unlock => unlock.Price).ToArray();
        view.SetTrackPrices(price[0], price[1], price[2], price[3], price[4], price[5], price[6], price[7]);
    }
}
