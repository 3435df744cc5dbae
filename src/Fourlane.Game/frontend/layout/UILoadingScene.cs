namespace Fourlane.Game;

/// <summary>The loading screen. It shows with the first report of progress, and goes with its scene.</summary>
public sealed class UILoadingScene : Component
{
    private const float FillPerSecond = 0.1f;

    public SceneObject loadingPanel = null!;
    public Image? fillImage;

    /// <summary>The bar runs by itself instead of following the load.</summary>
    public bool TempLoading;

    public bool isLoading { get; private set; }

    /// <summary>To be handed to the scene loader.</summary>
    public Action<float> LoadingAction => field ??= OnSceneLoading;

    public void OnSceneLoading(float aProgress)
    {
        if (!isLoading)
        {
            AdsAndAnalytics.instance?.ShowSmartBanner(default);
            loadingPanel.SetActive(true);
            isLoading = true;
        }

        if (!TempLoading)
        {
            fillImage?.Fill = aProgress;
        }
    }

    protected override void OnUpdate()
    {
        if (TempLoading)
        {
            fillImage?.Fill += Time.Delta * FillPerSecond;
        }
    }
}
