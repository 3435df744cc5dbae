/*
 * Opens and closes two overlays that borrow the shared top bar. ShowTopBar notes the active state
 * of the bar and of its first children, hides those children and moves the bar to the overlay's
 * sibling index; HideTopBar puts the noted states back. There is one set of notes, so one overlay
 * at a time can hold the bar. The daily rewards also turn off the top-up buttons and play a
 * sequence of waits, while the nitro panel itself isn't switched on or off here.
 */
using static Fourlane.Game.MenuMotion;

namespace Fourlane.Game;

// The nitro shop and the daily rewards, which both lift the top bar above themselves.
public sealed partial class UIAnimationManager
{
    private const int TopBarHomeIndex = 1;

    // How many of the top bar's first children each overlay hides.
    private const int HiddenByNitroShop = 2;
    private const int HiddenByDailyRewards = 3;

    public Transform topBar = null!;
    public Transform nitroPanel = null!;

    /// <summary>Each "+" icon is a child of the button that it marks.</summary>
    public SceneObject nitroPlusIcon = null!;
    public SceneObject cashPlusIcon = null!;
    public SceneObject goldPlusIcon = null!;

    public UiRect dailyRewardsPanel = null!;
    public UiRect dailyRewardsPanelImage = null!;
    public UiRect[] dailyRewardsSlots = [];

    /// <summary>
    /// One entry for each hidden child, in child order. A list with entries means that an overlay
    /// holds the bar.
    /// </summary>
    private readonly List<bool> isActiveStatus = [];
    private bool isTopBarActive = true;

    public bool isNitroPanelOpen { get; private set; }

    public bool isDailyRewardOpen { get; private set; }

    public void ShowTopBar(int siblingIndex, int count)
    {
        // An overlay that opens over another takes the bar as it was before either.
        if (isActiveStatus.Count > 0)
        {
            HideTopBar();
        }

        // Has to be read before the next line switches the bar on.
        isTopBarActive = topBar.Object.IsActive;
        topBar.Object.SetActive(true);
        topBar.SetSiblingIndex(siblingIndex);
        foreach (var child in topBar.Children.Take(count))
        {
            isActiveStatus.Add(child.Object.IsActive);
            child.Object.SetActive(false);
        }
    }

    public void HideTopBar()
    {
        topBar.Object.SetActive(isTopBarActive);
        topBar.SetSiblingIndex(TopBarHomeIndex);
        // Zip ends with the shorter list, so after the nitro shop's two entries the third child
        // stays untouched, and an empty list changes no child.
        foreach (var (child, wasActive) in topBar.Children.Zip(isActiveStatus))
        {
            child.Object.SetActive(wasActive);
        }

        isActiveStatus.Clear();
    }

    public void OpenNitroShop()
    {
        // The call has an effect only while the panel is still off, so it must come before the
        // panel is switched on.
        if (nitroPanel.Object.IsActive)
        {
            return;
        }

        ShowTopBar(nitroPanel.SiblingIndex, HiddenByNitroShop);
        nitroPlusIcon.SetActive(false);
        isNitroPanelOpen = true;
    }

    public void CloseNitroShop()
    {
        HideTopBar();
        nitroPlusIcon.SetActive(true);
        isNitroPanelOpen = false;
    }

    public void OpenDailyRewards()
    {
        isDailyRewardOpen = true;
        PlayButtonSound();
        PlayBlocking(BringInDailyRewards());
        ShowTopBar(dailyRewardsPanel.SiblingIndex, HiddenByDailyRewards);
        OfferTopUps(false);
        DailyBonusController.instance?.CheckLastReward();
    }

    public void CloseDailyRewards()
    {
        AdSourceManager.instance?.SmartHideBanner();
        PlayButtonSound();
        PlayBlocking(TakeOutDailyRewards());
        OfferTopUps(true);
        HideTopBar();
        isDailyRewardOpen = false;
    }

    private void OfferTopUps(bool offered)
    {
        foreach (var plus in (SceneObject[])[cashPlusIcon, goldPlusIcon, nitroPlusIcon])
        {
            plus.SetActive(offered);
            plus.Transform.Parent!.Object.Get<Button>()!.Interactable = offered;
        }
    }

    private IEnumerable<Wait> BringInDailyRewards()
    {
        var frame = dailyRewardsPanelImage;
        // Keeps the frame from showing at its last size during the 0.1 seconds after the panel is
        // switched on.
        frame.SetScale(0);
        frame.Alpha = 0;
        dailyRewardsPanel.Object.SetActive(true);
        yield return Wait.Seconds(0.1f);

        SoundManager.Instance.PlayPopUpSound();
        frame.SetScale(0.5f);
        // Grows from 0.5 and ends at 1.2 rather than 1; the easing overshoots that on the way.
        Tween.Scale(frame, PopScale, Duration).Eased(Ease.OutBack);
        frame.FadeIn();
        // They stay hidden until PopIn fades them in, the first one 0.11 + 0.4 = 0.51 seconds
        // later.
        dailyRewardsSlots.Transparent();
        yield return Wait.Seconds(0.11f);

        dailyRewardsPanel.SlideXTo(0, Duration);
        yield return Wait.Seconds(Duration);

        foreach (var slot in dailyRewardsSlots)
        {
            slot.Object.SetActive(true);
            slot.PopIn();
            yield return Wait.Seconds(Stagger);
        }
    }

    private IEnumerable<Wait> TakeOutDailyRewards()
    {
        const float seconds = 0.2f;
        Tween.Scale(dailyRewardsPanelImage, 0, seconds);
        yield return Wait.Seconds(seconds);
        // Comes after the wait, or the panel would vanish before the frame had shrunk.
        dailyRewardsPanel.Object.SetActive(false);
    }
}
