/*
 * Turns two drawn needles about their z axis, each along a straight GaugeScale built in OnCreate
 * from the limits set by then. The rev needle clamps its value, adds a small tremble and then
 * colours its light from the trembling result. Its tremble and blink clocks advance only when a
 * value is set, so it needs a steady stream of values to look alive.
 */
namespace Fourlane.Game;

/// <summary>A drawn rev needle that trembles, with a shift light of two steady colours and a blinking third.</summary>
public sealed class KAV_CAR_rpm : ValueGauge
{
    private const float JitterInterval = 0.05f;
    /// <summary>
    /// A share of the whole scale: on one from 0 to 8000 the random value lies within 120 either
    /// way.
    /// </summary>
    private const float JitterShare = 0.015f;

    public UiRect? needle;
    public float minAngle = 135;
    public float maxAngle = -135;
    public Image? Effect;
    public Color color1;
    public Color color2;
    public Color color3;
    public float color1Threshold;
    public float color2Threshold;
    public float color3BlinkTime;

    private GaugeScale mScale;
    private float mRandomValue;
    private float mRandomTime;
    private float mBlinkTime;

    /// <summary>
    /// With the default limits the ratio is -270 / 105, so 0 gives 135 degrees and 105 gives -135.
    /// </summary>
    protected override void OnCreate() => mScale = GaugeScale.Straight(minAngle, maxAngle, maxValue - minValue);

    protected override void Show(float value)
    {
        // The jitter is scaled by the frame time, so at 60 frames a second a random value of 120
        // moves the needle by 2. It is added after the clamp and can carry the needle slightly
        // past either end.
        value = Math.Clamp(value, minValue, maxValue) + NextJitter() * Maths.Clamp01(Time.Delta);
        needle?.LocalEuler = new Vector3(0, 0, mScale.At(value));
        Effect?.Color = NextLightColor(value);
    }

    private float NextJitter()
    {
        mRandomTime += Time.Delta;
        // Between draws the last random value is held, so the tremble does not change with each
        // frame.
        if (mRandomTime >= JitterInterval)
        {
            mRandomTime = 0;
            mRandomValue = Rng.Range(-JitterShare, JitterShare) * (maxValue - minValue);
        }

        return mRandomValue;
    }

    /// <summary>
    /// With thresholds of 6000 and 7000, a value of 5000 gives color1, 6500 gives color2 and 7500
    /// blinks.
    /// </summary>
    private Color NextLightColor(float value)
    {
        var isBlinking = value >= color1Threshold && value >= color2Threshold;
        // One cycle lasts about 1.5 blink times. With color3BlinkTime at 0.1, color3 shows until
        // 0.1 and white until about 0.15, when the clock restarts. Leaving the blinking range also
        // resets it.
        mBlinkTime = isBlinking && mBlinkTime < 1.5f * color3BlinkTime ? mBlinkTime + Time.Delta : 0;
        if (!isBlinking)
        {
            return value < color1Threshold ? color1 : color2;
        }

        return mBlinkTime < color3BlinkTime ? color3 : Color.White;
    }
}

/// <summary>A drawn speed needle that follows its value at once.</summary>
public sealed class QUVDashboard : Component
{
    public UiRect? gross;
    public float minAngle = 135;
    public float maxAngle = -135;
    public float minSpeed;
    public float maxSpeed = 105;

    private GaugeScale mScale;

    /// <summary>
    /// Must not be set before OnCreate has run, since a default GaugeScale has no segments to read.
    /// Math.Clamp also throws if minSpeed is above maxSpeed.
    /// </summary>
    public float Speed
    {
        set => gross?.LocalEuler = new Vector3(0, 0, mScale.At(Math.Clamp(value, minSpeed, maxSpeed)));
    }

    protected override void OnCreate() => mScale = GaugeScale.Straight(minAngle, maxAngle, maxSpeed - minSpeed);
}
