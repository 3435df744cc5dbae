namespace Fourlane.Game;

/// <summary>Slides boxes of the interface off the screen and back, so that the player can look at the car.</summary>
public sealed class ShowHideUI : Component
{
    /// <summary>The button that hides the interface.</summary>
    public SceneObject showHideUI = null!;

    /// <summary>Per box: where it is shown. It hides as far on the other side of its anchor.</summary>
    public float[] uiPosList = [];

    /// <summary>Per box: whether it moves along x rather than y.</summary>
    public bool[] isX = [];
    public UiRect[] uiRects = [];

    /// <summary>The button that brings the interface back.</summary>
    public SceneObject backButton = null!;

    public void ShowUI() => Slide(shown: true);

    public void HideUI() => Slide(shown: false);

    private void Slide(bool shown)
    {
        foreach (var (box, position, alongX) in uiRects.Zip(uiPosList, isX))
        {
            var target = shown ? position : -position;
            _ = alongX ? box.SlideXTo(target, MenuMotion.Duration) : box.SlideYTo(target, MenuMotion.Duration);
        }

        showHideUI.SetActive(shown);
        backButton.SetActive(!shown);
    }
}
