/*
 * Holds the cars on offer and, during LevelDesing.Init, copies them into the vehicle records of
 * the player data. CreateVehicleDatabase first publishes the names in garage order, then sets each
 * car's price and upgrade cost from its row. A rim colour that already exists is kept, and the
 * first row is marked as owned.
 */
using static Fourlane.Game.KAVPlayerData.VehicleInfo.BuyType;

namespace Fourlane.Game;

// The car catalogue.
public sealed partial class LevelDesing
{
    private static readonly Color GreyRim = new(0.5f, 0.5f, 0.5f, 1);

    // In garage order. The persistent index ends every stored key of a car, so it must never change.
    private static readonly CarRow[] Catalogue =
    [
        new("SuberooEnterpriseRTR", 0, Coin, 0, 50),
        new("AudeeK5", 1, Coin, 5_000, 60),
        new("KamaroRZ37", 2, Coin, 18_000, 200),
        new("BMUX3", 3, Coin, 29_000, 300),
        new("Koanegsegragare", 19, Gold, 310, 300),
        new("NissanZproto", 4, Coin, 55_000, 600),
        new("NixanDrivelineXT", 15, Coin, 64_000, 600),
        new("BMUK5", 12, Gold, 730, 800),
        new("Mastenggt400", 5, Coin, 90_000, 1_000),
        new("PorchaCarreraX", 21, Coin, 110_000, 800),
        new("MarcediscmgJt", 20, Gold, 1_200, 1_200),
        new("AudeeS8", 17, Coin, 150_000, 2_000),
        new("Subarubrz", 6, Coin, 155_000, 2_000),
        new("FourdJS", 7, Gold, 2_150, 2_500),
        new("LembargheneH", 8, Coin, 240_000, 3_000),
        new("NixanGT", 18, Coin, 275_000, 3_300),
        new("FererroXUO", 9, Gold, 3_200, 3_500),
        new("AstanMartenFalcan", 13, Coin, 350_000, 4_000),
        new("CharolettcervoteD9", 10, Coin, 500_000, 6_000),
        new("LeFarreri", 11, Gold, 6_500, 8_000),
        new("BugetixEVO", 14, Coin, 750_000, 10_000),
        new("PeoganeHouraFD", 22, Coin, 875_000, 10_000),
        new("KoanegsegJ", 16, Coin, 1_000_000, 10_000),
    ];

    /// <summary>Registers every car. Prices follow this build, whatever an earlier one stored, and the first car is owned.</summary>
    public void CreateVehicleDatabase()
    {
        // GetVehicleIndex searches this list, so it gives the garage place, not the persistent
        // index: Koanegsegragare is at place 4 but has index 19.
        mVehicleList = [.. Catalogue.Select(row => row.Name)];
        foreach (var row in Catalogue)
        {
            var car = KAVPlayerData.VehicleInfo.CreateVehicleInfoInstance(row.Name, row.PersistentIndex)!;
            car.PriceType = row.Currency;
            car.Price = row.Price;
            car.UpgradeCost = row.UpgradeCost;
            // Without this test, each launch would replace the player's own rim colour with grey.
            if (!car.HasRimColor)
            {
                car.RimColorThumbPos = GreyRim;
            }

            // Records compare by value, and since no two rows are equal this matches the first
            // alone. Another car put first would be given away.
            if (row == Catalogue[0])
            {
                car.Owned = true;
            }
        }
    }

    /// <summary>
    /// Price is in the row's Currency: 310 for Koanegsegragare is gold, 5000 for AudeeK5 is coins.
    /// </summary>
    private sealed record CarRow(string Name, int PersistentIndex, KAVPlayerData.VehicleInfo.BuyType Currency, int Price,
        int UpgradeCost);
}
