/*
 * Derives the whole look of the lamps from four switches: park lights, low beam, high beam and
 * brakes. The setters go through Switch, which calls Show when a value changes, and Show rewrites
 * the lenses, flares and beams together. AdjustBrightness then scales the front flares by the
 * camera's distance, from the brightness noted in OnCreate. A new lamp effect belongs in Show, so
 * that it can't drift from the switches.
 */
namespace Fourlane.Game;

/// <summary>The player car's lamps. Four switches decide the glow of the lenses, the flares, the head light and its beams.</summary>
public sealed class KAV_CarLightChange : Component, QUVLightFlare
{
    private const float HeadLightTilt = 15;

    public LensFlare[] FrontLightsLensFlare = [];
    public SceneObject[] backLights = [];
    public MeshRenderer FrontLightsRenderer = null!;
    public MeshRenderer BackLightsRenderer = null!;
    public Light HeadLightSource = null!;
    public Transform? HeadLightPlaneShort;
    public Transform? HeadLightPlaneLong;

    public float FrontLightIntensity = 0.4f;
    public float BackLightDefaultIntensity;
    public float BackLightIntensity = 1.1f;
    public float BrakeLightIntensity = 1.5f;
    public float ShortLightRange = 50, ShortLightInensity = 3, ShortLightSpotAngle = 55;
    public float LongLightRange = 90, LongLightInensity = 5, LongLightSpotAngle = 55;

    /// <summary>
    /// Matches FrontLightsLensFlare index by index, so that array must keep its length and order
    /// after creation.
    /// </summary>
    private float[] mFrontLightsFlareInitial = [];
    private bool mIsGarageScene;
    private bool mParkLightsState;
    private bool mHeadlightState;
    private bool mSelectorState;
    private bool mBrakeLightState;

    public bool AdjustmentEnabled { get; set; }

    /// <summary>
    /// Leaves out the high beam, which by itself lights the front lenses and the beams but neither
    /// the flares nor the tail lights.
    /// </summary>
    private bool IsLit => mParkLightsState || mHeadlightState;

    public bool GetSelector() => mSelectorState;
    public bool GetBrakeLights() => mBrakeLightState;
    public bool LampState() => mHeadlightState;

    public void SetParkLights(bool on) => Switch(ref mParkLightsState, on);
    /// <summary>The low beam, with the tail lights.</summary>
    public void SetLights(bool on) => Switch(ref mHeadlightState, on);
    /// <summary>The high beam.</summary>
    public void SetSelector(bool on) => Switch(ref mSelectorState, on);
    public void SetBrakeLights(bool on) => Switch(ref mBrakeLightState, on);

    /// <summary>Sizes the front flares for the camera's distance.</summary>
    public void AdjustBrightness()
    {
        if (!AdjustmentEnabled || !IsLit || Camera.Main is not { } camera)
        {
            return;
        }

        var factor = DistanceFactor((Transform.PrecisePosition - camera.Transform.PrecisePosition).Length());
        for (var i = 0; i < FrontLightsLensFlare.Length; i++)
        {
            FrontLightsLensFlare[i].Brightness = factor * mFrontLightsFlareInitial[i];
        }
    }

    protected override void OnCreate()
    {
        mIsGarageScene = KAVPilorControl.GameUtils.IsGarageScene();
        // Noted before Show first sets the flares to zero, because their own values are lost then.
        // Outside the garage they count one and a half times.
        mFrontLightsFlareInitial = [.. FrontLightsLensFlare.Select(flare => flare.Brightness * (mIsGarageScene ? 1 : 1.5f))];
        KAVbrightness.Instance.Add(this);
    }

    protected override void OnEnable()
    {
        // Written directly and followed by Show, since Switch would skip the redraw for a switch
        // that already had its value. In the garage the park lights start on.
        mHeadlightState = mSelectorState = mBrakeLightState = false;
        mParkLightsState = mIsGarageScene;
        Show();
    }

    protected override void OnDisable() => AdjustmentEnabled = false;

    private float DistanceFactor(float distance)
    {
        distance = Math.Clamp(distance, 0.8f, 1000);
        // The clamp keeps a camera at distance zero from dividing by zero. The two curves nearly
        // meet at 10 m, where both give about 0.5, so the flares don't visibly jump there; at 0.8
        // m the near curve gives about 3.2.
        return distance <= 10 && !mIsGarageScene ? 8 / MathF.Pow(distance + 1.7f, 0.78f) - 0.67f : 3 / MathF.Pow(distance, 0.78f);
    }

    private void Switch(ref bool state, bool on)
    {
        // Makes repeated calls cheap, such as a brake value that is sent again unchanged.
        if (state == on)
        {
            return;
        }

        state = on;
        Show();
    }

    private void Show()
    {
        FrontLightsRenderer.Editable().Floats[ShaderProperties.Intensity] = IsLit || mSelectorState ? FrontLightIntensity : 0;
        // Braking outranks the tail lights: with the default values 1.5 while braking, 1.1 when
        // lit, otherwise 0.
        BackLightsRenderer.Editable().Floats[ShaderProperties.Intensity] =
            mBrakeLightState ? BrakeLightIntensity : IsLit ? BackLightIntensity : BackLightDefaultIntensity;

        AdjustmentEnabled = IsLit || mBrakeLightState;
        foreach (var flare in backLights)
        {
            flare.SetActive(IsLit || mBrakeLightState);
        }

        foreach (var flare in FrontLightsLensFlare)
        {
            flare.IsEnabled = IsLit;
            // A flare that is lit again stays at zero until AdjustBrightness sets it from the
            // noted value.
            flare.Brightness = IsLit ? flare.Brightness : 0;
        }

        ShowBeams();
    }

    private void ShowBeams()
    {
        HeadLightSource.IsEnabled = mHeadlightState || mSelectorState;
        HeadLightSource.Transform.LocalRotation = Rotations.Euler(HeadLightTilt, 0, 0);
        (HeadLightSource.Range, HeadLightSource.Intensity, HeadLightSource.SpotAngle) = mSelectorState
            ? (LongLightRange, LongLightInensity, LongLightSpotAngle)
            : (ShortLightRange, ShortLightInensity, ShortLightSpotAngle);
        // The short beam also shows with the high beam, so the high beam displays both planes,
        // while the light source takes the long settings alone.
        HeadLightPlaneShort?.Object.SetActive(mHeadlightState || mSelectorState);
        HeadLightPlaneLong?.Object.SetActive(mSelectorState);
    }
}
