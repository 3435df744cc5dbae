/*
 * Counts the transitions between screens and asks one rule whether an ad may show. Interstitial
 * and Banner go through Pass, which counts first and then asks CheckAdPlacementState; as that
 * returns false, they go no further. The banner methods ask the same rule through BannerUnits,
 * while hiding goes straight to the ad units. The skip-level offer and the rate-us check share the
 * placements and counters but not the rule: they compare counts with remotely set limits.
 */
namespace Fourlane.Game;

// The points at which the game could show an ad that the player has not asked for.
public sealed partial class AdsAndAnalytics
{
    private const string SplashCountKey = "SplashCheck";

    private readonly Dictionary<string, AdPlacement> placements = AdPlacement.CreateAll();

    /// <summary>By remote key.</summary>
    public IReadOnlyDictionary<string, AdPlacement> Placements => placements;

    /// <summary>
    /// Null until the manager has registered itself, in which case the calls made through it do
    /// nothing.
    /// </summary>
    private static AdSourceManager? Units => AdSourceManager.instance;

    /// <summary>
    /// The placement rule. It refuses them all: the only ads in this game are the videos that the player asks for.
    /// </summary>
    public bool CheckAdPlacementState(string _name) => false;

    /// <summary>Counted in the store, and so across runs.</summary>
    public void ShowInterstitial_Splash2Home()
    {
        // This stored count is separate from the Transitions count that Pass raises for the same
        // key, and it grows whatever the rule answers.
        Store.SetInt(SplashCountKey, Store.GetInt(SplashCountKey) + 1);
        Interstitial("Splash2Home", InterstitialTypes.Splash2Home);
    }

    /// <summary>
    /// Each string is a key of the placements dictionary, and Pass throws if it is missing there.
    /// Some differ from the method name, such as "Track2Game" for CarSelectToGame, so do not derive
    /// one from the other.
    /// </summary>
    public void ShowInterstitial_HomeToDailyRewards() => Interstitial("Home2DRewards");
    public void ShowInterstitial_DailyRewardsToHome() => Interstitial("DRewards2Home");
    public void ShowInterstitial_HomeToSettings() => Interstitial("Home2Settings");
    public void ShowInterstitial_SettingsToHome() => Interstitial("Settings2Home");
    public void ShowInterstitial_Home2Garage() => Interstitial("Home2Garage");
    public void ShowInterstitial_GarageToHome() => Interstitial("Garage2Home");
    public void ShowInterstitial_Home2Mode() => Interstitial("Home2Mode");
    public void ShowInterstitial_Mode2Home() => Interstitial("Mode2Home");
    public void ShowInterstitial_Garage2Mode() => Interstitial("Garage2Mode");
    public void ShowInterstitial_Mode2Garage() => Interstitial("Mode2Garage");
    public void ShowInterstitial_ModeToTrack() => Interstitial("Mode2Track");
    public void ShowInterstitial_TrackToMode() => Interstitial("Track2Mode");
    public void ShowInterstitial_CarSelectToGame() => Interstitial("Track2Game");
    public void ShowInterstitial_PauseTo() => Interstitial("PauseTo");
    public void ShowInterstitial_FailTo() => Interstitial("GameOverTo");
    public void ShowInterstitial_WinTo() => Interstitial("GameWinTo");
    public void ShowInterstitial_GameplayTo() => Interstitial("GamePlayTo");
    public void ShowInterstitial_HomeToPProfile() => Interstitial("Home2Pro");
    public void ShowInterstitial_ProfileToHome() => Interstitial("Pro2home");
    public void ShowInterstitial_GarageToCustomize() => Interstitial("Garage2Customize");
    public void ShowInterstitial_CustomizeToGarage() => Interstitial("Customize2Garage");
    public void ShowInterstitial_GarageToUpgrade() => Interstitial("Garage2Upgrade");
    public void ShowInterstitial_UpgradeToGarage() => Interstitial("Upgrade2Garage");
    public void ShowInterstitial_LevelToCarSelect() => Interstitial("Level2CarSelect");
    public void ShowInterstitial_CarSelectToLevels() => Interstitial("CarSelect2Levels");
    public void ShowInterstitial_CarSelectToUpgrade() => Interstitial("CarSelect2Upg");
    public void ShowInterstitial_LevelUpTo() => Interstitial("LevelUp2");
    public void ShowInterstitial_ChestTo() => Interstitial("ChestTo");
    public void ShowInterstitial_RivalCompleteTO() => Interstitial("RivalCompl2");

    /// <summary>
    /// Two checks stand before a banner: Pass for this key, then BannerUnits for "BannerAd" inside
    /// ShowSquareBanner.
    /// </summary>
    public void ShowSqBan_Win() => Banner("Win_SqBan", () => ShowSquareBanner(SquareBannerType.Win));
    public void ShowSqBan_Fail() => Banner("Fail_SqBan", () => ShowSquareBanner(SquareBannerType.Fail));
    public void ShowSqBan_Revive() => Banner("Revive_SqBan", () => ShowSquareBanner(SquareBannerType.Revive));
    public void ShowSmartBan1() => Banner("SmartBan1", () => ShowSmartBanner(SmartBannerType.SmartBanner1));
    public void ShowSmartBan2() => Banner("SmartBan2", () => ShowSmartBanner(SmartBannerType.SmartBanner2));

    /// <summary>
    /// Has a side effect: each call made with both switches on counts a transition. With either
    /// switch off, &amp;&amp; stops before Pass and nothing is counted.
    /// </summary>
    public bool BannerGamePlay() => state_AllAds && state_BannerAd && Pass("BannerGamePlay");

    public void ShowSmartBannerGamePlay()
    {
        if (BannerGamePlay())
        {
            ShowSmartBanner(SmartBannerType.SmartBanner2);
        }
        else
        {
            // A refusal also takes down smart banners that are already visible.
            Units?.SmartHideBanner();
        }
    }

    /// <summary>
    /// Asks without counting, unlike the methods that go through Pass.
    /// </summary>
    public bool CheckAppOpen() => CheckAdPlacementState("ApOpenAd");

    public bool CheckAppOpen2Pause() => CheckAdPlacementState("ApOpen2Pause");

    /// <summary>Whether the next pause would bring an ad, of which the pause button then warns.</summary>
    public bool Check_ToPauseAdImage() => Device.IsOnline && state_AllAds && CheckAppOpen2Pause();

    public void ShowBanner() => BannerUnits()?.ShowBanner();

    public void ShowSmartBanner(SmartBannerType type) => BannerUnits()?.SmartBannershow(type);

    public void ShowSquareBanner(SquareBannerType type) => BannerUnits()?.SquareBannershow(type);

    /// <summary>
    /// Does not ask the rule, so a banner can be hidden even where showing one is refused.
    /// </summary>
    public void HideSquareBanner() => Units?.SquareHideBanner();

    /// <param name="n">0 all, 1 the bottom banner, 2 the smart banners, 3 the square banners.</param>
    public void HideBanner(int n)
    {
        // With 2, for example, only the smart banners are hidden; a number outside 0 to 3 hides
        // nothing.
        if (n is 0 or 1)
        {
            Units?.HideBanner();
        }

        if (n is 0 or 2)
        {
            Units?.SmartHideBanner();
        }

        if (n is 0 or 3)
        {
            HideSquareBanner();
        }
    }

    /// <summary>
    /// Does not ask the rule itself, so callers have to do so first, as Interstitial does. The Show
    /// step marks the attempt: it is also sent when the unit was not ready and only began to load.
    /// </summary>
    public void ShowInterstitialAd(InterstitialTypes type, string _placement)
    {
        Units?.ShowInterstitial(type, _placement);
        ReportInterstitialAdEvent(AdStep.Show, AdKind.Interstitial, _placement);
    }

    /// <summary>Counts towards the offer to skip a level, and shows its button when it is due.</summary>
    public void ShowSkipLevel(SceneObject button)
    {
        // With Every at 3, the first two calls only count; the third reaches 3, resets the count
        // to 0 and shows the button. If the device is offline on that third call, the count is
        // kept and the offer comes on the next call made online.
        placements["SkipLevel"].Transitions++;
        if (CheckSkipNdRateUsRemote("SkipLevel"))
        {
            ResetSkip();
            button.SetActive(true);
        }
    }

    public void ResetSkip() => placements["SkipLevel"].Transitions = 0;

    /// <summary>
    /// The switch binds tighter than &amp;&amp;, so being offline gives false for every name.
    /// "RateUs" compares a count from the store with counter_RateUs, and an unknown name is
    /// refused.
    /// </summary>
    public bool CheckSkipNdRateUsRemote(string _name) => Device.IsOnline && _name switch
    {
        "SkipLevel" => placements[_name] is { IsOn: true } skip && skip.Transitions >= skip.Every,
        "RateUs" => state_RateUs && Store.GetInt(SinceRateUsKey) >= counter_RateUs,
        _ => false,
    };

    /// <summary>Counts a transition and asks the rule.</summary>
    private bool Pass(string key)
    {
        // Counted before the rule is asked, so refused transitions count too.
        placements[key].Transitions++;
        return CheckAdPlacementState(key);
    }

    private void Interstitial(string key, InterstitialTypes type = InterstitialTypes.None)
    {
        if (Pass(key))
        {
            ShowInterstitialAd(type, key);
        }
    }

    private void Banner(string key, Action show)
    {
        if (Pass(key))
        {
            show();
        }
    }

    /// <summary>
    /// Gives null on a refusal, which turns the ?. calls of the three show methods into no-ops.
    /// </summary>
    private AdSourceManager? BannerUnits() => CheckAdPlacementState("BannerAd") ? Units : null;
}
