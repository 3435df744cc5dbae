namespace Fourlane.Game;

/// <summary>Notes, when its scene starts, whether that is a menu or a race.</summary>
public sealed class AppOpenADSceneCheck : Component
{
    public bool Menu;

    protected override void OnStart() => Store.SetInt(AppOpenAdManager.IsMenuKey, Menu ? 1 : 0);
}
