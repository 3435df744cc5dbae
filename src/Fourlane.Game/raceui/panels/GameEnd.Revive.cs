namespace Fourlane.Game;

// PENDING
public sealed partial class GameEnd { public static bool tempRevive; }
