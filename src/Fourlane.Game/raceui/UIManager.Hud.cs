namespace Fourlane.Game;

// The heads-up display: boxes, gauges, the objective and the near-miss feedback.
public sealed partial class UIManager
{
    private const float ExteriorScaleStart = 5000;
    private const float ExteriorRedLineEndFill = 0.265f;
    private const float ObjectiveBannerDelay = 1.7f;
    private const float ObjectiveBannerPause = 1.2f;

    public SceneObject ExterriorGauges = null!;
    public SceneObject InterriorGauges = null!;
    public KAV_RmpControl? ExterriorRPMMeter;
    public KAV_RmpControl InterriorRPMMeter = null!;
    public UIControllerManager ControllerManager = null!;

    /// <summary>What sways with the car while the floating dashboard is on.</summary>
    public SceneObject[] AcceleratedUIs1 = [];
    public SceneObject timeImage = null!;
    public SceneObject distanceImage = null!;
    public SceneObject scoreImage = null!;
    public UIObutton mOvertake = null!;
    public UIOverButton mOvertakeCombo = null!;
    public UIGameObjectiveInfo CarrierMultiGauge = null!;
    public Label timeText = null!;
    public Label timePFText = null!;

    private bool mChangeTimeLabelColorFlag;

    /// <summary>Shows the boxes of the current mode.</summary>
    public void Init()
    {
        var mode = LevelDesing.Instance.ModeType;
        if (mode != LevelDesing.EModeType.eTIME)
        {
            timeImage.SetActive(false);
        }

        distanceImage.SetActive(true);
        scoreImage.SetActive(mode != LevelDesing.EModeType.eFREE);
    }

    public void SetGaugeMaxRPM(float aMaxRPM, float aRedLine, float aGaugeMax)
    {
        ExterriorRPMMeter?.SetRMPLimitNumber(aGaugeMax);
        ExterriorRPMMeter?.SetRMPLimit(aMaxRPM);
        ExterriorRPMMeter?.SetRedline(aRedLine, ExteriorScaleStart, 1, ExteriorRedLineEndFill);
        InterriorRPMMeter.SetRMPLimit(aMaxRPM);
        InterriorRPMMeter.SetRedline(aRedLine, 0, 1, 0);
    }

    /// <summary>Every view uses the interior group, whatever is asked for.</summary>
    public void SetExterriorGaugesActive(bool aActive)
    {
        ExterriorGauges.SetActive(false);
        InterriorGauges.SetActive(true);
    }

    public void SetRightCarrierGaugesActive(bool aActive) => CarrierMultiGauge.SetRightGauges(aActive);

    public void SetControllerMode(int mode) => ControllerManager.SetControllerMode(mode);

    public void SetGearboxUIController(bool aIsAutomaticGear) => ControllerManager.SetGearboxUIController(aIsAutomaticGear);

    /// <summary>Moves the floating dashboard by x and y, and scales it by z.</summary>
    public void SetAcceleration(Vector3 acc)
    {
        foreach (var item in AcceleratedUIs1)
        {
            item.Transform.LocalPosition = acc with { Z = 0 };
            item.Transform.LocalScale = new Vector3(acc.Z);
        }
    }

    /// <summary>The dashboard's second, slower layer has no items to move.</summary>
    public void SetAcceleration2(Vector3 acc)
    {
    }

    public void HandleLastSecond(float aLastSecond, float aCurrentSecond)
    {
        var isRunningOut = aCurrentSecond < aLastSecond;
        mSound?.PlayLoopedTikTakSound(isRunningOut, KAVbrightness.Instance.GetSmoothSoundLevel());
        if (isRunningOut == mChangeTimeLabelColorFlag)
        {
            return;
        }

        mChangeTimeLabelColorFlag = isRunningOut;
        timeText.Color = timePFText.Color = isRunningOut ? KAVPilorControl.Menu.RedColor : KAVPilorControl.Menu.GreenColor;
    }

    public void ShowGamePlayMenu(bool aIncludeDownButtons, Action? onComplete = null) =>
        ShowGamePlayMenu(false, Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete);

    /// <summary>Announces the objective in a career race. The caller hears back at once.</summary>
    public void ShowGamePlayMenu(bool aIncludeDownButtons, float aDuration, float aDelay, Action? onComplete)
    {
        if (LevelDesing.Instance.ModeType == LevelDesing.EModeType.eCARRIER)
        {
            CarrierMultiGauge.Show(aDuration * 1.5f, ObjectiveBannerDelay, ObjectiveBannerPause);
        }

        onComplete?.Invoke();
    }

    public void HideGamePlayMenu(bool aIncludeDownButtons, Action? onComplete = null) =>
        HideGamePlayMenu(aIncludeDownButtons, Conf.MenuTranstitionTime, Conf.MenuDelayTime, onComplete);

    /// <summary>Takes the objective's messages away, at their own pace. It never calls <paramref name="onComplete"/>.</summary>
    public void HideGamePlayMenu(bool aIncludeDownButtons, float aDuration, float aDelay, Action? onComplete) =>
        CarrierMultiGauge.Hide();

    /// <param name="aPosition">1 for a near miss on the right, -1 on the left.</param>
    public void Overtake(int aPosition, string aText, int aCombo, QUVTimer aTimer)
    {
        mOvertake.Overtake(aPosition, aText);
        mOvertakeCombo.SetCombo(aCombo, aTimer);
    }

    public void Reset() => mOvertakeCombo.Hide();

    private void SteadyDashboard() => SetAcceleration(Vector3.UnitZ);
}
