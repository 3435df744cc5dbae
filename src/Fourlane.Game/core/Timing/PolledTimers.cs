namespace Fourlane.Game;

/// <summary>A countdown in real time that its owner polls once a frame.</summary>
public sealed class Timer(float interval, bool start, string name)
{
    private float mInterval = interval;

    public Timer(string name)
        : this(0, false, name)
    {
    }

    public string Name { get; set; } = name;
    public bool AutoStart { get; set; }
    public bool IsRunning { get; private set; } = start;
    public bool IsPaused { get; private set; }

    /// <summary>Seconds left.</summary>
    public float Value { get; private set; } = interval;

    /// <summary>Writing it also reloads the value.</summary>
    public float Interval { get => mInterval; set => mInterval = Value = value; }

    /// <summary>Counts from the full interval, or resumes after a pause.</summary>
    public void Start()
    {
        if (!IsRunning && !IsPaused)
        {
            Reset();
        }

        (IsRunning, IsPaused) = (true, false);
    }

    public void Pause() => (IsRunning, IsPaused) = (false, true);

    public void Stop() => IsRunning = false;

    public void Reset() => Value = mInterval;

    /// <returns>True in the frame in which it runs out.</returns>
    public bool Tick()
    {
        if (!IsRunning || Time.Scale <= 0)
        {
            return false;
        }

        Value -= Time.RealDelta;
        if (Value >= 0)
        {
            return false;
        }

        IsRunning = AutoStart;
        Value = AutoStart ? mInterval : Value;
        return true;
    }
}

/// <summary>
/// Counts up against the real-time clock, so it may be polled at any rate. Made running, it counts from the launch.
/// </summary>
public sealed class KAVRealTimer(float interval, bool start, string name)
{
    private float mStartedAt;

    public KAVRealTimer(string name)
        : this(0, false, name)
    {
    }

    public string Name { get; set; } = name;
    public bool AutoStart { get; set; }
    public float Interval { get; set; } = interval;
    public bool IsRunning { get; private set; } = start;

    /// <summary>Seconds elapsed at the last poll.</summary>
    public float Value { get; private set; }

    public void Start()
    {
        if (!IsRunning)
        {
            (mStartedAt, Value, IsRunning) = (Time.RealNow, 0, true);
        }
    }

    public void Pause() => Stop();

    public void Stop() => IsRunning = false;

    public void Reset() => Value = Interval;

    /// <returns>True at the first poll after the interval has passed.</returns>
    public bool Tick()
    {
        if (!IsRunning)
        {
            return false;
        }

        Value = Time.RealNow - mStartedAt;
        if (Value < Interval)
        {
            return false;
        }

        Stop();
        if (AutoStart)
        {
            Start();
        }

        return true;
    }
}

/// <summary>A train of pulses in game time, polled once a frame. Each period is high first, then low.</summary>
public sealed class CurrentInterval(float low, float high, int count)
{
    private int mPulseCount;

    public CurrentInterval()
        : this(0, 0, -1)
    {
    }

    public float LowInterval { get; set; } = low;
    public float HighInterval { get; set; } = high;

    /// <summary>Less than 1 gives one pulse.</summary>
    public int TotalPulseCount { get; set; } = count;

    /// <summary>Seconds left of the current period.</summary>
    public float Value { get; private set; }

    public int CurrentPulseCount => TotalPulseCount - mPulseCount;
    public bool IsRunning { get; private set; }

    public void Start()
    {
        Stop();
        IsRunning = true;
    }

    public void Stop()
    {
        Pause();
        Reset();
        mPulseCount = TotalPulseCount;
    }

    public void Pause() => IsRunning = false;

    public void Reset() => Value = LowInterval + HighInterval;

    public bool Output()
    {
        if (!IsRunning)
        {
            return false;
        }

        Value -= Time.Delta;
        if (Value > 0)
        {
            return Value > LowInterval;
        }

        IsRunning = --mPulseCount > 0;
        if (IsRunning)
        {
            Reset();
        }

        return false;
    }
}
