using static Fourlane.Game.KAVCameraController;

namespace Fourlane.Game;

/// <summary>The flames at the exhausts: a short one at each gear change, and a long one with trails while nitro burns.</summary>
public sealed class KAVExhaustFire : Component
{
    private const float ShiftFlameSeconds = 0.3f;

    public SceneObject trails = null!;
    public SceneObject boost = null!;
    public SceneObject gearShift = null!;

    private KAVIVehicleControlInterface? mCar;

    public void Init(KAVIVehicleControlInterface car)
    {
        mCar = car;
        car.OnNitroEvent += OnNitro;
        gearShift.SetActive(false);
        UseNitroOpponent(false);
    }

    public void OnNitro(bool active) =>
        UseNitroOpponent(active && (ECameraMode?)mCar?.CameraMode is not (ECameraMode.Inside or ECameraMode.Hood));

    /// <summary>Shows or hides the nitro flames whatever the view.</summary>
    public void UseNitroOpponent(bool use)
    {
        trails.SetActive(use);
        boost.SetActive(use);
    }

    public void OnShiftGear()
    {
        StopAllRoutines();
        StartRoutine(Flash());
    }

    protected override void OnDisable() => gearShift.SetActive(false);

    private IEnumerable<Wait> Flash()
    {
        gearShift.SetActive(true);
        yield return Wait.RealSeconds(ShiftFlameSeconds);
        gearShift.SetActive(false);
    }
}
