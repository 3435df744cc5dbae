namespace Fourlane.Game;

/// <summary>A modelled needle, turned about its y axis along a scale of one or two segments.</summary>
public sealed class KAV_AnalogGauge : DampedGauge
{
    public SceneObject? needle;
    public float minAngle = 135;
    public float maxAngle = -135;
    public float midAngle = GaugeScale.NoMidPoint;
    public float midValue = 50;

    private GaugeScale mScale;

    protected override void OnCreate() => mScale = GaugeScale.Bent(minAngle, midAngle, maxAngle, minValue, midValue, maxValue);

    protected override void Draw(float value) => needle?.Transform.LocalEuler = new Vector3(0, mScale.At(value), 0);
}

/// <summary>A modelled needle, turned about its y axis along a scale of three segments.</summary>
public sealed class KAVDiameter3 : DampedGauge
{
    public SceneObject? needle;
    public float minAngle = 135;
    public float midAngle1 = 180;
    public float midAngle2 = 200;
    public float maxAngle = 300;
    public float midValue1 = 50;
    public float midValue2 = 80;

    private GaugeScale mScale;

    protected override void OnCreate() =>
        mScale = GaugeScale.Through([minAngle, midAngle1, midAngle2, maxAngle], [minValue, midValue1, midValue2, maxValue]);

    protected override void Draw(float value) => needle?.Transform.LocalEuler = new Vector3(0, mScale.At(value), 0);
}
