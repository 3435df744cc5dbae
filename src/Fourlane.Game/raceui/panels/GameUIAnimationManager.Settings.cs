/*
 * Moves the settings panel in and out and switches between its three tabs. SelectTab stores the
 * chosen index, redraws the tab buttons and scatters the rows of that tab, and PanelMotion then
 * settles those rows into place. The chosen tab is kept while the panel is closed, so it opens on
 * the same one again.
 */
namespace Fourlane.Game;

// The pause screen's settings panel and its three tabs.
public sealed partial class GameUIAnimationManager
{
    private const float TabRowStartScale = 1.2f;
    private const float TabRowStagger = 0.05f;

    public UiRect pausePanel = null!;
    public Button[] tabButtons = [];
    public Image[] tabButtonImages = [];
    public Sprite? tabOnSprite;
    public Sprite? tabOffSprite;
    public Label[] tabTitleTexts = [];
    public Color tabTitleTextOnColor;
    public Color tabTitleTextOffColor;
    public SceneObject[] tabSlots = [];
    public UiRect[] pauseGeneralSlots = [];
    public UiRect[] pauseControlSlots = [];
    public UiRect[] pauseAdvanceSlots = [];

    private int settingTabIndex;

    /// <summary>
    /// An index outside 0 to 2 gives no rows, so the animations have nothing to move.
    /// </summary>
    private UiRect[] SelectedRows => settingTabIndex switch
    {
        0 => pauseGeneralSlots,
        1 => pauseControlSlots,
        2 => pauseAdvanceSlots,
        _ => [],
    };

    public void OnPausePanelOpen()
    {
        // Scatters the rows before the panel slides in, so they are ready to settle once it has
        // arrived.
        SelectTab(settingTabIndex);
        StartRoutine(Blocking(PanelMotion.SlideIn(pausePanel).Concat(PanelMotion.Settle(SelectedRows, TabRowStagger))));
    }

    public void OnSettingPanelClose() => StartRoutine(Blocking(PanelMotion.SlideOut(pausePanel)));

    public void OnTabButtonClick(int index)
    {
        SelectTab(index);
        // Not wrapped in Blocking, so another tab can be chosen while the rows still settle.
        StartRoutine(PanelMotion.Settle(SelectedRows, TabRowStagger));
    }

    private void SelectTab(int index)
    {
        settingTabIndex = index;
        // The images, slots and titles are read with the button's index, so those arrays must be
        // at least as long as tabButtons.
        for (var i = 0; i < tabButtons.Length; i++)
        {
            var isSelected = i == index;
            tabButtons[i].Interactable = !isSelected;
            tabButtonImages[i].Sprite = isSelected ? tabOnSprite : tabOffSprite;
            tabSlots[i].SetActive(isSelected);
            tabTitleTexts[i].Color = isSelected ? tabTitleTextOnColor : tabTitleTextOffColor;
        }

        // Reads SelectedRows, so it depends on settingTabIndex having been set above.
        PanelMotion.Scatter(SelectedRows, TabRowStartScale);
    }

    private IEnumerable<Wait> Blocking(IEnumerable<Wait> animation) => PanelMotion.Behind(emptyPanel, animation);
}
