/*
 * Passes the car's commands on to its four wheels and splits torque and steering between the
 * axles. Indices 0 and 1 are the front wheels, 2 and 3 the rear ones; ByAxle and GetTotalRPM
 * depend on that order. The torque and steer setters leave their values stored in the wheels, and
 * Tick makes the wheels apply them, so a command set before Tick works in the same step.
 */
namespace Fourlane.Game;

/// <summary>The four wheels as one: it shares the car's commands out among them, and is their differential.</summary>
public sealed class KAVCTrysController : Component
{
    public const int Rear = 0, Front = 1, AllWheels = 2;

    /// <summary>
    /// Takes Rear, Front or AllWheels; with another value no wheel is driven and the total rpm
    /// tends to 0.
    /// </summary>
    public int DiffType;
    public KAVWheelDemo mWheelFL = null!, mWheelFR = null!, mWheelRL = null!, mWheelRR = null!;

    private float mMotorTorque, mRpm;

    public void Init(KAVControllerCar carController) => ForEach(carController, static (wheel, car) => wheel.Init(car));

    public bool AreWheelsReady() => mWheelFL.Exists() && mWheelFR.Exists() && mWheelRL.Exists() && mWheelRR.Exists();

    /// <summary>Visits the wheels in the order of their indices; none of them while one is missing.</summary>
    public void ForEach<T>(T value, Action<KAVWheelDemo, T> visit)
    {
        for (var i = 0; i < 4 && AreWheelsReady(); i++)
        {
            visit(GetWheelByIndex(i)!, value);
        }
    }

    public KAVWheelDemo? GetWheelByIndex(int aWheelIndex) =>
        aWheelIndex switch { 0 => mWheelFL, 1 => mWheelFR, 2 => mWheelRL, 3 => mWheelRR, _ => null };

    public void Tick(float dt) => ForEach(dt, static (wheel, step) => wheel.Tick(step));

    public void TickNonPhysical(float dt) => ForEach(dt, static (wheel, step) => wheel.TickNonPhysical(step));

    public void SetParticleEmissionsEnabled(bool enabled) => ForEach(enabled, static (wheel, on) => wheel.SetParticleEmissionsEnabled(on));

    public void SetMotorTorque(float aTorque)
    {
        // Closes a part of the gap at each call, so it expects one call a physics step. With a
        // step of 0.02 that part is a tenth: 1000 asked from rest gives 100 first.
        mMotorTorque = Maths.Lerp(mMotorTorque, aTorque, 5 * Time.FixedDelta);
        // The shares are per wheel and add up to 1 over the car: with all wheels driven, 1000
        // gives 240 to a front wheel and 260 to a rear one.
        var (front, rear) = DiffType switch { Rear => (0, 0.5f), Front => (0.5f, 0), AllWheels => (0.24f, 0.26f), _ => (0f, 0f) };
        ByAxle(front * mMotorTorque, rear * mMotorTorque, static (wheel, torque) => wheel.SetMotorTorque(torque));
    }

    /// <summary>
    /// These shares are per wheel too, but add up to 2: an argument of 1000 brakes the car with
    /// 2000 in all.
    /// </summary>
    public void SetBrakeTorque(float aTorque) =>
        ByAxle(0.45f * aTorque, 0.55f * aTorque, static (wheel, torque) => wheel.SetBrakeTorque(torque));

    public void SetHandBrakeTorque(float aTorque) => ByAxle(0, aTorque, static (wheel, torque) => wheel.SetHandBrakeTorque(torque));

    public void SetSteer(float aSteer) => ByAxle(aSteer, 0, static (wheel, angle) => wheel.SetSteer(angle));

    /// <summary>The driven wheels' rpm, smoothed. Every call advances the smoothing by a physics step.</summary>
    public float GetTotalRPM()
    {
        var (front, rear) = ((GetRPM(0) + GetRPM(1)) / 2, (GetRPM(2) + GetRPM(3)) / 2);
        var driven = DiffType switch { Rear => rear, Front => front, AllWheels => (front + rear) / 2, _ => 0 };
        return mRpm = Maths.Lerp(mRpm, driven, Time.FixedDelta);
    }

    public float GetRPM(int aWheeIndex) => GetWheelByIndex(aWheeIndex)?.getRPM() ?? 0;

    public float GetAllWheelDriftSum() => mWheelFL.GetDrift() + mWheelFR.GetDrift() + mWheelRL.GetDrift() + mWheelRR.GetDrift();

    private void ByAxle(float front, float rear, Action<KAVWheelDemo, float> set)
    {
        for (var i = 0; i < 4 && AreWheelsReady(); i++)
        {
            set(GetWheelByIndex(i)!, i < 2 ? front : rear);
        }
    }
}
