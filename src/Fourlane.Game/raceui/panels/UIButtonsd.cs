namespace Fourlane.Game;

/// <summary>The offer of one nitro charge for one gold during the countdown. The race keeps it ready but never slides it in.</summary>
public sealed class UIButtonsd : RacePopup
{
    private const float HiddenY = -800;
    private const float ShownY = -200;

    public required Button buyNitroButton;
    public required SceneObject buyNitroPanel;
    public required UiRect buyNitroImage;

    private Action? mOnAccept;

    public bool IsActive() => buyNitroPanel.IsActive;

    public void ShowBuyNitroMenu(Action? onAccept) => mOnAccept = onAccept;

    public void HideBuyNitroMenu(float duration, float delay, Action? onComplete) => HideBuyNitroMenu(onComplete);

    /// <summary>Slides the offer out at its own pace. It never calls <paramref name="onComplete"/>.</summary>
    public void HideBuyNitroMenu(Action? onComplete)
    {
        mOnAccept = null;
        StartRoutine(DisableAnimation());
    }

    public void OnAcceptButtonClicked()
    {
        buyNitroButton.Interactable = false;
        PlayButtonSound();
        mOnAccept?.Invoke();
        GameManager.Instance.NitroAnimation();
        _ = new InvokeDelay(this, ClosingDelay, () => HideBuyNitroMenu(null));
    }

    public IEnumerable<Wait> EnableAnimation()
    {
        buyNitroImage.AnchoredPosition = buyNitroImage.AnchoredPosition with { Y = HiddenY };
        yield return Wait.RealSeconds(0.05f);
        buyNitroPanel.SetActive(true);
        buyNitroImage.SlideYTo(ShownY, PanelMotion.Seconds);
        yield return Wait.Seconds(PanelMotion.Seconds);
        Tween.Scale(buyNitroImage, new Vector3(0.95f), 1).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
    }

    public IEnumerable<Wait> DisableAnimation()
    {
        buyNitroImage.SlideYTo(HiddenY, PanelMotion.Seconds).InRealTime();
        yield return Wait.RealSeconds(PanelMotion.Seconds);
        buyNitroPanel.SetActive(false);
    }
}
