namespace Fourlane.Game;

/// <summary>The splash scene: picks the language on the first run and, after a pause, opens the home scene.</summary>
public sealed class GameOpen : Component
{
    public const float SplashSeconds = 8f;
    private const int NeverPlayed = 99999;

    public UILoadingScene LoadingScene = null!;

    protected override void OnCreate()
    {
        if (KAVPlayerData.Instance.FirstPlayedVersion == NeverPlayed)
        {
            KAVPlayerData.Instance.Language = Languages.OfSystem(Device.Host.Language).Index;
        }
    }

    protected override void OnStart() => StartRoutine(OpenHome());

    private IEnumerable<Wait> OpenHome()
    {
        yield return Wait.Seconds(SplashSeconds);
        GameLoader.Instance.LoadMenu(LoadingScene.LoadingAction, false);
        Store.SetInt(GameLoader.FromSplashKey, 1);
    }
}
