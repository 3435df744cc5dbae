namespace Fourlane.Engine;

/// <summary>What the standard library lacks for blending and smoothing. Angles are in degrees; blends clamp their fraction.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>To the nearest whole number, halves to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0..length, negative ones too.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn between two angles, -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Wrap(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(point, target);
        return distance <= maxStep || distance == 0 ? target : point + (target - point) / distance * maxStep;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <summary>Blends the direction along an arc and the length along a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero)
        {
            return Lerp(from, to, t);
        }

        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn.Turn(from.Normalized()) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>One step of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float maxSpeed, float dt)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var omega = 2 / smoothTime;
        var reach = maxSpeed * smoothTime;
        var offset = Clamp(value - target, -reach, reach);
        var drive = (velocity + omega * offset) * dt;
        var decay = MathF.Exp(-omega * dt);
        var next = value - offset + (offset + drive) * decay;
        velocity = (velocity - omega * drive) * decay;
        if ((target - value) * (target - next) >= 0)
        {
            return next;
        }

        velocity = 0;
        return target;
    }

    public static Vector3 SmoothDamp(Vector3 point, Vector3 target, ref Vector3 velocity, float smoothTime, float dt) => new(
        SmoothDamp(point.X, target.X, ref velocity.X, smoothTime, float.PositiveInfinity, dt),
        SmoothDamp(point.Y, target.Y, ref velocity.Y, smoothTime, float.PositiveInfinity, dt),
        SmoothDamp(point.Z, target.Z, ref velocity.Z, smoothTime, float.PositiveInfinity, dt));

    public static float SmoothDampAngle(float angle, float target, ref float velocity, float smoothTime, float maxSpeed, float dt) =>
        SmoothDamp(angle, angle + DeltaAngle(angle, target), ref velocity, smoothTime, maxSpeed, dt);
}
