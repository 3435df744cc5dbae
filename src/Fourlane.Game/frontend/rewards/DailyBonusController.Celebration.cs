/*
 * Plays the visible part of a daily claim, with Celebrate as the entry point, subscribed to
 * OnDailyBonusEvent. After a delay, a money day sends icons to the wallet and rolls the balances
 * up, while a car day closes the panel and unlocks the car in the garage. Both paths end in
 * EndClaim, which lowers the blocker that Celebrate raised; a new path has to do the same or the
 * pointer stays taken.
 */
namespace Fourlane.Game;

// What the player sees of a claim, which is paid already.
public sealed partial class DailyBonusController
{
    private const float CelebrationDelay = 0.75f;
    private const float RollUpSeconds = 0.6f;
    private const float CarDelay = 0.4f;

    /// <summary>Takes the pointer while a claim plays.</summary>
    public SceneObject emptyPanel = null!;
    public UiRect coinPrefab = null!;
    public UiRect goldPrefab = null!;
    public UiRect coinEndPos = null!;
    public UiRect goldEndPos = null!;

    private void Celebrate(int day, int cash, int gold, bool isCar)
    {
        emptyPanel.SetActive(true);
        UpdateLabelTypes(day, Claimed);
        _ = new InvokeDelay(this, CelebrationDelay, () => StartRoutine(isCar ? CarUnlock() : FlyMoneyIn(day, cash, gold)));
    }

    private IEnumerable<Wait> FlyMoneyIn(int day, int cash, int gold)
    {
        var slot = slotImages[day].Rect;
        // An amount of 0 starts no shower. Its null routine counts as finished in the wait below,
        // since a null IsRunning is not equal to true, so a day with 500 cash and 0 gold waits for
        // the coins alone.
        var cashShower = cash > 0 ? StartRoutine(ClaimAnimation(coinPrefab, slot, coinEndPos, cash, 0, day)) : null;
        var goldShower = gold > 0 ? StartRoutine(ClaimAnimation(goldPrefab, slot, goldEndPos, 0, gold, day)) : null;
        yield return Wait.Until(() => cashShower?.IsRunning != true && goldShower?.IsRunning != true);
        EndClaim();
        GarageManager.Instance.CheckUpgradeForAllCars();
        uiAnimationManager.CloseDailyRewards();
    }

    /// <summary>
    /// Each shower carries one currency and passes the other as 0, so only the matching wallet
    /// label rolls. The callback comes when the icons take off, not when they land.
    /// </summary>
    private IEnumerable<Wait> ClaimAnimation(UiRect prefab, UiRect parent, UiRect endPos, int cash, int gold, int day) =>
        IconShower.Play(prefab, parent, endPos, () =>
        {
            AdsAndAnalytics.EarnVirtualCurrency("Coin", cash, "DailyRewards", $"Day{day}");
            AdsAndAnalytics.EarnVirtualCurrency("Gold", gold, "DailyRewards", $"Day{day}");
            StartRoutine(SoundDelay(gold > 0, cash > 0));
        });

    /// <summary>Rolls the wallet up to the new balances.</summary>
    private IEnumerable<Wait> SoundDelay(bool isGold, bool isCash)
    {
        yield return Wait.EndOfFrame;
        if (isGold)
        {
            menuManager.SetGold(KAVPlayerData.Instance.Gold, withEffect: true, withSound: true, RollUpSeconds);
        }

        if (isCash)
        {
            menuManager.SetCash(KAVPlayerData.Instance.Cash, withEffect: true, withSound: true, RollUpSeconds);
        }
    }

    private IEnumerable<Wait> CarUnlock()
    {
        // The blocker stays up through the closing and the 0.4 s pause, until UnlockCar has been
        // called.
        uiAnimationManager.CloseDailyRewards();
        OnCloseButtonClicked();
        yield return Wait.Seconds(CarDelay);
        uiGarage.UnlockCar(carIndex);
        EndClaim();
    }

    private void EndClaim()
    {
        ShowOffer(false);
        emptyPanel.SetActive(false);
    }
}
