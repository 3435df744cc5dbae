/*
 * Keeps the score of the running race in mScore, which grows in two ways: UpdateScore adds points
 * for speed over time, and OnOvertake adds them for near misses, weighted by the combo that
 * ExtendCombo maintains. Against the clock, a near miss also buys time. RampUpTraffic separately
 * raises the traffic density as endlessTime grows.
 */
using static Fourlane.Game.LevelDesing;
using ELevelType = Fourlane.Game.KAVPlayerData.CarrierInfo.ECarrierInfoType;

namespace Fourlane.Game;

// Turning speed and near misses into points and seconds, and the traffic ramp of the endless mode.
public sealed partial class GameManager
{
    private const float EndlessScoreFactor = 0.0000026f;
    private const float ScoreFactor = 0.000004f;
    private const float LeastScoringKmh = 70f;
    private const float ScoreOffsetKmh = 40f;
    private const float LeastOppositeLaneSeconds = 0.01f;
    private const float OppositeLaneWeight = 2.5f;
    private const int NearMissPoints = 100;

    private QUVTimer mOvertakeComboTimer = null!;
    private float mScore;
    private int mScoreMultiplier = 1;
    private int mOvertakeCombo;
    private int mMaxOvertakeCombo;
    private float endlessTime;

    public event Action<int>? OnScoreMultiplied;

    /// <summary>
    /// Drops the fraction, which mScore keeps so that small gains per frame still add up.
    /// </summary>
    public int Score => (int)mScore;

    public int OvertakeCombo => mOvertakeCombo;

    private bool IsPointsLevel => IsCareer && mSelectedCarrierInfo?.Type == ELevelType.ePointBased;

    private void UpdateScore()
    {
        var kmh = mVehicleControlInterface.GetSpeed();
        var opposite = mVehicleControlInterface.GetInstantReverseLineSeconds() > LeastOppositeLaneSeconds;
        var highSpeedFactor = kmh > KAVPilorControl.Game.HighSpeedThrehsold ? 2 : 1;

        // The multiplier on show is rounder than the weight that scales the score.
        var multiplier = (opposite ? 2 : 1) * highSpeedFactor;
        // Fast driving in the opposite lane shows a multiplier of 4 but scores with a weight of 5.
        var weight = (opposite ? OppositeLaneWeight : 1f) * highSpeedFactor;
        if (multiplier != mScoreMultiplier)
        {
            OnScoreMultiplied?.Invoke(multiplier);
            mScoreMultiplier = multiplier;
        }

        if (kmh > LeastScoringKmh)
        {
            var factor = Setup.ModeType == EModeType.eINFINITE ? EndlessScoreFactor : ScoreFactor;
            // The cube rewards speed steeply. At 160 km/h and weight 1, 200 cubed times 0.000004
            // gives 32 points a second, or 20.8 in the endless mode. Time.Delta makes the gain
            // independent of the frame rate.
            mScore += factor * MathF.Pow(kmh + ScoreOffsetKmh, 3) * weight * Time.Delta;
        }

        if (IsPointsLevel)
        {
            // Holds the score at the level's target, cutting off any excess that near misses have
            // added since the last update.
            mScore = Math.Clamp(mScore, 0, mSelectedCarrierInfo!.Count);
        }
    }

    private void OnOvertake(bool isRight)
    {
        // Must come first, since points and seconds both use the new combo: the third near miss in
        // a row is worth 300 points and 3 s.
        ExtendCombo();
        var points = mOvertakeCombo * NearMissPoints;
        mScore += points;
        var text = !IsAgainstTheClock || IsPointsLevel ? $"NEAR MISS +{points}" : $"NEAR MISS +{mOvertakeCombo}s.";
        mUIManager.Overtake(isRight ? 1 : -1, text, mOvertakeCombo, mOvertakeComboTimer);

        // A near miss is counted a moment late. One that lands after time-up must not spoil the 30 s a continue buys.
        if (IsAgainstTheClock && RemainingRaceTime > 0)
        {
            mRemainingRaceTimer.Value += mOvertakeCombo;
        }
    }

    private void ExtendCombo()
    {
        if (mOvertakeComboTimer.IsRunning)
        {
            mOvertakeComboTimer.Reset();
            mOvertakeCombo++;
        }
        else
        {
            // When the interval runs out without another near miss the combo falls to 0, and the
            // next one starts again at 1.
            mOvertakeComboTimer.SetTickCallback(() => mOvertakeCombo = 0);
            mOvertakeCombo = 1;
            mOvertakeComboTimer.Start(this);
        }

        mMaxOvertakeCombo = Math.Max(mMaxOvertakeCombo, mOvertakeCombo);
    }

    private void RampUpTraffic()
    {
        endlessTime += Time.Delta;
        // In seconds: 4 for the first five minutes, 6 up to ten, then a random density drawn
        // afresh on each call.
        float density = endlessTime switch
        {
            < 300 => 4,
            < 600 => 6,
            < 1200 => Rng.Range(7, 10),
            _ => Rng.Range(10, 14),
        };

        // The setting is stored enciphered, which is too dear to repeat for nothing.
        if (Setup.TrafficDensity != density)
        {
            Setup.TrafficDensity = density;
        }
    }
}
