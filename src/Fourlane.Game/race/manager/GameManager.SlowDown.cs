namespace Fourlane.Game;

// Bringing the car, or time itself, to a crawl.
public sealed partial class GameManager
{
    private const float RacingMinimumSpeedMs = 11.111f;

    /// <summary>Rolls the car to a halt, silently, after a won level.</summary>
    public IEnumerable<Wait> SlowDownCar()
    {
        playerVehicleController.GearSound(0);
        foreach (var wait in BrakeToAHalt(20f))
        {
            yield return wait;
        }

        RestoreMinimumSpeed();
    }

    public IEnumerable<Wait> SlowCar() => BrakeToAHalt(400f);

    public void SlowCarSpeed() => playerVehicleController.IsEnabled = false;

    public void SpeedCarSpeed() => StartRoutine(SpeedCar());

    public IEnumerable<Wait> SpeedCar()
    {
        RestoreMinimumSpeed();
        playerVehicleController.IsEnabled = true;
        yield return Wait.EndOfFrame;
    }

    /// <summary>Dips the time scale towards <paramref name="minTime"/> and back to 1 within a second.</summary>
    public IEnumerable<Wait> SlowMo(float minTime)
    {
        for (var elapsed = 0f; elapsed < 1f; elapsed += Time.Delta)
        {
            if (elapsed >= 0.75f)
            {
                Time.Scale += Time.Delta;
            }
            else if (Time.Scale > minTime)
            {
                Time.Scale -= Time.Delta;
            }

            yield return Wait.EndOfFrame;
        }

        Time.Scale = 1f;
    }

    // The minimum is shared by every car of every race, and a fast car is still slowing when the result freezes it.
    private static void RestoreMinimumSpeed() => KAV_CarMechanism.SetSpeed(RacingMinimumSpeedMs);

    private IEnumerable<Wait> BrakeToAHalt(float deceleration)
    {
        KAV_CarMechanism.SetSpeed(0);
        while (playerVehicleController.CurrentSpeedMs > 0)
        {
            playerVehicleController.CurrentSpeedMs = MathF.Max(0, playerVehicleController.CurrentSpeedMs - deceleration * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        SlowCarSpeed();
    }
}
