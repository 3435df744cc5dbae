/*
 * Carries an ad placement across a scene change: a button's click stores it in a static field, and
 * this component's start in the next scene runs it and clears it.
 */
namespace Fourlane.Game;

/// <summary>
/// At the start of its scene, fetches the configuration again and runs the placement that the last scene left due.
/// </summary>
public sealed class LoadingInterstitials : Component
{
    public static InterstitialTypes interstitialType;

    public void LoadInterstitial()
    {
        var ads = AdsAndAnalytics.instance;
        switch (interstitialType)
        {
            case InterstitialTypes.GameOver2Menu:
                ads?.ShowInterstitial_FailTo();
                break;
            case InterstitialTypes.GameWin2Menu:
                // Set before the placement runs, as AppOpenAdManager shows no app-open ad while
                // this flag is true; nothing in this class clears it.
                AppOpenAdManager.AppOpenAdControlWithGame = true;
                ads?.ShowInterstitial_WinTo();
                break;
            case InterstitialTypes.Pause2Menu:
                ads?.ShowInterstitial_PauseTo();
                break;
            case InterstitialTypes.Menu2Game:
                ads?.ShowInterstitial_CarSelectToGame();
                break;
        }

        // Cleared even if no ads instance took the call, so a placement runs at most once and
        // cannot repeat in a later scene.
        interstitialType = InterstitialTypes.None;
    }

    protected override void OnCreate()
    {
        if (Scenes.Current?.Name == "Home")
        {
            Stage.Find<HomeManager>()?.OldCarGameTONewCarnameChanged();
        }
    }

    protected override void OnStart()
    {
        // Only starts a routine, so the placement below does not wait for the new fetch and goes
        // by the settings parsed so far.
        AdsAndAnalytics.instance?.InitializeServicesAndStart();
        LoadInterstitial();
    }
}
