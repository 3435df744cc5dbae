/*
 * Drives a dialog with two tweens, one for the frame and one for the backdrop, both started by
 * each show or hide. OnCreate builds them, so it must have run before ShowWidget or HideWidget.
 * Only the frame's tween carries the callback, and hiding ends in OnHidden, which a subclass can
 * override to act at that moment.
 */
namespace Fourlane.Game;

/// <summary>A modal dialog of the home scene, whose frame slides in over a backdrop that fades in.</summary>
public abstract class SlidingDialog<T> : QuvSingleManager<T>
    where T : Component, new()
{
    private const int EaseOut = 1;
    private const int EaseIn = -1;

    public Transform? SoundController;
    public UiRect? RootWidget;
    public UiRect? FilterSprite;

    private PositionTweenEnable mRootWidgetAnimEn = null!;
    private BelTweenEnable mFilterSpriteAnimEn = null!;
    private QUVSoundInterface? mSound;
    private bool mShowing;

    public BelMenuAction? MenuManager { get; private set; }

    /// <summary>From the start of its showing to the end of its hiding.</summary>
    public bool IsOpen() => mShowing;

    public void SetMenuManager(BelMenuAction? menuManager) => MenuManager = menuManager;

    public void ShowWidget(float duration, float delay, Action? onComplete)
    {
        mShowing = true;
        mRootWidgetAnimEn.Show(duration, delay, onComplete, null, EaseOut, isLocal: true);
        mFilterSpriteAnimEn.Show(duration, delay);
    }

    public void HideWidget(float duration, float delay, Action? onComplete)
    {
        mFilterSpriteAnimEn.Hide(duration, delay);
        mRootWidgetAnimEn.Hide(duration, delay, () => OnHidden(onComplete), null, EaseIn, isLocal: true);
    }

    protected virtual void OnHidden(Action? onComplete)
    {
        // The flag falls before the callback runs: in the reverse order, a callback that shows
        // this dialog again would have its new showing marked as closed.
        mShowing = false;
        onComplete?.Invoke();
    }

    protected void PlayButtonSound() => mSound?.PlayButtonSound();

    protected override void OnCreate()
    {
        mRootWidgetAnimEn = new PositionTweenEnable(RootWidget);
        mFilterSpriteAnimEn = new BelTweenEnable(FilterSprite);
    }

    /// <summary>
    /// Without a sound controller the field stays null and PlayButtonSound does nothing.
    /// </summary>
    protected override void OnStart() => mSound = SoundController?.Object.Get<QUVSoundInterface>();

    /// <summary>Seconds.</summary>
    public static class Config
    {
        public const float MenuTranstitionTime = 0.18f;
        public const float MenuDelayTime = 0.03f;
    }
}
