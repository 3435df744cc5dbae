namespace Fourlane.Engine;

/// <summary>While enabled, smears the picture of the camera on the same object outwards from its centre.</summary>
public sealed class RadialBlur : Component
{
    /// <summary>The length of the smear, as a share of a point's distance from the centre.</summary>
    public float Intensity;
}
