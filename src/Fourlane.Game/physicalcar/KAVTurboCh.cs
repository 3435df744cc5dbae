namespace Fourlane.Game;

/// <summary>A turbo that charges while the throttle is open and blows off once when it closes.</summary>
public sealed class KAVTurboCh
{
    private float mThrottleInput, mTurboCharge;
    private bool chargedFlag;

    /// <summary>Raised with the drop of the throttle.</summary>
    public event Action<float>? OnDischargeEvent;

    /// <summary>Returns the charge, from 0 to 1.</summary>
    public float FeedTurbo(float dt, float throttle, float turboDelay)
    {
        throttle = Maths.Clamp01(throttle);
        if (throttle > 0.1f)
        {
            mTurboCharge = Maths.Lerp(mTurboCharge, 1, throttle * dt * turboDelay);
            chargedFlag |= mTurboCharge > 0.95f;
        }
        else
        {
            mTurboCharge = Maths.Lerp(mTurboCharge, 0, 2 * dt * turboDelay);
            if (chargedFlag && OnDischargeEvent is not null)
            {
                chargedFlag = false;
                OnDischargeEvent(mThrottleInput - throttle);
            }
        }

        mThrottleInput = throttle;
        return mTurboCharge;
    }
}
