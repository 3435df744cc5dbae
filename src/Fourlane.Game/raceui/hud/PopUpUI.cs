namespace Fourlane.Game;

/// <summary>A tag that slides in at the screen's edge and counts seconds. It is hidden through its parent object.</summary>
public sealed class PopUpUI : Component
{
    public const float HiddenX = -320;

    public required UiRect animRectTranform;
    public required Label valueText;

    private bool isShown;

    public void SetValue(float value)
    {
        // The count drops to 0 as the tag leaves; it should leave with its last value.
        if (isShown || value > 0)
        {
            valueText.SetNumber(value, "0.0");
        }
    }

    public void SetStatus(bool isTrue)
    {
        // The car reports the opposite lane every frame.
        if (isTrue == isShown)
        {
            return;
        }

        isShown = isTrue;
        Tween.StopAll(animRectTranform.Object);
        if (isTrue)
        {
            Transform.Parent!.Object.SetActive(true);
            animRectTranform.SlideXTo(0, PanelMotion.Seconds);
        }
        else
        {
            animRectTranform.SlideXTo(HiddenX, PanelMotion.Seconds).OnComplete(OnHide);
        }
    }

    public void OnHide() => Transform.Parent!.Object.SetActive(false);
}
