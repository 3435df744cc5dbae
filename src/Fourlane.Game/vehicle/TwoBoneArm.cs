namespace Fourlane.Game;

/// <summary>An arm that bends to put its hand on a goal. Each joint is the child of the one before, along that one's z axis.</summary>
public sealed class TwoBoneArm : Component
{
    public Transform Shoulder = null!;
    public Transform Elbow = null!;
    public Transform Hand = null!;

    /// <param name="goal">Where the hand belongs, and how it is turned.</param>
    /// <param name="elbowHint">The elbow points this way.</param>
    /// <param name="weight">The share of the way that the hand moves.</param>
    public void Reach(Transform goal, Transform elbowHint, float weight)
    {
        var shoulder = Shoulder.PrecisePosition;
        var toGoal = Maths.Lerp(Hand.PrecisePosition - shoulder, goal.PrecisePosition - shoulder, weight);
        var handRotation = Rotations.Slerp(Hand.Rotation, goal.Rotation, weight);
        float upper = Elbow.LocalPosition.Length(), lower = Hand.LocalPosition.Length();

        // The law of cosines gives how far along the line to the goal the elbow lies; the rest of the bone stands off it.
        var along = toGoal.Normalized();
        var distance = Math.Clamp(toGoal.Length(), MathF.Abs(upper - lower) + 0.001f, upper + lower);
        var elbowAlong = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var toHint = elbowHint.PrecisePosition - shoulder;
        var outward = (toHint - along * Vector3.Dot(toHint, along)).Normalized();
        var toElbow = along * elbowAlong + outward * MathF.Sqrt(MathF.Max(upper * upper - elbowAlong * elbowAlong, 0));

        Shoulder.Rotation = Rotations.Look(toElbow, -outward);
        Elbow.Rotation = Rotations.Look(toGoal - toElbow, -outward);
        Hand.Rotation = handRotation;
    }
}
