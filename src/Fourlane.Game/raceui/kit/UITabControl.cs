/*
 * Handle turns a click into closing, opening or swapping pages, and Show and Hide animate the page
 * together with the highlight. mActiveWidgets records which page is open and changes only when a
 * page's animation completes, so Handle turns clicks away while one moves. OnStart builds the
 * animators, so it has to run before any of these.
 */
namespace Fourlane.Game;

/// <summary>Tabs whose pages unfold, one at a time or none, with a highlight under the chosen button.</summary>
public sealed class UITabControl : TabControl
{
    /// <summary>
    /// Zero height at full width, so a page folds vertically.
    /// </summary>
    private static readonly Vector3 Folded = new(1, 0, 1);

    public Transform[] ButtonTransforms = [];
    public UiRect? CurrentActiveSprite;

    private KAVTweenEnables[] mWidgetsAEs = [];
    private BelTweenEnable mCurrentActiveSpriteAE = null!;
    private bool[] mActiveWidgets = [];

    /// <summary>Opens a page, closing the open one first; or closes it. Clicks are ignored while a page moves.</summary>
    public override void Handle(int aIndex)
    {
        if (mWidgetsAEs.Any(page => page.Showing || page.Hiding))
        {
            return;
        }

        // IndexOf gives -1 when no page is open. With page 1 open, a click on 1 only closes it,
        // while a click on 2 closes 1 and then opens 2.
        var open = Array.IndexOf(mActiveWidgets, true);
        if (open == aIndex)
        {
            PlayButtonSound();
            Hide(true, open, Config.MenuTranstitionTime, Config.MenuDelayTime, null);
        }
        else if (open >= 0)
        {
            // Open is passed on as the completion, so the new page starts only once the old page
            // and highlight are gone.
            Hide(true, open, Config.MenuTranstitionTime, Config.MenuDelayTime, Open);
        }
        else
        {
            Open();
        }

        void Open()
        {
            PlayButtonSound();
            Show(true, aIndex, Config.MenuTranstitionTime, Config.MenuDelayTime, null);
        }
    }

    public void Show(bool enableCurrentActiveSprite, int index, float aDuration, float aDelay, Action? onComplete)
    {
        // A refused call returns without running onComplete.
        if (mWidgetsAEs.Any(page => page.Showing))
        {
            return;
        }

        mWidgetsAEs[index].Show(aDuration, aDelay, Opened, null, 0, true, false);
        CurrentActiveSprite?.Position = ButtonTransforms[index].Position;
        mCurrentActiveSpriteAE.Show(aDuration, aDelay);

        void Opened()
        {
            mActiveWidgets[index] = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Completes when both the page and the highlight, if there is one, are gone.</summary>
    public void Hide(bool disableCurrentActiveSprite, int index, float aDuration, float aDelay, Action? onComplete)
    {
        if (mWidgetsAEs.Any(page => page.Hiding))
        {
            return;
        }

        // With a highlight, the page and the highlight each take one off, and whichever finishes
        // last brings the count to 0 and runs onComplete.
        var awaited = CurrentActiveSprite is null ? 1 : 2;
        mWidgetsAEs[index].Hide(aDuration, aDelay, Closed, null, 0, true, false);
        mCurrentActiveSpriteAE.Hide(aDuration, aDelay, Arrived);

        void Closed()
        {
            // Cleared before Arrived, so that onComplete already finds the page marked closed.
            mActiveWidgets[index] = false;
            Arrived();
        }

        void Arrived()
        {
            if (--awaited == 0)
            {
                onComplete?.Invoke();
            }
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        mWidgetsAEs = [.. Widgets.Select(page => new KAVTweenEnables(page, Folded))];
        mActiveWidgets = new bool[Widgets.Length];
        // Folds the pages in no time, to match mActiveWidgets, which starts all false.
        Array.ForEach(mWidgetsAEs, page => page.Hide(0, 0, false));
        mCurrentActiveSpriteAE = new BelTweenEnable(CurrentActiveSprite);
        mCurrentActiveSpriteAE.Hide(0, 0);
    }

    /// <summary>Seconds.</summary>
    public static class Config
    {
        public const float MenuTranstitionTime = 0.2f;
        public const float MenuDelayTime = 0;
    }
}
