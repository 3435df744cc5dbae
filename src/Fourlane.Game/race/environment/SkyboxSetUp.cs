using static Fourlane.Game.LevelDesing;

namespace Fourlane.Game;

/// <summary>Lights a race for its time of day, and dims the daylight while the player is in a tunnel.</summary>
public sealed class SkyboxSetUp : QuvSingleManager<SkyboxSetUp>
{
    private const float FadeSeconds = 3;
    private const float SettlingSeconds = 0.2f;

    /// <summary>Morning, evening and midnight.</summary>
    public LightingData[] lightingDataList = [];

    public LensFlare? sunLensFlare;
    public Light directionalLight = null!;
    public Atmosphere atmosphere = null!;

    private readonly KAVBehaviourTime mTunnelLightChangeThread = new();
    private LightingData? lightingData;
    private bool mInTunnel;
    private float mLerpVal;
    private bool isNight;

    /// <summary>The glow of a tunnel's lamps, which is all the light that there is in one.</summary>
    public static Color TunnelAmbient(bool evening) => evening ? new Color(0.4f, 0.31f, 0.22f) : new Color(0.42f, 0.36f, 0.28f);

    /// <summary>Applies a preset's light and fog.</summary>
    public static void Apply(LightingData data, Atmosphere air, Light sun)
    {
        air.OpenAirAmbient = air.AmbientColor = data.ambientColor;
        air.OpenAirSunlight = data.directionalLightColor * data.directionalLightIntensity;
        air.FogColor = data.fogColor;
        air.FogEnd = data.fogEndDistance;
        sun.Color = data.directionalLightColor;
        sun.Intensity = data.directionalLightIntensity;
        sun.Transform.Euler = data.directionalLightRotation;
    }

    public void SetLighting(LightingData data)
    {
        lightingData = data;
        Apply(data, atmosphere, directionalLight);
        sunLensFlare?.Transform.Euler = data.sunLensFlareRotation;
        GameManager.Instance.SetSkyBoxDome(data.skyBoxDome);
    }

    public void SetTunnel(bool tunnelIn, bool evening)
    {
        if (tunnelIn == mInTunnel || isNight || lightingData is null)
        {
            return;
        }

        // Noted at once, so that leaving a tunnel before the fade is over still brings the daylight back.
        mInTunnel = tunnelIn;
        var ambient = tunnelIn ? TunnelAmbient(evening) : lightingData.ambientColor;
        var sunlight = tunnelIn ? 0 : lightingData.directionalLightIntensity;
        mLerpVal = 0;
        mTunnelLightChangeThread.Cancel();
        mTunnelLightChangeThread.Tick(this, FadeSeconds + SettlingSeconds, Fade, () => Approach(1));

        void Fade()
        {
            Approach(Maths.SmoothStep(0, 1, mLerpVal));
            mLerpVal += mLerpVal < 1 ? Time.Delta / FadeSeconds : 0;
        }

        void Approach(float share)
        {
            atmosphere.AmbientColor = Color.Lerp(atmosphere.AmbientColor, ambient, share);
            directionalLight.Intensity = Maths.Lerp(directionalLight.Intensity, sunlight, share);
        }
    }

    protected override void OnStart()
    {
        var time = LevelDesing.Instance.TimeOfDayType;
        isNight = time == ETimeOfDayType.eMIDNIGHT;
        if (lightingDataList.ElementAtOrDefault(time - ETimeOfDayType.eMORNING) is { } preset)
        {
            SetLighting(preset);
        }
    }
}
