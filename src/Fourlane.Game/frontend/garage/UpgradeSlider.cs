using System.Globalization;

namespace Fourlane.Game;

/// <summary>A figure against the most that upgrades can make of it, as a bar and as a text.</summary>
public class UpgradeSlider : Component
{
    public Image fillImage = null!;
    public Label valueText = null!;

    private float maxValue = 1;
    private float currentValue;

    /// <summary>As the model has it, before the display's factor. Only a value above 0 is taken.</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value > 0 ? value : maxValue;
            DrawText();
        }
    }

    /// <summary>Takes the figure as shown; gives the bar's fill.</summary>
    public float Value
    {
        get => fillImage.Fill;
        set
        {
            currentValue = value;
            fillImage.FillTo(value / ShownMaximum, MenuMotion.Duration);
            DrawText();
        }
    }

    protected virtual int Decimals => 0;

    private float ShownMaximum => MathF.Round(maxValue * CarRating.DisplayFactor, Decimals);

    private void DrawText() => valueText.Text = $"{Format(currentValue)}/{Format(ShownMaximum)}";

    private string Format(float figure) => figure.ToString($"F{Decimals}", CultureInfo.InvariantCulture);
}

/// <summary>The slider for handling, whose figures lie around 1.</summary>
public sealed class UpgradeSliderHandling : UpgradeSlider
{
    protected override int Decimals => 2;
}
