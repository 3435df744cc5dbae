namespace Fourlane.Game;

// PENDING
public sealed class UILoadingScene : Component { public Action<float> LoadingAction => _ => { }; }
