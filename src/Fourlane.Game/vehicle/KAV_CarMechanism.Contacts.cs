/*
 * Settles what happens between the player's car and the traffic cars that its rays find in a
 * frame. FeelForContacts clears the last frame's results, then sends each contact to TouchAhead or
 * TouchBeside, which push the other car and add to mImpact. Without nitro, TakeImpact turns the
 * sum into a crash, a knock or just a new speed, and the event follows. With nitro the cars are
 * flung instead, and neither impact nor speed change is applied.
 */
using static Fourlane.Game.KAVPilorControl;

namespace Fourlane.Game;

// What the car does about the cars that it touches: pushing, being held, and crashing.
public sealed partial class KAV_CarMechanism
{
    /// <summary>The gap, in metres, over which a contact that has begun holds on.</summary>
    private const float StickyGap = 0.05f;
    /// <summary>
    /// In squared metres per second, so a knock starts at about 1.7 m/s.
    /// </summary>
    private const float SmallCrashSquaredImpact = 3;

    /// <summary>The squared impact speed above which a contact ends the run. A revive raises it for a while.</summary>
    public float tempSqrMagnitude = 120;

    /// <summary>
    /// Zero until a contact begins, then StickyGap. The wider limit keeps a contact from flickering
    /// on and off at its edge.
    /// </summary>
    private float mPushStickDistance;
    private float mSideStickDistance;

    // What this frame's contacts have left for the rest of the frame.
    private float mPushedFriction;
    private float mPushedMass;
    private Vector3 mImpact;
    private Flank? mBlockingFlank;

    public event Action<Vector3, List<CollisionInfo>, bool>? OnCrashEvent;

    /// <summary>The near side of a car that the player steers into.</summary>
    private readonly record struct Flank(int Side, float EdgeX, float Yaw);

    private void FeelForContacts(float dt)
    {
        // Cleared before the early return, so that a frame without contacts carries no old push or
        // blocking flank.
        mPushedFriction = mPushedMass = 0;
        mImpact = Vector3.Zero;
        mBlockingFlank = null;
        mLeftPass.Current = mRightPass.Current = null;
        if (CastRays(dt) is not { } contacts)
        {
            return;
        }

        // Carried through the loop as a local, since one contact's new speed feeds the next.
        // CurrentSpeedMs takes it over in TakeImpact.
        var speed = CurrentSpeedMs;
        foreach (var contact in contacts)
        {
            if (TrafficCarOf(contact.Collider, KAVPilorControl.Layers.AIVehicleLayer) is not { } other)
            {
                continue;
            }

            if (contact.Type != Ahead)
            {
                TouchBeside(contact, other, speed);
            }
            else if (!IsAlsoBeside(contacts))
            {
                speed = TouchAhead(contact, other, speed);
            }
        }

        if (UsingNitro())
        {
            Fling(contacts);
            return;
        }

        TakeImpact(speed, isBesideACar: contacts[^1].Type != Ahead);
        OnCrashEvent?.Invoke(mImpact, contacts, Crashed);
    }

    private static bool IsAlsoBeside(List<CollisionInfo> contacts)
    {
        for (var i = 1; i < contacts.Count; i++)
        {
            // Compares with the first entry, so the contact ahead must come first in the list. A
            // car that is touched on both counts is treated as beside, which avoids pushing it
            // twice.
            if (contacts[i].Collider.Object == contacts[0].Collider.Object)
            {
                return true;
            }
        }

        return false;
    }

    private Vector3 VelocityRelativeTo(KAVAICar other, float speed) =>
        MainCollider.Transform.DirectionToWorld(new Vector3(mLateralSpeed, 0, speed)) - other.CurrentVelocity;

    /// <summary>Shares momentum with the car ahead until the two move as one, then pushes it. Returns our new speed.</summary>
    private float TouchAhead(CollisionInfo contact, KAVAICar other, float speed)
    {
        if (contact.Distance >= mPushStickDistance)
        {
            // Not touching yet, but within the ray's reach: here the horn can move the car over.
            if (mHornOn && !other.IsInverse)
            {
                other.ForceChangeLine();
            }

            return speed;
        }

        mImpact.Z += MathF.Abs(VelocityRelativeTo(other, speed).Z);
        // With equal masses at 40 and 20 m/s the common speed is 30. If the other car then answers
        // with 27, theirs is 26.95; the difference of 3.05 is over 1.3, so we leave with (30 + 4 *
        // 26.95) / 5 = 27.56. Smaller differences take the midpoint, and from 0.75 down the push
        // begins.
        var common = (other.Mass * other.CurrentSpeed + Mass * speed) / (other.Mass + Mass);
        var theirs = other.SetExternalBackCollision(common) - 0.05f;
        if (common - theirs > 1.3f)
        {
            return (common + 4 * theirs) / 5;
        }

        if (common - theirs > 0.75f)
        {
            return (common + theirs) / 2;
        }

        var gap = contact.Distance + StickyGap;
        // The root is taken of the absolute value and the sign put back, as a negative gap would
        // give NaN. At distance 0 the other car is set about 0.22 m/s slower than us; at -0.09 it
        // is set 0.2 faster, so the pair settles near -0.05.
        var closing = MathF.CopySign(MathF.Sqrt(MathF.Abs(gap)), gap);
        other.SetEngagedByMode(speed - closing + RealisticDelta * mAcceleration, this);
        mPushedFriction = other.GetEngagedByFriction();
        mPushedMass = other.GetEngagedByMass();
        mPushStickDistance = mThrottle > 0.1f || CurrentSpeedMs <= Conf.MinSpeedMs + 0.02f ? StickyGap : 0;
        return speed;
    }

    private void TouchBeside(CollisionInfo contact, KAVAICar other, float speed)
    {
        var side = contact.Type;
        var steersIntoIt = side * mSteer > 0.05f;
        // A new contact starts under 0.08 m and, once held, lasts up to 0.13 m.
        if (contact.Distance >= mSideStickDistance + 0.08f || (side == Left && !steersIntoIt))
        {
            mSideStickDistance = 0;
            return;
        }

        mSideStickDistance = StickyGap;
        // The heavier we are against the other car, the harder the shove; equal masses give 0.225
        // of steer times handling.
        var shove = mSteer * mHandlingConstant * Mass / (Mass + other.Mass) * 0.45f;
        other.SetExternalLateralCollision(shove, Math.Clamp(contact.Distance, 0, 100), -side, true);
        if (!steersIntoIt)
        {
            return;
        }

        mImpact.X += MathF.Abs(VelocityRelativeTo(other, speed).X);
        if (contact.Type2 == BehindOurNose)
        {
            other.SetExtrenalBrake();
            return;
        }

        // Minus side picks the edge that faces us: for a car on side 1 that is half its width
        // toward negative X, turned into world space.
        var nearEdge = other.ColliderTransform.ToWorld(new Vector3(-side * other.mWidth, -other.mHeight, 0) / 2);
        mBlockingFlank = new Flank(side, nearEdge.X, other.GetRotationAngle());
    }

    private void TakeImpact(float speedAfterwards, bool isBesideACar)
    {
        var squaredImpact = mImpact.LengthSquared();
        // Tested first, so a contact that ends the run doesn't take over the new speed. The
        // default of 120 is about 11 m/s.
        if (squaredImpact > tempSqrMagnitude)
        {
            CrashOut();
            return;
        }

        CurrentSpeedMs = speedAfterwards;
        if (squaredImpact > SmallCrashSquaredImpact && !isBesideACar)
        {
            // An impact of 6 m/s, squared 36, gives a knock of magnitude 1.
            SmallCrash(mImpact.Length() / 6, slideCamera: true);
        }
    }
}
