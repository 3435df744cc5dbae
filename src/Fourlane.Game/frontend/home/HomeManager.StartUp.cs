/*
 * Prepares the home screen while the loading panel covers it. OnStart starts RecommendedPR, which
 * marks the mode and time-of-day entries as unlocked, sets their badges from Store and then lets
 * OpenPanelAfterRace show the panel that the last race asked for. The border, stripe and title
 * arrays run parallel to their button array, so index i must mean the same entry in each of them.
 */
using static System.FormattableString;

namespace Fourlane.Game;

// Preparing the home screen behind its loading panel: the look of the entries, their badges, and where a race returns to.
public sealed partial class HomeManager
{
    /// <summary>
    /// Despite its name the key holds one of the three numbers below, not a yes or no.
    /// OpenPanelAfterRace treats any other value as the main menu.
    /// </summary>
    private const string ReturnKey = "IsFromCarrier";
    private const int ReturnToMainMenu = 0;
    private const int ReturnToCareer = 1;
    private const int ReturnToModes = 2;

    public SceneObject loadingPanel = null!;
    public Label loadingText = null!;
    public Image loadingFillImage = null!;

    // The mode entries: endless, time trial, free ride.
    public Button[] modeButtons = [];
    /// <summary>
    /// Border, stripe and title images are indexed by the position in modeButtons, so each needs at
    /// least as many elements. The lock, level and icon arrays are just switched as a whole and may
    /// have any length.
    /// </summary>
    public Image[] borderImages = [];
    public Image[] stripeImages = [];
    public Image[] titleImages = [];
    public SceneObject[] lockBgImages = [];
    public SceneObject[] lockImages = [];
    public SceneObject[] newTexts = [];
    public SceneObject[] unlockedLevelImage = [];
    public SceneObject[] modeIcons = [];
    public Color unlockedBorderColor;
    public Color endlessBorderColor;
    public Sprite? titleUnlockedSprite;
    public Sprite? endlessTitleSprite;

    public SceneObject infiniteModeNewText = null!;
    public SceneObject infiniteHighScore = null!;
    public SceneObject timeTrialHighScore = null!;
    public Label infiniteDistanceText = null!;
    public Label timeTrialDistanceText = null!;
    public Label infinitePointsText = null!;
    public Label timeTrialPointsText = null!;

    // The time-of-day entries: evening, midnight.
    public Button[] dayNightModeButtons = [];
    public Image[] dayNightBorderImages = [];
    public Image[] dayNightStripeImages = [];
    public Image[] dayNightTitleImages = [];
    public SceneObject[] dayNightLockBgImages = [];
    public SceneObject[] dayNightLockImages = [];
    public SceneObject[] dayNightNewTexts = [];
    public SceneObject[] dayNightUnlockedLevelImage = [];
    public Label[] dayNightTitleTexts = [];
    public Color dayNightUnlockedBorderColor;
    public Color dayNightTitleUnlockedColor;
    public Sprite? dayNightTitleUnlockedSprite;

    public void InitializeMode()
    {
        for (var i = 0; i < modeButtons.Length; i++)
        {
            var isEndless = i == 0;
            modeButtons[i].Interactable = true;
            borderImages[i].Color = stripeImages[i].Color = isEndless ? endlessBorderColor : unlockedBorderColor;
            titleImages[i].Sprite = isEndless ? endlessTitleSprite : titleUnlockedSprite;
        }

        SetActive([.. lockBgImages, .. lockImages, .. unlockedLevelImage], false);
        // The badges all go on first and the checks below take off those of modes already played.
        // In the other order this line would light them again.
        SetActive([.. newTexts, .. modeIcons], true);
        if (Store.GetInt(InfiniteNewKey) == Played)
        {
            infiniteModeNewText.SetActive(false);
            ShowBestRun(infiniteHighScore, infiniteDistanceText, infinitePointsText, "Infinite");
        }

        if (Store.GetInt(TimeTrialNewKey) == Played)
        {
            newTexts[1].SetActive(false);
            ShowBestRun(timeTrialHighScore, timeTrialDistanceText, timeTrialPointsText, "TimeTrials");
        }

        // Free ride has no best run to show, so its badge simply follows the stored flag. The
        // fixed indexes 1 and 2 need newTexts to hold at least three elements.
        newTexts[2].SetActive(Store.GetInt(FreeModeNewKey) != Played);
    }

    public void InitializeDayNightMode()
    {
        for (var i = 0; i < dayNightModeButtons.Length; i++)
        {
            dayNightModeButtons[i].Interactable = true;
            dayNightBorderImages[i].Color = dayNightStripeImages[i].Color = dayNightUnlockedBorderColor;
            dayNightTitleImages[i].Sprite = dayNightTitleUnlockedSprite;
            dayNightTitleTexts[i].Color = dayNightTitleUnlockedColor;
        }

        SetActive([.. dayNightLockBgImages, .. dayNightLockImages, .. dayNightUnlockedLevelImage], false);
        dayNightNewTexts[0].SetActive(Store.GetInt(EveningNewKey) != Chosen);
        dayNightNewTexts[1].SetActive(Store.GetInt(NightNewKey) != Chosen);
    }

    /// <summary>Renames the selected car if an older version of the game stored it.</summary>
    public void OldCarGameTONewCarnameChanged()
    {
        // HomeManager and MenuInfo both call this from their OnStart, so the name is updated
        // whichever starts first. A name without a catalogue entry gives null and stays as it is.
        var player = KAVPlayerData.Instance;
        if (OldCarNames.CatalogueName(player.SelectedVehicleName) is { } name)
        {
            player.SelectedVehicleName = name;
        }
    }

    private IEnumerable<Wait> RecommendedPR()
    {
        SetLoadingPanel(true);
        // Gives the panel time to be drawn, since the rest runs in one go without yielding.
        yield return Wait.Seconds(0.1f);

        // Choosing the career once, unseen, marks the level list and finds the current level.
        SelectMode(0);
        InitializeMode();
        InitializeDayNightMode();
        // Must come before OpenPanelAfterRace, or it would also close a level list opened there
        // for a return to the career.
        levelSelectPanel.SetActive(false);
        OpenPanelAfterRace();
        SetLoadingPanel(false);
    }

    private void OpenPanelAfterRace()
    {
        // A stored 1 shows the banner and the mode panel and then selects the career; 2 stops at
        // the mode panel; anything else hides the banner and opens nothing.
        var target = Store.GetInt(ReturnKey);
        if (target is not (ReturnToCareer or ReturnToModes))
        {
            HideBanner();
            return;
        }

        ShowBanner();
        modeSelectPanel.SetActive(true);
        if (target == ReturnToCareer)
        {
            SelectMode(0);
        }

        // The request is used once. Left in place, it would open the panel again the next time the
        // home scene starts.
        Store.SetInt(ReturnKey, ReturnToMainMenu);
    }

    private void SetLoadingPanel(bool shown)
    {
        loadingPanel.SetActive(shown);
        loadingFillImage.Fill = shown ? 1 : 0;
        loadingText.Text = shown ? "100%" : "0%";
    }

    /// <summary>
    /// The prefix is joined to the rest of the key, so "Infinite" reads InfiniteDistance and
    /// InfinitePoints. Dividing by 1000.0 and not 1000 keeps the fraction: a stored 12345 reads
    /// 12.345km.
    /// </summary>
    private static void ShowBestRun(SceneObject panel, Label distance, Label points, string keyPrefix)
    {
        panel.SetActive(true);
        distance.Say("DISTANCE - {0}km", Invariant($"{Store.GetInt(keyPrefix + "Distance") / 1000.0:N3}"));
        points.Say("POINTS - {0}", Invariant($"{Store.GetInt(keyPrefix + "Points")}"));
    }
}
