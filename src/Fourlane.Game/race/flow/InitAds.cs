/*
 * Waits two seconds, then loads the scene at index 1 in a routine and copies its scaled progress
 * to the bar and the label once a frame until the load is done.
 */
using System.Globalization;

namespace Fourlane.Game;

/// <summary>The boot scene's loader: shows a progress bar while the splash scene loads.</summary>
public sealed class InitAds : Component
{
    private const int SplashSceneIndex = 1;
    private const float StartDelay = 2f;

    public Image loadingBar = null!;
    public Label loadingText = null!;

    protected override void OnStart() => StartRoutine(LoadSplash());

    private IEnumerable<Wait> LoadSplash()
    {
        yield return Wait.Seconds(StartDelay);
        var sceneLoading = Scenes.Load(SplashSceneIndex);
        while (!sceneLoading.IsDone)
        {
            var progress = GameLoader.ShownProgress(sceneLoading);
            loadingBar.Fill = progress;
            // The cast cuts rather than rounds, so 0.999 shows as 99% and 100% appears only at
            // full progress.
            loadingText.Text = ((int)(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
            yield return Wait.Frame;
        }
    }
}
