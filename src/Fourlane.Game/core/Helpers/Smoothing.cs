namespace Fourlane.Game;

/// <summary>Critically damped smoothing that remembers its velocity between calls. Each smoothed value needs its own.</summary>
public sealed class QUVSmoothDamp
{
    private float mRefVelocity;

    public float SmoothDamp(float current, float target, float smoothTime, float maxSpeed = float.PositiveInfinity) =>
        SmoothDamp(current, target, smoothTime, maxSpeed, Time.Delta);

    public float SmoothDamp(float current, float target, float smoothTime, float maxSpeed, float deltaTime) =>
        Maths.SmoothDamp(current, target, ref mRefVelocity, smoothTime, maxSpeed, deltaTime);
}

/// <summary>Smoothing of an angle in degrees, by the shorter way round. The result is not wrapped into 0 to 360.</summary>
public sealed class QUVSmoothDampAngle
{
    private float mRefVelocity;

    public float SmoothDampAngle(float current, float target, float smoothTime, float maxSpeed = float.PositiveInfinity) =>
        SmoothDampAngle(current, target, smoothTime, maxSpeed, Time.Delta);

    public float SmoothDampAngle(float current, float target, float smoothTime, float maxSpeed, float deltaTime) =>
        Maths.SmoothDampAngle(current, target, ref mRefVelocity, smoothTime, maxSpeed, deltaTime);
}
