namespace Fourlane.Game;

/// <summary>A body paint preset: its two tones, its ambient tint and how it shines.</summary>
public sealed record ColorArrays
{
    public Color AmbientColor;
    public Color BodyColor_A;
    public Color BodyColor_B;
    public float ColorLerp_Val = 1;
    public float AmbientIntensity_Val = 0.419f;
    public float SpecShininess_Val = 314;
    public float SpecSmoothnes_Val = 0.6f;
    public float FresnelSurface_Val = 0.44f;
    public float FresnelIntensity_Val = 1.5f;
    public float MetallicAmount_Val = 0.3f;
    public float MetallicIntensity_Val;
}
