/*
 * Presents the end of a race from the shared result record and the current mode. Show sets the
 * title, records a completed level, starts the confetti, has CountMoney fill the earnings and then
 * reports the win or loss. A first completion also schedules the rating prompt, which shares the
 * showingRateUs flag with the car offer made by GameUIAnimationManager, so that the two do not
 * appear together.
 */
using static Fourlane.Game.LevelDesing;
using Result = Fourlane.Game.KAVPilorControl.Game.GameOverInfo;

namespace Fourlane.Game;

/// <summary>Fills the result screen from the race's result record, and celebrates and reports the outcome.</summary>
public sealed partial class GameEndManager : RacePopup
{
    private const float ConfettiSeconds = 3;
    private const int ReportedLevelCount = 5;

    public static GameEndManager? instance;

    public CarAvailableManager carAvailableManager = null!;
    public GameUIAnimationManager gameUIAnimationManager = null!;
    public SceneObject carrrierContinueButton = null!;
    public SceneObject restartButton = null!;
    public Label carrierContinueButtonText = null!;
    public Color titleOnColor;
    public Image titleImage = null!;
    public Sprite? titleOnSprite;
    public Sprite? titleOffSprite;
    public Label titleText = null!;
    public Label levelText = null!;
    public Label carrierModeBonusText = null!;
    public SceneObject rateUsPanel = null!;
    public SceneObject[] confettiList = [];
    public SceneObject TimeOutPanel = null!;

    /// <summary>Whether the race that has just ended met its career objective.</summary>
    public static bool IsCompletion => Result.GameOverType == BelBasha.Instance.Completed();

    private static EModeType Mode => LevelDesing.Instance.ModeType;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Requested as the component starts, well before the crash popup can offer the video.
    /// </summary>
    protected override void OnStart() => AdSourceManager.instance?.RequestRewardedAd(RewardType.Revive, "GameStartAd");

    public void Show(Action? onComplete)
    {
        // These modes are run for a score, so they get a neutral title and confetti even when
        // IsCompletion is false.
        var isScoreRace = Mode is EModeType.eINFINITE or EModeType.eTIME;
        levelText.Text = Mode switch
        {
            EModeType.eCARRIER => $"LEVEL {Result.level}",
            EModeType.eFREE => "FREE MODE",
            EModeType.eTIME => "TIME TRIAL",
            _ => "INFINITE",
        };
        TimeOutPanel.SetActive(Mode == EModeType.eTIME);
        titleImage.Sprite = IsCompletion ? titleOnSprite : titleOffSprite;
        titleText.Color = IsCompletion ? titleOnColor : Color.White;
        titleText.Text = isScoreRace ? "RESULT!" : Result.GameOverType;
        if (IsCompletion)
        {
            RecordCompletion();
        }

        if (IsCompletion || isScoreRace)
        {
            StartRoutine(ThrowConfetti());
        }

        // Has to come before ReportOutcome, which sends the record's total: outside the career
        // this call adds the time bonus to it.
        CountMoney();
        carrrierContinueButton.SetActive(true);
        restartButton.SetActive(!IsCompletion);
        ReportOutcome();
        onComplete?.Invoke();
    }

    public void ShowCarrierModeBonusMenu(string bonus, float delay)
    {
        carrierModeBonusText.Text = bonus;
        _ = new InvokeDelay(this, delay, PlayAchievementSound);
    }

    /// <summary>Closes the rate-us prompt without a rating.</summary>
    public void FalseRateUs()
    {
        // Cleared first, because a set flag holds back the car offer in GameUIAnimationManager.
        // That offer may already have been skipped while the prompt was up, so the check is made
        // here instead.
        AdsAndAnalytics.showingRateUs = false;
        rateUsPanel.SetActive(false);
        carAvailableManager.CheckForAvailableCar();
    }

    public void HideBanners() => AdsAndAnalytics.instance?.HideBanner(0);

    public void PlayCashSound(float time) => mSound?.PlayCashSound(time);

    public void PlayTypingSound(float time) => mSound?.PlayTypingSound(time);

    public void PlayAchievementSound() => mSound?.PlayAchievementSound();

    public void PlayApplauseSound() => mSound?.PlayApplauseSound();

    public void PlayMusicSound() => mSound?.PlayMusicSound();

    private void RecordCompletion()
    {
        // One key for each level index: index 3 gives "AlreadyCompleted3". Once it holds "True",
        // completing that level again neither advances TempCurrentLevel nor asks for a rating.
        var key = $"AlreadyCompleted{Store.GetInt("RateUsLevelIndex", 0)}";
        if (Store.GetString(key, "") == "True")
        {
            return;
        }

        Store.SetString(key, "True");
        Store.SetInt("TempCurrentLevel", Store.GetInt("TempCurrentLevel", 0) + 1);
        // The delay has to stay shorter than the lead-in of BringResultIn, which reads
        // showingRateUs before it makes the car offer. A much longer wait would let that offer
        // come up first.
        _ = new InvokeDelay(this, 1, AskForRating);
    }

    private void AskForRating()
    {
        // A missing ads instance gives null, which counts as a refusal just like false.
        if (AdsAndAnalytics.instance?.ShowRateUs() != true)
        {
            return;
        }

        if (RateusClickVariables.RateUs5StarsClicked != 0)
        {
            // No prompt will show, so it must not hold the car offer back.
            AdsAndAnalytics.showingRateUs = false;
            return;
        }

        mSound?.PlayPopUpSound();
        HideBanners();
        rateUsPanel.SetActive(true);
    }

    private IEnumerable<Wait> ThrowConfetti()
    {
        foreach (var emitter in confettiList)
        {
            emitter.SetActive(true);
        }

        SoundController.Instance.PlayConfettiSound();
        // Waits in real time, so the confetti ends on schedule even if game time is slowed or
        // stopped.
        yield return Wait.RealSeconds(ConfettiSeconds);
        foreach (var emitter in confettiList)
        {
            emitter.SetActive(false);
        }
    }

    private static void ReportOutcome()
    {
        // The free mode falls to the last case and is reported with an empty level name.
        var level = Mode switch
        {
            EModeType.eCARRIER => HomeManager.LevelName,
            EModeType.eINFINITE => "Infinite",
            EModeType.eTIME => "Time_Trail",
            _ => "",
        };
        // Each career level counts once, on its first finished race, whether that was won or lost.
        if (Mode == EModeType.eCARRIER && !RateusClickVariables.HasLevelPlayed(level))
        {
            RateusClickVariables.SetLevelPlayed(level);
            // Tested only just after a new level was marked, so replays while the count stands at
            // five do not report the milestone again.
            if (RateusClickVariables.LevelsPlayed == ReportedLevelCount)
            {
                AdsAndAnalytics.FiveLevelsFinished();
            }
        }

        // The stored index starts at zero and the report counts from one: index 0 is sent as car
        // 1.
        var car = Store.GetInt("AvailableCarIndex", 0) + 1;
        if (IsCompletion)
        {
            AdsAndAnalytics.LevelWin(Mode.ToString(), level, car, Result.TotalMoney);
        }
        else
        {
            AdsAndAnalytics.LevelFail(Mode.ToString(), level, car, Result.TotalMoney);
        }
    }
}
