namespace Fourlane.Game;

/// <summary>Dims a brake lamp's flare with distance, and brightens it while the car brakes.</summary>
public sealed class LensFlareCon : Component
{
    /// <summary>Keeps the brightness finite for a camera in the lamp.</summary>
    private const float NearestDistance = 0.1f;

    public float strength = 1;

    private LensFlare? flare;
    private bool mOldExtra;

    public void SetExtraFlare(bool extra)
    {
        if (extra != mOldExtra)
        {
            mOldExtra = extra;
            Calculate();
        }
    }

    public void Calculate()
    {
        if (flare is not null && Camera.Main is { } camera)
        {
            var distance = (Transform.PrecisePosition - camera.Transform.PrecisePosition).Length();
            flare.Brightness = strength * (mOldExtra ? 1.7f : 1) / MathF.Sqrt(MathF.Max(distance, NearestDistance));
        }
    }

    protected override void OnStart()
    {
        flare = Get<LensFlare>();
        StartRoutine(Tick());
    }

    private IEnumerable<Wait> Tick()
    {
        while (flare is not null)
        {
            Calculate();
            yield return Wait.Seconds(0.2f);
        }
    }
}
