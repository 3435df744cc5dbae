namespace Fourlane.Game;

/// <summary>The light of one time of day. Rotations are Euler angles in degrees.</summary>
public sealed class LightingData
{
    public Color ambientColor;
    public Color fogColor;
    public float fogEndDistance;
    public Color directionalLightColor;
    public float directionalLightIntensity;
    public Vector3 directionalLightRotation;
    public Vector3 sunLensFlareRotation;
    public required Transform skyBoxDome;
}
