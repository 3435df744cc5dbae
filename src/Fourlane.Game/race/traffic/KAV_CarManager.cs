namespace Fourlane.Game;

// PENDING
public sealed partial class KAV_CarManager : Component { public static KAVAICar? GetAIVehicleByCollider(BoxCollider c) => null; }
