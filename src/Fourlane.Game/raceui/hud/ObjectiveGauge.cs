/*
 * Shows the progress of a career objective and slides in a notice when a checkpoint earns time.
 * SetGaugeMode comes first: it picks the panels for the mode and, for a checkpoint race, lays out
 * the bar. The race then calls the update method for its mode, and AddTime at each checkpoint.
 * These write to the labels and bars of Shown, which a derived class can point at another gauge,
 * while the distance total and the units are read from the object that was called.
 */
using static Fourlane.Game.KAVPilorControl.GameUtils;
using ObjectiveType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

/// <summary>The gauges of a career objective: what is left to do, the time left for it, and the checkpoint bar.</summary>
public abstract class ObjectiveGauge : Component
{
    /// <summary>
    /// Below this many seconds the remaining time turns red.
    /// </summary>
    private const float LastSeconds = 10;

    public SceneObject timeRace = null!;
    public Label timeRaceRemainingDistance = null!;
    public Label timeRaceRemainingTime = null!;
    public SceneObject pointBasedRace = null!;
    public Label pointBasedRaceRemainingTime = null!;
    public Label pointBasedRaceRemainingPoint = null!;
    public SceneObject overtakeRace = null!;
    public Label overtakeRaceRemainingTime = null!;
    public Label overtakeRaceRemainingOvertake = null!;
    public Image checkPointRace = null!;
    public Image[] markImages = [];
    public Image playerProgressFillImage = null!;
    public Image checkPointPassedFillImage = null!;
    public Color checkPointColor;
    public SceneObject timeAdded = null!;
    public Label timeAddedText = null!;
    public UiRect checkPointReached = null!;
    public GameEndManager uiGameOverManager = null!;

    /// <summary>
    /// Set by InitCheckPointRace and used as the divisor for progress, so that method must run
    /// before UpdateCheckpointRace.
    /// </summary>
    private float totalDistance;
    /// <summary>
    /// Index of the next mark to colour; it only grows.
    /// </summary>
    private int currentCheckPoint;
    private bool mMilageUnits;
    /// <summary>
    /// Starts at a value that no real time gives, so the first time is written. One cache serves
    /// the three time labels, which holds as long as a race updates just one of them.
    /// </summary>
    private int mShownTenths = int.MinValue;

    protected override void OnStart()
    {
        Log.Info($"CheckPoint {LevelDesing.Instance.ModeType}");
        ReadUnits();
        // Keeps the units right when they are changed during a race. A derived class that
        // overrides OnStart or OnDestroy must call the base, or this pairing breaks.
        PauseManager.OnUnitChanged += ReadUnits;
    }

    protected override void OnDestroy() => PauseManager.OnUnitChanged -= ReadUnits;

    public virtual void SetGaugeMode(bool aMultiplayer, ObjectiveType aMode, string aRaceInfo,
        string aPlayerVehicleSpriteName, int aDistance, int aTime, int aCount)
    {
        // In multiplayer the mode becomes null, which matches none of the patterns below, so all
        // four panels are hidden.
        ObjectiveType? shown = aMultiplayer ? null : aMode;
        checkPointRace.Object.SetActive(shown is ObjectiveType.eCheckPoint);
        timeRace.SetActive(shown is ObjectiveType.eCheckPoint or ObjectiveType.eTime);
        overtakeRace.SetActive(shown is ObjectiveType.eOvertake);
        pointBasedRace.SetActive(shown is ObjectiveType.ePointBased);
        if (shown is ObjectiveType.eCheckPoint)
        {
            InitCheckPointRace(aDistance, aCount);
        }
    }

    public void InitCheckPointRace(float aDistance, int aCount)
    {
        // aDistance is the length of one leg: 4 checkpoints of 1500 make a total of 6000.
        totalDistance = aDistance * aCount;
        // On a bar 400 wide with 4 checkpoints the marks stand at 100, 200, 300 and 400, the last
        // at the bar's end. aCount must be above zero.
        var spacing = checkPointRace.Rect.Width / aCount;
        for (var i = 0; i < markImages.Length; i++)
        {
            // Spare marks are hidden. Checkpoints beyond the array's length have no mark, though
            // the spacing still allows for them.
            markImages[i].Object.SetActive(i < aCount);
            markImages[i].Rect.AnchoredPosition = new Vector2(spacing * (i + 1), 0);
        }

        playerProgressFillImage.Fill = 0;
    }

    public void UpdateCheckpointRace(int aPlayeVehicleDistance, float aRemainingDistance, float aRemainingTime)
    {
        // totalDistance is a float, so the division keeps its fraction: 3000 of 6000 fills half
        // the bar.
        Shown.playerProgressFillImage.Fill = aPlayeVehicleDistance / totalDistance;
        UpdateTimeRace(aRemainingDistance, aRemainingTime);
    }

    public void UpdateTimeRace(float aRemainingDistance, float aRemainingTime)
    {
        Shown.ShowTime(Shown.timeRaceRemainingTime, aRemainingTime);
        // The distance comes in metres and is held at zero once the goal is passed; 2500 shows as
        // "02.50" in kilometres.
        var kilometres = Math.Max(aRemainingDistance, 0) / 1000;
        Shown.timeRaceRemainingDistance.SetNumber(mMilageUnits ? kilometres / KilometresPerMile : kilometres, "00.00");
    }

    public void UpdateOvertakeRace(int aRemainingOvertake, float aRemainingTime)
    {
        Shown.ShowTime(Shown.overtakeRaceRemainingTime, aRemainingTime);
        Shown.overtakeRaceRemainingOvertake.SetNumber(aRemainingOvertake);
    }

    public void UpdatePointBasedRace(int aRemainingPoint, float aRemainingTime)
    {
        Shown.ShowTime(Shown.pointBasedRaceRemainingTime, aRemainingTime);
        Shown.pointBasedRaceRemainingPoint.SetNumber(aRemainingPoint);
    }

    /// <summary>A checkpoint was passed, and earned so many seconds.</summary>
    public virtual void AddTime(float aDuration, float aDelay, int aTime)
    {
        // The bar of passed checkpoints jumps to the player's current progress, so it relies on
        // the last UpdateCheckpointRace.
        MarkCheckPoint(Shown.playerProgressFillImage.Fill);
        Shown.timeAddedText.SetNumber(aTime, prefix: "+");
        Shown.StartRoutine(Shown.ShowTimeAdded());
    }

    public virtual void Hide() => StartRoutine(HideTimeAdded());

    /// <summary>The side of the screen that takes the updates.</summary>
    protected virtual ObjectiveGauge Shown => this;

    internal void MarkCheckPoint(float progress)
    {
        // Past the last mark there is nothing to colour, but the passed bar still moves on.
        if (currentCheckPoint < markImages.Length)
        {
            markImages[currentCheckPoint++].Color = checkPointColor;
        }

        checkPointPassedFillImage.Fill = progress;
    }

    /// <summary>
    /// Zero means kilometres, any other setting miles.
    /// </summary>
    private void ReadUnits() => mMilageUnits = KAVPlayerData.Instance.Units != 0;

    private void ShowTime(Label label, float seconds)
    {
        // Updates within the same tenth are skipped to spare the label: 9.87 and 9.83 both give
        // 98, and 9.79 gives 97. The turn to red is not delayed by this, as 10.0 gives 100 and
        // 9.99 gives 99.
        var tenths = (int)(seconds * 10);
        if (tenths == mShownTenths)
        {
            return;
        }

        mShownTenths = tenths;
        label.Text = QuvUtils.Instance.FloatToTime(Math.Max(seconds, 0));
        label.Color = seconds < LastSeconds ? KAVPilorControl.Menu.RedColor : KAVPilorControl.Menu.WhitColor;
    }

    private IEnumerable<Wait> ShowTimeAdded()
    {
        Log.Info(this is UIGameObjectiveInfo2 ? "Show Time Added 2" : "Show Time Added 1");
        // The last run left the notice parked on the opposite side, so it is moved before it is
        // switched on. It enters from one side and leaves by the other.
        checkPointReached.PlaceX(-PanelMotion.Parked);
        checkPointReached.Object.SetActive(true);
        timeAdded.SetActive(true);
        checkPointReached.SlideXTo(0, PanelMotion.Seconds);
        uiGameOverManager.PlayAchievementSound();
        // The second counts from the start of the slide, so it includes the time spent sliding in.
        yield return Wait.Seconds(1);
        StartRoutine(HideTimeAdded());
    }

    private IEnumerable<Wait> HideTimeAdded()
    {
        timeAdded.SetActive(false);
        checkPointReached.SlideXTo(PanelMotion.Parked, PanelMotion.Seconds);
        // The object stays active until the slide has had its time; switching it off sooner would
        // cut the movement short.
        yield return Wait.Seconds(PanelMotion.Seconds);
        checkPointReached.Object.SetActive(false);
    }
}
