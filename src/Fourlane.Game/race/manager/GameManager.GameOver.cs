/*
 * Takes a race from its last moment to the result screen. GameOverInterstitials starts
 * GameOverAnimation, which pays the earnings, plays Celebrate if a career level was won, and then
 * calls GameOver to commit progress, statistics and best scores and to open the menu. Two flags
 * guard the path: mEnding lets the animation start once, and mGameOver lets the result be
 * committed once. The steps share GameOverInfo, which has to be filled before GameOver reads it.
 */
using static Fourlane.Game.KAVPilorControl.Game;
using static Fourlane.Game.LevelDesing;
using ELevelType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

// The end of the race: the celebration of a won level, the commitment of the result and the result screen.
public sealed partial class GameManager
{
    private const float BannerOffScreenX = 2000f;
    private const float BannerSlideSeconds = 0.4f;

    public GameEndManager uiGameOverManager = null!;
    public UiRect levelCompletePopUp = null!;
    public SceneObject inGameUIPanel = null!;
    public SceneObject controllerPanel = null!;

    /// <summary>True once a won career level has begun its celebration.</summary>
    public bool hasCompleted;

    // Set once the earnings are paid. From then on nothing may restart the race, or end it a second time.
    private bool mEnding;
    private bool mGameOver;

    /// <summary>
    /// Asks the mode manager afresh each time, and is false outside the career whatever that
    /// manager holds.
    /// </summary>
    private bool IsLevelWon => IsCareer && mCarrierModeManager.Completed;

    public void GameOverInterstitials()
    {
        if (!mEnding)
        {
            // Raised before the routine starts, so a second call during the seconds of celebration
            // cannot pay the race again.
            mEnding = true;
            StartRoutine(GameOverAnimation());
        }
    }

    /// <summary>Commits the result, once, and opens the result screen.</summary>
    public void GameOver()
    {
        // Stands before the guard, so even a repeated call leaves the racing state.
        mGameState = EGameState.eNothing;
        if (mGameOver)
        {
            return;
        }

        mGameOver = true;
        GameOverInfo.GameOverType = Outcome();
        switch (Setup.ModeType)
        {
            case EModeType.eCARRIER:
                CommitCareerRace();
                ShowResult(1, IsLevelWon);
                break;
            case EModeType.eTIME:
                UpdateStats();
                Store.SetInt("isTime", 1);
                PayGoldBonus();
                ShowResult(0, false);
                break;
            default:
                UpdateStats();
                // The menu waits 0.3 s here, but UpdateHighScores below does not: the best scores
                // are stored before this callback runs.
                After(0.3f, () =>
                {
                    Log.Info("Call Show Game Over UI");
                    PayGoldBonus();
                    ShowResult(1, false, () => Log.Info("Called Show Game Over UI"));
                });
                break;
        }

        UpdateHighScores();
    }

    public void OnGameOverWatchVideoButtonClicked() => mUIManager.HideGameOverWatchVideoButton();

    private void OnCarrierModeCompleted(bool withBonus)
    {
        mUIManager.HideGamePlayMenu(true);
        // Input goes off before the ending starts, so the player no longer steers during the
        // celebration. Whether a bonus is due is asked again in CommitCareerRace.
        InputManager.Instance.SetInputsEnabled(false);
        GameOverInterstitials();
    }

    private IEnumerable<Wait> GameOverAnimation()
    {
        AdsAndAnalytics.instance?.ShowInterstitial_GameplayTo();
        Log.Info("Game Over Animation");
        FillGameOverInfo();
        GameOverInfo.GameOverType = Outcome();
        if (IsLevelWon)
        {
            // The waits are passed on one by one so that GameOver follows the celebration. Started
            // as a routine of its own, Celebrate would run alongside the result screen.
            foreach (var wait in Celebrate())
            {
                yield return wait;
            }
        }

        GameOver();
        PauseRace();
        // SlowDownCar lowers the shared minimum speed to 0 and restores it only after the halt,
        // which PauseRace can forestall. Braking at 20 m/s per second, a car has lost only about
        // 76 m/s when the 3.8 s of celebration end.
        RestoreMinimumSpeed();
    }

    private IEnumerable<Wait> Celebrate()
    {
        InputManager.Instance.nitroFill.blur.IsEnabled = false;
        hasCompleted = true;
        inGameUIPanel.SetActive(false);
        controllerPanel.SetActive(false);
        nitroButton.Object.SetActive(false);
        mUIManager.HideCrackedScreen(0, 0, null);
        var finish = Stage.Find(KAVTrackData.FinishGateName);
        // A track without a finish gate only loses its confetti; the rest of the celebration goes
        // on.
        if (finish is not null)
        {
            ShowFinishConfetti(finish.Transform);
        }

        uiGameOverManager.PlayApplauseSound();
        // Runs alongside this routine, so the car brakes while the two seconds pass.
        StartRoutine(SlowDownCar());
        yield return Wait.Seconds(2f);

        Log.Info($"Game Over Animation {finish?.Name}");
        Time.Scale = 1f;
        foreach (var collider in PlayerVehicle.AllBelow<BoxCollider>())
        {
            collider.IsEnabled = false;
        }

        if (Player.CameraMode != (int)KAVCameraController.ECameraMode.Outside)
        {
            WatchFromOutside();
        }

        Log.Info(FormattableString.Invariant($"Time Scale = {Time.Scale}"));
        levelCompletePopUp.Object.SetActive(true);
        // The banner starts 2000 units to the left, slides to the middle in 0.4 s, rests for 1 s
        // and leaves to the right in another 0.4 s.
        levelCompletePopUp.AnchoredPosition = levelCompletePopUp.AnchoredPosition with { X = -BannerOffScreenX };
        yield return SlideBanner(0);
        yield return Wait.Seconds(1f);
        yield return SlideBanner(BannerOffScreenX);
        levelCompletePopUp.Object.SetActive(false);
        playerVehicleController.mExhaust?.UseNitroOpponent(false);
    }

    private Wait SlideBanner(float x)
    {
        // The slide only begins here. The caller must yield the returned wait, or the next slide
        // would start before this one has ended.
        levelCompletePopUp.SlideXTo(x, BannerSlideSeconds);
        return Wait.Seconds(BannerSlideSeconds);
    }

    // The finish gate's children are its frame, its line on the road and its confetti.
    private void ShowFinishConfetti(Transform gate)
    {
        // In these level types the gate is brought to the car's own Z. Its frame and road line are
        // hidden so that the confetti shows without a gate springing up around the car.
        if (mCarrierModeManager.currentCarrierType is ELevelType.eOvertake or ELevelType.ePointBased)
        {
            gate.Position = new Vector3(0, 0, PlayerVehicle.Transform.Position.Z);
            gate.Children[0].Object.SetActive(false);
            gate.Children[1].Object.SetActive(false);
        }

        gate.Children[2].Object.SetActive(true);
    }

    private string Outcome() =>
        IsLevelWon ? BelBasha.Instance.Completed()
        : IsAgainstTheClock && RemainingRaceTime <= 0 ? BelBasha.Instance.TimeIsUp()
        : BelBasha.Instance.Crahsed();

    private void ShowResult(int type, bool withEffect, Action? onShown = null) =>
        mUIManager.ShowGameOverMenu(type, false, withEffect, () =>
        {
            // The state becomes eGameOver only when the menu reports back, so until then it stays
            // at the eNothing set by GameOver.
            onShown?.Invoke();
            mGameState = EGameState.eGameOver;
        });
}
