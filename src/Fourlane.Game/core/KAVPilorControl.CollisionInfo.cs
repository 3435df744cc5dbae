namespace Fourlane.Game;

public static partial class KAVPilorControl
{
    /// <summary>One contact found by the player car's rays.</summary>
    /// <param name="Type">The side of the contact: 0 ahead, -1 left, 1 right.</param>
    /// <param name="Type2">For a side contact, the pattern (0, 1 or 2) in which the side rays hit.</param>
    /// <param name="Distance">The gap in metres; negative where the cars overlap.</param>
    public sealed record CollisionInfo(Vector3 Velocity, float Speed, float Mass, int Type, int Type2, BoxCollider Collider,
        float Distance);
}
