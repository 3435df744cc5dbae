/*
 * Switches the showroom and its cars as a pair, at once when turning on and after a pause when
 * turning off.
 */
namespace Fourlane.Game;

/// <summary>Switches the showroom and its cars on and off.</summary>
public sealed class GarageObjects : Component
{
    private const float OffDelay = 0.3f;

    public static GarageObjects? instance;

    public SceneObject garage = null!;
    public SceneObject CarsParents = null!;

    protected override void OnCreate() => instance = this;

    public void GarageON() => Switch(true);

    /// <summary>
    /// The showroom stays up for OffDelay, 0.3 seconds, after the call.
    /// </summary>
    public void GarageOFF() => StartRoutine(Wait.Seconds(OffDelay).Then(() => Switch(false)));

    private void Switch(bool on)
    {
        garage.SetActive(on);
        CarsParents.SetActive(on);
    }
}
