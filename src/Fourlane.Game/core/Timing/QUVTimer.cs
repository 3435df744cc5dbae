namespace Fourlane.Game;

/// <summary>A named countdown in game time or real time, stepped once a frame by a routine on the host that starts it.</summary>
public sealed class QUVTimer(float interval, string name, float scale, bool realTime)
{
    private Action? mOnTickAction;
    // Doubles: counted down from twelve hours, a float would round every frame's step and lose 2 % of the time.
    private double mValue = interval;
    private double mOldValue = interval;
    private float mInterval = interval;
    private float mScale = scale;

    // Counts the starts, so that the routine of an earlier one knows that it has been replaced.
    private int mRun;

    public QUVTimer(string name, bool realTime)
        : this(0, name, 1, realTime)
    {
    }

    public QUVTimer(float interval, string name, bool realTime)
        : this(interval, name, 1, realTime)
    {
    }

    /// <summary>Raised at each expiry, before the tick action.</summary>
    public event Action? OnTick;

    /// <summary>Raised at each expiry, last.</summary>
    public event Action? OnLastTick;

    /// <summary>Raised with the whole second just passed (4 on going from 4.1 to 3.9), and with 0 at expiry.</summary>
    public event Action<int>? OnIntegerSubTick;

    public string Name { get; } = name;
    public bool AutoStart { get; set; }
    public bool IsRunning { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The countdown's length in seconds. Writing it also reloads the value.</summary>
    public float Interval
    {
        get => mInterval;
        set => mValue = mOldValue = mInterval = value;
    }

    /// <summary>Seconds left; negative once expired. Writing it raises no whole-second event.</summary>
    public float Value
    {
        get => (float)mValue;
        set
        {
            mOldValue += value - mValue;
            mValue = value;
        }
    }

    /// <summary>The countdown's speed. Zero and less are ignored.</summary>
    public float Scale
    {
        get => mScale;
        set => mScale = value > 0 ? value : mScale;
    }

    public void SetTickCallback(Action? action) => mOnTickAction = action;

    /// <summary>
    /// Counts from the full interval, or resumes after a pause. Without a delay the first step runs inside this call.
    /// </summary>
    /// <param name="delay">Real seconds before the counting begins; the timer reads as running meanwhile.</param>
    public void Start(Component host, float delay = 0)
    {
        if (IsRunning)
        {
            return;
        }

        if (!IsPaused)
        {
            Reset();
        }

        IsPaused = false;
        IsRunning = true;
        var run = ++mRun;
        _ = new InvokeDelay(host, delay, () => host.StartRoutine(Count(run)));
    }

    public void Pause()
    {
        IsRunning = false;
        IsPaused = true;
    }

    public void Stop() => IsRunning = false;

    public void Reset() => mValue = mOldValue = mInterval;

    private IEnumerable<Wait> Count(int run)
    {
        while (run == mRun && IsRunning && Time.Scale > 0)
        {
            mValue -= (realTime ? Time.RealDelta : Time.Delta) * mScale;
            if (mValue < 0)
            {
                Expire(run);
            }
            else if (OnIntegerSubTick is not null)
            {
                if ((int)mValue < (int)mOldValue)
                {
                    OnIntegerSubTick((int)mOldValue);
                }

                mOldValue = mValue;
            }

            yield return Wait.Frame;
        }
    }

    private void Expire(int run)
    {
        if (OnIntegerSubTick is not null)
        {
            OnIntegerSubTick(0);
            mOldValue = mValue;
        }

        OnTick?.Invoke();
        mOnTickAction?.Invoke();

        // A handler that stopped the timer and started it again has begun a new run, which this expiry must not end.
        if (run == mRun)
        {
            IsRunning = AutoStart;
            mValue = AutoStart ? mInterval : mValue;
        }

        OnLastTick?.Invoke();
    }
}
