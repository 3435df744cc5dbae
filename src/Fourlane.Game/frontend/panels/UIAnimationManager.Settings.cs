/*
 * Slides the settings panel in and out and switches between its tabs. OnTabButtonClick writes
 * settingTabIndex, and SelectedTabRows turns it into the rows to animate, so the panel opens again
 * with the rows of the tab last chosen. Opening and closing run behind the input blocker, while a
 * tab switch starts an ordinary routine. Rows go through TabSlotReset before TabSlotAnimation,
 * because the animation starts from the scale that the reset leaves.
 */
using static Fourlane.Game.MenuMotion;

namespace Fourlane.Game;

// The settings panel and its tabs: 0 general, 1 control, 2 advanced.
public sealed partial class UIAnimationManager
{
    private const float RowStagger = 0.05f;

    public UiRect settingPanel = null!;
    public Button[] tabButtons = [];
    public Image[] tabButtonImages = [];
    public Label[] tabTitleTexts = [];
    public SceneObject[] tabSlots = [];
    public Sprite? tabOnSprite;
    public Sprite? tabOffSprite;
    public Color tabTitleTextOnColor;
    public Color tabTitleTextOffColor;
    public UiRect[] settingGeneralSlots = [];
    public UiRect[] settingControlSlots = [];
    public UiRect[] settingAdvanceSlots = [];

    private int settingTabIndex;

    /// <summary>
    /// An index outside 0 to 2 gives no rows, so nothing is animated.
    /// </summary>
    private UiRect[] SelectedTabRows => settingTabIndex switch
    {
        0 => settingGeneralSlots,
        1 => settingControlSlots,
        2 => settingAdvanceSlots,
        _ => [],
    };

    public void OnSettingPanelOpen()
    {
        PlayButtonSound();
        // Concat holds the rows back until the panel has finished its slide. Their reset happens
        // inside BringInSettings, before the panel is visible.
        PlayBlocking(BringInSettings().Concat(TabSlotAnimation(SelectedTabRows)));
    }

    public void OnSettingPanelClose()
    {
        PlayButtonSound();
        PlayBlocking(TakeOutSettings());
    }

    public void OnTabButtonClick(int index)
    {
        PlayButtonSound();
        settingTabIndex = index;
        // The loop is bounded by tabButtons, so the image, title and slot arrays need at least as
        // many entries. The selected button cannot be pressed again.
        for (var tab = 0; tab < tabButtons.Length; tab++)
        {
            var selected = tab == index;
            tabButtons[tab].Interactable = !selected;
            tabButtonImages[tab].Sprite = selected ? tabOnSprite : tabOffSprite;
            tabTitleTexts[tab].Color = selected ? tabTitleTextOnColor : tabTitleTextOffColor;
            tabSlots[tab].SetActive(selected);
        }

        OnTabButtonClickAnimation(SelectedTabRows);
    }

    public void OnTabButtonClickAnimation(UiRect[] rows)
    {
        TabSlotReset(rows);
        StartRoutine(TabSlotAnimation(rows));
    }

    public void TabSlotReset(UiRect[] rows) => Array.ForEach(rows.Transparent(), row => row.SetScale(PopScale));

    public IEnumerable<Wait> TabSlotAnimation(UiRect[] rows) =>
        OneByOne(rows, row => row.ScaleIn(row.LocalScale.X), RowStagger);

    private IEnumerable<Wait> BringInSettings()
    {
        settingPanel.SlideXTo(PanelMotion.Parked, 0.1f);
        TabSlotReset(SelectedTabRows);
        // Outlasts the 0.1 s move to the parked position, so the visible slide starts from there.
        yield return Wait.Seconds(0.11f);
        settingPanel.Object.SetActive(true);
        settingPanel.SlideXTo(0, Duration);
        yield return Wait.Seconds(Duration);
    }

    private IEnumerable<Wait> TakeOutSettings()
    {
        settingPanel.SlideXTo(-PanelMotion.Parked, Duration);
        yield return Wait.Seconds(Duration);
        settingPanel.Object.SetActive(false);
    }
}
