namespace Fourlane.Game;

// PENDING
public sealed class GarageManager : Component { public static int carIndex; }
