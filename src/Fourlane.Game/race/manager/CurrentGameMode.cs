/*
 * Follows one career level from Init until its goal is met. Tick compares the distance or the
 * score with the level's target and refreshes the gauge, while overtakes are judged in OnOvertake
 * as each event arrives. Every goal ends in CompleteWhenNothingIsLeft, which closes the level,
 * decides the bonus from the time left and raises OnCompletedEvent. Init must come first, since it
 * sets the fields that the other methods read.
 */
using ELevelType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

/// <summary>The objective of the career level being raced: follows its goal, drives its gauge and announces the win.</summary>
public sealed class CurrentGameMode : Component
{
    private const float CheckPointHeadStart = 30f;

    public ELevelType currentCarrierType;

    private UIGameObjectiveInfo mGauge = null!;
    private KAVPlayerData.CarrierInfo mSelectedCarrierInfo = null!;
    private QUVTimer mRaceTimer = null!;
    private KAVIVehicleControlInterface mVehicle = null!;
    private KAVManagerInterface mGameManager = null!;
    private int mPassedCheckPoints;
    private bool mPausedState;

    /// <summary>Raised at every checkpoint but the last.</summary>
    public event Action? OnCheckPointEvent;

    /// <summary>Raised once when the goal is met; true when it was met within the bonus time.</summary>
    public event Action<bool>? OnCompletedEvent;

    public bool Completed { get; private set; }

    public bool CompletedWithBonus { get; private set; }

    private int RemainingOvertakes => mSelectedCarrierInfo.Count - mVehicle.GetTotalOvertake();

    public void Init(
        UIGameObjectiveInfo aGauge,
        KAVPlayerData.CarrierInfo aSelectedCarrierInfo,
        QUVTimer aRaceTimer,
        KAVIVehicleControlInterface aVehicle,
        KAVManagerInterface aGameManager)
    {
        mGauge = aGauge;
        mRaceTimer = aRaceTimer;
        mVehicle = aVehicle;
        mGameManager = aGameManager;
        var level = mSelectedCarrierInfo = aSelectedCarrierInfo;
        currentCarrierType = level.Type;
        // A checkpoint level starts with a head start: a Time of 20 gives an interval of 50, and
        // each checkpoint but the last then adds 20.
        mRaceTimer.Interval = level.Time + (level.Type == ELevelType.eCheckPoint ? CheckPointHeadStart : 0);

        KAVPilorControl.GameUtils.GetCarrierModeStrings(level, out var objective, out _, out _, out _, out _);
        mGauge.SetGaugeMode(false, level.Type, objective, LevelDesing.Instance.mVehicle, level.Distance, level.Time, level.Count);
        if (level.Type == ELevelType.eOvertake)
        {
            mGauge.UpdateOvertakeRace(level.Count, mRaceTimer.Value);
            mVehicle.OnOverTakeEvent += OnOvertake;
        }
    }

    public void Pause() => mPausedState = true;

    public void Resume() => mPausedState = false;

    /// <summary>Told of every continue after a time-up. The bonus stands all the same.</summary>
    public void CancelBonus()
    {
    }

    public void Tick()
    {
        // Once the level is completed the gauge keeps its last figures, and the goal cannot be met
        // a second time.
        if (mPausedState || Completed)
        {
            return;
        }

        switch (currentCarrierType)
        {
            case ELevelType.eCheckPoint:
                TickCheckPoints(mVehicle.GetDistanceMeters());
                break;
            case ELevelType.eTime:
                var metresLeft = mSelectedCarrierInfo.Distance - mVehicle.GetDistanceMeters();
                mGauge.UpdateTimeRace(metresLeft, mRaceTimer.Value);
                CompleteWhenNothingIsLeft(metresLeft);
                break;
            case ELevelType.eOvertake:
                mGauge.UpdateOvertakeRace(RemainingOvertakes, mRaceTimer.Value);
                break;
            case ELevelType.ePointBased:
                var pointsLeft = mSelectedCarrierInfo.Count - mGameManager.Score;
                mGauge.UpdatePointBasedRace(pointsLeft, mRaceTimer.Value);
                CompleteWhenNothingIsLeft(pointsLeft);
                break;
        }
    }

    private void TickCheckPoints(int metres)
    {
        var level = mSelectedCarrierInfo;
        // Checkpoints lie at even steps of Distance: at 500 with two passed, the next is at 1500
        // metres. Exactly 1500 does not pass it yet; 1501 does.
        var next = level.Distance * (mPassedCheckPoints + 1);
        mGauge.UpdateCheckpointRace(metres, next - metres, mRaceTimer.Value);
        if (metres <= next)
        {
            return;
        }

        // Counted before the check, so with a Count of 3 the third checkpoint leaves 0 and
        // completes the level. Time is added only after the check, because added earlier it would
        // raise the timer value that decides the bonus.
        mPassedCheckPoints++;
        CompleteWhenNothingIsLeft(level.Count - mPassedCheckPoints);
        if (!Completed)
        {
            mRaceTimer.Value += level.Time;
            mGauge.AddTime(0.3f, 2f, level.Time);
            OnCheckPointEvent?.Invoke();
        }
    }

    /// <summary>
    /// An event during a pause is ignored, but RemainingOvertakes reads the vehicle's own total, so
    /// whatever the vehicle counted meanwhile is included at the next event.
    /// </summary>
    private void OnOvertake(bool isRight)
    {
        if (!mPausedState && !Completed)
        {
            CompleteWhenNothingIsLeft(RemainingOvertakes);
        }
    }

    private void CompleteWhenNothingIsLeft(int left)
    {
        if (left > 0)
        {
            return;
        }

        // Set before the event is raised, so a handler that leads back to Tick finds the level
        // already closed.
        Completed = true;
        // The timer holds the time left, so with a BonusTime of 20, finishing with 20 or more on
        // the clock earns the bonus.
        CompletedWithBonus = mRaceTimer.Value >= mSelectedCarrierInfo.BonusTime;
        if (CompletedWithBonus)
        {
            // Only ever set here, so winning again without the bonus does not take away one earned
            // before.
            mSelectedCarrierInfo.DoneWithBonus = true;
        }

        OnCompletedEvent?.Invoke(CompletedWithBonus);
    }
}
