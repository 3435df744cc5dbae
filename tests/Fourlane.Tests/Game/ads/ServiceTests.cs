/*
 * Runs the ad, configuration and analytics services in a scene of their own and checks their
 * static settings, stored counters and reports. Launch comes first in nearly every test: it writes
 * the configuration file, relaunches with the clock moved if asked, and gives the services half a
 * second to settle. Stored values outlive a relaunch, which is how the day-counting tests build up
 * a history. What the services did is read back from the analytics file through Reports.
 */
using System.Globalization;

namespace Fourlane.Tests;

/// <summary>The services alone on stage, without the screens.</summary>
public sealed class ServiceTests() : GameTest(new Driver(() => Scenes.Load(new Scene("Services", GameServices.Build))))
{
    /// <summary>
    /// Fetched at each use, so a test cannot go on holding an instance from before a relaunch.
    /// </summary>
    private static AdsAndAnalytics Ads => AdsAndAnalytics.instance!;
    private static AdSourceManager Units => AdSourceManager.instance!;

    [Fact]
    public void OneBadValueLeavesItsOwnFieldAloneAndNoOther()
    {
        // Wrong types, an overflow and half-readable rules are mixed with good values, to show
        // that each key is judged by itself.
        Launch("""
            { "AllAds": "yes", "RewardedAds": 0, "CoinRewardAdAmt": 1500.7, "FuelRewardAdAmt": 1e40, "LevelStart": [3],
              "RateUs": "0_x_9", "Home2Garage": "0_5_8", "Home2Mode": "0", "DailyRewards1": false }
            """);

        Assert.Equal((true, false, false),
            (AdsAndAnalytics.state_AllAds, AdsAndAnalytics.state_RewardedAds, AdsAndAnalytics.state_DailyRewards));
        // 1500.7 is cut to 1500, while 1e40 and the array cannot be used and leave 1 and 2
        // standing.
        Assert.Equal((1500, 1, 2),
            (AdsAndAnalytics.CoinRewardAdAmt, AdsAndAnalytics.FuelRewardAdAmt, AdsAndAnalytics.counter_LevelStart));
        // In "0_x_9" the middle part is unreadable and stays 1, yet the 9 after it is still taken.
        Assert.Equal((1, 9), (AdsAndAnalytics.counter_RateUs, AdsAndAnalytics.counter_RateUsNext));
        // "0_5_8" sets both the switch and the interval; "0" alone only switches off and leaves
        // the interval at 3; ApOpenAd, absent from the file, keeps its values.
        Assert.Equal([(false, 5), (false, 3), (true, 1)], new[] { "Home2Garage", "Home2Mode", "ApOpenAd" }.Select(Setting));

        static (bool, int) Setting(string key) => (Ads.Placements[key].IsOn, Ads.Placements[key].Every);
    }

    /// <summary>
    /// An unclosed object, an array in place of an object, a lone surrogate and an empty file fail
    /// as a whole, so even a readable amount of 5 is not taken.
    /// </summary>
    [Theory]
    [InlineData("""{ "CoinRewardAdAmt": 5 """)]
    [InlineData("[5]")]
    [InlineData("""{ "CoinRewardAdAmt": "\ud800" }""")]
    [InlineData("")]
    public void AMalformedConfigurationIsAFailedFetch(string config)
    {
        Launch(config);
        AdsAndAnalytics.TrackPage("Home");

        Assert.Equal((true, 1000, 0),
            (AdsAndAnalytics.state_AllAds, AdsAndAnalytics.CoinRewardAdAmt, AdsAndAnalytics.counter_ReviveCount));
        Assert.Contains("remote-config.json cannot be used", File.ReadAllText(DataFolder.PathOf(Log.FileName)));
        // Holds only if every record is an ad report, so the page tracked above left none.
        Assert.Equal(Reports.Starting("ad "), Reports.All());
    }

    /// <summary>
    /// The parts are a switch, the first completion and the interval: "1_2_3" prompts at 2 and at 2
    /// + 3 = 5. A first completion of 0 never prompts.
    /// </summary>
    [Theory]
    [InlineData("1_1_1", "++++++")]
    [InlineData("1_2_3", "-+--+-")]
    [InlineData("1_0_1", "------")]
    public void TheRateUsPromptComesAtItsCompletionAndThenAtItsInterval(string rule, string prompts)
    {
        Launch($$"""{ "RateUs": "{{rule}}" }""");

        Assert.Equal(prompts, Answers(completion =>
        {
            Store.SetInt("TempCurrentLevel", completion);
            return Ads.ShowRateUs();
        }));
    }

    /// <summary>
    /// The parts are a switch, the number of revives and the highest level, where 0 sets no limit:
    /// "1_2_4" allows two revives at level 4, and "1_1_0" one at level 99. Level 101 is refused
    /// even with both limits at 0.
    /// </summary>
    [Theory]
    [InlineData("1_0_1", "LEVEL 1", "++++++")]
    [InlineData("1_0_1", "LEVEL 2", "------")]
    [InlineData("1_2_4", "LEVEL 4", "++----")]
    [InlineData("1_1_0", "LEVEL 99", "+-----")]
    [InlineData("0_0_0", "LEVEL 1", "------")]
    [InlineData("1_0_0", "LEVEL 101", "------")]
    public void FreeRevivesAreLimitedInNumberAndByLevel(string rule, string level, string revives)
    {
        Launch($$"""{ "ReviveControl": "{{rule}}" }""");
        LevelDesing.Instance.Init();
        KAVPlayerData.Instance.SelectedCarrierStage = level;

        // The turn is ignored because the questions themselves use up the revives.
        Assert.Equal(revives, Answers(_ => Ads.IsReviveControlActive()));
    }

    [Fact]
    public void DaysAreCountedThroughAChangeOfCulture()
    {
        // The shifts add up. The first 13 hours pass a midnight, which makes a second day but
        // leaves the run at 1; 17 hours later the run grows to 2. A gap of 72 hours sets it back
        // to 1, and a clock turned back by 24 hours still counts as another day.
        Launch();
        (double Hours, int Days, int InARow)[] launches =
            [(11, 1, 1), (2, 2, 1), (17, 2, 2), (72, 3, 1), (-24, 4, 1), (47, 5, 2), (1, 5, 2)];
        foreach (var (index, (hours, days, inARow)) in launches.Index())
        {
            // The two cultures write dates differently, and the Thai one counts Buddhist years, so
            // a date stored under one must be readable under the other.
            CultureInfo.CurrentCulture = new CultureInfo(index % 2 == 0 ? "de-DE" : "th-TH");
            Launch(later: TimeSpan.FromHours(hours));
            // The hours stand on both sides only to name the failing launch in the message.
            Assert.Equal((hours, days, inARow), (hours, Store.GetInt("dailyDateCount"), Store.GetInt("consecutiveDayCount")));
        }

        // Day 5 is launched twice but reported once.
        Assert.Equal(["property Played_5_Days 4"], Reports.Starting("property Played_5"));
        Assert.Equal(5, Reports.Starting("event TotalDays_1").Count);
    }

    [Fact]
    public void AnUnreadableDateIsStampedAfreshAndTheCountingGoesOn()
    {
        Launch();
        Array.ForEach(["currentDate", "consistentDate", "isComplete5Days"], key => Store.SetString(key, "04.03.2030 12:00:00"));

        // Nine days later the unreadable dates are only replaced and both counts stay at 1; the
        // next day raises them to 2.
        Launch(later: TimeSpan.FromDays(9));
        Launch(later: TimeSpan.FromDays(1));

        Assert.Equal((2, 2), (Store.GetInt("dailyDateCount"), Store.GetInt("consecutiveDayCount")));
    }

    [Fact]
    public void PlacementsAreCountedButShowNothing()
    {
        Launch();

        Ads.ShowInterstitial_Home2Garage();
        Ads.ShowSqBan_Win();
        Ads.ShowSmartBannerGamePlay();
        Device.ReportBackground(true);
        Device.ReportBackground(false);
        Game.Wait(1);

        Assert.Equal(["BannerGamePlay", "Home2Garage", "Win_SqBan"],
            Ads.Placements.Where(p => p.Value.Transitions == 1).Select(p => p.Key).Order());
        // Of 14 ad records 7 are loads, which leaves just one other record for each load and no
        // room for shows.
        Assert.Equal(7, Reports.Starting("ad Loaded").Count);
        Assert.Equal(14, Reports.Starting("ad ").Count);
    }

    [Fact]
    public void AUnitThatIsNotReadyIsLoadedByItsFirstShowAndShownByItsSecond()
    {
        Launch();
        // Loads made during the launch are skipped, so only the steps caused by the shows are
        // compared.
        var before = Reports.All().Count;

        for (var show = 0; show < 2; show++)
        {
            Units.SquareBannershow(SquareBannerType.Win);
            Units.ShowInterstitial(InterstitialTypes.WinFail, "Result");
            // Two frames let the load begun by the first show finish before the second one asks
            // again.
            Game.Step(2);
        }

        Game.Press("CloseVideo");

        // The interstitial requests its successor as soon as it opens, so that Request comes
        // before Close.
        string[] square = ["Request", "Loaded", "Show"], interstitial = ["Request", "Loaded", "Open", "Request", "Close"];
        Assert.Equal(square, StepsOf("SquareBanner Local Win"));
        Assert.Equal(interstitial, StepsOf("Interstitial Local Result"));

        IEnumerable<string> StepsOf(string unit) =>
            Reports.All().Skip(before).Where(r => r.Contains(unit)).Select(r => r.Split(' ')[1]);
    }

    [Fact]
    public void ThePauseAdHoldsOthersBackUntilShortlyAfterItCloses()
    {
        Launch();
        AppOpenAdManager.Instance.StartRoutine(AppOpenAdManager.Instance.showAppOpenAd_ToPause());

        Game.Press("CloseVideo");
        // The cover is gone after 0.4 seconds while others are still held back; by 0.6 seconds the
        // hold has ended and the next ad is ready.
        Game.Wait(0.4f);
        Assert.Equal((true, false), (AppOpenAdManager.AppOpenAdControlWithGame, Game.Shows("AdCover")));
        Game.Wait(0.2f);

        Assert.Equal((false, true), (AppOpenAdManager.AppOpenAdControlWithGame, AppOpenAdManager.Instance.IsAdAvailable));
    }

    [Fact]
    public void WithoutAConnectionAWatchedMenuStandsStillUntilARetryFindsOne()
    {
        Launch();
        Scenes.Load(new Scene("Menu", root => GameServices.Join(root, isMenu: true)));
        Game.WaitForScene("Menu");
        Stage.Find<NoInternet>()!.CheckInternetDelay();
        (Time.Scale, Settings.Current) = (1.2f, new Settings { Offline = true });

        // Both presses happen while offline. The connection returns afterwards and the menu is
        // released between 2.8 and 3.2 seconds, so a retry judges the connection after its wait,
        // not at the press.
        Game.Press("RetryConnection");
        Game.Press("RetryConnection");
        Settings.Current = new Settings();
        Game.Wait(2.8f);
        Assert.Equal((0, true, true), (Time.Scale, Mixer.IsPaused, Game.Shows("NoConnection")));
        Game.Wait(0.4f);

        // The earlier scale of 1.2 comes back, not a plain 1.
        Assert.Equal((1.2f, false, false), (Time.Scale, Mixer.IsPaused, Game.Shows("NoConnection")));
    }

    [Fact]
    public void TheAnalyticsFileKeepsItsNewestRecordsWithinItsCap()
    {
        Launch();
        // 120 pages of 10,000 characters make about 1.2 million, enough to force trimming.
        var page = new string('x', 10_000);

        for (var i = 0; i < 120; i++)
        {
            AdsAndAnalytics.TrackPage($"{page}{i}");
        }

        // The lower bound catches a trim that throws away too much.
        Assert.InRange(new FileInfo(DataFolder.PathOf(AnalyticsFile.FileName)).Length, AnalyticsFile.MaxBytes / 3,
            AnalyticsFile.MaxBytes);
        Assert.EndsWith("119_Page_Opened", Reports.All()[^1]);
    }

    [Fact]
    public void AnAnalyticsFileThatCannotBeWrittenDisturbsNothing()
    {
        // A directory in the file's place makes every write fail.
        Directory.CreateDirectory(DataFolder.PathOf(AnalyticsFile.FileName));

        Launch();

        Assert.Equal((true, 1), (Units.IsRewardedAdAvailable(RewardType.Cash), Store.GetInt("dailyDateCount")));
    }

    /// <summary>
    /// Asks the rule six times in order, with turns 1 to 6, and draws each answer as + or -.
    /// </summary>
    private static string Answers(Func<int, bool> rule) =>
        string.Concat(Enumerable.Range(1, 6).Select(turn => rule(turn) ? '+' : '-'));

    /// <summary>
    /// "{}" changes no setting, and the file is overwritten on each call, so no configuration
    /// carries over.
    /// </summary>
    private void Launch(string config = "{}", TimeSpan later = default)
    {
        File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), config);
        Game.Relaunch(later);
        Game.Wait(0.5f);
    }
}
