/*
 * Checks the daily bonus: seven claims at least a day apart, the last of which gives a car.
 * ComeBack closes the game, moves its clock on and returns to the home screen, where the panel
 * opens by itself if a claim is due. Progress lives in the store, with currentdaytemp counting the
 * claims made and LastRewardTime holding the time of the last, so some tests set these entries
 * directly.
 */
namespace Fourlane.Tests;

public sealed class DailyBonusTests : HomeTest
{
    private static DailyBonusController Bonus => DailyBonusController.instance!;

    private static KAVPlayerData.VehicleInfo DailyCar =>
        KAVPlayerData.VehicleInfo.GetVehicleInfoByName(Setup.mVehicleList[Bonus.carIndex])!;

    [Fact]
    public void SevenClaimsPayEachDayOnceAndEndInTheCar()
    {
        var (cash, gold) = (Player.Cash, Player.Gold);
        for (var day = 1; day <= DailyBonusController.Days; day++)
        {
            Assert.False(DailyCar.Owned);
            // The time is counted from the last launch, so the gaps grow from one day to seven.
            // The day still rises by one each time: a late return does not set the count back.
            ComeBack(TimeSpan.FromDays(day));
            Assert.Equal($"DAY{day}", Game.Read("CurrentDay"));
            // Even days are claimed on the day's own tile and odd ones by the button, so both ways
            // are covered.
            Game.Press(day % 2 == 0 ? $"Day{day}" : "ClaimDailyBonus");
            Game.WaitUntil(() => !Game.Shows("DailyBonus"));
            Game.Wait(1);
            Assert.Equal($"{Player.Cash}", Game.Find<Label>("CashBalance").Text);
        }

        // The first six days pay cash and gold. The seventh adds neither here, as it gives the
        // car.
        Assert.Equal((cash + Bonus.coinList[..6].Sum(), gold + Bonus.goldList[..6].Sum()), (Player.Cash, Player.Gold));
        Assert.True(DailyCar.Owned);
        // After the seventh claim the count is back at 0, ready for a new round.
        Assert.Equal((1, 0), (Store.GetInt($"IsCarUnlocked{Bonus.carIndex}"), Store.GetInt("currentdaytemp")));
    }

    [Fact]
    public void DaySevenPaysMoneyToWhoeverOwnsTheCar()
    {
        DailyCar.Owned = true;
        // Six claims made means that the next one is day seven.
        Store.SetInt("currentdaytemp", 6);
        var gold = Player.Gold;
        Game.PressInTurn("OpenDailyBonus", "ClaimDailyBonus");

        Assert.Equal(gold + Bonus.goldList[6], Player.Gold);
    }

    [Fact]
    public void WhatThePanelWritesFollowsAChangeOfLanguage()
    {
        Game.Press("OpenDailyBonus");
        Player.Language = 2;
        // The panel is already open when the language changes, and one frame must be enough to
        // rewrite it.
        Game.Step();

        Assert.Equal(("TAG1", "ABHOLEN!", "GESPERRT"), (Game.Read("CurrentDay"), Game.Read("Day1State"), Game.Read("Day2State")));
    }

    [Fact]
    public void ClosingTheGameDuringAClaimPaysItOnceAndNothingClaimsEarly()
    {
        var paid = Player.Cash + Bonus.coinList[0];
        Game.PressInTurn("OpenDailyBonus", "ClaimDailyBonus");
        // The game closes right after the press, before the claim has played out. 23.9 hours later
        // no new claim is due, so the panel stays shut.
        ComeBack(TimeSpan.FromHours(23.9));
        Assert.False(Game.Shows("DailyBonus"));

        Game.Press("OpenDailyBonus");
        Game.Wait(2);
        Assert.Equal(("CLAIMED", "LOCKED"), (Game.Read("Day1State"), Game.Read("Day2State")));
        Assert.False(Game.CanPress("Day2") || Game.CanPress("ClaimDailyBonus"));
        // A direct call gets past the disabled buttons and still must pay nothing before the time
        // is up.
        Bonus.GetDayBonus();
        Assert.Equal(paid, Player.Cash);

        // 23.9 and 0.1 hours make the full 24, at which the next reward is due.
        ComeBack(TimeSpan.FromHours(0.1));
        Assert.True(Bonus.IsRewardAvailable());
    }

    [Fact]
    public void AnUnreadableClaimTimeCountsAsNone()
    {
        Store.SetString("LastRewardTime", "yesterday");
        // No time passes here: the claim is open at once because a time that cannot be parsed
        // counts as no claim.
        ComeBack(TimeSpan.Zero);
        Game.Press("ClaimDailyBonus");

        Assert.Equal(1, Store.GetInt("currentdaytemp"));
    }

    private void ComeBack(TimeSpan later)
    {
        Game.Relaunch(later);
        Game.WaitForHome();
    }
}
