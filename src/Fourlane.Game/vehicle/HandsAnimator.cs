/*
 * Moves the right hand by routines and has both arms reach for their goals in each late update. A
 * new request stops the running routine; Travel then hangs the goal on another anchor, draws it to
 * that anchor's origin, and sets the state before and after. A gear shift rests and returns by
 * itself, while a pulled handbrake is held until it is released or a gear shift takes the hand
 * away.
 */
namespace Fourlane.Game;

/// <summary>
/// The driver's hands. The left one holds the wheel; the right one travels between wheel, gear knob and handbrake.
/// While they are hidden nothing waits for them.
/// </summary>
public sealed class HandsAnimator : Component
{
    /// <summary>
    /// The first value is the default, so a new component counts as holding the wheel.
    /// </summary>
    public enum RightHandState { ON_STEERING, GOING_TO_GEAR, ON_GEAR, GOING_TO_STEER, ON_HANDBRAKE, GOING_TO_HANDBRAKE }

    private const float RestOnGearSeconds = 0.5f;
    private const float ArrivalSquaredDistance = 0.003f;

    public TwoBoneArm? LeftArm, RightArm;
    public float ikWeightLeft1 = 1, ikWeightRight1 = 1;
    public Transform leftHandSteer = null!, rightHandSteer = null!, rightHandGear = null!, rightHandHandbrake = null!;
    /// <summary>The right hand's goal. It hangs on whichever anchor it is at or on its way to.</summary>
    public Transform rightHandFollow = null!;
    public Transform leftElbow = null!, rightElbow = null!;
    /// <summary>Journeys per second.</summary>
    public float mHandSpeed = 2.2f;

    public RightHandState mRightHandState { get; private set; }

    public bool IsHandOnGear() => !Object.IsActive || mRightHandState == RightHandState.ON_GEAR;

    public bool IsHandOnHandbrake() => !Object.IsActive || mRightHandState == RightHandState.ON_HANDBRAKE;

    /// <summary>Reaches for the knob and calls back from there. A hand that is already on its way ignores the request.</summary>
    public void ShiftGear(int gear, Action? onReadyToShift)
    {
        // The callback is dropped in both cases. A hand still resting on the knob does get
        // through: it arrives at once and its rest starts anew.
        if (!Object.IsActive || mRightHandState == RightHandState.GOING_TO_GEAR)
        {
            return;
        }

        StopAllRoutines();
        StartRoutine(Shift(onReadyToShift));
    }

    public void Handbrake(bool brake, Action? onHandbrake)
    {
        var isBraking = mRightHandState is RightHandState.ON_HANDBRAKE or RightHandState.GOING_TO_HANDBRAKE;
        // A release does nothing unless the hand is at or bound for the handbrake, so it cannot
        // break off a gear shift.
        if (!Object.IsActive || brake == isBraking)
        {
            return;
        }

        StopAllRoutines();
        StartRoutine(brake
            ? Travel(rightHandHandbrake, RightHandState.GOING_TO_HANDBRAKE, RightHandState.ON_HANDBRAKE, 1.5f * mHandSpeed, onHandbrake)
            : ReturnToWheel());
    }

    protected override void OnLateUpdate()
    {
        LeftArm?.Reach(leftHandSteer, leftElbow, ikWeightLeft1);
        RightArm?.Reach(rightHandFollow, rightElbow, ikWeightRight1);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // A journey stopped halfway would leave GOING_TO_GEAR behind, and ShiftGear would then
        // ignore its requests.
        Grip(rightHandSteer, RightHandState.ON_STEERING);
    }

    /// <summary>
    /// The parts are lazy iterators, so each sets its state only once the one before it has ended.
    /// </summary>
    private IEnumerable<Wait> Shift(Action? onReadyToShift) =>
        Travel(rightHandGear, RightHandState.GOING_TO_GEAR, RightHandState.ON_GEAR, mHandSpeed, onReadyToShift)
            .Concat(Rest())
            .Concat(ReturnToWheel());

    private static IEnumerable<Wait> Rest()
    {
        yield return Wait.RealSeconds(RestOnGearSeconds);
    }

    private IEnumerable<Wait> ReturnToWheel() =>
        Travel(rightHandSteer, RightHandState.GOING_TO_STEER, RightHandState.ON_STEERING, mHandSpeed, null);

    private IEnumerable<Wait> Travel(Transform anchor, RightHandState going, RightHandState arrived, float speed, Action? onArrival)
    {
        rightHandFollow.SetParent(anchor);
        mRightHandState = going;
        for (float progress = 0; rightHandFollow.LocalPosition.LengthSquared() > ArrivalSquaredDistance;)
        {
            // Progress is a growing share of the way still left. At speed 2.2 and frames of 0.1
            // seconds the shares are 0.22 and 0.44, which leaves 0.78 times 0.56, about 0.44 of
            // the way, after two frames.
            progress += Time.Delta * speed;
            rightHandFollow.LocalRotation = Rotations.Slerp(rightHandFollow.LocalRotation, Quaternion.Identity, progress);
            rightHandFollow.LocalPosition = Maths.Lerp(rightHandFollow.LocalPosition, Vector3.Zero, progress);
            yield return Wait.Frame;
        }

        // Closes the last 0.055 or so, the root of 0.003, and settles the state before the
        // callback can ask for it.
        Grip(anchor, arrived);
        onArrival?.Invoke();
    }

    private void Grip(Transform anchor, RightHandState state)
    {
        rightHandFollow.SetParent(anchor);
        rightHandFollow.LocalPosition = Vector3.Zero;
        rightHandFollow.LocalRotation = Quaternion.Identity;
        mRightHandState = state;
    }
}
