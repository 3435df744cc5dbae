/*
 * Fits upgrade steps to the engine, brakes and handling, and bounces the car as each is fitted.
 * BuyStep takes the price first, while RewardStep takes none and waits a second; both make sure
 * that the upgrade is unfinished before they call FitStep, which does not check. FitStep raises
 * the amount, redraws the panel and starts the sound, confetti and bounce. The bounce needs the
 * body and resting place that TakeBodyToBounce records when a car is shown.
 */
namespace Fourlane.Game;

// Engine, brake and handling upgrades: bought step by step, or earned by a video.
public sealed partial class UIGarage
{
    /// <summary>
    /// Offsets from the place before, not from rest. They add up to zero, so the body ends where it
    /// began, after 0.9 seconds.
    /// </summary>
    private static readonly (float Metres, float Seconds)[] BounceMoves =
        [(0.05f, 0.3f), (-0.05f, 0.3f), (0.025f, 0.15f), (-0.025f, 0.15f)];

    public UpgradeRow engineRow = null!, brakeRow = null!, handlingRow = null!;
    /// <summary>Each is one burst, and switches itself off when that is over.</summary>
    public SceneObject[] confetti = [];

    private Transform? car;
    private Vector3 initialCarPosition;
    private Routine? mBounce;

    private UpgradeRow[] Rows => [engineRow, brakeRow, handlingRow];

    public bool CanUpgrade() =>
        UpgradeKind.All.Any(kind => kind.ProgressOf(mVehicleSetup) is { IsComplete: false } step && step.NextCost < Player.Cash);

    public void OnEngineButtonClicked() => OpenOrClose(engineRow);
    public void OnBrakeButtonClicked() => OpenOrClose(brakeRow);
    public void OnHandlingButtonClicked() => OpenOrClose(handlingRow);

    public void OnEngineUpgradeButtonClicked() => BuyStep(UpgradeKind.Engine);
    public void OnBrakeUpgradeButtonClicked() => BuyStep(UpgradeKind.Brake);
    public void OnHandlingUpgradeButtonClicked() => BuyStep(UpgradeKind.Handling);

    public void AD_upgradeEngine() => StartRoutine(RewardStep(UpgradeKind.Engine));
    public void AD_upgradeBrake() => StartRoutine(RewardStep(UpgradeKind.Brake));
    public void AD_UpgradeHandling() => StartRoutine(RewardStep(UpgradeKind.Handling));

    /// <summary>Forgets which row was open, as the tab closes.</summary>
    public void ResetSlot()
    {
        Array.ForEach(Rows, row => row.IsOpen = false);
        GarageManager.Instance.CheckUpgrade(vehicleIndex);
    }

    private void DrawUpgradeRows() => Array.ForEach(Rows, row => row.Draw(row.Kind.ProgressOf(mVehicleSetup), iconOnColor, iconOffColor));

    private void OpenOrClose(UpgradeRow chosen)
    {
        Sound?.PlayButtonSound();
        // Read before the rows are closed, so that a press on the open row leaves it closed.
        var wasOpen = chosen.IsOpen;
        Array.ForEach(Rows, row => row.Close());
        if (!wasOpen)
        {
            chosen.Open();
        }
    }

    private void BuyStep(UpgradeKind kind)
    {
        if (kind.ProgressOf(mVehicleSetup) is { IsComplete: false } progress && TryPay(progress.NextCost, "Upgrade", kind.Name))
        {
            FitStep(kind);
        }
    }

    private IEnumerable<Wait> RewardStep(UpgradeKind kind)
    {
        emptyPanel.SetActive(true);
        yield return Wait.Seconds(1);
        // Checked after the wait, so the amount is the one that holds when the step is fitted.
        if (!kind.ProgressOf(mVehicleSetup).IsComplete)
        {
            FitStep(kind);
        }

        emptyPanel.SetActive(false);
    }

    private void FitStep(UpgradeKind kind)
    {
        var progress = kind.ProgressOf(mVehicleSetup);
        kind.SetAmount(mVehicleSetup, mVehicleInfo, progress.Amount + progress.Gain);
        // Asks for the progress again, to count the step just fitted.
        if (kind.ProgressOf(mVehicleSetup).IsComplete)
        {
            Store.SetInt(kind.MaximumKey(vehicleIndex), 1);
        }

        RefreshUIData(false);

        if (Sound is { } sounds)
        {
            kind.PlaySound(sounds);
        }

        // Takes the first idle burst; if all are still running, none is added.
        Array.Find(confetti, burst => !burst.IsActive)?.SetActive(true);
        // Puts the body back at rest first, because the new bounce starts from wherever it finds
        // it.
        StopBounce();
        mBounce = StartRoutine(ShowCarSuspention(car!));
    }

    private static IEnumerable<Wait> ShowCarSuspention(Transform body)
    {
        var position = body.LocalPosition;
        foreach (var (metres, seconds) in BounceMoves)
        {
            // Adds to the planned position, not the tweened one: from a height of 0.3 the targets
            // are 0.35, 0.3, 0.325 and 0.3.
            position.Y += metres;
            Tween.MoveLocal(body, position, seconds).Eased(Ease.Linear);
            yield return Wait.Seconds(seconds);
        }
    }

    private void TakeBodyToBounce(Transform body)
    {
        // Comes before the fields change, so that the old body is the one put back, and a body
        // shown again in mid-bounce is recorded at rest.
        StopBounce();
        (car, initialCarPosition) = (body, body.LocalPosition);
    }

    private void StopBounce()
    {
        if (car is null || mBounce is null)
        {
            return;
        }

        mBounce.Stop();
        Tween.StopAll(car.Object);
        car.LocalPosition = initialCarPosition;
    }
}
