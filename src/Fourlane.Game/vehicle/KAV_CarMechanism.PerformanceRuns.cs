namespace Fourlane.Game;

// Offline runs: the car's own model, stepped without sound, events or counters, and far faster than real time.
// They leave the car as their last step did, so whoever races it afterwards sets gear and pedals anew.
public sealed partial class KAV_CarMechanism
{
    private const float ShortestStep = 0.001f;

    public KAV_PerformanceData PerformanceSimulation(float dT, float MaxSeconds)
    {
        var data = new KAV_PerformanceData();
        if (dT < ShortestStep)
        {
            return data;
        }

        Settle(10 * dT, seconds: 1);
        MeasureAcceleration(data, dT, MaxSeconds);
        MeasureBraking(data, dT, MaxSeconds);
        data.AccTime /= KAVPilorControl.Game.TimeScale;
        data.BrakingTime /= KAVPilorControl.Game.TimeScale;
        return data;
    }

    public KAV_PerformanceData CarrierPerformanceSimulation(float dT)
    {
        var data = new KAV_PerformanceData();
        if (dT < ShortestStep)
        {
            return data;
        }

        Settle(5 * dT, seconds: 5);
        double startZ = Transform.PrecisePosition.Z, elapsed = 0;
        mRaceStartZ = startZ;
        SetPedals(throttle: 1, brake: 0);
        foreach (var mark in KAV_PerformanceData.Marks)
        {
            for (; Transform.PrecisePosition.Z - startZ <= mark; elapsed += dT)
            {
                Transform.Translate(Vector3.UnitZ * StepOffline(dT));
            }

            data.RecordSplit(mark, (float)elapsed);
        }

        return data;
    }

    /// <summary>Rolls at the lowest speed while the gearbox finds its gear.</summary>
    private void Settle(float step, float seconds)
    {
        mWheels.SetRadius(mSetup.WheelRadius);
        SetAutomaticTransmission(true);
        mMotor.StartAfresh();
        CurrentSpeedMs = Conf.MinSpeedMs;
        SetPedals(throttle: 0, brake: 1);
        for (float elapsed = 0; elapsed < seconds; elapsed += step)
        {
            StepOffline(step);
        }
    }

    /// <summary>The steps are fine within the timed range of speeds, and coarse above it.</summary>
    private void MeasureAcceleration(KAV_PerformanceData data, float dT, float maxSeconds)
    {
        SetPedals(throttle: 1, brake: 0);
        data.TopSpeed = mSpeedKmh;
        for (float elapsed = 0, step = dT; elapsed < maxSeconds;)
        {
            StepOffline(step);
            Clock(step, ref data.AccTime, ref data.AccTimeMil);
            data.TopSpeed = MathF.Max(data.TopSpeed, mSpeedKmh);
            elapsed += step;
            if (mSpeedKmh > 153)
            {
                step = 20 * dT;
            }
        }
    }

    private void MeasureBraking(KAV_PerformanceData data, float dT, float maxSeconds)
    {
        SetPedals(throttle: 0, brake: 1);
        for (float elapsed = 0, step = 10 * dT; elapsed < maxSeconds && mSpeedKmh > 45;)
        {
            StepOffline(step);
            Clock(step, ref data.BrakingTime, ref data.BrakingTimeMil);
            elapsed += step;
            // Looks a step ahead: strong brakes would jump into the timed range, and better ones could then rate worse.
            if (mSpeedKmh + mAcceleration * step * KmhPerMs < 156)
            {
                step = dT / 5;
            }
        }
    }

    private void Clock(float step, ref float kilometreTime, ref float mileTime)
    {
        if (mSpeedKmh is > 50 and < 150)
        {
            kilometreTime += step;
        }

        if (mSpeedKmh is > 48 and < 152)
        {
            mileTime += step;
        }
    }

    private void SetPedals(float throttle, float brake)
    {
        SetBrake(brake);
        SetThrottle(throttle);
    }

    /// <summary>Returns the metres covered.</summary>
    private float StepOffline(float step)
    {
        mAcceleration = Acceleration(step / KAVPilorControl.Game.TimeScale, 0, 0, 0, simulateOnly: true);
        return Advance(step, mAcceleration, Conf.MinSpeedMs);
    }
}
