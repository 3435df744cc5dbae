namespace Fourlane.Game;

/// <summary>A bar of one or two segments, with a warning light that blinks above a value.</summary>
public sealed class KAVDiameter2 : DampedGauge
{
    public Image? FilledSprite;
    public float midValue = 50;
    public float minFill;
    public float maxFill = 1;
    public float midFill = GaugeScale.NoMidPoint;
    public Image? EffectSprite1;
    public Color EffectColor1;
    public float effectValue = 12000;
    public float EffectTime1 = 0.1f;

    private GaugeScale mScale;
    private Color NormalColor1;
    private float mBlinkTime;

    public KAVDiameter2() => maxValue = 9000;

    protected override void OnCreate()
    {
        mScale = GaugeScale.Bent(minFill, midFill, maxFill, minValue, midValue, maxValue);
        NormalColor1 = EffectSprite1?.Color ?? default;
    }

    protected override void Draw(float value)
    {
        FilledSprite?.Fill = mScale.At(value);
        var isWarning = value > effectValue;
        mBlinkTime = isWarning && mBlinkTime < 2 * EffectTime1 ? mBlinkTime + Time.RealDelta : 0;
        EffectSprite1?.Color = isWarning && mBlinkTime < EffectTime1 ? EffectColor1 : NormalColor1;
    }
}

/// <summary>A plain bar that follows its value at once; its "angles" are the fills at the scale's two ends.</summary>
public sealed class QUVRPMLinear : ValueGauge
{
    public Image? needle;
    public float minAngle;
    public float maxAngle = 1;

    private GaugeScale mScale;

    protected override void OnCreate() => mScale = GaugeScale.Straight(minAngle, maxAngle, maxValue - minValue);

    protected override void Show(float value) => needle?.Fill = mScale.At(Math.Clamp(value, minValue, 2 * maxValue));
}
