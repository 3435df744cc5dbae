/*
 * Builds the objects that carry the ad, analytics and connection components, in two steps. Build
 * puts the lasting ones under one Services object, together with the video card and an opaque
 * cover that starts hidden. Join adds an Ads object to a scene, hands the reward manager the
 * screens that it finds below the same root, and links the no-connection panel from
 * NoConnectionPanel to the scene's click forwarder.
 */
namespace Fourlane.Content;

/// <summary>Where the ads, the analytics and the remote configuration stand in the scenes.</summary>
public static class GameServices
{
    private const int NoConnectionOrder = 100;
    /// <summary>
    /// Lies between the no-connection panel's 100 and the 1000 of the video screen.
    /// </summary>
    private const int CoverOrder = 900;

    /// <summary>The services themselves, for the boot scene. They outlive it.</summary>
    public static void Build(SceneObject root)
    {
        var services = root.Child("Services");
        services.Add(new LocalAdNetwork { Card = VideoScreen.Build(services) });
        services.Add<AdsAndAnalytics>();
        services.Add<AdSourceManager>();
        var cover = Ui.NewScreen("AdCover", CoverOrder, services).Hidden();
        cover.Dimmer(alpha: 1);
        services.Add(new AppOpenAdManager { loading = cover.Object });
        services.Add<PlayerLoginTimer>();
    }

    /// <summary>What the home scene and the race scenes each have. Call it last: it finds the screens that grant rewards.</summary>
    public static void Join(SceneObject root, bool isMenu)
    {
        var ads = root.Child("Ads");
        ads.Add(new AppOpenADSceneCheck { Menu = isMenu });
        ads.Add<LoadingInterstitials>();
        ads.Add(new RewardedAdsManager
        {
            nitroFill = Find<NitroFill>(),
            nitroShop = Find<NitroShop>(),
            uIGameOverContinue = Find<GameEnd>(),
            uIGarage = Find<UIGarage>(),
            menuManager = Find<HomeManager>(),
            uIAnimationManager = Find<UIAnimationManager>(),
        });
        var connection = NoConnectionPanel(ads);
        connection.uiEventForwarder = Find<ButtonUIClick>();
        // Assigns only when the scene has a forwarder; with none the whole statement is skipped.
        connection.uiEventForwarder?.noInternetPanel = connection.noInternetPanel;

        // Searches inactive objects too, or the screens that start hidden would be missed. A scene
        // without the component yields null, which lets the menu and the races share one list.
        T? Find<T>()
            where T : Component => root.GetBelow<T>(includeInactive: true);
    }

    private static NoInternet NoConnectionPanel(SceneObject parent)
    {
        var panel = Ui.NewScreen("NoConnection", NoConnectionOrder, parent).Hidden();
        panel.Dimmer();
        var card = panel.Card("Card").Sized(760, 520);
        card.Icon(Icons.Globe, 120, Theme.Red).At(Anchor.Top, 0, -56);
        card.Caption("NO CONNECTION", Theme.TitleSize).Racing().Sized(660, 80).At(Anchor.Top, 0, -196);
        var retry =
            card.PrimaryButton("RetryConnection", "RETRY", Icons.Restart).Sized(380, Theme.ButtonHeight).At(Anchor.Bottom, 0, 56);
        // The watcher sits on the parent, so hiding the panel does not switch off the watcher's
        // own object.
        var watch = parent.Add(new NoInternet
        {
            noInternetPanel = panel.Object,
            retryButton = retry.Object,
            tryAgainText = Status("Check your connection and try again.").Object,
            checkingText = Status("Checking the connection").Hidden().Object,
            dotText = card.Readout("Dots", ".", Theme.TitleSize).Tinted(Theme.Mint).Sized(200, 80).At(Anchor.Bottom, 0, 76).Hidden(),
        });
        retry.OnClick(watch.OnRetry);
        return watch;

        // Both status lines take the same place, so the second starts hidden.
        Label Status(string english) => card.Caption(english).Tinted(Theme.Muted).Sized(660, 48).At(Anchor.Top, 0, -284);
    }
}
