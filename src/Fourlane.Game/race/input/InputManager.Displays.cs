/*
 * Once a frame, ShowRace reads the car and the race and passes their figures to the output
 * channels, the labels and gauges, and KeepBestResults, which stores new records. ListenTo hooks
 * up the events on the first Init, and OnDestroy unhooks the one that belongs to PauseManager.
 * Speed and distance are converted to the chosen unit before they are shown, while the stored
 * distances stay in metres.
 */
using static Fourlane.Game.LevelDesing;
using static Fourlane.Game.OutputManager;
using ELevelType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

// Feeding the race's figures to the gauges and labels, and keeping the best distance and points.
public sealed partial class InputManager
{
    private const float KilometresPerMile = 1.6f;
    private const float WarningSeconds = 5f;

    public Label scoreText = null!;
    public Label distanceText = null!;
    public Label timerText = null!;
    public Label insideSpeedText = null!;
    public Label insideGearText = null!;
    public KAV_RmpControl insideRpmMeter = null!;
    public NitroFill nitroFill = null!;
    public PopUpUI speedPopUp = null!;
    public PopUpUI reversePopUP = null!;
    public SpeedoMeter speedoMeter = null!;
    public SceneObject timeTrialAndTimeAttack = null!;
    public Label timeTrialAndTimeAttackText = null!;

    private int mScoreMultiplier = 1;
    private bool mMilageUnits;
    private bool mShowsRemainingTime;

    private static EModeType Mode => LevelDesing.Instance.ModeType;

    /// <summary>
    /// Zero means kilometres and any other value miles. Init calls this, and so does the
    /// unit-changed event, so a change made during a race shows from the next frame.
    /// </summary>
    public void SetUnit() => mMilageUnits = KAVPlayerData.Instance.Units != 0;

    protected override void OnCreate()
    {
        // Settled once, when the component is created. A career race without a selected level
        // compares null with eTime and so counts as having no remaining time to show.
        mShowsRemainingTime = Mode == EModeType.eTIME
            || (Mode == EModeType.eCARRIER && GameManager.SelectedLevel?.Type == ELevelType.eTime);
        if (mShowsRemainingTime)
        {
            timeTrialAndTimeAttack.SetActive(true);
        }
    }

    /// <summary>
    /// The event belongs to the PauseManager type, so without this it would go on calling SetUnit
    /// on a destroyed component.
    /// </summary>
    protected override void OnDestroy() => PauseManager.OnUnitChanged -= SetUnit;

    /// <summary>
    /// Init calls this only while mGameManagerInterface is still null. Init runs again whenever a
    /// control setting changes, and subscribing a second time would handle each event twice.
    /// </summary>
    private void ListenTo(KAVManagerInterface race, KAVIVehicleControlInterface car)
    {
        car.OnReverseLineEvent += reversePopUP.SetStatus;
        car.OnHighSpeedEvent += speedPopUp.SetStatus;
        car.OnNitroAvailableEvent += available => OutputManager.Instance.SetData(EOutputChannel.EIGHTEEN, available);
        race.OnScoreMultiplied += multiplier => mScoreMultiplier = multiplier;
        PauseManager.OnUnitChanged += SetUnit;
    }

    private void ShowRace(KAVManagerInterface race)
    {
        var car = mVehicleControlInterface;
        // With miles on, a speed of 160 shows as 100, and 3200 metres become 3200 / 1000 / 1.6 =
        // 2.
        var unit = mMilageUnits ? KilometresPerMile : 1;
        var speed = car.GetSpeed() / unit;
        var distance = car.GetDistanceMeters() / 1000f / unit;
        var gear = car.GetGearStr();

        var channels = OutputManager.Instance;
        channels.SetData(EOutputChannel.ZERO, car.GetRPM());
        channels.SetData(EOutputChannel.ONE, speed);
        channels.SetData(EOutputChannel.TWO, gear);
        channels.SetData(EOutputChannel.FOUR, race.RemainingRaceTime);
        channels.SetData(EOutputChannel.FIVE, race.Score);
        channels.SetData(EOutputChannel.SIX, distance);
        channels.SetData(EOutputChannel.EIGHT, car.GetNitroLevel());

        // Every frame, not only on a change: a fast car doubles its score before the countdown uncovers the display.
        channels.SetData(EOutputChannel.SEVENTEEN, mScoreMultiplier);

        reversePopUP.SetValue(car.GetInstantReverseLineSeconds());
        speedPopUp.SetValue(car.GetInstantHighSpeedSeconds());
        scoreText.SetNumber(race.Score);
        distanceText.SetNumber(distance, "00.00");
        insideSpeedText.SetNumber(speed, "000");
        insideGearText.Text = gear;
        insideRpmMeter.Value = car.GetRPM();
        speedoMeter.UpdateSpeedoMeter(speed, gear, mMilageUnits);
        nitroFill.SetFill(car.GetNitroLevel());
        // Clamped, so that a clock slightly past its end shows zero and not a negative time.
        ShowRemainingTime(MathF.Max(0, race.RemainingRaceTime));
        KeepBestResults(car.GetDistanceMeters(), race.Score);
    }

    private void ShowRemainingTime(float seconds)
    {
        timerText.SetNumber(seconds, "00.0");
        if (Mode == EModeType.eTIME)
        {
            timeTrialAndTimeAttack.SetActive(true);
        }

        if (mShowsRemainingTime)
        {
            timeTrialAndTimeAttackText.SetNumber(seconds, "00.0");
        }

        // The limit itself is not a warning: at 5 seconds the text is still white, at 4.9 it is
        // red.
        timeTrialAndTimeAttackText.Color = seconds < WarningSeconds ? KAVPilorControl.Menu.RedColor : Color.White;

        // Only while the race runs, or the clock would tick on for ever over the result of a time-up.
        if (seconds < WarningSeconds && mInputsEnabled)
        {
            SoundController.Instance.PlayLoopedTikTakSound(true, 1);
        }
    }

    // Every frame, so that an abandoned race counts too.
    private static void KeepBestResults(int metres, int points)
    {
        // The other modes leave the stored records alone.
        if (Mode is EModeType.eINFINITE or EModeType.eTIME)
        {
            var endless = Mode == EModeType.eINFINITE;
            KeepBest(endless ? "InfiniteDistance" : "TimeTrialsDistance", metres);
            KeepBest(endless ? "InfinitePoints" : "TimeTrialsPoints", points);
        }
    }

    private static void KeepBest(string key, int value)
    {
        // A missing record counts as 0. Though called every frame, this writes only when the value
        // has risen above the stored one.
        if (value > Store.GetInt(key, 0))
        {
            Store.SetInt(key, value);
        }
    }
}
