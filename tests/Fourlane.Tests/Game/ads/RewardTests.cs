/*
 * Plays rewarded videos, free revives and the rate-us prompt through the running game's own
 * buttons, then checks what the player is left with. A test that needs other settings writes a
 * JSON file into the data folder before the relaunch or race that reads it. After a video the
 * tests wait a fixed time before they look at balances, because the grant follows the card's
 * closing. Win brings a career level to its result screen for the tests that start from there.
 */
namespace Fourlane.Tests;

/// <summary>The services at work in the real game. The rewards of a race are tested with the screens that grant them.</summary>
public sealed class RewardTests : HomeTest
{
    /// <summary>
    /// Waited after the aborted video as well, so that a wrong payment arriving late would still be
    /// seen.
    /// </summary>
    private const float GrantSeconds = 4;

    /// <summary>
    /// Looked up again at each read, so the upgrade levels are those after the grant.
    /// </summary>
    private static KAVPlayerData.VehicleInfo Car => KAVPlayerData.VehicleInfo.GetVehicleInfoByName(Setup.Vehicle)!;

    [Fact]
    public void OnlyAWholeVideoPaysTheConfiguredCashAndItPaysOnce()
    {
        RelaunchWithFile(LocalRemoteConfig.FileName, """{ "CoinRewardAdAmt": 2500 }""");
        // The label proves that the configured amount reached the screen before any video is
        // played.
        Assert.Equal("2500 CASH", Game.Read("FreeCash"));

        // Escape comes 0.2 seconds before the video's end: the cash stays at 1000, and a pressable
        // Play shows that the card has gone.
        Game.Press("FreeCash");
        Game.Wait(VideoCard.Seconds - 0.2f);
        Game.Tap(Key.Escape);
        Game.Wait(GrantSeconds);
        Assert.Equal((1000, true), (Player.Cash, Game.CanPress("Play")));

        // One whole video gives 1000 + 2500 = 3500; a double payment would give 6000.
        Game.WatchVideoOn("FreeCash");
        Game.Wait(GrantSeconds);
        Assert.Equal(3500, Player.Cash);
    }

    [Fact]
    public void TheNitroShopsVideoAddsTwoCharges()
    {
        Game.Press("AddNitro");

        Game.WatchVideoOn("NitroByVideo");
        Game.Wait(GrantSeconds);

        // Both are totals, so 6 charges include the two just granted; gold is read with them so
        // that a price taken in gold would fail too.
        Assert.Equal((6, 10), (NitroCharges.Count, Player.Gold));
    }

    /// <summary>
    /// The kind is part of both button names: "Engine" presses EngineUpgrade and then WatchEngine.
    /// </summary>
    [Theory]
    [InlineData("Engine", true, false, false)]
    [InlineData("Brake", false, true, false)]
    [InlineData("Handling", false, false, true)]
    public void AnUpgradeVideoGivesOneStepOfItsOwnKindForFree(string kind, bool engine, bool brake, bool handling)
    {
        Game.PressInTurn("OpenGarage", "OpenUpgrades", kind + "Upgrade");

        Game.WatchVideoOn("Watch" + kind);
        Game.Wait(GrantSeconds);

        // All three kinds are read, so a grant to the wrong one fails, and cash still at 1000
        // shows that nothing was charged.
        Assert.Equal((engine, brake, handling, 1000),
            (Car.EngineUpgrade > 0, Car.BrakeUpgrade > 0, Car.HandlingUpgrade > 0, Player.Cash));
        Assert.Single(Stage.ActiveObjects(), step => step.Name == "Bought");
    }

    /// <summary>
    /// Being offline has a toast of its own, while switching off all ads or only the rewarded ones
    /// gives the same text.
    /// </summary>
    [Theory]
    [InlineData(Settings.FileName, """{ "Offline": true }""", "No Internet.")]
    [InlineData(LocalRemoteConfig.FileName, """{ "AllAds": "0" }""", "Rewarded Video Not Available!!!")]
    [InlineData(LocalRemoteConfig.FileName, """{ "RewardedAds": "0" }""", "Rewarded Video Not Available!!!")]
    public void WithoutVideosThePlayerIsToldAndEndlessModeStillOpens(string file, string content, string toast)
    {
        RelaunchWithFile(file, content);

        Game.Press("FreeCash");
        Assert.Equal((toast, false), (Toast.Text, Game.Shows("CloseVideo")));

        // Endless mode must open even though no video can be played at this point.
        Game.StartMode(LevelDesing.EModeType.eINFINITE);
        Assert.Equal(LevelDesing.EModeType.eINFINITE, Setup.ModeType);
    }

    [Fact]
    public void BehindTheCardARaceIsStillSilentAndDeaf()
    {
        Game.StartRace(new RaceChoice());
        Game.Drive(3);
        AdsAndAnalytics.instance!.ShowRewardedAd(new SetAdRewardType { type = RewardType.Gold });
        // Taken after three seconds of driving and with the card up; equal values later mean that
        // neither keys nor time reached the race.
        var before = (Game.Car.GetDistanceMeters(), Time.RealNow, NitroCharges.Count, Player.CameraMode);

        Array.ForEach([Key.F, Key.C, Key.Up], Game.Tap);
        Game.Wait(4);
        Assert.Equal(before, (Game.Car.GetDistanceMeters(), Time.RealNow, NitroCharges.Count, Player.CameraMode));
        Assert.True(Mixer.IsPaused);
        Assert.Equal(["CloseVideo"], Game.Pressable().Select(area => area.Object.Name));

        Game.Tap(Key.Escape);
        Assert.Equal((true, false), (Game.Race.IsRacing, Mixer.IsPaused));
    }

    [Theory]
    [InlineData("0_0_1", 1, false)]
    [InlineData("1_0_2", 2, true)]
    public void TheConfigurationDecidesWhichCrashesAreRevivedForFree(string rule, int level, bool isFree)
    {
        // Written before the race starts, as the rule has to be in place when the crash asks for
        // it.
        File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), $$"""{ "ReviveControl": "{{rule}}" }""");
        Game.StartRace(RaceChoice.Career(level, car: 8));

        Game.CrashIntoTraffic();
        // Either outcome ends the wait: a free revive resumes the race, a refused one offers the
        // video button.
        Game.WaitUntil(() => Game.Race.IsRacing || Game.CanPress("ContinueByVideo"));

        Assert.Equal(isFree, Game.Race.IsRacing);
    }

    [Fact]
    public void TheConfigurationMovesTheRateUsPromptWhoseButtonOpensTheStorePage()
    {
        // Two files are needed, so this one is written first and the single relaunch below picks
        // up both.
        File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), """{ "RateUs": "1_2_1" }""");
        RelaunchWithFile(Settings.FileName, """{ "StorePage": "https://store.example/details" }""");

        Win(level: 1);
        // "1_2_1" puts the first prompt at the second completion, so ten seconds must pass here
        // without one.
        Assert.False(Game.TryWaitUntil(() => Game.Shows("RateUs"), 10));
        Game.Press("ResultContinue");
        Win(level: 2);
        Game.Press("Rate");

        Assert.Equal([new Uri("https://store.example/details?id=fourlane")], Game.Host.OpenedPages);
        Assert.Equal((1, false), (RateusClickVariables.RateUs5StarsClicked, Game.Shows("RateUs")));
    }

    [Fact]
    public void APlayedLevelLeavesItsReportsInOrder()
    {
        Win(level: 1);
        Game.Press("CloseRateUs");
        // The payout is not fixed by the test, so it is read from the game and built into the
        // expected lines.
        var earned = KAVPilorControl.Game.GameOverInfo.TotalMoney;
        Game.WatchVideoOn("DoubleEarnings");
        Game.Wait(GrantSeconds);

        string[] expected =
        [
            "event Open_Home_Page", "design Home_Page_Opened", "event Btn_Home_Play",
            "event Open_Career_Page", "event Btn_Career_Level",
            "event level-start eCARRIER Level_1 Car_1", "property GameLevel_Progress Start",
            "property Current_Level eCARRIER_Level_1_Car_1", "progression Start eCARRIER Car_1 Level_1",
            "ad Request RewardedVideo Local GameStartAd", "ad Loaded RewardedVideo Local GameStartAd",
            $"event earn-virtual-currency Coin {earned} InGame GameWin", $"resource Source Coin {earned} InGame GameWin",
            "event Open_Result_Page", $"event level-end eCARRIER Level_1 Car_1 {earned}", "property GameLevel_Progress Completed",
            $"progression Complete eCARRIER_Level_1_Car_1_Rewards_{earned}",
            "ad Open RewardedVideo Local GameOver", "ad Close RewardedVideo Local GameOver",
            $"event earn-virtual-currency Coin {earned} GameOver DoubleRewards",
        ];
        // Records that match no expected line are dropped, so additional reports do no harm, but a
        // missing, repeated or misplaced one fails.
        Assert.Equal(expected, Reports.All().Where(expected.Contains));
        Assert.All(["Track2Game", "GamePlayTo"],
            key => Assert.Equal(1, AdsAndAnalytics.instance!.Placements[key].Transitions));
        Assert.Equal(1, Store.GetInt("SplashCheck"));
    }

    /// <summary>
    /// Stores a control choice before the level starts and wins only once the race is under way.
    /// </summary>
    private void Win(int level)
    {
        Store.SetString(StartTimer.ControlChosenKey, "1");
        Game.StartCareerLevel(level);
        Game.WaitUntil(() => Game.Race.IsRacing);
        Game.WinLevel();
    }

    private void RelaunchWithFile(string file, string content) =>
        RelaunchWith(() => File.WriteAllText(DataFolder.PathOf(file), content));
}
