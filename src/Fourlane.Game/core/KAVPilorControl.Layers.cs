namespace Fourlane.Game;

public static partial class KAVPilorControl
{
    /// <summary>The game's layers, as masks for rays and as indices for objects. An undefined one has mask 0 and index -1.</summary>
    public static class Layers
    {
        public static int IgnoreRaycastLayermask => Mask("Ignore Raycast");
        public static int RoadLayerMask => Mask("Road");
        public static int RoadBarrierLayerMask => Mask("RoadBarrier");
        public static int TunnelLayerMask => Mask("Tunnel");
        public static int AIVehicleLayerMask => Mask("AIVehicle");
        public static int PlayerVehicleLayerMask => Mask("PlayerVehicle");
        public static int OpponentVehicleLayerMask => Mask("OpponentVehicle");
        public static int OvertakeColliderLayerMask => Mask("OvertakeCollider");

        public static int PlayerVehicleLayer => Engine.Layers.IndexOf("PlayerVehicle");
        public static int OpponentVehicleLayer => Engine.Layers.IndexOf("OpponentVehicle");
        public static int AIVehicleLayer => Engine.Layers.IndexOf("AIVehicle");
        public static int OvertakeColliderLayer => Engine.Layers.IndexOf("OvertakeCollider");
        public static int RoadBarrierLayer => Engine.Layers.IndexOf("RoadBarrier");

        private static int Mask(string name) => Engine.Layers.IndexOf(name) is >= 0 and var index ? 1 << index : 0;
    }
}
