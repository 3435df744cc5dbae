namespace Fourlane.Game;

/// <summary>An on-delay: after its input turns true, the output follows only once the delay has passed.</summary>
public sealed class QUVDelayTimerON(float delay)
{
    private readonly EdgeCountdown mCountdown = new(delay);

    public bool Run(bool input, float dT) => mCountdown.Run(input, dT);
}

/// <summary>An off-delay: the output follows a true input and stays true for the hold time after it falls.</summary>
public sealed class QUVWaitTime(float hold)
{
    private readonly EdgeCountdown mCountdown = new(hold);

    public bool Run(bool input, float dT) => !mCountdown.Run(!input, dT);
}

/// <summary>Holds back a rising edge. Once begun, the countdown runs on whatever the input does.</summary>
internal sealed class EdgeCountdown(float seconds)
{
    private readonly float mInitialValue = seconds;
    private float mCurrentValue = seconds;
    private bool mOldState = true;

    public bool Run(bool input, float dT)
    {
        if ((input && !mOldState) || mCurrentValue < mInitialValue)
        {
            mCurrentValue -= dT;
        }

        mOldState = input;
        if (input && mCurrentValue < 0)
        {
            mCurrentValue = mInitialValue;
        }

        return input && mCurrentValue == mInitialValue;
    }
}
