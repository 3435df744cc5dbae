namespace Fourlane.Game;

/// <summary>
/// Loads, shows and reloads the ad units, and reports each of their steps. It decides nothing about when an ad shows.
/// The units' identifiers come from the settings, by the names used in these files.
/// </summary>
public sealed partial class AdSourceManager : Component
{
    public static AdSourceManager? instance;

    /// <summary>The stored answer to the consent question: 0 while ads may start, 1 for a refusal.</summary>
    internal static int Consent => Store.GetInt("GdprAcept");

    public void InitializeAdNetwork() => Services.Ads.Start(suppliers =>
    {
        foreach (var supplier in suppliers)
        {
            if (supplier.IsReady)
            {
                Preload();
            }
            else
            {
                Log.Info($"Adapter: {supplier.Name} not ready.");
            }
        }
    });

    public AdRequest CreateAdRequest() => new();

    /// <summary>
    /// Empties a slot whose ad is spent. False when it holds one that can still show, so that there is nothing to load.
    /// </summary>
    internal static bool Vacate(ref IFullScreenAd? slot)
    {
        if (slot is { CanShow: true })
        {
            return false;
        }

        slot?.Destroy();
        slot = null;
        return true;
    }

    protected override void OnCreate() => LastingService.Register(ref instance, this);

    protected override void OnStart()
    {
        if (Consent == 0)
        {
            InitializeAdNetwork();
        }
    }

    private void Preload()
    {
        RequestRewardedAd(RewardType.Cash, "InitialAd");
        RequestInterstitial(InterstitialTypes.None, "InitialAd");
        RequestInterstitial(InterstitialTypes.Splash2Home, "Splash2Home");
        RequestBanner();
        SmartRequestBanner(SmartBannerType.SmartBanner1);
        SmartRequestBanner(SmartBannerType.SmartBanner2);
        AppOpenAdManager.Instance.LoadAppOpenAd();
    }
}
