/*
 * Runs two routines that share isActive: a polling loop that stops the game when the device is
 * offline, and a retry that resumes it once the device is online. A race is stopped and resumed
 * through its own button handler, a menu through the time scale and the mixer. The loop never ends
 * by itself and only ever stops the game; resuming is left to the retry.
 */
namespace Fourlane.Game;

/// <summary>
/// Once asked to watch the connection, stops the game behind a panel when that is lost, until a retry finds it again.
/// The game itself never asks: it can be played offline.
/// </summary>
public sealed class NoInternet : Component
{
    private const float FirstCheckDelay = 1;
    private const float CheckInterval = 3;
    private const float DotInterval = 0.2f;
    private const int DotSteps = 15;

    /// <summary>The race's buttons; none in a menu scene.</summary>
    public ButtonUIClick? uiEventForwarder;

    public required SceneObject noInternetPanel, retryButton, tryAgainText, checkingText;
    public required Label dotText;

    /// <summary>
    /// Written and read only on the menu path, where StopGame must run before ResumeGame.
    /// </summary>
    private float lastTimeScale;
    private bool isActive;

    public void CheckInternetDelay() => StartRoutine(NoInternetCheck());

    public void OnRetry() => StartRoutine(Retry());

    /// <summary>
    /// Hides the banner and the smart banner before the placement runs, and does nothing unless the
    /// stored key is 1.
    /// </summary>
    private static void AskForBannerIfDue(string dueKey, Action<AdsAndAnalytics> placement)
    {
        if (Store.GetInt(dueKey) == 1 && AdsAndAnalytics.instance is { } ads)
        {
            AdSourceManager.instance?.HideBanner();
            AdSourceManager.instance?.SmartHideBanner();
            placement(ads);
        }
    }

    private IEnumerable<Wait> NoInternetCheck()
    {
        yield return Wait.RealSeconds(FirstCheckDelay);
        while (true)
        {
            Log.Info("NO Internet True");
            // Without the isActive test, a second poll while offline would save a time scale of 0,
            // and resuming would leave the menu frozen.
            if (!Device.IsOnline && !isActive)
            {
                StopGame();
            }

            // Real seconds, because StopGame can set the time scale to 0 while this loop has to go
            // on.
            yield return Wait.RealSeconds(CheckInterval);
        }
    }

    private IEnumerable<Wait> Retry()
    {
        ShowChecking(true);
        for (var step = 0; step < DotSteps; step++)
        {
            // Cycles through one, two and three dots: steps 0, 1, 2 and 3 give 1, 2, 3 and 1. The
            // 15 steps of 0.2 seconds hold the connection test back for about 3 seconds.
            dotText.Text = new string('.', 1 + step % 3);
            yield return Wait.RealSeconds(DotInterval);
        }

        if (Device.IsOnline)
        {
            ResumeGame();
        }

        // Reached whether or not the connection is back; if it is not, the panel stays and the
        // retry button returns below.
        if (uiEventForwarder is not null)
        {
            AskForBannerIfDue(ButtonUIClick.FailBannerDueKey, ads => ads.ShowSqBan_Fail());
            AskForBannerIfDue(ButtonUIClick.WinBannerDueKey, ads => ads.ShowSqBan_Win());
        }

        ShowChecking(false);
    }

    private void StopGame()
    {
        if (uiEventForwarder is not null)
        {
            Log.Info("NO Internet UI Event Forwarder");
            uiEventForwarder.OnPauseButtonClicked();
        }
        else
        {
            Mixer.IsPaused = true;
            (lastTimeScale, Time.Scale) = (Time.Scale, 0);
        }

        AdsAndAnalytics.instance?.HideBanner(0);
        noInternetPanel.SetActive(isActive = true);
    }

    private void ResumeGame()
    {
        noInternetPanel.SetActive(isActive = false);
        if (uiEventForwarder is not null)
        {
            uiEventForwarder.OnPauseContinueButtonClicked();
        }
        else
        {
            Time.Scale = lastTimeScale;
            Mixer.IsPaused = false;
        }
    }

    private void ShowChecking(bool isChecking)
    {
        retryButton.SetActive(!isChecking);
        tryAgainText.SetActive(!isChecking);
        checkingText.SetActive(isChecking);
        dotText.Object.SetActive(isChecking);
    }
}
