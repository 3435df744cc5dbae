namespace Fourlane.Game;

/// <summary>How a toggle's value is worded.</summary>
public enum ToggleType
{
    None,
    Unit,
    Quality,
}

/// <summary>An on/off row: a value between two arrows, drawn alike by the settings screen and the pause panel.</summary>
public sealed class Toggle
{
    public ToggleType type;
    public bool isTrue;
    public required Button previousButton;
    public required Button nextButton;
    public required Image previousImage;
    public required Image nextImage;
    public required Image buttonImage;
    public required Label valueText;

    public void Draw(Color onColor, Color offColor, Sprite? onSprite, Sprite? offSprite)
    {
        previousButton.Interactable = !isTrue;
        previousImage.Color = isTrue ? offColor : onColor;
        nextButton.Interactable = isTrue;
        nextImage.Color = isTrue ? onColor : offColor;
        if (type == ToggleType.None)
        {
            (valueText.Color, buttonImage.Sprite) = isTrue ? (onColor, onSprite) : (offColor, offSprite);
            valueText.Say(isTrue ? "ON" : "OFF");
        }
        else if (type == ToggleType.Unit)
        {
            valueText.Say(isTrue ? "KMH" : "MPH");
        }
    }
}
