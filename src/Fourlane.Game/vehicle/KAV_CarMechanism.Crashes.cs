using static Fourlane.Game.KAVPilorControl;

namespace Fourlane.Game;

// What is seen and heard of a knock, of a crash, and of a car flung aside under nitro.
public sealed partial class KAV_CarMechanism
{
    public Transform? ExplostionTransform;

    private readonly QUVTimer mCrashSlideTimer = new(0.3f, "CrashSlideCameraTimer", realTime: true);
    private readonly KAVBehaviourTime mCrashShake = new();
    private bool mSmallCrashArmed = true;
    private float mSmallCrashMagnitude;
    private float mExplosionStartZ;

    public bool GetExplosionActive() => ExplostionTransform?.Object.IsActive ?? false;

    /// <summary>A knock. It sounds once, however long the scrape or the leaning on another car goes on.</summary>
    public void SmallCrash(float magnitude, bool slideCamera)
    {
        if (GameEnd.tempRevive || !mSmallCrashArmed)
        {
            return;
        }

        mSmallCrashArmed = false;
        mSmallCrashMagnitude = magnitude;
        if (SmallCrashSound is { IsPlaying: false } && !Crashed)
        {
            SmallCrashSound.Sound(mEffectVolume * SmallCrashSoundVolume * magnitude);
        }

        if (slideCamera)
        {
            mCrashSlideTimer.Start(this);
        }
    }

    public void BigCrash(float magnitude, float crashSpeed)
    {
        SoundCrash(SoundManager.Instance?.soundController.CrashNormalSoundClip, mEffectVolume * BigCrashSoundVolume * magnitude);
        if (ExplostionTransform is { } explosion)
        {
            explosion.LocalPosition = explosion.LocalPosition with { Z = crashSpeed * 0.1f + mExplosionStartZ - 0.6f };
            explosion.Object.SetActive(true);
            explosion.Object.Get<ParticleSystem>()?.Play();
        }

        mCrashShake.Tick(this, 0.2f, JoltCamera, null);
    }

    /// <summary>Sets each contact's car down in the given pose, after as long as a flung car's flight takes.</summary>
    public void ResetCarWithDelay(List<CollisionInfo> contacts, List<Vector3> positions, List<Quaternion> rotations)
    {
        foreach (var (contact, position, rotation) in contacts.Zip(positions, rotations))
        {
            if (TrafficCarOf(contact.Collider, KAVPilorControl.Layers.AIVehicleLayer) is { } other)
            {
                FlungCar.PutBackLater(other, position, rotation);
            }
        }
    }

    private void CrashOut()
    {
        GameManager.Instance.PauseTimers();
        mAcceleration = 0;
        mLateralSpeed = 0;
        Crashed = true;
        CarSound.FadeMaster(0, 0.5f);
        BigCrash(1, CurrentSpeedMs);
        GameManager.Instance.DisableCamera();
    }

    private void JoltCamera()
    {
        static float EitherWay(float least, float most) => Rng.Range(least, most) * (Rng.Range(0, 100) <= 50 ? -1 : 1);

        ShakeToward(new Vector3(EitherWay(0.15f, 0.25f), EitherWay(0.05f, 0.0833f), 0), 50 * Time.RealDelta);
    }

    /// <summary>Throws every car that the rays have found into the air, unless it is there already.</summary>
    private void Fling(List<CollisionInfo> contacts)
    {
        var flungOne = false;
        foreach (var contact in contacts)
        {
            if (TrafficCarOf(contact.Collider, KAVPilorControl.Layers.AIVehicleLayer) is { } other)
            {
                flungOne |= FlungCar.Throw(other);
            }
        }

        if (flungOne)
        {
            SoundCrash(SoundManager.Instance?.soundController.CrashNitroSoundClip, mEffectVolume > 0 ? 1 : 0);
        }
    }

    private void SoundCrash(List<SoundClip>? clips, float volume)
    {
        if (BigCrashSound is { IsPlaying: false } && clips is { Count: > 0 })
        {
            BigCrashSound.Clip = clips[Rng.Range(0, clips.Count)];
        }

        BigCrashSound?.Sound(volume);
    }
}
