/*
 * Handles the menu's buy buttons. Each click handler names a track and a time of day for Purchase,
 * which looks the pair up in TrackUnlock and stops if there is nothing to buy or the player owns
 * it. A price above the player's cash opens the not-enough-cash dialog; otherwise the unlock is
 * granted, paid for and shown in the menu.
 */
using static Fourlane.Game.LevelDesing.ETimeOfDayType;

namespace Fourlane.Game;

/// <summary>Sells the desert and city tracks, and the evening and midnight of the chosen track.</summary>
public sealed class Menusellcontrol : Component
{
    public Transform? SoundController;

    private BelMenuAction? mMenuManagerInterface;
    private QUVSoundInterface? mSound;

    private BelMenuAction View => mMenuManagerInterface ??= Object.Get<BelMenuAction>()!;

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    protected override void OnStart() => mSound = SoundController?.Object.Get<QUVSoundInterface>();

    public void OnPurchaseDesertClicked() => Purchase(LevelDesing.Desert, eMORNING);

    public void OnPurchaseCityClicked() => Purchase(LevelDesing.City, eMORNING);

    public void OnPurchaseEvenningClicked() => Purchase(LevelDesing.Instance.Level, eEVENING);

    public void OnPurchaseNightClicked() => Purchase(LevelDesing.Instance.Level, eMIDNIGHT);

    /// <summary>
    /// Takes the cost without comparing it with the cash, so Purchase does that first.
    /// </summary>
    public void CommonPurchaseProcess(int cost)
    {
        Player.Cash -= cost;
        Player.GameStat.MoneySpend += cost;
        View.SetCash(Player.Cash, false, false, 1);
        PlayCashRegisterSound();
        TrackUnlock.SendFlagsTo(View);
    }

    public void CommonCantPurchaseProcess(int cost) => View.OnNotEnoughCashDialog("", false, false);

    public void PlayCashRegisterSound() => mSound?.PlayCashRegisterSound();

    private void Purchase(string track, LevelDesing.ETimeOfDayType timeOfDay)
    {
        if (TrackUnlock.Find(track, timeOfDay) is not { } unlock || unlock.IsOwned(Player))
        {
            return;
        }

        if (Player.Cash < unlock.Price)
        {
            CommonCantPurchaseProcess(unlock.Price);
            return;
        }

        // The flag has to be set before the payment step, because that step ends by sending the
        // ownership flags to the view.
        unlock.Grant(Player);
        CommonPurchaseProcess(unlock.Price);
    }
}
