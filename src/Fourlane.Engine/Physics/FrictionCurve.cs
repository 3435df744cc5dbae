namespace Fourlane.Engine;

/// <summary>
/// A tyre's force in newtons by its slip in metres per second: it rises to an extremum, falls to an asymptote and stays there.
/// The stiffness multiplies it.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness)
{
    /// <summary>The force for each metre per second of this slip.</summary>
    internal float RateAt(float slip)
    {
        slip = MathF.Abs(slip);
        return Stiffness * (slip < ExtremumSlip
            ? ExtremumValue * (2 - slip / ExtremumSlip) / ExtremumSlip
            : Maths.SmoothStep(ExtremumValue, AsymptoteValue, Maths.InverseLerp(ExtremumSlip, AsymptoteSlip, slip)) / slip);
    }
}
