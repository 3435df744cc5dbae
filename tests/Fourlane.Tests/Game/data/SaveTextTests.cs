/*
 * Checks the save text, the UTF-16 form in which a whole profile is exported and read back. An
 * entry has the form key@value%type; as in cyrsfr32@5%d; for the cash. The tests take bytes from
 * GetSaveGameData, change the profile or the bytes, hand them to SetSaveGameData and compare the
 * profile that results. Damaged input must neither throw nor change anything it does not validly
 * name.
 */
using System.Globalization;
using System.Text;
using CsCheck;
using static Fourlane.Game.KAVPlayerData;

namespace Fourlane.Tests;

public sealed class SaveTextTests : GameTest
{
    private static VehicleInfo Car => VehicleInfo.GetVehicleInfoByName(LevelDesing.Instance.GetVehicleList()[4])!;
    private static CarrierInfo Level => CarrierInfo.GetCarrierInfoByIndex(30)!;

    [Fact]
    public void ASaveTextRestoresAPlayedProfileIntoAFreshOne()
    {
        // German writes 1.25 as 1,25, so the text check at the end fails if numbers are formatted
        // by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        (Car.Owned, Car.HandlingUpgrade, Car.Plate, Car.RimColorThumbPos) =
            (true, 1.25f, "4 LANE", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        (Level.Done, Level.Score, Player.GameStat.TotalRaceTime) = (true, 8120, 612.5f);
        (Player.Cash, Player.CurrentCarrierStage, Player.MaxTimeScoreTwoWay) = (640, "LEVEL 31", 77);
        var saved = Player.GetSaveGameData();
        // Emptying the store and relaunching gives a fresh profile. The keys are copied to a list
        // first because deleting changes the collection being walked.
        Store.Keys.ToList().ForEach(Store.Delete);
        Game.Relaunch();
        Assert.False(Car.Owned);

        Player.SetSaveGameData(saved);

        // Of the rim colour only the first two components come back; the third reads 0.5 instead
        // of the 0.3 that was set.
        Assert.Equal((true, 1.25f, "4 LANE", new Color(0.1f, 0.2f, 0.5f)),
            (Car.Owned, Car.HandlingUpgrade, Car.Plate, Car.RimColorThumbPos));
        // The two are the car that a fresh profile owns and the one restored here.
        Assert.Equal(2, VehicleInfo.GetOwnedVehicleCount(fromSerializedData: true));
        Assert.Equal(saved, Player.GetSaveGameData());
        Assert.Contains("5sqrtb19@1.25%f;", Encoding.Unicode.GetString(saved));
    }

    [Theory]
    [InlineData("", 7, 500, 20)]
    [InlineData("stray@1;cyrsfr32@5%d;", 7, 5, 20)]
    [InlineData("cyrsfr32@lots%d;", 7, 0, 20)]
    [InlineData("cyrsfr32@5%s;", 7, 1, 2)]
    public void TheFirstEntryOfAKeyCountsAndOneOfAnotherTypeStopsTheRest(string prefix, int language, int cash, int gold)
    {
        (Player.Language, Player.Cash, Player.Gold) = (7, 500, 20);
        // The prefix stands before the real entries, so its cash entry is met first. A value that
        // is no number gives 0 and reading goes on, but type s where d is expected stops it: cash
        // and gold keep 1 and 2. Language is still restored, so entries are applied in the
        // reader's own order, not in that of the text.
        byte[] text = [.. Encoding.Unicode.GetBytes(prefix), .. Player.GetSaveGameData()];
        (Player.Language, Player.Cash, Player.Gold) = (0, 1, 2);

        Player.SetSaveGameData(text);

        Assert.Equal((language, cash, gold), (Player.Language, Player.Cash, Player.Gold));
    }

    [Fact]
    public void APlateWithAMarkOfTheFormatIsLeftOutAndTheRestOfTheCarIsApplied()
    {
        (Car.Plate, Car.BodyColorThumbPos) = ("A;B", 3);
        // A semicolon ends an entry, so this plate cannot be carried in the text.
        var saved = Player.GetSaveGameData();
        (Car.Plate, Car.BodyColorThumbPos) = ("KEPT", 0);

        Player.SetSaveGameData(saved);

        Assert.Equal(("KEPT", 3), (Car.Plate, Car.BodyColorThumbPos));
    }

    [Fact]
    public void ArbitraryBytesChangeNothingAndRaiseNothing()
    {
        Car.Owned = true;
        var before = Player.GetSaveGameData();
        Log.IsEnabled = false;
        // Strings made up of the format's own marks get further into the reader than random bytes
        // do.
        var nearText = Gen.String[Gen.Char["@%;dfbls1-"]].Select(Encoding.Unicode.GetBytes);

        // CsCheck samples on several threads by default, but all samples here write to the same
        // player.
        Gen.OneOf(Gen.Byte.Array, nearText).Sample(Player.SetSaveGameData, threads: 1);

        Assert.Equal(before, Player.GetSaveGameData());
    }
}
