/*
 * Brings the result screen in step by step, and holds the state of the headlight button.
 * LevelCompleteOpen starts a routine that opens the panel with its parts parked out of sight,
 * reveals the rows one by one, then the doubling offer, and last the buttons. All its waits are in
 * real time. In the career it also has a car or an upgrade offered, unless the rating prompt is
 * showing.
 */
namespace Fourlane.Game;

/// <summary>Animates the race's large panels, and keeps the headlight button in step with the lights.</summary>
public sealed partial class GameUIAnimationManager : Component
{
    private const float ResultLeadIn = 1;
    private const float ResultRowStagger = 0.1f;
    private const float ResultButtonDelay = 2;

    public GameEndManager uiGameOverManager = null!;
    public CarAvailableManager carAvailableManager = null!;
    public ButtonUIClick uiEventForwarder = null!;

    /// <summary>Keeps the pointer and the keys from the panels while they move.</summary>
    public SceneObject emptyPanel = null!;
    public SceneObject levelCompletePanel = null!;
    public SceneObject[] hiddenByResult = [];
    public UiRect[] levelSlots = [];
    public Button restartBtn = null!;
    public Button continueBtn = null!;
    public UiRect doubleRewardSlot = null!;
    public Image lightButtonImage = null!;
    public Sprite? pressedSprite;
    public Sprite? normalSprite;

    private bool isLightActive;

    protected override void OnStart()
    {
        // The flag starts false, so this one simulated click switches the lights on for each time
        // of day but morning.
        if (LevelDesing.Instance.TimeOfDayType != LevelDesing.ETimeOfDayType.eMORNING)
        {
            OnLightButtonClicked();
        }
    }

    public void OnLightButtonClicked()
    {
        // The button keeps its own flag and does not read the lights, so a light change that
        // bypasses this method would leave the picture out of step.
        isLightActive = !isLightActive;
        lightButtonImage.Sprite = isLightActive ? pressedSprite : normalSprite;
        uiEventForwarder.OnLightButtonClicked();
    }

    public void LevelCompleteOpen() => StartRoutine(BringResultIn());

    private IEnumerable<Wait> BringResultIn()
    {
        OpenResultPanel();
        yield return Wait.RealSeconds(ResultLeadIn);
        // The rows follow each other by a tenth of a second: with six rows the input block is
        // lifted about 1.6 seconds after opening.
        foreach (var row in levelSlots)
        {
            row.Reveal();
            yield return Wait.RealSeconds(ResultRowStagger);
        }

        // Lifted here so that the doubling offer can be taken before the restart and continue
        // buttons appear.
        emptyPanel.SetActive(false);
        doubleRewardSlot.Reveal();
        yield return Wait.RealSeconds(PanelMotion.Seconds);
        Tween.Scale(doubleRewardSlot, new Vector3(1.1f), 1).InRealTime().Looped(Tween.Forever, backAndForth: true);
        // Made this late so that a rating prompt, which GameEndManager raises after a delay, has
        // had time to set its flag.
        MakeCareerOffer();

        yield return Wait.RealSeconds(ResultButtonDelay);
        restartBtn.Rect.Reveal();
        continueBtn.Rect.FadeTo(1, PanelMotion.Seconds).InRealTime();
        yield return Wait.RealSeconds(PanelMotion.Seconds);
        // This routine only enables the buttons, so they must start out disabled for early presses
        // to be ignored.
        restartBtn.IsEnabled = continueBtn.IsEnabled = true;
    }

    private void OpenResultPanel()
    {
        GameManager.Instance.PlayerVehicle.Get<KAV_CarMechanism>()?.ScrapeSoundstop();
        // Blocks input from here until BringResultIn has revealed the last row.
        emptyPanel.SetActive(true);
        Store.SetInt(ButtonUIClick.WinBannerDueKey, 1);
        AdsAndAnalytics.lc_ReviveControl = 1;
        // A flag left from an earlier result would hold this one's offers back.
        AdsAndAnalytics.showingRateUs = false;
        levelCompletePanel.SetActive(true);
        foreach (var item in hiddenByResult)
        {
            item.SetActive(false);
        }

        RacePopup.HideEdgeBanners();
        AdsAndAnalytics.instance?.ShowSqBan_Win();

        foreach (var row in levelSlots)
        {
            Park(row, -1000);
        }

        Park(doubleRewardSlot, -500);
        Park(restartBtn.Rect, -400);
        // Only faded and not moved, which is why BringResultIn brings it back with FadeTo and not
        // with Reveal.
        continueBtn.Rect.Alpha = 0;
        uiGameOverManager.PlayMusicSound();
    }

    private static void Park(UiRect rect, float x)
    {
        rect.Alpha = 0;
        rect.PlaceX(x);
    }

    private void MakeCareerOffer()
    {
        // While the rating prompt is up no offer is made; closing it through FalseRateUs makes the
        // car check instead.
        if (LevelDesing.Instance.ModeType != LevelDesing.EModeType.eCARRIER || AdsAndAnalytics.showingRateUs)
        {
            return;
        }

        if (GameEndManager.IsCompletion)
        {
            carAvailableManager.CheckForAvailableCar();
        }
        else
        {
            carAvailableManager.CheckForUpgrade();
        }
    }
}
