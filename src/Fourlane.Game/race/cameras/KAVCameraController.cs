namespace Fourlane.Game;

// PENDING
public sealed class KAVCameraController : Component { public enum ECameraMode { Nothing, Orvatine, Outside, Inside, Hood, GameOver } }
