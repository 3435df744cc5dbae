/*
 * Steers a car within its lane and moves it to a neighbouring one. SteerControl, called from Tick
 * unless a lateral collision is going on, sets the wanted speed mSteer and eases
 * mCurrentLateralSpeed towards it; Move then applies that speed. A lane change passes from
 * ChangeLine and GetNextLine to BeginLaneChange, then WatchWhileSignalling, then MoveOver. Until
 * it completes, mTargetLineIndex names the new lane while mLineIndex keeps the old one.
 */
namespace Fourlane.Game;

// Holding a lane, and changing it.
public sealed partial class KAVAICar
{
    private const float LaneChangeDrawSeconds = 10f;
    private const int LaneChangePercent = 30;
    private const float WanderSeconds = 10f;

    private int mLineIndex;
    private int mTargetLineIndex;
    private float mTargetLinePosition;

    // The wanted lateral speed.
    private float mSteer;
    private float mSteerControlTimer;
    private float mTimerChangeLine;
    private float mChangeLineSignalTimer;
    private float mChangeLineSignalTime;
    private bool mChangingLine;
    private bool mForceChangeLine;
    private bool mImmediateChangeLine;

    /// <summary>The lane, 0..3 from the left. It changes only when a lane change is complete.</summary>
    public int LineIndex
    {
        get => mLineIndex;
        internal set => SettleInLane(value);
    }

    private static float[] Lines => KAVPilorControl.Game.Lines;

    /// <summary>Makes way for a horn from behind: changes lane at the first chance, and speeds up.</summary>
    public void ForceChangeLine()
    {
        // A demand made during a lane change is ignored, but one that is already pending is kept.
        mForceChangeLine |= !mChangingLine;
        UpdateTargetSpeedImmediate(true);
    }

    private void SettleInLane(int lane)
    {
        mLineIndex = mTargetLineIndex = lane;
        // The random slack of up to 0.3 m keeps cars in one lane from driving in an exact file.
        mTargetLinePosition = Lines[lane] + Rng.Range(-LaneSlack, LaneSlack);
    }

    /// <summary>How far the car is to its own right of an x.</summary>
    private float OffsetFrom(float x) => (mCurrentPosition.X - x) * Heading;

    private void SteerControl(float dT)
    {
        mSteerControlTimer += dT;
        mChangeLineSignalTimer += mChangingLine ? dT : 0;

        var offset = OffsetFrom(mTargetLinePosition);
        var touching = mExternalLateralCollisionDistance < 0.2f;
        // A touch on the side the car is steering to counts as wanting that side even within 0.15
        // m of the target, so that the side gets probed.
        var wantsLeft = offset > 0.15f || (touching && mExternalLateralCollisionSide == -1 && mSteer < 0);
        var wantsRight = offset < -0.15f || (touching && mExternalLateralCollisionSide == 1 && mSteer > 0);
        if (IsHemmedIn(wantsLeft, wantsRight, out var clearance))
        {
            // The tighter the gap, the harder the stop: with dT 0.02, a clearance of 0.2 m takes
            // off 20% of the lateral speed per tick, and one of 0.01 m takes off all of it.
            StopSteering(2 * dT / clearance);
            return;
        }

        if (mEngagedByMode)
        {
            StopSteering(3 * dT);
            return;
        }

        // ChangeLine uses up the demand or the draw before a lane is looked for, so if neither
        // side is clear the car waits for the next one.
        if (ChangeLine(dT) && GetNextLine(0, mLineIndex) is >= 0 and var lane)
        {
            BeginLaneChange(lane);
        }

        if (!mChangingLine)
        {
            HoldLane(offset);
        }
        else if (mChangeLineSignalTimer < mChangeLineSignalTime)
        {
            WatchWhileSignalling(wantsLeft, wantsRight);
        }
        else
        {
            MoveOver();
        }

        mCurrentLateralSpeed = float.Lerp(mCurrentLateralSpeed, mSteer, MathF.Min(1, 5 * dT));
    }

    private bool IsHemmedIn(bool wantsLeft, bool wantsRight, out float clearance)
    {
        if (wantsLeft && wantsRight)
        {
            Log.Info("Problem Steering");
        }

        // Only a wanted side costs raycasts; the other counts as fully free.
        var left = wantsLeft ? SideObstacleData(false, false) : SideClearance;
        var right = wantsRight ? SideObstacleData(true, false) : SideClearance;
        // The measured gap can be zero or negative when bodies overlap, and the caller divides by
        // it.
        clearance = MathF.Max(wantsRight ? right : left, 0.01f);
        return MathF.Min(left, right) < 0.4f;
    }

    private void StopSteering(float decay)
    {
        mSteer = 0;
        mCurrentLateralSpeed *= 1 - MathF.Min(1, decay);
    }

    private void HoldLane(float offset)
    {
        var deadBand = mWidth > 2.2f ? 0.035f : 0.1f;
        if (MathF.Abs(offset) > deadBand)
        {
            // Wide cars correct more gently: 0.5 m off target gives about 0.05 m/s for them and
            // 0.15 m/s for others. Inside the dead band mSteer keeps its last value.
            mSteer = -offset * deadBand * 3;
        }

        if (mSteerControlTimer > WanderSeconds)
        {
            mSteerControlTimer = 0;
            // The target wanders by up to 0.14 m for a wide car and 0.4 m for others.
            mTargetLinePosition = Lines[mTargetLineIndex] + Rng.Range(-4 * deadBand, 4 * deadBand);
        }
    }

    /// <summary>Whether a lane change may begin now: when one was demanded, or now and then by chance.</summary>
    private bool ChangeLine(float dT)
    {
        if (mIsInverse)
        {
            return false;
        }

        var demanded = mForceChangeLine;
        mTimerChangeLine += dT;
        if (!demanded && mTimerChangeLine <= LaneChangeDrawSeconds)
        {
            return false;
        }

        mTimerChangeLine = 0;
        mForceChangeLine = false;
        // Without a demand, a draw comes every 10 s and succeeds 30 times in 100, but never during
        // a lane change.
        if (!demanded && (Rng.Range(0, 100) >= LaneChangePercent || mChangingLine))
        {
            return false;
        }

        mImmediateChangeLine = demanded;
        mChangeLineSignalTime = demanded ? 0.3f : 1.2f;
        return true;
    }

    /// <summary>A neighbouring lane that is clear, or -1.</summary>
    /// <param name="type">The side to try first: 1 left, -1 right, 0 either.</param>
    private int GetNextLine(int type, int currentLineIndex)
    {
        if (LevelDesing.Instance.WayType != LevelDesing.EWayType.eONE_WAY)
        {
            // A car stays on its own half. The left half faces the other way, so its sides are swapped.
            return LaneIfClear(currentLineIndex ^ 1, currentLineIndex is 1 or 2);
        }

        // The outer lanes have one neighbour, which is tried first; the second try then falls
        // outside the road and LaneIfClear returns -1 without casting rays.
        var rightFirst = currentLineIndex == 0 || (currentLineIndex != 3 && (type == 0 ? Rng.Range(0, 1000) < 500 : type < 0));
        var step = rightFirst ? 1 : -1;
        var lane = LaneIfClear(currentLineIndex + step, rightFirst);
        return lane >= 0 ? lane : LaneIfClear(currentLineIndex - step, !rightFirst);
    }

    private int LaneIfClear(int lane, bool isRight) => lane >= 0 && lane < Lines.Length && IsSideClear(isRight) ? lane : -1;

    /// <summary>
    /// SideObstacleData returns the full reach only when no ray hits. A hit gives at most 2.2 m, so
    /// anything within reach blocks the side.
    /// </summary>
    private bool IsSideClear(bool isRight) => SideObstacleData(isRight, true) >= LaneChangeClearance;

    private void BeginLaneChange(int lane)
    {
        // A lower index lies to the left in world terms, which is the right of an oncoming car.
        if (lane < mLineIndex != mIsInverse)
        {
            mBackLightController.SetLeftSignal(true);
        }
        else
        {
            mBackLightController.SetRightSignal(true);
        }

        mChangeLineSignalTimer = 0;
        mTargetLineIndex = lane;
        mChangingLine = true;
    }

    private void WatchWhileSignalling(bool wantsLeft, bool wantsRight)
    {
        // Measured from the new lane, while wantsLeft and wantsRight still refer to the old
        // position, as mTargetLinePosition has not moved yet. With lanes 3.6 m apart halfLane is
        // 1.5, so a car still in its old lane has the new one's side probed.
        var offset = OffsetFrom(Lines[mTargetLineIndex]);
        var halfLane = (Lines[1] - Lines[0]) / 2 - LaneSlack;
        var isBlocked = offset > halfLane || wantsLeft
            ? !IsSideClear(false)
            : (offset < -halfLane || wantsRight) && !IsSideClear(true);
        if (isBlocked)
        {
            // HoldLane wanders around this lane's centre, so it must go back to the old lane when
            // the change is called off.
            mTargetLineIndex = mLineIndex;
            EndLaneChange();
        }
    }

    private void MoveOver()
    {
        // From here on SteerControl measures against the new lane, and IsHemmedIn can still halt
        // the car on the way over.
        mTargetLinePosition = Lines[mTargetLineIndex];
        var offset = OffsetFrom(mTargetLinePosition);
        if (MathF.Abs(offset) < 0.1f)
        {
            SettleInLane(mTargetLineIndex);
            EndLaneChange();
        }
        else
        {
            mSteer = -MathF.Sign(offset) * (mImmediateChangeLine ? 1f : 0.7f);
        }
    }

    /// <summary>
    /// Serves a finished change, an abandoned one and the reset in Init. It also drops any pending
    /// demand.
    /// </summary>
    private void EndLaneChange()
    {
        mBackLightController.SetLeftSignal(false);
        mBackLightController.SetRightSignal(false);
        mChangingLine = false;
        mForceChangeLine = false;
        mChangeLineSignalTimer = 0;
    }
}
