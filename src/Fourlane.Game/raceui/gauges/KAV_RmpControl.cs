namespace Fourlane.Game;

/// <summary>The race's rev counter: a needle, bars, or both, and a red-line mark.</summary>
public sealed class KAV_RmpControl : ValueGauge
{
    private const float Overshoot = 1.05f;

    public SceneObject? needle;
    public Image[] fillImages = [];
    public Image? RedLineSprite;
    public float minAngle = 135;
    public float maxAngle = -135;
    public float midAngle = GaugeScale.NoMidPoint;
    public float midValue = 50;
    public float minFill;
    public float maxFill = 1;
    public float midFill = GaugeScale.NoMidPoint;

    /// <summary>Value units per second.</summary>
    public float MaxSpeed = 8000;

    private GaugeScale mAngleScale = GaugeScale.Straight(0, 0, 0);
    private GaugeScale mFillScale = GaugeScale.Straight(0, 0, 0);
    private float mValue;

    protected override void OnCreate() => Init();

    public void Init()
    {
        // The fill shares the needle's value spans, so it can bend only where the needle's scale does.
        var isBent = midAngle != GaugeScale.NoMidPoint;
        mAngleScale = GaugeScale.Bent(minAngle, midAngle, maxAngle, minValue, midValue, maxValue);
        mFillScale = midFill == GaugeScale.NoMidPoint
            ? GaugeScale.Straight(minFill, maxFill, (isBent ? midValue : maxValue) - minValue)
            : GaugeScale.Bent(minFill, isBent ? midFill : GaugeScale.NoMidPoint, maxFill, minValue, midValue, maxValue);
    }

    /// <summary>Rescales a gauge of bars alone; a needle's printed scale cannot change.</summary>
    public void SetRMPLimit(float aRpm)
    {
        if (needle != null || fillImages.Length == 0)
        {
            return;
        }

        maxValue = aRpm;
        Init();
    }

    /// <summary>The dial's printed numbers are fixed, so its full scale changes nothing.</summary>
    public void SetRMPLimitNumber(float aRpm)
    {
    }

    public void SetRedline(float aRpm, float aMinRedLineRPM, float fillAtMin, float fillAtMax)
    {
        if ((needle == null && fillImages.Length == 0) || aRpm < aMinRedLineRPM || RedLineSprite == null)
        {
            return;
        }

        RedLineSprite.Fill = fillAtMin - (aRpm - aMinRedLineRPM) * (fillAtMin - fillAtMax) / (maxValue - aMinRedLineRPM);
    }

    protected override void Show(float value)
    {
        var step = MaxSpeed * Time.RealDelta * KAVPilorControl.Game.TimeScale;
        mValue = Math.Clamp(Maths.MoveTowards(mValue, value, step), minValue, maxValue * Overshoot);
        needle?.Transform.LocalEuler = new Vector3(0, 0, mAngleScale.At(mValue));
        foreach (var bar in fillImages)
        {
            bar.Fill = mFillScale.At(mValue);
        }
    }
}
