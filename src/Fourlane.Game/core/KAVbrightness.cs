namespace Fourlane.Game;

/// <summary>A light that fits the brightness of its lens flares to the camera's distance.</summary>
public interface QUVLightFlare
{
    bool AdjustmentEnabled { get; set; }

    void AdjustBrightness();
}

/// <summary>Adjusts the scene's lens flares after the cameras have moved, and holds the race's master volume.</summary>
public sealed class KAVbrightness : QuvSingleManager<KAVbrightness>
{
    // Smoothing only nears its target, so a fade runs this many seconds longer before it snaps to it.
    private const float SettlingTime = 0.2f;

    private readonly KAVBehaviourTime mSoundVolumeThread = new();
    private readonly QUVSmoothDamp mSoundVolumeDamp = new();
    private readonly List<QUVLightFlare> mLensFlareList = [];
    private float mSmoothSoundVolume;

    /// <summary>Registers a light, until it is destroyed.</summary>
    public void Add(QUVLightFlare adjuster)
    {
        if (!mLensFlareList.Contains(adjuster))
        {
            mLensFlareList.Add(adjuster);
        }
    }

    /// <summary>Fades the master volume in real time, so also while the race is paused.</summary>
    public void SetSoundLevelSmoothly(float level, float time)
    {
        mSoundVolumeThread.Cancel();
        mSoundVolumeThread.Tick(this, time + SettlingTime, Approach, () => mSmoothSoundVolume = level);

        void Approach() =>
            mSmoothSoundVolume =
                mSoundVolumeDamp.SmoothDamp(mSmoothSoundVolume, level, time, float.PositiveInfinity, Time.RealDelta);
    }

    public float GetSmoothSoundLevel() => mSmoothSoundVolume;

    protected override void OnLateUpdate()
    {
        mLensFlareList.RemoveAll(static adjuster => adjuster is Component light && !light.Exists());
        foreach (var adjuster in mLensFlareList)
        {
            adjuster.AdjustBrightness();
        }
    }
}
