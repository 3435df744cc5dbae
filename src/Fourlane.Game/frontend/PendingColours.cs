namespace Fourlane.Game;

// PENDING
public sealed class BELColorChange : Component { public int Value { get; set; } }
