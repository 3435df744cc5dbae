/*
 * Works a traffic car's hazard lights, headlamp flashes and horn. Tick calls FlashorBehaviour and
 * then Horna, while PauseTick calls Horna alone. DoSelector starts the Flash routine on the long
 * headlamps, and the mDoingSelector2 flag raised with it also asks for the horn. A recent hit,
 * read from mCollisionFlashorTimer, blinks the hazards and can sound the horn too.
 */
namespace Fourlane.Game;

// Hazard lights, flashed headlamps and the horn.
public sealed partial class KAVAICar
{
    private const float HazardSeconds = 2.5f;
    private const float QuietestLevel = 0.05f;
    private const int HornPatterns = 5;

    // Seconds with the long headlamps on, off, on, and so on.
    private static readonly float[][] FlashPatterns =
    [
        [0.8f, 0.2f, 0.8f, 0.2f, 0.8f, 0.2f],
        [0.5f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.8f, 0.2f, 0.2f, 0.2f, 0.8f, 0.2f],
        [0.7f, 0.2f, 1.2f, 0.1f, 0.7f, 0.2f, 1.2f, 0.1f],
    ];

    public SoundSource? HornaSound;
    public float HornaSoundVolume = 1f;

    /// <summary>A horn that sounds without gaps.</summary>
    public bool TruckHorn;

    private readonly QUVWaitTime mHornDelay = new(0.8f);
    private float mCollisionFlashorTimer;
    private float mSoundEffectVolume;
    private float mHornDashedTimer;
    private int mHornType;

    // A flash sequence runs to its end, but the horn that goes with it stops once the way is clear.
    private bool mDoingSelector;
    private bool mDoingSelector2;

    /// <summary>
    /// Types 3 and 4 match no case and so sound without gaps, as a truck does. Type 0 sounds up to
    /// 0.3 s, again from 0.4 s to 1 s, and then stays silent.
    /// </summary>
    private bool IsInHornGap => !TruckHorn && (mHornType, mHornDashedTimer) is
        (0, (>= 0.3f and < 0.4f) or > 1f) or (1, >= 0.3f and < 0.5f) or (2, (>= 0.35f and < 0.45f) or (>= 0.6f and < 0.75f));

    public bool LampState() => mBackLightController.LampState();

    public void OpenLamps(bool open) => mBackLightController.OpenLamps(open);

    private void ChangeVolume()
    {
        mSoundEffectVolume = KAVPlayerData.Instance.SoundLevel;
        if (mSoundEffectVolume < QuietestLevel)
        {
            // The source is given up, not just muted: while HornaSound is null, Horna returns
            // before it touches any sound.
            HornaSound?.Stop();
            HornaSound = null;
        }
    }

    private void FlashorBehaviour(float dT)
    {
        if (mCollisionFlashorTimer > 0)
        {
            mCollisionFlashorTimer -= dT;
            mBackLightController.SetFlashor(true);
        }
        else if (!mEngagedByMode)
        {
            mBackLightController.SetFlashor(false);
        }
    }

    private void DoSelector()
    {
        if (!mDoingSelector)
        {
            // Flash clears both flags at its end. OnDisable clears them too, so a car parked in
            // mid-sequence can flash again.
            mDoingSelector = mDoingSelector2 = true;
            StartRoutine(Flash(FlashPatterns[Rng.Range(0, FlashPatterns.Length)]));
        }
    }

    private IEnumerable<Wait> Flash(float[] pattern)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            // Even steps light the lamps. The patterns all have an even number of steps, so the
            // last one leaves the lamps off.
            mBackLightController.SetLongLamps(step % 2 == 0);
            yield return Wait.RealSeconds(pattern[step]);
        }

        mDoingSelector = mDoingSelector2 = false;
    }

    private void Horna(float dT)
    {
        // Runs ahead of the early return, so that the delay follows the flag even with no horn to
        // sound.
        var flashing = mHornDelay.Run(mDoingSelector2, dT);
        if (HornaSound is not { } horn || Manager is null)
        {
            return;
        }

        // If the timer starts at 2.5 s, this holds while it falls from 2.2 to 1, so the horn
        // sounds from 0.3 s to 1.5 s after the hit.
        var justHit = mCollisionFlashorTimer is > 1 and < HazardSeconds - 0.3f;
        if (!(flashing || justHit) || !CloseToPlayerVehicle || Manager.PlayerVehicleCrahsed)
        {
            FadeHornOut(horn, dT);
            return;
        }

        horn.DopplerLevel = flashing ? Manager.HornDopplerLevel : 0;
        if (!horn.IsPlaying)
        {
            StartHorn(horn, Manager);
            return;
        }

        if (mHornDashedTimer == 0)
        {
            // Flashing leaves out type 0, which would fall silent after one second.
            mHornType = Rng.Range(flashing ? 1 : 0, HornPatterns);
        }

        mHornDashedTimer += dT;
        var level = IsInHornGap ? 0 : HornaSoundVolume * mSoundEffectVolume;
        horn.Volume = Maths.MoveTowards(horn.Volume, level, dT / 0.02f) * KAVbrightness.Instance.GetSmoothSoundLevel();
    }

    private void StartHorn(SoundSource horn, KAV_CarManager settings)
    {
        mHornDashedTimer = 0;
        horn.MaxDistance = settings.HornMaxDistance;
        horn.MinDistance = settings.HornMinDistance;
        horn.Pitch = settings.HornPitch;
        horn.Spatial = settings.HornSpitialBlend;
        horn.Breadth = settings.HornSpread / 180;
        horn.Volume = 0;
        horn.Play();
    }

    private void FadeHornOut(SoundSource horn, float dT)
    {
        // A zero timer makes Horna draw a new pattern if the horn is wanted again before the fade
        // ends.
        mHornDashedTimer = 0;
        if (horn.IsPlaying && horn.Volume <= 0.01f)
        {
            horn.Stop();
        }

        horn.Volume = Maths.MoveTowards(horn.Volume, 0, dT / 0.4f);
    }
}
