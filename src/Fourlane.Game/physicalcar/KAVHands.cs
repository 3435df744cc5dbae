/*
 * Each frame OnUpdate picks the target that belongs to posState and draws RightHand towards it,
 * and OnLateUpdate then bends both arms to their targets. ShiftGear and Handbrake change posState
 * and set mSmooth back, so that the hand glides again instead of snapping. A gear change ends by
 * the timer that calls toNormal, the handbrake when its input drops. While posState is OnItsWay,
 * MoveHand poses the hand and OnUpdate leaves it alone.
 */
namespace Fourlane.Game;

/// <summary>A simple pair of hands: the right one glides between wheel, gear lever and handbrake, lagging with the car's motion.</summary>
public sealed class KAVHands : Component
{
    private const float MoveStart = 0.4f;

    public TwoBoneArm? LeftArm, RightArm;
    public float ikWeightLeft1 = 1, ikWeightRight1 = 1;
    public Transform leftIkTarget = null!, rightIkTarget = null!, rightIkTargetGear = null!, rightIkTargetHandbrake = null!;

    private InvokeDelay? toNormalInvoke;
    private RigidBody? mBody;
    private Place posState;
    private bool useGearPos;
    private float mSmooth;

    private enum Place
    {
        Wheel,
        Gear,
        Handbrake,
        OnItsWay,
    }

    /// <summary>Where the right hand is.</summary>
    public Transform RightHand { get; private set; } = null!;

    public void ShiftGear(int gear)
    {
        if (!Object.IsActive)
        {
            return;
        }

        // A second shift before the timer has run keeps the glide under way. The timer itself
        // starts anew, or the old one would pull the hand off the lever too early.
        mSmooth = useGearPos ? mSmooth : MoveStart;
        (useGearPos, posState) = (true, Place.Gear);
        toNormalInvoke?.Cancel();
        toNormalInvoke = new InvokeDelay(this, 1, toNormal);
    }

    public void Handbrake(float handBrake)
    {
        var isPulled = handBrake > 0.1f;
        // Acts on a change, not on each call: restarting mSmooth during a steady pull would hold
        // the glide at its start.
        if (isPulled != (posState == Place.Handbrake))
        {
            (mSmooth, posState) = (MoveStart, isPulled ? Place.Handbrake : Place.Wheel);
        }
    }

    public void toNormal() => (useGearPos, mSmooth, posState) = (false, MoveStart, Place.Wheel);

    /// <summary>Carries the right hand between two poses. A slow move ends at the gear lever, a quick one at the wheel.</summary>
    public IEnumerable<Wait> MoveHand(Vector3 currentPos, Quaternion currentRot, Vector3 targetPos, Quaternion targetRot, float duration)
    {
        posState = Place.OnItsWay;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / duration;
            (RightHand.Position, RightHand.Rotation) = (Maths.Slerp(currentPos, targetPos, t), Rotations.Slerp(currentRot, targetRot, t));
            yield return Wait.Frame;
        }

        posState = duration >= 0.3f ? Place.Gear : Place.Wheel;
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        mBody = Object.GetAbove<RigidBody>();

        // It lies outside the car's tree, so that the car moves away from under it.
        RightHand = new SceneObject("Right hand").Transform;
        (RightHand.Position, RightHand.Rotation) = (rightIkTargetGear.Position, rightIkTargetGear.Rotation);
    }

    protected override void OnUpdate()
    {
        // From 0.4 a glide takes 0.06 s. At 60 frames a second mSmooth goes 0.57, 0.73, 0.9, 1.07;
        // the last overshoots, hence the clamp on the rotation below.
        mSmooth += mSmooth < 1 ? Time.Delta / 0.1f : 0;
        if (posState == Place.OnItsWay)
        {
            return;
        }

        // Shifts the target along the car's velocity, less and less as the glide ends. At 30 m/s,
        // 60 frames a second and mSmooth 0.57 it is 2 * 30 / 60 * 0.43, or 0.43 m.
        var lag = mSmooth > 0.98f || mBody is null ? Vector3.Zero : 2 * mBody.Velocity * Time.Delta * (1 - mSmooth);
        var target = posState == Place.Handbrake ? rightIkTargetHandbrake : posState == Place.Gear ? rightIkTargetGear : rightIkTarget;
        RightHand.Position = Maths.Lerp(RightHand.Position, target.Position + lag, mSmooth);
        RightHand.Rotation = Quaternion.Lerp(RightHand.Rotation, target.Rotation, Maths.Clamp01(mSmooth));
    }

    protected override void OnLateUpdate()
    {
        LeftArm?.Reach(leftIkTarget, LeftArm.Elbow, ikWeightLeft1);
        RightArm?.Reach(RightHand, RightArm.Elbow, ikWeightRight1);
    }

    protected override void OnDisable() => toNormalInvoke?.Cancel();
}
