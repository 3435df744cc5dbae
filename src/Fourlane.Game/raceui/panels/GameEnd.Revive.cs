namespace Fourlane.Game;

// After a video continue the car blinks for a moment, and nothing can hurt it.
public sealed partial class GameEnd
{
    private const int BlinkSteps = 5;
    private const float BlinkStepSeconds = 0.25f;

    /// <summary>Squared impact speeds above which a contact ends the race.</summary>
    private const float UsualCrashThreshold = 120;
    private const float UnreachableCrashThreshold = 100000;

    /// <summary>Set from a video continue until the car has stopped blinking; the car ignores small crashes meanwhile.</summary>
    public static bool tempRevive;

    private Routine? blink;

    // The player can leave the race in the middle of a blink.
    protected override void OnDestroy() => tempRevive = false;

    private void Revive()
    {
        if (GameManager.pressedBool)
        {
            InputManager.Instance.OnThrottlePressed();
        }

        blink?.Stop();
        blink = StartRoutine(Blink(GameManager.Instance));
    }

    private static IEnumerable<Wait> Blink(GameManager race)
    {
        var car = race.PlayerVehicle.Get<KAV_CarMechanism>()!;
        var body = race.PlayerVehicle.Transform.Children[0].Object;
        var colliderHolder = car.MainCollider.Transform.Parent!.Object;
        colliderHolder.SetActive(false);
        car.tempSqrMagnitude = UnreachableCrashThreshold;
        for (var step = 0; step < BlinkSteps; step++)
        {
            body.SetActive(step % 2 == 1);
            yield return Wait.Seconds(BlinkStepSeconds);
        }

        body.SetActive(true);
        tempRevive = false;
        // A level won or a clock run out during the blink must not be set going again.
        if (race.CanPause)
        {
            race.Timestart();
        }

        car.tempSqrMagnitude = UsualCrashThreshold;
        colliderHolder.SetActive(true);
    }
}
