/*
 * Keeps the state of a traffic car's lamps and turns it into lens flares. The setters only record
 * what is on, and switch the headlight planes; AdjustBrightness later shows the flares, scaled by
 * camera distance. Signals and hazards take one step more: their switches start or stop the Blink
 * routine, which sets the two signal lamp states. OnCreate must build the flare sets before
 * AdjustBrightness can use them, and AdjustmentEnabled holds it back until OnEnable.
 */
namespace Fourlane.Game;

/// <summary>A traffic car's lights: which are on, the blinker, and the flares that show them to the player.</summary>
public sealed class KAV_AILight : Component, QUVLightFlare
{
    private const float BlinkSeconds = 0.6f;
    /// <summary>
    /// A far car shows at most two flares of a kind, each 1.4 times as bright to make up for the
    /// rest.
    /// </summary>
    private const float FarBoost = 1.4f;
    private const int FarFlareCount = 2;

    public KAVAICar AIVehicle = null!;
    public LensFlare[] BackLights = [];
    public LensFlare[] LeftSignals = [];
    public LensFlare[] RightSignals = [];
    public LensFlare[] HeadLamps = [];
    public Transform? HeadLightPlaneShort;
    public Transform? HeadLightPlaneLong;
    public float BrakeLightMultiplier = 2f;
    public float LongHeadLampMultiplier = 2f;

    private FlareSet mBack;
    private FlareSet mHead;
    private FlareSet mLeft;
    private FlareSet mRight;
    private bool mBackLightState;
    private bool mBrakeLightState;
    private bool mShortHeadLightState;
    private bool mLongHeadLightState;
    /// <summary>
    /// The switches hold what is asked for; the signal lamp states below hold whether a lamp is lit
    /// at this moment of the blink.
    /// </summary>
    private bool mFlashorSwitch;
    private bool mLeftSignalSwitch;
    private bool mRightSignalSwitch;
    private bool mLeftSignalLampState;
    private bool mRightSignalLampState;
    private Routine? mBlinker;

    public bool AdjustmentEnabled { get; set; }

    /// <summary>The side that the car signals to, in its own frame: -1 left, 1 right, 0 neither.</summary>
    public int SignalledSide => mLeftSignalSwitch ? -1 : mRightSignalSwitch ? 1 : 0;

    public bool LampState() => mBackLightState && mShortHeadLightState;

    public void OpenLamps(bool open)
    {
        SetBackLights(open);
        SetShortLamps(open);
    }

    public void SetFlashor(bool on)
    {
        // The signal switches are left alone, so a signal given before the hazards goes on
        // blinking after them.
        mFlashorSwitch = on;
        UpdateBlinker();
    }

    public void SetLeftSignal(bool on)
    {
        mLeftSignalSwitch = on;
        // Switching one side on cancels the other, but switching it off leaves the other as it
        // was.
        mRightSignalSwitch &= !on;
        UpdateBlinker();
    }

    public void SetRightSignal(bool on)
    {
        mRightSignalSwitch = on;
        mLeftSignalSwitch &= !on;
        UpdateBlinker();
    }

    public void SetLongLamps(bool on)
    {
        mLongHeadLightState = on;
        HeadLightPlaneLong?.Object.SetActive(on);
    }

    public void SetShortLamps(bool on)
    {
        mShortHeadLightState = on;
        HeadLightPlaneShort?.Object.SetActive(on);
    }

    public void SetBackLights(bool on) => mBackLightState = on;

    public void SetBrakeLights(bool on) => mBrakeLightState = on;

    public void LeftSignalLamp(bool on) => mLeftSignalLampState = on;

    public void RightSignalLamp(bool on) => mRightSignalLampState = on;

    /// <summary>Scales the flares by their distance from the camera, and shows only those that face the player.</summary>
    public void AdjustBrightness()
    {
        if (!AdjustmentEnabled)
        {
            return;
        }

        var factor = CheckDistance();
        mLeft.Show(mLeftSignalLampState, factor, int.MaxValue);
        mRight.Show(mRightSignalLampState, factor, int.MaxValue);

        // A far car that brakes gets 1.4 times 2, or 2.8 times the plain factor, with the default
        // multiplier.
        var (boost, count) = AIVehicle.CloseToPlayerVehicle ? (1f, int.MaxValue) : (FarBoost, FarFlareCount);
        // Tails face the player on cars going the same way, and on oncoming ones once they have
        // passed. Headlamps are the reverse: oncoming cars, or cars behind the player.
        var showsBack = (mBrakeLightState || mBackLightState) && (!AIVehicle.IsInverse || AIVehicle.BehindOfPlayerVehicle());
        var showsHead = (mLongHeadLightState || mShortHeadLightState) && (AIVehicle.IsInverse || !AIVehicle.FrontOfPlayerVehicle());
        mBack.Show(showsBack, factor * boost * (mBrakeLightState ? BrakeLightMultiplier : 1), count);
        mHead.Show(showsHead, factor * boost * (mLongHeadLightState ? LongHeadLampMultiplier : 1), count);
    }

    protected override void OnCreate()
    {
        (mBack, mHead, mLeft, mRight) = (new(BackLights), new(HeadLamps), new(LeftSignals), new(RightSignals));
        KAVbrightness.Instance.Add(this);
    }

    protected override void OnEnable()
    {
        mFlashorSwitch = mLeftSignalSwitch = mRightSignalSwitch = mBrakeLightState = false;
        // With the switches cleared, this stops any old blinker and drops its handle; a handle
        // left over would keep a new one from starting.
        UpdateBlinker();
        SetLongLamps(false);
        OpenLamps(LevelDesing.Instance.TimeOfDayType != LevelDesing.ETimeOfDayType.eMORNING);
        AdjustmentEnabled = true;
    }

    protected override void OnDisable() => AdjustmentEnabled = false;

    private float CheckDistance()
    {
        var offset = Transform.Position - (Camera.Main?.Transform.Position ?? Vector3.Zero);
        // From 50 m on, the distance along the road alone is used. The lower limit of 0.8 m caps
        // the factor at about 3.5.
        var metres = Math.Clamp(MathF.Abs(offset.Z) >= 50 ? MathF.Abs(offset.Z) : offset.Length(), 0.8f, 1000f);
        // The two curves meet at 13 m, where both give about 0.4, so a flare does not jump in
        // brightness there. At 100 m the factor is about 0.08.
        return metres <= 13 ? 4.6f / MathF.Pow(metres + 0.5f, 0.78f) - 0.2f : 3 / MathF.Pow(metres, 0.78f);
    }

    private void UpdateBlinker()
    {
        if (mFlashorSwitch || mLeftSignalSwitch || mRightSignalSwitch)
        {
            // A running blinker is kept, so calling this every tick does not restart its rhythm.
            // It reads the switches at each step, so a change can take up to 0.6 s to show.
            mBlinker ??= StartRoutine(Blink());
            return;
        }

        mBlinker?.Stop();
        mBlinker = null;
        // The routine may have been stopped in a lit phase, so the lamps are put out here.
        mLeftSignalLampState = mRightSignalLampState = false;
    }

    private IEnumerable<Wait> Blink()
    {
        // Has no end of its own; UpdateBlinker stops it.
        for (var lit = true; ; lit = !lit)
        {
            LeftSignalLamp(lit && (mLeftSignalSwitch || mFlashorSwitch));
            RightSignalLamp(lit && (mRightSignalSwitch || mFlashorSwitch));
            yield return Wait.RealSeconds(BlinkSeconds);
        }
    }

    /// <summary>The flares of one kind of lamp, with the brightness that each was built with.</summary>
    private readonly struct FlareSet(LensFlare[] flares)
    {
        /// <summary>
        /// Read once, when OnCreate builds the set and before Show first overwrites the flares.
        /// Scaling from these values keeps the factor from piling up frame after frame.
        /// </summary>
        private readonly float[] initial = [.. flares.Select(flare => flare.Brightness)];

        public void Show(bool on, float factor, int most)
        {
            for (var i = 0; i < flares.Length; i++)
            {
                flares[i].IsEnabled = on && i < most;
                flares[i].Brightness = on ? factor * initial[i] : 0;
            }
        }
    }
}
