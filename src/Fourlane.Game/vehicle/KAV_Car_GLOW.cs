namespace Fourlane.Game;

/// <summary>Holds the cube maps of each track and time of day, and the glass textures of each view.</summary>
public sealed class KAV_Car_GLOW : SinglePrefab<KAV_Car_GLOW>
{
    public CubeMap? DayCityCubemap, NightCityCubemap;
    public CubeMap? DayHighwayCubemap, NightHighwayCubemap;
    public CubeMap? DayDesertCubemap, NightDesertCubemap;
    public CubeMap? GarageCubemap;
    public Texture? GlassMainTexExterrior, GlassAlphaTexExterrior;
    public Texture? GlassMainTexInterrior, GlassAlphaTexInterrior;
    public Texture? GlassMainTexGarage, GlassAlphaTexGarage;
}
