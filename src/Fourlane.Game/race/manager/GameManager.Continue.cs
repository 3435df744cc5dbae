/*
 * Handles the end of a run and the way back into it. A crash in a defined mode reaches
 * BeforeGameOver through PlayCrashSequence, and a time-up through OnRaceTimerTicked.
 * BeforeGameOver locks the controls, stops the timers and either ends the game or offers a
 * continue; paying or the video then leads to ContinueGame, which clears traffic and restarts the
 * race. The steps are chained as callbacks handed to the camera, the menus and delays, so mEnding
 * is checked where the race may have begun to end meanwhile.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Game;

// A crash or a time-up, the offer to go on, and the way back into the race.
public sealed partial class GameManager
{
    private const int MostContinues = 3;
    private const float ContinueSeconds = 30f;
    private const int RestartLane = 2;
    private const int ClearedBehind = 15;

    /// <summary>Which continue the next one is. No race counts them, so each is the first: always offered, for 1 gold.</summary>
    public int mGameOverContinueCount = 1;

    /// <summary>Set for the moment in which a video continue resumes a race that has no clock.</summary>
    public bool mCancelGamePause;

    private int mNumOfCrash;
    /// <summary>
    /// True from a crash until its sequence has finished, and meanwhile a time-up is ignored.
    /// Despite the name, it is set in infinite mode too.
    /// </summary>
    private bool mPlayerVehicleCrashedNonInfiniteMode;
    private bool mExtraLifeUsed;

    /// <summary>
    /// Gives 1, 3 and 5 for counts of 1, 2 and 3.
    /// </summary>
    private int ContinueCost => 2 * mGameOverContinueCount - 1;

    /// <summary>
    /// Gold matters only from a count of 2 on. At 1 the offer is made even to a player with no
    /// gold, who can still take the video.
    /// </summary>
    private bool MayContinue => mGameOverContinueCount <= MostContinues && (mGameOverContinueCount < 2 || Player.Gold >= ContinueCost);

    /// <summary>Stops the race and offers to go on for gold or a video.</summary>
    public void BeforeGameOver(bool forceResetVehicle)
    {
        if (mEnding)
        {
            return;
        }

        playerVehicleController.MainCollider.IsEnabled = true;
        mUIManager.HideGamePlayMenu(true);
        InputManager.Instance.SetInputsEnabled(false);
        PauseTimers();
        Log.Info($"Game Over Continue Count {mGameOverContinueCount}");
        if (!MayContinue)
        {
            Log.Error("crashed1");
            FlyOffAndPause(IsAgainstTheClock ? 0 : 1.2f, GameOverInterstitials);
        }
        else if (IsAgainstTheClock)
        {
            // Here the car is put back only after a crash, which passes true. After a time-up the
            // player goes on from the same spot. Away from the clock, the branch below resets the
            // car every time.
            PauseRace();
            OfferContinue(GoOnOnTheClock, GoOnOnTheClock);
        }
        else
        {
            FlyOffAndPause(0, () => OfferContinue(() => ContinueGame(true), ContinueAfterVideo));
        }

        void GoOnOnTheClock() => ContinueOnTheClock(forceResetVehicle);
    }

    /// <summary>Puts the race back into motion; after a crash, with the car back in a cleared lane.</summary>
    public void ContinueGame(bool resetVehicle)
    {
        mCancelGamePause = false;
        if (!mGameOver)
        {
            MakeRoomForCar(resetVehicle);
            mUIManager.HideBackGround(null);
        }

        mOvertakeCombo = 0;
        mOvertakeComboTimer.Reset();
        mUIManager.HideCrackedScreen(1.5f, 0, null);
        SetCameraMode(Player.CameraMode);
        if (resetVehicle)
        {
            OnRaceStarted();
        }
        else
        {
            StartRace();
        }
    }

    /// <summary>Offers a free second chance. Only a mode other than the four would come here.</summary>
    public void HandleExtraLife()
    {
        mUIManager.HideGamePlayMenu(true);
        FlyOffAndPause(1.2f, () => mUIManager.ShowExtraLifeMenu(3.5f, Accept, Decline, Decline));

        void Accept() => ContinueGame(true);

        void Decline() => mUIManager.HideExtraLifeMenu(GameOverInterstitials, true);
    }

    /// <summary>Plays a crash out and drives on without any offer. No mode uses it.</summary>
    public void RestartAfterCrash() => PlayCrashSequence(() =>
    {
        StartRace();
        ContinueGame(true);
    });

    private void OnPlayerVehicleCrashed(Vector3 impact, List<KAVPilorControl.CollisionInfo> contacts, bool gameOver)
    {
        if (!gameOver)
        {
            return;
        }

        Device.Vibrate();
        mGameState = EGameState.eNothing;
        mNumOfCrash++;
        mUIManager.ShowCrackedScreen(null);
        // A value outside the enum takes the other path: HandleExtraLife on the first crash and
        // BeforeGameOver from the second.
        if (Enum.IsDefined(Setup.ModeType))
        {
            PlayCrashSequence(() => BeforeGameOver(true));
        }
        else if (mExtraLifeUsed)
        {
            BeforeGameOver(false);
        }
        else
        {
            mExtraLifeUsed = true;
            HandleExtraLife();
        }
    }

    /// <summary>
    /// Waits 0.8 real seconds, then for the background to appear, then 0.2 seconds more, before it
    /// calls the given action.
    /// </summary>
    private void PlayCrashSequence(Action then)
    {
        mPlayerVehicleCrashedNonInfiniteMode = true;
        mCameraControl?.GameOver(mVehicleControlInterface.GetSpeedMs(), 4f, null);
        After(0.8f, () =>
        {
            // Checked after the delay, since the race may have begun to end meanwhile. In that
            // case the action is dropped and the crash flag stays set, which keeps a time-up out
            // as well.
            if (!mEnding)
            {
                mUIManager.ShowBackGround(0.5f, 0, () => After(0.2f, End));
            }
        });

        void End()
        {
            mUIManager.HideCrackedScreen(1.5f, 0, null);
            then();
            // Cleared only after the action. When that is BeforeGameOver, the timers are already
            // paused by the time a time-up would be accepted again.
            mPlayerVehicleCrashedNonInfiniteMode = false;
        }
    }

    private void OnRaceTimerTicked()
    {
        // Without this, a clock running out during the crash sequence would open an offer of its
        // own, and the sequence would then open a second one.
        if (!mPlayerVehicleCrashedNonInfiniteMode)
        {
            mGameState = EGameState.eNothing;
            BeforeGameOver(false);
        }
    }

    /// <summary>
    /// The race is paused only when the camera's flight ends. Without a camera control the landing
    /// runs at once, so the given action is still called.
    /// </summary>
    private void FlyOffAndPause(float seconds, Action then)
    {
        if (mCameraControl is null)
        {
            Land();
        }
        else
        {
            mCameraControl.GameOver(mVehicleControlInterface.GetSpeedMs(), seconds, Land);
        }

        void Land()
        {
            PauseRace();
            mUIManager.HideCrackedScreen(2f, 0, null);
            then();
        }
    }

    /// <summary>
    /// The menu learns whether time ran out, the price and whether it is out of reach. Declining
    /// hides the menu and goes on to GameOverInterstitials.
    /// </summary>
    private void OfferContinue(Action afterPaying, Action afterVideo)
    {
        mUIManager.ShowGameOverContinueMenu(
            RemainingRaceTime <= 0,
            ContinueCost,
            Player.Gold < ContinueCost,
            PayAndGoOn,
            () => mUIManager.HideGameOverContinueMenu(GameOverInterstitials, true, true),
            afterVideo);

        void PayAndGoOn()
        {
            SpendGold(ContinueCost, "Revive");
            afterPaying();
        }
    }

    private void ContinueOnTheClock(bool resetVehicle)
    {
        // Only a clock that has run out gets a new interval. After a crash with 12 seconds left,
        // the timer's interval is not touched.
        if (RemainingRaceTime <= 0)
        {
            mRemainingRaceTimer.Interval = ContinueSeconds;
            mCarrierModeManager.CancelBonus();
        }

        ContinueGame(resetVehicle);
    }

    private void ContinueAfterVideo()
    {
        mCancelGamePause = true;
        ContinueGame(true);
        Log.Error("INSIDE DELEGATE CONTINUE GAME");
    }

    private void MakeRoomForCar(bool resetVehicle)
    {
        var car = PlayerVehicle.Transform;
        if (!resetVehicle)
        {
            // The car stays where it stopped, so only the lanes it may touch are cleared.
            mVehicleManager.DeleteVehicles(car.Position, LanesAround(car.Position.X), 100, ClearedBehind);
            return;
        }

        // Traffic is removed before the car is moved into lane 2, so it does not land in another
        // vehicle. Lane 1 is cleared as well only on a two-way road.
        mVehicleManager.DeleteVehicles(car.Position, Setup.WayType == EWayType.eTWO_WAY ? [1, 2, 3] : [2, 3], 25, ClearedBehind);
        car.Translate(new Vector3(KAVPilorControl.Game.Lines[RestartLane] - car.Position.X, 0, 0));
        mVehicleControlInterface.InitVehicle(true);
    }

    /// <summary>
    /// Lists the lanes the car may overlap, which needs lane positions that grow with the index.
    /// With lane 1 at -2 and lane 2 at 2, an x of 2.3 gives lanes 1 to 3, 3 gives 2 and 3, and 0
    /// gives 1 and 2.
    /// </summary>
    private static List<int> LanesAround(float x)
    {
        const float Margin = 0.5f;
        var left = KAVPilorControl.Game.Lines[1];
        var right = KAVPilorControl.Game.Lines[2];
        return x > right + Margin ? [2, 3]
            : x < left - Margin ? [0, 1]
            : MathF.Abs(x - right) < Margin ? [1, 2, 3]
            : MathF.Abs(x - left) < Margin ? [0, 1, 2]
            : [1, 2];
    }

    private static void SpendGold(int cost, string item)
    {
        // Never drops below zero: a cost of 3 with 1 gold left leaves 0.
        Player.Gold = Math.Max(0, Player.Gold - cost);
        AdsAndAnalytics.SpendVirtualCurrency("Gold", cost, "InGame", item);
    }

    /// <summary>
    /// The delay object is not kept, so nothing here can cancel it. An action that may come too
    /// late must check the state itself, as PlayCrashSequence does with mEnding.
    /// </summary>
    private void After(float realSeconds, Action action) => _ = new InvokeDelay(this, realSeconds, action);
}
