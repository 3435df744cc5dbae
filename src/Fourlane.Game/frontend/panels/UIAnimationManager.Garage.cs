/*
 * Runs the moves between main menu and garage, and the opening and closing of the garage's tabs.
 * The public methods do the immediate work, such as the sound, and hand a sequence of waits to
 * PlayBlocking; the private iterators slide boxes out, wait for the slide and then switch panels.
 * The tabIndex that OpenTab stores tells TabPanel and SlideTab which tab is meant, and is still
 * needed when that tab closes. The back button's active state also tells EnterGarage whether a tab
 * is open.
 */
using static Fourlane.Game.MenuMotion;

namespace Fourlane.Game;

// Into the garage and out of it, and its four tabs. Every box hides as far beyond its edge of the window as it shows within it.
public sealed partial class UIAnimationManager
{
    public const int UpgradeTab = 0, BodyColorTab = 1, RimColorTab = 2, CustomizeTab = 3;

    /// <summary>The angles from which the main menu looks at the car.</summary>
    public static readonly Vector3 MenuCameraAngles = new(20, -150, 0);

    private const float FadeSeconds = 0.5f;
    /// <summary>How many car slots on either side of the car on show pop in.</summary>
    private const int AnimatedSlotReach = 6;

    public GarageManagerInfo garageNotificationManager = null!;
    public UIGarage uiGarage = null!;
    public KAVCamTouchControl cameraTouchMovementControl = null!;
    public SceneObject showHideUIButton = null!;
    /// <summary>Closes the open tab.</summary>
    public SceneObject backButton = null!;

    /// <summary>The column of tab buttons, the car strip, the car's card and the race button.</summary>
    public UiRect upgradeButtons = null!, carSlotHolder = null!, infoImage = null!, raceButtonGarage = null!;
    public UiRect[] upgradeButtonRects = [];
    public UiRect[] carSlotCanvas = [];

    public SceneObject upgradePanel = null!, bodyColorPanel = null!, rimColorPanel = null!, customizePanel = null!;
    public UiRect upgradeInfoImage = null!, bodyColorImage = null!, rimColorImage = null!, customizeHolder = null!;
    /// <summary>The upgrade rows' buttons, and the panels under them.</summary>
    public UiRect[] upgradeSlots = [], upgradeSlotsImages = [];

    private int tabIndex;
    /// <summary>
    /// While true, SettingAndRewards hides the banner and leaves both menu buttons as they are.
    /// </summary>
    private bool fromGarage;

    public void Garage()
    {
        PlayButtonSound();
        garageNotificationManager.CheckForAvailableCar();
        PlayBlocking(EnterGarage());
    }

    public void Menu()
    {
        garageNotificationManager.CheckForAvailableCar();
        PlayButtonSound();
        FadeTo(showsGarage: false);
        cameraTouchMovementControl.TurnTo(MenuCameraAngles);
        // The sequence only waits, 0.5 + 0.4 = 0.9 seconds, since the fade and the camera turn are
        // started above.
        PlayBlocking([Wait.Seconds(FadeSeconds + Duration)]);
    }

    /// <summary>
    /// The index must be one of the four tab constants. With any other, TabPanel would pick the
    /// customize panel while SlideTab moved the rim color box.
    /// </summary>
    public void OpenTab(int index)
    {
        PlayButtonSound();
        tabIndex = index;
        PlayBlocking(OpeningTab());
    }

    public void CloseTab()
    {
        garageNotificationManager.CheckForAvailableCar();
        PlayButtonSound();
        PlayBlocking(ClosingTab());
    }

    public void FromGarage(bool isTrue) => fromGarage = isTrue;

    public void SettingAndRewards(bool isMenu)
    {
        if (fromGarage)
        {
            AdsAndAnalytics.instance?.HideBanner(0);
            return;
        }

        settingButton.SetActive(isMenu);
        rewardButton.SetActive(isMenu);
    }

    private SceneObject TabPanel => tabIndex switch
    {
        UpgradeTab => upgradePanel,
        BodyColorTab => bodyColorPanel,
        RimColorTab => rimColorPanel,
        _ => customizePanel,
    };

    private void FadeTo(bool showsGarage)
    {
        // The curtain is opaque at once, so the swap of menu and garage beneath it isn't seen.
        fadeImage.FadeAway(FadeSeconds);
        menu.SetActive(!showsGarage);
        garage.SetActive(showsGarage);
    }

    private IEnumerable<Wait> EnterGarage()
    {
        var current = GarageManager.Instance.mCurrentVehicleIndex;
        // The range leaves out its end: with 23 slots, car 10 gives slots 4 to 15 and car 2 gives
        // slots 0 to 7. The clamps keep both ends inside the array.
        var slots = carSlotCanvas[Math.Max(current - AnimatedSlotReach, 0)..Math.Min(current + AnimatedSlotReach, carSlotCanvas.Length)];
        // An offered car may be one for sale, which has no tab buttons.
        var tabButtons = CarAvailableGarage.OfferedCar < 0 ? upgradeButtonRects : [];

        GarageManager.Instance.SetScroll();
        FadeTo(showsGarage: true);
        slots.Transparent();
        // This quick move hides under the curtain, which is still 80 percent opaque after 0.1 of
        // its 0.5 seconds. The boxes must be outside before they can slide in.
        SlideCarBoxes(shown: false, 0.1f);
        Array.ForEach(tabButtons, button => button.SlideXTo(-300, 0.1f));
        yield return Wait.Seconds(FadeSeconds);

        GarageManager.SlideTabButtons(tabButtons, shown: true);
        // An upgrade offer has opened its tab meanwhile.
        SlideCarBoxes(shown: !backButton.IsActiveSelf, Duration);
        yield return Wait.Seconds(Duration);

        // An iterator has to pass on the waits of another one itself. Twelve slots at 0.05 seconds
        // each take 0.6 seconds.
        foreach (var wait in OneByOne(slots, MenuMotion.PopIn, 0.05f))
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> OpeningTab()
    {
        ShowBackButton(true);
        upgradeButtons.SlideXTo(-238, Duration);
        SlideCarBoxes(shown: false, Duration);
        // Sends the tab's boxes to their hidden places before its panel is switched on, so that
        // they slide in from there.
        SlideTab(shown: false);
        // The rim view is lower than the player may turn the camera.
        cameraTouchMovementControl.IsEnabled = tabIndex != RimColorTab;
        yield return Wait.Seconds(Duration);

        TabPanel.SetActive(true);
        SlideTab(shown: true);
        if (tabIndex == RimColorTab)
        {
            uiGarage.garageCamAnims.ShowRims();
        }

        yield return Wait.Seconds(Duration);
    }

    private IEnumerable<Wait> ClosingTab()
    {
        uiGarage.RejectBodyColor();
        uiGarage.RejectRimColor();
        ShowBackButton(false);
        SlideTab(shown: false);
        Array.ForEach(upgradeSlotsImages, panel => panel.Object.SetActive(false));
        // Outlasts the 0.4 second slides, so that the panel isn't switched off while its boxes
        // still move.
        yield return Wait.Seconds(0.5f);

        TabPanel.SetActive(false);
        // Needed after the rim tab, which turned the control off.
        cameraTouchMovementControl.IsEnabled = true;
        upgradeButtons.SlideXTo(238, Duration);
        SlideCarBoxes(shown: true, Duration);
        yield return Wait.Seconds(Duration);
    }

    private void ShowBackButton(bool shown)
    {
        backButton.SetActive(shown);
        showHideUIButton.SetActive(!shown);
    }

    private void SlideCarBoxes(bool shown, float seconds)
    {
        // The factor mirrors each offset: the car strip goes to 100 when shown and to -100 when
        // hidden, the info card to -235 and to 235.
        float inward = shown ? 1 : -1;
        carSlotHolder.SlideYTo(100 * inward, seconds);
        infoImage.SlideXTo(-235 * inward, seconds);
        raceButtonGarage.SlideXTo(-282 * inward, seconds);
    }

    private void SlideTab(bool shown)
    {
        float inward = shown ? 1 : -1;
        switch (tabIndex)
        {
            case UpgradeTab:
                upgradeInfoImage.SlideXTo(-300 * inward, Duration);
                Array.ForEach(upgradeSlots, button => button.SlideYTo(UpgradeRow.ButtonY * inward, Duration));
                break;
            case CustomizeTab:
                customizeHolder.SlideXTo(300 * inward, Duration);
                break;
            default:
                (tabIndex == BodyColorTab ? bodyColorImage : rimColorImage).SlideYTo(100 * inward, Duration);
                break;
        }
    }
}
