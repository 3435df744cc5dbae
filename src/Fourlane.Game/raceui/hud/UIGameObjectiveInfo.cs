namespace Fourlane.Game;

/// <summary>The career objective's display: its gauges, the banner that states it, and a twin for the outside views.</summary>
public sealed class UIGameObjectiveInfo : ObjectiveGauge
{
    private const float BannerLeadIn = 3;
    private const float BannerEntrance = 0.2f;
    private const float BannerHold = 2.5f;

    public UiRect mainObjective = null!;
    public Label mainObjectiveText = null!;
    public UIGameObjectiveInfo2 RightGauges = null!;

    /// <summary>The panels that hold each side's gauges; only the side that is being updated shows.</summary>
    public SceneObject mainSide = null!;
    public SceneObject rightSide = null!;

    private bool mRightGaugesEnabled;
    private bool mRaceInfoShowed;
    private Routine? banner;

    protected override ObjectiveGauge Shown => mRightGaugesEnabled ? RightGauges : this;

    public override void SetGaugeMode(bool aMultiplayer, KAVPlayerData.CarrierInfo.ECarrierInfoType aMode, string aRaceInfo,
        string aPlayerVehicleSpriteName, int aDistance, int aTime, int aCount)
    {
        RightGauges.SetGaugeMode(aMultiplayer, aMode, aRaceInfo, aPlayerVehicleSpriteName, aDistance, aTime, aCount);
        mainObjectiveText.Text = aRaceInfo;
        base.SetGaugeMode(aMultiplayer, aMode, aRaceInfo, aPlayerVehicleSpriteName, aDistance, aTime, aCount);
    }

    public void SetRightGauges(bool aEnabled)
    {
        mRightGaugesEnabled = aEnabled;
        mainSide.SetActive(!aEnabled);
        rightSide.SetActive(aEnabled);
    }

    public override void AddTime(float aDuration, float aDelay, int aTime)
    {
        // Both sides keep count, so that the bar is still right after a change of view.
        RightGauges.MarkCheckPoint(Shown.playerProgressFillImage.Fill);
        base.AddTime(aDuration, aDelay, aTime);
    }

    /// <summary>Runs the banner, once in a race. The first two times are only logged.</summary>
    /// <param name="aDelay2">Real seconds added to the time that the banner stays.</param>
    public void Show(float aDuration, float aDelay1, float aDelay2)
    {
        if (mRaceInfoShowed)
        {
            return;
        }

        mRaceInfoShowed = true;
        banner = StartRoutine(ShowMainObjective(aDuration, aDelay1).Concat(HideMainObjective(aDelay2)));
    }

    public override void Hide()
    {
        RightGauges.Hide();
        banner?.Stop();
        mainObjective.Object.SetActive(false);
        base.Hide();
    }

    private IEnumerable<Wait> ShowMainObjective(float duration, float delay)
    {
        yield return Wait.Seconds(BannerLeadIn);
        Log.Info(FormattableString.Invariant($"Duration {duration} Delay {delay}"));
        mainObjective.Alpha = 0;
        mainObjective.Object.SetActive(true);
        mainObjective.SlideXTo(0, BannerEntrance);
        mainObjective.FadeTo(1, BannerEntrance);
    }

    private IEnumerable<Wait> HideMainObjective(float pause)
    {
        yield return Wait.RealSeconds(pause);
        yield return Wait.Seconds(BannerHold);
        mainObjective.SlideXTo(PanelMotion.Parked, PanelMotion.Seconds);
        mainObjective.FadeTo(0, PanelMotion.Seconds);
        yield return Wait.Seconds(1);
        mainObjective.Object.SetActive(false);
    }
}

/// <summary>The objective's gauges at the right side of the screen.</summary>
public sealed class UIGameObjectiveInfo2 : ObjectiveGauge;
