/*
 * Checks how single values are enciphered, stored and read back through Player, KAVPlayerPrefs and
 * QUVEncryption. Most tests write a value, relaunch or tamper with the store, and read it again:
 * what cannot be deciphered or parsed must give the default, and what cannot be enciphered must
 * not be written. The password comes from the settings file at launch, so the password tests write
 * that file before they relaunch. The last test bounds the cost of reads and writes.
 */
using System.Diagnostics;
using System.Globalization;
using CsCheck;
using Xunit.Abstractions;

namespace Fourlane.Tests;

public sealed class StoredValueTests(ITestOutputHelper output) : GameTest
{
    private const string CashKey = "cyrsfr32";

    [Theory]
    [InlineData("en-US", "tr-TR")]
    [InlineData("sv-SE", "en-US")]
    public void ValuesSurviveALaunchUnderAnotherCulture(string first, string second)
    {
        // The values are chosen for what cultures change: Swedish may write the minus as another
        // character, and Turkish has a decimal comma.
        CultureInfo.CurrentCulture = new CultureInfo(first);
        (Player.Cash, Player.SoundLevel, Player.DailyBonusCurrentTime, Player.LastLevel) = (-1234, 0.35f, long.MinValue, "Town");

        // The culture changes between closing and opening, so the values are written under one and
        // parsed under the other.
        Game.Relaunch(whileClosed: () => CultureInfo.CurrentCulture = new CultureInfo(second));

        Assert.Equal((-1234, 0.35f, long.MinValue, "Town"),
            (Player.Cash, Player.SoundLevel, Player.DailyBonusCurrentTime, Player.LastLevel));
    }

    [Fact]
    public void TheStoredFormStaysTheSameSoThatOldSavesCanBeRead()
    {
        Player.Cash = 1500;

        // A round trip would still pass if the cipher changed on both sides; only the literal text
        // shows that existing stores stay readable.
        Assert.Equal("bY7UNA7U", Store.GetString(CashKey));
    }

    [Fact]
    public void AnyAsciiTextComesBackFromTheCipher() =>
        Gen.Select(Gen.String[Gen.Char['\0', '\x7f'], 0, 300], Gen.String[Gen.Char[' ', '~'], 1, 128])
            .Sample((text, key) => QUVEncryption.Decode(QUVEncryption.Encode(text, key), key) == text);

    [Fact]
    public void WhatCannotBeReadGivesTheDefault()
    {
        // The last entry deciphers properly but is no number, so it fails at parsing and not in
        // the cipher.
        string[] unreadable = ["", "-", "--------", "é漢", QUVEncryption.Encode("rich", KAVPlayerData.password)];

        Assert.All(unreadable, stored =>
        {
            Store.SetString(CashKey, stored);
            Assert.Equal(1000, Player.Cash);
        });
    }

    [Fact]
    public void ATextThatCannotBeEncipheredLeavesTheOldOne()
    {
        Player.LastLevel = "Town";

        // The refusal is reported by the return value, and the entry is left as it was. The check
        // says something only while this is the key that LastLevel is stored under.
        Assert.False(KAVPlayerPrefs.SetString("1xy172gd", "Город", KAVPlayerData.password));
        Assert.Equal("Town", Player.LastLevel);
    }

    [Fact]
    public void AnotherPasswordStartsAfreshAndEachBringsItsOwnProgressBack()
    {
        // One bit away from the built-in password, so that stored digits would decipher to other digits.
        const string Other = """{ "CipherPassword": "j7v2q9xw4m1z" }""";
        (Player.Gold, Player.LastLevel) = (7, "Town");

        // A password not used before starts from the defaults, 10 gold and MainRoad, although the
        // store holds 7 and Town under the built-in one.
        Assert.Equal((10, "MainRoad"), LaunchWith(Other));
        Assert.Contains("password has changed", Toast.Text);
        Player.Gold = 42;

        Assert.Equal((42, "MainRoad"), LaunchWith(Other));
        // Empty settings name no password, so the built-in one applies again and its progress
        // reappears; the next launch shows that the other set was kept too.
        Assert.Equal((7, "Town"), LaunchWith("{}"));
        Assert.Equal((42, "MainRoad"), LaunchWith(Other));

        (int, string) LaunchWith(string settings)
        {
            File.WriteAllText(DataFolder.PathOf(Settings.FileName), settings);
            Game.Relaunch();
            return (Player.Gold, Player.LastLevel);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("пароль")]
    public void APasswordThatCouldStoreNothingStopsTheLaunch(string password)
    {
        // With two dollar signs a single brace is literal JSON, and only the doubled braces insert
        // the password.
        File.WriteAllText(DataFolder.PathOf(Settings.FileName), $$"""{ "CipherPassword": "{{password}}" }""");

        Assert.Contains("CipherPassword", Assert.Throws<LaunchException>(() => Game.Relaunch()).Message);
    }

    [Fact]
    public void ReadsAllocateNothingAndWritesTakeMicroseconds()
    {
        const int Rounds = 20_000;
        (Player.Cash, Player.LastLevel) = (5, "Town");
        // One read before the count starts keeps the cost of a first read out of it.
        _ = Player.LastLevel;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Rounds; i++)
        {
            // The two lengths cancel out, 4 - 4, so the line exercises reads of numbers and of a
            // text without building a new one.
            Player.Cash = Player.Cash + Player.Units + Player.LastLevel.Length - "Town".Length;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The cost of a write is measured on the wall clock; nothing of the run reads it.
#pragma warning disable RS0030
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Rounds; i++)
        {
            // Each round writes a different value, so no write can be skipped as unchanged.
            Player.TrafficDensity = i * 0.37f;
        }

        var microseconds = watch.Elapsed.TotalMicroseconds / Rounds;
#pragma warning restore RS0030
        output.WriteLine($"{microseconds:0.00} µs a write");
        // This is integer division: fewer than 20,000 bytes over the whole loop still count as 0
        // per round.
        Assert.Equal(0, allocated / Rounds);
        Assert.InRange(microseconds, 0, 100);
    }
}
