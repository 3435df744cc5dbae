/*
 * Plays nitro in a running race through its button, the F key, the pause menu's shop and the
 * video, comparing the stored charges with the car's nitro level and the texts on screen. The
 * tests set NitroCharges.Count before the race starts, so that the car sets off with that stock.
 * After a burn they call FinishBurn, because the count and the level are compared only once the
 * button is back.
 */
namespace Fourlane.Tests;

public sealed class NitroTests : RaceScreenTest
{
    private static readonly RaceChoice QuietRoad = new() { Mode = LevelDesing.EModeType.eFREE, Density = 1, Level = 2 };

    [Fact]
    public void EachBurnCostsOneChargeUntilNoneIsLeft()
    {
        NitroCharges.Count = 2;
        Start(QuietRoad);

        // The two clicks and the key all ask for nitro, yet only one burn may start: the count
        // must go from 2 to 1, not to 0.
        DoubleClick("Nitro");
        Game.Tap(Key.F);
        Assert.True(Game.Car.UsingNitro());
        Assert.False(Game.CanPress("Pause") || Game.Shows("Horn"));
        FinishBurn();
        Assert.Equal((1, "1", 100f), (NitroCharges.Count, Game.Read("NitroCharges"), Game.Car.GetNitroLevel()));

        // This burn takes the last charge. The level was back at 100 after the first burn because
        // a charge was left; now it has to stay at 0.
        Game.Hold(Key.F);
        Game.Step(3);
        FinishBurn();
        Game.Wait(1);
        Assert.Equal((0, false, false), (NitroCharges.Count, Game.Car.GetNitroLevel() > 0, Game.Car.UsingNitro()));
        Assert.True(Game.Shows("NitroVideo") && Game.CanPress("Pause") && Game.CanPress("Horn"));
    }

    [Fact]
    public void HammeringTheKeyBurnsEveryChargeBeforeAnyVideo()
    {
        NitroCharges.Count = 2;
        Start(QuietRoad);

        while (NitroCharges.Count > 0)
        {
            // The key goes down only in a frame where the button can be pressed and the key was up
            // before, so each press is a new one and not a long hold.
            Input.ReportKey(Key.F, isDown: Game.CanPress("Nitro") && !Input.IsHeld(Key.F));
            Game.Step();
            Assert.True(Game.Race.IsRacing);
        }
    }

    [Fact]
    public void AFullNitroBoughtForTheRaceIsOneBurnMoreThanTheChargesOwned()
    {
        NitroCharges.Count = 2;
        Game.ChooseMode(LevelDesing.EModeType.eFREE);
        Game.PressInTurn("ChooseTrack", "TrackHighway", "ScenarioNitro", "StartRace");
        Game.WaitForRaceScene();
        Game.WaitForGreenLight();
        Game.WaitUntil(() => StartTimer.countDownComplete);

        var burns = 0;
        // The cap of 4 ends the loop even if the level never runs out. Two owned charges and the
        // one bought for the race make 3 burns.
        for (; Game.Car.GetNitroLevel() > 0 && burns < 4; burns++)
        {
            Game.Tap(Key.F);
            Assert.True(Game.Car.UsingNitro());
            FinishBurn();
        }

        Assert.Equal((3, 0), (burns, NitroCharges.Count));
        Assert.True(Game.Shows("NitroVideo"));
    }

    [Fact]
    public void AFillBoughtForTheRaceNeverTakesTheCountBelowZero()
    {
        (NitroCharges.Count, LevelDesing.Instance.UseNitro) = (0, true);
        Start(QuietRoad);

        Game.Tap(Key.F);
        Assert.True(Game.Car.UsingNitro());
        FinishBurn();

        // The default of -1 tells a stored 0 from a missing entry, which would otherwise pass too.
        Assert.Equal(0, Store.GetInt("NitroCount", -1));
    }

    [Fact]
    public void AnEmptyButtonOffersAVideoAndStillWorksWhenItIsClosedEarly()
    {
        NitroCharges.Count = 0;
        Start(QuietRoad);
        // The first press on an empty button opens no video and leaves the other buttons usable.
        // The video comes with the second press, 0.6 seconds later.
        Game.Tap(Key.F);
        Assert.True(Game.CanPress("Pause") && Game.CanPress("Horn") && !Game.Shows("CloseVideo"));
        Game.Wait(0.6f);

        Game.Tap(Key.F);
        Game.Press("CloseVideo");
        Game.Press("Resume");
        Assert.Equal(0, NitroCharges.Count);
        Game.Wait(2);

        Game.WatchVideoOn("Nitro");
        Assert.Equal((2, 100f), (NitroCharges.Count, Game.Car.GetNitroLevel()));
        AssertRaceRunsFreely();
    }

    [Fact]
    public void ARefusedVideoLeavesTheRaceAndItsButtonsAlone()
    {
        NitroCharges.Count = 0;
        Start(QuietRoad);
        AdsAndAnalytics.state_AllAds = false;
        Game.Press("Nitro");
        Game.Wait(0.6f);

        Game.Press("Nitro");

        Assert.Equal("Rewarded Video Not Available!!!", Toast.Text);
        Assert.True(Game.CanPress("Nitro"));
        AssertRaceRunsFreely();
    }

    /// <summary>
    /// A charge costs one gold and the stock ends at 10. Buying the remainder is all or nothing:
    /// from 4 charges it takes 6 gold, and with 5 nothing is bought. A video gives 2, so it is
    /// accepted at 8 but refused at 9, where it would make 11.
    /// </summary>
    [Theory]
    [InlineData("BuyOneNitro", 0, 5, 1, 4, "")]
    [InlineData("BuyOneNitro", 4, 0, 4, 0, "Not Enough Gold!")]
    [InlineData("BuyOneNitro", 10, 5, 10, 5, "Nitro is full")]
    [InlineData("BuyRemainingNitro", 4, 6, 10, 0, "")]
    [InlineData("BuyRemainingNitro", 4, 5, 4, 5, "Not Enough Gold!")]
    [InlineData("NitroByVideo", 8, 5, 10, 5, "")]
    [InlineData("NitroByVideo", 9, 5, 9, 5, "Nitro is full")]
    public void TheShopSellsWhatFitsAndIsPaidFor(string offer, int charges, int gold, int chargesAfter, int goldAfter, string toast)
    {
        (NitroCharges.Count, Player.Gold) = (charges, gold);
        Start(QuietRoad);
        Game.Press("Pause");
        Game.Press("OpenNitroShop");

        Game.Press(offer);
        Game.Wait(8);

        Assert.Equal((chargesAfter, goldAfter, toast), (NitroCharges.Count, Player.Gold, Toast.Text));
        Assert.Equal($"{chargesAfter}/10", Game.Read("NitroStock"));
        Assert.Equal(chargesAfter == 10 ? "--" : $"+{10 - chargesAfter}", Game.Read("MissingNitro"));
        Game.Press("CloseNitroShop");
        Game.Press("Resume");
        Assert.Equal(($"{chargesAfter}", 100f), (Game.Read("NitroCharges"), Game.Car.GetNitroLevel()));
    }

    /// <summary>
    /// The button cannot be pressed during a burn, so its return marks the end. The car is driven
    /// meanwhile, and the test fails if that takes more than 8 seconds.
    /// </summary>
    private void FinishBurn()
    {
        Assert.True(Game.TryDriveUntil(() => Game.CanPress("Nitro"), 8));
        Game.Step();
    }
}
