namespace Fourlane.Content;

public enum CylinderLayout { Inline, V, Flat }

/// <summary>An engine as a brochure gives it; its torque curve follows from that.</summary>
public sealed record EngineFigures(CylinderLayout Layout, int Cylinders, float Litres, int Horsepower, int RevLimit, bool Turbo)
{
    public const int CurveStep = 500;
    public const int IdleRpm = 900;

    public int PeakPowerRpm => RevLimit - 1000;
    public int PeakTorqueRpm => Array.IndexOf(TorqueCurve(), TorqueCurve().Max()) * CurveStep;

    /// <summary>N·m at every <see cref="CurveStep"/> rpm, from 0 to the rev limit.</summary>
    public float[] TorqueCurve()
    {
        var torqueAtPeakPower = Horsepower * KAV_CarMotor.RpmTorquePerHorsepower / PeakPowerRpm;
        return [.. Enumerable.Range(0, RevLimit / CurveStep + 1).Select(i => MathF.Round(torqueAtPeakPower * Shape(i * CurveStep)))];
    }

    /// <summary>
    /// The torque as a share of that at peak power. A turbo swells higher and earlier. Past peak power every engine
    /// runs out of breath, so that a car settles at its top speed instead of bouncing off the limiter.
    /// </summary>
    private float Shape(float rpm)
    {
        var (swell, swellAt) = Turbo ? (1.22f, 0.5f * PeakPowerRpm) : (1.1f, 0.72f * PeakPowerRpm);
        if (rpm <= swellAt)
        {
            return swell * float.Lerp(0.45f, 1, MathF.Sin(rpm / swellAt * MathF.PI / 2));
        }

        return rpm <= PeakPowerRpm
            ? float.Lerp(swell, 1, EaseIn(rpm, swellAt, PeakPowerRpm))
            : float.Lerp(1, 0.3f, EaseIn(rpm, PeakPowerRpm, RevLimit));
    }

    private static float EaseIn(float rpm, float from, float to) => MathF.Pow((rpm - from) / (to - from), 2);
}
