namespace Fourlane.Game;

// The popups and the result screen.
public sealed partial class UIManager
{
    public GameUIAnimationManager gameUIAnimationManager = null!;
    public GameEndManager? mGameOverManager;
    public GameEnd? mGameOverContinue;
    public UIExtraLife? mExtraLifeMenu;
    public UIButtonsd? mButNitroMenu;

    public void ShowGameOverContinueMenu(
        bool isTimeOut, int coinCount, bool dontShowCoin, Action? onAccept, Action? onReject, Action? onWatchVideo) =>
        ShowBackGround(() =>
            mGameOverContinue?.ShowGameOverContinueMenu(isTimeOut, coinCount, ThenUndim(onAccept), onReject, onWatchVideo));

    public void HideGameOverContinueMenu(Action? onComplete, bool hideOnlyDialog, bool canShow) =>
        HideGameOverContinueMenu(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete, hideOnlyDialog, canShow);

    public void HideGameOverContinueMenu(float aDuration, float aDelay, Action? onComplete, bool hideOnlyDialog, bool canShow)
    {
        mGameOverContinue?.HideGameOverContinueMenu(onComplete);
        if (!hideOnlyDialog)
            HideBackGround(aDuration, aDelay, null);
    }

    public void RejectOverContinueMenu() => mGameOverContinue?.OnRejectButtonClicked();

    public bool IsGameOverContinueActive() => mGameOverContinue?.IsActive() ?? false;

    public void ShowExtraLifeMenu(float timeOut, Action? onAccept, Action? onReject, Action? onTimeOut) =>
        ShowBackGround(() => mExtraLifeMenu?.ShowExtraLifeMenu(timeOut, ThenUndim(onAccept), onReject, onTimeOut));

    public void HideExtraLifeMenu(Action? onComplete, bool hideOnlyDialog) =>
        HideExtraLifeMenu(Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete, hideOnlyDialog);

    public void HideExtraLifeMenu(float aDuration, float aDelay, Action? onComplete, bool hideOnlyDialog)
    {
        mExtraLifeMenu?.HideExtraLifeMenu(onComplete);
        if (!hideOnlyDialog)
            HideBackGround(aDuration, aDelay, null);
    }

    public void RejectExtraLifeMenu() => mExtraLifeMenu?.OnRejectButtonClicked();

    public bool IsExtraLifeActive() => mExtraLifeMenu?.IsActive() ?? false;

    public void ShowBuyNitroMenu(float timeOut, Action? onAccept, Action? onTimeOut) => mButNitroMenu?.ShowBuyNitroMenu(onAccept);

    public void HideBuyNitroMenu() => mButNitroMenu?.HideBuyNitroMenu();

    public bool IsBuyNitroActive() => mButNitroMenu?.IsActive() ?? false;

    /// <summary>The mode and the result record decide what the screen shows; the type and the flags do not.</summary>
    public void ShowGameOverMenu(int type, bool showWatchVideo, bool withEffect, Action? onComplete)
    {
        gameUIAnimationManager.LevelCompleteOpen();
        ShowBackGround(() => mGameOverManager?.Show(onComplete));
    }

    public void HideGameOverMenu() => HideBackGround();

    public void ShowCarrierModeBonusMenu(string bonus, float duration, float delay) =>
        mGameOverManager?.ShowCarrierModeBonusMenu(bonus, delay);

    public void DuplicateGameOverEarnings() => mGameOverManager?.DuplicateEarning(Conf.MenuTranstitionTime);

    public void OnGameOverMainMenuButtonClicked() => CloseResult();

    public void OnGameOverRestartButtonClicked() => CloseResult();

    public void OnGameOverWatchVideoButtonClicked() => CloseResult();

    private void CloseResult()
    {
        HideGameOverMenu();
        PlayButtonSound();
    }

    private Action ThenUndim(Action? action) => () =>
    {
        action?.Invoke();
        HideBackGround();
    };
}
