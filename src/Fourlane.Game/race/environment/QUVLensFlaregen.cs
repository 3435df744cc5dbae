/*
 * Registers with KAVbrightness on start; AdjustBrightness then scales the flare by its distance to
 * the main camera, and does nothing while the component is disabled.
 */
namespace Fourlane.Game;

/// <summary>Shrinks the flare on the same object with the distance to the camera. It has its set brightness at 4 m.</summary>
public sealed class QUVLensFlaregen : Component, QUVLightFlare
{
    private const float Nearest = 3;
    private const float Farthest = 1000;

    private LensFlare? mLensFlare;
    private float mInitialBrightness = 1;

    public bool AdjustmentEnabled { get; set; }

    /// <summary>
    /// Gives 1 at 4 m, 0.2 at 100 m, and about 1.15 at 3 m or nearer.
    /// </summary>
    public static float FactorAt(float distance) => 2 / MathF.Sqrt(Math.Clamp(distance, Nearest, Farthest));

    public void AdjustBrightness()
    {
        if (AdjustmentEnabled && mLensFlare is not null && Camera.Main is { } camera)
        {
            mLensFlare.Brightness = FactorAt(Vector3.Distance(Transform.Position, camera.Transform.Position)) * mInitialBrightness;
        }
    }

    protected override void OnCreate()
    {
        mLensFlare = Object.Get<LensFlare>();
        // Kept apart so that each adjustment scales the set value and not the last result.
        mInitialBrightness = mLensFlare?.Brightness ?? mInitialBrightness;
    }

    protected override void OnStart() => KAVbrightness.Instance.Add(this);

    protected override void OnEnable() => AdjustmentEnabled = true;

    protected override void OnDisable() => AdjustmentEnabled = false;
}
