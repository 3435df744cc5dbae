namespace Fourlane.Game;

/// <summary>
/// Reports, once each time, that a body has lain rolled over for a while. It stops watching when the game is paused.
/// </summary>
public sealed class KAVSensor
{
    private const float TickTime = 0.2f;
    private const float PausedScale = 0.001f;

    private Transform mInverseObject;

    /// <param name="host">Runs the checks, the first of them at once.</param>
    /// <param name="time">Seconds of game time for which the body must stay over.</param>
    /// <param name="angle">The roll, in degrees to either side, beyond which it counts as over.</param>
    public KAVSensor(Component host, Transform target, float time, float angle, Action? onInverse)
    {
        mInverseObject = target;
        OnComplete += onInverse;
        host.StartRoutine(Watch(time, angle));
    }

    public event Action? OnComplete;

    public void SetTarget(Transform target) => mInverseObject = target;

    private IEnumerable<Wait> Watch(float time, float angle)
    {
        var checksOver = 0;
        var isReported = false;
        while (Time.Scale > PausedScale)
        {
            var isOver = Math.Abs(Maths.DeltaAngle(0, mInverseObject.Euler.Z)) > angle;
            checksOver = isOver ? checksOver + 1 : 0;
            isReported &= isOver;
            if (checksOver * TickTime > time && !isReported)
            {
                isReported = true;
                OnComplete?.Invoke();
            }

            yield return Wait.Seconds(TickTime);
        }
    }
}

/// <summary>
/// Reports that the body on its host's object has come to rest, unless it is cancelled or its time runs out first.
/// </summary>
public sealed class KAVSensorStop
{
    private bool mCancel;
    private bool mIsRunning = true;

    public KAVSensorStop(Component host, float stopVelocityThreshold, float stopTimeThreshold, float maxTime, Action? onComplete)
    {
        OnComplete = onComplete;
        if (host.Exists() && host.IsEnabled)
        {
            host.StartRoutine(Watch(host.Object.Require<IMovingBody>(), stopVelocityThreshold, stopTimeThreshold, maxTime));
        }
    }

    public event Action? OnComplete;

    public void Cancel() => mCancel = true;

    public bool IsRunning() => mIsRunning;

    private IEnumerable<Wait> Watch(IMovingBody body, float stopSpeed, float stopTime, float timeLeft)
    {
        var stoppedTimer = stopTime;
        while (Time.Scale > 0 && !mCancel && (timeLeft -= Time.Delta) >= 0)
        {
            stoppedTimer = body.Velocity.Length() < stopSpeed ? stoppedTimer - Time.Delta : stopTime;
            if (stoppedTimer < 0)
            {
                OnComplete?.Invoke();
                break;
            }

            yield return Wait.Frame;
        }

        mIsRunning = false;
    }
}
