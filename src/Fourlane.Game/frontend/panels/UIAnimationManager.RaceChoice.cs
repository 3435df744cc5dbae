/*
 * Shows and hides the mode, time-of-day and way panels on the way to a race. The open handlers
 * play the click sound, activate their panel and bring its slots in by a routine, while the close
 * handlers switch the panel off at once with no exit animation. Mode and time-of-day slots animate
 * behind the input blocker; the way panel runs as a plain routine. ShowModePanel relies on the
 * position that OnStart has stored.
 */
using static Fourlane.Game.MenuMotion;

namespace Fourlane.Game;

// The three panels on the way to a race: mode, time of day and way.
public sealed partial class UIAnimationManager
{
    private const float DayNightDrop = -700;
    private const float WayEntryScale = 0.9f;

    public Transform modeSelectPanel = null!;
    public UiRect[] modeSlots = [];
    public SceneObject[] infiniteMode_Objs = [];
    public SceneObject? CareerButtonInfo;
    public Transform dayNightSelectPanel = null!;
    public UiRect[] dayNightSlots = [];
    public UiRect selectWayPanel = null!;
    public UiRect[] selectWaySlots = [];

    private Vector3 modeSelectionInitialPosition;

    protected override void OnStart()
    {
        // ShowModePanel writes this value back, so it has to be read while the panel still stands
        // at its resting place.
        modeSelectionInitialPosition = modeSelectPanel.LocalPosition;
        CareerButtonInfo?.SetActive(false);
    }

    public void OnModeSelectionOpen()
    {
        PlayButtonSound();
        ShowModePanel();
        Array.ForEach(infiniteMode_Objs, mark => mark.SetActive(false));
        // The slots turn transparent while this argument is built, before the 0.1 s wait, so they
        // are not seen at full opacity ahead of their pop-in.
        PlayBlocking(After(0.1f, PopInOneByOne(modeSlots.Transparent())));
        RememberCarForRace();
    }

    /// <summary>The race's speedometer and its upgrade offer go by the car that is on show now.</summary>
    public void RememberCarForRace()
    {
        var garageManager = GarageManager.Instance;
        garageManager.GetSpeed();
        Store.SetInt("UpgradeCarIndex", garageManager.mCurrentVehicleIndex);
    }

    public void OnModeSelectionClose()
    {
        PlayButtonSound();
        modeSelectPanel.Object.SetActive(false);
    }

    public void ModeSlotAnimation() => PlayBlocking(PopInOneByOne(modeSlots.Transparent()));

    public void OnDayNightOpen()
    {
        PlayButtonSound();
        dayNightSelectPanel.Object.SetActive(true);
        // The drop to -700 takes 0.1 s on transparent slots. The 0.11 s wait below outlasts it, so
        // the slide back to 0 does not compete with a tween that is still running.
        Array.ForEach(dayNightSlots.Transparent(), entry => entry.SlideYTo(DayNightDrop, 0.1f));
        PlayBlocking(After(0.11f, OneByOne(dayNightSlots, entry =>
        {
            entry.FadeIn();
            entry.SlideYTo(0, Duration);
        })));
    }

    public void OnDayNightClose()
    {
        PlayButtonSound();
        dayNightSelectPanel.Object.SetActive(false);
        ShowModePanel();
        ModeSlotAnimation();
    }

    public void OnSelectWayOpen()
    {
        PlayButtonSound();
        StartRoutine(OpenWayPanel());
    }

    public void OnSelectWayClose()
    {
        PlayButtonSound();
        selectWayPanel.Object.SetActive(false);
    }

    // The view may have slid the panel out of sight.
    private void ShowModePanel()
    {
        modeSelectPanel.LocalPosition = modeSelectionInitialPosition;
        modeSelectPanel.Object.SetActive(true);
    }

    private IEnumerable<Wait> OpenWayPanel()
    {
        // The slots are hidden before the panel becomes active, otherwise they would flash up
        // before their turn.
        selectWaySlots.Transparent();
        yield return Wait.Seconds(0.01f);
        selectWayPanel.Object.SetActive(true);
        selectWayPanel.FadeIn();
        StartRoutine(OneByOne(selectWaySlots, entry => entry.ScaleIn(WayEntryScale)));
    }
}
