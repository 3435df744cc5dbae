using System.Globalization;

namespace Fourlane.Game;

/// <summary>A slider over a range from 0, with a mark for a minimum and one for a maximum.</summary>
public sealed class UISliderMinMax : Component
{
    private const float UsableShare = 0.98f;
    private const float MarkMargin = 8;

    public required Slider Slider;
    public required UiRect MinSprite;
    public required UiRect MaxSprite;
    public Label? ValueLabel;
    public Label? MaxValueLabel;
    public string LabelStringFormat = "0";

    private float mRange = 1;

    /// <summary>Takes only a positive value.</summary>
    public float Range
    {
        get => mRange;
        set => mRange = value > 0 ? value : mRange;
    }

    /// <summary>Takes only a positive value, and widens the range to it if need be.</summary>
    public float MaxValue
    {
        set
        {
            if (value <= 0)
            {
                return;
            }

            mRange = MathF.Max(mRange, value);
            MaxSprite.LocalPosition = new Vector3(UsableWidth * (value / mRange - 0.5f) + MarkMargin, 0, 0);
            MaxValueLabel?.Text = "/ " + value.ToString(LabelStringFormat, CultureInfo.InvariantCulture);
        }
    }

    public float MinValue
    {
        set => MinSprite.Width = MathF.Round(value / mRange * UsableWidth + MarkMargin);
    }

    public float Value
    {
        get => Slider.Value * mRange;
        set
        {
            Slider.Value = Maths.Clamp01(value / mRange);
            ValueLabel?.SetNumber(value, LabelStringFormat);
        }
    }

    private float UsableWidth => (Slider.Foreground?.Rect ?? Slider.Rect).Width * UsableShare;
}
