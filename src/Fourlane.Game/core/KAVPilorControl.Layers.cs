/*
 * Looks up the engine's layers by name for code that casts rays or sorts objects by layer. Each
 * read asks Engine.Layers again and nothing is stored here, so no set-up call has to come first.
 * The names are the only link to the engine's own layer list, so a layer renamed there must be
 * renamed here too.
 */
namespace Fourlane.Game;

public static partial class KAVPilorControl
{
    /// <summary>The game's layers, as masks for rays and as indices for objects. An undefined one has mask 0 and index -1.</summary>
    public static class Layers
    {
        public static int IgnoreRaycastLayermask => Engine.Layers.MaskOf("Ignore Raycast");
        public static int RoadLayerMask => Engine.Layers.MaskOf("Road");
        public static int RoadBarrierLayerMask => Engine.Layers.MaskOf("RoadBarrier");
        public static int TunnelLayerMask => Engine.Layers.MaskOf("Tunnel");
        public static int AIVehicleLayerMask => Engine.Layers.MaskOf("AIVehicle");
        public static int PlayerVehicleLayerMask => Engine.Layers.MaskOf("PlayerVehicle");
        public static int OpponentVehicleLayerMask => Engine.Layers.MaskOf("OpponentVehicle");
        public static int OvertakeColliderLayerMask => Engine.Layers.MaskOf("OvertakeCollider");

        /// <summary>
        /// An index is a different number from the mask of the same name, so the two can't stand in
        /// for each other.
        /// </summary>
        public static int PlayerVehicleLayer => Engine.Layers.IndexOf("PlayerVehicle");
        public static int OpponentVehicleLayer => Engine.Layers.IndexOf("OpponentVehicle");
        public static int AIVehicleLayer => Engine.Layers.IndexOf("AIVehicle");
        public static int OvertakeColliderLayer => Engine.Layers.IndexOf("OvertakeCollider");
        public static int RoadBarrierLayer => Engine.Layers.IndexOf("RoadBarrier");
    }
}
