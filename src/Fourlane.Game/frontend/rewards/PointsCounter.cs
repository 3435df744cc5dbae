/*
 * Counts a label's number towards a target in steps of a size fixed at the start. Both
 * constructors lead to Init, which stops an earlier roll, shows the starting value and starts Roll
 * as a routine on the label. Roll adds the step, clamps to the target, writes the text through
 * SetLabelValue and raises OnComplete once the target is passed.
 */
namespace Fourlane.Game;

/// <summary>
/// Rolls the number on a label from one value to another, a step each frame. It starts at once, and runs on the label.
/// </summary>
public sealed class PointsCounter
{
    private readonly string? mPrefix;
    private Label mLabel = null!;
    private EPointsCounterFormat mFormat;
    private Routine? mRoll;

    // Doubles, because a small step would not move a large balance held in a float.
    private double mCurrentValue;

    public PointsCounter(string name, Label label, EPointsCounterFormat format, double from, double to, float time, Action? onComplete)
        : this(name, label, format, from, to, time, null, onComplete)
    {
    }

    public PointsCounter(
        string name, Label label, EPointsCounterFormat format, double from, double to, float time, string? prefix, Action? onComplete)
    {
        mPrefix = prefix;
        Init(name, label, format, from, to, time, onComplete);
    }

    public event Action? OnComplete;

    public enum EPointsCounterFormat
    {
        METER_FORMAT,
        INTEGER,
        ONE_DECIMAL_DIGIT,
        TWO_DECIMAL_DIGIT,
        TIME_FORMAT,
    }

    public string Name { get; private set; } = "";

    /// <summary>Starts again; the time is in real seconds.</summary>
    public void Init(string name, Label label, EPointsCounterFormat format, double from, double to, float time, Action? onComplete)
    {
        // Two routines would otherwise both advance mCurrentValue. The assignment below also
        // replaces the subscribers of OnComplete, so handlers added before a second Init are gone.
        mRoll?.Stop();
        (Name, mLabel, mFormat, mCurrentValue, OnComplete) = (name, label, format, from, onComplete);
        label.SetNumber(from);
        // From 100 to 400 in 0.6 s, at 0.02 s a frame, the step is 300 * 0.02 / 0.6 = 10. It is
        // not recomputed, so a change in frame rate changes the duration. A time of 0 or less
        // covers the whole distance in one step.
        var step = time > 0 ? (to - from) * Time.RealDelta / time : to - from;
        if (step == 0)
        {
            // Runs inside the constructor or Init, so only a handler passed in as onComplete hears
            // it.
            OnComplete?.Invoke();
        }
        else
        {
            mRoll = label.StartRoutine(Roll(step, to));
        }
    }

    public void SetLabelValue()
    {
        if (mFormat == EPointsCounterFormat.TIME_FORMAT)
        {
            mLabel.Text = mPrefix + QuvUtils.Instance.FloatToTime((float)mCurrentValue);
            return;
        }

        var digits = mFormat switch
        {
            EPointsCounterFormat.ONE_DECIMAL_DIGIT => "0.0",
            EPointsCounterFormat.TWO_DECIMAL_DIGIT => "0.00",
            _ => "0",
        };
        mLabel.SetNumber(mCurrentValue, digits, mPrefix, mFormat == EPointsCounterFormat.METER_FORMAT ? " m" : null);
    }

    private IEnumerable<Wait> Roll(double step, double to)
    {
        while (Time.Scale > 0)
        {
            mCurrentValue += step;
            // The test is strict: a step that lands exactly on the target shows it, and completion
            // follows one frame later.
            var hasPassed = step > 0 ? mCurrentValue > to : mCurrentValue < to;
            mCurrentValue = hasPassed ? to : mCurrentValue;
            SetLabelValue();
            if (hasPassed)
            {
                OnComplete?.Invoke();
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
