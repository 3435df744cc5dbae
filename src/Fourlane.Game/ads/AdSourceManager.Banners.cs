/*
 * Keeps at most one live banner for each unit: the bottom one, three square ones and two smart
 * ones. The public methods only pick a unit and pass it to Has, Request, Show, Hide or Destroy,
 * which share the banners dictionary. Request creates the banner, attaches the listeners, starts
 * the load and leaves it hidden. Show makes an existing banner visible, and after Destroy the same
 * unit can be requested again.
 */
namespace Fourlane.Game;

// Banners are created hidden. A show request for one that does not exist yet only creates it.
public sealed partial class AdSourceManager
{
    /// <summary>
    /// Has to stand above Squares: static initializers run in the order they are written, so
    /// further down the three units would be built from a shape that is not set yet.
    /// </summary>
    private static readonly BannerShape Square = new(Size: new Vector2(300, 250), Position: new Vector2(100, 50));
    private static readonly BannerUnit Bottom = new("Banner", AdKind.Banner, "", new BannerShape(Size: new Vector2(320, 50)));

    private static readonly BannerUnit[] Squares =
    [
        new("WinSquareBanner", AdKind.SquareBanner, "Win", Square),
        new("FailSquareBanner", AdKind.SquareBanner, "Fail", Square),
        new("ReviveSquareBanner", AdKind.SquareBanner, "Revive", Square),
    ];

    private static readonly BannerUnit[] Smarts =
    [
        new("SmartBanner1", AdKind.SmartBanner, "SmartBanner1", default),
        new("SmartBanner2", AdKind.SmartBanner, "SmartBanner2", default),
    ];

    /// <summary>
    /// An entry is added when a banner is requested, not when its ad arrives, and it stays after a
    /// failed load. The availability members therefore tell that a banner exists, and a fresh load
    /// of the same unit needs Destroy first.
    /// </summary>
    private readonly Dictionary<BannerUnit, IBannerAd> banners = [];

    public bool IsAdBannerAvailable => Has(Bottom);
    public void RequestBanner() => Request(Bottom);
    public void ShowBanner() => Show(Bottom);
    public void HideBanner() => Hide(Bottom);
    public void DestroyBanner() => Destroy(Bottom);

    public bool IsAdsquareBanerAvailable(SquareBannerType type) => Has(UnitOf(type));
    public void SquareRequestBanner(SquareBannerType type) => Request(UnitOf(type));
    /// <summary>
    /// The given identifier replaces the one from the settings, but the banner is still stored
    /// under its unit, so this does nothing while that unit has a banner.
    /// </summary>
    public void CheckSquareRequestBanner(SquareBannerType type, string adUnitId) => Request(UnitOf(type), adUnitId);
    public void SquareBannershow(SquareBannerType type) => Show(UnitOf(type));
    public void SquareHideBanner() => Array.ForEach(Squares, Hide);
    public void SquareDestroyedBanner() => Array.ForEach(Squares, Destroy);

    /// <summary>
    /// UnitOf maps every value but SmartBanner1 to the second unit, so without the IsDefined check
    /// an undefined value such as 5 would answer for SmartBanner2.
    /// </summary>
    public bool IsAdSmartBanerAvailable(SmartBannerType type) => Enum.IsDefined(type) && Has(UnitOf(type));
    public void SmartRequestBanner(SmartBannerType type) => Request(UnitOf(type));
    public void CheckSmartRequestBanner(SmartBannerType type, string adUnitId) => Request(UnitOf(type), adUnitId);
    public void SmartBannershow(SmartBannerType type) => Show(UnitOf(type));
    public void SmartHideBanner() => Array.ForEach(Smarts, Hide);
    public void SmartDestroyedBanner(SmartBannerType type) => Destroy(UnitOf(type));

    /// <summary>
    /// A value outside the array, such as 3, gives null, which Has, Request and Show take as "no
    /// such banner".
    /// </summary>
    private static BannerUnit? UnitOf(SquareBannerType type) => Squares.ElementAtOrDefault((int)type);

    private static BannerUnit UnitOf(SmartBannerType type) => Smarts[type == SmartBannerType.SmartBanner1 ? 0 : 1];

    private static void Listen(BannerUnit unit, IBannerAd banner, string adUnitId)
    {
        banner.Loaded += () => unit.Report(AdStep.Loaded, $"Banner view loaded an ad with response : {banner.Response}");
        banner.LoadFailed += error => Log.Info($"Banner view failed to load an ad with error : {error}");
        banner.Paid += (value, currency) => Log.Info($"Banner view paid {value} {currency}.");
        banner.Seen += () => Log.Info("Banner view recorded an impression.");
        banner.Clicked += () => unit.Report(AdStep.Clicked, "Banner view was clicked.");
        banner.Opened += () => unit.Report(AdStep.Open, "Banner view full screen content opened.");
        banner.Closed += () => unit.Report(AdStep.Close, "Banner view full screen content closed.");
        if (unit.Kind == AdKind.Banner)
        {
            // Only the bottom banner reports a failed load. This handler is added to the logging
            // one above, so both run for it.
            banner.LoadFailed += _ => unit.Report(AdStep.FailedShow);
        }

        if (unit.Kind == AdKind.SmartBanner)
        {
            // Uses the identifier the banner was created with, which differs from the unit's own
            // when the caller supplied one.
            banner.Opened += () => Services.Play.WatchRevenue(adUnitId, banner);
        }
    }

    private bool Has(BannerUnit? unit) => unit is not null && banners.ContainsKey(unit);

    private void Request(BannerUnit? unit, string? adUnitId = null)
    {
        if (unit is null || Has(unit))
        {
            return;
        }

        unit.Report(AdStep.Request);
        adUnitId ??= unit.Id;
        var banner = banners[unit] = Services.Ads.CreateBanner(adUnitId, unit.Shape);
        // The listeners are attached before Load, so that no event of the load can be missed.
        Listen(unit, banner, adUnitId);
        banner.Load(CreateAdRequest());
        banner.IsVisible = false;
    }

    private void Show(BannerUnit? unit)
    {
        if (unit is null || !banners.TryGetValue(unit, out var banner))
        {
            Request(unit);
            return;
        }

        banner.IsVisible = true;
        // Showing the bottom banner sends no report. Smart banners report and log, while square
        // ones pass null and so report without a log line.
        if (unit.Kind != AdKind.Banner)
        {
            unit.Report(AdStep.Show, unit.Kind == AdKind.SmartBanner ? "Smart Banner Show " : null);
        }
    }

    private void Hide(BannerUnit unit) => banners.GetValueOrDefault(unit)?.IsVisible = false;

    private void Destroy(BannerUnit unit)
    {
        if (banners.Remove(unit, out var banner))
        {
            banner.Destroy();
        }
    }

    /// <summary>
    /// Records compare by value, so two units with the same name, kind, placement and shape would
    /// share one entry in the dictionary.
    /// </summary>
    private sealed record BannerUnit(string Name, AdKind Kind, string Placement, BannerShape Shape)
    {
        public string Id => Settings.Current.AdUnit(Name);

        public void Report(AdStep step, string? logLine = null)
        {
            if (logLine is not null)
            {
                Log.Info(logLine);
            }

            AdsAndAnalytics.ReportBannerAdEvent(step, Kind, Placement);
        }
    }
}
