namespace Fourlane.Game;

/// <summary>A linear blend over a duration, stepped by its owner.</summary>
public sealed class Lerp(float from, float to, float duration)
{
    private const float ShortestDuration = 0.001f;

    public float From = from;
    public float To = to;
    public float Duration = Math.Max(duration, ShortestDuration);

    private float mLerpVal;

    public Lerp()
        : this(0, 1, 1)
    {
    }

    public void Init(float from, float to, float duration)
    {
        (From, To, Duration) = (from, to, duration);
        Reset();
    }

    public float Lerpcall(float dT) => Lerpcall(dT, Duration);

    /// <summary>Returns the blend as it stood before this step, so the first call gives <see cref="From"/>.</summary>
    public float Lerpcall(float dT, float duration)
    {
        var blend = From + (To - From) * Maths.Clamp01(mLerpVal);
        if (mLerpVal < 1)
        {
            mLerpVal += dT / Math.Max(duration, ShortestDuration);
        }

        return blend;
    }

    public void Reset() => mLerpVal = 0;
}
