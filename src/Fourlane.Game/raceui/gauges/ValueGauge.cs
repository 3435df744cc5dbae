namespace Fourlane.Game;

/// <summary>A gauge that turns one number into a needle's angle or a bar's fill. It is redrawn only when set.</summary>
public abstract class ValueGauge : Component
{
    public float minValue;
    public float maxValue = 105;

    public float Value
    {
        set => Show(value);
    }

    protected abstract void Show(float value);
}

/// <summary>A gauge whose shown value follows its target at a limited rate, except for the first value after enabling.</summary>
public abstract class DampedGauge : ValueGauge
{
    /// <summary>Value units per second.</summary>
    public float MaxSpeed = 9000;

    private float mValue;
    private bool mIsFirstValue = true;

    protected override void OnEnable() => mIsFirstValue = true;

    protected sealed override void Show(float value)
    {
        var next = mIsFirstValue ? value : Maths.MoveTowards(mValue, value, MaxSpeed * Time.Delta);
        mIsFirstValue = false;
        mValue = Math.Clamp(next, minValue, maxValue);
        Draw(mValue);
    }

    protected abstract void Draw(float value);
}
