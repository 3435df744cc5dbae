/*
 * Opens and closes the popups and the result screen, most of them over the dimmer that the rest of
 * UIManager owns. A show method asks for the dimmer and hands over a callback, and the popup
 * itself opens from that callback. A hide method closes the popup and fades the dimmer out beside
 * it, unless the caller wants to keep it. The dimmer's fade is built in OnStart, so a popup that
 * waits for it cannot open earlier.
 */
namespace Fourlane.Game;

// The popups and the result screen.
public sealed partial class UIManager
{
    public GameUIAnimationManager gameUIAnimationManager = null!;
    /// <summary>
    /// This manager and the three popups below are optional. Where one is missing, a call to it
    /// does nothing, its callbacks are not run, and it counts as inactive.
    /// </summary>
    public GameEndManager? mGameOverManager;
    public GameEnd? mGameOverContinue;
    public UIExtraLife? mExtraLifeMenu;
    public UIButtonsd? mButNitroMenu;

    /// <summary>
    /// Accepting takes the dimmer away through ThenUndim. The reject and video actions are passed
    /// on bare, so after those the dimmer stays until some caller hides it.
    /// </summary>
    public void ShowGameOverContinueMenu(
        bool isTimeOut, int coinCount, bool dontShowCoin, Action? onAccept, Action? onReject, Action? onWatchVideo) =>
        ShowBackGround(() =>
            mGameOverContinue?.ShowGameOverContinueMenu(isTimeOut, coinCount, ThenUndim(onAccept), onReject, onWatchVideo));

    public void HideGameOverContinueMenu(Action? onComplete, bool hideOnlyDialog, bool canShow) =>
        HideGameOverContinueMenu(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete, hideOnlyDialog, canShow);

    public void HideGameOverContinueMenu(float aDuration, float aDelay, Action? onComplete, bool hideOnlyDialog, bool canShow)
    {
        // The caller's onComplete goes to the popup alone; the dimmer gets null, so the action is
        // not handed to two animations and run twice.
        mGameOverContinue?.HideGameOverContinueMenu(aDuration, aDelay, onComplete, canShow);
        // With hideOnlyDialog the dimmer stays up, which spares a fade out and in when another
        // dimmed screen follows.
        if (!hideOnlyDialog)
        {
            HideBackGround(aDuration, aDelay, null);
        }
    }

    public void RejectOverContinueMenu() => mGameOverContinue?.OnRejectButtonClicked();

    public bool IsGameOverContinueActive() => mGameOverContinue?.IsActive() ?? false;

    /// <summary>
    /// As with the continue popup, accepting undims, while rejecting or running out of time leaves
    /// the dimmer to the caller.
    /// </summary>
    public void ShowExtraLifeMenu(float timeOut, Action? onAccept, Action? onReject, Action? onTimeOut) =>
        ShowBackGround(() => mExtraLifeMenu?.ShowExtraLifeMenu(timeOut, ThenUndim(onAccept), onReject, onTimeOut));

    public void HideExtraLifeMenu(Action? onComplete, bool hideOnlyDialog) =>
        HideExtraLifeMenu(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete, hideOnlyDialog);

    public void HideExtraLifeMenu(float aDuration, float aDelay, Action? onComplete, bool hideOnlyDialog)
    {
        mExtraLifeMenu?.HideExtraLifeMenu(aDuration, aDelay, onComplete);
        if (!hideOnlyDialog)
        {
            HideBackGround(aDuration, aDelay, null);
        }
    }

    public void RejectExtraLifeMenu() => mExtraLifeMenu?.OnRejectButtonClicked();

    public bool IsExtraLifeActive() => mExtraLifeMenu?.IsActive() ?? false;

    /// <summary>
    /// This popup opens without the dimmer, so onAccept needs no ThenUndim and the hide methods
    /// below leave the dimmer alone.
    /// </summary>
    public void ShowBuyNitroMenu(float timeOut, Action? onAccept, Action? onTimeOut) => mButNitroMenu?.ShowBuyNitroMenu(onAccept);

    public void HideBuyNitroMenu(Action? onComplete) => HideBuyNitroMenu(Conf.MenuTranstitionTime, Conf.MenuDelayTime, null);

    public void HideBuyNitroMenu(float aDuration, float aDelay, Action? onComplete) =>
        mButNitroMenu?.HideBuyNitroMenu(aDuration, aDelay, onComplete);

    public bool IsBuyNitroActive() => mButNitroMenu?.IsActive() ?? false;

    /// <summary>The mode and the result record decide what the screen shows; the type and the flags do not.</summary>
    public void ShowGameOverMenu(int type, bool showWatchVideo, bool withEffect, Action? onComplete)
    {
        // The animation starts at once, without waiting for the dimmer. The longer overload leaves
        // this call out, so its caller has to open the panel.
        gameUIAnimationManager.LevelCompleteOpen();
        ShowGameOverMenu(type, Conf.MenuTranstitionTime, Conf.MenuTranstitionTime, showWatchVideo, withEffect, onComplete);
    }

    /// <summary>Fills the result screen once the dimmer is up, without bringing its panel in.</summary>
    public void ShowGameOverMenu(int type, float aDuration, float aDelay, bool showWatchVideo, bool withEffect, Action? onComplete) =>
        ShowBackGround(aDuration, 0, () => mGameOverManager?.Show(onComplete));

    public void HideGameOverMenu(Action? onComplete) => HideGameOverMenu(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete);

    /// <summary>Fades the dimmer out. It never calls <paramref name="onComplete"/>.</summary>
    public void HideGameOverMenu(float aDuration, float aDelay, Action? onComplete) => HideBackGround(aDuration, aDelay, null);

    public void HideGameOverWatchVideoButton() => mGameOverManager?.HideWatchVideoButton(Conf.MenuTranstitionTime);

    public void ShowCarrierModeBonusMenu(string bonus, float duration, float delay) =>
        mGameOverManager?.ShowCarrierModeBonusMenu(bonus, delay);

    public void DuplicateGameOverEarnings() => mGameOverManager?.DuplicateEarning(Conf.MenuTranstitionTime);

    public void OnGameOverMainMenuButtonClicked() => CloseResult();

    public void OnGameOverRestartButtonClicked() => CloseResult();

    public void OnGameOverWatchVideoButtonClicked() => CloseResult();

    /// <summary>
    /// The three result buttons all end here, so nothing in this class tells a restart from a
    /// return to the menu.
    /// </summary>
    private void CloseResult()
    {
        HideGameOverMenu(null);
        PlayButtonSound();
    }

    /// <summary>
    /// Builds the callback that a popup gets in place of the caller's accept action. The action
    /// runs first and the fade-out starts after it; a null action still undims, so the screen is
    /// not left dark.
    /// </summary>
    private Action ThenUndim(Action? action) => () =>
    {
        action?.Invoke();
        HideBackGround();
    };
}
