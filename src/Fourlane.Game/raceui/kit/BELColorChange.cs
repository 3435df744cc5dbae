namespace Fourlane.Game;

/// <summary>Colours the widget of its object by a number, such as an output channel delivers.</summary>
public sealed class BELColorChange : Component
{
    public Color[] Colors = [];

    private int mOldValue = -1;

    /// <summary>An index into the colours; any other value changes nothing.</summary>
    public int Value
    {
        get => mOldValue;
        set
        {
            if (value != mOldValue && value >= 0 && value < Colors.Length)
            {
                Get<Widget>()?.Color = Colors[value];
            }

            mOldValue = value;
        }
    }
}
