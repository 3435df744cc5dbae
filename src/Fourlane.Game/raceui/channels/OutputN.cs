/*
 * Turns the names set in the scene into one delegate, then converts incoming values to the type
 * which that delegate takes. OnCreate binds the delegate through BindableMembers, OnStart
 * registers with OutputManager, and from then on the manager calls the SetData overloads. A value
 * that the bound member cannot take is dropped silently.
 */
using System.Globalization;

namespace Fourlane.Game;

/// <summary>Listens on one output channel and hands what arrives to one member of a component on its own object.</summary>
public sealed class OutputN : Component
{
    /// <summary>
    /// The longest float under "0.00" takes 43 characters: a sign, 39 digits, the point and two
    /// decimals. A text that does not fit counts as length 0.
    /// </summary>
    private const int LongestText = 64;

    public OutputManager.EOutputChannel channel;
    public string componentName = "";
    public string PropertyName = "";
    public string MethodName = "";
    /// <summary>
    /// Must be the .NET type name that BindableMembers compares, so "Single" for float and
    /// "Boolean" for bool, and empty for a method without an argument.
    /// </summary>
    public string MethodArg = "";
    public string stringFormat = "0.00";

    /// <summary>Goes after the value, not before it.</summary>
    public string prefix = "";

    private Delegate? mOutput;
    private string mLastText = "";

    protected override void OnCreate() => mOutput = BindableMembers.Bind(Object, componentName, PropertyName, MethodName, MethodArg);

    protected override void OnStart()
    {
        // A node whose names matched nothing stays out of the table, so pushes do not visit it.
        if (mOutput != null)
        {
            OutputManager.Instance.RegisterOutputNode(this);
        }
    }

    public void SetData(string value)
    {
        if (mOutput is Action<string> output)
        {
            output(value + prefix);
        }
    }

    /// <summary>
    /// For an int member the cast cuts toward zero, so 2.9 arrives as 2 and -2.9 as -2. The format
    /// applies to floats alone: 12.5 becomes "12.50", while the int 12 stays "12".
    /// </summary>
    public void SetData(float value) => Deliver(value, stringFormat, value, (int)value);

    public void SetData(int value) => Deliver(value, "", value, value);

    public void SetData(bool value) => (mOutput as Action<bool>)?.Invoke(value);

    public void SetData() => (mOutput as Action)?.Invoke();

    private void Deliver<T>(T value, string format, float asFloat, int asInt) where T : ISpanFormattable
    {
        // The delegate's runtime type picks the conversion; null or a signal without an argument
        // matches no case.
        switch (mOutput)
        {
            case Action<string> output:
                output(TextOf(value, format));
                break;
            case Action<float> output:
                output(asFloat);
                break;
            case Action<int> output:
                output(asInt);
                break;
            case Action<bool> output:
                // Zero and negative numbers count as off.
                output(asFloat > 0);
                break;
        }
    }

    /// <summary>Values arrive every frame, so a new string is made only when the text changes.</summary>
    private string TextOf<T>(T value, string format) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestText];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        digits = digits[..length];
        // While prefix keeps its length, equal total lengths mean equally many digits, so
        // StartsWith compares the whole number. With " m", going from "120 m" to 12 gives 5
        // against 4 and makes a new string.
        if (mLastText.Length != length + prefix.Length || !mLastText.AsSpan().StartsWith(digits))
        {
            mLastText = string.Concat(digits, prefix);
        }

        return mLastText;
    }
}
