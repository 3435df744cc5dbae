namespace Fourlane.Game;

// PENDING
public sealed partial class GameManager : QuvSingleManager<GameManager> { public void PauseTimers() { } public void DisableCamera() { } }
