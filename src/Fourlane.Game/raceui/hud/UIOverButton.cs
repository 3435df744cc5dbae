/*
 * Shows the combo count while it is at least 2 and slides it away when it drops below that or the
 * timer ticks. SetCombo feeds both paths, and OnUpdate redraws the bar only between Show and Hide.
 */
namespace Fourlane.Game;

/// <summary>The near-miss combo counter, with a bar that drains as the combo's time runs out.</summary>
public sealed class UIOverButton : Component
{
    private const int LeastCombo = 2;

    public required UiRect combo;
    public required Label comboText;
    public required Image comboFillImage;
    public float mAnimationTime = 0.2f;

    private QUVTimer? mTimer;
    private bool mActive;

    protected override void OnUpdate()
    {
        if (mActive && mTimer != null)
        {
            comboFillImage.Fill = mTimer.Value / mTimer.Interval;
        }
    }

    public void SetCombo(int aCombo, QUVTimer aTimer)
    {
        // The first timer is kept, so Hide is subscribed once however often the combo changes.
        if (mTimer == null)
        {
            mTimer = aTimer;
            mTimer.OnTick += Hide;
        }

        if (aCombo < LeastCombo)
        {
            Hide();
            return;
        }

        comboText.SetNumber(aCombo);
        Show();
    }

    public void Show()
    {
        mActive = true;
        // A slide-out still under way would otherwise end by clearing the text and switching the
        // parent off.
        Tween.StopAll(combo.Object);
        combo.Parent!.Object.SetActive(true);
        combo.SlideXTo(0, mAnimationTime);
    }

    public void Hide()
    {
        mActive = false;
        Tween.StopAll(combo.Object);
        combo.SlideXTo(PopUpUI.HiddenX, mAnimationTime / 2).OnComplete(() =>
        {
            comboText.Text = "";
            combo.Parent!.Object.SetActive(false);
        });
    }
}
