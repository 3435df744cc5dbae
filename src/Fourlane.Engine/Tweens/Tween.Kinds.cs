/*
 * Builds the ready-made tweens for position, scale and rotation, and for plain values. Each goes
 * through Value to Custom, whose begin function reads the start value on the first advance after
 * the delay and returns the setter for eased progress. AdvanceAll then drives that setter frame by
 * frame.
 */
namespace Fourlane.Engine;

public sealed partial class Tween
{
    /// <summary>
    /// StopAll and Count pick out tweens by comparing these strings. A tween made by Value or
    /// Custom alone has no kind, so only a call without a kind reaches it.
    /// </summary>
    public const string Moving = "move";
    public const string Scaling = "scale";
    public const string Turning = "turn";

    /// <summary>
    /// The general form. <paramref name="begin"/> runs when the delay is over, and returns what applies the eased progress:
    /// 0 at the start and 1 at the end, and beyond these with an ease that overshoots.
    /// </summary>
    public static Tween Custom(SceneObject target, float seconds, Func<Action<float>> begin) => new(target, seconds, begin);

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    public static Tween Value(SceneObject target, Func<float> get, float to, float seconds, Action<float> set) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            // float.Lerp does not clamp, so an ease that gives 1.1 carries a tween from 0 to 10 as
            // far as 11 before it settles.
            return t => set(float.Lerp(from, to, t));
        });

    public static Tween Value(SceneObject target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

    /// <summary>
    /// Shares its kind with MoveLocal, so stopping an object's Moving tweens ends both.
    /// </summary>
    public static Tween Move(Transform transform, Vector3 to, float seconds) =>
        Value(transform.Object, () => transform.Position, to, seconds, value => transform.Position = value).OfKind(Moving);

    public static Tween MoveLocal(Transform transform, Vector3 to, float seconds) =>
        Value(transform.Object, () => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value).OfKind(Moving);

    public static Tween Scale(Transform transform, Vector3 to, float seconds) =>
        Value(transform.Object, () => transform.LocalScale, to, seconds, value => transform.LocalScale = value).OfKind(Scaling);

    public static Tween Scale(Transform transform, float to, float seconds) => Scale(transform, new Vector3(to), seconds);

    /// <summary>Shakes the scale by up to <paramref name="amount"/> and leaves it as it was.</summary>
    public static Tween PunchScale(Transform transform, Vector3 amount, float seconds) =>
        Scale(transform, transform.LocalScale + amount, seconds).Eased(Ease.Punch);

    /// <summary>Turns each Euler angle the short way round.</summary>
    public static Tween Turn(Transform transform, Vector3 euler, float seconds) =>
        TurnAngles(transform, () => transform.Euler, euler, seconds, value => transform.Euler = value);

    public static Tween TurnLocal(Transform transform, Vector3 euler, float seconds) =>
        TurnAngles(transform, () => transform.LocalEuler, euler, seconds, value => transform.LocalEuler = value);

    private static Tween TurnAngles(Transform transform, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set)
    {
        return Value(transform.Object, NearestStart, to, seconds, set).OfKind(Turning);

        Vector3 NearestStart()
        {
            var from = get();
            // Shifts the start by whole turns and leaves the end alone, so the tween finishes on
            // the requested angle: from 350 to 10 the difference is 20, so it starts at -10 and
            // rises to 10.
            return to - new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
        }
    }
}
